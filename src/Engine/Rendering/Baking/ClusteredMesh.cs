namespace BranchLine.Engine;

/// <summary>Triangles as they are drawn, in runs that can be left out when they cannot be seen.</summary>
public sealed record ClusteredMesh(PackedVertex[] Vertices, int[] Indices, Cluster[] Clusters)
{
    public Bounds Bounds { get; } = Clusters.Aggregate(Bounds.Empty, (box, cluster) => box.Including(cluster.Bounds));

    /// <summary>How many of the indices its clusters use.</summary>
    public int IndexCount { get; } = Clusters.Sum(cluster => cluster.Indices.End.Value - cluster.Indices.Start.Value);

    /// <summary>A whole mesh as one cluster, with no light baked in.</summary>
    public static ClusteredMesh Of(Mesh mesh) => new(
        Array.ConvertAll(mesh.Vertices.ToArray(), vertex => PackedVertex.From(vertex)), mesh.Indices.ToArray(),
        [new Cluster(..mesh.Vertices.Length, ..mesh.Indices.Length, mesh.Bounds, Facing: default)]);

    /// <summary>The same triangles in parts of about so many indices, which share this mesh's arrays.</summary>
    public IEnumerable<ClusteredMesh> Slices(int indices) => Clusters
        .GroupBy(cluster => cluster.Indices.Start.Value / indices)
        .Select(slice => new ClusteredMesh(Vertices, Indices, [.. slice]));
}

/// <summary>A run of indices, and the run of vertices that they use.</summary>
/// <param name="Facing">The axis that all its triangles face along, or zero.</param>
public readonly record struct Cluster(Range Vertices, Range Indices, Bounds Bounds, Vector3 Facing)
{
    public bool IsTurnedAwayFrom(Vector3 eye) =>
        Vector3.Dot(eye - Bounds.Centre, Facing) < -Vector3.Dot(Bounds.Extents, Vector3.Abs(Facing));
}
