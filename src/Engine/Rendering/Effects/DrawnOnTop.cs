namespace BranchLine.Engine;

/// <summary>
/// While enabled, every mesh on its object and under it is drawn over the world: what is held never pokes through a wall.
/// </summary>
public sealed class DrawnOnTop : Component
{
    protected override void OnEnabled() => World.Rendering.OnTop.Add(this);

    protected override void OnDisabled() => World.Rendering.OnTop.Remove(this);
}
