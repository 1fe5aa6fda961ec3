using System.Runtime.CompilerServices;

namespace BranchLine.Engine;

/// <summary>The scenery as the sun sees it: for each texel, the depth of the nearest surface.</summary>
public sealed class SunShadows
{
    const float FinestTexel = 0.03f;
    const int LargestSide = 4096;
    const int BandHeight = 128;

    // How far the smoothing of a shadow's edge reaches, in texels.
    const float Blur = 1.5f;

    readonly Matrix4x4 toTexels;
    ushort[] depths;

    internal SunShadows(Vector3 toSun, Bounds focus, Triangle[] casters)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Facing(-toSun)));
        var box = focus.Transformed(view);
        var texel = MathF.Max(FinestTexel, MathF.Max(box.Size.X, box.Size.Y) / LargestSide);
        (Width, Height) = ((int)(box.Size.X / texel), (int)(box.Size.Y / texel));
        Clearance = texel * Blur;
        ToMap = view * Matrix4x4.CreateTranslation(-box.Min - Vector3.UnitZ * texel / 2)
            * Matrix4x4.CreateScale(Vector3.One / box.Size);
        toTexels = ToMap * Matrix4x4.CreateScale(Width, Height, ushort.MaxValue);

        depths = new ushort[Width * Height];
        Array.Fill(depths, ushort.MaxValue);
        var pushBack = -toSun * texel;
        var seen = Array.ConvertAll(casters, each => Project(new(each.A + pushBack, each.B + pushBack, each.C + pushBack)));
        Parallel.For(0, Height / BandHeight + 1, band =>
        {
            foreach (ref readonly var triangle in seen.AsSpan())
                Draw(triangle, band * BandHeight, Math.Min(Height, (band + 1) * BandHeight));
        });
    }

    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<ushort> Depths => depths;

    /// <summary>From the world to the map's u, v and depth, each from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; }

    /// <summary>How far a point must be lifted off its surface, so that the surface does not shade itself.</summary>
    public float Clearance { get; }

    /// <summary>Empties <see cref="Depths"/>. For a renderer that has made its copy, and keeps it for good.</summary>
    public void Release() => depths = [];

    /// <summary>How the sun falls on a triangle that has been lifted by <see cref="Clearance"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Exposure ExposureOf(Triangle lifted)
    {
        var triangle = Project(lifted);
        var (outline, box) = (new TexelTriangle(triangle, Blur), triangle.Bounds);
        var found = box.Min.X < 0 || box.Min.Y < 0 || box.Max.X > Width || box.Max.Y > Height ? Exposure.Sun : 0;
        for (var y = Math.Max(outline.Top, 0); y < Math.Min(outline.Bottom, Height) && found != Exposure.Dappled; y++)
        {
            var (from, to) = outline.Row(y, Width);
            var row = depths.AsSpan(y * Width, Width);
            for (var x = from; x < to; x++)
                found |= float.MinNative(outline.DepthAt(x, y), ushort.MaxValue) <= row[x] ? Exposure.Sun : Exposure.Shade;
        }

        return found == 0 ? Exposure.Dappled : found;
    }

    Triangle Project(Triangle triangle) =>
        new(Vector3.Transform(triangle.A, toTexels), Vector3.Transform(triangle.B, toTexels),
            Vector3.Transform(triangle.C, toTexels));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Draw(in Triangle triangle, int firstRow, int endRow)
    {
        if ((triangle.A.Y < firstRow && triangle.B.Y < firstRow && triangle.C.Y < firstRow)
            || (triangle.A.Y > endRow && triangle.B.Y > endRow && triangle.C.Y > endRow))
        {
            return;
        }

        var outline = new TexelTriangle(triangle, margin: 0.01f);
        for (var y = Math.Max(outline.Top, firstRow); y < Math.Min(outline.Bottom, endRow); y++)
        {
            var (from, to) = outline.Row(y, Width);
            var row = depths.AsSpan(y * Width, Width);
            for (var x = from; x < to; x++)
                row[x] = (ushort)Math.Clamp(float.ConvertToIntegerNative<int>(outline.DepthAt(x, y)), 0, row[x]);
        }
    }
}

[Flags]
enum Exposure
{
    Sun = 1,
    Shade = 2,
    Dappled = Sun | Shade,
}
