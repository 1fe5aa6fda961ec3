/*
 * Gives a hinged door one fixed open rotation and events for its motions. A handle's use comes
 * through activateDoor in DravDoor, which leads to handleExternalLockActivation while the outside
 * lock is on, and to OpenOrClose when no lock is. OpenOrClose announces the motion about to start,
 * and OnStopped the one that has finished. A try at the outside lock is answered at once, but its
 * event follows after a delay.
 */
using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Game;

/// <summary>A door, lid or hatch that always swings the same way, leaves the player alone, and raises scene events.</summary>
public sealed class DravAlwaysSwingOutDoor : HingedDoor
{
    public enum AngleType { xAxis, yAxis, zAxis }

    public AngleType currentAngle;

    /// <summary>All three are the same rotation, whichever side the player is on.</summary>
    public Quaternion openRotationLeft, openRotationRight, currentSwingOpenRotation;

    public SceneObject? leftHandSide, rightHandSide;

    public readonly SceneEvent DoorOpenedAction = [], DoorOpeningAction = [], DoorClosedAction = [], DoorClosingAction = [];

    /// <summary>Raised <see cref="delayOnAction"/> seconds after a try while the door is locked from outside.</summary>
    public readonly SceneEvent LockDoorAction = [];

    public float delayOnAction = 0.5f;

    /// <summary>While set, a try at the outside lock does nothing at all.</summary>
    public bool isCloseDoorPressed;

    protected override Quaternion OpenRotation => currentSwingOpenRotation;

    /// <summary>
    /// Asks only the first helper, where DravDoor asks them all. The array needs at least one slot,
    /// though that slot may be null.
    /// </summary>
    public override bool doorHitSomething() => myHitHelpers[0] is { HasHitSomething: true };

    public override void openTheDoor(bool makeSound) => BeginMotion(OPENING, doorOpenSounds);

    public override void handleExternalLockActivation()
    {
        if (isCloseDoorPressed)
            return;
        base.handleExternalLockActivation();
        StartRoutine(RaiseLockActionAfterDelay());
    }

    public void SetExternalLock(bool externalLock)
    {
        // The prompt returns to the plain one even when the lock goes on. The reason for the lock
        // appears once the player tries a handle.
        externallyLocked = externalLock;
        setDoorHandleInteractionStrings(openDoorString);
    }

    protected override void OnCreated()
    {
        var axis = currentAngle switch { AngleType.xAxis => Vector3.UnitX, AngleType.yAxis => Vector3.UnitY, _ => Vector3.UnitZ };
        // The swing is multiplied on the right, so its axis belongs to the part in its closed pose
        // and not to the parent.
        currentSwingOpenRotation = openRotationLeft = openRotationRight = closedRotation * Rotations.About(axis, swingAngle);
        base.OnCreated();
        (leftHandSide, rightHandSide) = (Owner.FindInTree("LeftHandSide"), Owner.FindInTree("RightHandSide"));
        // A door locked from outside does not take its start state, so startOpened has no effect
        // here. DravDoor logs that pair of settings as an error.
        if (externallyLocked)
            setDoorHandleInteractionStrings(externalLockString);
        else
            TakeStartState();

        if (swingingPart is null || doorHandles.Count == 0 || leftHandSide is null || rightHandSide is null)
            Log.Info($"{Subject} is missing a required parts. Attempting to fix.");
        if (!FindHitHelpers("HitHelperLeft", "HitHelperRight"))
        {
            Log.Warning($"{Subject} is configured to stop if door hits something, but it is missing its no child "
                + "DravDoorAndDrawerHitHelper objects 'HitHelperLeft' and/or 'HitHelperRight'. "
                + "Door will not stop when it hits something.");
        }
    }

    protected override void OpenOrClose()
    {
        // Must come before the base call, which changes the state that tells the two motions
        // apart. A door that was blocked partway raises neither event.
        if (currentDoorState is CLOSED or CLOSING)
            DoorOpeningAction.Invoke();
        else if (currentDoorState is OPENING or OPEN)
            DoorClosingAction.Invoke();
        base.OpenOrClose();
    }

    protected override void OnStopped()
    {
        // A door blocked partway is neither OPEN nor CLOSED, so it raises nothing.
        if (currentDoorState == OPEN)
            DoorOpenedAction.Invoke();
        else if (currentDoorState == CLOSED)
            DoorClosedAction.Invoke();
    }

    /// <summary>
    /// The saved vector holds Euler angles measured from the closed pose. A closed door ignores it
    /// and so lands exactly on closedRotation.
    /// </summary>
    protected override void PlacePart(Vector3 saved) =>
        swingingPart?.LocalRotation = currentDoorState == CLOSED ? closedRotation : closedRotation * Rotations.Euler(saved);

    IEnumerable<Wait> RaiseLockActionAfterDelay()
    {
        yield return Wait.Seconds(delayOnAction);
        LockDoorAction.Invoke();
    }
}
