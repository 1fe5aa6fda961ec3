/*
 * Supplies the meshes of the receipt printer, the bounds of its colliders and the points where
 * PrinterRig mounts its moving parts. The body is fixed, while lid, roll and receipt are modelled
 * about their own origins, so that each can be placed and moved on its own at Hinge, Axle or the
 * slot. Most heights are measured from Deck, the top of the case. Models read through a property
 * are built once and kept, but Lamp builds a new one on each call.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>A receipt printer, with its foot at the origin. The roll lies under a glass hood, behind the slot.</summary>
static class PrinterModel
{
    /// <summary>
    /// The case and the hood have separate boxes, since the hood covers only part of the deck and
    /// one box round both would also fill the air above the slot.
    /// </summary>
    public static readonly Bounds Solid = new(new(-0.13f, 0, -0.16f), new(0.13f, Deck, 0.16f));
    public static readonly Bounds Hood = new(new(-0.1f, Deck, -0.14f), new(0.1f, Deck + HoodRadius, 0.06f));
    /// <summary>
    /// With the lid shut, the middle of its arch, 0.095 along from here, comes to z = -0.04, right
    /// over the axle.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, Deck + 0.006f, -0.135f);
    /// <summary>
    /// So close to the deck that the roll, with its radius of 0.068, sinks partly into the case and
    /// fits below the hood.
    /// </summary>
    public static readonly Vector3 Axle = new(0, Deck + 0.012f, -0.04f);
    public static readonly Vector3 Slot = new(0, Deck + 0.012f, 0.105f);

    /// <summary>As long as its way out of the printer: it starts hidden, and stops with its foot in the slot.</summary>
    public static readonly Vector2 ReceiptSize = new(0.15f, ReceiptPrinter.HeightPrinted - ReceiptPrinter.HeightInside);

    /// <summary>
    /// The case is Deck - 0.03 high and centred at Deck / 2 + 0.015, so it spans y = 0.03 to 0.18
    /// and its top stays at Deck when this changes.
    /// </summary>
    const float Deck = 0.18f;
    const float HoodRadius = 0.088f;
    /// <summary>
    /// Ten facets need eleven points, 18 degrees apart.
    /// </summary>
    const int HoodFacets = 10;

    /// <summary>
    /// Just in front of the case, which ends at z = 0.15. Body and Lamp both use it, so the glowing
    /// bulb falls on the dark one.
    /// </summary>
    static readonly Vector3 LampPlace = new(-0.085f, 0.06f, 0.152f);
    static readonly Material Glass = new("PrinterGlass") { Transparent = true, Color = Sky.Faded(0.22f) };

    public static Model Body => field ??= new ModelBuilder()
        .BevelledBox(new(0.26f, 0.024f, 0.32f), 0.008f, new(0, 0.02f, 0), Iron)
        .MirrorX(side => side.MirrorZ(foot => foot.Cylinder(0.016f, 0.012f, new(0.1f, 0.006f, 0.13f), Brass)))
        .BevelledBox(new(0.24f, Deck - 0.03f, 0.3f), 0.018f, new(0, Deck / 2 + 0.015f, 0), TrainRed)
        .Box(new(0.244f, 0.006f, 0.304f), new(0, 0.036f, 0), Brass)
        .Box(new(0.17f, 0.002f, 0.16f), new(0, Deck, Axle.Z), Iron)
        .Cylinder(0.007f, 0.16f, Axle, Oak, Lying.AlongX)
        .MirrorX(side => side.BevelledBox(new(0.01f, 0.04f, 0.03f), 0.004f, Axle + new Vector3(0.075f, -0.006f, 0), Brass))
        .Cylinder(0.007f, 0.2f, Hinge, Brass, Lying.AlongX)
        .Group(Slot, default, Mouth)
        .Picture(new(0.17f, 0.0425f), new(0, 0.122f, 0.1505f), new Material("Badge") { Texture = Signs.Enamel("RECEIPTS") })
        .Repeat(3, new(0, 0.013f, 0), vent => vent.Box(new(0.08f, 0.005f, 0.004f), new(0, 0.05f, 0.15f), Iron))
        .MirrorX(side => side.Cylinder(0.015f, 0.006f, LampPlace, Brass, Lying.AlongZ))
        .Sphere(0.01f, LampPlace, DarkGreen)
        .Cylinder(0.009f, 0.018f, LampPlace with { X = -LampPlace.X }, Cream, Lying.AlongZ)
        .Cylinder(0.034f, 0.014f, new(0.127f, 0.12f, 0.06f), Brass, Lying.AlongX)
        .Capsule(new(0.13f, 0.14f, 0.07f), new(0.16f, 0.14f, 0.07f), 0.007f, Walnut)
        .Build();

    /// <summary>Hinged at the origin. It reaches along y, and its top faces z.</summary>
    public static Model Lid => field ??= new ModelBuilder()
        .Extrude([.. Arch().Select(point => new Vector2(point.Z, point.Y))], 0.17f, default, Glass, new(0, -90, 0))
        .MirrorX(side => side
            .Tube([.. Arch().Select(point => point with { X = 0.088f })], 0.005f, Brass, sides: 6)
            .Box(new(0.012f, 0.19f, 0.01f), new(0.088f, 0.095f, 0), Brass))
        .BevelledBox(new(0.188f, 0.014f, 0.012f), 0.003f, new(0, 0.187f, 0), Brass)
        .Sphere(0.009f, new(0, 0.192f, 0.012f), Cream)
        .Build();

    /// <summary>
    /// Centred on its axis, so it turns in place on the axle. The red bands are a hair wider than
    /// the paper, 0.0684 against 0.068, and so show on its surface.
    /// </summary>
    public static Model Roll => field ??= new ModelBuilder()
        .Cylinder(0.068f, 0.13f, default, Paper, Lying.AlongX, sides: 24)
        .Cylinder(0.018f, 0.133f, default, Oak, Lying.AlongX)
        .MirrorX(side => side.Cylinder(0.0684f, 0.005f, new(0.054f, 0, 0), TrainRed, Lying.AlongX, sides: 24))
        .Build();

    /// <summary>
    /// The sheet is 0.002 thick and its front lies at z = 0.001. Print floats at 0.002, so the two
    /// surfaces do not flicker through each other.
    /// </summary>
    public static Model Receipt => field ??= new ModelBuilder().Box(new(ReceiptSize, 0.002f), default, Paper).Build();

    public static Model Print => field ??= new ModelBuilder()
        .Picture(ReceiptSize, new(0, 0, 0.002f), new Material("Receipt") { Texture = PaintReceipt() })
        .Build();

    /// <summary>
    /// A radius of 0.011 covers the unlit bulb of 0.01 in the body. PrinterRig keeps the two
    /// colours it needs instead of calling this again.
    /// </summary>
    public static Model Lamp(Color glow) =>
        new ModelBuilder().Sphere(0.011f, LampPlace, new Material("PrinterLamp") { Color = glow, Glow = glow }).Build();

    /// <summary>
    /// Built around the slot. The opening is 0.145 wide, enough for a receipt of 0.15 because
    /// PrinterRig scales the paper by 0.8, to 0.12. The twelve teeth run from x = -0.066 to 0.066.
    /// </summary>
    static void Mouth(ModelBuilder mouth) => mouth
        .BevelledBox(new(0.18f, 0.016f, 0.036f), 0.005f, new(0, -0.006f, 0), Brass)
        .Box(new(0.145f, 0.002f, 0.012f), new(0, 0.002f, 0), Iron)
        .Repeat(12, new(0.012f, 0, 0), tooth => tooth.Cone(0.005f, 0, 0.008f, new(-0.066f, 0.006f, 0.011f), Steel, sides: 4));

    /// <summary>
    /// Half a circle from y = 0.007 over the top at (y 0.095, z 0.088) to y = 0.183, in the lid's
    /// own upright position. Pane and brass hoops both follow it, so they cannot drift apart.
    /// </summary>
    static IEnumerable<Vector3> Arch() => Enumerable.Range(0, HoodFacets + 1).Select(i => float.SinCosPi((float)i / HoodFacets))
        .Select(turn => new Vector3(0, 0.095f - turn.CosPi * HoodRadius, turn.SinPi * HoodRadius));

    /// <summary>
    /// The canvas has a fixed size while ReceiptSize follows the heights in ReceiptPrinter, so
    /// changing those stretches this picture.
    /// </summary>
    static Texture PaintReceipt() => new(192, 296, canvas =>
    {
        canvas.Box(0, 0, 192, 296, Paper).Box(0, 0, 192, 58, Green)
            .Words("BRANCH LINE", 96, 30, 24, Text, within: 172)
            .Words("RECEIPT", 96, 88, 30, TrainRed, spacing: 0.1f)
            .Words("Thank you", 96, 200, 24, Iron);
        // Three lines with a price each: the left bars shrink from 96 to 79 and 62 pixels, the
        // right ones stay at 28.
        for (var line = 0; line < 3; line++)
            canvas.Box(20, 122 + line * 18, 96 - line * 17, 6, Stone).Box(144, 122 + line * 18, 28, 6, Stone);
        // bar * bar % 5 is 0, 1 or 4, which gives widths of 2, 3 or 6 pixels. At a step of 8 at
        // least 2 stay free, so the bars never merge.
        for (var bar = 0; bar < 19; bar++)
            canvas.Box(22 + bar * 8, 228, 2 + bar * bar % 5, 40, Iron);
    });
}
