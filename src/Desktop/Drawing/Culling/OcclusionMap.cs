/*
 * Finds what the scenery's large faces hide, by keeping the greatest nearness at each of a grid of
 * samples. Begin sets the frame's size, transform, eye and faces; DrawBand then clears and fills
 * one band of rows, writing to no others. Hides reads the finished grid and may cross bands, so
 * every band must be drawn before it is asked.
 */
using System.Runtime.CompilerServices;

namespace BranchLine.Desktop;

/// <summary>
/// A coarse picture of how near the scenery's large faces are. It holds nearness, 1 / depth, because that runs straight
/// across the screen.
/// </summary>
sealed class OcclusionMap
{
    public const int Bands = 4;

    // Pixels from one sample to the next.
    const int Spacing = 4;

    // What lies this little behind a face may be the face itself.
    const float Slack = 1.005f;

    const float NearestDepth = 0.1f;

    float[] nearness = [];
    int width, height;
    Matrix4x4 toSamples;
    Vector3 eye;
    Triangle[] occluders = [];

    /// <summary>To be followed by <see cref="DrawBand"/> for each band.</summary>
    public void Begin(View view, Triangle[] largeFaces)
    {
        (width, height) = ((int)view.Size.X / Spacing + 2, (int)view.Size.Y / Spacing + 2);
        // The extra vector's length lets Hides load a whole vector that starts at the last
        // samples.
        if (nearness.Length < width * height + Vector<float>.Count)
            nearness = new float[width * height + Vector<float>.Count];
        // Half a sample is added so that pixel 8 falls at 2.5, the middle of sample 2.
        toSamples = view.ToPixels * Matrix4x4.CreateScale(1f / Spacing, 1f / Spacing, 1)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        (eye, occluders) = (view.Eye, largeFaces);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawBand(int band)
    {
        // Neighbouring bands share their rounded edge, so no row is missed or drawn twice: 182
        // rows split at 45, 91 and 136.
        var (top, bottom) = (height * band / Bands, height * (band + 1) / Bands);
        nearness.AsSpan(top * width, (bottom - top) * width).Clear();
        foreach (var (p, q, r) in occluders)
        {
            if (Vector3.Dot(Vector3.Cross(q - p, r - p), eye - p) <= 0)
                continue;
            var (a, b, c) = (Vector4.Transform(p, toSamples), Vector4.Transform(q, toSamples), Vector4.Transform(r, toSamples));
            // Skipped only if all three corners lie beyond one same side: codes 1, 1 and 9 share a
            // bit, 1, 2 and 8 do not.
            if ((Outside(a, top, bottom) & Outside(b, top, bottom) & Outside(c, top, bottom)) == 0)
                DrawClipped(a, b, c, top, bottom);
        }
    }

    /// <summary>Whether every sample in and round a rectangle of pixels is nearer than <paramref name="nearest"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(int left, int top, int right, int bottom, float nearest)
    {
        // Takes in the samples around the rectangle: pixels 5 to 14 need samples 1 to 4, which
        // stand at pixels 4 to 16.
        var (first, count, limit) = (left / Spacing, right / Spacing + 2 - left / Spacing, new Vector<float>(nearest * Slack));
        for (var y = top / Spacing; y <= bottom / Spacing + 1; y++)
        {
            for (var x = 0; x < count; x += Vector<float>.Count)
            {
                var open = Vector.LessThanOrEqual(new Vector<float>(nearness, y * width + first + x), limit);
                // Lanes past the count belong to other samples and are masked off: with ten
                // samples and eight lanes, the second load heeds two.
                if ((open & Vector.LessThan(Vector<int>.Indices, new Vector<int>(count - x))) != Vector<int>.Zero)
                    return false;
            }
        }

        return true;
    }

    // One bit for each side of the band that a point lies beyond.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int Outside(Vector4 point, int top, int bottom) =>
        (point.X < 0 ? 1 : 0) | (point.X > width * point.W ? 2 : 0) | (point.W < NearestDepth ? 4 : 0)
        | (point.Y < top * point.W ? 8 : 0) | (point.Y > bottom * point.W ? 16 : 0);

    void DrawClipped(Vector4 a, Vector4 b, Vector4 c, int top, int bottom)
    {
        // Cutting a triangle at the nearest depth leaves at most four corners.
        Span<Vector3> corners = stackalloc Vector3[4];
        var count = 0;
        for (var side = 0; side < 3; side++, (a, b, c) = (b, c, a))
        {
            if (a.W >= NearestDepth)
                corners[count++] = Flattened(a);
            // Depths 0.3 and -0.1 give a share of 0.5, where the depth is exactly 0.1.
            if (a.W >= NearestDepth != b.W >= NearestDepth)
                corners[count++] = Flattened(Vector4.Lerp(a, b, (NearestDepth - a.W) / (b.W - a.W)));
        }

        for (var i = 2; i < count; i++)
            Draw(new TexelTriangle(new(corners[0], corners[i - 1], corners[i]), margin: 0.01f), top, bottom);

        // Dividing 1 by the depth leaves nearness in Z. Clipping first keeps the divisor from
        // reaching zero.
        static Vector3 Flattened(Vector4 point) => new Vector3(point.X, point.Y, 1) / point.W;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Draw(in TexelTriangle triangle, int top, int bottom)
    {
        for (var y = Math.Max(triangle.Top, top); y < Math.Min(triangle.Bottom, bottom); y++)
        {
            var row = nearness.AsSpan(y * width, width);
            var (x, end) = triangle.Row(y, width);
            // Taking the greater value makes the order of faces irrelevant. Whole vectors stop
            // short of the end, and single samples finish the row.
            for (; x + Vector<float>.Count <= end; x += Vector<float>.Count)
                Vector.MaxNative(new Vector<float>(row[x..]), triangle.DepthsFrom(x, y)).CopyTo(row[x..]);
            for (; x < end; x++)
                row[x] = float.MaxNative(row[x], triangle.DepthAt(x, y));
        }
    }
}
