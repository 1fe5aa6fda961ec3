namespace BranchLine.Engine;

/// <summary>The texels whose centres a triangle covers, once it is widened by a margin. Its z is depth.</summary>
readonly struct TexelTriangle
{
    readonly Vector3 a, b, c;
    readonly Bounds box;
    readonly Vector2 slope;
    readonly float margin;

    public TexelTriangle(Triangle triangle, float margin)
    {
        var toCentres = new Vector3(0.5f, 0.5f, 0);
        (a, b, c) = (triangle.A - toCentres, triangle.B - toCentres, triangle.C - toCentres);
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Z < 0)
            (b, c) = (c, b);
        slope = MathF.Abs(normal.Z) < 1e-6f ? default : -normal.AsVector2() / normal.Z;
        box = new Triangle(a, b, c).Bounds;
        this.margin = margin;
    }

    public int Top => (int)MathF.Ceiling(box.Min.Y - margin);

    /// <summary>One past the last row.</summary>
    public int Bottom => (int)MathF.Floor(box.Max.Y + margin) + 1;

    /// <summary>The first texel of a row, and the one past its last.</summary>
    public (int From, int To) Row(int y, int width)
    {
        var (from, to) = (MathF.Max(box.Min.X - margin, 0), MathF.Min(box.Max.X + margin, width - 1));
        Trim(a, b, y, ref from, ref to);
        Trim(b, c, y, ref from, ref to);
        Trim(c, a, y, ref from, ref to);
        return from > to ? default : ((int)MathF.Ceiling(from), (int)to + 1);
    }

    public float DepthAt(int x, int y) =>
        float.ClampNative(a.Z + (x - a.X) * slope.X + (y - a.Y) * slope.Y, box.Min.Z, box.Max.Z);

    void Trim(Vector3 start, Vector3 end, int y, ref float from, ref float to)
    {
        var side = end - start;
        var crossing = start.X + (side.X * (y - start.Y) + margin * side.AsVector2().Length()) / side.Y;
        if (side.Y > 0)
            to = MathF.Min(to, crossing);
        else if (side.Y < 0)
            from = MathF.Max(from, crossing);
    }
}
