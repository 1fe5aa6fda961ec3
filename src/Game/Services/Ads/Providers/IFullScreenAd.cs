namespace BranchLine.Game;

/// <summary>A loaded ad, good for one showing.</summary>
public interface IFullScreenAd
{
    /// <summary>Either a failure to display, or: displayed, perhaps a reward, closed.</summary>
    event Action<AdEvent>? Reported;

    bool CanBeShown { get; }

    void Show();

    void Destroy();
}
