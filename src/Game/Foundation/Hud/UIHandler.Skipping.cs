namespace BranchLine.Game;

public sealed partial class UIHandler
{
    public void SkipActivityStatus(bool status) => SkipActivityButton.Owner.Active = status;

    public void SkipActivity()
    {
        var activity = ActivityManager.instance?.Current;
        if (activity is null)
            Log.Warning("SkipActivity: Invalid activity index or activityHandlers array.");
        if (AdController.Instance is { } ads)
            ads.ShowRewardedAd(successActivitySkip, failActivitySkip, $"TaskSkip{activity?.activityName ?? "Unknown"}");
        else
            successActivitySkip();
    }

    public void successActivitySkip()
    {
        SkipActivityStatus(false);
        InstructionHandler.instance?.sidePanel.Hide();
        ActivityManager.instance?.ActivitySkip();
    }

    public void failActivitySkip() => ActivateNoAd(true);

    public void ActivateNoAd(bool status) => NoAdPopup.Active = status;
}
