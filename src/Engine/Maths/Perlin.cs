/*
 * Blends the slopes of a cell's four corners, each hashed from the corner's coordinates, so equal
 * input gives equal noise with nothing stored.
 */
namespace BranchLine.Engine;

public static class Perlin
{
    /// <summary>Smooth gradient noise from 0 to 1, with about one hill to a unit. It is 0.5 at whole coordinates.</summary>
    public static float At(float x, float y)
    {
        // Floor, not a bare cast, so that -0.5 falls in cell -1.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        // The blend reaches at most 0.707 either way; the division makes that 0.5.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(v)) / MathF.Sqrt(2));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        // The top 12 bits choose one of 4096 directions.
        var (sine, cosine) = MathF.SinCos((hash >> 20) * (MathF.Tau / 4096));
        return x * cosine + y * sine;
    }
}
