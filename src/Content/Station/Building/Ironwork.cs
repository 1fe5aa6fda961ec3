/*
 * Builds the porch, the departures board and the queue ropes from simple shapes. The porch is
 * built on first use and kept, while the board and ropes are built anew for the sizes they are
 * given. Valance and Bracket make the porch's fringe and supports. HangDepartures places the
 * board, then the dials that go in its clock case.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The building's larger fittings in iron and brass.</summary>
static class Ironwork
{
    const float PorchWidth = 4.4f, PorchDepth = 1.7f, PorchHeight = 3.2f;
    const float BoardClockRadius = 0.36f;

    /// <summary>
    /// The case in DepartureBoard and the dials in HangDepartures both take their place from here,
    /// so they move together. The clock's rim comes down to 1.22 - 0.36 = 0.86, just clear of the
    /// board's top at 0.85.
    /// </summary>
    static readonly Vector3 BoardClock = new(0, 1.22f, 0);

    /// <summary>The canopy over the entrance, against a wall at z = 0.</summary>
    public static Model Porch => field ??= new ModelBuilder()
        .Beam(new(0, PorchHeight + 0.28f, 0), new(0, PorchHeight + 0.12f, PorchDepth + 0.06f),
            new(PorchWidth + 0.14f, 0.08f), Green)
        .Add(Valance(PorchWidth), new(0, PorchHeight, PorchDepth))
        .Plate(Signs.Enamel("BOOKING HALL", 6), new(2.4f, 0.4f), new(0, PorchHeight + 0.2f, PorchDepth + 0.08f))
        .MirrorX(side => side
            .Add(Valance(PorchDepth), new(PorchWidth / 2, PorchHeight, PorchDepth / 2), new(0, 90, 0))
            .Group(new(1.7f, PorchHeight + 0.05f, 0.15f), default, Bracket)
            .Add(Plants.HangingBasket, new(2.05f, PorchHeight + 0.1f, 1.35f)))
        .Build();

    /// <summary>The departures, lettered on both sides under a clock, and hung by two rods from the roof.</summary>
    public static void HangDepartures(Site site, Vector3 at, float roof) => site
        .Place(DepartureBoard(roof - at.Y), at)
        .TwinDials(at + BoardClock, Compass.North, BoardClockRadius, apart: 2 * WallArt.ClockDepth);

    /// <summary>
    /// The drop is measured from the board's middle to the roof. It must be more than 1, the height
    /// at which the rods straighten.
    /// </summary>
    static Model DepartureBoard(float drop) => new ModelBuilder()
        .BevelledBox(new(3.2f, 1.7f, 0.2f), 0.04f, default, Timber.Walnut)
        .MirrorZ(face => face
            .Picture(new(3, 1.5f), new(0, 0, 0.11f), Prints.Of(Signs.Departures))
            .Add(WallArt.ClockCase(BoardClockRadius), BoardClock))
        .MirrorX(side => side
            .Tube([new(1.55f, 0.7f, 0), new(1.7f, 1, 0), new(1.7f, drop, 0)], 0.022f, DarkGreen, sides: 4)
            .Extrude([new(0.3f, 0.85f), new(1.3f, 0.85f), new(0.7f, 0.97f), new(0.36f, 1.25f)], 0.06f, default, Brass))
        .Build();

    /// <summary>Brass posts along x, centred on the origin, with a red rope slung between them.</summary>
    public static Model QueueRope(float length, int spans)
    {
        // There must be at least one span. A length of 6 in 3 spans puts posts at -3, -1, 1 and 3.
        var (start, span) = (-length / 2, length / spans);
        // Half a sine wave in seven points, from 0.86 at the posts down to 0.64 midway.
        Vector3[] rope =
            [.. Enumerable.Range(0, 7).Select(i => new Vector3(start + span * i / 6, 0.86f - 0.22f * float.SinPi(i / 6f), 0))];
        return new ModelBuilder()
            .Repeat(spans + 1, new(span, 0, 0), post => post
                .Lathe([new(0.16f, 0), new(0.15f, 0.03f), new(0.025f, 0.08f), new(0.022f, 0.92f)],
                    new(start, 0, 0), Brass, sides: 8)
                .Sphere(0.05f, new(start, 0.95f, 0), Brass, sides: 8))
            .Repeat(spans, new(span, 0, 0), swag => swag.Tube(rope, 0.02f, TrainRed, sides: 5))
            .Build();
    }

    static Model Valance(float length)
    {
        // Rounded down, after which the boards widen to fill the length: 4.4 gives 25 boards of
        // 0.176. A length under 0.17 leaves no board to divide by.
        var boards = (int)(length / 0.17f);
        var width = length / boards;
        var (first, half) = (new Vector3((width - length) / 2, 0, 0), width / 2 - 0.006f);
        Vector3[] board =
            [new(-half, 0.16f, 0), new(-half, -0.2f, 0), new(0, -0.3f, 0), new(half, -0.2f, 0), new(half, 0.16f, 0)];
        return new ModelBuilder()
            .Repeat(boards, new(width, 0, 0), each => each
                .Group(first, default, pale => pale.MirrorZ(face => face.Face(Vector3.UnitZ, Cream, board))))
            .Box(new(length + 0.06f, 0.06f, 0.06f), new(0, 0.04f, 0), Green)
            .Build();
    }

    /// <summary>
    /// Porch sets this at z = 0.15, so the arm ends at 1.65, within the porch's depth of 1.7.
    /// </summary>
    static void Bracket(ModelBuilder model) => model
        .Box(new(0.08f, 1.2f, 0.08f), new(0, -0.5f, 0.04f), Green)
        .Box(new(0.08f, 0.08f, 1.5f), new(0, 0, 0.75f), Green)
        .Tube([new(0, -1.05f, 0.05f), new(0, -0.62f, 0.3f), new(0, -0.26f, 0.75f), new(0, -0.03f, 1.4f)], 0.035f, Green, sides: 4)
        .Torus(0.19f, 0.022f, new(0, -0.25f, 0.28f), Green, new(0, 0, 90), sides: 10);
}
