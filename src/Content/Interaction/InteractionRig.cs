/*
 * Builds the interaction manager's object tree and, apart from it, a few objects that each hold
 * one audio source. Manager supplies sounds under the kit's resource names, then makes the manager
 * script with its layer masks, its anchor points and its sounds. The pickup button is made once
 * and used twice, as a field of the script and as a child of the on-screen layer, so that both
 * refer to the same object.
 */
namespace BranchLine.Content;

/// <summary>The interaction manager's template, and the parts that it expects on the player.</summary>
public static class InteractionRig
{
    /// <summary>
    /// Both masks in Manager start from these layers and differ only in the one that each adds, so
    /// a layer added here goes into both.
    /// </summary>
    static readonly LayerMask Solid = LayerMask.Of(Layer.Default, Layers.Floor);

    public static SceneObject Manager()
    {
        KitResources.Supply(KitResources.Pickup, Sounds.Pickup);
        KitResources.Supply(KitResources.PutBack, Sounds.PutBack);
        KitResources.Supply(KitResources.Impact, Sounds.Impact);
        KitResources.Supply(KitResources.InventoryGet, Sounds.InventoryGet);
        // Hover goes with select and click with click, the same pairing that GameMenu gives its
        // own menuSelect and menuTabSelect.
        KitResources.Supply(KitResources.MenuSelect, Sounds.ButtonHover);
        KitResources.Supply(KitResources.MenuClick, Sounds.ButtonClick);

        var button = PickupButton();
        var manager = new DravInteractionManagerScript
        {
            interactionLayerMask = Solid | LayerMask.Of(Layers.PickupObjects),
            putbackLayerMask = Solid | LayerMask.Of(Layers.PutBackObjects),
            interactionObjectPickupLocation = InView("PickupLocation", new(0.34f, -0.3f, 0.8f)),
            interactionObjectExamineLocation = InView("ExamineLocation", new(0, 0, 0.8f)),
            interactionObjectTossLocation = new SceneObject("TossLocation") { LocalPosition = new(0, -0.2f, 0.7f) },
            interactionInventoryLocation = new SceneObject("InventoryLocation") { LocalPosition = new(0, -0.6f, -0.3f) },

            // A mouse whose speed changes with what it passes over feels broken.
            slowMouseOnInteractableObjectHighlight = false,
            PickupButton = button,
            journalOpen = Sounds.BookOpen,
            journalClose = Sounds.BookClose,
            journalPageTurn = Sounds.PageTurn,
            inventoryPickup = Sounds.InventoryGet,
            noteAdded = Sounds.PenScratch,
        };
        return new SceneObject("DravInteractionManager")
        {
            Components = [manager, new DravInventoryManagerScript()],
            Children = [Ui.Screen("InteractionControls", CanvasOrder.Reticle, button)],
        };
    }

    /// <summary>
    /// The query is lazy, so each pass over the result builds four new objects. Enumerate it once
    /// and keep what it gives.
    /// </summary>
    public static IEnumerable<SceneObject> SoundPlayers() =>
        from name in (string[])["DravAudioDiaryPlayer", "DravSecondaryInteractionSoundPlayer", "DravJournalSFX", "DravGenericSFX"]
        select new SceneObject(name) { Components = [new AudioSource()] };

    // Drawn over the scene, so that nothing held pokes through a wall.
    static SceneObject InView(string name, Vector3 at) => new(name) { LocalPosition = at, Components = [new DrawnOnTop()] };

    static Button PickupButton()
    {
        // The radius of 18 is half the 36 by 36 of the button below, which makes the disc round;
        // change them together.
        var hand = Ui.Icon("use-hand", 24).Tinted(Theme.Ink).At(Anchor.Centre);
        var disc = new Image { Color = Theme.Accent, Radius = 18, BorderWidth = 2, BorderColor = Theme.Ink };
        // A click taps the control named Interact instead of calling the manager, so it takes the
        // same way as that control's keys, and the name must match the one in KeyBindings. It
        // stands 42 to the side of the reticle: less half of each, 18 and 16, that leaves a gap of
        // 8.
        return Ui.Clickable(Ui.New("PickupButton", disc, hand)).Sized(36, 36).At(Anchor.Centre, 42)
            .With(new KeptClear { Moves = true }).Hidden()
            .With(it => it.Navigable = false)
            .Calling(() => World.Current.Input.Controls.Tap("Interact"));
    }
}
