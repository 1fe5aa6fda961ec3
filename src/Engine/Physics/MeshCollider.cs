namespace BranchLine.Engine;

/// <summary>The convex hull of a mesh. Every query visits every corner, so keep the mesh small.</summary>
public sealed class MeshCollider : Collider
{
    Vector3[] corners = [];
    Vector3 cornersScale;

    public required Mesh Mesh { get; init; }

    internal override Convex Measure()
    {
        var (middle, scale) = (Mesh.Bounds.Centre, Owner.Scale);
        if (corners.Length == 0 || scale != cornersScale)
            (corners, cornersScale) = (CornersOf(Mesh, scale), scale);
        return new(Owner.PointToWorld(Centre + middle), Owner.Rotation, default, Corners: corners);
    }

    static Vector3[] CornersOf(Mesh mesh, Vector3 scale) =>
        [.. mesh.Vertices.ToArray().Select(vertex => (vertex.Position - mesh.Bounds.Centre) * scale).Distinct()];
}
