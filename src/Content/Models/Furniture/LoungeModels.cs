/*
 * Builds a sofa, an armchair and a laid table. The two seats share Upholstered, which returns an
 * unfinished builder so that each can add its own cushions or wings before calling Build. Smaller
 * helpers supply the legs, cushions and crockery, each made about its own origin and placed by the
 * caller. Each finished piece is kept after its first read and shared from then on.
 */
namespace BranchLine.Content;

/// <summary>
/// The lounge's three pieces, feet at the origin. They are pale enough to show the red and the green of placing.
/// </summary>
public static class LoungeModels
{
    public static Model Sofa => field ??= Upholstered(seats: 3, Color.Hex(0xD19A3F))
        .MirrorX(side => side.Add(Cushion(Palette.Green.Shaded(1.3f)), new(0.66f, 0.66f, -0.06f), new(-20, -28, 0)))
        .Build();

    /// <summary>
    /// The wings stand at x = 0.35, the line of the arms: half of one seat, 0.28, plus 0.07. They
    /// don't follow SeatWidth by themselves.
    /// </summary>
    public static Model Armchair => field ??= Upholstered(seats: 1, Color.Hex(0xC2705A))
        .MirrorX(side =>
            side.BevelledBox(new(0.1f, 0.4f, 0.26f), 0.045f, new(0.35f, 0.82f, -0.24f), Color.Hex(0xB5644F), new(-8, 14, 0)))
        .Add(Cushion(Palette.Cream), new(0, 0.65f, -0.1f), new(-18, 0, 4))
        .Build();

    /// <summary>
    /// The top's surface is at 0.4625 and the cloth's at 0.466, where the teapot stands. The lower
    /// book ends at 0.495, exactly where the upper one begins.
    /// </summary>
    public static Model Table => field ??= new ModelBuilder()
        .BevelledBox(new(1.1f, 0.045f, 0.66f), 0.015f, new(0, 0.44f, 0), new Finish(Surfaces.Wood, Palette.Oak))
        .Box(new(0.96f, 0.07f, 0.52f), new(0, 0.385f, 0), Palette.Walnut)
        .Box(new(0.92f, 0.02f, 0.48f), new(0, 0.14f, 0), Palette.Walnut)
        .MirrorX(side => side.MirrorZ(corner => corner.Add(TurnedLeg(0.4f), new(0.46f, 0, 0.24f))))
        .Box(new(1.02f, 0.004f, 0.26f), new(0, 0.464f, 0), Palette.Cream)
        .Add(Teapot(), new(-0.18f, 0.466f, 0))
        .MirrorZ(side => side.Add(Teacup(), new(0.06f, 0.464f, 0.16f)))
        .Box(new(0.17f, 0.03f, 0.24f), new(0.35f, 0.48f, 0), Palette.TrainRed, new(0, 12, 0))
        .Box(new(0.15f, 0.024f, 0.21f), new(0.35f, 0.507f, 0), Palette.Green, new(0, -9, 0))
        .Build();

    /// <summary>
    /// Everything that depends on width is worked out from the number of seats, which must be at
    /// least 1. Arms, studs and legs are placed from half, so they move out as seats are added.
    /// </summary>
    static ModelBuilder Upholstered(int seats, Color cloth)
    {
        const float SeatWidth = 0.56f;
        var half = seats * SeatWidth / 2;
        // Centres the row on x = 0. Three seats give half = 0.84 and a first seat at -0.56, so the
        // others fall at 0 and 0.56; one seat gives 0.
        var firstSeat = SeatWidth / 2 - half;
        // Seats are 0.01 narrower than their pitch, which leaves a visible seam. The buttons are
        // mirrored inside the group of each back, so every seat gets its own four. The legs are
        // 0.14 high and end 0.01 inside the walnut base, so no gap shows.
        return new ModelBuilder()
            .BevelledBox(new(2 * half + 0.3f, 0.05f, 0.82f), 0.012f, new(0, 0.155f, 0), Palette.Walnut)
            .BevelledBox(new(2 * half + 0.1f, 0.18f, 0.8f), 0.03f, new(0, 0.26f, 0), cloth.Shaded(0.85f))
            .BevelledBox(new(2 * half + 0.2f, 0.72f, 0.14f), 0.04f, new(0, 0.55f, -0.36f), cloth.Shaded(0.85f), new(-6, 0, 0))
            .Capsule(new(-half, 0.9f, -0.38f), new(half, 0.9f, -0.38f), 0.09f, cloth.Shaded(0.92f))
            .Repeat(seats, Vector3.UnitX * SeatWidth, seat => seat
                .BevelledBox(new(SeatWidth - 0.01f, 0.15f, 0.66f), 0.05f, new(firstSeat, 0.41f, 0.09f), cloth)
                .Group(new(firstSeat, 0.67f, -0.24f), new(-10, 0, 0), back => back
                    .BevelledBox(new(SeatWidth - 0.01f, 0.44f, 0.15f), 0.055f, default, cloth)
                    .MirrorX(pair => pair.Repeat(2, Vector3.UnitY * 0.15f, button => button
                        .Sphere(0.016f, new(0.11f, -0.06f, 0.07f), cloth.Shaded(0.6f), 6)))))
            .MirrorX(side => side
                .BevelledBox(new(0.15f, 0.4f, 0.78f), 0.03f, new(half + 0.07f, 0.38f, 0), cloth.Shaded(0.92f))
                .Cylinder(0.105f, 0.8f, new(half + 0.09f, 0.58f, 0.01f), cloth, new(90, 0, 0), 14)
                .Cylinder(0.055f, 0.012f, new(half + 0.09f, 0.58f, 0.412f), Palette.Walnut, new(90, 0, 0))
                .Repeat(5, Vector3.UnitY * 0.055f, stud => stud.Sphere(0.011f, new(half + 0.07f, 0.23f, 0.39f), Palette.Brass, 6))
                .MirrorZ(corner => corner.Add(TurnedLeg(0.14f), new(half + 0.07f, 0, 0.33f))));
    }

    /// <summary>
    /// Heights in the profile scale with the leg but thicknesses don't: the bulge is at 0.28 on the
    /// table's leg and at 0.098 on a sofa's, equally thick. The brass foot keeps its size.
    /// </summary>
    static Model TurnedLeg(float height) => new ModelBuilder()
        .Lathe([new(0.018f, 0), new(0.026f, 0.3f * height), new(0.02f, 0.4f * height), new(0.042f, 0.7f * height),
            new(0.026f, 0.85f * height), new(0.036f, height)], default, Palette.Walnut, sides: 10)
        .Cylinder(0.023f, 0.025f, new(0, 0.0125f, 0), Palette.Brass, sides: 10)
        .Build();

    /// <summary>
    /// The ellipsoid is as wide as the box but deeper, 0.075 against 0.025 from the middle, so it
    /// swells out of both faces while the box keeps the corners square.
    /// </summary>
    static Model Cushion(Color cloth) => new ModelBuilder()
        .BevelledBox(new(0.34f, 0.34f, 0.05f), 0.024f, default, cloth)
        .Ellipsoid(new(0.17f, 0.17f, 0.075f), default, cloth)
        .Build();

    static Model Teapot() => new ModelBuilder()
        .Ellipsoid(new(0.075f, 0.06f, 0.075f), new(0, 0.055f, 0), Palette.Paper)
        .Cylinder(0.04f, 0.012f, new(0, 0.11f, 0), Palette.Green)
        .Sphere(0.012f, new(0, 0.124f, 0), Palette.Brass, 8)
        .Tube([new(0.06f, 0.04f, 0), new(0.1f, 0.06f, 0), new(0.122f, 0.105f, 0)], 0.011f, Palette.Paper)
        .Torus(0.034f, 0.007f, new(-0.085f, 0.062f, 0), Palette.Paper, new(90, 0, 0))
        .Build();

    /// <summary>
    /// The tea is a thin disc whose top is 1 mm above the cup's, so it isn't buried in the cone.
    /// Being 0.006 narrower in radius, it leaves a rim of cup round it.
    /// </summary>
    static Model Teacup() => new ModelBuilder()
        .Cone(0.04f, 0.062f, 0.01f, new(0, 0.005f, 0), Palette.Green)
        .Cone(0.024f, 0.04f, 0.044f, new(0, 0.032f, 0), Palette.Paper)
        .Cylinder(0.034f, 0.002f, new(0, 0.054f, 0), Palette.Walnut)
        .Build();
}
