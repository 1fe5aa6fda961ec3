namespace BranchLine.Engine;

/// <summary>
/// Triangles that never change, so that every world may share them. Seen from outside, a triangle's corners
/// a, b, c run clockwise: Cross(b - a, c - a) points out.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
