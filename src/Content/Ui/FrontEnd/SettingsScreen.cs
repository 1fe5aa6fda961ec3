/*
 * Builds the settings panel for two places through one private Add, which makes the controls and
 * hands them to a SettingPopup that runs them. The main menu brings its own opening button; the
 * station has one made here, along with its ambience. The inGameplay flag decides the closing
 * button's caption and whether the ways to the main menu and the controls are offered.
 */
namespace BranchLine.Content;

/// <summary>The settings panel of the main menu and of the station.</summary>
public static class SettingsScreen
{
    /// <summary>Of the station's button: enough for the longer of its key caps, the gamepad's.</summary>
    public const float OpenerWidth = 148;

    public static SettingPopup AddToMenu(SceneObject scene, Button opener) => Add(scene, opener, inGameplay: false);

    /// <summary>Adds the panel, the button that opens it, and the ambience that it switches.</summary>
    public static SettingPopup AddToStation(SceneObject scene)
    {
        var opener = Ui.KeyButton("Settings", "Settings", Key.Escape, Key.PadStart)
            .Sized(OpenerWidth, 40).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).With(new KeptClear());
        var cog = Ui.Icon("settings", 22).Tinted(Theme.Text).At(Anchor.Left, 23).Hidden();
        // The key cap is taken to be the button's first child, so nothing may be put in front of
        // it. The cog starts hidden, and EscapeInPlay shows it when the key cap is faded out.
        opener.Holding(cog).With(new EscapeInPlay { KeyCap = opener.Owner.Children[0].Add(new UiGroup()), StandIn = cog });

        // On the lowest canvas, so that any other button with the same key comes first.
        scene.AddChild(Ui.Screen("SettingsButton", CanvasOrder.Backmost, opener.With(new GivesWayToPopups())));

        var settings = Add(scene, opener, inGameplay: true);
        // Plays from the start but at volume 0, so it is not heard until its volume is raised. The
        // popup reaches it through OtherBGLoops.
        var ambience = new AudioSource { Clip = Sounds.Ambience, Loop = true, PlayWhenEnabled = true, Volume = 0 };
        settings.OtherBGLoops = [scene.AddChild("Ambience").Add(ambience)];
        return settings;
    }

    static SettingPopup Add(SceneObject scene, Button opener, bool inGameplay)
    {
        // Shares Escape and Start with the station's opening button, so the key that opens the
        // panel also closes it.
        var close = Ui.MainButton("CloseSettings", inGameplay ? "Resume" : "Done", null, Key.Escape, Key.PadB, Key.PadStart);
        // Made for the main menu too, but inactive there, so HomeButton is set in both places.
        var home = Ui.Button("Home", "Main menu", "home").With(it => it.Owner.Active = inGameplay);
        var controls = Ui.Button("ControlsMenu", "Look and controls", "eye", Key.M, Key.PadBack)
            .With(it => it.Owner.Active = inGameplay).Calling(OpenControlsMenu);
        var panel = Ui.Popup("SettingsPanel", "Settings",
            Switch("Effects", "Sound effects", "sound", out var effectsOn, out var effectsOff),
            Switch("Music", "Music", "music", out var musicOn, out var musicOff),
            Switch("Vibration", "Gamepad vibration", "gamepad", out var vibrationOn, out var vibrationOff),
            controls,
            Ui.Rule(),
            Ui.Row("Buttons", home.Growing(), close.Growing()));

        // The pair captioned "Sound effects" is handed over as MusicButtonOn and MusicButtonOff,
        // and the pair captioned "Music" as VolumeButtonOn and VolumeButtonOff. Go by the captions
        // when following a switch into SettingPopup.
        return scene.AddChild(Ui.Screen("SettingsScreen", CanvasOrder.Settings, panel)).Add(new SettingPopup
        {
            inGameplay = inGameplay,
            SettingPanelPopup = panel,
            SettingOpenButton = opener,
            SettingCloseButton = close,
            HomeButton = home,
            MusicButtonOn = effectsOn,
            MusicButtonOff = effectsOff,
            VolumeButtonOn = musicOn,
            VolumeButtonOff = musicOff,
            VibrationButtonOn = vibrationOn,
            VibrationButtonOff = vibrationOff,
        });
    }

    // Backing out of the controls goes back to the settings, one step, as it came.
    static void OpenControlsMenu()
    {
        // The settings close before the controls open. Only if that menu really became active is
        // it told to reopen them when it is left; otherwise they simply stay closed.
        var settings = SettingPopup.instance;
        settings?.settingPanelClose();
        DravInteractionManagerScript.Instance?.OpenMenuFromAnyHands();
        if (DravMenu.Instance is DravGameMenu { menuActive: true } menu && settings is not null)
            menu.OpenedFrom = settings.settingPanelOpen;
    }

    /// <summary>
    /// A switch is two buttons in one row, one for each state. Off starts hidden, and whoever holds
    /// the pair must show one and hide the other.
    /// </summary>
    static UiRect Switch(string name, string caption, string icon, out Button on, out Button off) => Ui.Row(name,
        Ui.Icon(icon, 30).Tinted(Theme.Accent),
        Ui.Body(caption, 22).Growing(),
        on = Position(name + "On", "On", Palette.Done, Theme.Ink, knobAt: Anchor.Right),
        off = Position(name + "Off", "Off", Theme.Well, Theme.QuietText, knobAt: Anchor.Left).Hidden());

    static Button Position(string name, string word, Color ground, Color ink, Vector2 knobAt)
    {
        // Turns both offsets towards the middle. With the knob on the right it is -1: the knob
        // moves 5 in from the edge, and the word 14 to the left to make room.
        var inwards = knobAt == Anchor.Left ? 1 : -1;
        return Ui.Clickable(Ui.Box(name, ground, radius: 20,
            Ui.Text(word, Theme.SmallSize, ink, bold: true).At(Anchor.Centre, 14 * inwards),
            Ui.Box("Knob", ink, radius: 15).At(knobAt, 5 * inwards).Sized(30, 30)).Sized(96, 40));
    }
}
