/*
 * Translates SDL's keys, buttons and axes for EventPump, through overloads chosen by the type of
 * the code. Letters and the digits 1 to 9 are mapped by their distance from the first of their
 * run: D lies 3 after A, so it becomes Key.A + 3. This holds only while Key keeps its letters, and
 * its digits from Digit1, in unbroken order. SDL puts 0 after 9, so it has a case of its own, and
 * the number pad gives the same keys as the top row.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace BranchLine.Desktop;

/// <summary>The engine's names for what SDL reports. Null is something that the game has no use for.</summary>
static class KeyMap
{
    /// <summary>By its place on the keyboard, so that W, A, S and D lie together on every layout.</summary>
    public static Key? Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };

    /// <summary>
    /// The middle and side buttons give null, so EventPump posts nothing for them.
    /// </summary>
    public static Key? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    /// <summary>
    /// SDL names the face buttons by position, so PadA is the lowest of the four, whatever letter
    /// is printed on it.
    /// </summary>
    public static Key? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadA,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadB,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadX,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadY,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => Key.PadLeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        _ => null,
    };

    /// <summary>
    /// Only the sticks' y is negated, since SDL counts it downwards: a stick pushed fully up
    /// arrives as -1 and leaves as 1. Triggers rest at 0 and go to 1, so they pass unchanged. The
    /// value must already be scaled to between -1 and 1.
    /// </summary>
    public static GamepadAxisEvent? Of(SDL_GamepadAxis axis, float value) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => new(GamepadAxis.LeftX, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => new(GamepadAxis.LeftY, -value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => new(GamepadAxis.RightX, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => new(GamepadAxis.RightY, -value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => new(GamepadAxis.LeftTrigger, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => new(GamepadAxis.RightTrigger, value),
        _ => null,
    };
}
