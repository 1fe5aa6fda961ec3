namespace BranchLine.Engine;

/// <summary>Something that the player did. Hosts post these, and the world reads them at the start of its next frame.</summary>
public abstract record InputEvent;

/// <param name="IsRepeat">Sent by the keyboard's own repeat, which only text editing wants.</param>
public sealed record ButtonEvent(Key Key, bool IsDown, bool IsRepeat = false) : InputEvent;

/// <param name="Position">Pixels from the bottom left. It means nothing while the pointer is captured.</param>
/// <param name="Movement">Pixels; up is positive.</param>
public sealed record MouseMoveEvent(Vector2 Position, Vector2 Movement) : InputEvent
{
    /// <summary>Posted while the pointer was free: it points, and never looks, even if it is read after a capture.</summary>
    internal bool IsFree { get; init; }
}

/// <param name="Notches">Away from the player is positive.</param>
public sealed record MouseWheelEvent(float Notches) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

/// <param name="Value">Sticks run from -1 to 1, right and up positive; triggers from 0 to 1.</param>
public sealed record GamepadAxisEvent(GamepadAxis Axis, float Value) : InputEvent;
