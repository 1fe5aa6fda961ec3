/*
 * Builds room furnishings by chaining shapes on a ModelBuilder. Properties build once, on first
 * read, and then hand every reader the same model; methods that take measurements build a new
 * model at each call. Heights are in absolute terms from the floor, so parts that rest on one
 * another repeat the same number and must be moved together. Some pieces reuse models from
 * elsewhere, such as the tea tray on the table and the painting over the fire.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>What makes a room warm. Each stands on its origin and faces +z.</summary>
public static class Furnishings
{
    /// <summary>
    /// Eleven fins at a pitch of 0.1 run from x = -0.5 to 0.5. The two pipes pass through them at
    /// heights 0.19 and 0.75, and the brass valve caps the end of the upper one.
    /// </summary>
    public static Model Radiator => field ??= new ModelBuilder()
        .Repeat(11, new(0.1f, 0, 0), fin => fin.Relief(new(0.055f, 0.7f, 0.16f), new(-0.5f, 0.47f, 0.14f), Cream))
        .Repeat(2, new(0, 0.56f, 0), pipe => pipe
            .Tube(new(-0.58f, 0.19f, 0.14f), new(0.58f, 0.19f, 0.14f), 0.035f, Stone, sides: 6))
        .MirrorX(side => side.Box(new(0.05f, 0.14f, 0.22f), new(0.5f, 0.07f, 0.11f), Stone))
        .Cylinder(0.04f, 0.04f, new(0.6f, 0.75f, 0.14f), Brass, new(0, 0, 90), sides: 6)
        .Build();

    /// <summary>
    /// The coat is round as modelled; the depth scale of 0.45 cuts its radius from 0.24 to 0.108,
    /// so at z = 0.13 its back just reaches the pole. The cap's offset of (-0.2, 1.74) is the tip
    /// of one of the four pegs.
    /// </summary>
    public static Model CoatStand => field ??= new ModelBuilder()
        .Lathe([new(0.22f, 0), new(0.2f, 0.04f), new(0.03f, 0.1f), new(0.022f, 1.8f), new(0, 1.85f)], default, Walnut, sides: 8)
        .Around(4, peg => peg.Tube([new(0, 1.55f, 0), new(0.14f, 1.6f, 0), new(0.2f, 1.74f, 0)], 0.012f, Brass, sides: 4))
        .Add(Coat(), new(0, 0.72f, 0.13f), default, new Vector3(1, 1, 0.45f))
        .Group(new(-0.2f, 1.74f, 0), new(0, 0, 25), cap => cap
            .Cone(0.1f, 0.125f, 0.08f, default, TrainRed, sides: 10)
            .Cylinder(0.1f, 0.012f, new(0, -0.04f, 0.05f), Iron, sides: 10))
        .Build();

    /// <summary>
    /// The tray's own centre is at z = 0.28, so the offset of -0.28 brings it back over the middle
    /// of the table.
    /// </summary>
    public static Model TeaTable => field ??= new ModelBuilder()
        .Lathe([new(0.2f, 0), new(0.04f, 0.08f), new(0.03f, 0.58f), new(0.33f, 0.6f), new(0.33f, 0.63f), new(0, 0.63f)],
            default, Timber.Walnut)
        .Add(Clutter.TeaTray, new(0, 0.63f, -0.28f))
        .Build();

    /// <summary>The case alone: its hood is left blank for a dial.</summary>
    public static Model LongcaseClock => field ??= new ModelBuilder()
        .BevelledBox(new(0.54f, 0.5f, 0.34f), 0.02f, new(0, 0.25f, 0), Timber.Walnut)
        .Box(new(0.4f, 1.1f, 0.26f), new(0, 1.05f, -0.02f), Timber.Walnut)
        .Quad(new(0.24f, 0.9f), new(0, 1.05f, 0.113f), DarkGreen)
        .Quad(new(0.015f, 0.65f), new(0, 1.17f, 0.117f), Brass)
        .Disc(0.08f, new(0, 0.8f, 0.12f), Brass, sides: 12)
        .Extrude([new(-0.27f, 0), new(0.27f, 0), new(0.27f, 0.52f), new(0, 0.68f), new(-0.27f, 0.52f)],
            0.34f, new(0, 1.58f, 0), Timber.Walnut)
        .Build();

    /// <summary>A pair, tied back on either side of a small window in a wall at z = 0.</summary>
    public static Model Curtains => field ??= new ModelBuilder()
        .Box(new(1.86f, 0.22f, 0.24f), new(0, 3.3f, 0.12f), TrainRed.Shaded(0.85f))
        .Box(new(1.87f, 0.035f, 0.25f), new(0, 3.19f, 0.12f), Brass)
        .MirrorX(side => side
            .Each(4, (drape, i) => drape.Tube(
                [
                    new(0.4f + i * 0.14f, 3.2f, 0.15f), new(0.5f + i * 0.11f, 2.3f, 0.16f), new(0.72f + i * 0.04f, 1.45f, 0.15f),
                    new(0.64f + i * 0.07f, 0.5f, 0.15f),
                ],
                0.078f, TrainRed.Shaded(1 + i % 2 * 0.12f), sides: 5))
            .Cylinder(0.15f, 0.05f, new(0.78f, 1.45f, 0.13f), Brass, sides: 8))
        .Build();

    public static Model Rug(Vector2 size, Finish pile, Color border) => new ModelBuilder()
        .Quad(size, new(0, 0.002f, 0), border, new(-90, 0, 0))
        .Quad(size - new Vector2(0.18f), new(0, 0.004f, 0), Brass, new(-90, 0, 0))
        .Quad(size - new Vector2(0.24f), new(0, 0.006f, 0), pile, new(-90, 0, 0))
        .Build();

    /// <summary>Cable pipes that rise up a wall at z = 0, on either side of a sign.</summary>
    public static Model Conduits(float height) => new ModelBuilder()
        .MirrorX(side => side.Repeat(2, new(0.07f, -0.07f, 0), pipe => pipe
            .Tube([new(0.4f, -0.1f, 0.03f), new(0.7f, -0.1f, 0.03f), new(0.75f, -0.05f, 0.03f),
                new(0.75f, height + 0.07f, 0.03f)], 0.018f, Steel, sides: 5)))
        .Build();

    /// <summary>
    /// The flue starts at 0.9, inside the body whose top is at 0.96, and ends at the ceiling, so
    /// the ceiling must be higher than that. The kettle stands on the same 0.96.
    /// </summary>
    public static Model Stove(float ceiling) => new ModelBuilder()
        .Box(new(1.1f, 0.04f, 0.9f), new(0, 0.02f, 0), Surfaces.GreenTile)
        .Lathe([new(0.28f, 0.04f), new(0.2f, 0.2f), new(0.3f, 0.45f), new(0.29f, 0.65f),
            new(0.2f, 0.88f), new(0.3f, 0.92f), new(0.3f, 0.96f), new(0, 0.96f)],
            default, Iron.Shaded(1.3f))
        .BevelledBox(new(0.24f, 0.24f, 0.08f), 0.02f, new(0, 0.55f, 0.28f), Iron)
        .Sphere(0.025f, new(0.08f, 0.55f, 0.33f), Brass, sides: 6)
        .Tube(new(0, 0.9f, -0.17f), new(0, ceiling, -0.17f), 0.075f, Iron.Shaded(1.3f))
        .Lathe([new(0.11f, 0), new(0.1f, 0.1f), new(0.03f, 0.16f), new(0, 0.19f)], new(0.05f, 0.96f, 0.1f), Brass, sides: 8)
        .Tube(new(0.12f, 1, 0.1f), new(0.23f, 1.1f, 0.1f), 0.014f, Brass, sides: 4)
        .Build();

    /// <summary>With its chimney breast, against a wall at z = 0.</summary>
    public static Model Fireplace(float ceiling) => new ModelBuilder()
        .Box(new(2, ceiling - 1.3f, 0.4f), new(0, (ceiling + 1.3f) / 2, 0.2f), Surfaces.Brick)
        .Box(new(2.2f, 0.06f, 0.8f), new(0, 0.03f, 0.4f), Surfaces.GreenTile)
        .Quad(new(1.1f, 1), new(0, 0.5f, 0.06f), Color.Hex(0x2A201C))
        .Box(new(2, 0.3f, 0.48f), new(0, 1.15f, 0.24f), Masonry.Dressing)
        .BevelledBox(new(2.24f, 0.08f, 0.62f), 0.02f, new(0, 1.34f, 0.31f), Timber.Walnut)
        .MirrorX(side => side
            .Box(new(0.26f, 1, 0.5f), new(0.87f, 0.5f, 0.25f), Masonry.Dressing)
            .Box(new(0.26f, 1, 0.42f), new(0.61f, 0.5f, 0.21f), Surfaces.GreenTile)
            .Tube(new(-0.3f, 0.12f, 0.36f), new(0.3f, 0.2f, 0.2f), 0.06f, Plants.Bark, sides: 6)
            .Lathe([new(0.06f, 0), new(0.015f, 0.03f), new(0.015f, 0.17f), new(0.035f, 0.19f)],
                new(0.88f, 1.38f, 0.5f), Brass, sides: 6)
            .Cylinder(0.016f, 0.18f, new(0.88f, 1.65f, 0.5f), Paper, sides: 6))
        .Tube([new(-0.7f, 0.06f, 0.72f), new(-0.68f, 0.2f, 0.72f), new(0.68f, 0.2f, 0.72f), new(0.7f, 0.06f, 0.72f)],
            0.016f, Brass, sides: 5)
        .Add(WallArt.Painting(Posters.Hills, new(1.3f, 0.9f)), new(0, 2.25f, 0.4f))
        .Build();

    /// <summary>
    /// Made with its hem at the origin and a round section; CoatStand flattens it and lifts it to
    /// its hanging height.
    /// </summary>
    static Model Coat() => new ModelBuilder()
        .Lathe([new(0, 0), new(0.24f, 0), new(0.2f, 0.75f), new(0.04f, 0.92f)], default, Color.Hex(0x2F4460), sides: 8)
        .Build();
}
