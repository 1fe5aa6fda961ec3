namespace BranchLine.Game;

/// <summary>Lets a button show or hide any ad format, without knowing the controller's operations.</summary>
public sealed class AdShowRouter : Component
{
    /// <summary>If the scene sets none, the controller that is live on the first frame.</summary>
    public AdController? adController;

    public enum AdType
    {
        Interstitial,
        Rewarded,
        AppOpen,
        Banner,
        SecondBanner,
        MRec,
    }

    public void ShowAd(AdType adType) => Route(adType, show: true);

    public void HideAd(AdType adType) => Route(adType, show: false);

    /// <summary>For a button that has no format chosen: shows nothing.</summary>
    public void ShowAd() { }

    protected override void OnFirstFrame() => adController ??= AdController.Instance;

    static Action Warn(string warning) => () => Log.Warning(warning);

    void Route(AdType adType, bool show)
    {
        if (adController.IfAlive() is not { } ads)
        {
            Log.Warning("AdShowRouter has no AdController reference.");
            return;
        }

        Action request = adType switch
        {
            AdType.Interstitial or AdType.Rewarded or AdType.AppOpen when !show =>
                Warn($"HideAd has no effect for {adType}; those formats close automatically."),
            AdType.Interstitial => () => ads.ShowInterstitialInternal(null),
            AdType.Rewarded => () => ads.ShowRewardedInternal(null, null, null),
            AdType.AppOpen => ads.ShowAppOpenInternal,
            AdType.Banner => show ? ads.ShowBanner : ads.HideBanner,
            AdType.SecondBanner when !ads.enableSecondBanner => Warn("Second banner is disabled in AdController."),
            AdType.SecondBanner => show ? ads.ShowSecondBanner : ads.HideSecondBanner,
            AdType.MRec => show ? ads.ShowMREC : ads.HideMREC,
            _ => Warn($"Ad type {adType} is not handled."),
        };
        request();
    }
}
