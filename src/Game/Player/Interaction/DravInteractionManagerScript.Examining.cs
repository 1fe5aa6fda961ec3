/*
 * Lets the player inspect a held pickup, with normal control switched off meanwhile. Examine
 * starts and ends this from the button, and PoseHeldObject calls TurnUnderExamination while
 * examiningObject is set. EndExamination stores the final rotation in lastObjectHeldRotation,
 * which the carrying pose and the next free examination take up. EmptyHand also calls
 * EndExamination, and does so before it clears currentHeldObject.
 */
using static BranchLine.Game.DravInteractablePickupScript;
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

// Turning the held object over in front of the eyes, for as long as the examine button is down.
public sealed partial class DravInteractionManagerScript
{
    /// <summary>
    /// A dot product above this means that the rotations differ by less than about 0.16 degrees.
    /// </summary>
    const float SameRotationDot = 0.999999f;

    public float examinationDeadzone = 0.1f;

    /// <summary>Degrees a second for each unit of the look axes.</summary>
    public float examineRotationSpeed = 300;

    public Quaternion lastObjectHeldRotation = Quaternion.Identity;

    public bool examiningObject { get; private set; }

    void Examine()
    {
        var mayStart = !dockingInProgress && currentInteractionState == eInteractionState.FREE;
        if (mayStart && Input.GetButtonDown(DRAV_INPUT_EXAMINE) && HeldPickup is { } pickup)
            StartExamination(pickup);

        // Going by the button's state, not its release: a missed release would leave the player unable to move.
        if (!Input.GetButton(DRAV_INPUT_EXAMINE) || HeldPickup is null)
            EndExamination();
    }

    void StartExamination(DravInteractablePickupScript pickup)
    {
        examiningObject = true;
        pickup.startExamination();
        SetInControl(false);
        if (pickup.postExaminationInteractionString != "")
            pickup.interactionString = pickup.postExaminationInteractionString;

        var thing = pickup.Owner;
        thing.Position = interactionObjectExamineLocation.Position;
        thing.LookAt(View.Owner.Position);
        if (pickup.rotationLockType != eRotationType.FREE)
            return;

        // Identity counts as nothing turned yet, so the object keeps facing the eyes, adjusted by
        // its own offset. Otherwise the stored rotation replaces what LookAt gave.
        if (Quaternion.Dot(lastObjectHeldRotation, Quaternion.Identity) > SameRotationDot)
            thing.Turn(pickup.pickupRotationOffset);
        else
            thing.Rotation = lastObjectHeldRotation;
    }

    void EndExamination()
    {
        if (!examiningObject)
            return;

        examiningObject = false;
        if (HeldPickup is { } pickup)
        {
            lastObjectHeldRotation = pickup.Owner.Rotation;
            pickup.endExamination();
        }
        // Outside the test above, so that control comes back even if the held object has been
        // destroyed.
        SetInControl(true);
    }

    void TurnUnderExamination(DravInteractablePickupScript pickup)
    {
        var (thing, point) = (pickup.Owner, interactionObjectExamineLocation);
        var look = new Vector2(Input.GetAxis(DRAV_INPUT_MOUSELOOKX), Input.GetAxis(DRAV_INPUT_MOUSELOOKY));
        if (look == Vector2.Zero)
            look = new Vector2(Input.GetAxis(DRAV_INPUT_LOOKX), Input.GetAxis(DRAV_INPUT_LOOKY)) * Time.Delta;

        // With NONE, neither turn applies and the object is only placed.
        if (pickup.rotationLockType is eRotationType.FREE or eRotationType.HORIZONTAL)
            thing.TurnAbout(point.Up, -ExaminationAngle(look.X));
        if (pickup.rotationLockType is eRotationType.FREE or eRotationType.VERTICAL)
            thing.TurnAbout(point.Right, ExaminationAngle(look.Y));

        // A model stands on its origin, but should turn about its middle.
        var toMiddle = thing.PointToWorld(thing.Get<Collider>()?.Centre ?? default) - thing.Position;
        var offset = Vector3.UnitY * pickup.examinationOffsetUp + point.Forward * pickup.examinationOffsetForward;
        // Worked out after the turns, since toMiddle changes with the rotation. An upright object
        // at scale one whose centre is 0.5 above its origin is set 0.5 lower.
        thing.Position = point.Position + offset - toMiddle;
    }

    /// <summary>
    /// Zero up to and including the dead zone. Beyond it the whole value counts: 0.5 at speed 300
    /// in a frame of 0.02 seconds gives 3 degrees.
    /// </summary>
    float ExaminationAngle(float axis) => Math.Abs(axis) > examinationDeadzone ? axis * examineRotationSpeed * Time.Delta : 0;
}
