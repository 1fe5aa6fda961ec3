namespace BranchLine.Engine;

/// <summary>A picture stretched over its rectangle or, without a texture, a box with rounded corners.</summary>
public sealed class Image : Graphic
{
    const float ShadowDarkness = 0.4f;

    public Texture? Texture { get; set; }

    /// <summary>Of a box's corners. Half its height or more makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>The colour that a box shades into towards its lower edge.</summary>
    public Color? BottomColor { get; set; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>The width of the soft shadow that the rectangle casts.</summary>
    public float Shadow { get; set; }

    public FillDirection Fill { get; set; }

    /// <summary>How much of it is shown, held to 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Draw(Painter painter, Area area)
    {
        var part = new Area(Vector2.Zero, Fill == FillDirection.Upwards ? new(1, FillAmount) : new(FillAmount, 1));
        var shown = area with { Max = area.At(part.Max) };
        var shade = Color.Black.Faded(ShadowDarkness * Color.A);
        if (Shadow > 0)
            painter.Shadow(shown.Moved(new(0, -Shadow / 4)), Radius, shade, Shadow, covered: Texture is null && Color.A >= 1);

        if (Texture is null)
            painter.Box(shown, Radius, Color, bottom: BottomColor);
        else if (Fill == FillDirection.Clockwise)
            painter.Sector(Texture, area, FillAmount, Color);
        else
            painter.Picture(Texture, area, part, Color);

        if (BorderWidth > 0)
            painter.Border(shown, Radius, BorderColor, BorderWidth);
    }
}

public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock. For pictures only.</summary>
    Clockwise,
}
