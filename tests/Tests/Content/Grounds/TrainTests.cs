/*
 * Runs a train alone in an empty world and follows it by its IsWaiting flag and by the meshes
 * being drawn.
 */
namespace BranchLine.Tests;

public sealed class TrainTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(40)]
    public void The_train_first_calls_when_it_was_asked_to(float seconds)
    {
        using var game = new Simulation();
        var train = game.Root.AddChild(Train.Create(seconds)).Require<Train>();

        game.Until(() => train.IsWaiting, seconds: 60);

        // The tolerance of 0.1 s allows for six frames of 1/60 s.
        Assert.Equal(seconds, game.World.Time.Now, tolerance: 0.1);
        Assert.InRange(train.Owner.Position.X, 0, StationPlan.Platform.Bounds.Max.X);
    }

    [Fact]
    public void It_vanishes_only_inside_a_tunnel_and_calls_again()
    {
        using var game = new Simulation();
        var train = game.Root.AddChild(Train.Create()).Require<Train>();
        var drawn = game.World.Rendering.Meshes;
        game.Until(() => train.IsWaiting);
        // Copied, because the live list empties when the train vanishes and the bounds are needed
        // after that.
        var parts = drawn.ToArray();

        game.Until(() => drawn.Count == 0, seconds: 90);
        Assert.All(parts, part => Assert.True(part.Bounds.Min.X >= Railway.TunnelEnd - 0.1f));

        game.Until(() => drawn.Count > 0, seconds: 90);
        // The train returns at the opposite tunnel, on the negative side of X, hence the mirrored
        // bound.
        Assert.All(parts, part => Assert.True(part.Bounds.Max.X <= 0.5f - Railway.TunnelEnd));
        game.Until(() => train.IsWaiting);
    }
}
