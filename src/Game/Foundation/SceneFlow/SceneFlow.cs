namespace BranchLine.Game;

/// <summary>The scenes that the game moves between, and what is done on the way out of each.</summary>
public static class SceneFlow
{
    public const int MainMenu = 1;
    public const int Station = 2;
    public const string LoadingScreen = "Loading";

    const string ScreenEvent = "0.Scene";

    public static void LogScreenStart() => AnalyticsHandling.instance?.LogEventStart(ScreenEvent);

    public static void LogScreenComplete() => AnalyticsHandling.instance?.LogEventComplete(ScreenEvent);

    public static void PrepareToLeave()
    {
        GameManager.Instance.ForUI = false;
        World.Current.Tweens.KillAll();
    }
}
