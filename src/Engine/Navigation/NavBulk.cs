namespace BranchLine.Engine;

/// <summary>
/// Room taken on the ground by something that moves with someone, such as what they push: people on foot keep out of
/// its way as they keep out of each other's, while it is enabled.
/// </summary>
public sealed class NavBulk : Component
{
    public float Radius = 0.5f;

    protected override void OnEnabled() => World.Navigation.Crowd.Add(this);

    protected override void OnDisabled() => World.Navigation.Crowd.Remove(this);
}
