/*
 * Shows or hides one canvas and keeps menuActive in step with it, both through Show. It starts
 * closed.
 */
namespace BranchLine.Game;

/// <summary>A pause screen with a way out of the game.</summary>
public sealed class DravSimpleMenu : DravMenu
{
    SceneObject? menuCanvas;

    public override void activateMenu() => Show(true);

    public override void deactivateMenu() => Show(false);

    public void exitGameButtonPressed() => World.Quit();

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base method destroys a duplicate, which then needs no canvas.
        if (IsDestroyed)
            return;

        menuCanvas = Owner.Child("MenuCanvas");
        if (menuCanvas is null)
            Log.Error("DravSimpleMenu:: Cannot find MenuCanvas child object! Menu will not function.");
        Show(false);
    }

    void Show(bool open)
    {
        // Without a canvas menuActive still changes, so callers see the menu as open or closed.
        menuCanvas?.Active = open;
        menuActive = open;
    }
}
