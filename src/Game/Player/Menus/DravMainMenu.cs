/*
 * Runs the title screen, whose buttons call its public methods. OnFirstFrame finds the parts by
 * name and finishes by hiding the confirmation, which also sets up the buttons. A new game starts
 * at once when there is no save, and otherwise only after the confirmation. Whenever the
 * confirmation goes away, RefreshButtons asks the save manager again whether there is a game to
 * continue, and places the focus to match.
 */
namespace BranchLine.Game;

/// <summary>The kit's own title screen: new game, continue, quit.</summary>
public sealed class DravMainMenu : Component
{
    SceneObject? menuCanvas, newGameConfirmationPanel;
    DravMenuButton? newGameButton, continueGameButton, quitGameButton;
    DravMenuButton[] newGameConfirmationButtons = [];
    Label? errorText;

    static DravSaveLoadManager Saves => Singleton<DravSaveLoadManager>.Required;

    public void confirmStartNewGame()
    {
        // With no saved game there is nothing to lose, so the question is skipped.
        if (!Saves.SavedGameExists())
        {
            startNewGame();
            return;
        }
        newGameConfirmationPanel?.Show();
        newGameConfirmationButtons.FirstOrDefault()?.Focus();
    }

    public void startNewGame()
    {
        // The scene changes only if the new game could be set up. On failure the player stays here
        // and reads the message.
        if (Saves.StartANewGame())
        {
            // Clears the message of an earlier failed attempt.
            errorText?.Text = "";
            Saves.ChangeSceneToNoSave(Saves.FirstLevelSceneBuildIndex);
            return;
        }
        errorText?.Text = $"Something went wrong. Do you have read/write permissions to '{World.DataFolder}'?";

        // The confirmation would cover the message.
        hideNewGameConfirmationDialog();
    }

    public void hideNewGameConfirmationDialog()
    {
        newGameConfirmationPanel?.Hide();
        RefreshButtons();
    }

    public void continueGame() => Saves.LoadGame();

    public void exitGame() => World.Quit();

    protected override void OnFirstFrame()
    {
        menuCanvas = Owner.FindInTree("MenuCanvas");
        errorText = Find<Label>("ErrorText");
        // The label is looked up beneath the canvas, so this one check catches a missing canvas as
        // well.
        if (errorText is null)
            Log.Error("DravMainMenu:: Cannot find MenuCanvas or ErrorText! Did you rename or remove them?");

        newGameButton = Find<DravMenuButton>("NewGameButton");
        continueGameButton = Find<DravMenuButton>("ContinueGameButton");
        quitGameButton = Find<DravMenuButton>("QuitGameButton");
        if (newGameButton is null || continueGameButton is null || quitGameButton is null)
            Log.Error("DravMainMenu:: Cannot find one or more of the menu buttons! Did you rename or remove them?");

        newGameConfirmationPanel = menuCanvas?.FindInTree("NewGameConfirmationPanel");
        if (newGameConfirmationPanel is null)
            Log.Error("DravMainMenu:: Cannot find one or more of the menu panels! Did you rename or remove them?");
        newGameConfirmationButtons = [.. newGameConfirmationPanel?.AllInTree<DravMenuButton>() ?? []];
        // Puts the screen in its starting state: confirmation hidden, buttons enabled, focus set.
        // It has to follow the lookups, because it works on the fields they fill.
        hideNewGameConfirmationDialog();
    }

    protected override void OnFrame()
    {
        if (World.Input.WentDown(Key.Escape))
            exitGame();
    }

    T? Find<T>(string name) where T : class => menuCanvas?.FindInTree(name)?.Get<T>();

    void RefreshButtons()
    {
        // Read once, so that the enabled state, the focus and SelectedAtFirst agree. With a save,
        // Continue is enabled and focused; without one it is disabled and New Game takes the
        // focus.
        var canContinue = Saves.SavedGameExists();
        newGameButton?.enableButton();
        quitGameButton?.enableButton();
        continueGameButton?.SetEnabled(canContinue);
        (canContinue ? continueGameButton : newGameButton)?.Focus();

        // A dialog that opens over the menu takes the selection, and Enter would do nothing once it has gone.
        continueGameButton?.SelectedAtFirst = canContinue;
        newGameButton?.SelectedAtFirst = !canContinue;
    }
}
