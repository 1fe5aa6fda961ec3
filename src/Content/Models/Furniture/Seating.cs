/*
 * Builds a bench and a chair, each once at its first read and shared from then on. The seats take
 * their height from the station plan, and MirrorX makes the second side from the first. BenchEnd
 * draws one iron end at x = 0, and Bench moves it out to 0.93 on both sides.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Each stands on its origin, and its sitter faces +z.</summary>
public static class Seating
{
    /// <summary>
    /// Moves the seats and slats, but not points given as plain numbers, such as the bench's arm at
    /// 0.67 or the chair's back at 0.91.
    /// </summary>
    const float Seat = StationPlan.SeatHeight;

    /// <summary>2 m long.</summary>
    public static Model Bench => field ??= new ModelBuilder()
        .Repeat(4, new(0, 0, 0.115f), slat => slat.Box(new(2, 0.035f, 0.1f), new(0, Seat - 0.018f, -0.14f), Timber.Oak))
        .Repeat(3, new(0, 0.135f, -0.03f), slat => slat
            .Box(new(2, 0.11f, 0.03f), new(0, Seat + 0.14f, -0.21f), Timber.Oak, new(-12, 0, 0)))
        .Box(new(0.2f, 0.05f, 0.01f), new(0, Seat + 0.413f, -0.253f), Brass, new(-12, 0, 0))
        .MirrorX(side => side.Group(new(0.93f, 0, 0), default, BenchEnd))
        .Build();

    /// <summary>
    /// Each back leg is a single tube from the floor past the seat to 0.95, so it carries the back
    /// as well.
    /// </summary>
    public static Model Chair => field ??= new ModelBuilder()
        .BevelledBox(new(0.44f, 0.05f, 0.44f), 0.015f, new(0, Seat - 0.04f, 0), Timber.Oak)
        .BevelledBox(new(0.36f, 0.04f, 0.36f), 0.018f, new(0, Seat, 0.01f), TrainRed)
        .MirrorX(side => side
            .Tube(new(0.2f, 0, 0.2f), new(0.17f, Seat - 0.04f, 0.17f), 0.022f, Walnut, sides: 5)
            .Tube([new(0.19f, 0, -0.23f), new(0.18f, Seat, -0.19f), new(0.19f, 0.95f, -0.25f)], 0.022f, Walnut, sides: 5)
            .Tube(new(0.06f, Seat, -0.2f), new(0.06f, 0.9f, -0.245f), 0.012f, Walnut, sides: 4))
        .Box(new(0.44f, 0.1f, 0.03f), new(0, 0.91f, -0.24f), Timber.Oak, new(-7, 0, 0))
        .Build();

    /// <summary>
    /// The upper bar's top is at Seat - 0.035, right under the slats that it appears to bear.
    /// </summary>
    static void BenchEnd(ModelBuilder model) => model
        .Tube([new(0, 0, -0.29f), new(0, 0.22f, -0.2f), new(0, Seat, -0.21f), new(0, 0.92f, -0.31f)], 0.028f, Green, sides: 4)
        .Tube([new(0, 0, 0.27f), new(0, 0.2f, 0.2f), new(0, 0.42f, 0.25f), new(0, 0.6f, 0.25f),
            new(0, 0.67f, 0.16f), new(0, 0.66f, -0.25f)],
            0.028f, Green, sides: 4)
        .Box(new(0.05f, 0.05f, 0.46f), new(0, Seat - 0.06f, 0.02f), Green)
        .Box(new(0.03f, 0.03f, 0.4f), new(0, 0.2f, 0), Green);
}
