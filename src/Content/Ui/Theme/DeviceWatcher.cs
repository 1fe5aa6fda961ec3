namespace BranchLine.Content;

/// <summary>Tells a key hint when the player changes device. <paramref name="show"/> gets true for the gamepad.</summary>
sealed class DeviceWatcher(Action<bool> show) : Component
{
    bool gamepadShown;

    protected override void OnLateFrame()
    {
        if (gamepadShown != World.Input.GamepadInUse)
            show(gamepadShown = World.Input.GamepadInUse);
    }
}
