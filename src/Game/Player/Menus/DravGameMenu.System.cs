/*
 * Holds what the buttons and toggles of the system tab call. Actions that leave the menu close it
 * through the interaction manager before they turn to the save manager. Option changes write to
 * the input manager, or go through the interaction manager for sensitivity, and then end in
 * RefreshOptions, which copies the current values back to the widgets and saves them.
 */
namespace BranchLine.Game;

// Saving, loading, leaving, and the look options.
public sealed partial class DravGameMenu
{
    public float minSensitivity = 0.5f;
    public float maxSensitivity = 32;

    static DravSaveLoadManager Saves => Singleton<DravSaveLoadManager>.Required;

    // The menu is closed through the interaction manager, so that the player is free even if no operation starts.
    public void SaveGame()
    {
        Interaction.closeMenu();
        Saves.SaveGame();
    }

    public void LoadGame()
    {
        Interaction.closeMenu();
        Saves.LoadGame();
    }

    public void showExitConfirmation()
    {
        exitConfirmationPanel?.Show();
        exitConfirmationButtons.FirstOrDefault()?.Focus();
    }

    /// <summary>
    /// The button that had the focus is hidden with the panel, so the focus goes back to the system
    /// tab.
    /// </summary>
    public void hideExitConfirmation()
    {
        exitConfirmationPanel?.Hide();
        SelectFirstSystemButton();
    }

    public void exitGameButtonPressed()
    {
        Interaction.closeMenu();
        Interaction.stopAllDiaryPlayback();
        Saves.ReturnToMainMenu();
    }

    public void changeMouseSensitivity(float amount)
    {
        var (before, wanted) = (Input.lookSensitivity.X, Input.lookSensitivity.X + amount);
        Interaction.changeMouseSensitivityFromMenu(Math.Clamp(wanted, minSensitivity, maxSensitivity));
        // An unchanged value means that the step was refused. At 32 with an amount of 0.5, the
        // wanted 32.5 is clamped back to 32, and the selected button shows the error.
        if (Input.lookSensitivity.X == before && World.Ui.Selected is DravMenuButton refused)
            menuButtonError(refused);
        RefreshOptions();
    }

    public void toggleLookSmoothing(bool on)
    {
        Input.lookSmoothing = on;
        RefreshOptions();
    }

    public void toggleUseGamepad(bool on)
    {
        Input.useGamepad = on;
        RefreshOptions();
    }

    public void toggleYAxisFlipForAll(bool on)
    {
        Input.FlipYAxisMouseOnly = Input.FlipYAxisGamepadOnly = on;
        RefreshOptions();
    }

    public void toggleYAxisFlipForMouseOnly(bool on)
    {
        Input.FlipYAxisMouseOnly = on;
        RefreshOptions();
    }

    public void toggleYAxisFlipForGamepadOnly(bool on)
    {
        Input.FlipYAxisGamepadOnly = on;
        RefreshOptions();
    }

    void RefreshSystemTab()
    {
        // Loading has to come before RefreshOptions, which ends by saving: the other way round,
        // the values in memory would be written over the stored ones before they were read.
        DravSaveLoadManager.Instance?.LoadGameOptions();
        RefreshOptions();
        // Without a save manager there counts as being no saved game, and the button is disabled.
        if (loadGameButton is { IsRunning: true })
            loadGameButton.SetEnabled(DravSaveLoadManager.Instance?.SavedGameExists() ?? false);
        SelectFirstSystemButton();
    }

    void SelectFirstSystemButton() => systemButtons.FirstOrDefault(button => button.IsRunning)?.Focus();

    /// <summary>
    /// ForceToggleState raises no event, so setting the toggles here does not call back into the
    /// toggle methods above.
    /// </summary>
    void RefreshOptions()
    {
        mouseSensitivityValueText?.Text = FormattableString.Invariant($"{Input.lookSensitivity.X:F1}");
        lookSmoothingToggle?.ForceToggleState(Input.lookSmoothing);
        useGamepadToggle?.ForceToggleState(Input.useGamepad);
        flipMouseYAxisToggle?.ForceToggleState(Input.FlipYAxisMouseOnly);
        flipGamepadYAxisToggle?.ForceToggleState(Input.FlipYAxisGamepadOnly);
        DravSaveLoadManager.Instance?.SaveGameOptions();
    }
}
