using static BranchLine.Content.Palette;
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The hall's open roof: boards and skylights on arched iron trusses.</summary>
static class HallRoof
{
    public const float Eaves = 7, Ridge = 10.6f;
    public const float OculusHeight = 8.5f, OculusRadius = 0.8f;

    /// <summary>The height at which the trusses stand on their pilasters.</summary>
    public const float Spring = 5.6f;

    const float HalfSpan = 7.2f, ArchRadius = 6.68f, ArchRise = 3.1f;

    // Even, so that two of them meet under the ridge.
    const int GableStrips = 8;

    /// <summary>The x of each truss, and of the piers that carry it.</summary>
    public static readonly float[] Frames = [-8.5f, -5.1f, -1.7f, 1.7f, 5.1f, 8.5f];

    public static void Build(Site site)
    {
        var middle = Hall.Bounds.Centre.Flat();
        var halfLength = Hall.Bounds.Extents.X + WallThickness;
        var half = new GabledRoof(HalfSpan, Ridge - Eaves, halfLength) { Skylight = (-4.1f, -6.7f) }.Build();
        site.Place(half, middle + new Vector3(halfLength, Eaves, 0), Compass.East)
            .Place(half, middle + new Vector3(-halfLength, Eaves, 0), Compass.West)
            .Place(Purlins(), middle, Compass.East);

        var truss = Truss();
        foreach (var x in Frames)
            site.Place(truss, middle with { X = x }, Compass.East);
    }

    /// <summary>
    /// The plaster triangle over an end wall, standing on the origin. It is laid in upright strips, so that the shade
    /// along the roof's slopes cuts each strip only where it falls.
    /// </summary>
    public static Model GableLining(Finish finish) => new ModelBuilder()
        .Each(GableStrips, (model, i) =>
        {
            var (left, right) = (StripEdge(i), StripEdge(i + 1));
            model.Face(Vector3.UnitZ, finish, new(left, 0, 0), new(right, 0, 0), Under(right, Eaves), Under(left, Eaves));
        })
        .MirrorX(side => side.Beam(Under(6.8f, Eaves + 0.1f), Under(0, Eaves + 0.1f), new(0.24f, 0.2f), Green))
        .Build();

    static float StripEdge(int strip) => float.Lerp(-6.8f, 6.8f, (float)strip / GableStrips);

    /// <summary>The height of a truss's arch, so far from the hall's middle.</summary>
    public static float ArchHeight(float across) =>
        Spring + ArchRise * MathF.Sqrt(1 - across * across / (ArchRadius * ArchRadius));

    /// <summary>The point some way below the roof boards.</summary>
    static Vector3 Under(float across, float drop) =>
        new(across, float.Lerp(Ridge, Eaves, MathF.Abs(across) / HalfSpan) - drop, 0);

    static Model Purlins() => new ModelBuilder()
        .MirrorX(side => side.Each(3, (model, i) => model
            .Box(new(0.12f, 0.14f, Hall.Bounds.Size.X), Under(0.08f + i * 2.9f, 0.1f), Timber.Walnut)))
        .Build();

    static Model Truss()
    {
        const int panels = 8;
        return new ModelBuilder()
            .MirrorX(side => side
                .Beam(Under(ArchRadius, 0.25f), Under(0, 0.25f), new(0.14f, 0.18f), Green)
                .Beam(OnArch(0), Under(ArchRadius, 0.2f), new(0.13f), Green)
                .Each(panels, (model, i) => model.Beam(OnArch(i), OnArch(i + 1), new(0.16f), Green))
                .Each(3, (model, i) => Ring(model, 1.45f + i * 0.95f - i * i * 0.06f))
                .Beam(OnArch(2), Under(OnArch(2).X, 0.3f), new(0.05f), Green))
            .Torus(0.7f, 0.045f, new(0, Spring + ArchRise + 0.78f, 0), Green, new(90, 0, 0), sides: 14)
            .Build();

        static Vector3 OnArch(int joint) =>
            new(ArchRadius * float.CosPi(0.5f * joint / panels), Spring + ArchRise * float.SinPi(0.5f * joint / panels), 0);

        static void Ring(ModelBuilder model, float across)
        {
            var (low, high) = (ArchHeight(across), Under(across, 0.25f).Y);
            model.Torus((high - low) * 0.42f, 0.03f, new(across, (low + high) / 2, 0), Green, new(90, 0, 0), sides: 10);
        }
    }
}
