namespace BranchLine.Engine;

/// <summary>A text broken into lines. Lengths are in multiples of the type size. The last answer is kept.</summary>
sealed class TextBlock
{
    /// <summary>Keeps a text from wrapping in a rectangle that was measured to fit it exactly.</summary>
    const float Slack = 0.01f;

    (string? Text, Typeface? Typeface, float Spacing, float Limit) current;

    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>Breaks at line feeds, between words at the limit, and inside a word that is too long.</summary>
    public TextBlock Break(string text, Typeface typeface, float spacing, float limit)
    {
        if (current == (text, typeface, spacing, limit))
            return this;
        current = (text, typeface, spacing, limit);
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
        return this;
    }

    void AddLine(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        Width = Math.Max(Width, width);
    }
}
