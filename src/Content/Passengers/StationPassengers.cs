namespace BranchLine.Content;

/// <summary>The people in the station, their seats, and the two queues.</summary>
public sealed record StationPassengers(
    BasicAIController Controller, TicketingQueueManager TicketQueue, CargoQueManager CargoQueue)
{
    const float BriskWalk = 1.65f;
    const int TicketBatch = 5;
    const int CargoBatch = 3;

    // The walk from the benches is break enough for the counter.
    const float NoPause = 0;

    static readonly Spot[] Arrivals =
    [
        new(new(-8, 0, 3), 60), new(new(1.5f, 0, 8), 200), new(new(-4, 0, 17), 20), new(new(7, 0, 8.2f), 270),
        new(new(-1.5f, 0, 4), 10), new(new(4, 0, 17.4f), 320), new(new(-7, 0, 8), 100), new(new(8.5f, 0, 3), 300),
        new(new(-9, 0, 17.2f), 80), new(new(0.8f, 0, 11.8f), 170), new(new(-3.4f, 0, 8.2f), 140), new(new(9, 0, 17), 350),
        new(new(3, 0, 2.8f), 330), new(new(-0.8f, 0, 16.6f), 120), new(new(4, 0, 7.6f), 230), new(new(-4.6f, 0, 2.6f), 30),
    ];

    // Each batch leaves a gap at the counter, so everyone comes while it is manned. Otherwise the hall would look deserted.
    static int NextTicketBatch =>
        TicketController.instance is { isWorkingOnTicketing: true } ? Cast.Travellers.Count : TicketBatch;

    public static StationPassengers Build(SceneObject root)
    {
        var people = root.AddChild("Passengers");
        var controller = people.Add(new BasicAIController
        {
            seatPoints = [.. StationPlan.Seats.Select(seat => MarkSeat(people, seat))],
            allAI = [.. Roster().Select((each, i) => people.AddChild(Passenger(each.Look, Arrivals[i], each.Role)))],
            rangeToTalk = 2.6f,
            characterToTicketingPerMinute = TicketBatch,
            characterToCargoPerMinute = CargoBatch,
        });
        people.Add(new CustomerWatcher
        {
            Activity = () => controller.ticketingActivityHandler,
            IsSending = () => controller.IsSendingToTicketing,
            StartRound = () => controller.MoveCharactersToTicketingInBatches(NextTicketBatch, NoPause),
        });
        people.Add(new CustomerWatcher
        {
            Activity = () => controller.cargoActivityHandler,
            IsSending = () => controller.IsSendingToCargo,
            StartRound = () => controller.MoveCharactersToCargoInBatches(CargoBatch, NoPause),
        });

        var (tickets, cargo) = (StationPlan.TicketOffice.Counter, StationPlan.Cargo.Counter);
        var ticketQueue = people.Add(new TicketingQueueManager
        {
            StartPoint = tickets.QueueStart.Mark(people, "TicketQueueStart"),
            EndPoint = tickets.Exit.Mark(people, "TicketQueueExit"),
            queuePoints = [.. tickets.Queue.Select(place => place.Mark(people, "TicketQueuePlace"))],
        });
        var cargoQueue = people.Add(new CargoQueManager
        {
            StartPoint = cargo.QueueStart.Mark(people, "CargoQueueStart"),
            EndPoint = cargo.Exit.Mark(people, "CargoQueueExit"),
            queuePoints = [.. cargo.Queue.Select(place => place.Mark(people, "CargoQueuePlace"))],
        });
        return new StationPassengers(controller, ticketQueue, cargoQueue);
    }

    static IEnumerable<(Look Look, Component Role)> Roster()
    {
        foreach (var (look, discounts) in Cast.Travellers)
            yield return (look, new TicketingAI { randomSpeed = BriskWalk, myDiscountType = discounts });
        foreach (var look in Cast.ParcelSenders)
            yield return (look, new CargoAI { randomSpeed = BriskWalk });
    }

    static SceneObject MarkSeat(SceneObject parent, Spot seat) =>
        parent.AddChild("Seat", seat.At(0, 0, FigurePoses.SeatSetback), seat.Yaw);

    /// <summary>One person, who stands still until the controller starts them.</summary>
    public static SceneObject Passenger(Look look, Spot spot, Component role)
    {
        var passenger = new SceneObject(look.Name) { LocalPosition = spot.Position, LocalRotation = spot.Rotation };
        var figure = Figure.AddTo(passenger, look);
        var agent = passenger.Add(new NavAgent { Areas = PassengerAreas.ForRoaming });
        passenger.Add(new FigurePoses(figure, agent, mood: spot.Yaw).CreateAnimator());
        passenger.Add(new BasicAI());
        passenger.Add(role);
        passenger.Add(new RigidBody { IsKinematic = true });

        // The player bumps into people, but can aim past them at a stain or a piece of litter.
        figure.Body.Layer = Layer.IgnoreRays;
        figure.Body.Tag = DravAutomaticDoorTrigger.CharacterTag;
        // Wide enough to take in the elbows, which a player squeezing past at the height of their face would be inside.
        figure.Body.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.7f, Centre = new(0, 0.85f, 0), IsSoft = true });

        // A bag stands out further, and someone squeezing by, crouched, would have their face in it.
        if (figure.Bag.Get<MeshRenderer>()?.Model.Bounds is { } bag)
        {
            figure.Bag.Layer = Layer.IgnoreRays;
            figure.Bag.Add(new BoxCollider { Centre = bag.Centre, Size = bag.Size, IsSoft = true });
        }

        figure.Body.Add(new BlobShadow { Darkness = 0.65f });

        // Seated, the body sits back on the bench, and the shins and the hands in the lap stay out here; as wide as the
        // body, so that getting up takes no more room than sitting did.
        passenger.AddChild(new SceneObject("Lap")
        {
            Layer = Layer.IgnoreRays,
            Components = [new CapsuleCollider { Radius = 0.3f, Height = 1.1f, Centre = new(0, 0.55f, 0), IsSoft = true }],
        });
        // From the hips on the bench out to the knees, between the two.
        figure.Thighs.Layer = Layer.IgnoreRays;
        figure.Thighs.Add(new BoxCollider { Centre = new(0, 0.33f, 0.21f), Size = new(0.42f, 0.56f, 0.54f), IsSoft = true });
        return passenger;
    }
}
