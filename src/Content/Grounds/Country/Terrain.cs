namespace BranchLine.Content;

/// <summary>
/// The lie of the land: a level valley floor round the station, a cutting between two tunnels, and hills on every side.
/// It is a grid of facets that grow with their distance from the player.
/// </summary>
static class Terrain
{
    public const float LaneNorth = -16, LaneSouth = -24, StreetHalfWidth = 3;

    /// <summary>The far side of the track bed.</summary>
    public const float CuttingNorth = 30;

    public static readonly Color Lawn = Color.Hex(0x82B055);

    static readonly float[] EastOfCentre =
    [
        StreetHalfWidth, 12, 22, 32, 42, 52, 61, Railway.TunnelEnd, Railway.TunnelEnd + 1,
        82, 96, 112, 130, 150, 175, 205, 240, 290, 350,
    ];

    /// <summary>The x of each line of the grid.</summary>
    public static float[] Columns { get; } = [.. EastOfCentre.Select(x => -x).Reverse(), .. EastOfCentre];

    /// <summary>The z of each line of the grid.</summary>
    public static float[] Rows { get; } =
    [
        -330, -270, -220, -185, -155, -130, -110, -92, -76, -62, -50, -40, -32, LaneSouth, LaneNorth, -6, 4, 12,
        Railway.PlatformEdge - 1, Railway.PlatformEdge, CuttingNorth, 38, 47, 58, 70, 84, 100, 118, 138, 162, 190, 225, 270, 330,
    ];

    /// <summary>Where two lines of the grid cross.</summary>
    public static Vector3 Corner(int column, int row) => new(Columns[column], Height(Columns[column], Rows[row]), Rows[row]);

    /// <summary>The point of the faceted surface at this x and z.</summary>
    public static Vector3 At(float x, float z)
    {
        var (column, row) = (Array.FindLastIndex(Columns, line => line <= x), Array.FindLastIndex(Rows, line => line <= z));
        var (near, far) = (Corner(column, row), Corner(column + 1, row + 1));
        var (east, north) = (Maths.Fraction(near.X, far.X, x), Maths.Fraction(near.Z, far.Z, z));
        var between = east > north ? Corner(column + 1, row) : Corner(column, row + 1);
        return new(x, near.Y + (between.Y - near.Y) * Math.Max(east, north) + (far.Y - between.Y) * Math.Min(east, north), z);
    }

    /// <summary>The two facets of one cell, split as <see cref="At"/> expects.</summary>
    public static ModelBuilder Cell(this ModelBuilder model, int column, int row, Finish finish) => model
        .Face(Vector3.UnitY, finish, Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1))
        .Face(Vector3.UnitY, finish, Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1));

    static float Height(float x, float z)
    {
        var offTrack = Math.Max(Railway.PlatformEdge - z, z - CuttingNorth);
        var inCutting = MathF.Abs(x) <= Railway.TunnelEnd;
        if (inCutting && offTrack <= 0)
            return Railway.Bed;

        var away = new Vector2(x * 0.85f, z < 0 ? z * 0.8f : z).Length();
        var swell = MathF.Sin(x * 0.021f + 1) * MathF.Cos(z * 0.017f) + 0.55f * MathF.Sin(x * 0.043f - z * 0.037f);
        var hills = Rise(34, 150, away) * (13 + 7 * swell) + Rise(130, 320, away) * (34 + 13 * swell);
        var spur = Rise(42, 78, MathF.Abs(x)) * 8 * Rise(52, 8, MathF.Abs(z - Railway.MainLine));
        return (hills + spur) * (inCutting ? Rise(0, 9, offTrack) : 1);
    }

    static float Rise(float from, float to, float value) => Maths.Smooth(Maths.Fraction(from, to, value));
}
