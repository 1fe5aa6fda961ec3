/*
 * Builds framed pictures, signs, a notice board and the parts of a clock. Poster, Notice and
 * Painting each settle a texture, a size and a finish and pass them to Framed, which sets the
 * picture inside the bars made by Frame. Those bars reach z = 0.04 and pictures lie about half as
 * far out, so they look recessed. NoticeBoard is built once and shared, while the methods build a
 * new model at each call.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>What hangs flat on a wall. Each is centred on its origin, with the wall at z = 0.</summary>
public static class WallArt
{
    /// <summary>
    /// Just in front of the case's inner edge at 0.06 and behind its front at 0.11. ClockFace is
    /// made at its own origin, so whoever joins the two must move the face out by this much.
    /// </summary>
    public const float ClockDepth = 0.065f;

    /// <summary>
    /// Backing, sheets and pins lie at 0.012, 0.018 and 0.022, because surfaces at one depth would
    /// flicker.
    /// </summary>
    public static Model NoticeBoard => field ??= new ModelBuilder()
        .Add(Frame(new(1.3f, 0.85f), 0.05f, Timber.Walnut))
        .Quad(new(1.3f, 0.85f), new(0, 0, 0.012f), new Finish(Surfaces.Plaster, Color.Hex(0xC49A62)))
        .Add(Pinned(Signs.Notice("LOST", "One umbrella", "One tuba", "A patient goat")), new(0.42f, 0.1f, 0), new(0, 0, 4))
        .Add(Pinned(Signs.Timetable), new(0.02f, -0.08f, 0), new(0, 0, -2), 1.15f)
        .Add(Pinned(Signs.Notice("ROTA", "Mornings: you", "Afternoons: you", "Sundays: you")),
            new(-0.41f, 0.07f, 0), new(0, 0, -5))
        .Build();

    /// <summary>
    /// The enamel is drawn in the plate's own proportions, so that its letters are not stretched:
    /// 1.8 by 0.36 gives 5.
    /// </summary>
    public static Model Sign(string text, float width, float height = 0.36f) =>
        new ModelBuilder().Plate(Signs.Enamel(text, width / height), new(width, height), new(0, 0, 0.02f)).Build();

    public static Model Poster(Poster poster, float width = 1) => Framed(poster.Texture, new(width, width * 1.5f), Green);

    /// <summary>
    /// The product width * 4 is taken first and is a float, so the division keeps its fraction: 0.6
    /// gives a height of 0.8.
    /// </summary>
    public static Model Notice(float width, string heading, params string[] lines) =>
        Framed(Signs.Notice(heading, lines), new(width, width * 4 / 3), Timber.Oak);

    /// <summary>A poster's view without its words, in a gilt frame.</summary>
    public static Model Painting(Poster poster, Vector2 size)
    {
        // Keeps the proportions of the size, cut to a whole pixel: 1.2 by 0.8 gives 256 by 170.
        // The size's X must be above zero.
        var (width, height) = (256, (int)(256 * size.Y / size.X));
        return Framed(new Texture(width, height, canvas => poster.PaintView(canvas, new(0, 0, width, height))), size, Brass);
    }

    /// <summary>
    /// The bars thicken with the picture, 0.0725 for a height of 1.5, and lie outside the given
    /// size.
    /// </summary>
    public static Model Framed(Texture picture, Vector2 size, Finish frame) => new ModelBuilder()
        .Add(Frame(size, 0.035f + size.Y * 0.025f, frame))
        .Picture(size, new(0, 0, 0.02f), Prints.Of(picture))
        .Build();

    /// <summary>An empty frame round a rectangle.</summary>
    public static Model Frame(Vector2 size, float width, Finish finish) => new ModelBuilder()
        .MirrorX(side => side.Box(new(width, size.Y, 0.04f), new((size.X + width) / 2, 0, 0.02f), finish))
        .Around(2, edge => edge
            .Box(new(size.X + 2 * width, width, 0.04f), new(0, (size.Y + width) / 2, 0.02f), finish), Vector3.UnitZ)
        .Build();

    /// <summary>The rim for a face that stands <see cref="ClockDepth"/> from the wall.</summary>
    public static Model ClockCase(float radius) => new ModelBuilder()
        .Lathe([new(radius * 1.16f, 0), new(radius * 1.14f, 0.08f), new(radius * 1.05f, 0.11f), new(radius * 0.97f, 0.06f)],
            default, Green, new(90, 0, 0), sides: 24)
        .Build();

    /// <summary>Without hands.</summary>
    public static Model ClockFace(float radius) =>
        new ModelBuilder().Disc(radius, default, Prints.Of(Signs.ClockFace)).Build();

    static Model Pinned(Texture sheet) => new ModelBuilder()
        .Picture(new(0.33f, 0.46f), new(0, 0, 0.018f), Prints.Of(sheet))
        .Disc(0.012f, new(0, 0.21f, 0.022f), TrainRed, sides: 6)
        .Build();
}
