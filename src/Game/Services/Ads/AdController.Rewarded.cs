/*
 * Runs one rewarded request at a time and turns the services' reports into a result for the
 * caller. ShowRewardedInternal stores the caller's actions and starts the ad, with the mediation
 * service first and the network as fallback. The slot then reports opening, reward, closing or
 * failure to the methods below. They share two flags, isShowingRewarded and rewardGranted, and
 * ResetRewardTracking has to come last, because it is what lets the next request in.
 */
namespace BranchLine.Game;

public sealed partial class AdController
{
    const float REWARDED_LOAD_RETRY_DELAY = 2, REWARDED_RELOAD_DELAY = 0.5f, REWARDED_DISPLAY_FAIL_RETRY = 1;

    readonly FullScreenSlot rewarded;
    /// <summary>
    /// The first is set from request to reset and turns other requests away. The second marks the
    /// reward as paid, which blocks both a second payment and a later failure.
    /// </summary>
    bool isShowingRewarded, rewardGranted;
    Action? rewardSuccessAction, rewardFailAction;
    string rewardedAdLocation = "";
    Routine? mediationRewardedRetryRoutine;

    public event Action? OnRewardedShown, OnRewardedClosed, OnRewardedFailed;

    /// <summary>Whether the reward was granted.</summary>
    public event Action<bool>? OnRewardedResult;

    public string CurrentRewardedLocation => rewardedAdLocation;

    IFullScreenAd? networkRewarded => rewarded.NetworkAd;

    public void ShowRewardedAd() => ShowRewardedInternal(null, null, null);

    public void ShowRewardedAd(string? adLocation) => ShowRewardedInternal(null, null, adLocation);

    /// <summary>Ends in exactly one of the two actions, unless another request is under way: then it is ignored.</summary>
    public void ShowRewardedAd(Action? success, Action? fail, string? adLocation = null) =>
        ShowRewardedInternal(success, fail, adLocation);

    /// <summary>
    /// Goes past ShowRewardedInternal, so no actions are stored and the flags are set only when the
    /// ad opens.
    /// </summary>
    public void ShowMediationRewarded() => rewarded.ShowOrLoadMediation();

    public void ShowNetworkRewarded() => rewarded.ShowOrFail(networkRewarded);

    internal void ShowRewardedInternal(Action? success, Action? fail, string? adLocation)
    {
        if (isShowingRewarded)
            return;

        // Taken from now on, not only once the ad opens: a second request in between would replace these actions.
        (isShowingRewarded, rewardGranted) = (true, false);
        (rewardSuccessAction, rewardFailAction, rewardedAdLocation) = (success, fail, adLocation ?? "");

        // A service that throws will never report, and the request would block every later one.
        if (!TryShow(() => rewarded.MediationOr(ShowNetworkRewardedFallback)()) && isShowingRewarded)
            FailRewarded();
    }

    void HandleRewardGranted()
    {
        if (rewardGranted)
            return;
        // Set before the action runs, so a reward reported again, even from within the action, is
        // not paid twice.
        rewardGranted = true;
        Run(rewardSuccessAction);
        OnRewardedResult?.Invoke(true);
    }

    void HandleRewardFailure()
    {
        // Lets CloseRewarded call this method without checking: after a granted reward it does
        // nothing.
        if (rewardGranted)
            return;
        Run(rewardFailAction);
        OnRewardedResult?.Invoke(false);
    }

    void ResetRewardTracking()
    {
        (rewardSuccessAction, rewardFailAction, rewardedAdLocation) = (null, null, "");
        // Clearing resumingFromAd as well lets the next long pause bring up an app-open ad again.
        rewardGranted = resumingFromAd = isShowingRewarded = false;
    }

    // A fault in the caller's action must not keep the request from ending.
    void Run(Action? action) => World.Guard(action, static call => call?.Invoke());

    void OpenRewarded()
    {
        (isShowingRewarded, rewardGranted) = (true, false);
        OnRewardedShown?.Invoke();
    }

    void CloseRewarded()
    {
        // An ad closed early runs the fail action and raises OnRewardedResult(false) here, before
        // OnRewardedClosed. If the reward was earned, its result is already out and only the
        // closing is raised. A handler that asks for another ad at this point is ignored, as the
        // reset has not happened yet.
        HandleRewardFailure();
        OnRewardedClosed?.Invoke();
        ResetRewardTracking();
    }

    void FailRewarded()
    {
        // Raised while rewardedAdLocation still has its value, so a handler can read the placement
        // that failed.
        OnRewardedFailed?.Invoke();
        HandleRewardFailure();
        ResetRewardTracking();
    }

    void ShowNetworkRewardedFallback() => rewarded.FallBackOn(networkRewarded);

    void TryLoadMediationRewarded() => rewarded.LoadMediation();

    void LoadNetworkRewarded() => rewarded.LoadNetwork();

    void DestroyNetworkRewarded() => rewarded.DestroyNetworkAd();

    FullScreenSlot RewardedSlot() => new(this, AdFormat.Rewarded)
    {
        MediationUnit = () => mediationRewardedAdUnitId,
        NetworkUnit = () => NetworkUnit(networkTestRewardedAdUnitId, networkRewardedAdUnitId),
        ReloadAfter = (REWARDED_LOAD_RETRY_DELAY, REWARDED_RELOAD_DELAY, REWARDED_DISPLAY_FAIL_RETRY),
        Reload = delay => RunAfterDelay(ref mediationRewardedRetryRoutine, delay, TryLoadMediationRewarded),
        Fallback = ShowNetworkRewardedFallback,
        Names = ("rewarded", "rewarded", "Rewarded"),
        ShownByMediation = () => Announce(OpenRewarded, () => Analytics?.MediationRewardedShown(rewardedAdLocation)),
        ShownByNetwork = () => Announce(OpenRewarded, () => Analytics?.NetworkRewardedShown(rewardedAdLocation)),
        RewardEarned = HandleRewardGranted,
        Closed = CloseRewarded,
        Failed = FailRewarded,
    };
}
