namespace BranchLine.Engine;

/// <summary>All that the interface shows in one frame, back to front. Every four vertices go round one quad.</summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];
    public List<UiBatch> Batches { get; } = [];

    internal void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    internal void Add(Canvas canvas, UiPaint paint, Texture? texture, ReadOnlySpan<UiVertex> quad)
    {
        if (Batches is [.., var last] && last.Canvas == canvas && last.Paint == paint && last.Texture == texture)
            Batches[^1] = last with { Quads = last.Quads + 1 };
        else
            Batches.Add(new(canvas, paint, texture, Vertices.Count / 4, 1));
        Vertices.AddRange(quad);
    }
}

/// <summary>A run of quads that are all drawn in the same way.</summary>
public readonly record struct UiBatch(Canvas Canvas, UiPaint Paint, Texture? Texture, int FirstQuad, int Quads);

public enum UiPaint
{
    Box,
    Glyph,
    Picture,
}
