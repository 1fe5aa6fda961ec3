/*
 * Runs tweens on one box for exact stretches of game time, then checks where it stands and how
 * many completion callbacks have come.
 */
namespace BranchLine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Simulation game = new();
    readonly SceneObject box;
    int completions;

    public TweenTests() => box = game.Root.AddChild("Box");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_yoyo_starts_from_where_its_delay_finds_it_and_counts_each_direction()
    {
        // The delay ends at 1 s with the box at X = 1. At 1.25 s half of the outward leg has
        // passed, and easing has covered three quarters of the way: 1 + 0.75 * 2 = 2.5. The second
        // leg ends at 2 s.
        box.MoveLocalX(3, 0.5f).After(1).Yoyo(2).Then(() => completions++);
        game.Run(0.5f);
        box.LocalPosition = new(1, 7, 0);

        game.Run(0.75f);
        Assert.Equal(2.5f, box.LocalPosition.X, 0.01f);
        game.Run(0.75f);

        Assert.Equal(new Vector3(1, 7, 0), box.LocalPosition);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_jump_arcs_beside_another_tween_and_a_delayed_one_goes_on_from_where_it_lands()
    {
        box.JumpTo(new(2, 0, 0), height: 1, 1).Linear();
        box.ScaleTo(new(2), 0.5f);
        // This moves only Z and starts as the jump lands, so X must stay at 2.
        box.MoveLocalZ(5, 1).After(1).Then(() => completions++);

        game.Run(0.5f);
        Assert.True(Vector3.Distance(new(1, 1, 0), box.Position) < 0.01f);
        Assert.Equal(new Vector3(2), box.LocalScale);
        game.Run(1.5f);

        Assert.Equal(new Vector3(2, 0, 5), box.Position);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_killed_tween_and_one_whose_target_is_gone_end_silently()
    {
        var doomed = game.Root.AddChild("Doomed");
        doomed.ScaleTo(default, 1).Then(() => completions++);
        box.ScaleTo(default, 1).Then(() => completions++);
        game.Run(0.5f);

        // Both tweens are halfway, and neither may call its Then.
        doomed.Destroy();
        box.KillTweens();
        game.Run(1);

        Assert.Equal(0, completions);
    }
}
