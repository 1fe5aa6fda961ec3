/*
 * Builds the scales, truck, shelf and floor markings of a cargo office. The properties build on
 * first use and keep the result, while ParkingBay makes a new model for each size. The scale's
 * face is drawn in code as a texture, then laid on a disc in front of the head. Thin layers stand
 * a few millimetres apart so that the one in front stays visible.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The cargo office's old equipment. Each stands on its origin and faces +z.</summary>
public static class Goods
{
    /// <summary>
    /// Drawn about the centre of a 128-pixel square. Later shapes cover earlier ones, so the hub
    /// comes last to hide where the needle crosses the middle.
    /// </summary>
    static readonly Texture Dial = new(128, 128, canvas => canvas.Box(0, 0, 128, 128, Paper).Stamp(64, 64, dial =>
    {
        // Twenty-five ticks, 12 degrees apart, sweep from -144 to 144 degrees. The 72-degree gap
        // that remains is where the "kg" is written.
        for (var mark = -12; mark <= 12; mark++)
        {
            // Each fourth tick is 15 long, the others 7. The remainder test also holds for
            // negative marks, so both halves match.
            var inner = mark % 4 == 0 ? -44 : -52;
            dial.Stamp(0, 0, tick => tick.Line(0, -59, 0, inner, 2, Iron), turn: mark * 12);
        }

        dial.Words("kg", 0, 32, 22, Iron).Line(8, 7, -36, -32, 4, TrainRed).Disc(0, 0, 6, Brass);
    }));

    /// <summary>
    /// The head's front is at z = -0.34 + 0.08 = -0.26; the brass rim and the dial follow at -0.257
    /// and -0.253. The sack rests at 0.165, the top of the steel plate.
    /// </summary>
    public static Model PlatformScale => field ??= new ModelBuilder()
        .BevelledBox(new(0.9f, 0.14f, 0.9f), 0.03f, new(0, 0.07f, 0), TrainRed)
        .Box(new(0.78f, 0.03f, 0.64f), new(0, 0.15f, 0.08f), Steel)
        .Cone(0.1f, 0.06f, 1.2f, new(0, 0.72f, -0.34f), TrainRed, sides: 8)
        .Cylinder(0.3f, 0.16f, new(0, 1.55f, -0.34f), TrainRed, new(90, 0, 0), sides: 20)
        .Disc(0.275f, new(0, 1.55f, -0.257f), Brass)
        .Disc(0.25f, new(0, 1.55f, -0.253f), Prints.Of(Dial))
        .Add(Luggage.Sack, new(0.05f, 0.165f, 0.1f))
        .Build();

    /// <summary>
    /// The rungs' step follows the slope of the rails: they go back 0.17 over a rise of 1.08, which
    /// is 0.047 for each 0.3. Move the rails and this step must change too.
    /// </summary>
    public static Model SackTruck => field ??= new ModelBuilder()
        .MirrorX(side => side
            .Tube([new(0.2f, 0.02f, 0.05f), new(0.2f, 1.1f, -0.12f), new(0.2f, 1.25f, -0.26f)], 0.024f, Oak, sides: 5)
            .Cylinder(0.13f, 0.05f, new(0.27f, 0.13f, -0.1f), Iron, new(0, 0, 90)))
        .Repeat(3, new(0, 0.3f, -0.047f), rung => rung.Box(new(0.4f, 0.05f, 0.02f), new(0, 0.32f, 0), TrainRed))
        .Box(new(0.44f, 0.02f, 0.28f), new(0, 0.01f, 0.18f), Iron)
        .Build();

    /// <summary>A shelf of unclaimed luggage, whose origin is where it meets the wall.</summary>
    public static Model LostProperty => field ??= new ModelBuilder()
        .Box(new(2.4f, 0.04f, 0.42f), new(0, -0.02f, 0.21f), Timber.Oak)
        .MirrorX(side => side.Beam(new(1, -0.36f, 0), new(1, -0.04f, 0.36f), new(0.03f), Iron))
        .Add(WallArt.Sign("LOST PROPERTY", 1.1f, 0.16f), new(0, -0.2f, 0))
        .Add(Luggage.Suitcase(Navy), new(-0.8f, 0, 0.25f))
        .Add(Luggage.Suitcase(Cream), new(-0.15f, 0, 0.27f), new(0, 14, 0), 0.8f)
        .Cylinder(0.17f, 0.24f, new(0.42f, 0.12f, 0.22f), Green)
        .Cylinder(0.18f, 0.06f, new(0.42f, 0.24f, 0.22f), Cream)
        .Lathe([new(0.2f, 0), new(0.09f, 0.12f), new(0.05f, 0.6f), new(0, 0.62f)], new(0.9f, 0, 0.22f), Brass)
        .Torus(0.13f, 0.035f, new(0.97f, 0.45f, 0.25f), Brass, new(90, 0, 0), sides: 10)
        .Build();

    /// <summary>A winged parcel in a ring, to lie on a floor.</summary>
    public static Model ParcelBadge => field ??= new ModelBuilder()
        .Lathe([new(1, 0), new(0.94f, 0)], default, Brass, sides: 24)
        .Quad(new(0.58f, 0.44f), default, Beech, new(-90, 0, 0))
        .Quad(new(0.16f, 0.1f), new(-0.15f, 0.002f, 0.11f), Paper, new(-90, 0, 0))
        .Quad(new(0.035f, 0.44f), new(0.12f, 0.002f, 0), TrainRed, new(-90, 0, 0))
        .Quad(new(0.58f, 0.035f), new(0, 0.002f, -0.07f), TrainRed, new(-90, 0, 0))
        .MirrorX(side => side
            .Each(3, (wing, i) => wing.Face(Vector3.UnitY, Brass,
                new(0.33f, 0, 0.15f * i - 0.22f), new(0.85f - 0.13f * i, 0, 0.15f * i - 0.3f), new(0.33f, 0, 0.15f * i - 0.09f))))
        .Build();

    /// <summary>Corner marks, painted on the floor round a space.</summary>
    public static Model ParkingBay(Vector3 size) => new ModelBuilder()
        .MirrorX(side => side.MirrorZ(corner => corner
            .Quad(new(0.45f, 0.07f), new(size.X / 2 - 0.19f, 0.002f, size.Z / 2), Plants.Primrose, new(-90, 0, 0))
            .Quad(new(0.07f, 0.4f), new(size.X / 2, 0.002f, size.Z / 2 - 0.235f), Plants.Primrose, new(-90, 0, 0))))
        .Build();
}
