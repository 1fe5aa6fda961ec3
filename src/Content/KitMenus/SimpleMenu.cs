/*
 * Builds the pause popup. Resume, also on Escape and pad B, looks up the interaction manager when
 * pressed and does nothing if there is none; Exit calls the attached menu.
 */
namespace BranchLine.Content;

public static class SimpleMenu
{
    public static SceneObject Create()
    {
        var menu = new DravSimpleMenu();
        var paused = Ui.Popup("MenuCanvas", "Paused",
            Ui.MainButton("ResumeButton", "Resume", "play", Key.Escape, Key.PadB)
                .Calling(() => DravInteractionManagerScript.Instance?.closeMenu()),
            Ui.Button("ExitButton", "Exit", "exit").Calling(menu.exitGameButtonPressed));
        return Ui.Screen("DravSimpleMenu", CanvasOrder.Menu, paused).With(menu);
    }
}
