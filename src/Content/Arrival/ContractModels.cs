/*
 * Builds the recruiting stall as one fixed mesh, and the pen and the seal as separate ones because
 * ContractDesk moves or reveals them. Each model is made on first use and then kept. The stall
 * stands on y = 0 with its front towards +z, and its small furnishings are drawn about their own
 * origins by helper methods, then set in place as groups. TableHeight, SlopeCentre and Lean are
 * shared with ContractDesk, which takes its collision, its page and its camera from them, so a
 * change here moves those too.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The railway company's recruiting stall, and the small things that take part in signing.</summary>
static class ContractModels
{
    /// <summary>
    /// The upper face of the table top: the board is 0.06 thick and centred 0.03 lower. Everything
    /// that stands on the table is placed from this height.
    /// </summary>
    public const float TableHeight = 0.82f;

    /// <summary>How far the writing slope leans back from upright.</summary>
    public const float Lean = 48;

    /// <summary>
    /// Both the origin of the slope's group and the place of the desk object in ContractDesk, so
    /// the canvas page stays on the board.
    /// </summary>
    public static readonly Vector3 SlopeCentre = new(0, 1.04f, 0.2f);

    /// <summary>
    /// Hides the Navy of Palette inside this class. The cap, the pen and the inkwell use this
    /// darker one and do not follow a change there.
    /// </summary>
    static readonly Color Navy = Color.Hex(0x27365C);
    static readonly Color Wax = Color.Hex(0xB92D2A);

    /// <summary>
    /// The order of the calls is free, but the depths are not: the back boards end at z = -0.405
    /// and the signs hang at -0.39, clear of them. MirrorX supplies the second post and brace. The
    /// key's group is lifted by 0.006, the radius of its shaft, so that it rests on the table
    /// instead of sinking in.
    /// </summary>
    public static Model Stall => field ??= new ModelBuilder()
        .BevelledBox(new(1.7f, 0.06f, 0.9f), 0.015f, new(0, TableHeight - 0.03f, 0.05f), Timber.Oak)
        .Box(new(1.54f, 0.66f, 0.74f), new(0, 0.43f, 0.05f), new Finish(Surfaces.Boarding, Green.Shaded(1.3f)))
        .BevelledBox(new(1.6f, 0.12f, 0.8f), 0.015f, new(0, 0.06f, 0.05f), DarkGreen)
        .Plate(Signs.Enamel("APPLY HERE", 4, Cream, TrainRed), new(0.9f, 0.225f), new(0, 0.47f, 0.43f))
        .MirrorX(side => side
            .BevelledBox(new(0.07f, 2.36f, 0.07f), 0.01f, new(0.83f, 1.18f, -0.42f), Cream)
            .Beam(new(0.83f, 1.75f, -0.42f), new(0.83f, 2.15f, 0.25f), new(0.04f, 0.04f), Cream))
        .Box(new(1.6f, 1.1f, 0.03f), new(0, 1.37f, -0.42f), new Finish(Surfaces.Boarding, Cream))
        .Plate(Signs.Enamel("STATIONMASTER WANTED", 7), new(1.54f, 0.22f), new(0, 1.78f, -0.39f))
        .Plate(Signs.RouteMap, new(0.66f, 0.33f), new(0, 1.46f, -0.39f))
        .Plate(Posters.Hills.Texture, new(0.36f, 0.54f), new(0.58f, 1.34f, -0.39f))
        .Plate(Posters.Coast.Texture, new(0.36f, 0.54f), new(-0.58f, 1.34f, -0.39f))
        .Each(9, AwningStripe)
        .Group(SlopeCentre, new(-Lean, 0, 0), Slope)
        .Box(new(0.5f, 0.3f, 0.04f), new(0, TableHeight + 0.15f, 0.04f), Timber.Walnut)
        .Group(new(0.53f, TableHeight, 0.16f), new(0, -25, 0), Cap)
        .Group(new(-0.42f, TableHeight, 0.18f), default, Inkwell)
        .Group(new(-0.6f, TableHeight + 0.006f, 0.32f), new(0, 30, 0), Key)
        .Group(new(-0.64f, TableHeight, -0.06f), default, Posy)
        .Build();

    /// <summary>Its nib is at the origin, and it leans out of a page that faces -z.</summary>
    public static Model Pen => field ??= new ModelBuilder()
        .Group(default, new(-55, 0, -38), pen => pen
            .Cone(0.0005f, 0.005f, 0.022f, new(0, 0.011f, 0), Brass)
            .Capsule(new(0, 0.026f, 0), new(0, 0.12f, 0), 0.0065f, Navy)
            .Cylinder(0.007f, 0.006f, new(0, 0.05f, 0), Brass)
            .Cylinder(0.007f, 0.003f, new(0, 0.112f, 0), Brass))
        .Build();

    /// <summary>Lies on a page that faces -z.</summary>
    public static Model Seal => field ??= new ModelBuilder()
        .MirrorX(side => side.Extrude(
            [new(-0.007f, 0), new(-0.007f, -0.05f), new(0, -0.043f), new(0.007f, -0.05f), new(0.007f, 0)],
            0.001f, new(0.005f, 0, -0.001f), Green, new(0, 0, 16)))
        .Around(11, rim => rim.Ellipsoid(new(0.009f, 0.009f, 0.004f), new(0.021f, 0, -0.003f), Wax, sides: 8), Vector3.UnitZ)
        .Cylinder(0.022f, 0.006f, new(0, 0, -0.004f), Wax, new(90, 0, 0), sides: 20)
        .Torus(0.016f, 0.0016f, new(0, 0, -0.007f), Brass, new(90, 0, 0))
        .Around(4, spoke => spoke.Box(new(0.002f, 0.016f, 0.002f), new(0, 0.008f, -0.007f), Brass), Vector3.UnitZ)
        .Build();

    /// <summary>
    /// Draws one of nine stripes, each 0.2 wide and set side by side. Index 4 is the middle one at
    /// x = 0, and 0 and 8 lie at -0.8 and 0.8. Even indices are red, so both outer stripes match.
    /// </summary>
    static void AwningStripe(ModelBuilder awning, int index)
    {
        var (x, color) = ((index - 4) * 0.2f, index % 2 == 0 ? TrainRed.Shaded(1.15f) : Paper);
        // The 13 degree tilt lowers the front edge by about 0.12, to y = 2.14 at z = 0.54. The
        // hanging strip is centred there with its top at 2.15, which hides the edge, and the
        // ellipsoid rounds off its lower end.
        awning.Box(new(0.2f, 0.02f, 1.04f), new(x, 2.26f, 0.03f), color, new(13, 0, 0))
            .Box(new(0.2f, 0.06f, 0.016f), new(x, 2.12f, 0.535f), color)
            .Ellipsoid(new(0.1f, 0.06f, 0.006f), new(x, 2.095f, 0.535f), color);
    }

    /// <summary>
    /// Drawn upright, facing +z; the group in Stall tilts it. The green sheet ends at z = -0.003,
    /// so the page, which lies in the plane z = 0, is not buried in it. Mirror and repeat together
    /// turn one stud into four.
    /// </summary>
    static void Slope(ModelBuilder slope) => slope
        .BevelledBox(new(0.58f, 0.54f, 0.03f), 0.008f, new(0, 0, -0.02f), Timber.Walnut)
        .Box(new(0.53f, 0.49f, 0.004f), new(0, 0, -0.005f), Green)
        .BevelledBox(new(0.58f, 0.02f, 0.04f), 0.005f, new(0, -0.265f, 0), Timber.Walnut)
        .BevelledBox(new(0.13f, 0.026f, 0.012f), 0.004f, new(0, 0.218f, 0.004f), Brass)
        .MirrorX(side => side.Repeat(2, new(0, 0.46f, 0), stud => stud.Sphere(0.006f, new(0.25f, -0.23f, -0.002f), Brass)));

    /// <summary>
    /// The red band's radius of 0.099 is just over the shell's, which is below 0.097 at that
    /// height, so the band stays visible. The badge's z of 0.104 sets it on the shell where it
    /// widens above the band.
    /// </summary>
    static void Cap(ModelBuilder cap) => cap
        .Lathe([new(0.095f, 0), new(0.097f, 0.05f), new(0.125f, 0.085f), new(0.11f, 0.1f), new(0, 0.105f)],
            default, Navy, sides: 20)
        .Cylinder(0.099f, 0.03f, new(0, 0.028f, 0), TrainRed, sides: 20)
        .Ellipsoid(new(0.09f, 0.008f, 0.08f), new(0, 0.009f, 0.08f), Iron, sides: 16)
        .Ellipsoid(new(0.022f, 0.018f, 0.008f), new(0, 0.058f, 0.104f), Brass);

    /// <summary>
    /// Base, body and neck overlap slightly in height, which leaves no gaps between them.
    /// </summary>
    static void Inkwell(ModelBuilder well) => well
        .BevelledBox(new(0.13f, 0.015f, 0.13f), 0.005f, new(0, 0.008f, 0), Brass)
        .BevelledBox(new(0.08f, 0.06f, 0.08f), 0.015f, new(0, 0.045f, 0), Navy)
        .Cylinder(0.022f, 0.025f, new(0, 0.085f, 0), Brass);

    /// <summary>
    /// The shaft begins at z = -0.035, exactly where the ring of radius 0.025 about -0.06 ends.
    /// Moving one means moving the other.
    /// </summary>
    static void Key(ModelBuilder key) => key
        .Torus(0.025f, 0.006f, new(0, 0, -0.06f), Brass)
        .Tube(new(0, 0, -0.035f), new(0, 0, 0.08f), 0.006f, Brass)
        .Repeat(2, new(0, 0, 0.02f), tooth => tooth.Box(new(0.025f, 0.006f, 0.012f), new(0.014f, 0, 0.05f), Brass));

    /// <summary>
    /// The blooms are centred a little above the leaves, so that the flowers are not swallowed by
    /// them.
    /// </summary>
    static void Posy(ModelBuilder posy) => posy
        .Lathe([new(0.04f, 0), new(0.06f, 0.06f), new(0.03f, 0.14f), new(0.04f, 0.16f)], default, Sky)
        .Clump(new(0.08f, 0.06f, 0.08f), new(0, 0.2f, 0), Leaf)
        .Blooms(7, new(0.08f, 0.07f, 0.08f), new(0, 0.21f, 0), Plants.Primrose, Plants.Pink);
}
