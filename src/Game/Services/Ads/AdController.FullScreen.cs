/*
 * Shows interstitial and app-open ads, each through a FullScreenSlot that holds the network ad and
 * is given delegates for unit ids, reloads, events and analytics. A show request takes from the
 * slot an action that tries the mediation service or falls back on the network, and
 * AnnounceAndShow runs it as a routine, for interstitials after an optional ad screen. The
 * rewarded format uses the same slot type and shares TryShow, Announce and Analytics.
 */
namespace BranchLine.Game;

// Interstitial and app-open ads, and the ad screen.
public sealed partial class AdController
{
    /// <summary>
    /// All in seconds. The slots receive them as ReloadAfter, in this order: after a failed load,
    /// after an ad is used, after a failed display.
    /// </summary>
    const float INTERSTITIAL_LOAD_RETRY_DELAY = 2, INTERSTITIAL_RELOAD_DELAY = 0.5f, INTERSTITIAL_DISPLAY_FAIL_RETRY = 1;
    const float APPOPEN_LOAD_RETRY_DELAY = 3, APPOPEN_RELOAD_DELAY = 1, APPOPEN_DISPLAY_FAIL_RETRY = 2;

    readonly FullScreenSlot interstitial, appOpen;
    string interstitialAdLocation = "";
    /// <summary>
    /// The pending reload of each format. RunAfterDelay stops the old routine before it starts
    /// another, so at most one waits at a time.
    /// </summary>
    Routine? mediationInterstitialRetryRoutine, mediationAppOpenRetryRoutine;

    public event Action? OnInterstitialShown, OnInterstitialClosed, OnInterstitialFailed;
    public event Action? OnAppOpenShown, OnAppOpenClosed, OnAppOpenFailed;

    public string CurrentInterstitialLocation => interstitialAdLocation;

    IFullScreenAd? networkInterstitial => interstitial.NetworkAd;
    IFullScreenAd? networkAppOpen => appOpen.NetworkAd;
    bool isAppOpenShowing => appOpen.NetworkAdIsShowing;

    /// <summary>
    /// Null when the analytics events are switched off, so the ?. calls in the slots then do
    /// nothing.
    /// </summary>
    PrimaryAnalytics? Analytics => enableAnalyticsAdsEvent ? PrimaryAnalytics.Instance : null;

    public void ShowInterstitialAd() => ShowInterstitialInternal(null);

    /// <param name="adLocation">The placement, which labels the analytics event.</param>
    public void ShowInterstitialAd(string? adLocation) => ShowInterstitialInternal(adLocation);

    public void ShowAppOpenAd() => ShowAppOpenInternal();

    public void ShowMediationInterstitial() => interstitial.ShowOrLoadMediation();

    public void ShowNetworkInterstitial() => interstitial.ShowOrFail(networkInterstitial);

    public void ShowMediationAppOpen() => appOpen.ShowOrLoadMediation();

    public void ShowNetworkAppOpen() => appOpen.ShowOrLoadNetwork();

    public bool IsMediationInterstitialReady() => interstitial.MediationIsReady;

    /// <summary>
    /// True as soon as an ad object is held; whether the ad says it can be shown is not asked here.
    /// </summary>
    public bool IsNetworkInterstitialReady() => networkInterstitial is not null;

    /// <summary>One service or the other could show an interstitial now.</summary>
    public bool HasInterstitialToShow => interstitial.HasAdToShow;

    /// <summary>For a caller that has announced the ad in its own way: the ad screen is not put up again.</summary>
    public void ShowAnnouncedInterstitialAd(string? adLocation) => ShowInterstitialInternal(adLocation, announce: false);

    // The ad screen promises an ad, so it is not put up when neither service has one.
    internal void ShowInterstitialInternal(string? adLocation, bool announce = true)
    {
        // Stored before the routine starts, because the analytics call reads it later, when the ad
        // opens.
        interstitialAdLocation = adLocation ?? "";
        // Only obtains the action. Nothing is shown until AnnounceAndShow invokes it, which
        // happens even if there is no ad to show.
        var showAd = interstitial.MediationOr(ShowNetworkInterstitialFallback);
        StartRoutine(AnnounceAndShow(showAd, useOverlay: announce && interstitial.HasAdToShow));
    }

    internal void ShowAppOpenInternal() =>
        StartRoutine(AnnounceAndShow(appOpen.MediationOr(ShowNetworkAppOpenFallback), useOverlay: false));

    internal void HideAdScreen() => adScreen.IfAlive()?.Hide();

    /// <summary>
    /// False if the action threw. AnnounceAndShow can ignore that, but a rewarded request uses it
    /// to end itself.
    /// </summary>
    static bool TryShow(Action showAd) => Log.Attempt(showAd, "Error while invoking show action: ");

    /// <summary>
    /// The game's handlers run before analytics. For a rewarded ad the first action is
    /// OpenRewarded, so its state is set before anything is reported.
    /// </summary>
    static void Announce(Action? shown, Action report)
    {
        shown?.Invoke();
        report();
    }

    IEnumerable<Wait> AnnounceAndShow(Action showAd, bool useOverlay)
    {
        // Needs the caller's wish, the setting and a live screen object. With adDelayTime at 4 the
        // screen stands for four real seconds before the ad is asked for; at 0 the ad follows at
        // once. An app-open ad comes here with useOverlay false and goes straight to the show
        // call.
        var screen = useOverlay && showAdScreen ? adScreen.IfAlive() : null;
        screen?.Show();
        if (screen is not null && adDelayTime > 0)
            yield return Wait.RealSeconds(adDelayTime);
        // TryShow catches what the service throws, so the screen is still taken down afterwards.
        TryShow(showAd);
        // Checked again, since the screen may have been destroyed during the wait, for instance by
        // a scene change.
        screen.IfAlive()?.Hide();
    }

    void ShowNetworkInterstitialFallback() => interstitial.FallBackOn(networkInterstitial);

    /// <summary>
    /// The slot still holds the network ad while it is on display, so null is passed then, to keep
    /// the same ad from being offered twice.
    /// </summary>
    void ShowNetworkAppOpenFallback() => appOpen.FallBackOn(isAppOpenShowing ? null : networkAppOpen);

    void TryLoadMediationInterstitial() => interstitial.LoadMediation();

    void TryLoadMediationAppOpen() => appOpen.LoadMediation();

    void LoadNetworkInterstitial() => interstitial.LoadNetwork();

    void LoadNetworkAppOpen() => appOpen.LoadNetwork();

    void DestroyNetworkInterstitial() => interstitial.DestroyNetworkAd();

    void DestroyNetworkAppOpen() => appOpen.DestroyNetworkAd();

    /// <summary>
    /// The events are raised inside lambdas, so they reach whoever is subscribed at that moment and
    /// not only those present when the constructor ran.
    /// </summary>
    FullScreenSlot InterstitialSlot() => new(this, AdFormat.Interstitial)
    {
        MediationUnit = () => mediationInterstitialAdUnitId,
        NetworkUnit = () => NetworkUnit(networkTestInterstitialAdUnitId, networkInterstitialAdUnitId),
        ReloadAfter = (INTERSTITIAL_LOAD_RETRY_DELAY, INTERSTITIAL_RELOAD_DELAY, INTERSTITIAL_DISPLAY_FAIL_RETRY),
        Reload = delay => RunAfterDelay(ref mediationInterstitialRetryRoutine, delay, TryLoadMediationInterstitial),
        Fallback = ShowNetworkInterstitialFallback,
        Names = ("interstitial", "interstitial", "interstitial"),
        ShownByMediation = () =>
            Announce(OnInterstitialShown, () => Analytics?.MediationIntersititalShown(interstitialAdLocation)),
        ShownByNetwork = () => Announce(OnInterstitialShown, () => Analytics?.NetworkIntersititalShown(interstitialAdLocation)),
        Closed = () => OnInterstitialClosed?.Invoke(),
        Failed = () => OnInterstitialFailed?.Invoke(),
    };

    FullScreenSlot AppOpenSlot() => new(this, AdFormat.AppOpen)
    {
        MediationUnit = () => mediationAppOpenAdUnitId,
        NetworkUnit = () => NetworkUnit(networkTestAppOpenAdUnitId, networkAppOpenAdUnitId),
        ReloadAfter = (APPOPEN_LOAD_RETRY_DELAY, APPOPEN_RELOAD_DELAY, APPOPEN_DISPLAY_FAIL_RETRY),
        Reload = delay => RunAfterDelay(ref mediationAppOpenRetryRoutine, delay, TryLoadMediationAppOpen),
        Fallback = ShowNetworkAppOpenFallback,
        Names = ("app-open", "AppOpen", "AppOpen"),
        ShownByMediation = () => Announce(OnAppOpenShown, () => Analytics?.MediationAppOpenShown()),
        ShownByNetwork = () => Announce(OnAppOpenShown, () => Analytics?.NetworkAppOpenShown()),
        Closed = () => OnAppOpenClosed?.Invoke(),
        Failed = () => OnAppOpenFailed?.Invoke(),
    };
}
