/*
 * Tests how AdController and AdShowRouter share requests between a mediation service, which is
 * tried first for full-screen ads, and a network that serves as its fallback. For banners the
 * roles are reversed, and the mediation service covers for the network. Both services are
 * ScriptedAds, whose behaviour a test sets before Start, because the first loads go out while
 * Start runs. After that a test moves simulated time on with Run and reads what the services
 * recorded.
 */
using static BranchLine.Game.AdShowRouter;
using static BranchLine.Tests.ScriptedAds.Behaviour;

namespace BranchLine.Tests;

public sealed class AdControllerTests : IDisposable
{
    readonly Simulation game = new(new SceneDefinition(1, "Next", _ => { }));
    readonly ScriptedAds mediation = new(), network = new();
    readonly ScriptedConsent consent = new();

    /// <summary>
    /// The columns are the behaviour of the mediation service, that of the network, the expected
    /// action, and the showings by each per round. A failed load or display moves on to the
    /// network, so FailsToDisplay with Works gives success, 0 and 1. An exception from the first
    /// service does not, so Throws with Works gives fail, 0 and 0.
    /// </summary>
    public static TheoryData<ScriptedAds.Behaviour, ScriptedAds.Behaviour, string, int, int> RewardCases => new()
    {
        { Works, Works, "success", 1, 0 },
        { ClosedEarly, Works, "fail", 1, 0 },
        { FailsToLoad, Works, "success", 0, 1 },
        { FailsToLoad, ClosedEarly, "fail", 0, 1 },
        { FailsToLoad, FailsToLoad, "fail", 0, 0 },
        { FailsToLoad, Throws, "fail", 0, 0 },
        { FailsToDisplay, Works, "success", 0, 1 },
        { FailsToDisplay, FailsToDisplay, "fail", 0, 0 },
        { Throws, Works, "fail", 0, 0 },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(RewardCases))]
    public void A_rewarded_request_ends_in_exactly_one_action_and_leaves_room_for_the_next(
        ScriptedAds.Behaviour first, ScriptedAds.Behaviour second, string outcome, int byMediation, int byNetwork)
    {
        (mediation.Does, network.Does) = (first, second);
        var ads = Start();
        List<string> actions = [];
        List<bool> results = [];
        ads.OnRewardedResult += results.Add;

        for (var round = 0; round < 2; round++)
        {
            ads.ShowRewardedAd(() => actions.Add("success"), () => actions.Add("fail"), "Here");
            // While no action has come for this round, the request is still open and a second one
            // must be turned away without calling either of its actions. If the first has already
            // failed inside the call, the way is free and a new request would be a proper one, so
            // none is made.
            if (actions.Count == round)
                ads.ShowRewardedAd(() => actions.Add("intruder"), () => actions.Add("intruder"));
            game.Run(3);
        }

        Assert.Equal([outcome, outcome], actions);
        // A working ad reports its reward twice, yet each round may give only one result.
        Assert.Equal([outcome == "success", outcome == "success"], results);
        Assert.Equal((2 * byMediation, 2 * byNetwork, ""), (mediation.Showings, network.Showings, ads.CurrentRewardedLocation));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, 2, 0.5, 1)]
    [InlineData(AdFormat.Rewarded, 2, 0.5, 1)]
    [InlineData(AdFormat.AppOpen, 3, 1, 2)]
    public void The_mediation_service_is_asked_again_on_a_timer_and_the_network_only_after_use(
        AdFormat format, double afterLoadFailure, double afterClose, double afterDisplayFailure)
    {
        mediation.Does = network.Does = FailsToLoad;
        Start();
        var router = game.Add(new AdShowRouter());
        // Single also checks that the service has been asked just once so far, so the timer is
        // measured from the first request.
        var firstLoad = mediation.Loads.Single(load => load.Format == format).At;
        mediation.Does = Works;
        ExpectLoad(firstLoad + afterLoadFailure);

        // The cast goes by number, so it relies on AdType and AdFormat giving these formats the
        // same values.
        router.ShowAd((AdType)format);
        ExpectLoad(game.World.Time.RealNow + afterClose);
        Assert.Single(network.Loads, load => load.Format == format);

        mediation.Does = FailsToDisplay;
        router.ShowAd((AdType)format);
        ExpectLoad(game.World.Time.RealNow + afterDisplayFailure);
        // The second request to the network follows the failed display, when its turn came. Until
        // then its failed first load was not repeated.
        Assert.Equal(2, network.Loads.Count(load => load.Format == format));

        // The expected time is worked out before the run. Four seconds outlast the longest delay,
        // 3, and because the last load is the one compared, an extra request within that time
        // fails as well. The tolerance leaves room for answers that arrive a frame late.
        void ExpectLoad(double at)
        {
            game.Run(4);
            Assert.Equal(at, mediation.Loads.Last(load => load.Format == format).At, tolerance: 0.06);
        }
    }

    [Fact]
    public void The_ad_screen_is_up_for_its_real_seconds_and_a_failed_display_goes_to_the_network_without_another()
    {
        mediation.Does = FailsToDisplay;
        var screen = new SceneObject("AdScreen") { Active = false };
        var ads = Start(it => it.adScreen = screen);
        // Game time stands still while the ad screen is up, so only a count of real seconds can
        // take it down. It must still be up after 3.9 seconds and gone after 4.1.
        game.World.Time.Scale = 0;

        ads.ShowInterstitialAd();
        game.Run(3.9f);
        Assert.Equal((true, 0), (screen.Active, network.Showings));
        game.World.Time.Scale = 1;
        game.Run(0.2f);
        Assert.Equal((false, 1), (screen.Active, network.Showings));
    }

    [Fact]
    public void No_ad_screen_promises_an_interstitial_that_neither_service_has()
    {
        mediation.Does = network.Does = FailsToLoad;
        var screen = new SceneObject("AdScreen") { Active = false };
        var ads = Start(it => it.adScreen = screen);
        var (announced, failures) = (false, 0);
        ads.OnInterstitialFailed += () => failures++;
        // The screen is looked at after every step, since one that only flashed up would be gone
        // by the end of the run.
        game.Stepped += () => announced |= screen.Active;

        ads.ShowInterstitialAd("Progression_Popup");
        game.Run(1);
        Assert.Equal((false, 1), (announced, failures));
    }

    [Theory]
    [InlineData(FailsToLoad)]
    [InlineData(FailsInsideTheCall)]
    [InlineData(Throws)]
    public void A_network_banner_that_fails_is_covered_by_the_mediation_service_until_one_loads(
        ScriptedAds.Behaviour failure)
    {
        network.Does = failure;
        // The rectangle is hidden, so the views seen and counted below belong to the banner.
        var ads = Start(it => (it.mrecStatus, it.networkMrecAdUnitId, it.networkTestMrecAdUnitId) = (Status.Hide, "", ""));
        ads.bannerPosition = AdSlotPosition.CentreLeft;
        ads.ShowBanner();
        game.Run(0.5f);
        Assert.Equal([AdSlotPosition.CentreLeft], mediation.OnScreen);
        // The request is counted even when making the view throws, so all three kinds of failure
        // give 1 here.
        Assert.Equal(1, network.ViewRequests);

        network.Does = Works;
        game.Run(1.5f);
        // The network's banner stands at Centred, although CentreLeft was asked for and the
        // mediation service used it.
        Assert.Equal([AdSlotPosition.Centred], network.OnScreen);
        Assert.Empty(mediation.OnScreen);
        // The cover was made once and then taken away, not made anew with each attempt of the
        // network.
        Assert.Equal(1, mediation.ViewRequests);
    }

    [Theory]
    [InlineData(FailsToLoad)]
    [InlineData(FailsInsideTheCall)]
    public void A_unit_that_keeps_failing_is_asked_again_after_ever_longer_pauses(ScriptedAds.Behaviour failure)
    {
        network.Does = failure;
        var asked = new List<double>();
        // This is attached before Start so that the very first request is timed too.
        game.Stepped += () =>
        {
            if (network.ViewRequests > asked.Count)
                asked.Add(game.World.Time.RealNow);
        };
        var ads = Start(it => (it.mrecStatus, it.networkMrecAdUnitId, it.networkTestMrecAdUnitId) = (Status.Hide, "", ""));
        game.Run(600);

        var pauses = asked.Zip(asked.Skip(1), (before, after) => after - before).ToArray();
        Assert.InRange(pauses[0], 0.9, 1.2);
        // Each pause may be at most about double the last and may not shrink, which allows both
        // the growth and the level stretch at the upper limit.
        Assert.All(pauses.Zip(pauses.Skip(1)), pair => Assert.InRange(pair.Second, pair.First * 0.95, pair.First * 2.1));
        Assert.InRange(pauses.Max(), 55, 61);
        // If the pauses double from 1 to 32 seconds and then stay at 60, the first seven take 123
        // seconds. The remaining 477 hold seven more, which makes 14 pauses and 15 requests.
        Assert.InRange(asked.Count, 12, 17);
        Assert.Equal(asked.Count, game.Warnings.Count(line => line.StartsWith("Network banner", StringComparison.Ordinal)));

        network.Does = Works;
        // The run is as long as the longest pause allowed above, so the next attempt must fall
        // within it.
        game.Run(61);
        Assert.Equal([ads.bannerPosition], network.OnScreen);
        Assert.Empty(mediation.OnScreen);
    }

    [Fact]
    public void A_rectangle_that_fails_inside_the_call_does_not_ask_without_end()
    {
        network.Does = FailsInsideTheCall;
        // The failure is reported before the view's Load returns. Asking again straight from that
        // report would nest call within call, and Start would not come back.
        Start(it => it.bannerStatus = Status.Hide);
        Assert.Equal([AdSlotPosition.BottomCentre], mediation.OnScreen);
    }

    [Theory]
    [InlineData(FailsInsideTheCall)]
    [InlineData(Throws)]
    public void A_rectangle_that_fails_in_the_making_is_asked_for_again_later(ScriptedAds.Behaviour failure)
    {
        network.Does = failure;
        Start(it => it.bannerStatus = Status.Hide);
        Assert.Equal([AdSlotPosition.BottomCentre], mediation.OnScreen);

        network.Does = Works;
        game.Run(1.5f);
        Assert.Equal([AdSlotPosition.BottomCentre], network.OnScreen);
        Assert.Empty(mediation.OnScreen);
    }

    [Fact]
    public void A_slot_that_is_hidden_while_it_loads_stays_hidden()
    {
        var ads = Start(it => it.bannerStatus = it.mrecStatus = Status.Hide);
        ads.HideAllBanners();
        ads.ShowBanner();
        ads.ShowMREC();
        // All four calls come before the next frame, so the banner is hidden while its load is
        // still unanswered. The late answer must not bring it up, and only the rectangle may
        // appear, from whichever service.
        ads.HideBanner();
        game.Run(1);
        Assert.Equal([ads.mrecPosition], network.OnScreen.Concat(mediation.OnScreen));
    }

    [Fact]
    public void Start_up_waits_for_the_consent_form_only_until_the_time_out_and_loads_once()
    {
        // The scripted form stays open until the test dismisses it, so start-up can go on only by
        // its time-out, which must fall between 9.2 and 11.2 seconds. The mediation service loads
        // its three formats without waiting.
        consent.Status = ConsentStatus.Required;
        Start(it => (it.sceneToLoad, it.sceneLoadDelay) = ("Next", 2));
        game.Run(9);
        Assert.Equal((3, 0), (mediation.Loads.Count, network.Loads.Count));
        game.Run(2);
        Assert.Equal((3, ""), (network.Loads.Count, game.World.Scenes.Current.Name));

        // Dismissing the form after the time-out must not load the ads a second time, but it does
        // release the change of scene, which was still held back.
        consent.Dismiss!("torn");
        game.Run(1);
        Assert.Equal((3, "Next"), (network.Loads.Count, game.World.Scenes.Current.Name));
        Assert.Equal(["Consent form show error: torn"], game.Warnings);
        // The controller has to outlive the change of scene.
        Assert.NotNull(AdController.Instance);
    }

    [Theory]
    [InlineData(true, 45, 1)]
    [InlineData(true, 10, 0)]
    [InlineData(false, 45, 0)]
    public void A_long_pause_earns_an_app_open_ad(bool wanted, int secondsAway, int showings)
    {
        Start(it => it.AORequiredOnAppPause = wanted);
        game.World.SetInBackground(true);
        // The time away is measured on the platform's clock, which the test moves by hand. Of the
        // two absences, 45 seconds is long enough and 10 is not.
        game.Platform.LocalNow += TimeSpan.FromSeconds(secondsAway);
        game.World.SetInBackground(false);
        Assert.Equal(showings, mediation.Showings);
    }

    [Theory]
    [InlineData(AdType.Rewarded, "HideAd has no effect for Rewarded; those formats close automatically.")]
    [InlineData(AdType.SecondBanner, "Second banner is disabled in AdController.")]
    [InlineData((AdType)9, "Ad type 9 is not handled.")]
    public void The_router_answers_what_it_cannot_do_with_a_warning(AdType type, string warning)
    {
        var router = game.Add(new AdShowRouter { adController = Start() });
        router.HideAd(type);
        // The router keeps its reference to a controller that is now destroyed, and must treat it
        // as missing.
        router.adController!.Owner.Destroy();
        router.ShowAd(type);
        Assert.Equal([warning, "AdShowRouter has no AdController reference."], game.Warnings);
    }

    /// <summary>
    /// Puts both services in the world before the controller, because their answers rely on timed
    /// calls. The settings are applied before the controller is added, so it starts with them. The
    /// short run lets start-up and the first loads, each answered a frame later, come to an end.
    /// </summary>
    AdController Start(Action<AdController>? configure = null)
    {
        game.World.Scenes.Kept.Add(mediation);
        game.World.Scenes.Kept.Add(network);
        var ads = new AdController
        {
            Mediation = new LocalMediation(mediation), Network = network, Consent = consent, StoreWebAddress = "",
            mediationInterstitialAdUnitId = "inter", mediationRewardedAdUnitId = "reward", mediationAppOpenAdUnitId = "open",
            mediationBannerAdUnitId = "banner", mediationMrecAdUnitId = "rectangle",
        };
        configure?.Invoke(ads);
        game.Add(ads);
        game.Run(0.2f);
        return ads;
    }

    /// <summary>
    /// Answers the update and the loading within the call, but keeps the callback of a shown form,
    /// so the test decides when, and with what error, it is dismissed.
    /// </summary>
    sealed class ScriptedConsent : IConsentService, IConsentForm
    {
        public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;
        public bool FormIsAvailable => true;
        public Action<string?>? Dismiss { get; private set; }

        public void Update(bool underAgeOfConsent, Action<string?> answered) => answered(null);

        public void LoadForm(Action<IConsentForm?, string?> answered) => answered(this, null);

        public void Show(Action<string?> dismissed) => Dismiss = dismissed;
    }
}
