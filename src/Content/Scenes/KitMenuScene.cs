/*
 * Lays out the kit's title screen: a card of three buttons over the valley picture, a popup that
 * asks before a saved visit is replaced, and a label for errors. Build makes one DravMainMenu
 * first, because the buttons take its methods as their handlers, and adds that same object to the
 * finished screen last. New game leads to confirmStartNewGame, while startNewGame hangs on the
 * popup's second button.
 */
namespace BranchLine.Content;

/// <summary>The title screen of the showroom. The player waits behind the picture, to be taken along into a room.</summary>
public static class KitMenuScene
{
    public static SceneDefinition Definition { get; } = new(KitScenes.Menu, "KitMenu", Build);

    static void Build(SceneObject root)
    {
        DevicePreferences.SetUpSwitches();
        KitCore.AddTo(root, new Spot(Vector3.Zero, 0), menu: GameMenu.Create);

        var menu = new DravMainMenu();
        var card = Ui.Card("Menu",
            Logo.Create(scale: 0.59f).With(it => it.Floats = false),
            Ui.Title("The showroom").Tinted(Theme.Accent).Centred(),
            Ui.Rule(),
            KitWidgets.Button("ContinueGameButton", "Continue", "play", menu.continueGame),
            KitWidgets.Button("NewGameButton", "New game", "star", menu.confirmStartNewGame),
            KitWidgets.Button("QuitGameButton", "Quit", "exit", menu.exitGame).Holding(Ui.KeyCap("Esc")));
        var error = Ui.Body("").Named("ErrorText").Outlined().Centred().At(Anchor.TopRight, -40, -40).Sized(700);
        var confirmation = Ui.Popup("NewGameConfirmationPanel", "Start again?",
            Ui.Body("This replaces your saved visit to the showroom. Your station is not affected.").Centred(),
            Ui.Row("Buttons",
                KitWidgets.Button("CancelNewGameButton", "Keep it", null, menu.hideNewGameConfirmationDialog).Growing(),
                KitWidgets.Button("ConfirmNewGameButton", "Start again", null, menu.startNewGame).Growing()));
        var train = Valley.LittleTrain().At(Anchor.Bottom, 220, Valley.DeckHeight);

        // Add acts on what AddChild returns, so the menu component goes on the screen's own
        // object, with the card, the popup and the error text below it.
        root.AddChild(Ui.Screen("DravMainMenu", CanvasOrder.Menu,
            Ui.Group("MenuCanvas", Valley.Create(train), card.At(Anchor.Left, 28).Sized(370), error, confirmation)
                .With(new PointerClaim { Modal = true }))).Add(menu);
    }
}
