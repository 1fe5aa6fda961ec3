/*
 * Grows potted plants, flower containers, bushes and trees from lathed bodies, tubes and the
 * clumps and blooms of Foliage. Each public model is built at its first read and shared
 * afterwards. Pot and Broadleaf hold what several plants have in common: Pot returns an unfinished
 * builder for the plant to go on with, while Broadleaf finishes a whole tree in a given colour.
 * Clumps are seeded by place and measures, so moving or resizing one here also reshapes its lumps.
 */
namespace BranchLine.Content;

/// <summary>Trees, bushes and things in pots. Each stands on its origin unless it says otherwise.</summary>
public static class Plants
{
    public static readonly Color Scarlet = Color.Hex(0xE0473C);
    public static readonly Color Primrose = Color.Hex(0xF6D154);
    public static readonly Color Pink = Color.Hex(0xF09AB4);
    public static readonly Color Lavender = Color.Hex(0x9C86D8);
    public static readonly Color Soil = Color.Hex(0x57402E);
    public static readonly Color Bark = Color.Hex(0x73543A);

    static readonly Color Terracotta = Color.Hex(0xC0643E);
    static readonly Color Fresh = Color.Hex(0x6AA346);

    /// <summary>A clipped bay tree, 1.8 m high.</summary>
    public static Model PottedBay => field ??= Pot()
        .Tube(new(0, 0.4f, 0), new(0, 1.2f, 0), 0.028f, Bark, sides: 5)
        .Clump(new(0.4f, 0.36f, 0.4f), new(0, 1.15f, 0), Palette.Leaf, fine: true)
        .Clump(new(0.25f), new(0, 1.62f, 0), Fresh, fine: true)
        .Build();

    /// <summary>1.7 m high and about as wide.</summary>
    public static Model PottedPalm => field ??= Pot()
        .Around(6, frond => Frond(frond, reach: 0.8f, height: 0.75f, Palette.Leaf))
        .Group(default, new(0, 25, 0), crown => crown.Around(4, frond => Frond(frond, reach: 0.55f, height: 1.25f, Fresh)))
        .Build();

    /// <summary>A half barrel, 0.9 m across.</summary>
    public static Model FlowerTub => field ??= new ModelBuilder()
        .Lathe(
            [new(0.34f, 0), new(0.43f, 0.42f), new(0.39f, 0.42f), new(0, 0.38f)], default,
            new Finish(Surfaces.Boarding, Palette.Oak))
        .Lathe([new(0.365f, 0.08f), new(0.376f, 0.13f)], default, Palette.Iron)
        .Lathe([new(0.412f, 0.3f), new(0.423f, 0.35f)], default, Palette.Iron)
        .Clump(new(0.42f, 0.26f, 0.42f), new(0, 0.5f, 0), Palette.Leaf)
        .Blooms(22, new(0.37f, 0.245f, 0.37f), new(0, 0.515f, 0), Scarlet, Primrose, Scarlet, Palette.Paper)
        .Build();

    /// <summary>Hangs 0.95 m down from its origin.</summary>
    public static Model HangingBasket => field ??= new ModelBuilder()
        .Around(3, chain => chain.Tube(default, new(0.24f, -0.62f, 0), 0.008f, Palette.Iron, sides: 3))
        .Lathe([new(0, -0.92f), new(0.2f, -0.84f), new(0.28f, -0.66f)], default, Palette.Walnut, sides: 8)
        .Clump(new(0.36f, 0.17f, 0.36f), new(0, -0.58f, 0), Fresh)
        .Blooms(16, new(0.31f, 0.15f, 0.31f), new(0, -0.6f, 0), Pink, Lavender, Palette.Paper)
        .Build();

    /// <summary>1.3 m long in x, 0.26 m deep.</summary>
    public static Model WindowBox => field ??= new ModelBuilder()
        .Box(new(1.3f, 0.2f, 0.26f), new(0, 0.1f, 0), Palette.Green)
        .Each(3, (box, i) => box
            .Clump(new(0.28f, 0.16f, 0.17f), new(i * 0.42f - 0.42f, 0.26f, 0), Palette.Leaf)
            .Blooms(7, new(0.24f, 0.17f, 0.18f), new(i * 0.42f - 0.42f, 0.28f, 0), Scarlet, Pink, Palette.Paper))
        .Build();

    public static Model Bush => field ??= new ModelBuilder()
        .Clump(new(0.8f, 0.7f, 0.8f), new(0, 0.5f, 0), Palette.Leaf, fine: true)
        .Clump(new(0.55f), new(0.65f, 0.32f, 0.25f), Fresh)
        .Clump(new(0.5f), new(-0.55f, 0.28f, -0.35f), Fresh)
        .Build();

    /// <summary>About 7 m high.</summary>
    public static Model Tree => field ??= Broadleaf(Color.Hex(0x5C9A42));

    /// <summary>
    /// Has the same shape as Tree, because the seeds of the clumps do not depend on colour.
    /// </summary>
    public static Model CherryTree => field ??= Broadleaf(Color.Hex(0xE6B0BC));

    /// <summary>
    /// The trunk starts at -0.3, which keeps its foot buried on uneven ground. The three boughs, a
    /// third of a turn apart, each end inside one of the three side clumps, which hide the cut
    /// ends, so a clump cannot be moved far without its bough. The differing shades keep
    /// overlapping clumps distinct.
    /// </summary>
    static Model Broadleaf(Color leaves) => new ModelBuilder()
        .Lathe([new(0.42f, -0.3f), new(0.26f, 0.4f), new(0.18f, 3.6f)], default, Bark, sides: 7)
        .Around(3, bough => bough.Tube(new(0, 2.1f, 0), new(1.4f, 3.8f, 0.2f), 0.1f, Bark, sides: 4))
        .Clump(new(2, 1.7f, 2), new(0, 5.3f, 0), leaves.Shaded(1.06f), fine: true)
        .Clump(new(1.6f, 1.25f, 1.6f), new(1.6f, 4.2f, 0.3f), leaves, fine: true)
        .Clump(new(1.5f, 1.2f, 1.5f), new(-0.9f, 4, 1.4f), leaves.Shaded(0.94f), fine: true)
        .Clump(new(1.6f, 1.3f, 1.6f), new(-0.8f, 4.3f, -1.4f), leaves.Shaded(0.97f), fine: true)
        .Build();

    /// <summary>
    /// The soil starts at the wall's inner radius of 0.26 and at 0.46, just above the wall's lower
    /// end at 0.45, so no gap shows.
    /// </summary>
    static ModelBuilder Pot() => new ModelBuilder()
        .Lathe(
            [new(0.2f, 0), new(0.28f, 0.42f), new(0.31f, 0.42f), new(0.31f, 0.5f), new(0.26f, 0.5f), new(0.26f, 0.45f)],
            default, Terracotta)
        .Lathe([new(0.26f, 0.46f), new(0, 0.47f)], default, Soil);

    /// <summary>A leaf that arches out of the pot, creased along its rib and visible from both sides.</summary>
    static void Frond(ModelBuilder model, float reach, float height, Color color)
    {
        // Half-widths at the five rib points, from pot to tip. The 4 in Rib is the last index
        // here, so adding a width means changing that too. The zero closes the last strip to a
        // point.
        float[] widths = [0.012f, 0.025f, 0.13f, 0.12f, 0];
        model.MirrorX(half => half.Each(widths.Length - 1, (_, i) =>
        {
            Vector3[] corners = [Rib(i), Edge(i), Edge(i + 1), Rib(i + 1)];
            // Crossing the rib's run (0, dy, dz) with x gives (0, dz, -dy), which points upwards
            // because the rib keeps moving outwards. The same corners are then laid twice, facing
            // opposite ways, with the underside a tenth darker.
            var upper = Vector3.Cross(Rib(i + 1) - Rib(i), Vector3.UnitX);
            half.Face(upper, color, corners).Face(-upper, color.Shaded(0.9f), corners);
        }));

        // The sine is at its top near i = 3 and falls to 0.85 at the tip, so the leaf droops: a
        // height of 1.25 peaks at 1.71 and ends at 1.53. The power keeps the first steps outwards
        // short, so the leaf rises steeply before it spreads.
        Vector3 Rib(int i) => new(0, 0.46f + height * MathF.Sin(i * 0.53f), 0.03f + reach * MathF.Pow(i / 4f, 1.6f));
        // The edge hangs a third of its width below the rib, which forms the crease once MirrorX
        // adds the other half.
        Vector3 Edge(int i) => Rib(i) + new Vector3(widths[i], -widths[i] / 3, 0);
    }
}
