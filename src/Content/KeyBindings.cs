using static BranchLine.Engine.ControlScope;

namespace BranchLine.Content;

/// <summary>The keys behind the named controls. Those of on-screen buttons stand with their buttons.</summary>
public static class KeyBindings
{
    /// <summary>At the default sensitivity of 3, the view turns 0.12 degrees for a pixel.</summary>
    public const float LookPerPixel = 0.04f;

    // Every stick and trigger has one, so that a pad that rests a little off centre does nothing.
    const float WalkDeadZone = 0.2f, LookDeadZone = 0.1f, TriggerDeadZone = 0.05f;

    public static ControlScheme Scheme { get; } = new(
    [
        new("Horizontal", Key.D, Key.Right)
        {
            OppositeKeys = [Key.A, Key.Left], Stick = GamepadAxis.LeftX, StickDeadZone = WalkDeadZone,
        },
        new("Vertical", Key.W, Key.Up)
        {
            OppositeKeys = [Key.S, Key.Down], Stick = GamepadAxis.LeftY, StickDeadZone = WalkDeadZone,
        },
        new("Mouse X") { PerPixel = new(LookPerPixel, 0) },
        new("Mouse Y") { PerPixel = new(0, LookPerPixel) },
        new("Run", Key.Shift),
        new("Jump", Key.Space),
        new("Crouch", Key.C),
        new("Interact", Key.MouseLeft, Key.E) { Scope = WhileLooking },
        new("Examine", Key.MouseRight) { Scope = WhileLooking },
        new("Zoom", Key.MouseRight) { Scope = WhileLooking },
        new("Put In Inventory", Key.R) { Scope = WhileLooking },
        new("Close", Key.Escape) { Scope = Always },
        new("Menu", Key.M) { Scope = Always },
        new("Pie Menu"),
        new("Previous Page", Key.Z) { Scope = Always },
        new("Next Page", Key.X) { Scope = Always },

        // The right stick also turns a menu's pages.
        new("Gamepad Look X") { Stick = GamepadAxis.RightX, StickDeadZone = LookDeadZone, Scope = Always },
        new("Gamepad Look Y") { Stick = GamepadAxis.RightY, StickScale = -1, StickDeadZone = LookDeadZone },
        new("Gamepad Run") { Stick = GamepadAxis.LeftTrigger, StickDeadZone = TriggerDeadZone },
        new("Gamepad Jump", Key.PadA),
        new("Gamepad Crouch", Key.PadLeftStick),
        new("Gamepad Interact", Key.PadX) { Scope = WhileLooking },
        new("Gamepad Examine", Key.PadRightTrigger) { Scope = WhileLooking },
        new("Gamepad Put In Inventory", Key.PadUp) { Scope = WhileLooking },
        new("Gamepad Close", Key.PadB) { Scope = Always },
        new("Gamepad Menu", Key.PadBack) { Scope = Always },
        new("Gamepad Previous Tab", Key.PadLeftShoulder, Key.Q) { Scope = Always },
        new("Gamepad Next Tab", Key.PadRightShoulder, Key.E) { Scope = Always },
    ], TouchKeys: [Key.MouseLeft, Key.E, Key.PadX]);
}
