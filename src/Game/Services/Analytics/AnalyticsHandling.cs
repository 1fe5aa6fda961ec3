/*
 * Turns dotted event strings into log lines that start with the scene's name. The start and
 * complete methods append a status and pass through LogEvent to SplitAndTrigger, which cuts the
 * string up for SendLogs. Ad events skip the splitting and go straight to LogAd.
 */
namespace BranchLine.Game;

/// <summary>A scene's event log: one line for each "level.name.status" that it is told of. It sends nothing anywhere.</summary>
public sealed class AnalyticsHandling : Component
{
    public required string sceneName;

    public static AnalyticsHandling? instance => Singleton<AnalyticsHandling>.Instance;

    /// <summary>
    /// The status becomes the third part only if the string already has two: "L1.Boss" logs
    /// L1_Boss_Started, but "L1" logs L1_Started_Empty3.
    /// </summary>
    public void LogEventStart(string eventString) => LogEvent($"{eventString}.Started");

    public void LogEventComplete(string eventString) => LogEvent($"{eventString}.Completed");

    public void LogEvent(string eventString) => SplitAndTrigger(eventString);

    public void SplitAndTrigger(string inputValue)
    {
        // Split returns at least one part, even for an empty string, so parts[0] exists. Parts
        // after the third are ignored.
        var parts = inputValue.Split('.');
        SendLogs(parts[0], parts.ElementAtOrDefault(1) ?? "Empty2", parts.ElementAtOrDefault(2) ?? "Empty3");
    }

    public void SendLogs(string eventLevel, string eventName, string eventStatus) =>
        Log.Info($"New Analytics : Custom Events : {sceneName}_{eventLevel}_{eventName}_{eventStatus}");

    public void LogOpenAppAdsEvents(string location) => LogAd("OpenApp", location);
    public void LogIntersistialAdsEvents(string location) => LogAd("Intersistial", location);
    public void LogRewardAdsEvents(string location) => LogAd("Reward_Success", location);
    public void LogRewardedAdsFailEvents(string location) => LogAd("Reward_Failed", location);

    protected override void OnCreated() => Singleton<AnalyticsHandling>.ClaimOrDestroy(this);

    void LogAd(string what, string location) => Log.Info($"New Analytics : Ad Events : {sceneName}_Mediation_{what}_{location}");
}
