namespace BranchLine.Game;

/// <summary>While it runs, one object takes another's pose. That is how a tool in one hand involves the other.</summary>
public sealed class PoseLink : Component
{
    public required SceneObject Leader { get; init; }
    public required SceneObject Follower { get; init; }

    // After the animation, and before the arms bend to their targets.
    protected override int Order => 50;

    protected override void OnLateFrame() => Follower.SetWorldPose(Leader.Position, Leader.Rotation);
}
