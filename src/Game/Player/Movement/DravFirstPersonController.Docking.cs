namespace BranchLine.Game;

// Going to a fixed work place and back again.
public sealed partial class DravFirstPersonController
{
    public enum ePlayerDockingState
    {
        IDLE = 0,
        DOCKING = 1,
        UNDOCKING = 2,
    }

    public float dockSnapDistance = 0.1f;
    public float dockingLerpFactor = 5;

    Vector2 targetMaxAngles;
    Vector3 targetFocalPoint;
    Vector3 targetDockPosition;
    Vector3 previousFocalPoint;
    Vector3 previousWorldPosition;

    /// <summary>True from the start of the move to a dock until the end of the move back.</summary>
    public bool playerDocked { get; private set; }

    public ePlayerDockingState currentDockingState { get; private set; }

    public bool dockInProgress() => currentDockingState != ePlayerDockingState.IDLE;

    /// <param name="maxAngleFromFocalPoint">Degrees that the view may then turn each way: x sideways, y up and down.</param>
    public void dockThePlayer(SceneObject dockTransform, Vector2 maxAngleFromFocalPoint, Vector3 focalPoint, bool smoothDock)
    {
        playerDocked = true;
        (previousWorldPosition, previousFocalPoint) = (Owner.Position, GetCurrentPlayerFocalPoint());
        targetMaxAngles = maxAngleFromFocalPoint;
        BeginDockMove(ePlayerDockingState.DOCKING, dockTransform.Position, focalPoint, smoothDock);
    }

    /// <summary>Returns to where the player stood and looked, even from half way to the dock.</summary>
    public void unDockThePlayer(bool smoothUndock)
    {
        if (playerDocked)
            BeginDockMove(ePlayerDockingState.UNDOCKING, previousWorldPosition, previousFocalPoint, smoothUndock);
    }

    // A dock is laid out for one eye point, so the player leaves a crouch or a bob behind on the way there.
    Vector3 TargetEyeOffset =>
        isCrouching && currentDockingState == ePlayerDockingState.UNDOCKING ? cameraOffsetCrouching : cameraOffsetStanding;

    void BeginDockMove(ePlayerDockingState move, Vector3 position, Vector3 focalPoint, bool smooth)
    {
        (currentDockingState, targetDockPosition, targetFocalPoint) = (move, position, focalPoint);
        if (!smooth)
            FinishDockMove();
        else if (move == ePlayerDockingState.UNDOCKING)
            myMouseLook?.enableMouseLook = false;
    }

    void GlideTowardsDockTarget() => ApproachDockTarget(dockingLerpFactor * Time.Delta);

    void ApproachDockTarget(float fraction)
    {
        Owner.Position = Maths.Blend(Owner.Position, targetDockPosition, fraction);
        Eye.LocalPosition = Maths.Blend(Eye.LocalPosition, TargetEyeOffset, fraction);
        forcePlayerLookToPosition(targetFocalPoint);
    }

    void FinishDockMoveIfThere()
    {
        if (Vector3.Distance(Owner.Position, targetDockPosition) < dockSnapDistance)
            FinishDockMove();
    }

    void FinishDockMove()
    {
        ApproachDockTarget(1);
        playerDocked = currentDockingState == ePlayerDockingState.DOCKING;
        currentDockingState = ePlayerDockingState.IDLE;
        myMouseLook?.enableMouseLook = true;
        if (playerDocked)
            myMouseLook?.enableLookRestriction(targetMaxAngles);
        else
            myMouseLook?.disableLookRestriction();
    }
}
