namespace BranchLine.Game;

/// <summary>While this runs, Escape quits the game.</summary>
public sealed class DemoDebugHelperScript : Component
{
    protected override void OnFrame()
    {
        if (World.Input.WentDown(Key.Escape))
            World.Quit();
    }
}
