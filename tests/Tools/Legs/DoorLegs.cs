/*
 * Photographs the station's doorways from a fixed angle, then plays the clearing of a blocked
 * washroom toilet. Doors needs no pilot: it opens the new-game save, shoots, then opens the
 * finished save to show two of the doorways again. Toilets drives a single toilet through
 * plunging, a miss and clearing, with a shot after each stage.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Tools;

/// <summary>The station's doors, and the washroom behind its shutter.</summary>
static class DoorLegs
{
    [Leg]
    public static void Doors(Tour tour)
    {
        // The eye stands 0.9 to the side of the doorway's middle and the given distance along its
        // third axis. A negative distance puts it on the other side, as -4 does for the platform
        // door.
        void Shot(string name, Spot doorway, float distance = 3.4f) =>
            tour.Shot(name, doorway.At(0.9f, 1.6f, distance), doorway.At(0, 1.45f, 0));

        tour.Watch(Playthrough.From(Saves.NewGame));
        Shot("door-entrance", Doorways.Entrance);
        Shot("door-office", Doorways.Office);
        Shot("door-cargo", Doorways.Cargo);
        Shot("door-washroom", Doorways.Washroom);
        Shot("door-platform", Doorways.Platform, -4);
        Shot("door-cargo-wide", Doorways.CargoWide);
        Shot("door-lounge", Doorways.Lounge);

        tour.Watch(Playthrough.From(Saves.Finished));
        Shot("door-cargo-open", Doorways.Cargo);
        Shot("door-lounge-open", Doorways.Lounge);
    }

    [Leg]
    public static void Toilets(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("OpenWashroom").With("WashroomLock", false)));
        var pilot = game.Pilot.Begin("OpenWashroom");
        var toilet = pilot.AwaitBlockedToilet();
        pilot.WalkTo(new Vector3(15, 0, 3)).LookAt(new Vector3(19, 1.2f, 3));
        tour.Shot("washroom-toilets");
        pilot.DockAt(toilet).Plunge(toilet).Plunge(toilet).Wait(0.6f);
        tour.Shot("washroom-toilet-game");
        // Waits for the handle to come within 0.02 of either end (0.01 passes, 0.5 does not), so
        // that Space lands there and the miss is shown.
        pilot.Until(() => toilet.handleNorm is < 0.02f or > 0.98f).Press(Key.Space).Wait(0.17f);
        tour.Shot("washroom-toilet-miss");
        pilot.Unclog(toilet).Wait(0.3f);
        tour.Shot("washroom-toilet-cleared");
        game.Run(40);
        tour.Shot("washroom-toilet-cleared-bowl", toilet.Owner.PointToWorld(new(0.1f, 1.25f, 0.75f)),
            toilet.Owner.PointToWorld(new(0, 0.3f, 0.05f)));
    }
}
