/*
 * Runs one operation at a time as a state machine that OnFrame moves on. Begin suspends the
 * player, shows the loading screen and starts the first step. AdvanceSceneChange and AdvanceLoad
 * start each further step once the progress flag of the one before is down. WaitForThePlayerToRead
 * then holds the screen in UX_WAIT until End hides it and sets the status back to IDLE. A failed
 * step leaves its message in failureNotice, and the operation still runs to its end.
 */
namespace BranchLine.Game;

// Saving, loading and changing scene, each a few frames long, behind the loading screen.
public sealed partial class DravSaveLoadManager
{
    public enum eOperationStatus
    {
        /// <summary>
        /// IDLE and UX_WAIT are states and not requests: OpeningWordsOf has no words for them, so
        /// Begin turns them down.
        /// </summary>
        IDLE, SAVING_GAME, LOADING_GAME, CHANGING_SCENE, CHANGING_SCENE_NOSAVE, RETURN_TO_MAIN_MENU, UX_WAIT,
    }

    /// <summary>
    /// IDLE must stay first here and in eLoadGameStatus, because WaitForThePlayerToRead resets both
    /// with default.
    /// </summary>
    public enum eChangeSceneStatus { IDLE, SAVING, LOADING_NEXT_SCENE, RESTORING_SCENE_DATA }

    public enum eLoadGameStatus { IDLE, LOADING_LAST_SCENE, RESTORING_SCENE_DATA }

    /// <summary>Seconds for which the loading screen stays up to tell of a failure.</summary>
    const float FailureDisplayTime = 2;

    eChangeSceneStatus changeSceneStatus;
    eLoadGameStatus loadGameStatus;
    int previousSceneIndex = -1, destinationSceneIndex = -1;
    /// <summary>
    /// The steps of an operation are chained by these: the next one starts only in a frame that
    /// finds the flag of the last one down.
    /// </summary>
    bool savingInProgress, loadingLevelInProgress, restoringDataInProgress;
    bool resetPlayerLook, returningToMainMenu;
    double operationStartTime;

    /// <summary>What went wrong in this operation, in the player's words.</summary>
    string? failureNotice;

    public eOperationStatus OperationStatus { get; private set; }

    /// <summary>An operation is running, and a request for another is ignored.</summary>
    public bool IsBusy => OperationStatus != eOperationStatus.IDLE;

    static DravInteractionManagerScript Interaction => Singleton<DravInteractionManagerScript>.Required;

    public void SaveGame() => Begin(eOperationStatus.SAVING_GAME, World.Scenes.Current.Index);

    public void LoadGame()
    {
        // The index is checked before Begin, so without a saved game the loading screen does not
        // open and play is not suspended.
        if (ReadSavedSceneIndex() is var scene && scene != invalidSceneIndexToken)
        {
            Begin(eOperationStatus.LOADING_GAME, scene);
            return;
        }
        Log.Error("LoadGame():: Call to SavedGameExists() failed. This function should not have been called. " +
            "Did you blend debug keys and regular UI calls to Save/Load functions?");
    }

    public void ChangeSceneToAndAutoSave(int sceneIndex) => Begin(eOperationStatus.CHANGING_SCENE, sceneIndex);

    public void ChangeSceneToNoSave(int sceneIndex) => Begin(eOperationStatus.CHANGING_SCENE_NOSAVE, sceneIndex);

    public void ReturnToMainMenu() => Begin(eOperationStatus.RETURN_TO_MAIN_MENU, mainMenuSceneBuildIndex);

    protected override void OnFrame()
    {
        if (!IsBusy)
            return;

        progressSpinner?.LocalRotation *= Rotations.Euler(0, 0, -spinnerRotationRate * Time.Delta);
        switch (OperationStatus)
        {
            // While the flag is up no case matches, so the frame does nothing more and the test
            // comes round again in the next.
            case eOperationStatus.SAVING_GAME when !savingInProgress:
                WaitForThePlayerToRead();
                break;
            case eOperationStatus.LOADING_GAME:
                AdvanceLoad();
                break;
            case eOperationStatus.CHANGING_SCENE or eOperationStatus.CHANGING_SCENE_NOSAVE:
            case eOperationStatus.RETURN_TO_MAIN_MENU:
                AdvanceSceneChange();
                break;
            // The time runs from Begin, so the steps themselves count towards it: if a load fails
            // after half a second, the notice stays for about another second and a half.
            case eOperationStatus.UX_WAIT when
                Time.Now - operationStartTime > (failureNotice is null ? minimumUIDisplayTime : FailureDisplayTime):
                End();
                break;
        }
    }

    void Begin(eOperationStatus operation, int destination)
    {
        // A request made while busy is dropped without a log entry, because IsBusy is tested
        // first. Nothing has been changed before both tests pass.
        if (IsBusy || OpeningWordsOf(operation) is not { } words)
            return;

        Interaction.stopAllDiaryPlayback();
        (OperationStatus, operationStartTime, failureNotice) = (operation, Time.Now, null);
        returningToMainMenu = operation == eOperationStatus.RETURN_TO_MAIN_MENU;
        resetPlayerLook = operation is eOperationStatus.CHANGING_SCENE or eOperationStatus.CHANGING_SCENE_NOSAVE;
        destinationSceneIndex = destination;
        // Holds the scene being left for the two kinds of scene change. For other operations it is
        // the invalid token, so that no earlier origin lingers.
        previousSceneIndex = resetPlayerLook ? World.Scenes.Current.Index : invalidSceneIndexToken;

        statusText?.Text = words;
        progressSpinner?.LocalRotation = Quaternion.Identity;
        loadingUIParentCanvas?.Show();
        // End undoes this and the hiding below, except on the way to the main menu, where
        // resetPlayerOnReturnToMainMenu is called instead.
        Interaction.suspendPlayerAndInteraction();
        Interaction.Owner.Hide();

        switch (operation)
        {
            case eOperationStatus.SAVING_GAME:
                StartSaving(fullSave: true);
                break;
            case eOperationStatus.CHANGING_SCENE:
                // Only the working file of the scene being left is written here. Player and
                // inventory are not saved, and stay in memory across the change.
                changeSceneStatus = eChangeSceneStatus.SAVING;
                StartSaving(fullSave: false);
                break;
            case eOperationStatus.LOADING_GAME:
                loadGameStatus = eLoadGameStatus.LOADING_LAST_SCENE;
                LeaveScene();
                break;
            default:
                // A change without saving and the return to the main menu both come here, and join
                // the scene change at its second step.
                changeSceneStatus = eChangeSceneStatus.LOADING_NEXT_SCENE;
                LeaveScene();
                break;
        }
    }

    /// <summary>
    /// A null makes Begin refuse the operation, so a new kind of operation needs its words here.
    /// </summary>
    static string? OpeningWordsOf(eOperationStatus operation)
    {
        var words = operation switch
        {
            eOperationStatus.SAVING_GAME => "Saving Game...",
            eOperationStatus.LOADING_GAME => "Loading Scene...",
            eOperationStatus.CHANGING_SCENE or eOperationStatus.CHANGING_SCENE_NOSAVE => "Changing Scene...",
            eOperationStatus.RETURN_TO_MAIN_MENU => "Returning to Main Menu...",
            _ => null,
        };
        if (words is null)
            Log.Error($"Bad operation type '{operation}'");
        return words;
    }

    void StartSaving(bool fullSave)
    {
        // Raised before the routine starts, since Save lowers it: in the other order, a routine
        // that ran at once would leave it up.
        savingInProgress = true;
        StartRoutine(Save(fullSave));
    }

    void AdvanceSceneChange()
    {
        switch (changeSceneStatus)
        {
            // Waits for the save to end, not to succeed. After a failed one the change goes on,
            // and the notice is shown at the end.
            case eChangeSceneStatus.SAVING when !savingInProgress:
                changeSceneStatus = eChangeSceneStatus.LOADING_NEXT_SCENE;
                statusText?.Text = $"Loading Scene {destinationSceneIndex}...";
                LeaveScene();
                break;
            case eChangeSceneStatus.LOADING_NEXT_SCENE when !loadingLevelInProgress:
                changeSceneStatus = eChangeSceneStatus.RESTORING_SCENE_DATA;
                StartRestoring("Restoring Data...", fullLoad: false);
                break;
            case eChangeSceneStatus.RESTORING_SCENE_DATA when !restoringDataInProgress:
                WaitForThePlayerToRead();
                // Only scene changes need this. In a whole-game load, relocatePlayer has already
                // put back the saved state.
                PlaceAtEntrance();
                break;
        }
    }

    void AdvanceLoad()
    {
        switch (loadGameStatus)
        {
            case eLoadGameStatus.LOADING_LAST_SCENE when !loadingLevelInProgress:
                loadGameStatus = eLoadGameStatus.RESTORING_SCENE_DATA;
                StartRestoring("Restoring saved game data...", fullLoad: true);
                break;
            case eLoadGameStatus.RESTORING_SCENE_DATA when !restoringDataInProgress:
                WaitForThePlayerToRead();
                break;
        }
    }

    void StartRestoring(string words, bool fullLoad)
    {
        // RestoreScene does all its work within this call and lowers the flag itself, so the next
        // frame can move on.
        restoringDataInProgress = true;
        statusText?.Text = words;
        RestoreScene(fullLoad);
    }

    void WaitForThePlayerToRead()
    {
        (OperationStatus, changeSceneStatus, loadGameStatus) = (eOperationStatus.UX_WAIT, default, default);
        // Replaces the words of the last step, so the player reads of the failure while the screen
        // is still up.
        if (failureNotice is not null)
            statusText?.Text = failureNotice;
    }

    void End()
    {
        loadingUIParentCanvas?.Hide();
        OperationStatus = eOperationStatus.IDLE;
        SetPlayerSolid(true);
        if (returningToMainMenu)
        {
            // Both calls are needed to empty the hand, as each destroys the held object only if it
            // is of its own kind.
            Logic.removeAllInventoryInWorld(removeHeldObject: true);
            Logic.removeAllPickupsInWorld(removeHeldObject: true);
            Interaction.resetPlayerOnReturnToMainMenu();
            return;
        }

        Interaction.Owner.Show();
        // The look is reset only after a scene change, so saving or loading leaves it alone.
        Interaction.resumePlayerAndInteraction(resetPlayerLook);
        DravInputManager.Instance?.FlushInputs();
    }
}
