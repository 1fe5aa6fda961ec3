/*
 * Packs the player's place, stance, view and dock data into one save record, and puts them back at
 * once, without a glide.
 */
namespace BranchLine.Game;

// The player's pose in the kit's saved game.
public sealed partial class DravFirstPersonController
{
    public DravPlayerStateSaveData GetSavedState(string dockName) => new(
        new(Owner.Position, Owner.Rotation), GetCurrentPlayerFocalPoint(), isCrouching, playerDocked, dockName,
        targetMaxAngles, targetFocalPoint, targetDockPosition, previousFocalPoint, previousWorldPosition);

    public void RestoreSavedState(DravPlayerStateSaveData data)
    {
        resetPlayerForMainMenu();
        isCrouching = data.crouching;
        controller.Height = isCrouching ? crouchingHeight : standingHeight;
        (targetMaxAngles, previousFocalPoint, previousWorldPosition) = (data.maxAngles, data.prevFocalPos, data.prevWorldPos);
        if (data.docked)
        {
            // The jump to the dock also applies targetMaxAngles as the look limit, so those angles
            // must be set before it.
            BeginDockMove(ePlayerDockingState.DOCKING, data.tarDockPos, data.tarFocalPos, smooth: false);
            return;
        }

        Owner.SetWorldPose(data.playerTransform.positionFloats, data.playerTransform.rotationFloats);
        Eye.LocalPosition = isCrouching ? cameraOffsetCrouching : cameraOffsetStanding;
        // Comes last, because the angles are worked out from where body and eye now stand.
        forcePlayerLookToPosition(data.playerFocus);
    }
}
