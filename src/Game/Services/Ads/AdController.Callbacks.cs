/*
 * Connects the mediation service's single Reported event to the slots and banner views that act on
 * it. Listen attaches or detaches the handlers of one format: RegistrationOf gives the flag that
 * says whether they are attached, and GroupOf gives the handlers, creating them on first use.
 * Start-up attaches the groups before the service is initialized, and destruction detaches them.
 * The delegates stay in fields because removal needs the same ones that were added.
 */
using static BranchLine.Game.AdEventKind;
using Handler = System.Action<BranchLine.Game.AdFormat, string, BranchLine.Game.AdEvent>;

namespace BranchLine.Game;

// What the controller hears from the mediation service: a group of handlers for each format, kept so that they can be removed.
public sealed partial class AdController
{
    /// <summary>
    /// One flag for each group, written by Listen through the reference that RegistrationOf
    /// returns.
    /// </summary>
    bool mediationInterstitialCallbacksRegistered, mediationRewardedCallbacksRegistered, mediationAppOpenCallbacksRegistered;
    bool mediationBannerCallbacksRegistered, mediationMRecCallbacksRegistered;

    /// <summary>
    /// Null until GroupOf is first asked for the format, then kept for the life of the controller,
    /// even while the group is detached.
    /// </summary>
    Handler? onMediationInterstitialLoaded, onMediationInterstitialLoadFailed, onMediationInterstitialRevenuePaid;
    Handler? onMediationInterstitialDisplayed, onMediationInterstitialHidden, onMediationInterstitialDisplayFailed;
    Handler? onMediationRewardedLoaded, onMediationRewardedLoadFailed, onMediationRewardedRevenuePaid;
    Handler? onMediationRewardedDisplayed, onMediationRewardedHidden, onMediationRewardedDisplayFailed;
    Handler? onMediationRewardedReceivedReward;
    Handler? onMediationAppOpenLoaded, onMediationAppOpenLoadFailed, onMediationAppOpenRevenuePaid;
    Handler? onMediationAppOpenDisplayed, onMediationAppOpenHidden, onMediationAppOpenDisplayFailed;
    Handler? onMediationBannerLoaded, onMediationBannerLoadFailed, onMediationBannerRevenuePaid;
    Handler? onMediationMRecLoaded, onMediationMRecLoadFailed, onMediationMRecRevenuePaid;

    /// <summary>Registers a format's group, or removes it. Asking twice changes nothing.</summary>
    internal void Listen(AdFormat format, bool listening)
    {
        // A reference to the field and not a copy, so the assignment at the end of the method
        // changes the field itself.
        ref var isRegistered = ref RegistrationOf(format);
        // Without this check a second registration would add the handlers again, and one report
        // would be handled twice.
        if (isRegistered == listening)
            return;
        foreach (var handler in GroupOf(format))
        {
            // Handlers of all formats join the same event, so each is called for every report.
            // Telling formats and kinds apart is left to the delegate that HandlerFor returned.
            if (listening)
                Mediation.Reported += handler;
            else
                Mediation.Reported -= handler;
        }

        isRegistered = listening;
    }

    void RegisterMediationCallbacks()
    {
        // Goes through the enum, so a new format is picked up here by itself, but it would land in
        // the MREC branches below until it gets its own.
        foreach (var format in Enum.GetValues<AdFormat>())
            Listen(format, true);
    }

    void UnsubscribeMediationCallbacks()
    {
        // Each removal has its own Attempt, so that one that throws does not keep the remaining
        // groups attached to a destroyed controller.
        Log.Attempt(() => Mediation.Initialized -= OnMediationSdkInitialized);
        foreach (var format in Enum.GetValues<AdFormat>())
            Log.Attempt(() => Listen(format, false));
    }

    ref bool RegistrationOf(AdFormat format)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                return ref mediationInterstitialCallbacksRegistered;
            case AdFormat.Rewarded:
                return ref mediationRewardedCallbacksRegistered;
            case AdFormat.AppOpen:
                return ref mediationAppOpenCallbacksRegistered;
            case AdFormat.Banner:
                return ref mediationBannerCallbacksRegistered;
            // Takes MRec and any value not named above. It has to agree with the last branch of
            // GroupOf, or a flag would stand for the wrong handlers.
            default:
                return ref mediationMRecCallbacksRegistered;
        }
    }

    /// <summary>
    /// The ??= makes repeated calls return the same delegates. Listen(Rewarded, true) creates and
    /// adds seven handlers, a second such call stops at the flag, and Listen(Rewarded, false)
    /// removes those same seven. Banners and MRECs have three each, as nothing here listens for
    /// them being displayed or closed. The slots and views must exist before the first call, which
    /// the constructor sees to.
    /// </summary>
    Handler[] GroupOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial =>
        [
            onMediationInterstitialLoaded ??= interstitial.HandlerFor(Loaded),
            onMediationInterstitialLoadFailed ??= interstitial.HandlerFor(LoadFailed),
            onMediationInterstitialDisplayed ??= interstitial.HandlerFor(Displayed),
            onMediationInterstitialHidden ??= interstitial.HandlerFor(Closed),
            onMediationInterstitialDisplayFailed ??= interstitial.HandlerFor(DisplayFailed),
            onMediationInterstitialRevenuePaid ??= interstitial.HandlerFor(RevenuePaid),
        ],
        AdFormat.Rewarded =>
        [
            onMediationRewardedLoaded ??= rewarded.HandlerFor(Loaded),
            onMediationRewardedLoadFailed ??= rewarded.HandlerFor(LoadFailed),
            onMediationRewardedDisplayed ??= rewarded.HandlerFor(Displayed),
            onMediationRewardedHidden ??= rewarded.HandlerFor(Closed),
            onMediationRewardedDisplayFailed ??= rewarded.HandlerFor(DisplayFailed),
            onMediationRewardedRevenuePaid ??= rewarded.HandlerFor(RevenuePaid),
            onMediationRewardedReceivedReward ??= rewarded.HandlerFor(RewardEarned),
        ],
        AdFormat.AppOpen =>
        [
            onMediationAppOpenLoaded ??= appOpen.HandlerFor(Loaded),
            onMediationAppOpenLoadFailed ??= appOpen.HandlerFor(LoadFailed),
            onMediationAppOpenDisplayed ??= appOpen.HandlerFor(Displayed),
            onMediationAppOpenHidden ??= appOpen.HandlerFor(Closed),
            onMediationAppOpenDisplayFailed ??= appOpen.HandlerFor(DisplayFailed),
            onMediationAppOpenRevenuePaid ??= appOpen.HandlerFor(RevenuePaid),
        ],
        AdFormat.Banner =>
        [
            onMediationBannerLoaded ??= mediationBanners.HandlerFor(Loaded),
            onMediationBannerLoadFailed ??= mediationBanners.HandlerFor(LoadFailed),
            onMediationBannerRevenuePaid ??= mediationBanners.HandlerFor(RevenuePaid),
        ],
        _ =>
        [
            onMediationMRecLoaded ??= mediationMRecs.HandlerFor(Loaded),
            onMediationMRecLoadFailed ??= mediationMRecs.HandlerFor(LoadFailed),
            onMediationMRecRevenuePaid ??= mediationMRecs.HandlerFor(RevenuePaid),
        ],
    };
}
