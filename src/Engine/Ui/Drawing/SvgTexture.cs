using Svg.Skia;

namespace BranchLine.Engine;

public static class SvgTexture
{
    /// <summary>A texture that the drawing is stretched over. It is not opened until its pixels are wanted.</summary>
    public static Texture From(Func<Stream> open, int width, int height) => new(width, height, canvas =>
    {
        using var stream = open();
        using var drawing = new SKSvg();
        var picture = drawing.Load(stream) ?? throw new InvalidDataException("The drawing is not SVG.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });
}
