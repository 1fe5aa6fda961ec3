/*
 * Checks the guiding line that `PathGenerator` draws from a start point to a target across a
 * walkable floor. The constructor builds the floor, the navigation surface and the generator, and
 * each test then sets a target and steps a frame before it reads `Points`.
 */
namespace BranchLine.Tests;

public sealed class PathGeneratorTests : IDisposable
{
    readonly Simulation game = new();
    readonly PathGenerator path;

    public PathGeneratorTests()
    {
        // The top of the block lies at y = 0 and its edges at 5 on x and z, so a target at z = 8
        // is off the floor.
        game.Block(new(0, -0.5f, 0), new(10, 1, 10)).Owner.Layer = Layers.Floor;
        game.Root.Add(new NavSurface { Extent = Bounds.Around(default, new(20)) });
        path = game.Add(new PathGenerator
        {
            startPoint = game.Root.AddChild("Start", new(0, 0, -3)),
            Line = game.Add(new LineRenderer(new Material("Line"))),
        });
        game.Step();
    }

    List<Vector3> Points => path.Line.Points;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_target_off_the_floor_is_reached_by_way_of_the_nearest_floor_and_one_point_more()
    {
        var target = game.Root.AddChild("Target", new(0, 0, 8));

        path.UpdateTarget(target);
        game.Step();

        Assert.True(path.PointIsOutSide);
        // The last point stops 0.1 before the target at its own height, while the one before it
        // lies at the floor's edge, lifted by 0.2.
        Assert.Equal(new Vector3(0, 0, 7.9f), Points[^1]);
        Assert.InRange(Points[^2].Z, 4, 5);
        Assert.Equal(0.2f, Points[^2].Y, 0.01f);
    }

    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(0, 8, true)]
    public void A_line_that_stops_short_keeps_off_its_target_and_to_the_floor(float x, float z, bool offTheFloor)
    {
        var target = game.Root.AddChild("Target", new(x, 0, z));
        path.endsShortBy = 0.9f;

        path.UpdateTarget(target);
        game.Step();

        Assert.Equal(offTheFloor, path.PointIsOutSide);
        var gap = Vector3.Distance(Points[^1].Flat(), target.Position.Flat());
        // Off the floor the line ends at the walkable edge, which may lie up to 1 inside z = 5,
        // hence a gap of up to 8 - 4 = 4.
        Assert.InRange(gap, 0.89f, offTheFloor ? 4 : 0.91f);
        Assert.All(Points, point => Assert.True(path.IsOnNavMesh(point), $"{point} is off the floor."));
    }

    [Fact]
    public void A_stopped_line_keeps_its_start_alone_until_it_is_given_a_target_again()
    {
        var target = game.Root.AddChild("Target", new(3, 0, 3));
        path.UpdateTarget(target);
        game.Step();
        Assert.False(path.PointIsOutSide);
        Assert.Equal(target.Position with { Y = 0.2f }, Points[^1]);

        path.StopPathGeneration();
        game.Step();
        Assert.Equal([new Vector3(0, 0.2f, -3)], Points);

        path.UpdateTarget(target);
        game.Step();
        Assert.Equal(target.Position with { Y = 0.2f }, Points[^1]);
    }
}
