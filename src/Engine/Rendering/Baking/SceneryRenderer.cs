namespace BranchLine.Engine;

/// <summary>Shows a scene's one <see cref="Engine.Scenery"/>, whose light then falls on everything else too.</summary>
public sealed class SceneryRenderer(Scenery scenery) : Component
{
    public Scenery Scenery { get; } = scenery;

    /// <summary>From 0 to 1: how brightly the lamps burn and the <see cref="Material.Powered"/> materials glow.</summary>
    public float Power { get; set; }

    protected override void OnEnabled() => World.Rendering.Scenery = this;

    protected override void OnDisabled()
    {
        if (World.Rendering.Scenery == this)
            World.Rendering.Scenery = null;
    }
}
