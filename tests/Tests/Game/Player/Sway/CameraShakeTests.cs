/*
 * Records a shaken camera's offset from its start after every simulated step, then checks its
 * range, its smoothness and its axes.
 */
namespace BranchLine.Tests;

public sealed class CameraShakeTests
{
    [Fact]
    public void It_sways_smoothly_about_its_start_in_x_and_y_only()
    {
        using var game = new Simulation();
        var start = new Vector3(10, 20, 30);
        var camera = game.Add(new CameraShake(), start).Owner;
        var sway = new List<Vector3>();
        game.Stepped += () => sway.Add(camera.Position - start);

        game.Run(20);

        Assert.All(sway, each => Assert.True(each is { X: >= -3.5f and <= 3.5f, Y: >= -3.5f and <= 3.5f, Z: 0 }));
        Assert.All(sway.Zip(sway.Skip(1), Vector3.Distance), step => Assert.InRange(step, 0, 0.25f));
        // Somewhere the two offsets must differ clearly, which a sway along the diagonal X = Y
        // would not do.
        Assert.Contains(sway, each => Math.Abs(each.X - each.Y) > 0.5f);
    }
}
