namespace BranchLine.Game;

public sealed partial class AdController
{
    const string Placeholder = "enter-a-unit-identifier";
    const string TestBanner = "posters/test-banner";

    public bool enableNetworkConsent = true;

    /// <summary>Names the game to the store. When blank, it is taken from <see cref="ApplicationIdentifier"/>.</summary>
    public string? PackageName = "";

    public bool enableAnalyticsAdsEvent = true;

    /// <summary>Uses the network's test units, and opens the mediation service's debugging screen.</summary>
    public bool enableTestingMode = true;

    public string? networkTestBannerAdUnitId = TestBanner;
    public string? networkTestSecondBannerAdUnitId = TestBanner;
    public string? networkTestMrecAdUnitId = TestBanner;
    public string? networkTestInterstitialAdUnitId = "posters/test-interstitial";
    public string? networkTestRewardedAdUnitId = "posters/test-rewarded";
    public string? networkTestAppOpenAdUnitId = "posters/test-app-open";

    public string? mediationBannerAdUnitId = Placeholder;
    public string? mediationInterstitialAdUnitId = Placeholder;
    public string? mediationRewardedAdUnitId = Placeholder;
    public string? mediationMrecAdUnitId = Placeholder;
    public string? mediationAppOpenAdUnitId = Placeholder;

    public string? networkBannerAdUnitId = Placeholder;
    public string? networkInterstitialAdUnitId = Placeholder;
    public string? networkRewardedAdUnitId = Placeholder;
    public string? networkMrecAdUnitId = Placeholder;
    public string? networkAppOpenAdUnitId = Placeholder;

    public bool enableSecondBanner;
    public string? networkSecondBannerAdUnitId, mediationSecondBannerAdUnitId;

    public bool useAdaptiveBanner = true;
    public AdSlotPosition bannerPosition = AdSlotPosition.TopCentre;
    public AdSlotPosition secondBannerPosition = AdSlotPosition.BottomCentre;
    public AdSlotPosition mrecPosition = AdSlotPosition.BottomCentre;
    public Status bannerStatus = Status.Show, secondBannerStatus = Status.Show, mrecStatus = Status.Show;

    public bool showAppOpenOnStart;

    /// <summary>Shows an app-open ad on return from a pause of <see cref="minPauseSecondsForAO"/> or more.</summary>
    public bool AORequiredOnAppPause;

    public float minPauseSecondsForAO = 30;

    /// <summary>Announces an interstitial with <see cref="adScreen"/>, for <see cref="adDelayTime"/> real seconds.</summary>
    public bool showAdScreen = true;

    public SceneObject? adScreen;
    public float adDelayTime = 4;

    /// <summary>The scene to open when start-up completes, if any.</summary>
    public string? sceneToLoad;

    public float sceneLoadDelay;

    /// <summary>Real seconds after which start-up completes without a service that has not reported. 0 waits for ever.</summary>
    public float sdkInitializationTimeout = 10;

    public required IAdMediation Mediation { get; init; }
    public required IAdNetwork Network { get; init; }
    public required IConsentService Consent { get; init; }

    /// <summary>The game's page in a browser, for a machine that has no store app.</summary>
    public required string StoreWebAddress { get; init; }

    public string ApplicationIdentifier { get; init; } = Product.Identifier;

    string? NetworkUnit(string? test, string? real) => enableTestingMode && !string.IsNullOrEmpty(test) ? test : real;
}
