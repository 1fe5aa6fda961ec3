namespace BranchLine.Game;

/// <summary>The ad network service: it hands out ads for the caller to hold. It answers on the main thread.</summary>
public interface IAdNetwork
{
    Vector2 StandardBannerSize { get; }
    Vector2 MediumRectangleSize { get; }

    /// <summary>The banner size that suits the screen, if the service can tell.</summary>
    Vector2? AdaptiveBannerSize { get; }

    void Initialize(Action completed);

    /// <summary>Answers with a full-screen ad, or with none and the reason.</summary>
    void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string> answered);

    IAdView CreateView(string unitId, Vector2 size, AdSlotPosition position);
}
