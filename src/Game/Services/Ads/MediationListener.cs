namespace BranchLine.Game;

/// <summary>A part of the ad controller that hears the mediation service's reports on one format.</summary>
abstract class MediationListener(AdController ads, AdFormat format)
{
    bool isRegistered;

    protected AdController Ads => ads;
    protected AdFormat Format => format;

    public void Register()
    {
        if (!isRegistered)
            ads.Mediation.Reported += Filter;
        isRegistered = true;
    }

    public void Unregister()
    {
        if (isRegistered)
            ads.Mediation.Reported -= Filter;
        isRegistered = false;
    }

    protected abstract void OnMediationEvent(string unitId, AdEvent happened);

    void Filter(AdFormat reported, string unitId, AdEvent happened)
    {
        if (reported == format)
            OnMediationEvent(unitId, happened);
    }
}
