namespace BranchLine.Engine;

public sealed class Label : Graphic
{
    const float LineHeight = 1.3f;
    const float ShrinkStep = 0.94f;

    readonly TextBlock unwrapped = new();
    readonly TextBlock wrapped = new();
    (string? Text, float Size, Vector2 Room) fittedFor;
    float fittedSize;

    public string Text { get; set; } = "";
    public float Size { get; set; } = 20;
    public bool Bold { get; set; }

    /// <summary>Where the text sits in its rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Left;

    public bool Wraps { get; set; }

    /// <summary>Makes the type smaller where the text would not otherwise stay inside its rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    public bool Strikethrough { get; set; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Spacing { get; set; }

    /// <summary>From 0 to 1, which is about an eighth of the size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How much of the text is drawn. Typing a text out with this keeps its words from jumping between lines.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    Typeface Typeface => Bold ? Typeface.Bold : Typeface.Regular;

    internal override float ContentWidth() => Unwrapped().Width * Size;

    internal override float ContentHeight(float width) => Lines(width, Size).Lines.Count * LineHeight * Size;

    /// <summary>The gap before a letter of a one-line text, as an upright line of no width in the label's own terms.</summary>
    internal Area GapBefore(int index)
    {
        var size = SizeIn(Rect.Area.Size);
        var x = Rect.Area.Min.X + (Rect.Area.Size.X - Unwrapped().Width * size) * Align.X;
        for (var i = 0; i < index && i < Text.Length; i++)
            x += (Typeface.Advance(Text, i) + Spacing) * size;
        return Area.Around(new(x, Rect.Area.Centre.Y), new(0, size * LineHeight));
    }

    internal override void Draw(Painter painter, Area area)
    {
        if (OutlineWidth > 0)
            DrawLines(painter, area, OutlineColor.Faded(OutlineColor.A * Color.A), OutlineWidth * (GlyphAtlas.Reach - 1));
        DrawLines(painter, area, Color, 0);
    }

    void DrawLines(Painter painter, Area area, Color color, float fattening)
    {
        var size = SizeIn(area.Size);
        var lines = Lines(area.Size.X, size).Lines;
        var top = area.Max.Y - (area.Size.Y - lines.Count * LineHeight * size) * (1 - Align.Y);
        var baseline = top - (LineHeight + Typeface.CapHeight) / 2 * size;
        foreach (var (start, end, width) in lines)
        {
            var left = area.Min.X + (area.Size.X - width * size) * Align.X;
            var pen = new Vector2(left, baseline);
            for (var i = start; i < end && i < VisibleLetters; i++)
            {
                var (quad, uv) = GlyphAtlas.Shared.Get(Typeface, Text[i]);
                painter.Glyph(new(pen + quad.Min * size, pen + quad.Max * size), uv, color, fattening);
                pen.X += (Typeface.Advance(Text, i) + Spacing) * size;
            }

            if (Strikethrough)
                painter.Box(new(new(left, baseline + 0.24f * size), new(pen.X, baseline + 0.33f * size)), 0, color);
            baseline -= LineHeight * size;
        }
    }

    TextBlock Unwrapped() => unwrapped.Break(Text, Typeface, Spacing, float.MaxValue);

    TextBlock Lines(float width, float size) => Wraps ? wrapped.Break(Text, Typeface, Spacing, width / size) : Unwrapped();

    float SizeIn(Vector2 room)
    {
        if (!ShrinksToFit)
            return Size;
        if (fittedFor == (Text, Size, room))
            return fittedSize;

        fittedFor = (Text, Size, room);
        fittedSize = Wraps ? Size : Math.Min(Size, room.X / Math.Max(Unwrapped().Width, 1e-3f));
        while (fittedSize > 1 && Lines(room.X, fittedSize).Lines.Count * LineHeight * fittedSize > room.Y + 0.5f)
            fittedSize *= ShrinkStep;
        return fittedSize;
    }
}
