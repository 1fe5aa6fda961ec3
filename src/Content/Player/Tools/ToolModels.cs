/*
 * Builds the meshes for what the player holds, one static property per model. A property builds
 * its model on first use and hands out that same one afterwards, so its callers share it. ToolKit
 * hangs the models on a hand's grip, which is why they are laid out around the origin. Pieces that
 * change colour or design have materials of their own, and Bristles and TileFace are separate
 * models drawn over Brush and MortarBoard, so their positions must be changed together.
 */
namespace BranchLine.Content;

/// <summary>The tools, each with the middle of its grip at the origin, its handle along y, and the wrist towards -z.</summary>
public static class ToolModels
{
    /// <summary>
    /// How the leading fist is turned on the mop: handle pointing ahead, knuckles across it. The strands hang to suit.
    /// </summary>
    public static readonly Vector3 MopHold = (Rotations.Euler(93, -27, 0) * Rotations.Yaw(115)).ToEuler();

    /// <summary>Just inside the mouth of the <see cref="Sack"/>.</summary>
    public static readonly Vector3 InSack = new(0.07f, 0.03f, 0.13f);

    /// <summary>
    /// Must stay above 0.015 and 0.0115, the radii of the mop's handle and the crowbar's bar, or
    /// the coloured grips would sink inside them.
    /// </summary>
    const float GripRadius = 0.017f;

    /// <summary>
    /// Tilts the lamp and its haze within the model only. ToolKit aims the real beam by undoing the
    /// hand's turn, so a change here doesn't move the light.
    /// </summary>
    static readonly Vector3 FlashlightSlant = new(38, 0, 0);
    static readonly Color Rubber = Color.Hex(0x33383C);
    static readonly Color Chrome = Color.Hex(0xD5DBDE);
    /// <summary>
    /// Kept to the tips of the bristles, so that a paint's colour leaves the bare bristles alone.
    /// </summary>
    static readonly Material WetPaint = new("Wet paint");
    /// <summary>
    /// Unlit, so the glass looks bright even in a dark room.
    /// </summary>
    static readonly Material Lens = new("Lens") { Shading = Shading.Unlit, Color = Color.Hex(0xFFF6D8) };
    /// <summary>
    /// Very faint, because the flashlight nests four cones of it: four layers at 0.06 cover about
    /// 22% of what lies behind.
    /// </summary>
    static readonly Material Haze =
        new("Beam") { Shading = Shading.Unlit, Transparent = true, Color = Color.Hex(0xFFF0C0).Faded(0.06f) };
    /// <summary>
    /// Shared by the strands, so that one tint dirties them all while each keeps its own shade.
    /// </summary>
    static readonly Material Yarn = new("Yarn");
    static readonly Material Glaze = new("Held tile")
    {
        // Plain clay, until a design is chosen.
        Texture = new(64, 64, canvas => canvas.Box(0, 0, 64, 64, Color.Hex(0xC9784A))
            .Border(new(8, 8, 56, 56), 3, Palette.Brick, corner: 4).Shape("M32 18L46 32L32 46L18 32Z", Palette.Brick)),
    };

    /// <summary>
    /// Profile points are radius, then height. The lens is centred at 0.206 and 0.008 thick, so it
    /// ends at 0.21, where the haze begins. The four cones reach 0.27, 0.345, 0.42 and 0.495, so
    /// fewer overlap further out and the beam fades.
    /// </summary>
    public static Model Flashlight => field ??= new ModelBuilder()
        .Group(new(0, 0.008f, -0.004f), FlashlightSlant, lamp => lamp
            .Cylinder(0.02f, 0.17f, new(0, 0.035f, 0), Palette.Vermilion, sides: 16)
            .Cylinder(0.0225f, 0.022f, new(0, -0.05f, 0), Chrome, sides: 16)
            .Repeat(3, Vector3.UnitY * 0.012f, rib => rib.Torus(0.02f, 0.002f, new(0, 0.095f, 0), Rubber))
            .BevelledBox(new(0.014f, 0.026f, 0.012f), 0.003f, new(0, 0.07f, -0.021f), Rubber)
            .Lathe([new(0.02f, 0.12f), new(0.024f, 0.135f), new(0.04f, 0.16f), new(0.042f, 0.19f)], default, Chrome, sides: 18)
            .Cylinder(0.045f, 0.014f, new(0, 0.195f, 0), Rubber, sides: 18)
            .Cylinder(0.043f, 0.008f, new(0, 0.206f, 0), Lens, sides: 18)
            .Each(4, (haze, i) =>
                haze.Lathe([new(0.04f, 0.21f), new(0.055f + 0.018f * i, 0.27f + 0.075f * i)], default, Haze, sides: 18)))
        .Build();

    public static Model LitterPicker => field ??= new ModelBuilder()
        .Capsule(new(0, -0.05f, 0), new(0, 0.06f, 0), GripRadius, Palette.Vermilion)
        .BevelledBox(new(0.036f, 0.04f, 0.15f), 0.012f, new(0, 0.078f, 0.035f), Palette.Vermilion)
        .Tube([new(0, 0.07f, 0.08f), new(0, 0.03f, 0.066f), new(0, -0.02f, 0.074f)], 0.007f, Rubber)
        .Tube(new(0, 0.078f, 0.1f), new(0, 0.078f, 0.52f), 0.01f, Chrome)
        .BevelledBox(new(0.04f, 0.05f, 0.06f), 0.01f, new(0, 0.078f, 0.53f), Palette.Vermilion)
        .Group(new(0, 0.078f, 0.55f), new(0, 0, 50), claw => claw.MirrorX(jaw => jaw
            .Tube([new(0.012f, 0, 0), new(0.07f, 0, 0.04f), new(0.085f, 0, 0.1f), new(0.05f, 0, 0.16f)], 0.009f,
                Palette.Buttercup)
            .Cone(0.024f, 0.012f, 0.02f, new(0.042f, 0, 0.165f), Rubber, -Lying.AlongX)))
        .Build();

    /// <summary>
    /// The arm from the grip ends at (0.022, 0.04) seen from above, about 0.102 from the ring's
    /// centre, and so meets the ring of radius 0.105. Moving InSack sideways breaks that joint. The
    /// second, darker profile is the inside, closing 0.16 below the rim.
    /// </summary>
    public static Model Sack => field ??= new ModelBuilder()
        .Capsule(new(0, -0.05f, 0), new(0, 0.07f, 0), GripRadius, Palette.Vermilion)
        .Tube(new(0, 0.072f, 0), new(0.022f, 0.072f, 0.04f), 0.012f, Palette.Vermilion)
        .Group(InSack with { Y = 0.072f }, default, sack => sack
            .Torus(0.105f, 0.008f, default, Palette.Buttercup, sides: 18)
            .Lathe([new(0, -0.36f), new(0.1f, -0.33f), new(0.125f, -0.2f), new(0.092f, -0.07f), new(0.104f, 0)], default,
                Rubber.Shaded(1.3f), sides: 11)
            .Lathe([new(0.102f, 0), new(0.088f, -0.07f), new(0, -0.16f)], default, Rubber.Shaded(0.45f), sides: 11))
        .Build();

    /// <summary>
    /// The metal band spans 0.112 to 0.148 in height. Bristles start at 0.145, just inside it, and
    /// their nine strips are 0.106 wide against its 0.11. Paint on the tips starts at 0.187, 0.173
    /// or 0.18 by turns, which gives it a ragged edge.
    /// </summary>
    public static Model Brush => field ??= new ModelBuilder()
        .Capsule(new(0, -0.07f, 0), new(0, 0.05f, 0), GripRadius, Palette.Vermilion)
        .Extrude([new(-0.014f, 0.05f), new(0.014f, 0.05f), new(0.02f, 0.075f), new(0.052f, 0.1f), new(0.052f, 0.115f),
            new(-0.052f, 0.115f), new(-0.052f, 0.1f), new(-0.02f, 0.075f)], 0.022f, default, Palette.Beech)
        .BevelledBox(new(0.11f, 0.036f, 0.028f), 0.004f, new(0, 0.13f, 0), Chrome)
        .Repeat(3, Vector3.UnitX * 0.035f, rivet => rivet.Sphere(0.004f, new(-0.035f, 0.13f, -0.014f), Palette.Brass, 6))
        .Build();

    /// <summary>The bare bristles, and as a second piece the paint on their ends.</summary>
    public static Model Bristles => field ??= new ModelBuilder()
        .Each(9, (brush, i) => brush.Box(new(0.0118f, 0.05f, 0.022f), new(0.0118f * (i - 4), 0.17f, 0),
            Color.Hex(0xC9A26B).Shaded(i % 2 == 0 ? 1 : 0.86f)))
        .Each(9, (tip, i) => tip.BevelledBox(new(0.015f, 0.05f + 0.008f * (i * 5 % 3), 0.026f), 0.005f,
            new(0.0122f * (i - 4), 0.212f - 0.003f * (i * 5 % 3), 0), WetPaint))
        .Build();

    /// <summary>
    /// The neck bends 0.026 forward so that the blade, at 0.03, lies clear of the handle's line.
    /// </summary>
    public static Model Trowel => field ??= new ModelBuilder()
        .Capsule(new(0, -0.055f, 0), new(0, 0.05f, 0), GripRadius, Palette.Beech)
        .Cylinder(0.015f, 0.022f, new(0, 0.068f, 0), Palette.Brass)
        .Tube([new(0, 0.07f, 0), new(0, 0.095f, 0), new(0, 0.105f, 0.026f), new(0, 0.17f, 0.026f)], 0.005f, Rubber)
        .Extrude([new(0, 0.092f), new(0.056f, 0.125f), new(0.036f, 0.2f), new(0, 0.275f), new(-0.036f, 0.2f),
            new(-0.056f, 0.125f)], 0.003f, new(0, 0, 0.03f), Chrome)
        .Build();

    /// <summary>
    /// The tile's offset and its 35 degree tilt are repeated in TileFace and must match there.
    /// </summary>
    public static Model MortarBoard => field ??= new ModelBuilder()
        .Capsule(new(0, -0.05f, 0), new(0, 0.06f, 0), GripRadius, Palette.Beech)
        .BevelledBox(new(0.2f, 0.014f, 0.18f), 0.004f, new(0, 0.072f, 0.03f), Palette.Oak)
        .Ellipsoid(new(0.07f, 0.05f, 0.045f), new(0, 0.085f, 0.07f), Palette.Stone)
        .Group(new(0, 0.14f, 0.012f), new(35, 0, 0),
            tile => tile.BevelledBox(new(0.156f, 0.156f, 0.012f), 0.003f, default, Palette.Brick))
        .Build();

    /// <summary>
    /// The tile is 0.012 thick, so its near face is at -0.006. The picture lies 0.001 in front to
    /// keep the two from flickering, and is turned half round to face the wrist. At 0.146 on a tile
    /// of 0.156 it leaves a rim of 0.005.
    /// </summary>
    public static Model TileFace => field ??= new ModelBuilder()
        .Group(new(0, 0.14f, 0.012f), new(35, 0, 0), tile => tile.Picture(new(0.146f), new(0, 0, -0.007f), Glaze, new(0, 180, 0)))
        .Build();

    /// <summary>
    /// The pores sit at -0.0225, just in front of the sponge's near face at -0.022. Scatter keeps
    /// the fraction of index times stride: with 0.618, indices 1 and 2 give 0.618 and 0.236. Using
    /// another stride for the height keeps the pores from falling on one line.
    /// </summary>
    public static Model Sponge => field ??= new ModelBuilder()
        .BevelledBox(new(0.13f, 0.17f, 0.052f), 0.016f, new(-0.034f, 0.05f, 0.004f), Palette.Buttercup)
        .BevelledBox(new(0.132f, 0.172f, 0.018f), 0.007f, new(-0.034f, 0.05f, 0.034f), Color.Hex(0x3C8A55))
        .Each(14, (sponge, i) => sponge.Disc(0.003f + 0.0015f * (i % 3), new(-0.08f + 0.093f * Scatter(i, 0.618f),
            0.118f - 0.11f * Scatter(i, 0.414f), -0.0225f), Palette.Buttercup.Shaded(0.72f), new(0, 180, 0), 8))
        .Each(9, (suds, i) =>
            suds.Sphere(0.008f + 0.004f * (i % 3), new(-0.1f + 0.011f * i, 0.124f + 0.024f * Scatter(i, 0.618f), 0.008f),
                Palette.Foam, 8))
        .Build();

    /// <summary>
    /// The head is turned by the inverse of MopHold, so that the fist's turn cancels out and the
    /// strands hang down. It's added last because ToolKit.MopYarn takes the model's last material
    /// to be the yarn.
    /// </summary>
    public static Model Mop => field ??= new ModelBuilder()
        .Capsule(new(0, -0.36f, 0), new(0, 0.72f, 0), 0.015f, Palette.Beech)
        .Capsule(new(0, -0.38f, 0), new(0, -0.32f, 0), GripRadius, Palette.Vermilion)
        .Cone(0.018f, 0.05f, 0.09f, new(0, 0.72f, 0), Palette.Vermilion)
        .Add(MopHead, new(0, 0.78f, 0), Quaternion.Conjugate(Rotations.Euler(MopHold)).ToEuler())
        .Build();

    /// <summary>Hangs from the origin, in a material of its own.</summary>
    public static Model MopHead => field ??= new ModelBuilder().Each(34, MopStrand).Build();

    /// <summary>
    /// The claw is one prong mirrored across z, with the slot left between the two.
    /// </summary>
    public static Model Crowbar => field ??= new ModelBuilder()
        .Capsule(new(0, -0.06f, 0), new(0, 0.06f, 0), GripRadius, Rubber)
        .Tube([new(0, -0.14f, 0), new(0, 0.25f, 0), new(-0.008f, 0.285f, 0), new(-0.03f, 0.308f, 0), new(-0.06f, 0.312f, 0),
            new(-0.085f, 0.296f, 0)], 0.0115f, Palette.Vermilion, 6)
        .MirrorZ(claw =>
            claw.Extrude([new(-0.078f, 0.286f), new(-0.09f, 0.306f), new(-0.135f, 0.245f)], 0.011f, new(0, 0, 0.008f), Chrome))
        .Cylinder(0.0125f, 0.03f, new(0, 0.15f, 0), Palette.Buttercup, sides: 6)
        .Build();

    /// <summary>Evenly strewn numbers from 0 to 1.</summary>
    static float Scatter(int index, float stride) => index * stride % 1;

    /// <summary>
    /// Strands differ by number alone, so the head comes out the same at each build.
    /// </summary>
    static void MopStrand(ModelBuilder head, int number)
    {
        // Turning 137.5 degrees per strand spreads them round without lining up in spokes. Reach
        // runs from 0.04 to 0.14: strand 1 gets 0.04 + 0.1 * 0.414 = 0.081.
        var outward = Rotations.Yaw(137.5f * number).Rotate(Vector3.UnitZ) * (0.04f + 0.1f * Scatter(number, 0.414f));
        var down = -Vector3.UnitY * (0.15f + 0.04f * Scatter(number, 0.732f));
        // Goes outward first and then drops, so the strand bends over like cloth. The tip ends at
        // 1.3 times the reach.
        Vector3[] path = [default, outward * 0.5f, outward * 0.85f + down * 0.35f, outward + down * 0.85f, outward * 1.3f + down];
        // Strands 0, 6, 12 and so on are blue. The rest cycle through three shades: 1, 0.94 and
        // 0.88.
        var color = number % 6 == 0 ? Color.Hex(0x5E9BC7) : Palette.Paper.Shaded(1 - 0.06f * (number % 3));
        head.Tube(path, 0.012f, new Finish(Yarn, color), 5);
    }
}
