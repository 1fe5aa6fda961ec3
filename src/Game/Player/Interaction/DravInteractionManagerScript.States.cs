/*
 * Moves the player between free play, tool use, the menu and suspension, and gives or takes look,
 * movement and the cursor to match. OnFrame chooses its work from currentInteractionState, which
 * setInteractionState changes along with the clean-up each state needs. The menu opens only from
 * FREE, so OpenMenuFromAnyHands leaves the Tool state first. closeMenu and EndCutscene both return
 * through ResumePlay, which goes back to Tool if the belt still has one in hand.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

// Who has the player: free play, a tool, the menu, or a cut-scene.
public sealed partial class DravInteractionManagerScript
{
    public enum eInteractionState { FREE, IN_MENU, SUSPENDED, Tool }

    bool mouseLookEnabled = true;
    bool playerSuspendedForSaveLoad;

    /// <summary>What the menu button put away, to be taken out again as the menu closes.</summary>
    ToolType toolBeforeMenu;

    public eInteractionState currentInteractionState { get; private set; }
    public bool PlayerSuspendedForSaveLoad => playerSuspendedForSaveLoad;

    /// <summary>What the kit last asked for. The real pointer does not follow it: it is free while a claim on it runs.</summary>
    public (bool Visible, Texture? Picture) RequestedCursor { get; private set; }

    public void setCursorVisibility(bool visible) => RequestedCursor = RequestedCursor with { Visible = visible };

    public void setCursorTexture(Texture? texture) => RequestedCursor = RequestedCursor with { Picture = texture };

    public void setInteractionState(eInteractionState state)
    {
        currentInteractionState = state;
        // An examination cannot outlast free play. The menu and suspension also drop the target,
        // while Tool keeps it because PlayWithTool goes on targeting.
        if (state != eInteractionState.FREE)
            EndExamination();
        if (state is eInteractionState.IN_MENU or eInteractionState.SUSPENDED)
            Target(null, null);
        myHUD?.InteractionStateChangeTo(state);
    }

    /// <summary>
    /// Does nothing outside FREE, so a call during the menu or a cut-scene cannot take over the
    /// state.
    /// </summary>
    public void activeTool()
    {
        if (currentInteractionState != eInteractionState.FREE)
            return;

        setInteractionState(eInteractionState.Tool);
        setCursorVisibility(true);
    }

    public void deactiveTool()
    {
        if (currentInteractionState != eInteractionState.Tool)
            return;

        setCursorVisibility(false);
        setInteractionState(eInteractionState.FREE);
    }

    public void openMenu()
    {
        if (currentInteractionState != eInteractionState.FREE || DravMenu.Instance is not { } menu)
            return;

        // Done at once rather than smoothly, because EaseSensitivity does not run while the menu
        // is open.
        restorePreviousMouseSensitivity(false);
        menu.activateMenu();
        setInteractionState(eInteractionState.IN_MENU);
        Time.Scale = 0;
        SetInControl(false);
        setCursorVisibility(true);
    }

    /// <summary>
    /// For a button on screen: works with a tool in hand too. The tool is put away, unless it is at work or carries
    /// something, and is taken out again when the menu closes.
    /// </summary>
    public void OpenMenuFromAnyHands()
    {
        if (currentInteractionState == eInteractionState.Tool && DravMenu.Instance is not null)
        {
            // A tool that is busy or carrying something stays in the hand. toolBeforeMenu then
            // remains None, and ResumePlay finds the tool still there on closing.
            if (currentHeldObject is null && !IsAtWork && ToolBelt is { } belt)
            {
                toolBeforeMenu = belt.InHand;
                belt.ActivateTool(ToolType.None);
            }
            // Needed whether or not the tool was put away, since openMenu refuses any state but
            // FREE.
            deactiveTool();
        }
        openMenu();
    }

    public void closeMenu()
    {
        if (currentInteractionState != eInteractionState.IN_MENU || DravMenu.Instance is not { } menu)
            return;

        menu.deactivateMenu();
        // Hidden before ResumePlay, because activeTool may show the cursor again there for a tool
        // still in the hand; the other way round, that tool would lose its cursor.
        setCursorVisibility(false);
        Time.Scale = 1;
        ResumePlay();
        // The tool returns only if the hand is still empty and no other tool was taken meanwhile.
        // The memory is cleared either way, so a later closing cannot bring out an old tool.
        if (toolBeforeMenu is not ToolType.None && currentHeldObject is null && ToolBelt is { InHand: ToolType.None } belt)
            belt.ActivateTool(toolBeforeMenu);
        toolBeforeMenu = ToolType.None;
    }

    public void suspendPlayerAndInteraction()
    {
        playerSuspendedForSaveLoad = true;
        BeginCutscene(showCursor: true);
    }

    public void resumePlayerAndInteraction(bool resetLook)
    {
        if (resetLook)
            Controller?.setPlayerLookToNeutralLevelLoadedPosition();
        playerSuspendedForSaveLoad = false;
        EndCutscene(hideCursor: true);
    }

    public void BeginCutscene(bool showCursor)
    {
        setInteractionState(eInteractionState.SUSPENDED);
        SetInControl(false);
        FreezePlayer();
        if (showCursor)
            setCursorVisibility(true);
    }

    public void EndCutscene(bool hideCursor)
    {
        EndExamination();
        UnfreezePlayer();
        // Comes before ResumePlay for the same reason as in closeMenu: a tool in hand shows the
        // cursor again.
        if (hideCursor)
            setCursorVisibility(false);
        ResumePlay();
    }

    public void FreezePlayer() => Controller?.playerFrozen = true;

    public void UnfreezePlayer() => Controller?.playerFrozen = false;

    public void disableMouseLook() => Look?.enableMouseLook = mouseLookEnabled = false;

    public void enableMouseLook() => Look?.enableMouseLook = mouseLookEnabled = true;

    public bool isMouseLookEnabled() => mouseLookEnabled;

    public void disableMovement() => Controller?.disableMovement();

    public void enableMovement() => Controller?.enableMovement();

    public void RestrictPlayerLookFromCurrentView(Vector2 angles) => Look?.enableLookRestriction(angles);

    public void FreePlayerLookFromCurrentViewRestrictions() => Look?.disableLookRestriction();

    public void resetPlayerOnReturnToMainMenu()
    {
        LeaveDockAtOnce();
        Controller?.resetPlayerForMainMenu();
    }

    /// <summary>
    /// The menu button closes an open journal instead of opening the menu, so reaching the menu
    /// from a journal takes a second press. While docking is in progress the press is dropped.
    /// </summary>
    void AnswerMenuButton()
    {
        if (dockingInProgress)
            return;

        if (currentJournal is not null)
            closeJournal(playSound: true);
        else if (!examiningObject && !World.Input.IsModal)
            openMenu();
    }

    void WaitInMenu()
    {
        // GoBack is called only on a press of the close button, and closes the menu only when it
        // returns false. Without a menu the comparison with null is false, so nothing is closed.
        // The menu button skips the stepping back.
        var backedOut = Input.GetButtonDown(DRAV_INPUT_CLOSE) && DravMenu.Instance?.GoBack() == false;
        if (backedOut || Input.GetButtonDown(DRAV_INPUT_MENU))
            closeMenu();
    }

    // A tool that is still in the hand must work again, or it would be there to see and do nothing.
    void ResumePlay()
    {
        SetInControl(true);
        // FREE has to be set first, as activeTool accepts no other state.
        setInteractionState(eInteractionState.FREE);
        if (ToolBelt is { InHand: not ToolType.None })
            activeTool();
    }

    void SetInControl(bool inControl)
    {
        Look?.enableMouseLook = mouseLookEnabled = inControl;
        Controller?.movementEnabled = inControl;
    }
}
