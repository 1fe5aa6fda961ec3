namespace BranchLine.Engine;

/// <summary>A text broken into lines. Lengths are in multiples of the type size. The last answer is kept.</summary>
sealed class TextBlock
{
    /// <summary>Keeps a text from wrapping in a rectangle that was measured to fit it exactly.</summary>
    const float Slack = 0.01f;

    (string? Text, Typeface? Typeface, float Spacing, float Limit) current;

    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float Width { get; private set; }

    // A word left alone at the end of a wrapped text looks dropped. A measure narrower by up to this much takes another along.
    const float NarrowingStep = 0.03f, MostNarrowing = 0.3f;

    /// <summary>
    /// Breaks at line feeds, between words at the limit, and inside a word that is too long. The last line is not left
    /// with one word where a slightly narrower measure gives it company on as many lines.
    /// </summary>
    public TextBlock Break(string text, Typeface typeface, float spacing, float limit)
    {
        if (current == (text, typeface, spacing, limit))
            return this;
        current = (text, typeface, spacing, limit);
        Fill(text, typeface, spacing, limit);
        if (!EndsWithALoneWord(text))
            return this;

        var count = Lines.Count;
        for (var narrowing = NarrowingStep; narrowing <= MostNarrowing; narrowing += NarrowingStep)
        {
            Fill(text, typeface, spacing, limit * (1 - narrowing));
            if (Lines.Count == count && !EndsWithALoneWord(text))
                return this;
            if (Lines.Count > count)
                break;
        }

        Fill(text, typeface, spacing, limit);
        return this;
    }

    // Only where the line before was broken at a space: after a line feed, one word may stand alone on purpose.
    bool EndsWithALoneWord(string text) =>
        Lines.Count >= 2 && Lines[^2].End < text.Length && text[Lines[^2].End] == ' ' && Lines[^1].End > Lines[^1].Start
        && text.AsSpan(Lines[^1].Start, Lines[^1].End - Lines[^1].Start).IndexOf(' ') < 0;

    void Fill(string text, Typeface typeface, float spacing, float limit)
    {
        Lines.Clear();
        Width = 0;

        var (start, width, space, widthAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                (space, widthAtSpace) = (i, width);
            var advance = typeface.Advance(text, i) + spacing;
            var overflows = width + advance - spacing > limit + Slack && i > start;
            if (text[i] != '\n' && !overflows)
            {
                width += advance;
                continue;
            }

            var atSpace = text[i] != '\n' && space >= 0;
            var end = atSpace ? space : i;
            AddLine(start, end, (atSpace ? widthAtSpace : width) - spacing);
            start = text[end] is ' ' or '\n' ? end + 1 : end;
            (i, width, space) = (start - 1, 0, -1);
        }

        AddLine(start, text.Length, width - spacing);
    }

    void AddLine(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        Width = Math.Max(Width, width);
    }
}
