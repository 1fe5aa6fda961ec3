/*
 * Builds a floor and the player's kit, and offers helpers that hang usable things round the player
 * and work them by key and mouse. A test usually hangs a thing, turns to it with Face, presses a
 * key and reads the prompt, the hints or the inventory. Input helpers step the simulation
 * themselves, so their effects can be checked as soon as they return. The kit's managers are
 * looked up as singletons on each access.
 */
namespace BranchLine.Tests;

/// <summary>The real kit on a bare floor. Things hang at eye height in a ring round the player, who starts facing none.</summary>
sealed class InteractionRoom : Simulation
{
    const float EyeHeight = PlayerRig.CentreHeight + PlayerRig.EyeOffset;
    /// <summary>
    /// Eleven things fit before the circle closes. A twelfth would hang at 360 degrees, straight
    /// ahead of the player's starting view.
    /// </summary>
    const float DegreesApart = 30;

    static readonly Model Cube = new ModelBuilder().Box(new Vector3(0.4f), Vector3.Zero, Palette.Oak).Build();

    int hung;

    public InteractionRoom(Func<SceneObject>? display = null)
    {
        Block(new(0, -0.5f, 0), new(400, 1, 400));
        KitCore.AddTo(Root, new Spot(Vector3.Zero, 0), display);
        Step(5);
    }

    public DravInteractionManagerScript Manager => Singleton<DravInteractionManagerScript>.Required;
    public DravInventoryManagerScript Inventory => Singleton<DravInventoryManagerScript>.Required;
    public DravPlayer Player => Singleton<DravPlayer>.Required;

    public string Prompt => TextOf("InteractionTextLabel");

    /// <summary>The key hints on screen, from left to right.</summary>
    public string Hints => string.Join(" | ", World.Scenes.FindAll<DravUIHint>().Select(hint => hint.Shown));

    /// <summary>
    /// A missing object, a missing label and an empty text all give "", so an empty result does not
    /// prove that the label exists.
    /// </summary>
    public string TextOf(string name) => World.Scenes.Find(name)?.GetInTree<Label>()?.Text ?? "";

    /// <summary>A cube whose near face is so far from the eye.</summary>
    public SceneObject Hang(string name, float distance = 1.5f)
    {
        // Counting up first puts the first thing at 30 degrees, not at 0 where the player looks.
        // The added 0.2 is half the cube, so a distance of 1.5 puts its centre at 1.7.
        var yaw = ++hung * DegreesApart;
        return Root.AddChild(Usable.Thing(name, Cube, Rotations.Yaw(yaw).Rotate(new(0, EyeHeight, distance + 0.2f)), yaw));
    }

    public T Pickup<T>(string name, T pickup) where T : DravInteractablePickupScript
    {
        // A kinematic body is not moved by gravity, so the thing stays at eye height until it is
        // picked up.
        Hang(name).Carriable(name, $"Set {name} down", pickup).Owner.Require<RigidBody>().IsKinematic = true;
        return pickup;
    }

    public DravInteractablePickupScript Pickup(string name) => Pickup(name, new DravInteractablePickupScript());

    public DravInteractableInventoryItemScript Apple() => Pickup("Apple", NewApple());

    public DravPutBackScript Spot(string takes)
    {
        var place = Hang("Spot");
        return place.Add(new DravPutBackScript { objectNameToMatch = takes });
    }

    public DravInteractableDockScript Seat()
    {
        var seat = Hang("Seat", distance: 2.5f);
        // Both positions are relative to the seat, which faces away from the player: the stand is
        // 0.7 below it and the view 5 further out.
        var (stand, view) = (seat.AddChild("Stand", new(0, -0.7f, 0)), seat.AddChild("View", new(0, 0, 5)));
        return seat.Offering("Seat", new DravInteractableDockScript { myDockTransform = stand, myFocusTransform = view });
    }

    public WorkDock Counter(bool canLeave = true) =>
        new(Hang("Counter", distance: 2.5f), "Counter", eye: new(0, 0.2f, -1), focus: default, "Press the keys", canLeave);

    public void Face(Component thing) => Face(thing.Owner.Position);

    public void Face(Vector3 point)
    {
        Player.Controller.forcePlayerLookToPosition(point);
        // The step lets the kit notice what is now in front of the player before a key is pressed.
        Step();
    }

    /// <summary>
    /// The point is high overhead, well above the ring of things at eye height.
    /// </summary>
    public void FaceNothing() => Face(new Vector3(0, 20, 5));

    public void Press(Key key)
    {
        Tap(key);
        Step(3);
    }

    /// <summary>
    /// The key stays down after the return, until a second call with false lets it go.
    /// </summary>
    public void SetKey(Key key, bool down)
    {
        PostKey(key, down);
        Step(3);
    }

    public void MoveMouse(float x, float y)
    {
        PostMouse(new(x, y));
        Step(2);
    }

    public void Use(Component thing)
    {
        Face(thing);
        Press(Key.E);
    }

    /// <summary>Whether the keys move the player and the mouse turns the view.</summary>
    public bool PlayerIsFree()
    {
        // The check really turns and moves the player, so a test must call Face again afterwards.
        // Each key is held for three steps, and only movement along the floor beyond 0.05 counts.
        var (position, ahead) = (Player.Owner.Position, Player.Owner.Forward);
        MoveMouse(100, 0);
        foreach (var key in (Key[])[Key.S, Key.A])
        {
            SetKey(key, down: true);
            SetKey(key, down: false);
        }
        return !World.Input.PointerIsFree && Player.Owner.Forward != ahead
            && (Player.Owner.Position - position).Flat().Length() > 0.05f;
    }

    /// <summary>
    /// The template is a lambda, so the next apple is made only when it is asked for. Calling
    /// NewApple directly there would never end.
    /// </summary>
    static DravInteractableInventoryItemScript NewApple() => new()
    {
        itemName = "Apple",
        inventoryItemType = eInventoryItems.APPLE,
        stackable = true,
        template = () => Usable.Thing("Another", Cube).Carriable("Apple", "", NewApple()).Owner,
    };
}
