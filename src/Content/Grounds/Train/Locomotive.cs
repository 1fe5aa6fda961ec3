/*
 * Models the engine and tender in parts that can be moved separately. Body holds what stays still,
 * built by passing one builder through Frames, Boiler and Cab and then adding the tender as a
 * group. Wheels and rods are models of their own with origins at their axles or pins, so a caller
 * can turn and shift them. The public constants are the measurements that such a caller shares
 * with the geometry here.
 */
namespace BranchLine.Content;

/// <summary>The steam engine and its tender. They face +z, with the front buffers at z = 0 and the rails at y = 0.</summary>
static class Locomotive
{
    /// <summary>
    /// Set by the tender: its group lies at z = -12 and its rear buffers end 2.6 behind that.
    /// Change one and this must follow.
    /// </summary>
    public const float Length = 14.6f;
    public const float DriverRadius = 0.85f;
    /// <summary>
    /// More than two radii (1.7), which leaves 0.15 between neighbouring wheels.
    /// </summary>
    public const float DriverSpacing = 1.85f;
    public const float MiddleDriver = -5.3f;
    /// <summary>
    /// The distance from axle to crank pin. Drivers puts its pins this far above the axle, so rods
    /// moved by any other figure would come off them.
    /// </summary>
    public const float CrankThrow = 0.32f;
    public const float CylinderCentre = -1.6f;

    /// <summary>How far the rods run from the middle of the track.</summary>
    public const float RodOffset = 0.98f;

    /// <summary>
    /// From a pin circling the axle at MiddleDriver, a rod this long ends between z = -3.12 and
    /// -2.48 at the extremes of its stroke, within the fixed piston rod, which runs back to -3.3.
    /// </summary>
    public const float MainRodLength = 2.5f;

    /// <summary>
    /// The rim of the chimney, whose profiles in Boiler are measured downwards from here, so moving
    /// this moves the whole chimney.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0, 4.2f, -1.55f);

    /// <summary>
    /// The height of the boiler's centre line, not of its top.
    /// </summary>
    const float BoilerHeight = 2.55f;
    const float Footplate = 1.8f;

    static readonly Color Livery = Color.Hex(0x2C7A58);
    static readonly Color Soot = Color.Hex(0x383C42);
    static readonly Color Polished = Color.Hex(0xEDBE58);

    /// <summary>
    /// Built once and kept. It has no wheels or rods, which must be placed beside it.
    /// </summary>
    public static Model Body => field ??= new ModelBuilder()
        .Frames().Boiler().Cab()
        .Group(new(0, 0, -12), default, Tender)
        .Build();

    /// <summary>A pair of spoked wheels on an axle along x, with their cranks up.</summary>
    public static Model Drivers => field ??= new ModelBuilder()
        .MirrorX(side => side
            .Group(new(0.78f, 0, 0), default, wheel => Wheel(wheel, DriverRadius, spokes: 12))
            .Box(new(0.07f, 0.2f, 0.75f), new(0.8f, -0.58f, 0), Palette.TrainRed)
            .Cylinder(0.08f, 0.26f, new(0.92f, CrankThrow, 0), Polished, Lying.AlongX, sides: 6))
        .Build();

    /// <summary>
    /// Long enough for two wheel spacings and 0.125 beyond the outer pins. It runs 0.07 inside the
    /// main rods, so the two, each 0.05 thick, pass without touching.
    /// </summary>
    public static Model CouplingRods => field ??= new ModelBuilder()
        .MirrorX(side => side.Box(new(0.05f, 0.12f, 2 * DriverSpacing + 0.25f), new(RodOffset - 0.05f, 0, 0), Palette.Steel))
        .Build();

    /// <summary>From the crank pins at the origin forwards.</summary>
    public static Model MainRods => field ??= new ModelBuilder()
        .MirrorX(side => side
            .Box(new(0.05f, 0.13f, MainRodLength), new(RodOffset + 0.02f, 0, MainRodLength / 2), Palette.Steel.Shaded(1.25f))
            .Box(new(0.1f, 0.22f, 0.26f), new(RodOffset + 0.02f, 0, MainRodLength), Polished))
        .Build();

    /// <summary>A pair of plain carrying wheels on an axle along x.</summary>
    public static Model Carriers(float radius) => new ModelBuilder()
        .MirrorX(side => side.Group(new(0.78f, 0, 0), default, wheel => Wheel(wheel, radius, spokes: 8)))
        .Build();

    /// <summary>A red beam with two buffers that end at the origin.</summary>
    public static ModelBuilder Buffers(this ModelBuilder model) => model
        .Box(new(2.5f, 0.42f, 0.14f), new(0, 1.15f, -0.45f), Palette.PillarRed)
        .MirrorX(side => side.Lathe(
            [new(0.1f, -0.4f), new(0.07f, -0.06f), new(0.2f, -0.05f), new(0, 0)], new(0.85f, 1.15f, 0), Palette.Steel,
            Lying.AlongZ, 8));

    /// <summary>
    /// Each box spans the whole wheel and so makes two spokes: 12 spokes are 6 boxes, 30 degrees
    /// apart. The count must be even, or the division drops one and leaves a gap. The boxes stop
    /// 0.08 short of the tread, where the red rim hides their ends.
    /// </summary>
    static void Wheel(ModelBuilder model, float radius, int spokes) => model
        .Lathe(
            [new(radius, -0.06f), new(radius, 0.06f), new(radius - 0.06f, 0.06f)], default, Palette.Steel, -Lying.AlongX,
            sides: 18)
        .Lathe([new(radius - 0.06f, 0.06f), new(radius - 0.15f, 0.03f)], default, Palette.TrainRed, -Lying.AlongX, sides: 18)
        .Cylinder(radius * 0.2f, 0.14f, default, Palette.TrainRed, Lying.AlongX, sides: 8)
        .Each(spokes / 2, (wheel, i) => wheel
            .Box(new(0.05f, 2 * radius - 0.16f, 0.06f), default, Palette.TrainRed, new(360f * i / spokes, 0, 0)));

    /// <summary>
    /// The running plate has a low front part at 1.38, a slope and a long part at Footplate, whose
    /// ends overlap so that no gap shows. The polished cylinder is narrower but 0.1 longer than the
    /// green one around it, and so shows as a cover at both ends.
    /// </summary>
    static ModelBuilder Frames(this ModelBuilder model) => model
        .Buffers()
        .Box(new(1.3f, 1.3f, 8.8f), new(0, 1.15f, -4.9f), Soot)
        .Box(new(2.5f, 0.06f, 0.6f), new(0, 1.38f, -0.68f), Soot)
        .Beam(new(0, 1.38f, -0.95f), new(0, Footplate, -1.3f), new(2.5f, 0.06f), Soot)
        .Box(new(2.5f, 0.06f, 8.1f), new(0, Footplate, -5.33f), Soot)
        .MirrorX(side => side
            .Box(new(0.04f, 0.12f, 8.1f), new(1.25f, Footplate - 0.05f, -5.33f), Palette.TrainRed)
            .Cylinder(0.3f, 0.9f, new(RodOffset, DriverRadius + 0.1f, CylinderCentre), Livery, Lying.AlongZ)
            .Cylinder(0.22f, 1, new(RodOffset, DriverRadius + 0.1f, CylinderCentre), Polished, Lying.AlongZ, sides: 8)
            .Box(new(0.4f, 0.6f, 0.7f), new(0.92f, 1.48f, CylinderCentre - 0.1f), Soot)
            .Tube(
                new(RodOffset, DriverRadius, CylinderCentre), new(RodOffset, DriverRadius, -3.3f), 0.04f, Palette.Steel, sides: 5)
            .Add(Lamp, new(0.85f, 1.41f, -0.6f)));

    /// <summary>
    /// Its origin is under its base and its lens faces +z, so it can be stood on a surface without
    /// an offset.
    /// </summary>
    static Model Lamp => new ModelBuilder()
        .Box(new(0.2f, 0.26f, 0.2f), new(0, 0.13f, 0), Palette.Paper)
        .Cylinder(0.075f, 0.06f, new(0, 0.14f, 0.11f), Plants.Primrose, Lying.AlongZ, sides: 8)
        .Build();

    /// <summary>
    /// Lathe profiles laid along z turn their heights into distances forward. The smokebox thus
    /// runs from z = -2.25 to -1, with its door bulging to -0.78, and overlaps the barrel by 0.05.
    /// The bands are 0.015 wider than the barrel to stay visible.
    /// </summary>
    static ModelBuilder Boiler(this ModelBuilder model) => model
        .Cylinder(0.78f, 5.2f, new(0, BoilerHeight, -4.8f), Livery, Lying.AlongZ, sides: 20)
        .Repeat(4, new(0, 0, -1.5f), band => band
            .Lathe([new(0.795f, -0.04f), new(0.795f, 0.04f)], new(0, BoilerHeight, -2.3f), Polished, Lying.AlongZ, sides: 20))
        .Lathe(
            [new(0, -1.25f), new(0.82f, -1.25f), new(0.82f, 0), new(0.66f, 0.01f), new(0.62f, 0.08f), new(0.35f, 0.19f),
                new(0, 0.22f)],
            new(0, BoilerHeight, -1), Soot.Shaded(1.25f), Lying.AlongZ, sides: 20)
        .Torus(0.66f, 0.022f, new(0, BoilerHeight, -0.98f), Palette.Steel, Lying.AlongZ, sides: 20)
        .Tube([new(0.2f, 2.4f, -0.75f), new(0, BoilerHeight, -0.74f), new(0, 2.28f, -0.75f)], 0.025f, Polished, sides: 4)
        .Add(Lamp, new(0, 3.3f, -1.05f))
        .Lathe([new(0.38f, -0.95f), new(0.24f, -0.75f), new(0.25f, -0.2f)], ChimneyTop, Soot)
        .Lathe([new(0.25f, -0.22f), new(0.36f, -0.08f), new(0.29f, 0), new(0, -0.05f)], ChimneyTop, Color.Hex(0xD9854A))
        .Lathe(
            [new(0.52f, 0), new(0.37f, 0.2f), new(0.36f, 0.5f), new(0.25f, 0.7f), new(0, 0.78f)], new(0, 3.15f, -3.9f), Polished,
            sides: 14)
        .Lathe(
            [new(0.28f, 0), new(0.14f, 0.2f), new(0.11f, 0.45f), new(0.16f, 0.55f), new(0, 0.55f)], new(0, 3.27f, -6.1f),
            Polished)
        .Cylinder(0.05f, 0.5f, new(0.2f, 3.55f, -6.9f), Polished, sides: 6)
        .MirrorX(side => side
            .Tube(new(0.8f, 2.9f, -1.2f), new(0.8f, 2.9f, -7.3f), 0.022f, Palette.Steel, sides: 4)
            .BevelledBox(new(0.55f, 0.5f, 4.4f), 0.1f, new(0.88f, Footplate + 0.18f, -5.2f), Livery.Shaded(0.9f))
            .Picture(
                new(1.5f, 0.27f), new(1.162f, Footplate + 0.2f, -5), Prints.Enamel("KINGFISHER", 5.5f, Palette.TrainRed),
                new(0, 90, 0)));

    /// <summary>
    /// The side sheet stops at 2.8 and the upper panel covers just the front, which leaves an
    /// opening back to the handrail at z = -8.95. The figure stands in it, and the mirroring puts a
    /// second one on the other side.
    /// </summary>
    static ModelBuilder Cab(this ModelBuilder model) => model
        .Box(new(2.3f, 1.9f, 0.08f), new(0, Footplate + 0.95f, -7.35f), Livery)
        .Add(Carriage.Roof(2.5f, Soot.Shaded(1.5f)), new(0, 3.68f, -8.35f))
        .MirrorX(side => side
            .Disc(0.22f, new(0.8f, 3.32f, -7.3f), Polished, sides: 12)
            .Disc(0.17f, new(0.8f, 3.32f, -7.29f), Carriage.Glass, sides: 12)
            .Box(new(0.06f, 1, 1.7f), new(1.15f, Footplate + 0.5f, -8.16f), Livery)
            .Box(new(0.06f, 0.9f, 0.45f), new(1.15f, 3.25f, -7.535f), Livery)
            .Tube(new(1.15f, 2.8f, -8.95f), new(1.15f, 3.7f, -8.95f), 0.03f, Polished, sides: 5)
            .Picture(new(0.7f, 0.45f), new(1.188f, 2.32f, -8.15f), Prints.Enamel("27", 1.55f, Palette.TrainRed), new(0, 90, 0))
            .Group(new(0.8f, 2.75f, -8.3f), default, Engineman));

    /// <summary>
    /// The origin is at about shoulder height. There are no legs, as the cab's side hides them, and
    /// one arm, reaching outwards over the side sheet; the mirrored figure leans out on its own
    /// side.
    /// </summary>
    static void Engineman(ModelBuilder model) => model
        .Capsule(new(0, -0.6f, 0), new(0, 0.12f, 0), 0.21f, Color.Hex(0x3E5C8A), sides: 8)
        .Capsule(new(0.15f, 0.16f, 0), new(0.37f, 0.1f, 0.25f), 0.07f, Color.Hex(0x3E5C8A), sides: 6)
        .Cylinder(0.11f, 0.06f, new(0, 0.33f, 0), Plants.Scarlet, sides: 8)
        .Sphere(0.135f, new(0, 0.47f, 0), Color.Hex(0xE2AE86), sides: 10)
        .MirrorX(eye => eye.Sphere(0.016f, new(0.05f, 0.49f, 0.12f), Soot, sides: 4))
        .Cylinder(0.145f, 0.08f, new(0, 0.58f, 0), Soot, sides: 10)
        .Box(new(0.2f, 0.02f, 0.12f), new(0, 0.55f, 0.16f), Soot);

    static void Tender(ModelBuilder model)
    {
        var dice = new Dice(27);
        // The frame's front end, 2.7 ahead of the group's origin, meets the engine's frame at z =
        // -9.3. The coal alternates between x = -0.5 and 0.5 while working back from z = 1.8 to
        // -1.06, so the rear of the top stays bare. The buffers are turned half round to point
        // backwards.
        model.Box(new(1.3f, 0.7f, 5.2f), new(0, 0.9f, 0.1f), Soot)
            .Box(new(2.5f, 0.14f, 4.9f), new(0, 1.3f, 0.2f), Palette.TrainRed)
            .BevelledBox(new(2.36f, 1.5f, 4.5f), 0.06f, new(0, 2.1f, 0.1f), Livery)
            .Box(new(2.48f, 0.1f, 4.6f), new(0, 2.86f, 0.1f), Soot)
            .Each(14, (coal, i) => coal.Clump(
                new(0.55f, 0.4f, 0.55f), new(i % 2 - 0.5f, dice.Range(2.8f, 3.08f), 1.8f - i * 0.22f), Soot.Shaded(1.2f)))
            .MirrorX(side => side
                .Picture(new(3.9f, 1.1f), new(1.188f, 2.1f, 0.1f), Prints.Enamel("BRANCH LINE", 3.55f, Livery), new(0, 90, 0)))
            .Group(new(0, 0, -2.6f), new(0, 180, 0), end => end.Buffers());
    }
}
