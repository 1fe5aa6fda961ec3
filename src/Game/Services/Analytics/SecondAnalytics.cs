/*
 * Turns calls from the game into messages for one analytics service, sent as design, progression
 * or ad events. The public methods only supply the wording; CustomLogEvent, Progression and Ad
 * hold the shape of the three kinds, so a change of format belongs there. The component claims the
 * singleton when created, starts the service on its first frame, and stays subscribed to
 * configuration updates while enabled, without using them.
 */
namespace BranchLine.Game;

/// <summary>Starts the second analytics service, and words design, progression and ad events for it.</summary>
public sealed class SecondAnalytics : Component
{
    public static SecondAnalytics? instance => Singleton<SecondAnalytics>.Instance;

    public required IAnalyticsService Service { get; init; }

    public void CustomLogEvent(string text) => Service.Send("design", text);
    public void LogScreen(string screenName) => CustomLogEvent($"screenName:{screenName}");
    /// <summary>
    /// The parts are joined by colons and not escaped: scene Main, level 3, name door and text open
    /// give game_flow:Main:3:door:open.
    /// </summary>
    public void GameFlow(string scene, string level, string name, string text) =>
        CustomLogEvent($"game_flow:{scene}:{level}:{name}:{text}");

    public void LogLevelStart(int level)
    {
        Progression("start", level);
        Log.Info($"Level {level} Started");
    }

    public void LogLevelComplete(int level)
    {
        Progression("complete", level);
        Log.Info($"Level {level} Completed");
    }

    public void LogLevelFail(int level) => Progression("fail", level);

    public void rewardGivenToUser(string placement) => Ad("reward received", "rewarded video", placement);
    public void rewardedVideoFailed(string placement) => Ad("failed show", "rewarded video", placement);
    public void intersititialDisplayEvent(string placement) => Ad("show", "interstitial", placement);
    public void openAppDisplayEvent(string placement) => Ad("show", "app open", placement);

    /// <summary>Only asks: the game takes no values from this service.</summary>
    public void setAllConfigs() => _ = Service.RemoteConfig.HasValues;

    protected override void OnCreated() => Singleton<SecondAnalytics>.ClaimForTheRun(this);

    protected override void OnEnabled() => Service.RemoteConfig.Updated += IgnoreUpdate;

    protected override void OnFirstFrame() => Service.Start();

    protected override void OnDisabled() => Service.RemoteConfig.Updated -= IgnoreUpdate;

    /// <summary>
    /// A named method, so that the removal in OnDisabled matches the subscription made in
    /// OnEnabled.
    /// </summary>
    static void IgnoreUpdate() { }

    void Progression(string status, int level) =>
        Service.Send("progression", status, ("first", "Level"), ("second", "Started"), ("third", $"{level}"));

    void Ad(string action, string type, string placement) =>
        Service.Send("ad", action, ("type", type), ("provider", "mediation"), ("placement", placement));
}
