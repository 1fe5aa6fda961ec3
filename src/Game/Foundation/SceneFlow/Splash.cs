namespace BranchLine.Game;

/// <summary>Holds the logo on the screen for a while, and then opens the main menu.</summary>
public sealed class Splash : Component
{
    const float Seconds = 6;

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        World.Scenes.Prepare(SceneFlow.MainMenu);
        StartRoutine(OpenMenu());
    }

    IEnumerable<Wait> OpenMenu()
    {
        yield return Wait.RealSeconds(Seconds);
        World.Scenes.Load(SceneFlow.MainMenu);
    }
}
