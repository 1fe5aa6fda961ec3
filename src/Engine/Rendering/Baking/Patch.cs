namespace BranchLine.Engine;

/// <summary>A flat face with four corners, in order. A triangle is a patch whose last two corners are the same.</summary>
readonly record struct Patch(Vertex A, Vertex B, Vertex C, Vertex D)
{
    public Bounds Bounds => new Triangle(A.Position, B.Position, C.Position).Bounds.Including(D.Position);
    public float Width => MathF.Max(Vector3.Distance(A.Position, B.Position), Vector3.Distance(D.Position, C.Position));
    public float Length => MathF.Max(Vector3.Distance(A.Position, D.Position), Vector3.Distance(B.Position, C.Position));

    /// <summary>With its shortest side first, so that a sliver is cut only across.</summary>
    public static Patch OfTriangle(Vertex a, Vertex b, Vertex c)
    {
        var (ab, bc, ca) =
            ((a.Position - b.Position).Length(), (b.Position - c.Position).Length(), (c.Position - a.Position).Length());
        return ab <= bc && ab <= ca ? new(a, b, c, c) : bc <= ca ? new(b, c, a, a) : new(c, a, b, b);
    }

    /// <summary>
    /// Whether the corners lie in one plane and bulge outwards, so that the patch covers just what its two halves do.
    /// </summary>
    public bool IsFlatAndConvex()
    {
        const float Alike = 0.9999f;
        var (a, b, c, d) = (A.Position, B.Position, C.Position, D.Position);
        var normal = new Triangle(a, b, c).Normal;
        return Vector3.Dot(normal, new Triangle(b, c, d).Normal) > Alike
            && Vector3.Dot(normal, new Triangle(c, d, a).Normal) > Alike
            && Vector3.Dot(normal, new Triangle(d, a, b).Normal) > Alike;
    }

    /// <summary>u runs from A to B, and v from A to D.</summary>
    public Vertex At(float u, float v) => Mix(Mix(A, B, u), Mix(D, C, u), v);

    public Vector3 PositionAt(float u, float v) =>
        Vector3.Lerp(Vector3.Lerp(A.Position, B.Position, u), Vector3.Lerp(D.Position, C.Position, u), v);

    static Vertex Mix(in Vertex from, in Vertex to, float share) => new(
        from.Position + (to.Position - from.Position) * share, Vector3.Lerp(from.Normal, to.Normal, share).Unit(),
        Vector2.Lerp(from.Uv, to.Uv, share), Color.Blend(from.Color, to.Color, share));
}
