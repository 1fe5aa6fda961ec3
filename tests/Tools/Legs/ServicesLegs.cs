namespace BranchLine.Tools;

/// <summary>The consent form, every ad format, and the services' cards.</summary>
static class ServicesLegs
{
    [Leg]
    public static void FirstStart(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.NewGame, "Splash"));
        game.Run(1.5f);
        tour.Shot("consent-form");
        game.Tap(Key.Enter);
        game.AwaitScene("MainMenu");
        game.Run(0.3f);
        tour.Shot("ad-banner");
        game.Click("Play");
        game.Run(3);
        tour.Shot("ad-rectangle");
    }

    [Leg]
    public static void AdBreak(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished));
        game.Platform.HasNetwork = false;
        game.Run(4.5f);
        game.Platform.HasNetwork = true;
        Singleton<AdAfterTime>.Required.timeLeft = 1;
        game.Run(1);
        tour.Shot("ad-countdown-and-offline-notice");
        game.Until(() => game.IsShown("FullScreenAd"));
        game.Run(1.2f);
        tour.Shot("ad-interstitial");
        game.Pilot.DismissPopups();

        // The ad that follows an activity's praise is announced by a notice instead of a countdown.
        game.Run(1);
        Singleton<AdController>.Required.ShowInterstitialAd("Progression_Popup");
        game.Run(1);
        tour.Shot("ad-notice");
        game.Until(() => game.IsShown("FullScreenAd"));
        game.Pilot.DismissPopups();

        // A countdown broken off by the settings says so, and brings no ad.
        Singleton<AdAfterTime>.Required.timeLeft = 1;
        game.Run(1);
        game.Tap(Key.Escape);
        game.Run(0.3f);
        game.Pilot.DismissPopups();
        game.Run(0.5f);
        tour.Shot("ad-break-put-off");

        // An ad announced while another is up cannot be shown, and its notice goes with a word of why.
        game.Run(3);
        Singleton<AdController>.Required.ShowRewardedAd();
        game.Until(() => game.IsShown("FullScreenAd"));
        Singleton<AdController>.Required.ShowInterstitialAd("Progression_Popup");
        game.Run(5.5f);
        game.Tap(Key.Enter);
        game.Run(0.5f);
        tour.Shot("ad-not-shown");
        game.Run(3.5f);

        Singleton<AdController>.Required.ShowRewardedAd();
        game.Run(3);
        tour.Shot("ad-rewarded");
        game.Run(2.5f);
        tour.Shot("ad-reward-earned");
    }

    [Leg]
    public static void OptionalAds(Tour tour)
    {
        var settings = new ServiceSettings { AdTestingMode = true, SecondBanner = true, AppOpenAdOnStart = true };
        var game = tour.Watch(new Simulation(setup => ReturningPlayer.Start(setup, "MainMenu", new() { Settings = settings })));
        game.Run(3);
        tour.Shot("ad-app-open");
        game.Tap(Key.Escape);
        tour.Shot("ad-debugger");

        // Clicks made just after an ad has gone are still the ad's, so that they close nothing under it.
        game.Run(0.5f);
        game.Click("CloseAdDebugger");
        tour.Shot("ad-second-banner");
    }
}
