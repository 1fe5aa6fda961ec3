/*
 * Builds the models of the litter and of the full bag out of simple solids, in code. Pieces and
 * FullBag are each built on first use and then shared, and LitterChore picks a piece by its index
 * in the list. The newspaper alone needs a picture, which PaintFrontPage draws for its material.
 * Parts that overlap differ slightly in radius or height, so that their surfaces do not flicker
 * against each other.
 */
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>What people drop, a little larger than life, and what it is gathered in. Each piece lies on the origin.</summary>
static class LitterModels
{
    static readonly Color Plastic = Color.Hex(0x3A444C);
    /// <summary>
    /// The size here must agree with PaintFrontPage, which draws in these pixels. It is two-sided
    /// because the raised page can be seen from behind.
    /// </summary>
    static readonly Material Newsprint = new("Newsprint") { Texture = new(256, 320, PaintFrontPage), TwoSided = true };

    /// <summary>
    /// The order counts, as LitterChore uses a place's index to look up the piece. The name ends up
    /// in the prompt, as in "Pick up the tin can".
    /// </summary>
    public static IReadOnlyList<(string Name, Model Model)> Pieces => field ??=
    [
        ("newspaper", Newspaper()), ("bottle", Bottle()), ("banana skin", BananaSkin()), ("tin can", TinCan()),
        ("paper cup", PaperCup()), ("apple core", AppleCore()), ("chip carton", ChipCarton()),
    ];

    /// <summary>Hangs by its neck from the origin.</summary>
    public static Model FullBag => field ??= new ModelBuilder()
        .Lathe([new(0, -0.4f), new(0.11f, -0.385f), new(0.16f, -0.31f), new(0.155f, -0.22f), new(0.1f, -0.13f),
            new(0.02f, -0.06f), new(0.016f, 0.045f), new(0.055f, 0.1f), new(0, 0.07f)], default, Plastic, sides: 11)
        .Each(9, (bag, i) => bag.Ellipsoid(new(0.07f, 0.085f, 0.06f),
            Rotations.Yaw(137 * i).Rotate(new(0, -0.2f - 0.016f * i, 0.085f + 0.008f * (i % 4))),
                Plastic.Shaded(1 + 0.12f * (i % 3)), sides: 6))
        .Around(7, crease => crease.Tube(new(0, -0.06f, 0.016f), new(0.02f, -0.16f, 0.118f), 0.006f, Plastic.Shaded(1.4f), 4))
        .Torus(0.024f, 0.008f, new(0, -0.06f, 0), Palette.Buttercup)
        .Build();

    /// <summary>
    /// The two sheets lie exactly on each other, from 0.008 to 0.02 and from 0.02 to 0.032. The
    /// front page would lie flat at -90 degrees; at -79 it slopes by 11, which puts its lower edge
    /// at about 0.032, on the upper sheet, and its other edge at about 0.118.
    /// </summary>
    static Model Newspaper() => new ModelBuilder()
        .Box(new(0.36f, 0.012f, 0.44f), new(0.05f, 0.014f, 0), Palette.Paper.Shaded(0.8f), new(0, 24, 0))
        .Box(new(0.36f, 0.012f, 0.44f), new(0, 0.026f, 0), Palette.Paper.Shaded(0.9f), new(0, -8, 0))
        .Picture(new(0.36f, 0.45f), new(0, 0.075f, 0), Newsprint, new(-79, 0, 0))
        .Build();

    /// <summary>
    /// Modelled upright about its axis and then laid along X. The lift of 0.068 clears the widest
    /// band, of radius 0.063, by 0.005.
    /// </summary>
    static Model Bottle() => new ModelBuilder()
        .Group(new(0, 0.068f, 0), Lying.AlongX, bottle => bottle
            .Lathe([new(0, -0.19f), new(0.058f, -0.19f), new(0.06f, 0.04f), new(0.024f, 0.12f), new(0.022f, 0.2f),
                new(0.028f, 0.205f), new(0.028f, 0.225f), new(0, 0.225f)], default, Color.Hex(0x2F8048))
            .Cylinder(0.062f, 0.13f, new(0, -0.07f, 0), Palette.Cream)
            .Cylinder(0.063f, 0.035f, new(0, -0.07f, 0), Palette.Vermilion))
        .Build();

    /// <summary>
    /// One flap is drawn outwards along +z and repeated at steps of 90 degrees: a steep part by the
    /// stalk, a flat paler part and a dark tip.
    /// </summary>
    static Model BananaSkin() => new ModelBuilder()
        .Around(4, flap => flap
            .Ellipsoid(new(0.036f, 0.014f, 0.08f), new(0, 0.065f, 0.055f), Color.Hex(0xF2CB35), new(48, 0, 0), 8)
            .Ellipsoid(new(0.042f, 0.012f, 0.09f), new(0, 0.024f, 0.15f), Color.Hex(0xF7DC62), sides: 8)
            .Sphere(0.014f, new(0, 0.026f, 0.235f), Palette.Walnut, 6))
        .Capsule(new(0, 0.08f, 0), new(0.01f, 0.14f, 0), 0.032f, Color.Hex(0xF2CB35))
        .Tube(new(0.01f, 0.15f, 0), new(0.04f, 0.22f, 0), 0.012f, Palette.Walnut)
        .Build();

    /// <summary>
    /// The bands grow from 0.076 to 0.078 and 0.079, so each covers the one before it. The iron
    /// cylinder is thinner but 0.002 longer than the can, and so shows as a dark disc at either
    /// end. The last cylinder is the lid, bent open beyond one end.
    /// </summary>
    static Model TinCan() => new ModelBuilder()
        .Group(new(0, 0.088f, 0), Lying.AlongX, can => can
            .Cylinder(0.076f, 0.23f, default, Palette.Steel)
            .Cylinder(0.078f, 0.17f, default, Color.Hex(0x2C78B5))
            .Cylinder(0.079f, 0.06f, default, Palette.Cream)
            .Cylinder(0.066f, 0.232f, default, Palette.Iron)
            .Cylinder(0.07f, 0.005f, new(0.05f, 0.175f, 0), Palette.Steel.Shaded(1.2f), new(0, 0, -65)))
        .Build();

    /// <summary>
    /// Tipped by 84 degrees and not 90, because the cup widens from 0.052 to 0.08 over 0.23, a
    /// slope of about 7 degrees. The 6 degrees left over bring its underside nearly level with the
    /// floor.
    /// </summary>
    static Model PaperCup() => new ModelBuilder()
        .Group(new(0, 0.078f, 0), new(0, 0, 84), cup => cup
            .Cone(0.052f, 0.08f, 0.23f, default, Palette.Paper)
            .Cone(0.063f, 0.074f, 0.09f, default, Palette.Oak)
            .Cylinder(0.086f, 0.022f, new(0, 0.12f, 0), Palette.Vermilion)
            .Tube([new(0, 0.12f, 0), new(0, 0.22f, 0), new(0.02f, 0.26f, 0.05f)], 0.009f, Palette.Sky))
        .Build();

    /// <summary>
    /// The three profiles share their end points, (0.088, 0.055) and (0.095, 0.18). Move one and
    /// its twin must follow, or a gap opens between skin and flesh.
    /// </summary>
    static Model AppleCore() => new ModelBuilder()
        .Lathe([new(0, 0.01f), new(0.06f, 0.012f), new(0.088f, 0.055f)], default, Palette.Vermilion)
        .Lathe([new(0.088f, 0.055f), new(0.04f, 0.08f), new(0.028f, 0.12f), new(0.042f, 0.16f), new(0.095f, 0.18f)], default,
            Color.Hex(0xF0DFA8), sides: 7)
        .Lathe([new(0.095f, 0.18f), new(0.075f, 0.222f), new(0.035f, 0.235f), new(0, 0.215f)], default, Palette.Vermilion)
        .Around(3, pip => pip.Ellipsoid(new(0.007f, 0.014f, 0.007f), new(0, 0.12f, 0.028f), Palette.Walnut, sides: 5))
        .Tube(new(0, 0.21f, 0), new(0.015f, 0.285f, 0), 0.007f, Palette.Walnut)
        .Ellipsoid(new(0.04f, 0.005f, 0.02f), new(0.048f, 0.275f, 0), Palette.Leaf, new(0, 0, 25), 6)
        .Build();

    /// <summary>
    /// The chips vary by remainders, not by chance, so the carton looks the same each time. Chip 5,
    /// for example, lies at x 0.024 in the top layer, at 0.065, sticks out to a centre of 0.235 and
    /// turns by 9 degrees.
    /// </summary>
    static Model ChipCarton() => new ModelBuilder()
        .Extrude([new(-0.07f, -0.11f), new(0.07f, -0.11f), new(0.11f, 0.1f), new(-0.11f, 0.1f)], 0.08f, new(0, 0.05f, 0),
            Palette.Vermilion, new(90, 0, 0))
        .Repeat(3, Vector3.UnitX * 0.048f, stripe =>
            stripe.Box(new(0.022f, 0.084f, 0.208f), new(-0.048f, 0.05f, -0.005f), Palette.Paper))
        .Each(9, (carton, i) => carton.Box(new(0.022f, 0.022f, 0.13f),
            new(0.024f * (i - 4), 0.025f + 0.02f * (i % 3), 0.13f + 0.035f * (i * 3 % 4)),
            Color.Hex(0xEFC04A).Shaded(1 - 0.08f * (i % 3)), new(0, 9 * (i - 4), 0)))
        .Build();

    static void PaintFrontPage(SKCanvas page)
    {
        page.Box(0, 0, 256, 320, Palette.Paper).Words("THE VALLEY POST", 128, 26, 24, Palette.Iron, within: 230)
            .Box(12, 46, 232, 3, Palette.Iron).Words("STATION TO REOPEN", 128, 74, 30, Palette.Iron, within: 232)
            .Box(12, 104, 110, 92, Palette.Steel).Shape("M24 186V146L67 118L110 146V186Z", Palette.Iron);
        // Gives 17 lines in the right column, from 106 to 298. The left column joins in from 202,
        // below the picture, which ends at 196.
        for (var y = 106; y < 308; y += 12)
        {
            page.Box(134, y, 110, 5, Palette.Steel.Shaded(0.75f));
            if (y > 200)
                page.Box(12, y, 110, 5, Palette.Steel.Shaded(0.75f));
        }
    }
}
