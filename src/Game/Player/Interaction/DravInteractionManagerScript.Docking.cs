using static BranchLine.Game.DravFirstPersonController;

namespace BranchLine.Game;

// The controller moves the player to a dock and back. This keeps the dock's state and its events in step with that.
public sealed partial class DravInteractionManagerScript
{
    ePlayerDockingState currentDockActionType;

    /// <summary>Set from the start of the move to a dock until the end of the move back.</summary>
    public SceneObject? currentDock { get => field.IfAlive(); private set; }
    public bool dockingInProgress { get; private set; }

    DravInteractableDockScript? Dock => currentDock?.Get<DravInteractableDockScript>();

    /// <summary>Refused at another dock, which would otherwise stay occupied for good.</summary>
    public void DockPlayer(DravInteractableDockScript dock)
    {
        if (!CanDockAt(dock) || dock is not { DockTransform: { } stand, FocusTransform: { } focus })
            return;

        (currentDock, currentDockActionType, dockingInProgress) = (dock.Owner, ePlayerDockingState.DOCKING, true);
        Target(null, null);
        Controller?.dockThePlayer(stand, dock.DockedViewLimits, focus.Position, dock.SmoothDock);

        // Last, so that a listener which sends the player straight back finds a move to undo.
        dock.dock();
    }

    /// <summary>Safe to call twice, and from the dock's own events: they are raised once.</summary>
    public void UnDockPlayer(bool smoothDock)
    {
        Controller?.unDockThePlayer(smoothDock);
        if (Dock is not { } dock || currentDockActionType == ePlayerDockingState.UNDOCKING)
            return;

        (currentDockActionType, dockingInProgress) = (ePlayerDockingState.UNDOCKING, true);
        dock.unDock();
    }

    /// <summary>Frees the player within this call, from any dock and from half way to or from one.</summary>
    public void LeaveDockAtOnce()
    {
        UnDockPlayer(smoothDock: false);
        CompleteDocking();
    }

    public bool dockingCompleted() => Controller?.dockInProgress() != true;

    public SceneObject? getCurrentDockForSaveGame() => currentDock;

    public void restoreCurrentDockFromSavedGame(SceneObject? dock) =>
        (currentDock, currentDockActionType, dockingInProgress) = (dock, ePlayerDockingState.IDLE, false);

    bool CanDockAt(DravInteractableDockScript dock) => currentDock is null && !dock.Occupied;

    void CompleteDocking()
    {
        if (!dockingInProgress || !dockingCompleted())
            return;

        var (dock, finished) = (Dock, currentDockActionType);
        (dockingInProgress, currentDockActionType) = (false, ePlayerDockingState.IDLE);
        if (finished == ePlayerDockingState.UNDOCKING)
        {
            currentDock = null;
            dock?.finishUnDocking();
        }
        else if (finished == ePlayerDockingState.DOCKING)
        {
            dock?.finishDocking();
        }
        else
        {
            Log.Warning("DravInteractionManagerScript:: Dock action finished, but was not dock or undock, which makes no "
                + "sense. Did you start a dock using alternate functions?");
        }
    }
}
