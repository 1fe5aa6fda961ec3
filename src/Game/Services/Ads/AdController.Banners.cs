namespace BranchLine.Game;

// Callers only say what they want shown. That is applied at once, and again each time an ad loads.
public sealed partial class AdController
{
    readonly MediationViews mediationBanners, mediationMRecs;
    readonly BannerSlot banner, secondBanner, mrec;

    public void ShowBanner() => Desire(out bannerStatus, Status.Show, UpdatePrimaryBannerState);

    public void HideBanner() => Desire(out bannerStatus, Status.Hide, UpdatePrimaryBannerState);

    public void ShowSecondBanner()
    {
        if (enableSecondBanner)
            Desire(out secondBannerStatus, Status.Show, UpdateSecondBannerState);
        else
            Log.Warning("Second banner is not enabled. Enable it before showing.");
    }

    public void HideSecondBanner() => Desire(out secondBannerStatus, Status.Hide, UpdateSecondBannerState);

    public void ShowMREC() => Desire(out mrecStatus, Status.Show, UpdateMRecState);

    public void HideMREC() => Desire(out mrecStatus, Status.Hide, UpdateMRecState);

    public void RefreshBanners()
    {
        CreateNetworkBanner();
        CreateNetworkMRec();
        UpdatePrimaryBannerState();
        UpdateSecondBannerState();
        UpdateMRecState();
    }

    public void ShowNetworkBanner() => banner.ShowNetworkView();

    public void ShowNetworkMRec() => mrec.ShowNetworkView();

    public void ShowMediationBanner() => mediationBanners.Create(mediationBannerAdUnitId, bannerPosition, Status.Show);

    public void ShowMediationMRec() => mediationMRecs.Create(mediationMrecAdUnitId, mrecPosition, Status.Show);

    /// <summary>Clears the screen without changing what is desired: the next update brings a slot back.</summary>
    public void HideAllBanners()
    {
        DestroyNetworkViews();
        foreach (var unitId in (string?[])[mediationBannerAdUnitId, mediationSecondBannerAdUnitId])
        {
            if (!string.IsNullOrEmpty(unitId))
                Mediation.SetViewShown(unitId, false);
        }

        mediationMRecs.Record(mediationMrecAdUnitId, Status.Hide);
    }

    /// <summary>The network has no places halfway up the sides of the screen.</summary>
    internal static AdSlotPosition ConvertToNetworkPosition(AdSlotPosition position) => position switch
    {
        AdSlotPosition.CentreLeft or AdSlotPosition.CentreRight => AdSlotPosition.Centred,
        _ => Enum.IsDefined(position) ? position : AdSlotPosition.BottomCentre,
    };

    static void Desire(out Status setting, Status status, Action update)
    {
        setting = status;
        update();
    }

    void CreateNetworkBanner() => banner.Create();

    void CreateNetworkMRec() => mrec.Create();

    void UpdatePrimaryBannerState() => banner.Apply(bannerStatus == Status.Show);

    void UpdateMRecState() => mrec.Apply(mrecStatus == Status.Show);

    void UpdateSecondBannerState()
    {
        SetupSecondBanner();
        secondBanner.Apply(enableSecondBanner && secondBannerStatus == Status.Show);
    }

    void SetupSecondBanner()
    {
        if (enableSecondBanner && !string.IsNullOrEmpty(secondBanner.NetworkUnit()))
            secondBanner.CreateIfEmpty();
        else
            secondBanner.DestroyView();
    }

    void DestroyNetworkViews() => Array.ForEach([banner, secondBanner, mrec], slot => slot.DestroyView());

    Vector2 GetPreferredBannerSize()
    {
        Vector2? size = null;
        if (useAdaptiveBanner)
            Attempt(() => size = Network.AdaptiveBannerSize, "Adaptive banner request failed, falling back to standard size: ");
        return size ?? Network.StandardBannerSize;
    }

    BannerSlot PrimaryBannerSlot() => new(this, mediationBanners)
    {
        NetworkUnit = () => NetworkUnit(networkTestBannerAdUnitId, networkBannerAdUnitId),
        MediationUnit = () => mediationBannerAdUnitId,
        Position = () => bannerPosition,
        Desired = () => bannerStatus,
        Size = GetPreferredBannerSize,
        Update = UpdatePrimaryBannerState,
    };

    BannerSlot SecondBannerSlot() => new(this, mediationBanners)
    {
        NetworkUnit = () => NetworkUnit(networkTestSecondBannerAdUnitId, networkSecondBannerAdUnitId),
        MediationUnit = () => mediationSecondBannerAdUnitId,
        Position = () => secondBannerPosition,
        Desired = () => secondBannerStatus,
        Size = GetPreferredBannerSize,
        Update = UpdateSecondBannerState,
        NoFallbackWarning = "Second banner enabled but no Mediation fallback ad unit is configured.",
    };

    BannerSlot MRecSlot() => new(this, mediationMRecs)
    {
        NetworkUnit = () => NetworkUnit(networkTestMrecAdUnitId, networkMrecAdUnitId),
        MediationUnit = () => mediationMrecAdUnitId,
        Position = () => mrecPosition,
        Desired = () => mrecStatus,
        Size = () => Network.MediumRectangleSize,
        Update = UpdateMRecState,
        NoFallbackWarning = "MREC requested but no Mediation fallback ad unit is configured.",
    };
}
