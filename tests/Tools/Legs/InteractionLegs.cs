/*
 * Builds a small world with one sample of each usable thing and tries them out under two kinds of
 * display. Open makes the world, adds scenery, colliders and the kit, and calls Furnish to set out
 * the samples; the legs then drive a Pilot over them. The pilot finds things by the names given in
 * Furnish, so a renamed sample must be renamed in the legs too.
 */
namespace BranchLine.Tools;

/// <summary>One of each kind of usable thing, stood in the hall for the purpose.</summary>
static class InteractionLegs
{
    /// <summary>
    /// Shared by the kit and the samples, so moving it moves both together. Furnish's positions are
    /// relative to it: with yaw 0 the suitcase's (0, 0, 2.3) comes out at (-2, 0, 7.3).
    /// </summary>
    static readonly Spot Stand = new(new Vector3(-2, 0, 5), 0);

    [Leg]
    public static void DefaultDisplay(Tour tour)
    {
        var game = Open(tour, KitDisplay.Default);
        var pilot = new Pilot(game);

        pilot.LookAt("Suitcase").Wait(0.3f);
        tour.Shot("interact-highlight");
        // E picks up the suitcase first, so the hands are already full when the sack is looked at.
        pilot.Press(Key.E).LookAt("Sack").Wait(0.5f);
        tour.Shot("interact-hands-full");
        // SetKey leaves the button down through the shot; the matching release below ends the
        // examining.
        pilot.SetKey(Key.MouseRight, down: true).Wait(0.3f);
        tour.Shot("interact-examine");
        pilot.SetKey(Key.MouseRight, down: false).Wait(0.1f).LookAt("SuitcasePutBackObject").Wait(0.3f);
        tour.Shot("interact-put-back");

        // E is pressed while the put-back place is still in view, so the suitcase is returned
        // before the recorder is tried.
        pilot.Press(Key.E).LookAt("Recorder").Wait(0.3f).LookAt("Notices").Press(Key.E);
        game.Run(0.3f);
        tour.Shot("interact-journal");
        pilot.Press(Key.Escape).Wait(0.2f);
        tour.Shot("interact-note-and-diary");

        pilot.LookAt("PostBox").Press(Key.E).Wait(1.5f);
        tour.Shot("interact-work-dock");
        pilot.Leave().Press(Key.M);
        game.Run(0.3f);
        tour.Shot("interact-simple-menu");
    }

    [Leg]
    public static void MinimalDisplay(Tour tour)
    {
        new Pilot(Open(tour, KitDisplay.Minimal)).LookAt("Recorder").Wait(0.1f).LookAt("Notices").Press(Key.E).LookAt("Suitcase");
        tour.Shot("interact-minimal");
    }

    /// <summary>
    /// The display is passed as a factory and handed on to the kit. One second is run before
    /// returning, so callers get a world that has already started.
    /// </summary>
    static Simulation Open(Tour tour, Func<SceneObject> display)
    {
        // The with expression copies the setup and changes only its key bindings.
        var game = tour.Watch(new Simulation(setup => new World(setup with { Controls = KeyBindings.Scheme })));
        StationSite.AddScenery(game.Root);
        StationSite.AddColliders(game.Root);
        KitCore.AddTo(game.Root, Stand, display);
        Furnish(Stand.Mark(game.Root, "Samples"));
        game.Run(1);
        return game;
    }

    static void Furnish(SceneObject floor)
    {
        // The generated put-back object is what DefaultDisplay later looks for as
        // SuitcasePutBackObject.
        floor.AddChild(Usable.Thing("Suitcase", Luggage.Suitcase(Palette.TrainRed), new(0, 0, 2.3f)))
            .Carriable("A forgotten suitcase", "Leave it where it was",
                new() { autoGeneratePutBackObject = true, pickupScaleOffset = new(0.6f) });
        floor.AddChild(Usable.Thing("Sack", Luggage.Sack, new(1, 0, 2))).Carriable("The morning's mail", "Put the mail down");
        floor.AddChild(Usable.Thing("Recorder", Luggage.Trunk, new(-1.2f, 0, 2)))
            .Offering("A trunk that hums",
                new DravInteractableAudioDiaryScript { audioDiaryTitle = "The last train", audioDiaryClip = Sounds.MenuTune });

        var notices = floor.AddChild(Usable.Thing("Notices", Luggage.Crate, new(-2, 0, 1)));
        notices.Offering("A crate of old posters",
            new DravInteractableJournalScript { journalPages = [Posters.Coast.Texture, Posters.Hills.Texture] });
        notices.Add(new DravAttachedNote { noteTitle = "Summer excursions" });

        var postBox = floor.AddChild(Usable.Thing("PostBox", StreetFurniture.PostBox, new(2.2f, 0, 1), yaw: -110));
        // The dock is made for what its constructor does to the post box, so the result is
        // discarded.
        _ = new WorkDock(postBox, "Post a letter", eye: new(0, 1.4f, 1.1f), focus: new(0, 1, 0),
            "Click the slot to post the letter");
    }
}
