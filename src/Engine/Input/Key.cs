namespace BranchLine.Engine;

/// <summary>Anything that can be held down: a key, a mouse button or a gamepad button.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Shift, Backspace, Delete, Home, End,
    MouseLeft, MouseRight,
    PadA, PadB, PadX, PadY, PadStart, PadBack, PadLeftShoulder, PadRightShoulder, PadLeftStick, PadRightStick,
    PadUp, PadDown, PadLeft, PadRight,

    /// <summary>The right trigger as a button: the engine presses it when that axis passes half way.</summary>
    PadRightTrigger,
}
