/*
 * Drives passengers through strolling, queueing and being served, and checks where they end up and
 * what they still hold. The constructor puts colliders and walkways into the simulation before the
 * passengers are built into it, and xUnit makes a new instance for each test, so no crowd is
 * shared. Tests call people either in batches through the controller or singly through a
 * passenger's own components, then let simulated time pass. Seats are checked by comparing the
 * controller's running count with what each passenger says they hold.
 */
namespace BranchLine.Tests;

/// <summary>The real crowd among the real walls and benches, with the test standing in for the counters.</summary>
public sealed class PassengerTests : IDisposable
{
    readonly Simulation game = new();
    readonly StationPassengers station;
    readonly List<BasicAI> people;

    public PassengerTests()
    {
        StationSite.AddColliders(game.Root);
        Walkways.Build(game.Root);
        station = StationPassengers.Build(game.Root);
        people = [.. Controller.allAI.Select(each => each.Require<BasicAI>())];
    }

    BasicAIController Controller => station.Controller;
    TicketingQueueManager Queue => station.TicketQueue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Passengers_stroll_sit_and_talk_but_stay_off_the_queues_until_a_counter_opens()
    {
        HashSet<BasicAIStatus> seen = [];
        game.Stepped += () => seen.UnionWith(people.Select(each => each.currentStatus));
        game.Run(150);
        // Equality cuts both ways: each status below GoingTicketing must turn up within the 150
        // seconds, and no queueing status may. The handler samples after each step, so even a
        // brief status is caught.
        Assert.Equal(Enum.GetValues<BasicAIStatus>().Where(status => status < BasicAIStatus.GoingTicketing), seen.Order());
    }

    [Fact]
    public void A_queue_fills_in_order_holds_its_overflow_and_moves_up_once_for_each_departure()
    {
        // Only three places are left for the five customers called below, which forces two of them
        // to overflow.
        Queue.queuePoints.RemoveRange(3, Queue.queuePoints.Count - 3);
        List<TicketingAI> called = [];
        Queue.CustomerAtCounter.Add(called.Add);
        game.Step();
        Controller.MoveCharactersToTicketingInBatches(5, 5);
        game.Until(() => Queue.aiQueue.Count == 5, 90);
        game.Run(10);
        // A copy is needed because the queue itself changes as people leave, while the checks
        // below refer to the arrival order.
        var line = Queue.aiQueue.ToList();
        AssertInPlace(line[..3]);
        Assert.All(line[3..], waiting => Assert.Same(Queue.StartPoint, waiting.target));

        // The second call repeats a departure that has already happened. If it counted, the line
        // would move up twice and a third customer would be called.
        line[0].LeaveQueue();
        line[0].LeaveQueue();
        game.Run(10);
        // Customers 1, 2 and 3 now hold places 0, 1 and 2, so the first of the overflow has been
        // given the place that fell free.
        AssertInPlace(line[1..4]);
        Assert.Equal(line[..2], called);
        Assert.False(line[0].Owner.Require<BasicAI>().HasQueueStatus);
    }

    [Fact]
    public void A_second_round_draws_nobody_out_of_the_queue()
    {
        game.Step();
        Controller.MoveCharactersToTicketingInBatches(10, 5);
        game.Until(() => Queue.aiQueue.Count == 10, 120);
        // All ten are already queueing, so this call must leave them alone; sending one round
        // again would change the count or pull someone from their place.
        Controller.MoveCharactersToTicketingInBatches(10, 5);
        game.Run(40);
        Assert.Equal(10, Queue.aiQueue.Count);
        AssertInPlace([.. Queue.aiQueue]);
    }

    [Fact]
    public void Seated_their_legs_are_inside_what_stops_the_player_and_the_trolley()
    {
        game.Until(() => people.Exists(each => each.currentStatus == BasicAIStatus.Sitting), 200);
        var sitter = people.Find(each => each.currentStatus == BasicAIStatus.Sitting)!.Owner;
        game.Run(2);
        var figure = sitter.GetInTree<Figure>()!;
        List<Collider> found = [];

        // Takes each vertex of the hip and knee models into world space and looks for a solid in a
        // small box around it. Only colliders belonging to the sitter count, because the bench
        // beside the legs would otherwise hide a bare spot.
        var outside = (from leg in (Figure.Side[])[figure.Left, figure.Right]
                       from joint in (SceneObject[])[leg.Hip, leg.Knee]
                       from piece in joint.Require<MeshRenderer>().Model.Pieces
                       from vertex in piece.Mesh.Vertices.ToArray()
                       let point = Vector3.Transform(vertex.Position, joint.ToWorld)
                       where !game.World.Physics.SolidsInBox(point, new(0.05f), Quaternion.Identity, LayerMask.Everything, found)
                           .Exists(each => each.Owner.IsWithin(sitter))
                       select point).ToList();
        Assert.True(outside.Count == 0, $"{outside.Count} points of the legs are bare, the first at {outside.FirstOrDefault()}.");
    }

    [Theory]
    [InlineData(BasicAIStatus.WalkingDestination)]
    [InlineData(BasicAIStatus.Sitting)]
    [InlineData(BasicAIStatus.Talking)]
    public void Whatever_a_passenger_is_called_from_they_reach_the_counter_and_hold_no_seat(BasicAIStatus doing)
    {
        // Not everyone need have a TicketingAI, so the search asks for one as well as for the
        // status. No step runs between the wait and the second call, so both see the same state.
        BasicAI? Candidate() => people.Find(each => each.currentStatus == doing && each.Owner.Get<TicketingAI>() is not null);
        game.Until(() => Candidate() is not null, 300);
        var passenger = Candidate()!;
        passenger.StopBasicAIForTicketing();
        passenger.Owner.Require<TicketingAI>().SetCharacterToTicketing();

        game.Run(60);
        Assert.Equal(BasicAIStatus.TicketingDone, passenger.currentStatus);
        Assert.Equal(BasicAIController.NoSeat, passenger.seatPoint);
        Assert.Equal(people.Count(each => each.seatPoint != BasicAIController.NoSeat), Controller.alreadyOccupied);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void For_half_an_hour_both_counters_have_custom_and_nobody_stands_in_a_wall()
    {
        // One activity is marked completed and the other merely started, and custom is expected at
        // both counters.
        Controller.ticketingActivityHandler = new ActivityHandler { activityName = "Tickets", activityCompleted = true };
        Controller.cargoActivityHandler = new ActivityHandler { activityName = "Cargo", activityStarted = true };
        var (tickets, parcels) = (Serve(Queue), Serve(station.CargoQueue));

        for (var second = 0; second < 1800; second++)
        {
            game.Run(1);
            Assert.InRange(Queue.aiQueue.Count, 0, Controller.characterToTicketingPerMinute);
            // A passenger inside a wall has no walkable point within 0.1 of them, so the lookup
            // gives null.
            Assert.All(people, each => Assert.NotNull(game.World.Navigation.Nearest(each.Owner.Position, 0.1f)));
        }

        Assert.Equal((10, 6), (tickets.Distinct().Count(), parcels.Distinct().Count()));
        // Ten and six people make more than 80 and 60 visits, so they must come back again and
        // again after being served.
        Assert.True(tickets.Count > 80 && parcels.Count > 60, $"{tickets.Count} tickets and {parcels.Count} parcels");
        Assert.All(parcels, each => Assert.Equal(CargoType.Delivery, each.cargoType));
        Assert.Equal(people.Count(each => each.seatPoint != BasicAIController.NoSeat), Controller.alreadyOccupied);
    }

    /// <summary>
    /// Stands in for a clerk: one handler records the customer and the other sends them off after a
    /// delay of 10. The returned list keeps growing while the game runs, and a returning customer
    /// appears in it once per visit.
    /// </summary>
    static List<TRole> Serve<TRole>(CounterQueue<TRole> queue) where TRole : QueueRole<TRole>
    {
        List<TRole> served = [];
        queue.CustomerAtCounter.Add(served.Add);
        queue.CustomerAtCounter.Add(customer => queue.CallLater(10, customer.LeaveQueue));
        return served;
    }

    /// <summary>
    /// The index in the list is taken as the index of the queue point, so the list must begin with
    /// whoever should be at the front.
    /// </summary>
    void AssertInPlace(List<TicketingAI> line) => Assert.All(line, (passenger, place) =>
    {
        Assert.InRange(Vector3.Distance(passenger.Owner.Position, Queue.queuePoints[place].Position), 0, 0.1f);
        Assert.InRange(Rotations.AngleBetween(passenger.Owner.Rotation, Queue.queuePoints[place].Rotation), 0, 1);
    });
}
