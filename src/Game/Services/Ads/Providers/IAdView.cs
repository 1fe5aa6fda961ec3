namespace BranchLine.Game;

/// <summary>A banner or a medium rectangle. It is seen while it is both loaded and shown.</summary>
public interface IAdView
{
    /// <summary>Says whether a load succeeded.</summary>
    event Action<AdEvent>? Reported;

    void Load(AdRequest request);

    void MoveTo(AdSlotPosition position);

    void SetShown(bool shown);

    void Destroy();
}
