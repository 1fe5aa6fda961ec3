namespace BranchLine.Game;

/// <summary>
/// One full-screen format, with an ad kept loaded in each service. The mediation service's is loaded again on a timer,
/// the network's after each use. The owner hears how a showing went, whichever service made it.
/// </summary>
sealed class FullScreenSlot(AdController ads, AdFormat format) : MediationListener(ads, format)
{
    IFullScreenAd? networkAd;
    Routine? retryRoutine;
    bool networkAdIsShowing;

    public required Func<string?> MediationUnit { get; init; }
    public required Func<string?> NetworkUnit { get; init; }

    /// <summary>Real seconds until the mediation service is asked for the next ad.</summary>
    public required (float LoadFailed, float Closed, float DisplayFailed) ReloadAfter { get; init; }

    /// <summary>How the log spells the format, in the three kinds of line that differ.</summary>
    public required (string Mediation, string Network, string NetworkLoad) Names { get; init; }

    public required Action ShownByMediation { get; init; }
    public required Action ShownByNetwork { get; init; }
    public required Action Closed { get; init; }
    public required Action Failed { get; init; }
    public Action? RewardEarned { get; init; }

    public bool MediationIsReady => MediationUnit() is { Length: > 0 } unit && Ads.Mediation.IsReady(unit);
    public bool HoldsNetworkAd => networkAd is not null;
    public bool NetworkIsReady => networkAd is { CanBeShown: true };

    /// <summary>What shows an ad, by the service that is the better choice at this moment.</summary>
    public Action ChooseShow() => MediationIsReady ? ShowThroughMediation : FallBackOnNetwork;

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
            Ads.Network.Load(Format, unit, Hold);
    }

    public void DestroyNetworkAd()
    {
        if (networkAd is not null)
            AdController.Attempt(networkAd.Destroy, $"Failed to destroy Network {Names.Network}: ");
        (networkAd, networkAdIsShowing) = (null, false);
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
        if (networkAd is { CanBeShown: true } ad)
            AdController.Attempt(ad.Show);
        else
            LoadNetwork();
    }

    public void ShowNetworkOrFail()
    {
        if (!TryShowNetwork())
            Fail();
    }

    void ShowThroughMediation() => Ads.Mediation.Show(Format, MediationUnit()!);

    void FallBackOnNetwork()
    {
        if (!(Format == AdFormat.AppOpen && networkAdIsShowing) && TryShowNetwork())
            return;
        Ads.HideAdScreen();
        Fail();
    }

    bool TryShowNetwork() =>
        networkAd is { CanBeShown: true } ad && AdController.Attempt(ad.Show, $"Network {Names.Network} show exception: ");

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
        networkAd = ad;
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
                ReloadMediation(ReloadAfter.LoadFailed);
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
                ReloadMediation(ReloadAfter.Closed);
                break;
            case AdEventKind.DisplayFailed:
                SetOnScreen(false);
                Log.Warning($"Mediation {Names.Mediation} display failed: {happened.Message}");
                FallBackOnNetwork();
                ReloadMediation(ReloadAfter.DisplayFailed);
                break;
        }
    }

    void OnNetworkEvent(AdEvent happened)
    {
        switch (happened.Kind)
        {
            case AdEventKind.Displayed:
                networkAdIsShowing = true;
                SetOnScreen(true);
                ShownByNetwork();
                break;
            case AdEventKind.RewardEarned:
                RewardEarned?.Invoke();
                break;
            case AdEventKind.Closed:
                Ads.resumingFromAd = networkAdIsShowing = false;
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

    void ReloadMediation(float delay) => Ads.RunAfterDelay(ref retryRoutine, delay, LoadMediation);
}
