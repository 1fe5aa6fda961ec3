namespace BranchLine.Game;

/// <summary>A part of the ad controller that hears the mediation service's reports on one format.</summary>
abstract class MediationListener(AdController ads, AdFormat format)
{
    protected AdController Ads => ads;
    protected AdFormat Format => format;

    /// <summary>A handler for the service's reports that passes on one kind of them.</summary>
    public Action<AdFormat, string, AdEvent> HandlerFor(AdEventKind kind) => (reported, unitId, happened) =>
    {
        if (reported == format && happened.Kind == kind)
            OnMediationEvent(unitId, happened);
    };

    protected void Register() => ads.Listen(format, true);

    protected abstract void OnMediationEvent(string unitId, AdEvent happened);
}
