/*
 * Holds the meshes of the electric box and the places where its moving parts belong. Switchboard
 * puts the cabinet down once and then mounts doors, switches, lamps, needle and main lever at the
 * positions given here, while the cabinet's own wires, rims and jaws are built from the same
 * values. A position must therefore be changed here and not in one of its users. The models are
 * built on first read and kept, and the paint methods at the end draw the faces of the switches
 * and the meter.
 */
using SkiaSharp;
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The electric box, with the middle of its back at the origin. Whoever faces it has +x on the left.</summary>
static class SwitchboardModels
{
    /// <summary>The z of the board that everything is mounted on.</summary>
    public const float Board = 0.055f;

    /// <summary>
    /// The side walls reach forward to this z, and Switchboard hangs the doors there.
    /// </summary>
    public const float Depth = 0.24f;
    /// <summary>
    /// Also the x of the door hinges. A door is 0.005 narrower than this and centred on its half,
    /// so the two shut with a gap of 0.005 between them.
    /// </summary>
    public const float HalfWidth = 0.6f;

    /// <summary>
    /// Midway between the two columns of switches, at x = 0.39 and 0.08, so wires from both sides
    /// end on it.
    /// </summary>
    const float BusBar = 0.235f;

    /// <summary>
    /// The needle's pivot is 0.05 below this centre, which has to agree with the point that
    /// PaintMeter turns its marks around.
    /// </summary>
    public static readonly Vector3 Meter = new(-0.34f, 0.33f, Board);
    /// <summary>
    /// The main lever turns about this point, and the brass jaws are grouped around it at x = 0.06
    /// to either side, where the lever has its blades.
    /// </summary>
    public static readonly Vector3 Hinge = new(-0.34f, -0.25f, Board + 0.05f);
    public static readonly Vector3 RedLamp = new(-0.24f, 0.07f, Board + 0.02f);
    public static readonly Vector3 GreenLamp = new(-0.44f, 0.07f, Board + 0.02f);

    /// <summary>
    /// The index ties a name to its place from SwitchAt and to the entries of Switchboard.Tripped,
    /// so reordering changes which circuits start switched off. A seventh name would land at y =
    /// -0.63, below the board, which ends at -0.55.
    /// </summary>
    public static readonly string[] Circuits = ["HALL", "PLATFORM", "OFFICE", "TICKETS", "CARGO", "KETTLE"];

    static readonly Color Casing = Color.Hex(0x5F7F73);
    static readonly Color Copper = Color.Hex(0xC8794A);

    /// <summary>
    /// The upright copper bar ends at y = -0.48, where the level one takes over and runs to x =
    /// -0.335, under the main switch.
    /// </summary>
    public static Model Cabinet => field ??= new ModelBuilder()
        .Box(new(2 * HalfWidth, 1.1f, Board), new(0, 0, Board / 2), Cream.Shaded(0.9f))
        .MirrorX(side => side.Box(new(0.025f, 1.1f, Depth), new(HalfWidth, 0, Depth / 2), Casing))
        .Repeat(2, new(0, 1.1f, 0), rim =>
            rim.BevelledBox(new(1.26f, 0.03f, Depth + 0.03f), 0.008f, new(0, -0.55f, Depth / 2), Casing))
        .Each(Circuits.Length, Circuit)
        .Box(new(0.02f, 0.92f, 0.02f), new(BusBar, -0.02f, Board), Copper)
        .Box(new(0.58f, 0.02f, 0.02f), new(-0.045f, -0.48f, Board), Copper)
        .Cylinder(0.15f, 0.04f, Meter, Iron, Lying.AlongZ, sides: 28)
        .Torus(0.145f, 0.012f, Meter with { Z = Board + 0.022f }, Brass, Lying.AlongZ, sides: 28)
        .Disc(0.14f, Meter with { Z = Board + 0.022f }, Prints.Of(new(256, 256, PaintMeter)))
        .Each(2, (board, lamp) => board.Torus(0.04f, 0.01f, lamp == 0 ? RedLamp : GreenLamp, Brass, Lying.AlongZ))
        .BevelledBox(new(0.26f, 0.44f, 0.04f), 0.01f, Hinge with { Z = Board }, Iron)
        .Picture(new(0.2f, 0.058f), Hinge with { Y = -0.012f, Z = Board + 0.022f }, Prints.Enamel("MAIN", 3.4f, TrainRed))
        .Group(Hinge, default, jaws => jaws.MirrorX(side => side.Repeat(3, new(0, 0.13f, 0), jaw =>
            jaw.BevelledBox(new(0.04f, 0.035f, 0.05f), 0.005f, new(0.06f, -0.13f, -0.015f), Brass))))
        .Build();

    /// <summary>Hinged at the origin, and shut when it reaches along -x.</summary>
    public static Model Door => field ??= new ModelBuilder()
        .BevelledBox(new(HalfWidth - 0.005f, 1.06f, 0.02f), 0.006f, new(-HalfWidth / 2, 0, 0), Casing)
        .MirrorZ(face => face
            .Repeat(4, new(0, 0.04f, 0), vent => vent.Box(new(0.3f, 0.014f, 0.01f), new(-0.3f, -0.42f, 0.01f), Iron))
            .Extrude([new(-0.14f, -0.1f), new(0.14f, -0.1f), new(0, 0.14f)], 0.004f, new(-0.3f, 0.15f, 0.01f), Plants.Primrose)
            .Extrude([new(0.01f, 0.08f), new(-0.035f, -0.01f), new(-0.005f, -0.01f), new(-0.015f, -0.085f), new(0.035f, 0.015f),
                new(0.005f, 0.015f)], 0.004f, new(-0.3f, 0.15f, 0.013f), Iron)
            .Capsule(new(-0.55f, -0.07f, 0.02f), new(-0.55f, 0.07f, 0.02f), 0.01f, Brass))
        .Build();

    /// <summary>The lever hides one word and shows the other.</summary>
    public static Model Switch => field ??= new ModelBuilder()
        .BevelledBox(new(0.32f, 0.16f, 0.11f), 0.015f, new(0, 0, 0.055f), Iron)
        .Picture(new(0.27f, 0.11f), new(0, 0, 0.111f), Prints.Of(new(216, 88, PaintSwitch)))
        .Build();

    /// <summary>
    /// Half as wide as the 0.27 picture on the switch, so it covers exactly one of the two words.
    /// </summary>
    public static Model Lever => field ??= new ModelBuilder()
        .BevelledBox(new(0.135f, 0.12f, 0.034f), 0.008f, default, Cream)
        .Repeat(3, new(0.03f, 0, 0), grip => grip.BevelledBox(new(0.012f, 0.085f, 0.02f), 0.004f, new(-0.03f, 0, 0.018f), Stone))
        .Build();

    /// <summary>
    /// Pivots at the origin. Its tip at 0.15 just reaches the outer ends of the painted marks, 136
    /// pixels or about 0.149 from their centre.
    /// </summary>
    public static Model Needle => field ??= new ModelBuilder()
        .Extrude([new(-0.007f, -0.02f), new(0.007f, -0.02f), new(0, 0.15f)], 0.003f, default, Iron)
        .Sphere(0.013f, default, Brass)
        .Build();

    /// <summary>
    /// Plain white, because Switchboard draws it with its own glass materials.
    /// </summary>
    public static Model Bulb => field ??= new ModelBuilder().Sphere(0.037f, default, Color.White, sides: 16).Build();

    /// <summary>Hangs down from its hinge.</summary>
    public static Model MainLever => field ??= new ModelBuilder()
        .MirrorX(side => side.Box(new(0.014f, 0.19f, 0.026f), new(0.06f, -0.08f, 0), Copper))
        .Capsule(new(-0.09f, -0.18f, 0), new(0.09f, -0.18f, 0), 0.026f, TrainRed.Shaded(1.4f))
        .Build();

    /// <summary>
    /// Even indices go in the column at x = 0.39, odd ones at 0.08, and each pair moves down a row.
    /// Index 3 gives x = 0.08 and y = 0.3 - 0.31 = -0.01.
    /// </summary>
    public static Vector3 SwitchAt(int index) => new(0.39f - index % 2 * 0.31f, 0.3f - index / 2 * 0.31f, Board);

    static void Circuit(ModelBuilder board, int index)
    {
        var at = SwitchAt(index);
        // The wire leaves the switch downwards and turns towards the bus bar only 0.11 below its
        // centre, clear of the housing and of the next row's name plate.
        var bend = at + new Vector3(0, -0.11f, 0.008f);
        board.Picture(new(0.25f, 0.0625f), at + new Vector3(0, 0.115f, 0.004f), Prints.Enamel(Circuits[index], 4, Green))
            .Tube([at, bend, bend with { X = BusBar }], 0.006f, index % 2 == 0 ? TrainRed : Iron, sides: 6);
    }

    /// <summary>
    /// Each word fills one half of the canvas, whose 216 by 88 pixels have the proportions of the
    /// 0.27 by 0.11 picture.
    /// </summary>
    static void PaintSwitch(SKCanvas canvas) => canvas
        .Box(0, 0, 108, 88, Color.Hex(0x2C8A4E)).Words("ON", 52, 44, 44, Color.White)
        .Box(108, 0, 108, 88, Color.Hex(0xC4352E)).Words("OFF", 164, 44, 44, Color.White);

    /// <summary>
    /// The marks turn about pixel (128, 174), 46 below the middle. With 256 pixels across a disc
    /// 0.28 wide that is 0.05, the same drop that Switchboard gives the needle.
    /// </summary>
    static void PaintMeter(SKCanvas canvas)
    {
        canvas.Box(0, 0, 256, 256, Paper).Words("VOLTS", 128, 212, 26, Iron, spacing: 0.1f);
        for (var angle = -45; angle <= 45; angle += 5)
        {
            // Angles divisible by 15 get the long mark, negative ones included, as -45 % 15 is 0.
            // From -45 to -30 the marks are red, from -25 to 15 iron, and from 20 on Leaf.
            var (length, color) = (angle % 15 == 0 ? 26 : 14, angle < -25 ? TrainRed : angle < 20 ? Iron : Leaf);
            // Drawn from radius 136 inwards, so long and short marks line up along their outer
            // ends.
            canvas.Stamp(128, 174, mark => mark.Line(0, -136, 0, length - 136, 4, color), turn: angle);
        }
    }
}
