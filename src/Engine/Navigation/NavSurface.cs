namespace BranchLine.Engine;

/// <summary>
/// Gives a scene its walkable surface: the level floor at y = 0, less whatever solid scenery stands on it. The surface
/// follows the colliders, so a door that opens or a shutter that is hidden opens the way by itself.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>The part of the world to cover. Its height does not matter.</summary>
    public required Bounds Extent { get; init; }

    public List<NavZone> Zones { get; init; } = [];

    protected override void OnEnabled() => World.Navigation.Use(this);

    protected override void OnDisabled() => World.Navigation.Drop(this);
}
