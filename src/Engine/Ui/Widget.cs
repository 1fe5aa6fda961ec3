namespace BranchLine.Engine;

/// <summary>
/// A piece of interface, on an object somewhere under a <see cref="Canvas"/>. All the widgets of one object share
/// its <see cref="UiRect"/>. Children are drawn over their parent, and later ones over earlier ones.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>The object's rectangle. An object that was given none fills its parent.</summary>
    public UiRect Rect => field ??= Owner.Get<UiRect>() ?? Owner.Add(UiRect.Filling());

    /// <summary>Multiplies the colours of this widget's object and of everything under it.</summary>
    protected internal virtual Color Tint => Color.White;

    /// <summary>So that a screen can list widgets as children while it keeps them by their own types.</summary>
    public static implicit operator SceneObject(Widget widget) => widget.Owner;

    /// <summary>The width that shows all of this widget's content.</summary>
    internal virtual float ContentWidth() => 0;

    internal virtual float ContentHeight(float width) => 0;

    internal virtual void Draw(Painter painter, Area area) { }
}
