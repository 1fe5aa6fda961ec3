/*
 * Builds small props from simple shapes. Each property builds its model on first read and keeps
 * it, so later readers share one instance. The ledgers, tea tray and key rack lie in front of z =
 * 0, while the telephone and paperwork are set around the origin.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The small things of a working day. Those meant for a shelf keep clear of a wall at z = 0.</summary>
public static class Clutter
{
    /// <summary>
    /// Books lie 0.06 apart and are 0.058 thick, so they never touch. The remainder makes the pile
    /// untidy but repeatable: turns of -8, 9 and 1 degrees. The paper is shifted forward, so it
    /// shows 3 mm at the front and stays 13 mm inside the cover at the back.
    /// </summary>
    public static Model Ledgers => field ??= new ModelBuilder()
        .Each(3, (pile, i) => pile.Group(new(0, 0.03f + i * 0.06f, 0.27f), new(0, i * 17 % 25 - 8, 0), book => book
            .Box(new(0.38f, 0.058f, 0.27f), default, i == 1 ? TrainRed : Navy)
            .Box(new(0.385f, 0.038f, 0.26f), new(0, 0, 0.008f), Paper)))
        .Build();

    public static Model TeaTray => field ??= new ModelBuilder()
        .Box(new(0.5f, 0.02f, 0.3f), new(0, 0.01f, 0.28f), Brass)
        .Group(new(-0.1f, 0.02f, 0.27f), default, pot => pot
            .Lathe([new(0.05f, 0), new(0.09f, 0.06f), new(0.07f, 0.13f), new(0.015f, 0.15f), new(0, 0.18f)],
                default, TrainRed, sides: 10)
            .Tube(new(0.07f, 0.05f, 0), new(0.15f, 0.14f, 0), 0.013f, TrainRed, sides: 5)
            .Torus(0.04f, 0.008f, new(-0.1f, 0.08f, 0), TrainRed, new(90, 0, 0), sides: 8))
        .Lathe([new(0.025f, 0), new(0.045f, 0.07f), new(0.038f, 0.07f), new(0, 0.04f)], new(0.15f, 0.02f, 0.32f), Paper, sides: 8)
        .Build();

    /// <summary>
    /// Keys hang at x = -0.165, -0.055, 0.055 and 0.165, with tilts of -4, 1, -3 and 2 degrees.
    /// </summary>
    public static Model KeyRack => field ??= new ModelBuilder()
        .BevelledBox(new(0.5f, 0.3f, 0.03f), 0.01f, new(0, 0, 0.015f), Timber.Walnut)
        .Each(4, (rack, i) => rack.Group(new(i * 0.11f - 0.165f, 0.07f, 0.04f), new(0, 0, i * 5 % 9 - 4), key => key
            .Disc(0.024f, default, Brass, sides: 8)
            .Box(new(0.012f, 0.12f, 0.008f), new(0, -0.07f, 0), Brass)
            .Quad(new(0.03f, 0.025f), new(0.015f, -0.11f, 0), Brass)))
        .Build();

    /// <summary>
    /// The quarter-square turn gives the four-sided cone a flat front. That face leans back by
    /// about 0.042 over a height of 0.11, or 21 degrees, which is the tilt of the dial. Change the
    /// cone's radii or height and the dial must be tilted anew.
    /// </summary>
    public static Model Telephone => field ??= new ModelBuilder()
        .Cone(0.14f, 0.08f, 0.11f, new(0, 0.055f, 0), Iron, new(0, 45, 0), sides: 4)
        .Disc(0.042f, new(0, 0.06f, 0.082f), Paper, new(-21, 0, 0), sides: 10)
        .Capsule(new(-0.1f, 0.145f, 0), new(0.1f, 0.145f, 0), 0.018f, Iron, sides: 6)
        .MirrorX(side => side.Cone(0.04f, 0.02f, 0.05f, new(0.105f, 0.12f, 0), Iron, sides: 8))
        .Build();

    public static Model Paperwork => field ??= new ModelBuilder()
        .Box(new(0.22f, 0.02f, 0.3f), new(0, 0.01f, 0), Cream, new(0, 9, 0))
        .Picture(new(0.2f, 0.29f), new(0, 0.023f, 0), Prints.Of(Signs.Timetable), new(-90, -4, 0))
        .Lathe([new(0.03f, 0), new(0.03f, 0.02f), new(0.008f, 0.03f), new(0.02f, 0.08f), new(0, 0.1f)],
            new(0.18f, 0, -0.08f), Walnut, sides: 6)
        .Build();
}
