using System.Runtime.CompilerServices;

namespace BranchLine.Desktop;

/// <summary>
/// How near the nearest kept triangle is at every pixel, to pick out the kept triangles that end up wholly behind
/// others: in the hall, about four in ten, behind people, doors and furniture, which the scenery's large faces cannot
/// tell. It is drawn and asked a band of rows at a time, each by one of the crew, in a band of its own that stays in
/// its processor's cache.
/// </summary>
/// <remarks>
/// A triangle hides others only where it surely covers a pixel's centre, and is counted as seen wherever it might cover
/// one, so nothing that the driver would show is left out.
/// </remarks>
sealed class PixelOcclusion
{
    public const int Bands = 16;

    /// <summary>The rows of a triangle that comes so near that it cannot be drawn here, and is always seen.</summary>
    public const int TooNear = -1;

    // The driver rounds corners to a 256th of a pixel.
    const float Rounding = 0.01f;

    // The driver's depths are less exact than these, so only what lies this much farther off is hidden: a share of its
    // nearness, and a little more for what is far off.
    const float Slack = 1.001f, FarSlack = 1e-5f;

    // No picture is taller, and so a row fits in half a number.
    const int MostRows = short.MaxValue;

    // The driver cuts away what is nearer than the view's nearest, so a triangle that comes about so near may not be whole.
    const float NearSlack = 1.01f;

    [ThreadStatic]
    static float[]? bandOfThread;

    int width, height;
    float nearestDepth;

    /// <param name="near">How far off the nearest that the driver draws is.</param>
    public void Begin(Vector2 size, float near) => (width, height, nearestDepth) = ((int)size.X, (int)size.Y, near * NearSlack);

    /// <summary>The first and last row whose pixels a triangle may cover, in one number, or <see cref="TooNear"/>.</summary>
    /// <param name="a">In pixels, with nearness in z and depth in w.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int RowsOf(Vector4 a, Vector4 b, Vector4 c)
    {
        if (MathF.Min(a.W, MathF.Min(b.W, c.W)) < nearestDepth)
            return TooNear;
        var top = (int)Math.Clamp(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - 1, 0, MostRows);
        var bottom = (int)Math.Clamp(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) + 1, 0, MostRows);
        return top | bottom << 16;
    }

    /// <summary>Marks every triangle that may be seen in one band of rows.</summary>
    /// <param name="rows">From <see cref="RowsOf"/>, for each triangle.</param>
    public void MarkSeen(
        int band, ReadOnlySpan<Vector4> points, ReadOnlySpan<int> indices, ReadOnlySpan<int> rows, Span<bool> shown)
    {
        var (top, bottom) = (height * band / Bands, height * (band + 1) / Bands);
        var room = (bottom - top) * width + Vector<float>.Count;
        if (bandOfThread is null || bandOfThread.Length < room)
            bandOfThread = new float[room];
        var nearness = bandOfThread;
        nearness.AsSpan(0, room).Clear();
        Draw(nearness, top, bottom, points, indices, rows);
        Mark(nearness, top, bottom, points, indices, rows, shown);
    }

    // Draws how near the triangles are that reach the band.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Draw(
        float[] nearness, int top, int bottom, ReadOnlySpan<Vector4> points, ReadOnlySpan<int> indices, ReadOnlySpan<int> rows)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            if (!Reaches(rows[i], top, bottom))
                continue;

            var cover = CoverAt(points, indices, i, -Rounding);
            var drawing = new Drawing(nearness);
            if (!cover.IsDoubtful)
                Walk(cover, cover.Depth, top, bottom, ref drawing);
        }
    }

    // Marks every triangle that may be seen in the band, once it is drawn.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Mark(
        float[] nearness, int top, int bottom,
        ReadOnlySpan<Vector4> points, ReadOnlySpan<int> indices, ReadOnlySpan<int> rows, Span<bool> shown)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            // Another band may be marking the same triangle, and so it is only ever marked as seen.
            if (!shown[i] && Reaches(rows[i], top, bottom) && Shows(nearness, top, bottom, CoverAt(points, indices, i, Rounding)))
                shown[i] = true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Shows(float[] nearness, int top, int bottom, in Cover cover)
    {
        var looking = new Looking(nearness);
        return cover.IsDoubtful || Walk(cover, cover.Depth * Slack + new Vector3(0, 0, FarSlack), top, bottom, ref looking);
    }

    /// <summary>
    /// Hands the pixels of a cover within a band to a visit, a vector of them at a time, until it has seen enough. Each
    /// side and the nearness are x times X, plus y times Y, plus Z, and each vector is worked out afresh: adding up steps
    /// along a long row would lose more than the margin.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Walk<T>(in Cover cover, Vector3 depth, int top, int bottom, ref T visit) where T : struct, IVisit
    {
        var (ab, bc, ca) = (cover.AB, cover.BC, cover.CA);
        var (abX, bcX, caX) = (new Vector<float>(ab.X), new Vector<float>(bc.X), new Vector<float>(ca.X));
        var depthX = new Vector<float>(depth.X);
        for (var y = Math.Max(cover.Top, top); y <= Math.Min(cover.Bottom, bottom - 1); y++)
        {
            var (abY, bcY, caY, depthY) = (Down(ab, y), Down(bc, y), Down(ca, y), Down(depth, y));
            for (var x = cover.Left; x <= cover.Right; x += Vector<float>.Count)
            {
                var xs = Lanes + new Vector<float>(x);
                var inside = Vector.MinNative(abX * xs + abY, Vector.MinNative(bcX * xs + bcY, caX * xs + caY));
                var covered = Vector.GreaterThanOrEqual(inside, Vector<float>.Zero) & Within(cover.Right - x);
                if (visit.Take(covered, depthX * xs + depthY, (y - top) * width + x))
                    return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Reaches(int rows, int top, int bottom) => rows != TooNear && (rows & 0xffff) < bottom && rows >> 16 >= top;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Cover CoverAt(ReadOnlySpan<Vector4> points, ReadOnlySpan<int> indices, int triangle, float margin)
    {
        var corners = indices.Slice(3 * triangle, 3);
        return new(points[corners[0]], points[corners[1]], points[corners[2]], margin, width, height);
    }

    /// <summary>
    /// The pixel centres within a triangle, widened by a margin or narrowed by a negative one, found a vector of them at
    /// a time from how far each lies inside each side.
    /// </summary>
    readonly struct Cover
    {
        // Beyond this many pixels from the picture, sums of large numbers lose the margin.
        const float Farthest = 4096;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Cover(Vector4 a, Vector4 b, Vector4 c, float margin, int width, int height)
        {
            // Pixel x's centre lies at x + 0.5.
            var toCentres = new Vector4(0.5f, 0.5f, 0, 0);
            (a, b, c) = (a - toCentres, b - toCentres, c - toCentres);
            var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (area < 0)
                (b, c, area) = (c, b, -area);
            var (low, high) = (Vector4.MinNative(a, Vector4.MinNative(b, c)), Vector4.MaxNative(a, Vector4.MaxNative(b, c)));
            IsDoubtful = area < 1e-4f || low.X < -Farthest || low.Y < -Farthest || high.X > Farthest || high.Y > Farthest;

            var reach = MathF.Max(margin, 0);
            (Left, Top) = (Math.Max((int)MathF.Ceiling(low.X - reach), 0), Math.Max((int)MathF.Ceiling(low.Y - reach), 0));
            Right = Math.Min((int)MathF.Floor(high.X + reach), width - 1);
            Bottom = Math.Min((int)MathF.Floor(high.Y + reach), height - 1);
            (AB, BC, CA) = (Side(a, b, margin), Side(b, c, margin), Side(c, a, margin));

            var (towardsB, towardsC) = (b - a, c - a);
            var slopeX = (towardsB.Z * towardsC.Y - towardsC.Z * towardsB.Y) / area;
            var slopeY = (towardsC.Z * towardsB.X - towardsB.Z * towardsC.X) / area;
            Depth = new(slopeX, slopeY, a.Z - slopeX * a.X - slopeY * a.Y);
        }

        /// <summary>How far within each side a pixel lies, in pixels times the side's length.</summary>
        public Vector3 AB { get; }
        public Vector3 BC { get; }
        public Vector3 CA { get; }

        /// <summary>How near a pixel's centre is.</summary>
        public Vector3 Depth { get; }

        public int Left { get; }
        public int Top { get; }
        public int Right { get; }
        public int Bottom { get; }

        /// <summary>Too thin, or reaching too far, to be drawn safely: it hides nothing and is always seen.</summary>
        public bool IsDoubtful { get; }

        // Positive within the side from start to end, in pixels times its length, moved out by the margin.
        static Vector3 Side(Vector4 start, Vector4 end, float margin)
        {
            var (x, y) = (start.Y - end.Y, end.X - start.X);
            return new(x, y, margin * MathF.Sqrt(x * x + y * y) - x * start.X - y * start.Y);
        }
    }

    static readonly Vector<float> Lanes = Vector.ConvertToSingle(Vector<int>.Indices);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<float> Down(Vector3 line, int y) => new(line.Y * y + line.Z);

    // The lanes of a vector that lie no farther on than the last pixel of a row.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<int> Within(int left) => Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>(left));

    /// <summary>What is done with the pixels of a cover.</summary>
    interface IVisit
    {
        /// <summary>Whether that is enough.</summary>
        /// <param name="at">Where in the band the first of the pixels lies.</param>
        bool Take(Vector<int> covered, Vector<float> depths, int at);
    }

    // Keeps the nearest at each pixel.
    readonly struct Drawing(float[] nearness) : IVisit
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Take(Vector<int> covered, Vector<float> depths, int at)
        {
            var here = new Vector<float>(nearness, at);
            Vector.ConditionalSelect(covered, Vector.MaxNative(here, depths), here).CopyTo(nearness, at);
            return false;
        }
    }

    // Stops at the first pixel where nothing nearer lies.
    readonly struct Looking(float[] nearness) : IVisit
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Take(Vector<int> covered, Vector<float> depths, int at) =>
            (covered & Vector.GreaterThanOrEqual(depths, new Vector<float>(nearness, at))) != Vector<int>.Zero;
    }
}
