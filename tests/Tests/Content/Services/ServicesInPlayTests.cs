/*
 * Runs the ad, consent, analytics, remote configuration and crash report services inside the real
 * scenes and checks them by what is on the screen and in the data folder. Tests steer the services
 * by writing the configuration file with Configure, by setting the ad timer directly or by
 * changing the simulated platform. Configure only writes, so a test must let the game run until
 * the new values have been taken up. Events, Names and AdEvents read the analytics files back as
 * they stand at the time of the call.
 */
using System.Globalization;
using System.Text.Json;

namespace BranchLine.Tests;

/// <summary>The services as they ship, in the real scenes.</summary>
public sealed class ServicesInPlayTests
{
    [Fact]
    public void Consent_is_asked_once_and_the_banner_and_the_rectangle_keep_to_their_screens()
    {
        using var game = Playthrough.From(Saves.Finished, "Splash");
        game.Until(() => game.IsShown("ConsentForm"), seconds: 1);
        game.Click("RefuseConsent");
        game.Run(1);
        // Even with consent refused, no ad may be on the splash. The banner in the menu after the
        // restart shows that the refusal does not do away with ads altogether.
        Assert.Equal((0, 0), AdsOnScreen());

        game.Restart();
        game.AwaitScene("MainMenu");
        game.Click("Rate");
        Assert.EndsWith("index.html?id=game.branchline", Assert.Single(game.Platform.OpenedUrls));
        Assert.Equal((1, 0), AdsOnScreen());
        game.Click("Play");
        game.AwaitScene("Loading");
        // The loading screen is the one place here where the rectangle joins the banner, and it
        // must be gone again once the station is open.
        Assert.Equal((1, 1), AdsOnScreen());
        game.AwaitScene();
        Assert.Equal((1, 0), AdsOnScreen());

        Assert.Equal(["RateUsBtnPressed", "PlayBtnPressed"], Names(Events(game)));
        // The scenes before the menu leave entries too, so just the last three are compared.
        Assert.Equal(["screenName:MainMenu", "screenName:Loading", "screenName:Station"],
            Names(Events(game, RunServices.SecondAnalyticsFile)).TakeLast(3));
        Assert.Contains("New Analytics : Custom Events : Loading_0_Scene_Completed", game.Infos);

        (int, int) AdsOnScreen() => (Count("BannerAd"), Count("RectangleAd"));
        int Count(string name) => game.World.Scenes.ActiveObjects().Count(each => each.Name == name);
    }

    [Fact]
    public void The_settings_bring_the_app_open_ad_the_debugging_screen_and_the_second_banner()
    {
        var settings = new ServiceSettings
        {
            AdTestingMode = true, SecondBanner = true, AppOpenAdOnStart = true, AppOpenAdOnReturn = true,
        };
        using var game = new Simulation(setup => ReturningPlayer.Start(setup, "MainMenu", new() { Settings = settings }));
        game.Until(() => game.IsShown("FullScreenAd") && game.IsShown("AdDebugger"), seconds: 3);
        game.Run(2);
        game.Tap(Key.Escape);
        game.Run(0.5f);
        game.Click("CloseAdDebugger");
        var banners = game.World.Scenes.ActiveObjects().Count(each => each.Name == "BannerAd");
        Assert.Equal((false, 2), (game.IsShown("FullScreenAd"), banners));

        game.World.SetInBackground(true);
        // The platform's clock is put forward by hand while the game is in the background, so it
        // returns to find 45 seconds gone without the test running them.
        game.Platform.LocalNow += TimeSpan.FromSeconds(45);
        game.World.SetInBackground(false);
        game.Until(() => game.IsShown("FullScreenAd"), seconds: 1);
    }

    [Fact]
    public void A_skip_takes_a_whole_rewarded_ad_and_is_not_followed_by_an_interstitial()
    {
        using var game = Playthrough.From(Saves.Before("SellTickets"));
        game.Pilot.Click("SkipButton");
        game.Run(4.5f);
        // Time must stand still under the ad, and it must run again after the second skip,
        // whichever service supplied that ad.
        Assert.Equal(0, game.World.Time.Scale);
        game.Click("GiveUpAd");
        Assert.True(game.IsShown("NoAdPopup"));
        Assert.False(ActivityManager.instance!.Current!.activityCompleted);

        // Asked again at once, the mediation service is still loading, and the network steps in.
        game.Pilot.Skip();
        Assert.Equal(1, game.World.Time.Scale);
        game.Pilot.Wait(10);

        Assert.True(game.Saved("SellTickets", false));
        // The whole list of ad events is compared, so an interstitial after the skip would show up
        // as a third entry. The ad that was given up has its own entry, although it earned
        // nothing.
        Assert.Equal(["reward TaskSkipSellTickets Mediation", "reward TaskSkipSellTickets Network"], AdEvents(game));
        // A JSON object turns into its raw text here, so the order of the properties and the lack
        // of spaces are part of what is checked.
        Assert.Equal(["""{"Number":9,"Status":"Started"}""", """{"Number":9,"Status":"Failed"}"""],
            Events(game, kind: "custom").Select(each => $"{each.GetProperty("parameters")}").Take(2));
        Assert.Equal(["start", "fail"], Names(Events(game, RunServices.SecondAnalyticsFile, "progression")).Take(2));
    }

    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{ "interstitialDisplay": false }""", 0)]
    public void An_interstitial_follows_the_popup_unless_the_file_turns_it_off(string config, int ads)
    {
        using var game = Playthrough.From(Saves.Before("NameStation"));
        game.Pilot.Wait(2);
        Configure(game, config);
        Scripts.For("NameStation")(game.Pilot);
        game.Pilot.Until(() => game.Saved("NameStation", false)).Wait(8);

        // With ads at 0 the expected list is empty, so the same line also checks that no other ad
        // took the place of the interstitial.
        Assert.Equal(Enumerable.Repeat("interstitial Progression_Popup Mediation", ads), AdEvents(game));
        Assert.Contains(game.Infos, line => line.EndsWith("_NameStation_Completed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_timer_counts_only_play_and_fires_even_when_a_long_frame_steps_past_zero()
    {
        using var game = Playthrough.From(Saves.Finished);
        Configure(game, """{ "inGameTime": "77" }""");
        var timer = AdAfterTime.instance!;
        game.Pilot.Wait(3).Press(Key.H);
        var left = timer.timeLeft;
        game.Run(1);
        // With the screen that H opens in front of the player, a second goes by and the timer must
        // not have moved at all.
        Assert.Equal(left, timer.timeLeft);

        game.Pilot.DismissPopups();
        (timer.timeLeft, game.World.Time.Scale) = (0.6f, 20);
        // One frame of 0.1 s at a scale of 20 is 2 s of game time, more than the 0.6 s left. The
        // timer goes from above zero to below it without ever being at zero, and the countdown
        // must come all the same.
        game.World.Step(0.1f);
        game.World.Time.Scale = 1;
        Assert.True(game.IsShown("AdCountdown"));
        Assert.False(game.World.Input.PointerIsFree);

        game.Run(3.5f);
        Assert.False(game.IsShown("AdNotice"));
        // The ad has only just come up, so Escape must not close it yet. Two seconds later its
        // close button works.
        game.Tap(Key.Escape);
        Assert.True(game.IsShown("FullScreenAd"));
        game.Run(2);
        game.Click("CloseAd");
        Assert.Equal(["interstitial InGameInter Mediation"], AdEvents(game));
        // The interval starts again at the configured 77. The lower bound allows for the little
        // play that has passed since.
        Assert.InRange(timer.timeLeft, 74, 77);
        Assert.Equal(1, game.World.Time.Scale);
    }

    [Fact]
    public void Ads_switched_on_after_the_station_opens_wait_their_first_delay_from_then()
    {
        using var game = Playthrough.From(Saves.Finished, "MainMenu");
        Configure(game, """{ "interstitialInGame": false, "inGameStartTime": "20" }""");
        game.Until(() => RemoteConfigConnection.Instance!.ReturnAdStartTime() == 20, seconds: 15);
        game.Click("Play");
        game.AwaitScene();
        // The 30 seconds are longer than the first delay of 20. If the delay were counted from the
        // opening of the station, it would be used up by now and the ad would be due at once.
        game.Run(30);

        // The file is replaced as a whole, so the start time has to be given again or it would
        // fall back to its default.
        Configure(game, """{ "interstitialInGame": true, "inGameStartTime": "20", "inGameTime": "200" }""");
        game.Until(() => RemoteConfigConnection.Instance!.ReturnInterstitialStateInGame(), seconds: 15);
        game.Step();
        Assert.InRange(AdAfterTime.instance!.timeLeft, 19.5f, 20);
    }

    [Fact]
    public void A_countdown_broken_off_by_a_menu_brings_no_ad_and_says_why()
    {
        using var game = Playthrough.From(Saves.Finished);
        game.Pilot.Wait(3).DismissPopups();
        var timer = AdAfterTime.instance!;
        timer.timeLeft = 0.6f;
        var (putOff, ads) = (false, false);
        // The flags are gathered in each frame and never cleared, so a message or an ad that is up
        // for a moment between two checks is still noticed.
        game.Stepped += () => (putOff, ads) = (putOff | game.IsShown("AdPutOff"), ads | game.IsShown("FullScreenAd"));
        game.Run(0.5f);
        Assert.True(game.IsShown("AdCountdown"));

        game.Tap(Key.Escape);
        game.Run(0.5f);
        game.Pilot.DismissPopups();
        game.Run(6);
        Assert.Equal((true, false), (putOff, ads));
        // The break that was called off is not made up for: the timer is back near the whole
        // default interval of 300.
        Assert.InRange(timer.timeLeft, 290, 300);
    }

    [Fact]
    public void A_notice_whose_ad_cannot_be_shown_goes_with_a_word_of_why()
    {
        using var game = Playthrough.From(Saves.Finished);
        game.Pilot.Wait(3).DismissPopups();
        var poster = game.World.Scenes.Kept.GetInTree<FullScreenPoster>()!;
        var said = false;
        game.Stepped += () => said |= game.IsShown("AdNotShown");

        // The ad announced under a rewarded one finds the screen taken when its turn comes.
        AdController.Instance!.ShowRewardedAd();
        game.Until(() => poster.IsRunning, seconds: 1);
        AdController.Instance.ShowInterstitialAd("Progression_Popup");
        game.Step();
        Assert.True(game.IsShown("AdNotice"));
        game.Run(3.5f);
        // The announced ad has failed by now, but its explanation must not have been shown yet,
        // since the rewarded ad still covers the screen.
        Assert.Equal((false, true), (game.IsShown("AdNotice"), said));

        // The word waits for the screen to be clear, to be read.
        game.Run(2);
        game.Tap(Key.Enter);
        // Enter closes the rewarded ad, and only then does the explanation appear. It must have
        // gone again within 3.5 s.
        Assert.Equal((false, true), (poster.IsRunning, game.IsShown("AdNotShown")));
        game.Run(3.5f);
        Assert.False(game.IsShown("AdNotShown"));
        Assert.DoesNotContain(AdEvents(game), each => each.StartsWith("interstitial", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ShelveParcels")]
    [InlineData("FurnishLounge")]
    public void The_in_game_ad_waits_while_work_is_in_hand(string activity)
    {
        using var game = Playthrough.From(Saves.Before(activity));
        // Work in hand means a parcel held in one activity and a piece of furniture being moved in
        // the other.
        Func<bool> isAtWork = activity == "ShelveParcels" ? () => game.Pilot.Held is not null : () => ObjectPlacer.instance!.isMoving;
        if (activity == "ShelveParcels")
            game.Pilot.RunErrandsUntil(isAtWork);
        else
            game.Pilot.WalkTo(StationPlan.Lounge.Floor.At(0, 0, 1.5f)).ChooseTool(ToolType.Move).Use("Sofa").Until(isAtWork);
        var timer = AdAfterTime.instance!;
        timer.timeLeft = 2;
        var counted = false;
        game.Stepped += () => counted |= game.IsShown("AdCountdown");
        game.Run(5);
        // Five seconds would have used up the 2 that were left, so exactly 2 shows a timer at
        // rest. That the work is still in hand is checked as well, since otherwise the pause would
        // have had no reason to last.
        Assert.Equal((false, 2f, true), (counted, timer.timeLeft, isAtWork()));
    }

    [Fact]
    public void After_a_rewarded_ad_the_in_game_ad_waits_its_whole_interval_again()
    {
        using var game = Playthrough.From(Saves.Before("SellTickets"));
        Configure(game, """{ "inGameTime": "77" }""");
        game.Until(() => RemoteConfigConnection.Instance!.ReturnAdTime() == 77, seconds: 15);
        // Set to 20, the timer could not reach the range of 70 to 77 by running on. It must have
        // been started again by the rewarded ad.
        AdAfterTime.instance!.timeLeft = 20;
        game.Pilot.Skip();
        Assert.InRange(AdAfterTime.instance!.timeLeft, 70, 77);
    }

    [Fact]
    public void An_ad_break_due_as_an_activity_closes_waits_for_its_praise_and_its_ad_and_then_a_whole_interval()
    {
        using var game = Playthrough.From(Saves.Before("RestorePower"));
        var failures = 0;
        // A break that went off under the popup and was refused would raise this event, so the
        // count must still be 0 after its 4 seconds have long passed.
        AdController.Instance!.OnInterstitialFailed += () => failures++;
        Scripts.For("RestorePower")(game.Pilot);
        game.Pilot.Until(() => Pilot.CurrentActivity!.activityCompleted);

        // Due under the popup. Hands off, the popup's ad stays up until it goes by itself.
        AdAfterTime.instance!.timeLeft = 4;
        game.Run(12);
        Assert.Equal(0, failures);

        // The wait is first for the ad to be logged and then for it to leave. The other way round
        // it would end at once, as no ad is up yet.
        game.Pilot.Until(() => AdEvents(game).Any()).Until(() => !game.IsShown("FullScreenAd"));
        Assert.Equal(["interstitial Progression_Popup Mediation"], AdEvents(game));
        Assert.InRange(AdAfterTime.instance!.timeLeft, 250, 300);
    }

    [Fact]
    public void Offline_there_is_a_notice_until_the_file_turns_the_check_off()
    {
        using var game = Playthrough.From(Saves.Finished, "MainMenu");
        game.Platform.HasNetwork = false;
        game.Until(() => game.IsShown("OfflineNotice"), seconds: 4.1f);
        game.Click("NetworkSettings");
        Assert.True(game.Platform.OpenedNetworkSettings);

        // The network stays off, so the notice can go only because the file has switched the check
        // off.
        Configure(game, """{ "internetCheck": false }""");
        game.Until(() => !game.IsShown("OfflineNotice"), seconds: 5.1f);
    }

    /// <summary>
    /// Numbers and truth values may be quoted or bare. A time that cannot be used falls back to
    /// 300, and a check that is present but not readable counts as false, while a missing one
    /// counts as true. A file that is broken, not an object or too large leaves the 7 and false set
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("""{ "inGameTime": "12.5", "internetCheck": " TRUE " }""", 12.5f, true)]
    [InlineData("""{ "inGameTime": 12.5, "internetCheck": true }""", 12.5f, true)]
    [InlineData("""{ "inGameTime": "12,5", "internetCheck": "yes" }""", 300, false)]
    [InlineData("""{ "inGameTime": "NaN", "internetCheck": 1 }""", 300, false)]
    [InlineData("""{ "inGameTime": 1e99, "internetCheck": "" }""", 300, false)]
    [InlineData("{}", 300, true)]
    [InlineData("""{ "inGameTime": 5""", 7, false)]
    [InlineData("[1]", 7, false)]
    [InlineData("oversized", 7, false)]
    public void Values_are_read_the_same_in_every_culture_and_a_bad_file_changes_nothing(string config, float time, bool check)
    {
        // In this culture the comma is the decimal sign and the point groups digits. Read by its
        // rules, "12,5" would pass as 12.5 and "12.5" could become 125, so both rows would fail.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        using var game = Playthrough.From(Saves.NewGame, "MainMenu");
        // Both values differ from the defaults of 300 and true, so a bad file that is ignored can
        // be told from one that resets everything.
        Configure(game, """{ "inGameTime": 7, "internetCheck": false }""");
        game.Run(2);

        // The padding makes the file two bytes longer than the limit but leaves it valid JSON, so
        // its size is the one reason to refuse it.
        Configure(game, config == "oversized" ? "{}" + new string(' ', IConfigSource.MostBytes) : config);
        game.Run(2);

        var remote = RemoteConfigConnection.Instance!;
        Assert.Equal((time, check), (remote.ReturnAdTime(), remote.ReturnInternetCheckState()));
    }

    [Fact]
    public void An_exception_that_recurs_leaves_one_report_with_its_stack_and_the_two_keys()
    {
        using var game = Playthrough.From(Saves.NewGame, "MainMenu");
        game.ExpectError("Test Fatal Crash");
        for (var i = 0; i < 3; i++)
            game.World.Guard(CrashReporterInit.Instance!.TestFatalCrash);
        // The error that recurred inside Guard ends the run at the next frame, and this comes on
        // top of the report on disk.
        Assert.Throws<InvalidOperationException>(() => game.Step());

        var file = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, CrashFolder.FolderName)));
        var report = JsonElement.Parse(File.ReadAllText(file));
        Assert.True(report.GetProperty("fatal").GetBoolean());
        // The second entry of the exception holds the stack, in which the method that threw must
        // be named.
        Assert.Contains(nameof(CrashReporterInit.TestFatalCrash), report.GetProperty("exception")[1].GetString());
        Assert.Equal(["build_version", "platform"], report.GetProperty("customKeys").EnumerateObject().Select(key => key.Name));
    }

    /// <summary>
    /// The file is overwritten, so settings from an earlier call that are not repeated are gone.
    /// </summary>
    static void Configure(Simulation game, string json) =>
        File.WriteAllText(Path.Combine(game.DataFolder, ConfigFile.FileName), json);

    /// <summary>
    /// A log that does not exist yet counts as empty. Otherwise each line is one JSON object, and
    /// the file is read anew at each call, so a condition that waits for an event sees the latest
    /// state.
    /// </summary>
    static IEnumerable<JsonElement> Events(Simulation game, string file = RunServices.AnalyticsFile, string? kind = null) =>
        Path.Combine(game.DataFolder, file) is var path && File.Exists(path)
            ? File.ReadAllLines(path).Select(line => JsonElement.Parse(line))
                .Where(each => kind is null || each.GetProperty("kind").ValueEquals(kind))
            : [];

    static IEnumerable<string> Names(IEnumerable<JsonElement> events) => events.Select(each => $"{each.GetProperty("name")}");

    /// <summary>
    /// An event becomes one line of name, location and provider, for instance "interstitial
    /// InGameInter Mediation", so a test can compare whole lists of ads.
    /// </summary>
    static IEnumerable<string> AdEvents(Simulation game) =>
        from happened in Events(game, kind: "ad")
        let parameters = happened.GetProperty("parameters")
        select $"{happened.GetProperty("name")} {parameters.GetProperty("location")} {parameters.GetProperty("provider")}";
}
