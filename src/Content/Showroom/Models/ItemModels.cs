/*
 * Describes the carried things in code, as simple solids and turned outlines. A model is built
 * when its property is first read and the backing field keeps it, so later readers share one
 * instance. ShowroomItems gives these models to the objects it makes. Apple and AppleCore both
 * begin from Stalk, and Star supplies the outline on the medal and the music box.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Things to carry, each standing on its origin. They are a little larger than life, to be easy to aim at.</summary>
static class ItemModels
{
    static readonly Color Gold = Color.Hex(0xF0BE48), Peel = Color.Hex(0xD2412F);

    /// <summary>
    /// The outline runs from axis to axis as radius and height. On the axis it begins at 0.01 and
    /// ends at 0.108, while the rims are at 0 and 0.122, which makes the hollows at base and top.
    /// </summary>
    public static Model Apple => field ??= Stalk()
        .Lathe([new(0, 0.01f), new(0.03f, 0), new(0.058f, 0.03f), new(0.068f, 0.075f), new(0.056f, 0.11f), new(0.03f, 0.122f),
            new(0, 0.108f)], default, Peel, sides: 14)
        .Ellipsoid(new(0.026f, 0.003f, 0.012f), new(0.028f, 0.138f, 0), Leaf, new(0, 0, 25), sides: 6)
        .Build();

    /// <summary>
    /// Skin, flesh and skin meet at (0.044, 0.018) and (0.046, 0.106). If either point changes in
    /// one outline, its neighbour has to follow, or a gap opens.
    /// </summary>
    public static Model AppleCore => field ??= Stalk()
        .Lathe([new(0, 0), new(0.03f, 0), new(0.044f, 0.018f)], default, Peel)
        .Lathe([new(0.044f, 0.018f), new(0.018f, 0.045f), new(0.02f, 0.08f), new(0.046f, 0.106f)], default, Cream, sides: 7)
        .Lathe([new(0.046f, 0.106f), new(0.03f, 0.122f), new(0, 0.108f)], default, Peel)
        .Build();

    public static Model Battery => field ??= new ModelBuilder()
        .Cylinder(0.04f, 0.11f, new(0, 0.055f, 0), Navy)
        .Cylinder(0.041f, 0.04f, new(0, 0.13f, 0), Brass)
        .Cylinder(0.014f, 0.016f, new(0, 0.157f, 0), Steel)
        .Extrude([new(-0.008f, 0.04f), new(0.016f, -0.004f), new(0.002f, -0.004f), new(0.008f, -0.04f), new(-0.016f, 0.008f),
            new(-0.002f, 0.008f)], 0.008f, new(0, 0.056f, 0.038f), Paper)
        .Build();

    /// <summary>
    /// The print lies at 0.017, just over the card's top at 0.016, so the two surfaces do not
    /// flicker through each other. Its 190 by 120 pixels match the 0.19 by 0.12 picture.
    /// </summary>
    public static Model Keycard => field ??= new ModelBuilder()
        .BevelledBox(new(0.2f, 0.016f, 0.13f), 0.004f, new(0, 0.008f, 0), Paper)
        .Box(new(0.19f, 0.002f, 0.03f), new(0, 0.0005f, -0.025f), Iron)
        .Picture(new(0.19f, 0.12f), new(0, 0.017f, 0), Prints.Of(new Texture(190, 120, canvas => canvas
            .Box(0, 0, 190, 120, Paper).Box(0, 8, 190, 36, TrainRed).Words("STAFF PASS", 95, 26, 24, Paper)
            .Box(14, 58, 44, 44, Brass, 6).Words("No. 0615", 124, 80, 24, Green))), new(-90, 0, 0))
        .Build();

    /// <summary>
    /// Raised by 0.095, the bands' radius of 0.089 plus their thickness of 0.006, so that they
    /// touch the ground. A stud at 0.048 on all three axes is 0.083 from the centre, and with its
    /// own 0.018 stands about 0.011 out of the ball.
    /// </summary>
    public static Model PuzzleBall => field ??= new ModelBuilder()
        .Group(new(0, 0.095f, 0), default, ball => ball
            .Sphere(0.09f, default, Color.Hex(0x3F7FC0), sides: 16)
            .Torus(0.089f, 0.006f, default, Cream, sides: 20)
            .Around(2, band => band.Torus(0.089f, 0.006f, default, Cream, new(90, 0, 0), sides: 20), Vector3.One with { Y = 0 })
            .Torus(0.089f, 0.006f, default, Cream, new(0, 0, 90), sides: 20)
            .Around(4, stud => stud
                .Sphere(0.018f, new(0.048f), Plants.Primrose, sides: 8).Sphere(0.018f, new(-0.048f), Plants.Scarlet, sides: 8)))
        .Build();

    /// <summary>
    /// The star is 0.024 thick and the disc 0.014, so it stands 0.005 proud on both faces.
    /// </summary>
    public static Model Medal => field ??= new ModelBuilder()
        .BevelledBox(new(0.16f, 0.03f, 0.11f), 0.008f, new(0, 0.015f, 0), Timber.Walnut)
        .Box(new(0.05f, 0.05f, 0.012f), new(0, 0.05f, 0), TrainRed)
        .Cylinder(0.07f, 0.014f, new(0, 0.13f, 0), Gold, new(90, 0, 0), sides: 20)
        .Torus(0.068f, 0.01f, new(0, 0.13f, 0), Brass, new(90, 0, 0), sides: 20)
        .Extrude(Star(0.05f), 0.024f, new(0, 0.13f, 0), Paper)
        .Build();

    public static Model Key => field ??= new ModelBuilder()
        .Torus(0.036f, 0.012f, new(0.08f, 0.014f, 0), Gold)
        .Capsule(new(0.04f, 0.014f, 0), new(-0.11f, 0.014f, 0), 0.011f, Gold, sides: 8)
        .Sphere(0.014f, new(0.025f, 0.014f, 0), Brass, sides: 8)
        .Repeat(2, new(0.03f, 0, 0), bit => bit.Box(new(0.018f, 0.012f, 0.04f), new(-0.1f, 0.014f, 0.024f), Gold))
        .Build();

    public static Model Lantern => field ??= new ModelBuilder()
        .Lathe([new(0, 0), new(0.09f, 0), new(0.075f, 0.04f), new(0.075f, 0.18f), new(0.04f, 0.23f), new(0.045f, 0.26f),
            new(0, 0.27f)], default, TrainRed.Shaded(1.2f))
        .Torus(0.052f, 0.012f, new(0, 0.11f, 0.075f), Brass, new(90, 0, 0))
        .Ellipsoid(new(0.05f, 0.05f, 0.025f), new(0, 0.11f, 0.075f), Color.Hex(0xFFF0B8))
        .Torus(0.07f, 0.006f, new(0, 0.26f, 0), Brass, new(90, 0, 0))
        .Build();

    /// <summary>
    /// The handle starts at 0.12, under the bell's crown at 0.13. Its radius there is 0.02 and the
    /// bell's 0.0225, so the joint is hidden.
    /// </summary>
    public static Model HandBell => field ??= new ModelBuilder()
        .Lathe([new(0, 0.03f), new(0.085f, 0), new(0.085f, 0.012f), new(0.058f, 0.05f), new(0.045f, 0.11f), new(0, 0.13f)],
            default, Gold, sides: 16)
        .Lathe([new(0.02f, 0.12f), new(0.011f, 0.15f), new(0.024f, 0.24f), new(0, 0.26f)], default, Timber.Walnut, sides: 8)
        .Build();

    public static Model MusicBox => field ??= new ModelBuilder()
        .BevelledBox(new(0.24f, 0.09f, 0.16f), 0.01f, new(0, 0.045f, 0), Timber.Walnut)
        .Box(new(0.21f, 0.004f, 0.13f), new(0, 0.09f, 0), TrainRed)
        .Cylinder(0.022f, 0.14f, new(0, 0.1f, -0.02f), Gold, new(0, 0, 90))
        .Repeat(9, new(0.015f, 0, 0), comb => comb.Box(new(0.009f, 0.004f, 0.05f), new(-0.06f, 0.1f, 0.03f), Steel))
        .BevelledBox(new(0.24f, 0.15f, 0.02f), 0.006f, new(0, 0.165f, -0.08f), Timber.Walnut)
        .Extrude(Star(0.05f), 0.026f, new(0, 0.165f, -0.08f), Gold)
        .Tube([new(0.12f, 0.05f, 0), new(0.15f, 0.05f, 0), new(0.15f, 0.09f, 0), new(0.18f, 0.09f, 0)], 0.005f, Brass, sides: 5)
        .Build();

    public static Model Idol => field ??= new ModelBuilder()
        .Cone(0.1f, 0.08f, 0.04f, new(0, 0.02f, 0), Brass, sides: 8)
        .Ellipsoid(new(0.085f, 0.115f, 0.075f), new(0, 0.14f, 0), Gold)
        .Ellipsoid(new(0.085f, 0.068f, 0.07f), new(0, 0.265f, 0), Gold)
        .Cone(0.014f, 0, 0.04f, new(0, 0.245f, 0.074f), Brick, new(140, 0, 0), sides: 4)
        .MirrorX(side => side
            .Ellipsoid(new(0.025f, 0.09f, 0.055f), new(0.075f, 0.14f, -0.01f), Brass, new(0, 0, 8), sides: 8)
            .Cone(0.026f, 0, 0.06f, new(0.058f, 0.335f, 0), Gold, new(0, 0, -22), sides: 5)
            .Ellipsoid(new(0.032f, 0.032f, 0.014f), new(0.034f, 0.275f, 0.056f), Paper, new(0, 20, 0))
            .Sphere(0.015f, new(0.036f, 0.275f, 0.064f), Green, sides: 8))
        .Build();

    /// <summary>
    /// Ten corners, 36 degrees apart from straight up, alternate between the full radius and 0.45
    /// of it: Star(0.05) goes out to 0.05 and in to 0.0225, five times round.
    /// </summary>
    public static Vector2[] Star(float radius) => [.. Enumerable.Range(0, 10)
        .Select(i => Rotations.Euler(0, 0, i * 36).Rotate(Vector3.UnitY).AsVector2() * (i % 2 == 0 ? radius : radius * 0.45f))];

    /// <summary>
    /// Hands back an unfinished builder, new at each call, for the caller to add to. The foot at
    /// 0.105 is sunk just under the hollow at 0.108 where both apple outlines end.
    /// </summary>
    static ModelBuilder Stalk() => new ModelBuilder().Tube(new(0, 0.105f, 0), new(0.006f, 0.145f, 0), 0.004f, Walnut, sides: 5);
}
