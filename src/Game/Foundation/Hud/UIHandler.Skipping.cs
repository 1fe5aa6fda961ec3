namespace BranchLine.Game;

public sealed partial class UIHandler
{
    public void SkipActivityStatus(bool status) => SkipActivityButton.Owner.Active = status;

    public void SkipActivity()
    {
        if (ActivityManager.instance?.Current is null)
            Log.Warning("SkipActivity: Invalid activity index or activityHandlers array.");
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
