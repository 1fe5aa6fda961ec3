/*
 * Holds the models and measures of the mop bucket's corner: the bucket, its water, the dipped mop,
 * the tap with its handle, and the shelf. MopBucket puts them together and uses the same levels
 * and seats to move the water and to place the handle and the stream, so a change to a constant
 * here shifts both the model and what is attached to it. Models are built on first use and shared,
 * and the bucket and the water also get plainer copies for a distance.
 */
namespace BranchLine.Content;

/// <summary>The cleaner's corner. The bucket's parts stand about its own axis, and the tap's on the wall, facing +z.</summary>
static class BucketModels
{
    public const float Rim = 0.58f;

    /// <summary>Just under the bucket's bottom, where the water cannot be seen.</summary>
    public const float EmptyLevel = 0.295f;

    /// <summary>
    /// Lies 0.04 below the rim. The inner wall is about 0.2547 wide in radius here, just enough for
    /// the water's disc of 0.254.
    /// </summary>
    public const float FullLevel = 0.54f;

    /// <summary>
    /// Measured from the tap's mark on the wall. The pipe ends here, and MopBucket starts the
    /// stream at the same point.
    /// </summary>
    public static readonly Vector3 Spout = new(0, -0.08f, 0.27f);
    /// <summary>
    /// The top of the tap's stem, on which MopBucket sets the handle as a part of its own.
    /// </summary>
    public static readonly Vector3 HandleSeat = new(0, 0.085f, 0.13f);

    static readonly Color Zinc = Color.Hex(0xB4BEC4);
    static readonly Color Copper = Color.Hex(0xB8734A);
    /// <summary>
    /// One for each bottle on the shelf, which looks them up by number, so there must be at least
    /// three.
    /// </summary>
    static readonly Color[] Detergents = [Palette.Buttercup, Color.Hex(0x5E9BC7), Palette.Leaf];
    static readonly Material Ripples = new("Water");

    // Across the hall the bucket and its suds are drawn with half their sides, which nobody can tell at that size.
    static readonly (float From, float Detail) AcrossTheHall = (4, 0.5f);

    public static Model Bucket => field ??= ModelBuilder.WithPlainerCopies(BucketOf, AcrossTheHall);

    /// <summary>Its first material is the water, to be tinted; the suds keep their white.</summary>
    public static Model Water => field ??= ModelBuilder.WithPlainerCopies(WaterOf, AcrossTheHall);

    /// <summary>
    /// The wall is double: the outer profile runs up to the rim, and the darker inner one runs down
    /// to a bottom at 0.3. The bearers reach 0.1 and the slats on them 0.13, which is where the
    /// bucket begins. The wire handle is drawn for one side and ends at x 0, so that its mirrored
    /// half joins on.
    /// </summary>
    static Model BucketOf(float detail) => new ModelBuilder { Detail = detail }
        .Lathe([new(0.24f, 0.13f), new(0.255f, 0.29f), new(0.275f, Rim)], default, Zinc, sides: 24)
        .Lathe([new(0.258f, Rim), new(0.235f, 0.3f), new(0, 0.3f)], default, Zinc.Shaded(0.68f), sides: 24)
        .Torus(0.268f, 0.016f, new(0, Rim, 0), Zinc.Shaded(1.12f), sides: 24)
        .Lathe([new(0.262f, 0.35f), new(0.27f, 0.45f)], default, Palette.Vermilion, sides: 24)
        .Torus(0.248f, 0.01f, new(0, 0.2f, 0), Zinc.Shaded(0.85f), sides: 24)
        .MirrorX(side => side
            .Sphere(0.024f, new(0.282f, 0.53f, 0), Palette.Iron, 8)
            .Tube([new(0.295f, 0.53f, 0), new(0.275f, 0.47f, 0.13f), new(0.18f, 0.42f, 0.24f), new(0, 0.39f, 0.3f)], 0.007f,
                Palette.Iron))
        .Capsule(new(-0.06f, 0.395f, 0.295f), new(0.06f, 0.395f, 0.295f), 0.018f, Palette.Oak)
        .Repeat(7, Vector3.UnitX * 0.125f, slat => slat.Box(new(0.1f, 0.03f, 0.66f), new(-0.375f, 0.115f, 0), Timber.Oak))
        .MirrorZ(bearer => bearer.Box(new(0.86f, 0.1f, 0.06f), new(0, 0.05f, 0.26f), Timber.Walnut))
        .Build();

    /// <summary>
    /// The disc must come first, since the first material is the one that is tinted. Its radius of
    /// 0.254 exceeds the inner wall's near the bottom, but the outer wall, at about 0.255, still
    /// hides the edge. Suds are scattered by fixed steps: number 4 gets a size of 0.017, a yaw of
    /// 162 degrees and a distance of about 0.168 from the middle.
    /// </summary>
    static Model WaterOf(float detail) => new ModelBuilder { Detail = detail }
        .Disc(0.254f, default, Ripples, new(-90, 0, 0))
        .Each(22, (water, i) => water.Ellipsoid(new Vector3(1, 0.2f, 1) * (0.012f + 0.005f * (i % 3)),
            Rotations.Yaw(13 * i + 110 * (i % 3)).Rotate(new(0, 0, 0.22f - 0.11f * (i * 0.618f % 1))),
            Palette.Foam, sides: 8))
        .Build();

    /// <summary>Its first material is the yarn. It leans aside so as not to hide the tap.</summary>
    public static Model DippedMop => field ??= new ModelBuilder()
        .Add(ToolModels.MopHead)
        .Group(default, new(14, 0, 24), stick => stick
            .Cone(0.05f, 0.018f, 0.09f, new(0, 0.04f, 0), Palette.Vermilion)
            .Capsule(default, new(0, 1.25f, 0), 0.015f, Palette.Beech))
        .Build();

    /// <summary>
    /// The stem is centred at half of HandleSeat.Y and is as tall as HandleSeat.Y, so it ends at
    /// the seat whatever that height is. The copper pipe runs 0.9 down the wall.
    /// </summary>
    public static Model Tap => field ??= new ModelBuilder()
        .Cylinder(0.065f, 0.02f, new(0, 0, 0.01f), Palette.Brass, Lying.AlongZ, 16)
        .Tube([default, new(0, 0, 0.21f), new(0, -0.01f, 0.25f), new(0, -0.04f, 0.268f), Spout], 0.024f, Palette.Brass, 10)
        .Sphere(0.044f, HandleSeat with { Y = 0 }, Palette.Brass)
        .Cone(0.03f, 0.014f, HandleSeat.Y, HandleSeat with { Y = HandleSeat.Y / 2 }, Palette.Brass)
        .Cylinder(0.03f, 0.02f, Spout, Palette.Brass.Shaded(0.85f))
        .Tube([new(0, 0, 0.03f), new(0, -0.9f, 0.03f)], 0.018f, Copper)
        .Build();

    /// <summary>
    /// Modelled about its own middle, apart from the tap, so that it can be moved without it.
    /// </summary>
    public static Model TapHandle => field ??= new ModelBuilder()
        .Capsule(new(-0.075f, 0, 0), new(0.075f, 0, 0), 0.016f, Palette.Vermilion)
        .MirrorX(end => end.Sphere(0.023f, new(0.075f, 0, 0), Palette.Vermilion))
        .Sphere(0.024f, new(0, 0.004f, 0), Palette.Paper)
        .Build();

    /// <summary>A sign and a shelf of supplies, on the wall above the tap.</summary>
    public static Model Shelf => field ??= new ModelBuilder()
        .Add(WallArt.Sign("MOP BUCKET", 0.9f, 0.22f), new(0, 0.95f, -0.02f))
        .Box(new(0.9f, 0.03f, 0.16f), new(0, 0.48f, 0.06f), Timber.Oak)
        .MirrorX(side => side.Beam(new(0.36f, 0.36f, 0), new(0.36f, 0.47f, 0.11f), new(0.02f), Palette.Iron))
        .Each(3, (shelf, i) => shelf.Group(new(-0.34f + 0.13f * i, 0.495f, 0.06f), default, bottle => bottle
            .Lathe([new(0.045f, 0), new(0.045f, 0.14f + 0.02f * i), new(0.016f, 0.19f + 0.02f * i),
                new(0.016f, 0.23f + 0.02f * i), new(0, 0.23f + 0.02f * i)], default, Detergents[i])
            .Cylinder(0.047f, 0.06f, new(0, 0.07f, 0), Palette.Paper)))
        .Box(new(0.14f, 0.2f, 0.08f), new(0.12f, 0.595f, 0.06f), Palette.Vermilion)
        .Disc(0.045f, new(0.12f, 0.6f, 0.101f), Palette.Paper)
        .Each(3, (shelf, i) => shelf.BevelledBox(new(0.16f, 0.035f, 0.12f), 0.012f, new(0.32f, 0.513f + 0.035f * i, 0.06f),
            i == 1 ? Palette.Paper : Palette.Buttercup))
        .Build();
}
