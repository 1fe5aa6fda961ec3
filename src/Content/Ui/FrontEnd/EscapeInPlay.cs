namespace BranchLine.Content;

/// <summary>
/// Gives its button the Escape key only while the player is looking about. At a work place Escape means "leave", and
/// the pointer is free to click the button.
/// </summary>
sealed class EscapeInPlay : Component
{
    Button button = null!;
    Key[] allKeys = [], otherKeys = [];

    public required UiGroup KeyCap { get; init; }

    /// <summary>Shown in the key cap's place while the key does not work.</summary>
    public required SceneObject StandIn { get; init; }

    protected override void OnCreated()
    {
        button = Owner.Require<Button>();
        (allKeys, otherKeys) = (button.Shortcuts, [.. button.Shortcuts.Except([Key.Escape])]);
    }

    protected override void OnLateFrame()
    {
        button.Shortcuts = World.Input.PointerIsFree ? otherKeys : allKeys;
        StandIn.Active = World.Input is { PointerIsFree: true, GamepadInUse: false };
        KeyCap.Opacity = StandIn.Active ? 0 : 1;
    }
}
