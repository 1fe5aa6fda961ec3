/*
 * Keeps a wanted status for each mediation unit and applies it to that unit's view. Create runs
 * Place, which makes or moves the view and ends in Record; a later Loaded report applies the
 * recorded status again. The set of units and the status table come in through the constructor, so
 * whoever else holds them sees the changes made here.
 */
namespace BranchLine.Game;

/// <summary>
/// The mediation service's banners, or its rectangles. Each unit is made once, and then only moved, shown or
/// hidden.
/// </summary>
sealed class MediationViews(AdController ads, AdFormat format, HashSet<string> unitIds, Dictionary<string, Status> statuses)
    : MediationListener(ads, format)
{
    public bool AreBanners => Format == AdFormat.Banner;

    /// <summary>How the log spells the format.</summary>
    public string Name => AreBanners ? "banner" : "MREC";

    public void Create(string? unitId, AdSlotPosition position, Status desiredStatus)
    {
        if (string.IsNullOrEmpty(unitId))
            return;
        Log.Attempt(() => Place(unitId, position, desiredStatus), $"Failed to create Mediation {Name}: ", inFull: true);
    }

    /// <summary>Applies a status now, and again whenever the unit loads an ad.</summary>
    public void Record(string? unitId, Status status)
    {
        if (string.IsNullOrEmpty(unitId))
            return;
        statuses[unitId] = status;
        ApplyMediationBannerVisibility(unitId);
    }

    protected override void OnMediationEvent(string unitId, AdEvent happened)
    {
        // The service reports every unit to every listener, so units that are not in the set are
        // dropped.
        if (!unitIds.Contains(unitId))
            return;
        if (happened.Kind == AdEventKind.Loaded)
        {
            Log.Info($"Mediation {Name} loaded: {unitId}");
            ApplyMediationBannerVisibility(unitId);
        }
        else if (happened.Kind == AdEventKind.LoadFailed)
        {
            Log.Warning($"Mediation {Name} failed to load: {happened.Message}");
        }
    }

    void Place(string unitId, AdSlotPosition position, Status desiredStatus)
    {
        // Registered before the view is made, because CreateView also starts a load whose outcome
        // is reported.
        Register();
        // Add is true only for a new identifier. Creating "a" at TopLeft and then at BottomLeft
        // makes one view and moves it.
        if (unitIds.Add(unitId))
            Ads.Mediation.CreateView(Format, unitId, position, adaptive: AreBanners && Ads.useAdaptiveBanner);
        else
            Ads.Mediation.MoveView(unitId, position);

        if (AreBanners)
        {
            Ads.Mediation.SetExtraParameter("pisw", "true");
            Ads.Mediation.SetBannerExtraParameter(unitId, "adaptive_banner", Ads.useAdaptiveBanner ? "true" : "false");
        }

        // Comes last because showing or hiding does nothing until the unit has a view.
        Record(unitId, desiredStatus);
    }

    /// <summary>
    /// A unit with no recorded status counts as Show.
    /// </summary>
    void ApplyMediationBannerVisibility(string unitId) =>
        Ads.Mediation.SetViewShown(unitId, statuses.GetValueOrDefault(unitId, Status.Show) != Status.Hide);
}
