namespace BranchLine.Engine;

public sealed record BakedScenery(IReadOnlyList<SceneryBatch> Batches, SunShadows Shadows);

/// <summary>Triangles in world space that lie near each other and can be drawn in one go.</summary>
/// <param name="Material">Its colour and its texture's scale and offset are already in the vertices.</param>
/// <param name="Dappled">A shadow's edge crosses these triangles. Otherwise each vertex knows whether the sun reaches it.</param>
public sealed record SceneryBatch(Material Material, bool Dappled, PackedVertex[] Vertices, int[] Indices, Cluster[] Clusters)
{
    public Bounds Bounds { get; } = Clusters.Aggregate(Bounds.Empty, (box, cluster) => box.Including(cluster.Bounds));
}

/// <summary>A run of a batch's indices that can be left out when it cannot be seen.</summary>
/// <param name="Facing">The axis that all its triangles face along, or zero.</param>
public readonly record struct Cluster(int First, int Count, Bounds Bounds, Vector3 Facing)
{
    public bool IsTurnedAwayFrom(Vector3 eye) =>
        Vector3.Dot(eye - Bounds.Centre, Facing) < -Vector3.Dot(Bounds.Extents, Vector3.Abs(Facing));
}
