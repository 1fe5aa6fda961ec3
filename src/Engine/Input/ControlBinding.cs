namespace BranchLine.Engine;

/// <summary>
/// What works a named control. With nothing bound, only an on-screen button can, by <see cref="Controls.Tap"/>.
/// </summary>
public sealed record ControlBinding(string Name, params Key[] Keys)
{
    /// <summary>Keys that push the control's axis the other way.</summary>
    public Key[] OppositeKeys { get; init; } = [];

    public GamepadAxis? Stick { get; init; }
    public float StickScale { get; init; } = 1;
    public float StickDeadZone { get; init; }

    /// <summary>Axis units for each pixel of mouse movement. It counts while the pointer is captured, or dragging.</summary>
    public Vector2 PerPixel { get; init; }

    public ControlScope Scope { get; init; } = ControlScope.InPlay;
}

public enum ControlScope
{
    /// <summary>Only while the pointer is captured: what acts on the centre of the view.</summary>
    WhileLooking,

    /// <summary>Unless a popup or a menu is up.</summary>
    InPlay,

    Always,
}
