/*
 * Checks path finding over a small walled floor, then the agents that walk on it. The constructor
 * lays the blocks and adds the surface last; blocks that come or move later have to be taken in
 * too. Tests of agents hang their checks on Stepped, so that they hold all along the way and not
 * just on arrival.
 */
namespace BranchLine.Tests;

/// <summary>Two rooms, with a wall along z = 0 that has a doorway at x = 4 and another at x = -8.</summary>
public sealed class NavigationTests : IDisposable
{
    static readonly NavArea Staff = new(3, "Staff");

    readonly Simulation game = new();
    readonly NavPath path = new();

    public NavigationTests()
    {
        game.Block(new(0, -0.1f, 0), new(20, 0.2f, 20));
        // The pieces run from -7.4 to 3.4, 4.6 to 10 and -10 to -8.6, which leaves two gaps of
        // 1.2; the last block, from 2.2 up, is the lintel over x = 4.
        game.Block(new(-2, 1.5f, 0), new(10.8f, 3, 0.2f));
        game.Block(new(7.3f, 1.5f, 0), new(5.4f, 3, 0.2f));
        game.Block(new(-9.3f, 1.5f, 0), new(1.4f, 3, 0.2f));
        game.Block(new(4, 2.6f, 0), new(1.2f, 0.8f, 0.2f));
        game.Add(new NavSurface
        {
            Extent = Bounds.Around(default, new(24)),
            Zones = [new(Staff, Bounds.Around(new(-8, 0, 0), new(2)))],
        });
    }

    NavigationScene Navigation => game.World.Navigation;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Paths_follow_doors_and_masks()
    {
        Vector3 from = new(0, 0, -3), to = new(0, 0, 3);
        Assert.True(Navigation.FindPath(from, to, path));
        // Through the middle of the near doorway it is 5 + 5 = 10, and a little less round its
        // edge. The corners are the two ends and one on each side of the wall.
        Assert.InRange(path.Length, 9.5f, 10.2f);
        Assert.Equal(4, path.Corners.Count);

        var door = game.Block(new(4, 1, 0), new(1.2f, 2, 0.05f)).Owner;
        Assert.True(Navigation.FindPath(from, to, path));
        // The door shuts that way at once, and the far doorway costs about 2 × √(8² + 3²) = 17.1.
        Assert.InRange(path.Length, 16.5f, 17.5f);

        Assert.False(Navigation.FindPath(from, to, path, NavAreas.All.Without(Staff)));
        // A failed search still fills the path, up to the wall on the near side.
        Assert.Equal(-0.5f, path.Corners[^1].Z, 0.1f);

        // Moved by its own width, the door leaves the gap free. The run gives the navigation time
        // to notice.
        door.Position += new Vector3(1.2f, 0, 0);
        game.Run(0.3f);
        Assert.True(Navigation.FindPath(from, to, path, NavAreas.All.Without(Staff)));
    }

    [Fact]
    public void The_nearest_point_counts_height_and_stays_on_the_floor()
    {
        // The reach of 1 counts straight down as well: from 0.9 above the floor it is enough, from
        // 1.1 it is not.
        Assert.Equal(new Vector3(1, 0, 5), Navigation.Nearest(new(1, 0.9f, 5), 1));
        Assert.Null(Navigation.Nearest(new(1, 1.1f, 5), 1));
        Assert.Equal(10, Navigation.NearestEdge(new(30, 0, 5))!.Value.X, 0.15f);
    }

    [Fact]
    public void Paths_through_clutter_touch_nothing_and_allocate_nothing()
    {
        var dice = new Dice(3);
        for (var i = 0; i < 25; i++)
            game.Block(Anywhere(dice) with { Y = 0.5f }, new(dice.Range(0.2f, 2), 1, 0.5f)).Owner.LocalEuler = new(0, i * 45, 0);

        for (var i = 0; i < 300; i++)
        {
            // The result is not looked at: a path that stops short must be clear of things too.
            Navigation.FindPath(Anywhere(dice), Anywhere(dice), path);
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
                Assert.Null(game.World.Physics.CastSphere(new(a with { Y = 0.5f }, (b - a).Unit()), 0.2f, (b - a).Length()));
        }

        // The searches above have warmed up the code and grown the path's storage, so one more may
        // not allocate a byte.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Navigation.FindPath(new(-9, 0, -9), new(9, 0, 9), path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Two_who_meet_head_on_pass_without_touching_each_other_or_the_player()
    {
        var player = game.Add(new CharacterCapsule(), new(3, 0.9f, 5)).Owner;
        NavAgent[] pair = [Send(new(-6, 0, 5), new(6, 0, 5)), Send(new(6, 0, 5), new(-6, 0, 5))];
        game.Stepped += () =>
        {
            Assert.True(Vector3.Distance(pair[0].Owner.Position, pair[1].Owner.Position) > 0.5f);
            Assert.All(pair, agent => Assert.True(Vector3.Distance(agent.Owner.Position, player.Position.Flat()) > 0.5f));
        };

        game.Until(() => pair.All(agent => agent.HasArrived), 12);
        Assert.Equal(6, pair[0].Owner.Position.X, 0.06f);
        pair[0].Enabled = false;
        Assert.False(pair[0].HasArrived);
    }

    [Fact]
    public void Someone_on_foot_keeps_clear_of_what_is_pushed_as_of_the_one_who_pushes_it()
    {
        var bulk = game.Add(new NavBulk { Radius = 0.6f }, new(0, 0, 5)).Owner;
        var walker = Send(new(-6, 0, 5), new(6, 0, 5));
        game.Stepped += () => Assert.True(Vector3.Distance(walker.Owner.Position, bulk.Position) >= 0.6f + walker.Radius);

        game.Until(() => walker.HasArrived, 12);
    }

    [Fact]
    public void Someone_who_cannot_step_round_what_is_pushed_waits_for_it_and_gives_way_to_it()
    {
        // Just beyond the doorway, so that there is no way by it.
        var bulk = game.Add(new NavBulk { Radius = 0.5f }, new(4, 0, -0.8f)).Owner;
        var walker = Send(new(4, 0, 4), new(4, 0, -4));
        game.Stepped += () => Assert.True(Vector3.Distance(walker.Owner.Position, bulk.Position) >= 0.5f + walker.Radius - 0.01f);

        game.Until(() => walker.Owner.Position.Z < 1 && walker.Velocity == default, 10);

        // Pushed on through the doorway, it has them back out of it before it, and then go by.
        game.Stepped += () => bulk.Position += Vector3.UnitZ * MathF.Min(0.4f * game.World.Time.Delta, 2.5f - bulk.Position.Z);
        // At 0.4 a second the bulk needs (2.5 + 0.8) / 0.4 = 8.25 seconds to z = 2.5, where it
        // stops. The distance check above goes on through all of it.
        game.Until(() => walker.HasArrived, 20);
    }

    [Fact]
    public void Two_crowds_get_through_one_doorway_that_the_player_stands_in()
    {
        game.Add(new CharacterCapsule(), new(4, 0.9f, 0));
        // Eight start on each side, at x from 0 to 7, and each is sent to the place of the one
        // opposite.
        var starts = Enumerable.Range(0, 16).Select(i => new Vector3(i / 2, 0, i % 2 == 0 ? 4 : -4)).ToList();
        var crowd = starts.Select(start => Send(start, start with { Z = -start.Z })).ToList();
        game.Stepped += () => Assert.All(crowd, agent => Assert.NotNull(Navigation.Nearest(agent.Owner.Position, 0.05f)));

        game.Until(() => crowd.All(agent => agent.HasArrived), 40);
        Assert.All(crowd.Zip(starts), each => Assert.Equal(-each.Second.Z, each.First.Owner.Position.Z, 0.1f));
    }

    [Fact]
    public void An_agent_whose_spot_is_taken_stops_beside_it()
    {
        game.Add(new NavAgent(), new(0, 0, 5));
        var late = Send(new(-4, 0, 5), new(0, 0, 5));
        game.Until(() => late.HasArrived, 8);
        // It counts as arrived though the spot itself is held by the first agent, which was given
        // nowhere to go.
        Assert.InRange(Vector3.Distance(late.Owner.Position, new(0, 0, 5)), 0.5f, 1.2f);
    }

    static Vector3 Anywhere(Dice dice) => new(dice.Range(-9f, 9f), 0, dice.Range(-9f, 9f));

    NavAgent Send(Vector3 from, Vector3 to)
    {
        var agent = game.Add(new NavAgent(), from);
        agent.SetDestination(to);
        return agent;
    }
}
