using System.Runtime.InteropServices;
using SkiaSharp;

namespace BranchLine.Engine;

/// <summary>
/// A picture. It is painted only when someone first asks for its pixels, so a world without a window pays nothing
/// for its art. One that is never written to may be shared by every world.
/// </summary>
public sealed class Texture
{
    readonly Action<SKCanvas>? paint;
    Lazy<uint[]> pixels;
    bool isWrittenTo;

    /// <param name="paint">Draws on a transparent canvas whose origin is at the top left. It may run on any thread.</param>
    public Texture(int width, int height, Action<SKCanvas>? paint = null)
    {
        (Width, Height, this.paint) = (width, height, paint);
        pixels = new(Rasterise);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it repeats beyond its edges.</summary>
    public bool Tiles { get; init; }

    /// <summary>Counts the calls of <see cref="Publish"/>, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>Rows from the top down, as <see cref="Color.Packed"/> but with the alpha multiplied in.</summary>
    public ReadOnlySpan<uint> Pixels => pixels.Value;

    /// <summary>Sets a pixel, counted from the bottom left. One outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
            Writable()[(Height - 1 - y) * Width + x] = color.Shaded(color.A).Packed;
    }

    public void Fill(Color color) => Writable().Fill(color.Shaded(color.A).Packed);

    /// <summary>Makes what was written since the last call visible.</summary>
    public void Publish() => Version++;

    /// <summary>Frees the pixels if they can be painted again. For a renderer that has made its copy.</summary>
    public void Release()
    {
        if (!isWrittenTo)
            pixels = new(Rasterise);
    }

    Span<uint> Writable()
    {
        isWrittenTo = true;
        return pixels.Value;
    }

    uint[] Rasterise()
    {
        if (paint is null)
            return new uint[Width * Height];
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }
}
