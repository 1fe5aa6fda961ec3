/*
 * Builds the services once, hangs them on the object that outlives the scenes, and ties them to
 * each other and to the on-screen cards. AddTo makes the cards and the remote values early, since
 * later services are given them. Ads sets up two poster services on one hoarding, one behind a
 * mediation and one used directly. Scene loads are heard from the moment AddTo subscribes, so it
 * has to run before the first scene that should be logged.
 */
namespace BranchLine.Content;

/// <summary>
/// The services that live for the whole run, whichever scene it starts at, with the settings that keep ads out of
/// the way.
/// </summary>
public static class RunServices
{
    public const string AnalyticsFile = "analytics.jsonl", SecondAnalyticsFile = "analytics-second.jsonl";

    /// <summary>
    /// Five minutes, given to RemoteConfigConnection as both of its defaults.
    /// </summary>
    const float SecondsBetweenInGameAds = 300;

    /// <summary>As long as the progression popup, so that the ad does not cover the praise.</summary>
    const float AdNoticeSeconds = 3;

    public static void AddTo(World world, ServiceSetup setup)
    {
        var kept = world.Scenes.Kept;
        var cards = new ServiceCards(kept);
        // Must come before Ads, which reads WebPages.Store while it fills in the controller.
        WebPages.Configure(setup.Settings);

        Keep(new CrashReporterInit { Reporter = new CrashFolder(world) });
        // The host's source wins; without one the values come from the file in the data folder.
        // Made before the analytics, which are constructed with it.
        var remote = Keep(new RemoteValues(setup.RemoteConfig ?? new ConfigFile(world.DataFolder)));
        Keep(new PrimaryAnalytics { gameType = GameType.Game3D, Service = Analytics(AnalyticsFile) });
        Keep(new SecondAnalytics { Service = Analytics(SecondAnalyticsFile) });
        Keep(new RemoteConfigConnection
        {
            Service = remote, defaultAdStartTime = SecondsBetweenInGameAds, defaultAdTime = SecondsBetweenInGameAds,
        });
        Keep(new InternetMonitor { noInternetPopup = cards.Offline, TryAgain = cards.NetworkSettings });
        Keep(Ads(kept, setup.Settings, cards.AdNotice));
        Keep(new AdWord { Notice = cards.AdNotice, Countdown = cards.Countdown, NoAd = cards.NoAd });
        if (setup.Notifications is { } notifications)
            Keep(new NotificationManager { Service = notifications });

        // The object is inactive before the timer goes on it, so the timer is not yet running when
        // AdTimerGate receives it.
        var timer = kept.AddChild(new SceneObject(nameof(AdAfterTime)) { Active = false })
            .Add(new AdAfterTime { AdTimerTextBG = cards.Countdown, AdTimerText = cards.CountdownNumber });
        Keep(new AdTimerGate(timer, cards.PutOff));
        world.Scenes.Loaded += scene =>
        {
            // Goes under the scene's root and not the kept object, so that the log belongs to one
            // scene and carries its name.
            world.Scenes.Root.AddChild("EventLog").Add(new AnalyticsHandling { sceneName = scene.Name });
            SecondAnalytics.instance?.LogScreen(scene.Name);
        };

        // Each call makes a journal for its own file, but the remote values are shared.
        LocalAnalytics Analytics(string file) => new(new(world, file), remote);

        // The object is named after the service's type, and the service is returned so that others
        // can be given it.
        T Keep<T>(T service) where T : Component => kept.AddChild(typeof(T).Name).Add(service);
    }

    static AdController Ads(SceneObject kept, ServiceSettings settings, SceneObject notice)
    {
        // Both poster services share this hoarding, so while a full-screen ad from one is running,
        // an ad from the other reports DisplayFailed instead of covering it.
        var hoarding = Hoarding.AddTo(kept);
        var mediation = new LocalMediation(new PosterService(hoarding));
        mediation.DebuggerRequested += () => AdDebugger.Open(kept, mediation);
        // A unit identifier is the prefix plus the format: posters/mediation becomes
        // posters/mediation-banner. If the settings give a prefix that does not begin with
        // posters/, PosterService refuses its units.
        return new()
        {
            Mediation = mediation,
            Network = new PosterService(hoarding),
            Consent = new ConsentForm(hoarding),
            StoreWebAddress = WebPages.Store,
            PackageName = settings.PackageName,
            enableTestingMode = settings.AdTestingMode,
            enableSecondBanner = settings.SecondBanner,
            showAppOpenOnStart = settings.AppOpenAdOnStart,
            AORequiredOnAppPause = settings.AppOpenAdOnReturn,
            adScreen = notice,
            adDelayTime = AdNoticeSeconds,

            bannerPosition = AdSlotPosition.BottomCentre,
            bannerStatus = Status.Hide,
            secondBannerPosition = AdSlotPosition.TopCentre,
            mrecPosition = AdSlotPosition.TopRight,
            mrecStatus = Status.Hide,

            mediationBannerAdUnitId = $"{settings.MediationUnits}-banner",
            mediationSecondBannerAdUnitId = $"{settings.MediationUnits}-second-banner",
            mediationMrecAdUnitId = $"{settings.MediationUnits}-rectangle",
            mediationInterstitialAdUnitId = $"{settings.MediationUnits}-interstitial",
            mediationRewardedAdUnitId = $"{settings.MediationUnits}-rewarded",
            mediationAppOpenAdUnitId = $"{settings.MediationUnits}-app-open",
            networkBannerAdUnitId = $"{settings.NetworkUnits}-banner",
            networkSecondBannerAdUnitId = $"{settings.NetworkUnits}-second-banner",
            networkMrecAdUnitId = $"{settings.NetworkUnits}-rectangle",
            networkInterstitialAdUnitId = $"{settings.NetworkUnits}-interstitial",
            networkRewardedAdUnitId = $"{settings.NetworkUnits}-rewarded",
            networkAppOpenAdUnitId = $"{settings.NetworkUnits}-app-open",
        };
    }
}
