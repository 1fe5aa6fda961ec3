namespace BranchLine.Engine;

/// <summary>A target that keys and the gamepad can also reach. It shows hover, press, selection and being disabled.</summary>
public class Selectable : PointerTarget
{
    const float RingGap = 5;
    const float RingWidth = 3;

    static readonly Color RingColor = Color.Hex(0xFFF4D6);

    // Dimmed more than faded: over a busy floor, a see-through button cannot be read.
    static readonly Color DisabledTint = Color.White.Shaded(0.6f).Faded(0.85f);

    /// <summary>Whether the arrow keys stop at it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Takes the selection whenever nothing that can be used has it.</summary>
    public bool SelectedAtFirst { get; set; }

    public bool IsSelected => World.Ui.Selected == this;

    protected internal override Color Tint =>
        !Interactable ? DisabledTint : Color.White.Shaded(IsPressed ? 0.82f : IsHovered ? 1.2f : 1);

    public void Select() => World.Ui.Selected = this;

    internal void SetSelected(bool selected)
    {
        if (selected)
            OnSelected();
        else
            OnDeselected();
    }

    internal override void Draw(Painter painter, Area area)
    {
        if (IsSelected && Interactable && World.Ui.ShowsSelection && World.Input.PointerIsFree)
            painter.Border(area.Grown(RingGap), (Owner.Get<Image>()?.Radius ?? 0) + RingGap, RingColor, RingWidth);
    }

    protected virtual void OnSelected() { }

    protected virtual void OnDeselected() { }
}
