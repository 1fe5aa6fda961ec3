namespace BranchLine.Engine;

/// <summary>A mesh in the making. It winds every triangle to agree with its normals, so shapes need not care.</summary>
sealed class MeshDraft
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    public void Add(Vertex vertex) => vertices.Add(vertex);

    /// <summary>Joins three vertices. A triangle without area is left out.</summary>
    public void Join(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-18f)
            return;
        var outwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, outwards ? b : c, outwards ? c : b);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, which go round a convex face.</summary>
    public void JoinFan(int first)
    {
        for (var corner = first + 2; corner < vertices.Count; corner++)
            Join(first, corner - 1, corner);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, which lie in rows of equal length.</summary>
    public void JoinRows(int first, int rowLength)
    {
        for (var row = first; row + rowLength < vertices.Count; row += rowLength)
        {
            for (var corner = row; corner < row + rowLength - 1; corner++)
            {
                Join(corner, corner + 1, corner + rowLength + 1);
                Join(corner, corner + rowLength + 1, corner + rowLength);
            }
        }
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);
}
