/*
 * Builds the frames, panes, shutters and sills that are fitted into openings whose sizes are
 * passed in. Window and ShutteredWindow both start from Surround, which lays the stone round the
 * arch; one adds glazing bars, the other flattens the stone and covers the opening with boards.
 * Sill is also public as plain bounds, so that the barrier at a window can match the stone that is
 * drawn.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>What lines the openings. Each stands on the middle of its opening's foot, with the outside at +z.</summary>
static class Joinery
{
    const float Wall = StationPlan.WallThickness;

    /// <summary>
    /// Two-sided, because FrostedPane is a single face that has to show from indoors and out.
    /// </summary>
    static readonly Material Frosting = new("Frosted glass")
    {
        Shading = Shading.Unlit, TwoSided = true, Color = Color.Hex(0xCFE4E5),
        Texture = Surfaces.Frost.Texture, TextureScale = Surfaces.Frost.TextureScale,
    };

    public static Model Window(Vector3 size)
    {
        // The arch is a half circle as wide as the opening, so the height must be more than half
        // the width.
        var (radius, spring) = (size.X / 2, size.Y - size.X / 2);
        // A window of 2 by 4.35 has straight sides of 3.35, and so 4 columns and 5 rows. The sides
        // must be long enough to round to at least one row, since the bars below divide by the
        // rows.
        var (centre, columns, rows) = (new Vector3(0, spring, 0), radius > 0.8f ? 4 : 2, (int)MathF.Round(spring / 0.62f));
        return Surround(size)
            .Arch(radius - 0.08f, radius, 0, centre, Green)
            .Arch(radius / 2 - 0.02f, radius / 2 + 0.02f, 0, centre, Green)
            .MirrorX(side => side
                .Box(new(0.08f, spring, 0.07f), new(radius - 0.04f, spring / 2, 0), Green)
                .Beam(centre + new Vector3(0.35f, 0.35f, 0) * radius,
                    centre + new Vector3(0.68f, 0.68f, 0) * radius, new(0.03f), Green))
            .Each(columns - 1, (model, i) =>
            {
                // Only the middle bar, at x = 0, runs up into the arch; with 4 columns that is i =
                // 1. The others stop where the arch springs.
                var height = i == columns / 2 - 1 ? size.Y - 0.04f : spring;
                model.Box(new(0.036f, height, 0.034f), new((i + 1) * size.X / columns - radius, height / 2, 0), Green);
            })
            .Each(rows + 1, (model, i) => model
                .Box(new(size.X, i % rows == 0 ? 0.1f : 0.036f, 0.05f), new(0, spring * i / rows, 0), Green))
            .Build();
    }

    public static Model FrostedPane(Vector3 size) => new ModelBuilder()
        .Face(Vector3.UnitZ, Frosting, Arches.Pane(size, 0.01f)).Build();

    /// <summary>A window whose shutters are never opened. It lies wholly outside its wall.</summary>
    public static Model ShutteredWindow(Vector3 size) => new ModelBuilder()
        .Add(Surround(size).Build(), new(0, 0, Wall / 2), default, new Vector3(1, 1, 0.3f))
        .Face(Vector3.UnitZ, new Finish(Surfaces.Boarding, Green.Shaded(1.2f)), Arches.Pane(size, Wall / 2 + 0.02f))
        .Box(new(0.025f, size.Y, 0.02f), new(0, size.Y / 2, Wall / 2 + 0.02f), DarkGreen)
        .MirrorX(leaf => leaf
            .Repeat(2, new(0, 0.9f, 0), hinge => hinge.Box(new(0.42f, 0.05f, 0.03f), new(0.38f, 0.25f, Wall / 2 + 0.025f), Iron)))
        .Build();

    /// <summary>
    /// The threshold's top is 0.002 above the floor, so the two don't share a plane. Posts and
    /// lintel lap 0.005 into the opening and hide its edge.
    /// </summary>
    public static Model DoorFrame(Vector3 size, Finish finish) => new ModelBuilder()
        .Box(new(size.X, 0.05f, Wall), new(0, -0.023f, 0), Stone)
        .MirrorX(side => side
            .Box(new(0.16f, size.Y, Wall + 0.13f), new(size.X / 2 + 0.075f, size.Y / 2, 0), finish)
            .Box(new(0.19f, 0.24f, Wall + 0.16f), new(size.X / 2 + 0.085f, 0.12f, 0), finish))
        .Box(new(size.X + 0.34f, 0.16f, Wall + 0.15f), new(0, size.Y + 0.075f, 0), finish)
        .Box(new(size.X + 0.46f, 0.05f, Wall + 0.22f), new(0, size.Y + 0.18f, 0), finish)
        .Build();

    /// <summary>The stone sill under a window, which stands out from both faces of its wall, in the window's own frame.</summary>
    public static Bounds Sill(Vector3 size) =>
        Bounds.Around(new(0, -0.04f, 0), new(size.X + 2 * SurroundWidth(size) + 0.1f, 0.1f, Wall + 0.2f));

    /// <summary>
    /// Surround and Sill must agree on this, or the sill would not reach past the stone at the
    /// sides. An opening 2 wide gets 0.18.
    /// </summary>
    static float SurroundWidth(Vector3 size) => 0.08f + size.X / 2 * 0.1f;

    /// <summary>The stone that lines a window and shows on both faces of the wall.</summary>
    static ModelBuilder Surround(Vector3 size)
    {
        var (radius, spring) = (size.X / 2, size.Y - size.X / 2);
        var width = SurroundWidth(size);
        // Left unbuilt, so that Window can go on adding bars to it. Arch and jambs both begin 0.01
        // inside the opening, which covers the cut edge of the wall.
        return new ModelBuilder()
            .Arch(radius - 0.01f, radius + width, Wall + 0.06f, new(0, spring, 0), Masonry.Dressing)
            .MirrorX(side => side
                .Box(new(width + 0.01f, spring, Wall + 0.06f), new(radius + width / 2 - 0.005f, spring / 2, 0), Masonry.Dressing)
                .Box(new(width + 0.08f, 0.1f, Wall + 0.12f), new(radius + width / 2 + 0.02f, spring, 0), Masonry.Dressing))
            .Extrude([new(-0.08f, -0.04f), new(0.08f, -0.04f), new(0.13f, width + 0.1f), new(-0.13f, width + 0.1f)],
                Wall + 0.14f, new(0, size.Y, 0), Masonry.Dressing)
            .Box(Sill(size).Size, Sill(size).Centre, Masonry.Dressing);
    }
}
