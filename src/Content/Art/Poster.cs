using SkiaSharp;

namespace BranchLine.Content;

/// <summary>A railway travel poster: a view with a title and a slogan under it.</summary>
public sealed class Poster
{
    /// <summary>The side of the square on which every view is painted.</summary>
    internal const float ViewSide = 200;

    readonly Action<SKCanvas> view;

    internal Poster(string title, string slogan, Color ink, Action<SKCanvas> view)
    {
        (Title, Slogan, Ink, this.view) = (title, slogan, ink, view);
        Texture = new(320, 480, canvas => Paint(canvas, new(0, 0, 320, 480)));
    }

    public string Title { get; }
    public string Slogan { get; }

    /// <summary>The colour of its title.</summary>
    public Color Ink { get; }

    /// <summary>The whole poster, two wide by three high.</summary>
    public Texture Texture { get; }

    /// <summary>Paints the whole poster into a box of any shape. In a wide one the words stand beside the view.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        var margin = Math.Min(box.Width, box.Height) * 0.045f;
        var inner = SKRect.Inflate(box, -margin, -margin);
        var (picture, caption) = (inner, inner);
        if (box.Width > box.Height * 1.15f)
            caption.Left = picture.Right = inner.Left + Math.Min(inner.Width * 0.56f, inner.Height * 2);
        else
            caption.Top = picture.Bottom = inner.Top + inner.Height * 0.77f;

        canvas.Box(box.Left, box.Top, box.Width, box.Height, Palette.Text);
        PaintView(canvas, picture);
        var (size, room) = (Math.Min(caption.Height * 0.4f, caption.Width * 0.14f), caption.Width * 0.9f);
        canvas.Words(Title, caption.MidX, caption.MidY - size * 0.42f, size, Ink, spacing: 0.06f, within: room)
            .Words(Slogan, caption.MidX, caption.MidY + size * 0.5f, size * 0.44f, Palette.Iron, within: room)
            .Words("GO BY BRANCH LINE", caption.MidX, caption.MidY + size * 1.12f, size * 0.28f, Ink, spacing: 0.25f);
    }

    /// <summary>Fills a box with the view alone, cropping what does not fit.</summary>
    public void PaintView(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var side = Math.Max(box.Width, box.Height);
        canvas.ClipRect(box);
        canvas.Stamp(box.MidX - side / 2, box.MidY - side / 2, view, side / ViewSide);
    }
}
