using System.Runtime.CompilerServices;

namespace BranchLine.Engine;

/// <summary>The scenery's surfaces as small cubes, through which rays march to find how hemmed in a point is.</summary>
sealed class OcclusionGrid
{
    const float Cube = 0.1f;
    const int Steps = 15;
    const int RayCount = 28;

    // Rays start clear of the cubes of the surface that they leave.
    const float Lift = 1.25f;

    static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(SpiralRay)];

    readonly Bounds bounds;
    readonly int width, height, depth;
    readonly uint[] bits;

    public OcclusionGrid(Bounds focus, Triangle[] triangles)
    {
        // The margin lets a ray from anywhere in focus run its length without a check at each step.
        Focus = focus;
        bounds = focus.Grown((Steps + Lift + 2) * Cube);
        var size = bounds.Size / Cube + Vector3.One;
        (width, height, depth) = ((int)size.X + 1, (int)size.Y + 1, (int)size.Z + 1);
        bits = new uint[(long)width * height * depth / 32 + 1];
        Parallel.ForEach(triangles, Fill);
    }

    public Bounds Focus { get; }

    /// <summary>From 0, in the open, towards 1, in a tight corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float OcclusionAt(Vector3 point, Vector3 normal)
    {
        if (!Focus.Contains(point) || normal == default)
            return 0;
        var side = Vector3.Normalize(Vector3.Cross(MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, normal));
        var (up, start, sum) = (Vector3.Cross(normal, side), (point - bounds.Min) / Cube + normal * Lift, 0);
        foreach (var ray in Rays)
        {
            var (step, at) = (side * ray.X + up * ray.Y + normal * ray.Z, start);
            for (var left = Steps; left > 0; left--)
            {
                var index = IndexOf(at += step);
                if ((bits[index >> 5] >> index & 1) == 0)
                    continue;
                sum += left;
                break;
            }
        }

        return sum / (float)(Steps * RayCount);
    }

    // Spread evenly over a disc and lifted to the dome, so that steep rays count for more, as light does.
    static Vector3 SpiralRay(int index)
    {
        const float GoldenAngle = 2.399963f;
        var share = (index + 0.5f) / RayCount;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new(cos * MathF.Sqrt(share), sin * MathF.Sqrt(share), MathF.Sqrt(1 - share));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int IndexOf(Vector3 cube) =>
        (float.ConvertToIntegerNative<int>(cube.Z) * height + float.ConvertToIntegerNative<int>(cube.Y)) * width
        + float.ConvertToIntegerNative<int>(cube.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Triangle triangle)
    {
        const float LongestSide = 8;
        if (!triangle.Bounds.Overlaps(bounds))
            return;
        var (a, b, c) = triangle;
        while ((b - c).Length() is var across && (across < (a - b).Length() || across < (a - c).Length()))
            (a, b, c) = (b, c, a);

        // Halving a huge triangle soon leaves most of it outside the grid.
        if ((b - c).Length() > LongestSide && MathF.Min((a - b).Length(), (a - c).Length()) > LongestSide / 4)
        {
            Fill(new(a, b, (b + c) / 2));
            Fill(new(a, (b + c) / 2, c));
            return;
        }

        var (rows, columns) = (MarksAlong(b - a), MarksAlong(c - a));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column * rows <= (rows - row) * columns; column++)
                Mark(a + (b - a) * row / rows + (c - a) * column / columns);
        }
    }

    static int MarksAlong(Vector3 side) => (int)(side.Length() / (Cube * 0.7f)) + 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Mark(Vector3 point)
    {
        if (!bounds.Contains(point))
            return;
        var index = IndexOf((point - bounds.Min) / Cube);
        if ((bits[index >> 5] >> index & 1) == 0)
            Interlocked.Or(ref bits[index >> 5], 1u << index);
    }
}
