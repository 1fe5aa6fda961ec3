/*
 * Words game events and passes them to the analytics service, which is started on the first frame.
 * Level methods meet in Level, which sends them under eventName, and interstitial and reward
 * methods meet in Ad. Button presses, quits and app-open showings go through ExtraCustomEvent as
 * bare names without parameters. The first frame also settles eventName from gameType, so level
 * events depend on that step having run.
 */
namespace BranchLine.Game;

/// <summary>Starts the analytics service, and words the game's events for it.</summary>
public sealed class PrimaryAnalytics : Component
{
    const string Interstitial = "interstitial", Reward = "reward";
    const string Mediation = "Mediation", Network = "Network";

    /// <summary>
    /// Left unset, this is Game2D, the enum's zero value, and level events are then named "Scene".
    /// </summary>
    public GameType gameType;

    /// <summary>The name of the level events.</summary>
    public string eventName = "";

    public static PrimaryAnalytics? Instance => Singleton<PrimaryAnalytics>.Instance;

    public required IAnalyticsService Service { get; init; }

    /// <summary>The provider under which a third ad network's ads are reported.</summary>
    public string ThirdProvider { get; init; } = "Third";

    public void PlayBtnPress() => ExtraCustomEvent("PlayBtnPressed");
    public void RateUs() => ExtraCustomEvent("RateUsBtnPressed");
    public void RateUs(string sceneName) => ExtraCustomEvent($"{sceneName}_RateUsBtnPressed");
    public void ApplicationQuit(string sceneName) => ExtraCustomEvent($"{sceneName}_GameQuit");
    /// <summary>
    /// The parameter hides the field of the same name, so the caller's text is sent and not the
    /// name of the level events.
    /// </summary>
    public void ExtraCustomEvent(string eventName) => Service.Send("custom", eventName);

    public void LevelStarted(int levelNumber) => Level(null, levelNumber, "Started");
    public void LevelStarted(string modeName, int levelNumber) => Level(modeName, levelNumber, "Started");
    public void LevelCompleted(int levelNumber) => Level(null, levelNumber, "Completed");
    public void LevelCompleted(string modeName, int levelNumber) => Level(modeName, levelNumber, "Completed");
    public void LevelFailed(int levelNumber) => Level(null, levelNumber, "Failed");
    public void LevelFailed(string modeName, int levelNumber) => Level(modeName, levelNumber, "Failed");
    public void LevelRestarted(int levelNumber) => Level(null, levelNumber, "Restarted");
    public void LevelRestarted(string modeName, int levelNumber) => Level(modeName, levelNumber, "Restarted");

    public void MediationIntersititalShown(string adLocation) => Ad(Interstitial, adLocation, Mediation);
    public void MediationRewardedShown(string adLocation) => Ad(Reward, adLocation, Mediation);
    public void MediationAppOpenShown() => ExtraCustomEvent("Mediation_AppOpen_Displayed");
    public void NetworkIntersititalShown(string adLocation, string unitId = "0") => Ad(Interstitial, adLocation, Network, unitId);
    /// <summary>
    /// The type given here is sent as the "identifier" parameter; the event's own name stays
    /// "reward".
    /// </summary>
    public void NetworkRewardedShown(string adLocation, string type = "0") => Ad(Reward, adLocation, Network, type);
    public void NetworkAppOpenShown() => ExtraCustomEvent("Network_AppOpen_Displayed");
    public void ThirdProviderInterstitialShown(string adLocation) => Ad(Interstitial, adLocation, ThirdProvider);
    public void ThirdProviderRewardedShown(string adLocation) => Ad(Reward, adLocation, ThirdProvider);

    protected override void OnCreated() => Singleton<PrimaryAnalytics>.ClaimForTheRun(this);

    protected override void OnFirstFrame()
    {
        Service.Start();
        // Both declared game types overwrite whatever eventName held before. A value set
        // beforehand survives only when gameType is outside the enum.
        eventName = gameType switch { GameType.Game3D => "Level", GameType.Game2D => "Scene", _ => eventName };
    }

    /// <summary>
    /// With eventName "Level", LevelStarted("Hard", 3) sends Mode "Hard", Number 3 and Status
    /// "Started"; LevelStarted(3) sends only the last two.
    /// </summary>
    void Level(string? mode, int number, string status)
    {
        (string, object)[] parameters = [("Number", number), ("Status", status)];
        // Only a null mode leaves the Mode parameter out; an empty string is still sent.
        Service.Send("custom", eventName, mode is null ? parameters : [("Mode", mode), .. parameters]);
    }

    /// <summary>
    /// The three parameters are sent every time, with "0" as the identifier when the caller has
    /// none.
    /// </summary>
    void Ad(string type, string location, string provider, string identifier = "0") =>
        Service.Send("ad", type, ("location", location), ("identifier", identifier), ("provider", provider));
}

/// <summary>
/// Decides the name under which PrimaryAnalytics sends level events.
/// </summary>
public enum GameType
{
    Game2D,
    Game3D,
}
