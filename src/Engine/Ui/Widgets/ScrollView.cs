namespace BranchLine.Engine;

/// <summary>A window on a taller child, which the wheel, a drag and the selection move up and down.</summary>
public sealed class ScrollView : PointerTarget
{
    const float UnitsPerNotch = 60;
    const float ThumbWidth = 5;

    float grabbedAt;

    public ScrollView()
    {
        Pressed.Add(point => grabbedAt = point.Y * Rect.Height - Scrolled);
        Dragged.Add(point => Scrolled = point.Y * Rect.Height - grabbedAt);
    }

    /// <summary>A child that hangs from the top edge.</summary>
    public required UiRect Content { get; init; }

    public Color ThumbColor { get; init; } = Color.White;

    /// <summary>How much of the content is hidden above the top edge.</summary>
    public float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0, Math.Max(0, Content.Height - Rect.Height)) };
    }

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(UiRect inside)
    {
        Rect.Canvas?.LayOut();
        var (wanted, window) = (inside.AreaOnCanvas, Rect.AreaOnCanvas);
        Scrolled += Math.Max(0, window.Min.Y - wanted.Min.Y) - Math.Max(0, wanted.Max.Y - window.Max.Y);
    }

    internal void Turn(float notches) => Scrolled -= notches * UnitsPerNotch;

    internal override void Draw(Painter painter, Area area)
    {
        var scale = area.Size.Y / Content.Area.Size.Y;
        var top = area.Max - new Vector2(0, Scrolled * scale);
        if (scale < 1)
            painter.Box(new(top - new Vector2(ThumbWidth, area.Size.Y * scale), top), ThumbWidth, ThumbColor);
    }

    protected override void OnCreated() => Rect.Clips = true;

    // Content that has shrunk must not leave the window looking at nothing.
    protected internal override void OnLateFrame()
    {
        if (Scrolled > 0)
            Turn(0);
    }
}
