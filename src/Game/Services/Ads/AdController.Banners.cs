/*
 * Keeps three places on the screen, the primary banner, the second banner and the MREC, in step
 * with the status wanted for each. A show or hide call stores the status and runs that slot's
 * update method, which creates the network view where it is needed and has the slot apply the
 * status, through the network if its view is ready and through the mediation service if not. The
 * slots are handed the same update methods, and read their settings through delegates. The two
 * banners share one MediationViews, where only the unit id tells them apart.
 */
namespace BranchLine.Game;

// Callers only say what they want shown. That is applied at once, and again each time an ad loads.
public sealed partial class AdController
{
    readonly MediationViews mediationBanners, mediationMRecs;
    readonly BannerSlot banner, secondBanner, mrec;
    readonly HashSet<string> mediationBannerUnitIds = [], mediationMRecUnitIds = [];
    /// <summary>
    /// Keyed by ad unit id. The constructor hands these collections to the two MediationViews, so
    /// both sides work on the same instances.
    /// </summary>
    readonly Dictionary<string, Status> mediationBannerDesiredStatuses = [], mediationMRecDesiredStatuses = [];

    IAdView? networkBanner => banner.View;
    IAdView? networkSecondBanner => secondBanner.View;
    IAdView? networkMRec => mrec.View;
    bool networkBannerReady => banner.IsReady;
    bool networkSecondBannerReady => secondBanner.IsReady;
    bool networkMRecReady => mrec.IsReady;

    public void ShowBanner() => Desire(out bannerStatus, Status.Show, UpdatePrimaryBannerState);

    public void HideBanner() => Desire(out bannerStatus, Status.Hide, UpdatePrimaryBannerState);

    public void ShowSecondBanner()
    {
        // When the second banner is disabled, the call leaves secondBannerStatus as it was, so
        // enabling it later does not bring this request back.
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
        // The primary banner and the MREC are created even while their status is Hide, so that an
        // ad can be loaded ahead of a show call. The second banner is created by its own update.
        CreateNetworkBanner();
        CreateNetworkMRec();
        UpdatePrimaryBannerState();
        UpdateSecondBannerState();
        UpdateMRecState();
    }

    public void ShowNetworkBanner() => banner.ShowNetworkView();

    public void ShowNetworkMRec() => mrec.ShowNetworkView();

    /// <summary>
    /// Passes Show straight to the mediation views and leaves bannerStatus alone, so the next
    /// update of the slot goes by bannerStatus again.
    /// </summary>
    public void ShowMediationBanner() => CreateMediationBanner(mediationBannerAdUnitId, bannerPosition, Status.Show);

    public void ShowMediationMRec()
    {
        CreateMediationMRec(mediationMrecAdUnitId, mrecPosition, Status.Show);
        ShowMediationMRecInternal(mediationMrecAdUnitId);
    }

    /// <summary>Clears the screen without changing what is desired: the next update brings a slot back.</summary>
    public void HideAllBanners()
    {
        DestroyNetworkViews();
        foreach (var unitId in (string?[])[mediationBannerAdUnitId, mediationSecondBannerAdUnitId])
        {
            // Goes to the service directly, and skips a unit that is not configured: the second
            // banner's id is null by default.
            if (!string.IsNullOrEmpty(unitId))
                Mediation.SetViewShown(unitId, false);
        }

        HideMediationMRecInternal(mediationMrecAdUnitId);
    }

    /// <summary>The network has no places halfway up the sides of the screen.</summary>
    internal static AdSlotPosition ConvertToNetworkPosition(AdSlotPosition position) => position switch
    {
        AdSlotPosition.CentreLeft or AdSlotPosition.CentreRight => AdSlotPosition.Centred,
        _ => Enum.IsDefined(position) ? position : AdSlotPosition.BottomCentre,
    };

    static void Desire(out Status setting, Status status, Action update)
    {
        // The status must be stored before the update runs, because the update takes no argument
        // and reads the field. ShowBanner, for example, sets bannerStatus to Show, and
        // UpdatePrimaryBannerState then finds it there.
        setting = status;
        update();
    }

    static void CreateNetworkBannerInternal(BannerSlot slot)
    {
        // An existing view is kept and only shown or hidden, so a refresh does not throw away an
        // ad that has loaded.
        if (slot.View is { } view)
            view.SetShown(slot.Desired() == Status.Show);
        else
            slot.CreateIfEmpty();
    }

    void CreateNetworkBanner() => CreateNetworkBannerInternal(banner);

    void CreateNetworkSecondBanner() => CreateNetworkBannerInternal(secondBanner);

    void CreateNetworkMRec() => mrec.CreateIfEmpty();

    void CreateMediationBanner(string? adUnitId, AdSlotPosition position, Status desiredStatus) =>
        mediationBanners.Create(adUnitId, position, desiredStatus);

    void CreateMediationMRec(string? adUnitId, AdSlotPosition position, Status desiredStatus) =>
        mediationMRecs.Create(adUnitId, position, desiredStatus);

    void HideMediationBannerInternal(string? unit) => mediationBanners.Record(unit, Status.Hide);

    void HideMediationMRecInternal(string? unit) => mediationMRecs.Record(unit, Status.Hide);

    void ShowMediationMRecInternal(string? unit) => mediationMRecs.Record(unit, Status.Show);

    void UpdatePrimaryBannerState()
    {
        if (bannerStatus == Status.Show && networkBanner is null)
            CreateNetworkBanner();
        // Readiness is read after the creation above. A view that is still loading gives byNetwork
        // false, which leaves the slot to the mediation service for now.
        banner.Apply(bannerStatus == Status.Show, byNetwork: networkBannerReady);
    }

    void UpdateMRecState()
    {
        if (mrecStatus == Status.Show)
            CreateNetworkMRec();
        mrec.Apply(mrecStatus == Status.Show, byNetwork: networkMRecReady);
    }

    void UpdateSecondBannerState()
    {
        // Setup comes first, since it may create or destroy the view whose readiness the next line
        // reads. A disabled second banner is applied as not shown, even though its status is Show
        // by default.
        SetupSecondBanner();
        secondBanner.Apply(enableSecondBanner && secondBannerStatus == Status.Show, byNetwork: networkSecondBannerReady);
    }

    void SetupSecondBanner()
    {
        // Disabling the banner or blanking its unit id at run time removes the view at the next
        // update. Otherwise the view is created whatever the status is.
        if (!enableSecondBanner || string.IsNullOrEmpty(secondBanner.NetworkUnit()))
            DestroyNetworkBanner(networkSecondBanner);
        else if (networkSecondBanner is null)
            CreateNetworkSecondBanner();
    }

    void DestroyNetworkViews() => Array.ForEach([networkBanner, networkSecondBanner, networkMRec], DestroyNetworkBanner);

    /// <summary>
    /// Finds the slot by the view it holds. A null view can only match a slot that is itself empty,
    /// so no live view is destroyed by mistake.
    /// </summary>
    void DestroyNetworkBanner(IAdView? view) =>
        Array.Find([banner, secondBanner, mrec], slot => slot.View == view)?.DestroyView();

    Vector2 GetPreferredBannerSize()
    {
        // Stays null when adaptive banners are off or the request throws, and the standard size is
        // then returned.
        Vector2? size = null;
        if (useAdaptiveBanner)
        {
            Log.Attempt(() => size = Network.AdaptiveBannerSize,
                "Adaptive banner request failed, falling back to standard size: ");
        }

        return size ?? Network.StandardBannerSize;
    }

    /// <summary>
    /// The slots are built in the constructor, before an initializer has set the services or
    /// changed any unit id. Settings are therefore passed as delegates and read at each use; a
    /// plain value here would freeze the default.
    /// </summary>
    BannerSlot PrimaryBannerSlot() => new(this, mediationBanners)
    {
        NetworkUnit = () => NetworkUnit(networkTestBannerAdUnitId, networkBannerAdUnitId),
        MediationUnit = () => mediationBannerAdUnitId,
        Position = () => bannerPosition,
        Desired = () => bannerStatus,
        Size = GetPreferredBannerSize,
        Update = UpdatePrimaryBannerState,
        CreateFallback = CreateMediationBanner,
        HideFallback = HideMediationBannerInternal,
    };

    BannerSlot SecondBannerSlot() => new(this, mediationBanners)
    {
        NetworkUnit = () => NetworkUnit(networkTestSecondBannerAdUnitId, networkSecondBannerAdUnitId),
        MediationUnit = () => mediationSecondBannerAdUnitId,
        Position = () => secondBannerPosition,
        Desired = () => secondBannerStatus,
        Size = GetPreferredBannerSize,
        Update = UpdateSecondBannerState,
        CreateFallback = CreateMediationBanner,
        HideFallback = HideMediationBannerInternal,
        NoFallbackWarning = "Second banner enabled but no Mediation fallback ad unit is configured.",
    };

    /// <summary>
    /// Differs from the banners in its fixed size and in using the MREC views, so its unit ids and
    /// statuses are kept apart from theirs.
    /// </summary>
    BannerSlot MRecSlot() => new(this, mediationMRecs)
    {
        NetworkUnit = () => NetworkUnit(networkTestMrecAdUnitId, networkMrecAdUnitId),
        MediationUnit = () => mediationMrecAdUnitId,
        Position = () => mrecPosition,
        Desired = () => mrecStatus,
        Size = () => Network.MediumRectangleSize,
        Update = UpdateMRecState,
        CreateFallback = CreateMediationMRec,
        HideFallback = HideMediationMRecInternal,
        NoFallbackWarning = "MREC requested but no Mediation fallback ad unit is configured.",
    };
}
