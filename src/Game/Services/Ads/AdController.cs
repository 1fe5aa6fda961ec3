namespace BranchLine.Game;

/// <summary>
/// The game's one entry to advertising, for the whole run. It drives two services side by side: full-screen ads prefer
/// the mediation service, banners prefer the network, and each falls back on the other. All its waits are in real time.
/// </summary>
public sealed partial class AdController : Component
{
    /// <summary>A full-screen ad is up, so a return from the background is no occasion for another.</summary>
    internal bool resumingFromAd;

    DateTime _pauseStartedUtc = DateTime.MinValue;

    public AdController()
    {
        (interstitial, rewarded, appOpen) = (InterstitialSlot(), RewardedSlot(), AppOpenSlot());
        mediationBanners = new(this, AdFormat.Banner, mediationBannerUnitIds, mediationBannerDesiredStatuses);
        mediationMRecs = new(this, AdFormat.MRec, mediationMRecUnitIds, mediationMRecDesiredStatuses);
        (banner, secondBanner, mrec) = (PrimaryBannerSlot(), SecondBannerSlot(), MRecSlot());
    }

    public static AdController? Instance => Singleton<AdController>.Instance;

    DateTime UtcNow => World.Platform.LocalNow.ToUniversalTime();

    /// <summary>Opens the game's page in the store app, or failing that in the browser.</summary>
    public void RateUs()
    {
        var query = $"id={Uri.EscapeDataString(PackageName ?? "")}";
        if (!Log.Attempt(() => World.Platform.OpenUrl($"market://details?{query}")))
            World.Platform.OpenUrl($"{StoreWebAddress}{(StoreWebAddress.Contains('?') ? '&' : '?')}{query}");
    }

    internal static AdRequest BuildAdRequest() => new();

    /// <summary>Calls back after so many real seconds, in place of whatever is pending in the slot.</summary>
    internal void RunAfterDelay(ref Routine? slot, float delay, Action? callback)
    {
        if (callback is null || !IsRunning)
            return;
        slot?.Stop();
        slot = StartRoutine(InvokeAfterDelay(delay, callback));
    }

    protected override void OnCreated()
    {
        AutoAssignPackageNameFromProject();
        Singleton<AdController>.ClaimForTheRun(this);
    }

    protected override void OnFirstFrame() => InitializeSdk();

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            _pauseStartedUtc = UtcNow;
            return;
        }

        var secondsAway = _pauseStartedUtc == DateTime.MinValue ? 0 : (UtcNow - _pauseStartedUtc).TotalSeconds;
        if (AORequiredOnAppPause)
        {
            if (!resumingFromAd && secondsAway >= minPauseSecondsForAO)
                ShowAppOpenInternal();
            resumingFromAd = false;
        }

        HideAdScreen();
        _pauseStartedUtc = DateTime.MinValue;
    }

    protected override void OnDestroyed()
    {
        StopRoutines();
        UnsubscribeMediationCallbacks();
        DestroyAllAds();
    }

    static IEnumerable<Wait> InvokeAfterDelay(float delay, Action callback)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        Log.Attempt(callback, "Delayed callback failed: ");
    }

    void AutoAssignPackageNameFromProject()
    {
        if (!string.IsNullOrWhiteSpace(PackageName))
            return;
        if (!string.IsNullOrWhiteSpace(ApplicationIdentifier))
        {
            PackageName = ApplicationIdentifier;
            return;
        }

        Log.Warning("AdController could not determine an Android package identifier. " +
            "Please configure it in the application's settings.");
    }

    void DestroyAllAds()
    {
        DestroyNetworkViews();
        DestroyNetworkInterstitial();
        DestroyNetworkRewarded();
        DestroyNetworkAppOpen();
    }
}
