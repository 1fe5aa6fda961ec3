/*
 * Takes the player's way through the menus on a simulated clock and checks which scene comes when,
 * what can be heard and what is stored. Start builds a world from the game's own scenes with the
 * station swapped for a bare one, loads the scene asked for and runs two frames. Expect then
 * measures how long the next scene takes to arrive. MusicVolumes and Ambience read the sound
 * singletons afresh at each call, so they can be used again after a restart.
 */
namespace BranchLine.Tests;

/// <summary>The real splash, menu, loading and intro scenes, round a station that holds only its sound and settings.</summary>
public sealed class FrontEndTests
{
    static readonly SceneDefinition BareStation = new(SceneFlow.Station, "Station", root =>
    {
        SoundRig.AddTo(root);
        SettingsScreen.AddToStation(root);
    });

    static SoundManager Sound => SoundManager.instance!;

    [Fact]
    public void The_game_goes_from_the_splash_to_the_station_and_home_again_on_time_and_the_music_plays_on()
    {
        using var game = Start("Splash");
        Expect(game, "MainMenu", after: 6);
        Assert.True(game.Platform.KeepsScreenAwake);
        var music = Sound.BGSourceMain;
        Assert.Equal((0.7f, 0), MusicVolumes());

        game.Click("Play");
        // The second click comes before the scene has changed. It must not upset the way to the
        // station, which is still timed step by step below.
        game.Click("Play");
        Expect(game, "Loading", after: 0.8f);
        Assert.True(game.IsShown("LoadingText"));
        Expect(game, "Station", after: 5);
        // Same compares identity, not volume or clip: the source that played in the menu must
        // itself have lived through two scene changes, or the music would start anew.
        Assert.Same(music, Sound.BGSourceMain);
        Assert.Equal((0, 0.6f), MusicVolumes());

        game.Tap(Key.Escape);
        game.Click("Home");
        Expect(game, "Loading", after: 0.3f);
        Assert.True(game.IsShown("LoadingAdText"));
        Expect(game, "MainMenu", after: 5);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 13)]
    public void The_intro_ends_at_a_click_or_by_itself(bool click, float seconds)
    {
        using var game = Start("Intro");
        game.Run(9.9f);
        // At 9.9 s there is still no main camera, and by 11 s the prologue must have gone.
        Assert.Null(Camera.Main);
        game.Run(1.1f);
        Assert.False(game.IsShown("Prologue"));

        if (click)
            game.Click("Anywhere");

        Expect(game, "Station", after: seconds);
    }

    [Fact]
    public void The_way_back_from_the_intro_skips_the_loading_screen()
    {
        using var game = Start("Intro");
        game.Run(1);

        game.Click("Back");

        // The scene is read straight after the click with no further frames run by the test, so a
        // loading screen in between would be caught here.
        Assert.Equal("MainMenu", game.World.Scenes.Current.Name);
    }

    [Theory]
    [InlineData("Privacy")]
    [InlineData("Settings")]
    [InlineData("Exit")]
    public void The_Escape_that_closes_a_popup_does_not_ask_to_exit_but_the_next_one_does(string opener)
    {
        using var game = Start("MainMenu");
        game.Click(opener);
        Assert.Null(game.World.Ui.Find("Play"));

        // The key is held for five frames and not just tapped. The frames after the popup has
        // closed still see it down, and they must not take it for a second request.
        game.PostKey(Key.Escape, down: true);
        game.Step(5);
        game.PostKey(Key.Escape, down: false);
        game.Step(5);
        Assert.NotNull(game.World.Ui.Find("Play"));

        game.Tap(Key.Escape);
        game.Tap(Key.Enter);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void The_menu_writes_its_first_run_values_once_per_device()
    {
        using var game = Start("MainMenu");
        game.Step(2);
        Assert.Equal([1, 1, 1], ((string[])["IsFirst", "Level", "LevelProgress"]).Select(game.World.Preferences.GetInt));
        Assert.True(game.World.Preferences.Has("ProgressValue"));

        // A level of 7 stands for progress made since the first run. Had the menu written its
        // first values again after the restart, it would be back at 1.
        game.World.Preferences.SetInt("Level", 7);
        game.Restart();
        game.Step(2);

        Assert.Equal(7, game.World.Preferences.GetInt("Level"));
    }

    [Fact]
    public void The_menus_links_lead_to_pages_that_ship_with_the_game()
    {
        using var game = Start("MainMenu");

        Array.ForEach(["Website", "Privacy", "ReadPolicy"], name => game.Click(name));

        // An address counts once, and only if its file exists on disk, so a missing page or two
        // links to the same one would bring the number below 2.
        Assert.Equal(2, game.Platform.OpenedUrls.Distinct().Count(address => File.Exists(new Uri(address).LocalPath)));
    }

    [Fact]
    public void The_switches_silence_their_own_sources_and_are_remembered_under_their_stored_keys()
    {
        using var game = Start("Station");
        game.Tap(Key.Escape);
        // Open settings stop time and silence the loops and the ambience, but the effects source
        // keeps its volume of 1.
        Assert.Equal((0, 1, 0, 0), (game.World.Time.Scale, Sound.effectSource.Volume, Sound.loopSource.Volume, Ambience()));
        game.Click("CloseSettings");
        Assert.Equal((1, 1, 1), (game.World.Time.Scale, Sound.loopSource.Volume, Ambience()));

        game.Tap(Key.Escape);
        Array.ForEach(["EffectsOn", "VibrationOn", "VibrationOff"], name => game.Click(name));
        Assert.Equal(1, game.Platform.Vibrations);
        game.Restart();
        game.Step(2);

        // The stored numbers do not share one meaning: 1 under Volume goes with silent effects,
        // while 0 under Music goes with music that plays at 0.6.
        Assert.Equal([0, 1, 1], ((string[])["Music", "Volume", "Vibration"]).Select(game.World.Preferences.GetInt));
        Assert.Equal((0, 0, 0), (Sound.effectSource.Volume, Sound.loopSource.Volume, Ambience()));
        Assert.Equal((0, 0.6f), MusicVolumes());
    }

    [Fact]
    public void The_wireless_silences_the_music_and_the_settings_do_not_bring_it_back()
    {
        using var game = Playthrough.From(Saves.Finished);
        game.Pilot.Use("Wireless");
        Assert.Equal((0, 0), MusicVolumes());

        game.Tap(Key.Escape);
        // Switching the music off and on again in the settings would normally restore its volume,
        // so both clicks are needed to show that the wireless has the last word.
        game.Click("MusicOn");
        game.Click("MusicOff");

        Assert.Equal((0, 0), MusicVolumes());
    }

    [Fact]
    public void At_a_work_place_the_settings_leave_Escape_alone_and_open_by_a_click_unless_the_lock_is_held()
    {
        using var game = Start("Station");
        game.Add(new PointerClaim());
        game.Step();

        game.Tap(Key.Escape);
        // The key must still read as pressed after the tap, which shows that the settings left it
        // for the work place to use.
        Assert.True(game.World.Input.WentDown(Key.Escape));
        GameManager.Instance.ForUI = true;
        game.Click("Settings");
        Assert.Equal(1, game.World.Time.Scale);
        GameManager.Instance.ForUI = false;
        game.Click("Settings");

        Assert.Equal(0, game.World.Time.Scale);
    }

    static (float Menu, float Gameplay) MusicVolumes() => (Sound.BGSourceMain.Volume, Sound.BGGameplay.Volume);

    static float Ambience() => SettingPopup.instance!.OtherBGLoops.Single().Volume;

    static Simulation Start(string scene)
    {
        // The bare station takes the real one's index, and the swap is made by index, so whatever
        // loads the station finds the bare one.
        var scenes = BranchLineGame.Scenes.Select(each => each.Index == BareStation.Index ? BareStation : each).ToList();
        var game = new Simulation(setup =>
        {
            var world = new World(setup with { Scenes = scenes });
            world.Scenes.Load(scene);
            return world;
        });
        game.Step(2);
        return game;
    }

    static void Expect(Simulation game, string scene, float after)
    {
        // The clock starts at the call, so time spent on earlier clicks does not count. The step
        // at the end gives the new scene a frame before the test goes on.
        var start = game.World.Time.RealNow;
        game.Until(() => game.World.Scenes.Current.Name == scene);
        Assert.Equal(after, game.World.Time.RealNow - start, tolerance: 0.1);
        game.Step();
    }
}
