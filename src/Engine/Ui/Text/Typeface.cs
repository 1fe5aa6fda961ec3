using System.Collections.Concurrent;
using SkiaSharp;

namespace BranchLine.Engine;

/// <summary>The game's lettering, for labels and for painting signs. It may be used from any thread.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter, as a fraction of the type size.</summary>
    public const float CapHeight = 0.727f;

    readonly Lazy<SKTypeface> face;
    readonly Lazy<KerningTable> kerning;
    readonly ConcurrentDictionary<(char Letter, char Next), float> advances = [];

    Typeface(string fileName)
    {
        face = new(() => SKTypeface.FromData(SKData.CreateCopy(FontArchive.Read(fileName))));
        kerning = new(() => new(face.Value.GetTableData(KerningTable.Tag)));
    }

    public static Typeface Regular { get; } = new("Inter-Medium.ttf");
    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>A font for drawing with Skia directly. The caller disposes of it.</summary>
    public SKFont Font(float size) =>
        new(face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Paints one line centred on a point, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    /// <param name="spacing">Extra room between letters, as a fraction of the size.</param>
    public void Paint(SKCanvas canvas, string text, float x, float y, float size, Color color,
        float spacing = 0, float maxWidth = float.MaxValue)
    {
        using var font = Font(size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        var width = (text.Select((_, i) => Advance(text, i)).Sum() + spacing * (text.Length - 1)) * size;
        var fit = Math.Min(1, maxWidth / width);
        font.Size = size *= fit;
        x -= width * fit / 2;
        for (var i = 0; i < text.Length; i++)
        {
            canvas.DrawText(text[i].ToString(), x, y + size * CapHeight / 2, SKTextAlign.Left, font, paint);
            x += (Advance(text, i) + spacing) * size;
        }
    }

    /// <summary>How far a letter moves the pen, kerned against the next, as a fraction of the type size.</summary>
    internal float Advance(string text, int index) => advances.GetOrAdd(
        (text[index], index + 1 < text.Length ? text[index + 1] : ' '),
        static (pair, typeface) => typeface.Measure(pair.Letter, pair.Next), this);

    float Measure(char letter, char next)
    {
        using var font = Font(GlyphAtlas.TypeSize);
        var closer = next == ' ' ? 0 : kerning.Value.Between(font.GetGlyph(letter), font.GetGlyph(next));
        return font.MeasureText(letter.ToString()) / GlyphAtlas.TypeSize + (float)closer / face.Value.UnitsPerEm;
    }
}
