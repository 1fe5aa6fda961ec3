/*
 * Finds which texels a triangle touches and how deep it lies at each, both for drawing casters
 * into the sun's depth map and for testing triangles against it. The constructor works out the
 * plane and the three sides once. A caller then steps from Top to Bottom, clipped to its own map
 * since only x is clipped here, and asks for each row's span and the depths along it.
 */
using System.Runtime.CompilerServices;

namespace BranchLine.Engine;

/// <summary>The texels whose centres a triangle covers, once it is widened by a margin. Its z is depth.</summary>
public readonly struct TexelTriangle
{
    readonly Vector3 anchor, least, most;
    readonly Vector2 slope;
    readonly Side ab, bc, ca;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TexelTriangle(Triangle triangle, float margin)
    {
        // Whole numbers now fall on texel centres: y from 1 to 3 becomes 0.5 to 2.5, so without a
        // margin Top is 1 and Bottom 3.
        var toCentres = new Vector3(0.5f, 0.5f, 0);
        var (a, b, c) = (triangle.A - toCentres, triangle.B - toCentres, triangle.C - toCentres);
        var normal = Vector3.Cross(b - a, c - a);
        // Trim relies on this winding, in which rising sides bound a row on the right and falling
        // ones on the left.
        if (normal.Z < 0)
            (b, c) = (c, b);
        (anchor, slope) = (a, MathF.Abs(normal.Z) < 1e-6f ? default : -normal.AsVector2() / normal.Z);
        least = Vector3.MinNative(a, Vector3.MinNative(b, c)) - new Vector3(margin, margin, 0);
        most = Vector3.MaxNative(a, Vector3.MaxNative(b, c)) + new Vector3(margin, margin, 0);
        (ab, bc, ca) = (new(a, b, margin), new(b, c, margin), new(c, a, margin));
        (Top, Bottom) = ((int)MathF.Ceiling(least.Y), (int)(MathF.Floor(most.Y) + 1));
    }

    public int Top { get; }

    /// <summary>One past the last row.</summary>
    public int Bottom { get; }

    /// <summary>The first texel of a row, and the one past its last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int From, int To) Row(int y, int width)
    {
        var (from, to) = (float.MaxNative(least.X, 0), float.MinNative(most.X, width - 1));
        ab.Trim(y, ref from, ref to);
        bc.Trim(y, ref from, ref to);
        ca.Trim(y, ref from, ref to);
        // A span may still hold no centre: 2.3 to 2.6 gives 3 and 3, as empty as default.
        return from <= to
            ? (float.ConvertToIntegerNative<int>(MathF.Ceiling(from)), float.ConvertToIntegerNative<int>(to) + 1)
            : default;
    }

    /// <summary>
    /// Clamped because the margin takes in texels beyond the triangle, where a steep plane would
    /// overshoot its corners' depths.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DepthAt(int x, int y) => float.MinNative(float.MaxNative(OnPlane(x, y), least.Z), most.Z);

    /// <summary>The depths of as many texels in a row as a vector holds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<float> DepthsFrom(int x, int y) =>
        Vector.MinNative(Vector.MaxNative(Vector.CreateSequence(OnPlane(x, y), slope.X), new(least.Z)), new(most.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float OnPlane(int x, int y) => anchor.Z + (x - anchor.X) * slope.X + (y - anchor.Y) * slope.Y;

    [method: MethodImpl(MethodImplOptions.AggressiveInlining)]
    readonly struct Side(Vector3 start, Vector3 end, float margin)
    {
        readonly float rise = end.Y - start.Y, startY = start.Y, lean = (end.X - start.X) / (end.Y - start.Y);
        /// <summary>
        /// Shifts the side outwards by the margin measured square to it: 3 across and 4 up with
        /// margin 1.5 moves 1.5 * 5 / 4 = 1.875 in x. A negative rise moves it left.
        /// </summary>
        readonly float startX = start.X + margin * (end - start).AsVector2().Length() / (end.Y - start.Y);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Trim(int y, ref float from, ref float to)
        {
            // A level side trims nothing, so its divisions by zero go unused.
            if (rise > 0)
                to = float.MinNative(to, startX + lean * (y - startY));
            else if (rise < 0)
                from = float.MaxNative(from, startX + lean * (y - startY));
        }
    }
}
