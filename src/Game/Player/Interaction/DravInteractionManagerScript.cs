/*
 * Finds the player, HUD, inventory and sound sources once, then runs one step of the current
 * interaction state per frame. OnCreated claims the single instance, OnFirstFrame prepares the HUD
 * and calls initialize, and OnFrame hands over to the method for the state. Missing companions are
 * logged and left null, so code that uses them must allow for null. OnFrame does nothing until
 * initialize has succeeded and the camera, input, HUD and controller exist.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

/// <summary>
/// Turns the player's view and buttons into interactions. This file sets it up and lays out its frame; each duty
/// (targeting, using, holding, docking and so on) has a file of its own, with the fields that belong to it.
/// </summary>
public sealed partial class DravInteractionManagerScript : Component
{
    SceneObject? thePlayer;
    DravInventoryManagerScript? inventoryManager;
    DravHUD? myHUD;
    AudioSource? audioDiaryPlayer, secondaryInteractionSoundPlayer, journalSFXPlayer, genericSFXPlayer;
    bool initialized;

    public static DravInteractionManagerScript? Instance => Singleton<DravInteractionManagerScript>.Instance;

    static DravInputManager Input => Singleton<DravInputManager>.Required;
    static Camera View => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>
    /// Looked up afresh on each use, so a player that has been destroyed reads as null instead of
    /// leaving a stale component behind.
    /// </summary>
    DravFirstPersonController? Controller => thePlayer.IfAlive()?.Get<DravFirstPersonController>();
    DravMouseLook? Look => thePlayer.IfAlive()?.Get<DravMouseLook>();
    ToolsManager? ToolBelt => thePlayer.IfAlive()?.Get<ToolsManager>();

    /// <summary>Runs once. Without a player it does not count, and a later call tries again.</summary>
    public void initialize()
    {
        if (initialized)
            return;

        // Comes before the player check, so it runs again, with a new DravHUDData, on each call
        // that has to retry.
        FindCompanions();
        if (DravPlayer.Instance is not { } player)
        {
            Log.Error("DravPlayer.Instance is null!");
            return;
        }

        // Set as soon as a player instance is found; missing sound sources or a missing menu found
        // below are logged but not retried.
        initialized = true;
        thePlayer = player.Owner.IfAlive();
        if (thePlayer is null)
            Log.Error("DravInteractionManagerScript:: Player could not be found!");
        FindSoundPlayers(player.Owner);
        PlaceLocations();
        if (DravMenu.Instance is null)
        {
            Log.Error("DravInteractionManagerScript:: There is no DravMenu present in your scene. This will mean openMenu() and "
                + "closeMenu() won't function as expected but the game will still run.");
        }

        // The slowed sensitivities are multiples of the remembered one, so it must be read first.
        // Both it and the field of view are taken here, before any zoom can change them.
        rememberStartingMouseSensitivity();
        refreshAlternateMouseSensitivities();
        unZoomedFOV = View.FieldOfView;
        // Used as a reset: it hides the journal page, clears the journal fields and gives the
        // player control.
        closeJournal(playSound: false);
        setCursorVisibility(false);
    }

    protected override void OnCreated() => Singleton<DravInteractionManagerScript>.ClaimOrDestroy(
        this, "DravInteractionManager:: Duplicate instance of DravInteractionManager, deleting second one.");

    protected override void OnFirstFrame()
    {
        // The HUD goes first because initialize already calls it through closeJournal.
        DravHUD.Instance?.initialize();
        initialize();
    }

    protected override void OnFrame()
    {
        // Input and View throw when their object is missing, so such frames are skipped whole.
        if (!initialized || Camera.Main is null || DravInputManager.Instance is null || myHUD is null || Controller is null)
            return;

        switch (currentInteractionState)
        {
            case eInteractionState.FREE:
                PlayWithFreeHands();
                break;
            case eInteractionState.Tool:
                PlayWithTool();
                break;
            case eInteractionState.IN_MENU:
                WaitInMenu();
                break;
            case eInteractionState.SUSPENDED:
                setPickupButton(false);
                break;
        }
        // Outside the switch, so both also run in the menu and while suspended.
        FadeDiary();
        refreshHUDData();
    }

    void PlayWithFreeHands()
    {
        // Runs before the button is read, so a press acts on what is under the reticle in this
        // frame.
        FindTarget();
        if (Input.GetButtonDown(DRAV_INPUT_INTERACT))
            Interact();
        Examine();
        PoseHeldObject();
        if (Input.GetButtonDown(DRAV_INPUT_PUT_IN_INVENTORY) && !dockingInProgress)
            StoreItem();
        // Answered before the menu button: if both go down in one frame, an open journal is closed
        // first and the menu may then open.
        if (Input.GetButtonDown(DRAV_INPUT_CLOSE))
            CloseWhatIsOpen();
        if (Input.GetButtonDown(DRAV_INPUT_MENU))
            AnswerMenuButton();
        CompleteDocking();
        Zoom();
        NoticeDiaryEnd();
        // Last, because FindTarget and Zoom may start or cancel an ease earlier in the same frame.
        EaseSensitivity();
    }

    /// <summary>
    /// Leaves out examining, storing, closing and the menu button, so those presses do nothing with
    /// a tool in hand; OpenMenuFromAnyHands is the way to the menu from here.
    /// </summary>
    void PlayWithTool()
    {
        FindTarget();
        if (Input.GetButtonDown(DRAV_INPUT_INTERACT))
            Interact();
        CompleteDocking();

        // A tool cannot zoom, but a zoom or a slowed look from before it was taken must still wear off.
        Zoom();
        EaseSensitivity();
    }

    /// <summary>One press closes one thing.</summary>
    void CloseWhatIsOpen()
    {
        // Tried in this order: with a journal open at a dock that the close button leaves, and a
        // diary playing, three presses close the journal, leave the dock and skip the diary.
        // During an examination the dock is passed over and the press goes to the diary.
        if (currentJournal is not null)
            closeJournal(playSound: true);
        else if (Dock is { LeftByCloseButton: true } dock && !examiningObject)
            UnDockPlayer(dock.SmoothDock);
        else if (playingAudioDiary)
            SkipDiary();
    }

    void FindCompanions()
    {
        // Looked for on this component's own object, not on the player.
        inventoryManager = Owner.Get<DravInventoryManagerScript>();
        if (inventoryManager is null)
        {
            Log.Error($"DravInteractionManager:: There was no DravInventoryManagerScript attached to '{Owner.Name}'. "
                + "Did you change the DravInteractionManager prefab?");
        }

        myHUD = DravHUD.Instance;
        if (myHUD is null)
            Log.Error("DravInteractionManager:: Cannot find instance of DravHUD!");
        myHUDData = new DravHUDData();
    }

    void FindSoundPlayers(SceneObject player)
    {
        audioDiaryPlayer = Named("DravAudioDiaryPlayer");
        secondaryInteractionSoundPlayer = Named("DravSecondaryInteractionSoundPlayer");
        journalSFXPlayer = Named("DravJournalSFX");
        genericSFXPlayer = Named("DravGenericSFX");
        // One message covers all four sources. Any that were found are still used, and the sound
        // calls skip a null one.
        if (audioDiaryPlayer is null || secondaryInteractionSoundPlayer is null
            || journalSFXPlayer is null || genericSFXPlayer is null)
        {
            Log.Error("DravInteractionManagerScript:: DravAudioDiaryPlayer, DravSecondaryInteractionSoundPlayer, or "
                + "DravJournalSFX are missing from Player Controller. Did you break the DravPlayerController prefab or "
                + "forget to add one or both of these prefabs to your player controller?");
        }

        AudioSource? Named(string name) => player.FindInTree(name)?.Get<AudioSource>();
    }
}
