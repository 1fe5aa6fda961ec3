/*
 * Builds the tabbed menu in two forms from one method: the full one, and one that shows only the
 * look and control settings. Build creates the menu script first, because the tabs, buttons and
 * toggles are all bound to methods of that instance, and attaches it to the screen at the end.
 * Both forms contain the same parts, and the flag only decides which are active, which tab is set
 * and how wide the card is.
 */
using static BranchLine.Game.DravGameMenu;

namespace BranchLine.Content;

/// <summary>The templates of the tabbed menu.</summary>
public static class GameMenu
{
    /// <summary>
    /// One press of a sensitivity button passes this, with a minus sign for down. By the figures in
    /// KeyBindings, a step of 0.5 is worth 0.5 x 0.04 = 0.02 degrees for a pixel.
    /// </summary>
    const float SensitivityStep = 0.5f;

    public static SceneObject Create() => Build(controlsOnly: false);

    /// <summary>The station's controls menu: the system tab alone, without the kit's own save, load and exit.</summary>
    public static SceneObject Controls() => Build(controlsOnly: true);

    /// <summary>
    /// With controlsOnly the tab is set to SYSTEM, since the row of tabs that could choose it is
    /// hidden. The close button goes through the interaction manager and not through this menu, and
    /// does nothing while there is no manager instance.
    /// </summary>
    static SceneObject Build(bool controlsOnly)
    {
        var menu = new DravGameMenu
        {
            previouslySelectedTab = controlsOnly ? eMenuTab.SYSTEM : eMenuTab.ITEMS,
            shakeUIOnError = true,
            jiggleDistance = 5,
            menuOpen = Sounds.MenuOpen,
            menuClose = Sounds.MenuClose,
            menuSelect = Sounds.ButtonHover,
            menuTabSelect = Sounds.ButtonClick,
            menuBack = Sounds.PutBack,
            menuError = Sounds.Refusal,
            menuDiaryPlayback = Sounds.SwitchTap,
            menuDiaryStop = Sounds.DoorLatch,
            menuPageTurn = Sounds.PageTurn,
        };

        // All three are built in either form. The title and the tabs both grow to fill the
        // heading, so just one of them may be active at a time.
        var (title, tabs, game) = (Ui.Title("Look and controls", 30).Growing(), Tabs(menu), GameButtons(menu));
        title.Owner.Active = controlsOnly;
        tabs.Owner.Active = game.Owner.Active = !controlsOnly;

        // Escape reaches the menu as its close button, which backs out of one thing at a time.
        var close = Ui.Button("CloseMenuButton", "Close").Holding(Ui.KeyCap(Key.Escape, Key.PadB))
            .With(it => it.Navigable = false)
            .Calling(() => DravInteractionManagerScript.Instance?.closeMenu());
        // The options grow into whatever the game buttons leave, so they have the whole row when
        // those are inactive.
        var system = Ui.Row("SystemPanel", game, Options(menu).Growing()).AsRow(gap: 28, align: Anchor.Top).Filling();
        // The lists and the system panel are children of a plain rectangle, not of a row, so they
        // share the same space. The height is fixed, and the card keeps its size whichever of them
        // shows.
        var page = Ui.New("Page", new UiRect(), [.. MenuLists.Create(menu), system]).Sized(0, MenuLists.Height);
        var card = Ui.Card("Card", Ui.Row("Heading", title, tabs, close), Ui.Rule(), page).Sized(controlsOnly ? 620 : 960);

        // The confirmation comes after the card, so that it is drawn on top. The menu added here
        // must be the instance that the widgets were bound to, or their clicks would reach another
        // one.
        return Ui.Screen("DravGameMenu", CanvasOrder.Menu, Ui.Backdrop("MenuCanvas", card, ExitConfirmation(menu)))
            .With(menu).With(new AudioSource());
    }

    /// <summary>
    /// The caps at the two ends only picture the keys. The keys themselves are bound in
    /// KeyBindings, as Gamepad Previous Tab and Gamepad Next Tab, so a change there needs one here.
    /// </summary>
    static UiRect Tabs(DravGameMenu menu)
    {
        return Ui.Row("Tabs",
            Ui.KeyCap(Key.Q, Key.PadLeftShoulder),
            Tab("ItemsTab", "Items", eMenuTab.ITEMS),
            Tab("AudioDiariesTab", "Recordings", eMenuTab.AUDIO_DIARIES),
            Tab("NotesTab", "Notes", eMenuTab.NOTES),
            Tab("SystemTab", "System", eMenuTab.SYSTEM),
            Ui.KeyCap(Key.E, Key.PadRightShoulder)).AsRow(gap: 6, align: Anchor.Left).Growing();

        // The tab is passed as the number of its eMenuTab member, so the order of the tabs on
        // screen can change without altering what they open.
        DravMenuTab Tab(string name, string text, eMenuTab tab) =>
            KitWidgets.Tab(name, text, () => menu.changeMenuTabTo((int)tab));
    }

    /// <summary>
    /// Saving and loading act at once, but the exit button only brings up the confirmation; the
    /// exit itself is called from there.
    /// </summary>
    static UiRect GameButtons(DravGameMenu menu) => Ui.Column("Game",
        KitWidgets.Button("SaveGameButton", "Save game", "save", menu.SaveGame).Sized(0, KitWidgets.RowHeight),
        KitWidgets.Button("LoadGameButton", "Load game", "load", menu.LoadGame).Sized(0, KitWidgets.RowHeight),
        KitWidgets.Button("ExitGameButton", "Exit to menu", "exit", menu.showExitConfirmation).Sized(0, KitWidgets.RowHeight),
        Ui.Body("A saved game holds both rooms and all that you carry.", Theme.SmallSize).Tinted(Theme.QuietText).Centred())
        .Sized(280);

    /// <summary>
    /// The sensitivity row holds two buttons, and so is a plain row and not one widget; its padding
    /// and height repeat those of KitWidgets.Row to line up with the toggles. Each toggle hands its
    /// new state to the menu, while the last two buttons pass a fixed true or false for mouse and
    /// stick together.
    /// </summary>
    static UiRect Options(DravGameMenu menu) => Ui.Column("Options",
        Ui.Row("Sensitivity",
                KitWidgets.Mark("eye"),
                Ui.Body("Look sensitivity").Growing(),
                KitWidgets.Button("SensitivityDown", "", "page-back", () => menu.changeMouseSensitivity(-SensitivityStep)),
                Ui.Title("").Named("MouseSensitivityValue").Centred().Sized(68),
                KitWidgets.Button("SensitivityUp", "", "page-on", () => menu.changeMouseSensitivity(SensitivityStep)))
            .AsRow(padX: 16).Sized(0, KitWidgets.RowHeight),
        KitWidgets.Toggle("LookSmoothingToggle", "Smooth the look", "smoothing", menu.toggleLookSmoothing),
        KitWidgets.Toggle("FlipMouseYAxisToggle", "Invert the mouse, up and down", "invert", menu.toggleYAxisFlipForMouseOnly),
        KitWidgets.Toggle("UseGamepadToggle", "Use a gamepad (quicker sticks)", "gamepad", menu.toggleUseGamepad),
        KitWidgets.Toggle("FlipGamepadYAxisToggle", "Invert the stick, up and down", "invert",
            menu.toggleYAxisFlipForGamepadOnly),
        Ui.Row("FlipAll",
            KitWidgets.Button("FlipBothButton", "Invert both", null, () => menu.toggleYAxisFlipForAll(true)).Growing(),
            KitWidgets.Button("FlipNeitherButton", "Invert neither", null, () => menu.toggleYAxisFlipForAll(false)).Growing()));

    /// <summary>
    /// Stay only hides the panel again. Leave is the one button here that calls the menu's exit.
    /// </summary>
    static Image ExitConfirmation(DravGameMenu menu) => Ui.Popup("ExitConfirmationPanel", "Leave the showroom?",
        Ui.Body("Anything you have done since you last saved will be lost.").Centred(),
        Ui.Row("Buttons",
            KitWidgets.Button("CancelExitButton", "Stay", null, menu.hideExitConfirmation).Growing(),
            KitWidgets.Button("ConfirmExitButton", "Leave", "exit", menu.exitGameButtonPressed).Growing()));
}
