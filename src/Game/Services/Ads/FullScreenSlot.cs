namespace BranchLine.Game;

/// <summary>
/// One full-screen format, with an ad kept loaded in each service. The mediation service's is loaded again on a timer,
/// the network's after each use. The owner hears how a showing went, whichever service made it.
/// </summary>
sealed class FullScreenSlot(AdController ads, AdFormat format) : MediationListener(ads, format)
{
    public required Func<string?> MediationUnit { get; init; }
    public required Func<string?> NetworkUnit { get; init; }

    /// <summary>Real seconds until the mediation service is asked for the next ad.</summary>
    public required (float LoadFailed, float Closed, float DisplayFailed) ReloadAfter { get; init; }

    /// <summary>Asks the mediation service for the next ad after a delay, in place of a request that is pending.</summary>
    public required Action<float> Reload { get; init; }

    /// <summary>Serves a request that the mediation service failed to display.</summary>
    public required Action Fallback { get; init; }

    /// <summary>How the log spells the format, in the three kinds of line that differ.</summary>
    public required (string Mediation, string Network, string NetworkLoad) Names { get; init; }

    public required Action ShownByMediation { get; init; }
    public required Action ShownByNetwork { get; init; }
    public required Action Closed { get; init; }
    public required Action Failed { get; init; }
    public Action? RewardEarned { get; init; }

    public bool MediationIsReady => MediationUnit() is { Length: > 0 } unit && Ads.Mediation.IsReady(unit);
    public IFullScreenAd? NetworkAd { get; private set; }

    /// <summary>Whether either service could show an ad of the format now.</summary>
    public bool HasAdToShow => MediationIsReady || NetworkAd is { CanBeShown: true };
    public bool NetworkAdIsShowing { get; private set; }

    /// <summary>What shows an ad, by the service that is the better choice at this moment.</summary>
    public Action MediationOr(Action fallback) => MediationIsReady ? ShowThroughMediation : fallback;

    public void LoadMediation()
    {
        if (MediationUnit() is not { Length: > 0 } unit)
            return;
        Register();
        Ads.Mediation.Load(Format, unit);
    }

    public void LoadNetwork()
    {
        if (NetworkUnit() is { Length: > 0 } unit)
            Ads.Network.Load(Format, unit, AdController.BuildAdRequest(), Hold);
    }

    public void DestroyNetworkAd()
    {
        if (NetworkAd is not null)
            Log.Attempt(NetworkAd.Destroy, $"Failed to destroy Network {Names.Network}: ");
        (NetworkAd, NetworkAdIsShowing) = (null, false);
    }

    public void ShowOrLoadMediation()
    {
        if (MediationIsReady)
            ShowThroughMediation();
        else
            LoadMediation();
    }

    public void ShowOrLoadNetwork()
    {
        if (NetworkAd is { CanBeShown: true } ad)
            Log.Attempt(ad.Show);
        else
            LoadNetwork();
    }

    public void ShowOrFail(IFullScreenAd? ad)
    {
        if (!TryShow(ad))
            Fail();
    }

    /// <summary>The last resort of a request. Without an ad to show, the next is asked for and the request has failed.</summary>
    public void FallBackOn(IFullScreenAd? ad)
    {
        if (TryShow(ad))
            return;
        Ads.HideAdScreen();
        ReplaceNetworkAd();
        Failed();
    }

    void ShowThroughMediation() => Ads.Mediation.Show(Format, MediationUnit()!);

    bool TryShow(IFullScreenAd? ad) =>
        ad is { CanBeShown: true } && Log.Attempt(ad.Show, $"Network {Names.Network} show exception: ");

    void Fail()
    {
        Failed();
        ReplaceNetworkAd();
    }

    void ReplaceNetworkAd()
    {
        DestroyNetworkAd();
        LoadNetwork();
    }

    void Hold(IFullScreenAd? ad, string error)
    {
        DestroyNetworkAd();
        NetworkAd = ad;
        ad?.Reported += OnNetworkEvent;
        Log.Info(ad is null ? $"Network {Names.NetworkLoad} failed to load: {error}" : $"Network {Format} loaded.");
    }

    protected override void OnMediationEvent(string unitId, AdEvent happened)
    {
        if (unitId == "" || unitId != MediationUnit())
            return;
        switch (happened.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info($"Mediation {Names.Mediation} loaded.");
                break;
            case AdEventKind.LoadFailed:
                Log.Warning($"Mediation {Names.Mediation} failed to load: {happened.Message}");
                Reload(ReloadAfter.LoadFailed);
                break;
            case AdEventKind.Displayed:
                SetOnScreen(true);
                ShownByMediation();
                break;
            case AdEventKind.RewardEarned:
                RewardEarned?.Invoke();
                break;
            case AdEventKind.Closed:
                SetOnScreen(false);
                Closed();
                Reload(ReloadAfter.Closed);
                break;
            case AdEventKind.DisplayFailed:
                SetOnScreen(false);
                Log.Warning($"Mediation {Names.Mediation} display failed: {happened.Message}");
                Fallback();
                Reload(ReloadAfter.DisplayFailed);
                break;
        }
    }

    void OnNetworkEvent(AdEvent happened)
    {
        switch (happened.Kind)
        {
            case AdEventKind.Displayed:
                NetworkAdIsShowing = true;
                SetOnScreen(true);
                ShownByNetwork();
                break;
            case AdEventKind.RewardEarned:
                RewardEarned?.Invoke();
                break;
            case AdEventKind.Closed:
                Ads.resumingFromAd = NetworkAdIsShowing = false;
                Closed();
                ReplaceNetworkAd();
                break;
            case AdEventKind.DisplayFailed:
                Log.Warning($"Network {Names.Network} failed to show: {happened.Message}");
                Ads.resumingFromAd = false;
                Fail();
                break;
        }
    }

    void SetOnScreen(bool onScreen)
    {
        Ads.HideAdScreen();
        Ads.resumingFromAd = onScreen;
    }
}
