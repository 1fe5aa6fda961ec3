using System.Collections.Concurrent;
using SkiaSharp;

namespace BranchLine.Engine;

/// <summary>
/// Every letter drawn so far, as a field of distances to its outline, from which a shader makes a sharp edge at any
/// size. Letters are only ever added, so all worlds share the one atlas.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>The distance in texels, outside and inside a letter, at which the field reaches 0 and 255.</summary>
    public const int Reach = 8;

    internal const float TypeSize = 56;

    readonly ConcurrentDictionary<(Typeface, char), Glyph> glyphs = [];
    readonly byte[] texels = new byte[Side * Side];
    readonly Lock adding = new();
    int shelfLeft, shelfTop;

    public static GlyphAtlas Shared { get; } = new();

    /// <summary>Goes up with every new letter, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public int RowsInUse { get; private set; }

    /// <summary>Rows from the top down.</summary>
    public ReadOnlySpan<byte> Texels => texels;

    internal Glyph Get(Typeface typeface, char letter)
    {
        if (glyphs.TryGetValue((typeface, letter), out var glyph))
            return glyph;
        lock (adding)
            return glyphs[(typeface, letter)] = Add(typeface, letter);
    }

    Glyph Add(Typeface typeface, char letter)
    {
        using var font = typeface.Font(TypeSize);
        using var outline = font.GetGlyphPath(font.GetGlyph(letter));
        if (outline is null or { IsEmpty: true })
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, Reach, Reach), outwards: true);
        if (shelfLeft + box.Width > Side)
            (shelfLeft, shelfTop) = (0, RowsInUse);
        if (shelfTop + box.Height > Side)
            return default;

        var field = new DistanceField(outline, box, Reach);
        for (var row = 0; row < box.Height; row++)
            field.CopyRow(row, texels.AsSpan((shelfTop + row) * Side + shelfLeft, box.Width));

        var bottomLeft = new Vector2(shelfLeft, shelfTop + box.Height);
        var topRight = new Vector2(shelfLeft + box.Width, shelfTop);
        shelfLeft += box.Width;
        RowsInUse = Math.Max(RowsInUse, shelfTop + box.Height);
        Version++;
        return new(
            new(new Vector2(box.Left, -box.Bottom) / TypeSize, new Vector2(box.Right, -box.Top) / TypeSize),
            new(bottomLeft / Side, topRight / Side));
    }
}

/// <param name="Quad">From the pen's place on the baseline, in fractions of the type size.</param>
readonly record struct Glyph(Area Quad, Area Uv);
