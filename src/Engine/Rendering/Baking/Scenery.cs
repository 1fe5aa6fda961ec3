namespace BranchLine.Engine;

/// <summary>
/// What never moves in a scene, with its light. It is baked only when a host that draws asks for it, and never changes,
/// so every world may share it.
/// </summary>
public sealed class Scenery
{
    readonly Lazy<Task<BakedScenery>> bake;
    Placement[]? unbaked;

    internal Scenery(Placement[] placements, Lighting lighting, Bounds focus)
    {
        Lighting = lighting;
        unbaked = placements;
        bake = new(() => Task.Run(() =>
        {
            var baked = SceneryBaker.Bake(placements, lighting, focus);
            unbaked = null;

            // The bake's scraps are several times its result. Give them back before the driver makes its copy.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return baked;
        }));
    }

    public Lighting Lighting { get; }

    /// <summary>What it is made of, until it is baked: the pieces are let go of then, since they are large.</summary>
    public IReadOnlyList<Placement> Placements => unbaked ?? [];

    /// <summary>Starts the bake on other threads, unless it has been started before.</summary>
    public Task<BakedScenery> Bake() => bake.Value;
}
