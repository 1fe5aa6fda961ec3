/*
 * Starts the title screen with two small rooms behind it, joined by doorways, for tests of saving,
 * loading and changing scenes. Launch builds the world with these scenes and loads the menu, and
 * the constructor then starts a new game unless told not to. Choose, GoThroughDoorway and
 * QuitAndContinue drive the game as a player would and return once the save manager is idle. Room
 * also supplies the factories for items and pickups, and Furnish fills the first room only.
 */
namespace BranchLine.Tests;

/// <summary>The kit's real title screen before two bare rooms. The first holds one of each kind of saved object.</summary>
sealed class KitRooms : Simulation
{
    public const string Outside = "Outside";

    /// <summary>
    /// The doorway is 6 metres behind the starting point, so a player who has just arrived does not
    /// touch it.
    /// </summary>
    public static readonly Vector3 Start = new(1, 0, -2), DoorwayAt = new(0, 1, -8);
    public static readonly Vector3 Entrance = new(3, PlayerRig.CentreHeight, -6);

    /// <summary>
    /// The box is raised by half its height, so a thing placed at height 0 stands on the floor.
    /// </summary>
    static readonly Model Cube = new ModelBuilder().Box(new Vector3(0.3f), new(0, 0.15f, 0), Palette.Oak).Build();

    /// <summary>
    /// The station is an empty scene here, enough to show by its name that the game has left the
    /// kit.
    /// </summary>
    static readonly SceneDefinition[] Scenes =
    [
        KitMenuScene.Definition,
        new(KitScenes.Showroom, "First", root => Furnish(Room(root, leadsTo: KitScenes.Annex))),
        new(KitScenes.Annex, "Second", root => Room(root, leadsTo: KitScenes.Showroom)),
        new(SceneFlow.Station, Outside, _ => { }),
    ];

    public KitRooms(bool startNewGame = true) : base(Launch)
    {
        Step(3);
        // Without a new game the title screen stays open, as a test that continues or inspects
        // saves needs.
        if (startNewGame)
            Choose("NewGameButton");
    }

    public DravSaveLoadManager Saves => Singleton<DravSaveLoadManager>.Required;
    public DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;
    public DravInventoryManagerScript Inventory => Singleton<DravInventoryManagerScript>.Required;
    public DravPlayer Player => Singleton<DravPlayer>.Required;
    public string Scene => World.Scenes.Current.Name;
    public string? Selected => World.Ui.Selected?.Owner.Name;

    /// <summary>
    /// All of these must hold together: captured pointer, normal time, running hands, a controller
    /// that is neither frozen nor barred from moving, and a running capsule. Reading it changes
    /// nothing.
    /// </summary>
    public bool PlayerIsFree => !World.Input.PointerIsFree && World.Time.Scale == 1 && Hands.IsRunning
        && Player.Controller is { playerFrozen: false, movementEnabled: true }
        && Player.Owner.Require<CharacterCapsule>().IsRunning;

    public string FileAt(string path) => Path.Combine(DataFolder, path);

    public T Get<T>(string name) where T : class => Find(name).Require<T>();

    public string TextOf(string name, string part) => Find(name).FindInTree(part)!.Require<Label>().Text;

    public void Press(params Key[] keys)
    {
        // Each key gets two steps before the next, so a menu opened by one can take the following
        // one.
        foreach (var key in keys)
        {
            Tap(key);
            Step(2);
        }
    }

    /// <summary>Clicks the buttons in turn, and waits for whatever operation that starts.</summary>
    public void Choose(params string[] buttons)
    {
        // The buttons are clicked without waiting for the save manager in between, so only the
        // last should start a save or a load.
        Array.ForEach(buttons, button => this.Click(button));
        Settle();
    }

    public void ChooseOnSystemTab(params string[] buttons)
    {
        // The menu has to be opened first, as its tabs can be clicked only while it is shown.
        Press(Key.M);
        Choose(["SystemTab", .. buttons]);
    }

    public void GoThroughDoorway()
    {
        Player.Owner.Position = DoorwayAt;
        // The save manager is still idle just after the move. Waiting for it to become busy first
        // keeps Settle from returning before the doorway has acted.
        Until(() => Saves.IsBusy);
        Settle();
    }

    public void QuitAndContinue()
    {
        // The restart leads back to the title screen, and continuing from there uses what was
        // saved in the data folder.
        Restart();
        Step(3);
        Choose("ContinueGameButton");
    }

    public void Keep(eInventoryItems type, int count = 1)
    {
        // Each round makes a new object, so stackable items are counted by the inventory and not
        // by reusing one object.
        for (var i = 0; i < count; i++)
            Hands.putObjectIntoInventory(Root.AddChild(Item(type)).Require<DravInteractableInventoryItemScript>(), false);
    }

    public void Hold(string name) => Hands.holdObjectFromGameLoad(Get<DravInteractablePickupScript>(name));

    /// <summary>
    /// It must be static, because it is passed to the base constructor before this instance can be
    /// used.
    /// </summary>
    static World Launch(WorldSetup setup)
    {
        var world = new World(setup with { Scenes = Scenes });
        world.Scenes.Load(KitScenes.Menu);
        return world;
    }

    static SceneObject Room(SceneObject root, int leadsTo)
    {
        // Every item type gets a factory, so the kit can make one that is no longer in the scene.
        // The lambda runs once per request and gives a separate object each time.
        foreach (var type in Enum.GetValues<eInventoryItems>())
            KitResources.SupplyItem(type, () => Item(type));
        KitResources.SupplyPickup("Mug", Mug);
        KitResources.SupplyDiary(Sounds.MenuTune);

        root.AddChild("Floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(60, 1, 60) });
        KitCore.AddTo(root, new Spot(Start, 0), menu: GameMenu.Create);
        var entrance = root.AddChild("Entrance", Entrance, yaw: 90);
        // The entrance belongs to this room's doorway, while the index names the room on its other
        // side. The two rooms name each other, so a test can go there and back.
        root.AddChild("Doorway", DoorwayAt)
            .Add(new DravDoorway { connectedSceneIndex = leadsTo, doorwayEntranceTransform = entrance });
        return root;
    }

    /// <summary>
    /// Objects stand apart along z = 4 or off to the sides, clear of the start and the doorway.
    /// Their names are what tests pass to Get and TextOf.
    /// </summary>
    static void Furnish(SceneObject root)
    {
        root.AddChild(Mug()).LocalPosition = new(-4, 0, 4);
        root.AddChild(Item(eInventoryItems.KEYCARD)).LocalPosition = new(-3, 0, 4);
        root.AddChild("Trigger", new(9, 1, 9)).Add(new DravEventTrigger { armOnStart = true });
        root.AddChild("Dial").Add(new Dial());
        var doorway = new Spot(new(-8, 0, 0), 0) { Size = new(1, 2, 0.2f) };
        root.AddChild(DoorKit.Swinging("Door", new DravSwingingDoor(), doorway).Owner);
        root.AddChild(DrawerKit.Chest("Chest", new Spot(new(8, 0, 0), 0), new DravDrawer(), new DravDrawer()));

        Thing("Switch", -2).Offering("Switch",
            new DravInteractableActivateScript { eventFireType = DravGenericEvent.eEventFireType.TOGGLE });
        Thing("Journal", -1).Offering("Read", new DravInteractableJournalScript()).Owner.Add(new DravPassiveAudioDiary());
        Thing("Diary", 0).Offering("Listen",
            new DravInteractableAudioDiaryScript { audioDiaryClip = Sounds.MenuTune, automaticPlayback = false });
        // The seat is kept in a variable because its dock needs two children of the seat as its
        // places to stand and to look.
        var seat = Thing("Seat", 4);
        seat.Offering("Sit", new DravInteractableDockScript
        {
            myDockTransform = seat.AddChild("Stand", new(0, 1, 0)),
            myFocusTransform = seat.AddChild("View", new(5, 1, 0)),
        });

        SceneObject Thing(string name, float x) => root.AddChild(Usable.Thing(name, Cube, new(x, 0, 4)));
    }

    static SceneObject Mug()
    {
        var mug = Usable.Thing("Mug", Cube).Carriable("Mug", "Put back", new() { autoGeneratePutBackObject = true }).Owner;
        mug.Add(new DravAttachedNote { noteTitle = "Under the mug" });
        return mug;
    }

    /// <summary>Apples stack and can be eaten. Nothing at all can be done with a key card.</summary>
    static SceneObject Item(eInventoryItems type)
    {
        // The object is named after its enum member, so Get finds a key card as "KEYCARD". Types
        // other than apples and key cards can be held and dropped, but neither stacked nor eaten.
        // The template calls Item lazily, which keeps it from recursing without end.
        var item = Usable.Thing($"{type}", Cube).Carriable("Item", "", new DravInteractableInventoryItemScript
        {
            inventoryItemType = type,
            itemName = $"{type}",
            stackable = type == eInventoryItems.APPLE,
            canBeConsumed = type == eInventoryItems.APPLE,
            canBeHeld = type != eInventoryItems.KEYCARD,
            canBeDropped = type != eInventoryItems.KEYCARD,
            template = () => Item(type),
        }).Owner;
        item.Add(new DravInventoryConsumer());
        return item;
    }

    /// <summary>
    /// Returns soon if nothing is in progress. The two further steps let the scene that was just
    /// loaded run its first frames.
    /// </summary>
    void Settle()
    {
        Until(() => !Saves.IsBusy);
        Step(2);
    }

    /// <summary>
    /// The smallest saved object: one number goes out in the integer slot under the owner's name
    /// and comes back from objInt, so a test can change Value and see whether it is restored.
    /// </summary>
    public sealed class Dial : DravGenericSaveableGameObject
    {
        public int Value;

        public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, Value, 0, false);

        public override void restoreSaveGameData(DravGenericObjectSaveData data) => Value = data.objInt;
    }
}
