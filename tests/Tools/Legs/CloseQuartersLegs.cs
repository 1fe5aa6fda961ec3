using static BranchLine.Content.StationPlan;

namespace BranchLine.Tools;

/// <summary>The player's own view, up against things: a doorway's leaves, the stall's posts, a passenger's bag, the trolley at a shelf, an edge, a train and a seated passenger.</summary>
static class CloseQuartersLegs
{
    [Leg]
    public static void ViewUpClose(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished));
        var entrance = Doorways.Entrance;
        game.Pilot.WalkTo(entrance.At(0.75f, 0, 2)).LookAt(entrance.At(-0.5f, 1.6f, -3));
        game.Pilot.SetKey(Key.W, down: true);
        game.Run(0.45f);
        game.Pilot.SetKey(Key.W, down: false).Wait(0.2f);
        tour.Shot("view-entrance-doorway");

        // The stall stands on the forecourt only until the contract is signed.
        game = tour.Watch(Playthrough.From(Saves.Before("SignContract")));
        var stall = Forecourt.ContractDesk;
        game.Pilot.WalkTo(stall.At(1.3f, 0, 1.2f)).LookAt(stall.At(0.6f, 1.3f, 0.2f)).Hold(Key.W, 0.3f).Wait(0.2f);
        tour.Shot("view-beside-stall");

        // Crouched along the ticket counter, pressed into the gap beside someone waiting there with a briefcase.
        game = tour.Watch(Playthrough.From(Saves.Before("LoadPaper")));
        var front = TicketOffice.Counter.Queue[0];
        var briefcase = Cast.Travellers.First(each => each.Look.Bag.Kind == Bag.Briefcase).Look;
        game.Find("Passengers").AddChild(StationPassengers.Passenger(briefcase, front, new TicketingAI()));
        game.Pilot.Wait(2).DismissPopups().WalkTo(front.At(1.2f, 0, 0.15f)).Press(Key.C).Wait(0.5f);
        game.Pilot.LookAt(front.At(-1, 0.7f, 0.15f)).Hold(Key.W, 1.5f).Wait(0.2f);
        tour.Shot("view-crouched-beside-passenger");
    }

    [Leg]
    public static void TrolleyUpAgainst(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Before("RunTrolley").WithShelf(deliveries: 6))).Pilot;
        pilot.Begin("RunTrolley").Use("Trolley").WalkTo(Cargo.Shelf.Approach(2.9f)).LookAt(Cargo.Shelf.At(0, 0.6f, 0));
        pilot.Hold(Key.W, 1.5f).Wait(0.2f);
        tour.Shot("trolley-against-shelf");

        // Midway between two of the canopy's columns, which would stop the trolley's swing towards the edge.
        pilot.Hold(Key.S, 0.3f).WalkTo(new Vector3(7, 0, 17)).LookAt(new Vector3(7.5f, 0.5f, Railway.PlatformEdge + 3));
        pilot.Hold(Key.W, 3).Wait(0.2f);
        tour.Shot("trolley-at-platform-edge");

        // Along the fence at the platform's end, where the trolley used to be drawn over the pickets beside it.
        pilot = tour.Watch(Playthrough.From(Saves.Before("RunTrolley"))).Pilot;
        pilot.Begin("RunTrolley").Use("Trolley").WalkTo(new Vector3(19.3f, 0, 16.8f)).LookAt(new Vector3(22.5f, 0.6f, 19.5f));
        pilot.Hold(Key.W, 2).Wait(0.2f);
        tour.Shot("trolley-along-the-fence");
    }

    [Leg]
    public static void TrolleyAmongPeople(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("RunTrolley")));
        game.Pilot.Begin("RunTrolley").Use("Trolley");

        // Pushed at the knees of someone sitting on a platform bench, who neither moves nor lets it in.
        // The others wait in the hall, so that the way there is the same every time.
        var people = Singleton<BasicAIController>.Required;
        for (var i = 0; i < people.allAI.Count; i++)
        {
            people.allAI[i].Require<BasicAI>().StopRoutines();
            people.allAI[i].Require<NavAgent>().Enabled = false;
            people.allAI[i].SetWorldPose(new(i % 8 - 4, 0, i < 8 ? 3 : 4), Rotations.Yaw(180));
        }

        // The east seat of the bench at the platform's west end, reached along the benches' fronts.
        var (sitter, seat) = (people.allAI[0], people.seatPoints[Seats.Count - 5]);
        PassengerLegs.Seat(sitter, seat, pose: 0);
        game.Pilot.WalkTo(new Vector3(1.3f, 0, 16.3f)).WalkTo(seat.PointToWorld(new(3.2f, 0, 0.35f)));
        game.Pilot.LookAt(seat.PointToWorld(new(0, 0.6f, 0.35f))).Hold(Key.W, 2).Wait(0.2f);
        tour.Shot("trolley-at-a-sitters-knees");

        // At the edge while a train stands there.
        var train = game.World.Scenes.FindAll<Train>().Single();
        game.Pilot.Hold(Key.S, 0.5f).WalkTo(new Vector3(7, 0, 16.6f)).LookAt(new Vector3(8.5f, 0.5f, Railway.PlatformEdge + 3));
        game.Until(() => train.IsWaiting, 120);
        game.Pilot.Hold(Key.W, 3).Wait(0.2f);
        tour.Shot("trolley-beside-a-standing-train");
    }
}
