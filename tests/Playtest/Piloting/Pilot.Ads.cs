namespace BranchLine.Playtest;

// The consent form and the ads are popups like any other, except that a rewarded ad is watched to its end.
public sealed partial class Pilot
{
    bool IsEarningReward => World.Scenes.Kept.GetInTree<FullScreenPoster>() is { IsEarningReward: true };

    /// <summary>Skips the current activity by watching an ad, and returns when the ad is closed.</summary>
    public Pilot Skip()
    {
        var activity = Singleton<ActivityManager>.Required.Current ?? throw Failure("find an activity to skip");
        return Persist($"skip '{activity.activityName}'", 2 * Patience, () => activity.activitySkip, () =>
        {
            if (!PopupIsUp && World.Ui.Find("SkipButton") is not null)
                Press(Key.K);
            else
                Idle();
        });
    }
}
