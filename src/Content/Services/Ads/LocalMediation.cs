/*
 * Passes requests for ads on to one network and keeps the full-screen ads and the views it gets
 * back, so that later calls can find them by unit identifier alone. Load stores an ad for IsReady
 * and Show, while CreateView stores a view for MoveView and SetViewShown. What the ads and views
 * report goes through Report, which updates State and then raises Reported.
 */
namespace BranchLine.Content;

/// <summary>A mediation service with one source of ads. It keeps what the source hands out, by unit identifier.</summary>
public sealed class LocalMediation(IAdNetwork source) : IAdMediation
{
    readonly Dictionary<string, IFullScreenAd> ads = [];
    readonly Dictionary<string, IAdView> views = [];

    public event Action? Initialized;
    public event Action<AdFormat, string, AdEvent>? Reported;
    public event Action? DebuggerRequested;

    public bool VerboseLogging { get; set; }

    /// <summary>For the debugging screen: the latest word on each unit, and each parameter's value.</summary>
    public SortedDictionary<string, string> State { get; } = [];

    public void Initialize() => source.Initialize(() => Initialized?.Invoke());

    public void ShowDebugger() => DebuggerRequested?.Invoke();

    public void SetExtraParameter(string key, string value) => State[key] = value;

    public void SetBannerExtraParameter(string unitId, string key, string value) => State[$"{unitId} {key}"] = value;

    public void Load(AdFormat format, string unitId) => source.Load(format, unitId, new(), (ad, error) =>
    {
        // A newer ad takes the place of the unit's earlier one; a failed load leaves the earlier
        // one where it was.
        if (ad is not null)
        {
            ads[unitId] = ad;
            ad.Reported += happened => Report(format, unitId, happened);
        }

        Report(format, unitId, ad is null ? new(AdEventKind.LoadFailed, error) : new(AdEventKind.Loaded));
    });

    public bool IsReady(string unitId) => ads.GetValueOrDefault(unitId) is { CanBeShown: true };

    public void Show(AdFormat format, string unitId)
    {
        if (IsReady(unitId))
            ads[unitId].Show();
        else
            Report(format, unitId, new(AdEventKind.DisplayFailed, "No ad is ready."));
    }

    public void CreateView(AdFormat format, string unitId, AdSlotPosition position, bool adaptive)
    {
        // An adaptive banner falls back to the standard size when the network has no adaptive one;
        // an MRec ignores the flag.
        var size = format == AdFormat.MRec
            ? source.MediumRectangleSize
            : (adaptive ? source.AdaptiveBannerSize : null) ?? source.StandardBannerSize;
        var view = views[unitId] = source.CreateView(unitId, size, position);
        // Subscribed before Load, so that the outcome of loading is heard.
        view.Reported += happened => Report(format, unitId, happened);
        view.Load(new());
    }

    public void MoveView(string unitId, AdSlotPosition position) => views.GetValueOrDefault(unitId)?.MoveTo(position);

    public void SetViewShown(string unitId, bool shown) => views.GetValueOrDefault(unitId)?.SetShown(shown);

    void Report(AdFormat format, string unitId, AdEvent happened)
    {
        // Written before the event is raised, so that a listener reads the new state. TrimEnd
        // drops the space left by an event with no message.
        State[unitId] = $"{happened.Kind} {happened.Message}".TrimEnd();
        if (VerboseLogging)
            Log.Info($"[Mediation] {unitId}: {State[unitId]}");
        Reported?.Invoke(format, unitId, happened);
    }
}
