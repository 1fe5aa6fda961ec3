namespace BranchLine.Engine;

/// <summary>
/// What never moves in a scene, with its light. It is baked only when someone first draws it, and never changes, so
/// every world may share it.
/// </summary>
public sealed class Scenery
{
    internal Scenery(Placement[] placements, Lighting lighting, Bounds focus) =>
        (Placements, Lighting, Focus) = (placements, lighting, focus);

    public Lighting Lighting { get; }

    /// <summary>Where the player can get close. Only there do things cast shadows and darken each other's corners.</summary>
    public Bounds Focus { get; }

    internal Placement[] Placements { get; }
}
