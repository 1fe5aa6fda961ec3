using SkiaSharp;

namespace BranchLine.Content;

/// <summary>The strokes that the game's pictures are painted with. Each returns the canvas, so that they chain.</summary>
public static class Painting
{
    public static SKCanvas Box(this SKCanvas canvas, float x, float y, float width, float height, Color color, float corner = 0)
    {
        using var paint = Solid(color);
        canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
        return canvas;
    }

    /// <summary>The outline of a box.</summary>
    public static SKCanvas Border(this SKCanvas canvas, SKRect box, float thickness, Color color, float corner = 0)
    {
        using var paint = Pen(color, thickness);
        canvas.DrawRoundRect(box, corner, corner, paint);
        return canvas;
    }

    public static SKCanvas Disc(this SKCanvas canvas, float x, float y, float radius, Color color) =>
        canvas.Oval(x, y, radius, radius, color);

    public static SKCanvas Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color color)
    {
        using var paint = Solid(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return canvas;
    }

    public static SKCanvas Line(this SKCanvas canvas, float x1, float y1, float x2, float y2, float thickness, Color color)
    {
        using var paint = Pen(color, thickness);
        canvas.DrawLine(x1, y1, x2, y2, paint);
        return canvas;
    }

    /// <summary>Fills an outline given as SVG path data, or traces it if it has a <paramref name="thickness"/>.</summary>
    public static SKCanvas Shape(this SKCanvas canvas, string outline, Color color, float thickness = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = thickness > 0 ? Pen(color, thickness) : Solid(color);
        canvas.DrawPath(path, paint);
        return canvas;
    }

    /// <summary>Fills a box with colours that blend from its top to its bottom.</summary>
    public static SKCanvas Wash(this SKCanvas canvas, SKRect box, params Color[] colors)
    {
        using var blend = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), Array.ConvertAll(colors, color => (SKColor)color), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawRect(box, paint);
        return canvas;
    }

    /// <summary>One line of bold text, with the middle of its capitals at <paramref name="y"/>.</summary>
    /// <param name="spacing">Extra room between letters, as a share of the size.</param>
    /// <param name="within">Text that would be wider than this is set smaller.</param>
    public static SKCanvas Words(
        this SKCanvas canvas, string text, float x, float y, float size, Color color,
        SKTextAlign align = SKTextAlign.Center, float spacing = 0, float within = float.MaxValue)
    {
        using var font = Typeface.Bold.Font(size);
        var half = Math.Min(within, font.MeasureText(text) + spacing * size * (text.Length - 1)) / 2;
        var middle = x + align switch { SKTextAlign.Left => half, SKTextAlign.Right => -half, _ => 0 };
        Typeface.Bold.Paint(canvas, text, middle, y, size, color, spacing, within);
        return canvas;
    }

    /// <summary>Paints a motif, drawn about its own origin, at a place and size.</summary>
    public static SKCanvas Stamp(this SKCanvas canvas, float x, float y, Action<SKCanvas> motif, float scale = 1, float turn = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        motif(canvas);
        return canvas;
    }

    static SKPaint Solid(Color color) => new() { Color = color, IsAntialias = true };

    static SKPaint Pen(Color color, float thickness) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = thickness,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
