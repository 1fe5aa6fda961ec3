namespace BranchLine.Content;

/// <summary>
/// Puts the first-person kit in a scene: the bootstrap with its templates, and the place where the player starts.
/// </summary>
public static class KitCore
{
    /// <summary>
    /// Returns the player, to be wired up now; it enters the scene when the bootstrap runs. After one of the kit's own scene
    /// changes it never does: the player, display and menu of the scene before stay on.
    /// </summary>
    /// <param name="display">The kit's heads-up display; the default one if none is given.</param>
    /// <param name="menu">The kit's menu; the simple one if none is given.</param>
    public static PlayerRig AddTo(SceneObject root, Spot start, Func<SceneObject>? display = null, Func<SceneObject>? menu = null)
    {
        var player = new PlayerRig();
        root.AddChild("PlayerStart", start.At(0, PlayerRig.CentreHeight, 0), start.Yaw).Add(new DravPlayerStartLocation());
        root.AddChild("DravCore").Add(new DravCore
        {
            EventSystemTemplate = () => new("DravEventSystem") { Components = [new DravEventSystem()] },
            InteractionManagerTemplate = InteractionRig.Manager,
            HudTemplate = display ?? KitDisplay.Default,
            PlayerTemplate = () => player.Object,
            InputManagerTemplate = () => new("DravInputManager") { Components = [InputManager()] },
            SaveLoadManagerTemplate = KitLoadingScreen.CreateManager,
            MenuTemplate = menu ?? SimpleMenu.Create,
        });
        return player;
    }

    static DravInputManager InputManager() => new()
    {
        gamepadAnalogStickSensitivityMultplier = 45,
        analogStickDeadzone = 0.15f,
        lookSmoothFactor = 18,
    };
}
