/*
 * Builds the main menu in two layers: a live 3D view from AddView, and a screen with the card and
 * two popups. The widgets are made first and handed by property to _1MainMenu; further handlers
 * are attached once that component exists. The small builders return a widget for the layout and
 * give its buttons back through out parameters, so that the same object is both shown and wired.
 */
namespace BranchLine.Content;

/// <summary>The main menu, before a live view of the station front.</summary>
public static class MainMenuScene
{
    const float CardWidth = 370;

    public static SceneDefinition Definition { get; } = new(SceneFlow.MainMenu, "MainMenu", Build, StationSite.Prepare);

    static void Build(SceneObject root)
    {
        AddView(root);
        var sound = SoundRig.AddTo(root);

        var play = Ui.MainButton("Play", "Play", "play", Key.Enter).Sized(0, 64);
        play.Owner.LocalScale = new(0.94f);
        var intro = Ui.Button("Intro", "Play with intro", "film");
        var settings = Ui.Button("Settings", "Settings", "settings");
        var exit = Ui.Button("Exit", "Exit", "exit");
        var links = Ui.Row("Links", Link("Privacy", "shield", out var privacy), Link("Website", "globe", out var website),
            Link("Rate", "star", out var rate)).AsRow(gap: 8);
        var logo = Logo.Create(scale: 0.59f).With(it => it.Floats = false);
        var card = Ui.Card("Menu", logo, play, intro, settings, exit, Ui.Rule(), links).At(Anchor.Left, 28).Sized(CardWidth);

        // Both popups have to exist before the screen, which takes them as children, and before
        // _1MainMenu, which takes their buttons.
        var privacyPopup = PrivacyPopup(out var readPolicy, out var policyOk);
        var exitPopup = ExitPopup(out var yes, out var no);
        var screen = Ui.Screen("MainMenu", CanvasOrder.Menu, card, privacyPopup, exitPopup)
            .With(new PointerClaim { Modal = true });
        var menu = root.AddChild(screen).Add(new _1MainMenu
        {
            PlayBtn = play,
            PrivacyPopup = privacyPopup,
            PolicyBtn = privacy,
            PolicyOkBtn = policyOk,
            VisitWebBtn = website,
            RateusBtn = rate,
            ExitPopup = exitPopup,
            YesBtn = yes,
            NoBtn = no,
            WebsiteAddress = WebPages.Home,
            PolicyAddress = WebPages.Privacy,
        });
        // The analytics instance is looked up at the press, not now, and a press goes unrecorded
        // when there is none.
        play.Calling(() => PrimaryAnalytics.Instance?.PlayBtnPress());
        rate.Calling(() => PrimaryAnalytics.Instance?.RateUs());
        yes.Calling(() => PrimaryAnalytics.Instance?.ApplicationQuit(Definition.Name));
        intro.Calling(() => menu.PlayThrough(IntroScene.Definition.Name));
        exit.Calling(sound.ButtonSound).Calling(menu.AskToExit);
        readPolicy.Calling(menu.VisitWebsitePolicy);
        SettingsScreen.AddToMenu(root, settings);
    }

    static void AddView(SceneObject root)
    {
        StationSite.AddScenery(root).Power = 1;
        Billboard.AddLettering(root);
        StationDoors.AddShutEntrance(root);
        root.AddChild(Train.Create(firstArrival: 12));
        var eye = root.AddChild("Camera", at: new(0.4f, 4.6f, -22.5f));
        // From x 0.4, z -22.5 to x -4.9, z 0 is 5.3 sideways over 22.5 ahead: a turn of about 13
        // degrees towards negative x, with a drop of 0.2. Move position and target together to
        // keep the framing.
        eye.LookAt(new(-4.9f, 4.4f, 0));
        eye.Add(new Camera { IsMain = true, FieldOfView = 55 });
        eye.Add(new CameraShake { bigRadius = 0.7f, bigSpeed = 0.07f, smallRadius = 0 });
    }

    /// <summary>
    /// The assignment is also the result, so the row and _1MainMenu get the same button. The name
    /// serves as the visible text too.
    /// </summary>
    static Button Link(string name, string icon, out Button button) => button =
        Ui.Clickable(Ui.Box(name, Theme.Button.Faded(0.45f), radius: 12,
                Ui.Icon(icon, 24).Tinted(Theme.Accent), Ui.Text(name, Theme.SmallSize, Theme.Text).Centred()))
            .AsColumn(gap: 2, padY: 8).Growing();

    /// <summary>
    /// OK takes the confirming and the cancelling keys alike, since the popup only informs and
    /// there is nothing to refuse.
    /// </summary>
    static Image PrivacyPopup(out Button read, out Button ok) => Ui.Popup("PrivacyPopup", "Your privacy",
        Ui.Body("Branch Line needs no account. Your progress, your settings and the game's records are kept in a folder on " +
            "this computer, and nothing leaves it unless you set that up yourself."),
        Ui.Row("Buttons",
            read = Ui.Button("ReadPolicy", "Full policy", "globe").Growing(),
            ok = Ui.MainButton("PolicyOk", "OK", null, Key.Enter, Key.Escape, Key.PadB).Growing()));

    /// <summary>
    /// Escape and the pad's B belong to No and Enter to Yes, so a key pressed to back out does not
    /// confirm leaving.
    /// </summary>
    static Image ExitPopup(out Button yes, out Button no) => Ui.Popup("ExitPopup", "Leaving so soon?",
        Ui.Body("Your station will be here when you come back.").Centred(),
        Ui.Row("Buttons",
            no = Ui.Button("No", "No", null, Key.Escape, Key.PadB).Growing(),
            yes = Ui.MainButton("Yes", "Yes", null, Key.Enter).Growing()));
}
