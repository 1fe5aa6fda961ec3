namespace BranchLine.Engine;

/// <summary>
/// Makes its rectangle answer to the free pointer. Points are fractions of the rectangle from its bottom left; a drag
/// goes on beyond the edges until the button is let go.
/// </summary>
public class PointerTarget : Widget
{
    /// <summary>One that is not interactable still stops a click, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public SceneEvent<Vector2> Pressed { get; } = [];
    public SceneEvent<Vector2> Dragged { get; } = [];
    public SceneEvent Released { get; } = [];
    public SceneEvent Entered { get; } = [];
    public SceneEvent Exited { get; } = [];

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        (hovered ? Entered : Exited).Invoke();
    }

    internal void Press(Vector2 pixel)
    {
        IsPressed = true;
        Raise(Pressed, pixel);
    }

    internal void Drag(Vector2 pixel) => Raise(Dragged, pixel);

    internal void Release(bool isClick)
    {
        IsPressed = false;
        Released.Invoke();
        if (isClick)
            Click();
    }

    /// <summary>Pressed and let go under the pointer, or worked by a key.</summary>
    protected internal virtual void Click() { }

    void Raise(SceneEvent<Vector2> listeners, Vector2 pixel)
    {
        if (Rect.Canvas?.FromScreen(pixel) is { } point && Rect.FromCanvas(point) is { } local)
            listeners.Invoke(Rect.Area.FractionOf(local));
    }
}
