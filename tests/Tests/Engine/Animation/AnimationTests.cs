/*
 * Runs an animator and a two-bone arm on one box in a simulation, and checks where the joints are
 * after set times.
 */
namespace BranchLine.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly Simulation game = new();
    readonly SceneObject box;

    public AnimationTests() => box = game.Root.AddChild("Box");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_triggered_state_plays_and_hands_back_to_the_next()
    {
        var animator = box.Add(new Animator
        {
            Joints = [box],
            States =
            [
                new("Rest"),
                new("Push", (pose, time) => pose.Shift(box, new(0, time, 0))) { Trigger = "Hit", Length = 1, Next = "Rest" },
            ],
        });

        animator.SetTrigger("Hit");
        game.Run(0.5f);
        Assert.Equal(0.5f, box.LocalPosition.Y, 0.01f);
        // 1.5 seconds in all is past the state's Length of 1. Rest has no pose, so the shift has
        // to be gone and not left where it was.
        game.Run(1);

        Assert.Equal(Vector3.Zero, box.LocalPosition);
    }

    [Fact]
    public void A_hand_reaches_its_target_with_the_elbow_down_and_lets_go_at_weight_zero()
    {
        var elbow = box.AddChild("Elbow", new(0, 0, 0.3f));
        var hand = elbow.AddChild("Hand", new(0, 0, 0.3f));
        var target = game.Root.AddChild("Target", new(0.2f, 0, 0.3f));
        var arm = game.Add(new TwoBoneIk { Shoulder = box, Elbow = elbow, Hand = hand, Target = target });

        // The target is 0.36 away and the bones are 0.3 each, so the elbow must bend about 0.24
        // off the line between.
        game.Step();
        Assert.True(Vector3.Distance(hand.Position, target.Position) < 0.001f);
        Assert.True(elbow.Position.Y < -0.1f);

        arm.Weight = 0;
        game.Step();
        Assert.Equal(new Vector3(0, 0, 0.6f), hand.Position);
    }
}
