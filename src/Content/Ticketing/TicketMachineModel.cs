/*
 * Models the till as three groups, each in its own axes: the body upright at the origin, the key
 * deck tipped by 24 degrees, and the head, built around the centre of the screen and tipped by
 * Lean. The ticket counter hangs the live canvas by the same ScreenCentre and Lean, and its width
 * comes from ScreenSize, so model and canvas move together when these change.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>A booking machine in enamel and brass: a till with a leaning screen. Its foot is at the origin.</summary>
static class TicketMachineModel
{
    /// <summary>Degrees by which the screen leans back.</summary>
    public const float Lean = 21;

    public static readonly Vector2 ScreenSize = new(0.61f, 0.327f);
    public static readonly Vector3 ScreenCentre = new(0, 0.35f, 0);

    /// <summary>
    /// Built on the first read and then kept, so later reads share one Model.
    /// </summary>
    public static Model Body => field ??= new ModelBuilder()
        .Group(default, default, Till)
        .Group(new(0, 0.108f, 0.125f), new(24, 0, 0), Keys)
        .Group(ScreenCentre, new(-Lean, 0, 0), Head)
        .Build();

    static void Till(ModelBuilder till) => till
        .BevelledBox(new(0.7f, 0.07f, 0.46f), 0.01f, new(0, 0.035f, -0.02f), Timber.Walnut)
        .BevelledBox(new(0.56f, 0.044f, 0.012f), 0.004f, new(0, 0.036f, 0.212f), Timber.Oak)
        .Capsule(new(-0.05f, 0.036f, 0.224f), new(0.05f, 0.036f, 0.224f), 0.007f, Brass)
        .BevelledBox(new(0.64f, 0.14f, 0.28f), 0.015f, new(0, 0.13f, -0.09f), Green)
        .Cylinder(0.05f, 0.02f, new(-0.325f, 0.13f, -0.06f), Brass, Lying.AlongX)
        .Tube([new(-0.33f, 0.13f, -0.06f), new(-0.36f, 0.13f, -0.06f), new(-0.36f, 0.17f, 0.04f)], 0.007f, Brass)
        .Capsule(new(-0.36f, 0.17f, 0.04f), new(-0.41f, 0.17f, 0.04f), 0.012f, Walnut);

    /// <summary>
    /// Twelve keys at steps of 0.048 run from x = -0.264 to 0.264, which centres each row; the
    /// first two of a row are red.
    /// </summary>
    static void Keys(ModelBuilder deck) => deck
        .BevelledBox(new(0.62f, 0.04f, 0.16f), 0.01f, new(0, -0.02f, 0), Green)
        .Repeat(3, new(0, 0, 0.044f), row => row.Each(12, (keys, i) => keys
            .Cylinder(0.017f, 0.012f, new(-0.264f + i * 0.048f, 0.006f, -0.044f), Brass, sides: 10)
            .Cylinder(0.013f, 0.004f, new(-0.264f + i * 0.048f, 0.013f, -0.044f), i < 2 ? TrainRed : Cream, sides: 10)));

    /// <summary>
    /// The glass is 0.012 larger than the screen each way, and its front lies at z = -0.003, just
    /// behind the canvas at 0. The brass rim is placed by numbers of its own: 0.311 is half of 0.61
    /// + 0.012, so it must be moved by hand if ScreenSize changes. The badge sits 0.001 behind the
    /// casing's back at -0.19, turned by 180 degrees to face the customer.
    /// </summary>
    static void Head(ModelBuilder head) => head
        .BevelledBox(new(0.68f, 0.395f, 0.12f), 0.016f, new(0, 0, -0.066f), Green)
        .BevelledBox(new(0.56f, 0.33f, 0.1f), 0.03f, new(0, -0.03f, -0.14f), DarkGreen)
        .Box(new(ScreenSize + new Vector2(0.012f), 0.004f), new(0, 0, -0.005f), DeadGlass)
        .MirrorX(side => side.Capsule(new(0.311f, -0.17f, -0.003f), new(0.311f, 0.17f, -0.003f), 0.005f, Brass))
        .Repeat(2, new(0, 0.34f, 0), rim => rim
            .Capsule(new(-0.311f, -0.17f, -0.003f), new(0.311f, -0.17f, -0.003f), 0.005f, Brass))
        .Picture(new(0.44f, 0.11f), new(0, 0.02f, -0.191f), new Material("Badge") { Texture = Signs.Enamel("PAY HERE") },
            new(0, 180, 0));
}
