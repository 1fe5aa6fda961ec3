namespace BranchLine.Game;

/// <summary>
/// The mediation service's banners, or its rectangles. Each unit is made once, and then only moved, shown or
/// hidden.
/// </summary>
sealed class MediationViews(AdController ads, AdFormat format) : MediationListener(ads, format)
{
    readonly HashSet<string> unitIds = [];
    readonly Dictionary<string, Status> desiredStatuses = [];

    public bool AreBanners => Format == AdFormat.Banner;

    /// <summary>How the log spells the format.</summary>
    public string Name => AreBanners ? "banner" : "MREC";

    public void Create(string? unitId, AdSlotPosition position, Status desiredStatus)
    {
        if (string.IsNullOrEmpty(unitId))
            return;
        AdController.Attempt(() => Place(unitId, position, desiredStatus), $"Failed to create Mediation {Name}: ", inFull: true);
    }

    /// <summary>Applies a status now, and again whenever the unit loads an ad.</summary>
    public void Record(string? unitId, Status status)
    {
        if (string.IsNullOrEmpty(unitId))
            return;
        desiredStatuses[unitId] = status;
        ApplyVisibility(unitId);
    }

    protected override void OnMediationEvent(string unitId, AdEvent happened)
    {
        if (!unitIds.Contains(unitId))
            return;
        if (happened.Kind == AdEventKind.Loaded)
        {
            Log.Info($"Mediation {Name} loaded: {unitId}");
            ApplyVisibility(unitId);
        }
        else if (happened.Kind == AdEventKind.LoadFailed)
        {
            Log.Warning($"Mediation {Name} failed to load: {happened.Message}");
        }
    }

    void Place(string unitId, AdSlotPosition position, Status desiredStatus)
    {
        Register();
        if (unitIds.Add(unitId))
            Ads.Mediation.CreateView(Format, unitId, position, adaptive: AreBanners && Ads.useAdaptiveBanner);
        else
            Ads.Mediation.MoveView(unitId, position);

        if (AreBanners)
        {
            Ads.Mediation.SetExtraParameter("pisw", "true");
            Ads.Mediation.SetBannerExtraParameter(unitId, "adaptive_banner", Ads.useAdaptiveBanner ? "true" : "false");
        }

        Record(unitId, desiredStatus);
    }

    void ApplyVisibility(string unitId) =>
        Ads.Mediation.SetViewShown(unitId, desiredStatuses.GetValueOrDefault(unitId, Status.Show) != Status.Hide);
}
