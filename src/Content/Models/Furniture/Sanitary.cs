/*
 * Builds a washroom's basin, mirror, towel rail and stall parts, and the texture for its floor,
 * from chained ModelBuilder calls. The models without parameters are built at their first read and
 * kept in the property's backing field, so later readers share one instance, while StallHead makes
 * a new model at each call. Partition and StallHead use the same stall measures, so they line up
 * when their origins lie on the same wall.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The washroom's fittings, each against a wall at z = 0.</summary>
public static class Sanitary
{
    /// <summary>
    /// Partition's corner post and StallHead's rail both stand at z = StallDepth, so a change here
    /// moves them together.
    /// </summary>
    const float StallDepth = 1.7f, StallHeight = 2.2f;

    internal static readonly Color Porcelain = Color.Hex(0xF7F8F4);

    /// <summary>
    /// The shine is painted on: both white lines start and end 4 units outside the canvas, so its
    /// edges cut off their blunt ends.
    /// </summary>
    static readonly Material Silvering = new("Mirror")
    {
        Texture = new(64, 96, canvas => canvas
            .Wash(new(0, 0, 64, 96), Color.Hex(0xDDEBEA), Color.Hex(0x9DBBBD))
            .Line(-4, 60, 50, -4, 9, Color.White.Faded(0.4f)).Line(-4, 78, 66, -4, 3, Color.White.Faded(0.4f))),
    };

    /// <summary>White octagons with a small green tile between them.</summary>
    public static Material FloorTiles { get; } = new("Octagon tiles")
    {
        TextureScale = new(2.5f),
        Texture = new(128, 128, canvas => canvas
            .Box(0, 0, 128, 128, Green)
            .Shape("M26 0H102L128 26V102L102 128H26L0 102V26Z", Color.Hex(0xE9E6D8))
            .Shape("M26 0H102L128 26V102L102 128H26L0 102V26Z", Color.Hex(0xB4B2A4), thickness: 3))
        {
            // Each corner of the texture holds a green triangle with legs of 26, and four of them
            // join into one diamond only when the texture repeats.
            Tiles = true,
        },
    };

    /// <summary>
    /// The bowl is stretched 1.3 times in x, so its rim reaches 0.338 to each side but 0.26 to
    /// front and back. Its foot at 0.66 sinks into the pedestal, which ends at 0.7.
    /// </summary>
    public static Model Basin => field ??= new ModelBuilder()
        .Lathe([new(0.17f, 0), new(0.1f, 0.1f), new(0.08f, 0.45f), new(0.12f, 0.7f)], new(0, 0, 0.25f), Porcelain, sides: 10)
        .Add(Bowl(), new(0, 0.66f, 0.3f), default, new Vector3(1.3f, 1, 1))
        .BevelledBox(new(0.66f, 0.14f, 0.14f), 0.02f, new(0, 0.84f, 0.07f), Porcelain)
        .MirrorX(side => side
            .Tube([new(0.12f, 0.9f, 0.08f), new(0.12f, 0.98f, 0.09f), new(0.12f, 0.99f, 0.17f), new(0.12f, 0.94f, 0.21f)],
                0.013f, Brass, sides: 5)
            .Box(new(0.07f, 0.014f, 0.014f), new(0.12f, 1.01f, 0.09f), Brass))
        .BevelledBox(new(0.08f, 0.03f, 0.05f), 0.01f, new(0.26f, 0.925f, 0.08f), Plants.Pink)
        .Build();

    public static Model Mirror => field ??= new ModelBuilder()
        .Add(WallArt.Frame(new(0.6f, 0.85f), 0.04f, Brass))
        .Picture(new(0.6f, 0.85f), new(0, 0, 0.02f), Silvering)
        .Box(new(0.7f, 0.025f, 0.12f), new(0, -0.48f, 0.06f), Timber.Oak)
        .Build();

    /// <summary>
    /// The stripes, at -0.5 and -0.44, are 2 mm wider and 3 mm deeper than the towel, because faces
    /// in the same plane would flicker.
    /// </summary>
    public static Model TowelRail => field ??= new ModelBuilder()
        .Tube([new(-0.3f, 0, 0), new(-0.28f, 0, 0.09f), new(0.28f, 0, 0.09f), new(0.3f, 0, 0)], 0.012f, Brass, sides: 5)
        .BevelledBox(new(0.4f, 0.6f, 0.05f), 0.02f, new(0, -0.28f, 0.09f), Paper)
        .Repeat(2, new(0, 0.06f, 0), stripe => stripe.Box(new(0.402f, 0.03f, 0.053f), new(0, -0.5f, 0.09f), TrainRed))
        .Build();

    /// <summary>
    /// Rails centred at 0.19 and 2.04 cover the panel's edges at 0.175 and 2.025.
    /// </summary>
    public static Model Partition => field ??= new ModelBuilder()
        .Box(new(0.04f, 1.85f, StallDepth), new(0, 1.1f, StallDepth / 2), new Finish(Surfaces.Boarding, Oak))
        .Repeat(2, new(0, 1.85f, 0), rail => rail
            .Box(new(0.07f, 0.09f, StallDepth), new(0, 0.19f, StallDepth / 2), Timber.Walnut))
        .Box(new(0.11f, StallHeight + 0.1f, 0.11f), new(0, StallHeight / 2 + 0.05f, StallDepth), Timber.Walnut)
        .Sphere(0.06f, new(0, StallHeight + 0.15f, StallDepth), Brass, sides: 8)
        .Build();

    /// <summary>The numbered rail over the way into a stall, and the paper inside it.</summary>
    public static Model StallHead(string number, float width) => new ModelBuilder()
        .Box(new(width, 0.12f, 0.07f), new(0, StallHeight, StallDepth), Timber.Walnut)
        .Plate(Signs.Enamel(number, 1.3f), new(0.26f, 0.2f), new(0, StallHeight, StallDepth + 0.04f))
        .Cylinder(0.06f, 0.12f, new(width / 2 - 0.1f, 0.8f, 0.75f), Paper, new(90, 0, 0), sides: 10)
        .Box(new(0.09f, 0.015f, 0.15f), new(width / 2 - 0.06f, 0.8f, 0.75f), Brass)
        .Build();

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.2 and comes down inside to the axis, so
    /// one lathe gives both walls.
    /// </summary>
    static Model Bowl() => new ModelBuilder()
        .Lathe([new(0.08f, 0), new(0.21f, 0.08f), new(0.26f, 0.2f), new(0.22f, 0.2f), new(0.16f, 0.11f), new(0, 0.08f)],
            default, Porcelain, sides: 14)
        .Cylinder(0.02f, 0.01f, new(0, 0.088f, 0), Brass, sides: 6)
        .Build();
}
