/*
 * Builds the meshes of a padlock, its shackle, plug, pick and chain around one origin, so that
 * parts placed at the same spot fit together. Each model is built on its first read and then kept,
 * so its readers share one instance. The shackle follows the half circle of OnArch, while Link
 * sets the chain's rings along the curve of OnChain, and a mirror in x makes the other half.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>An old padlock with its keyhole at the origin, the chain that it closes, and the tools that open it.</summary>
static class PadlockModels
{
    /// <summary>
    /// The inner box of the body is 2 * Face deep and centred, so the front of the lock lies at
    /// this z.
    /// </summary>
    const float Face = 0.03f;

    static readonly Color Dark = Color.Hex(0x17130E);

    /// <summary>
    /// The ticks are one box turned about the keyhole by (mark - 5) * 11 degrees, from -55 to 55,
    /// with mark 5 upright.
    /// </summary>
    public static Model Body => field ??= new ModelBuilder()
        .BevelledBox(new(0.2f, 0.17f, 0.05f), 0.02f, default, Brass.Shaded(0.82f))
        .BevelledBox(new(0.17f, 0.14f, 2 * Face), 0.006f, default, Brass.Shaded(1.08f))
        .MirrorX(side => side
            .Repeat(2, new(0, 0.106f, 0), rivet => rivet.Sphere(0.006f, new(0.068f, -0.053f, Face), Steel, sides: 8))
            .Cylinder(0.02f, 0.012f, new(0.055f, 0.088f, 0), Iron))
        .Cylinder(0.052f, 0.004f, new(0, 0, Face), Walnut, Lying.AlongZ, sides: 28)
        .Each(11, (dial, mark) => dial.Group(default, new(0, 0, (mark - 5) * 11), tick =>
            tick.Box(new(0.0018f, 0.009f, 0.002f), new(0, 0.045f, Face + 0.002f), Cream)))
        .Build();

    /// <summary>
    /// Both ends are sunk in the body, whose top is at y = 0.085: one leg goes down to 0.03, the
    /// other only to 0.075, so a small lift frees the short leg first.
    /// </summary>
    public static Model Shackle => field ??= new ModelBuilder()
        .Tube([new(0.055f, 0.03f, 0), .. Enumerable.Range(0, 11).Select(step => OnArch(step / 10f)), new(-0.055f, 0.075f, 0)],
            0.013f, Steel.Shaded(1.15f), sides: 10)
        .Build();

    /// <summary>The part that turns, with the tension wrench in it.</summary>
    public static Model Plug => field ??= new ModelBuilder()
        .Cylinder(0.034f, 0.012f, new(0, 0, Face + 0.002f), Steel.Shaded(1.2f), Lying.AlongZ, sides: 24)
        .Torus(0.035f, 0.003f, new(0, 0, Face + 0.006f), Brass, Lying.AlongZ, sides: 24)
        .Disc(0.01f, new(0, 0.004f, Face + 0.0085f), Dark)
        .Box(new(0.009f, 0.026f, 0.001f), new(0, -0.012f, Face + 0.0085f), Dark)
        .Tube([new(0, -0.02f, Face), new(0, -0.02f, 0.058f), new(-0.03f, -0.05f, 0.062f)], 0.003f, Iron)
        .Capsule(new(-0.03f, -0.05f, 0.062f), new(-0.056f, -0.076f, 0.066f), 0.006f, Green.Shaded(1.4f))
        .Build();

    /// <summary>Points up and out of the keyhole.</summary>
    public static Model Pick => field ??= new ModelBuilder()
        .Tube([new(0, 0, Face), new(0, 0.004f, 0.052f), new(0, 0.085f, 0.07f)], 0.0026f, Paper)
        .Capsule(new(0, 0.08f, 0.069f), new(0, 0.088f, 0.071f), 0.006f, Brass)
        .Capsule(new(0, 0.094f, 0.072f), new(0, 0.145f, 0.083f), 0.0085f, TrainRed.Shaded(1.35f))
        .Build();

    /// <summary>From the shackle up to a ring on each door post, with a notice hung on it.</summary>
    public static Model Chain => field ??= new ModelBuilder()
        .MirrorX(side => side
            .Each(13, Link)
            .BevelledBox(new(0.07f, 0.12f, 0.05f), 0.008f, new(0.66f, 0.33f, -0.02f), Iron)
            .Torus(0.028f, 0.008f, new(0.65f, 0.32f, 0.01f), Iron, Lying.AlongZ))
        .Group(new(0.255f, 0.045f, 0), new(0, 0, 6), tag => tag
            .Picture(new(0.15f, 0.06f), default, Prints.Enamel("KEY LOST", 2.5f, Paper, TrainRed))
            .Tube(new(0, 0.025f, 0), new(0.012f, 0.135f, 0), 0.0015f, Cream))
        .Build();

    /// <summary>
    /// A share of 0 gives (0.055, 0.125), 0.5 the top at (0, 0.18), and 1 gives (-0.055, 0.125).
    /// </summary>
    static Vector3 OnArch(float share) => new(0.055f * float.CosPi(share), 0.125f + 0.055f * float.SinPi(share), 0);

    /// <summary>
    /// The squared term makes the chain steeper as it climbs: link 0 is at (0.055, 0.155) and link
    /// 12 at about (0.613, 0.316), just short of the ring on the post.
    /// </summary>
    static Vector3 OnChain(float links) => new(0.055f + links * 0.0465f, 0.155f + links * 0.005f + links * links * 0.0007f, 0);

    static void Link(ModelBuilder chain, int index)
    {
        // The slope is taken between half a link before and half a link after, which also works
        // for link 0, as the curve runs on below zero. It grows from about 6 degrees to 25.
        var along = OnChain(index + 0.5f) - OnChain(index - 0.5f);
        var euler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
        // Neighbours are rolled a quarter turn apart, at 20 and 110 degrees, as in a real chain.
        // The roll belongs to the ring itself, so the stretch along x stays in line with the
        // chain.
        var ring = new ModelBuilder().Torus(0.015f, 0.005f, default, Steel.Shaded(0.75f), new(index % 2 * 90 + 20, 0, 0));
        chain.Add(ring.Build(), OnChain(index), euler, scale: new Vector3(1.75f, 1, 1));
    }
}
