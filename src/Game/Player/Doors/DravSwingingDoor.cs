/*
 * Adds the player's side to the hinged motion. Opening and closing choose a safe zone and start a
 * cut-scene; HingedDoor then turns the leaf each frame and calls OnSwung, which walks the player
 * and turns their view, and OnStopped, which lets go of them whether the leaf arrived or was
 * blocked. The walk needs all five markers, a player and a main camera; without them the door
 * swings alone.
 */
using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Game;

/// <summary>A hinged door that walks the player out of its way while it swings.</summary>
public sealed class DravSwingingDoor : HingedDoor
{
    const float FirstLookDistance = 2;

    public bool autoMovePlayerToSafeZones = true;
    public Quaternion openRotation;
    public float playerAutoMoveUnitsPerSecond = 25;
    public float playerAutoMoveLookPanSpeed = 6;
    public bool needToMovePlayerToSafeZone;

    /// <summary>The leaf swings towards the out side.</summary>
    public SceneObject? swingOutSide, swingInSide;

    public SceneObject? safeZoneSwingIn, safeZoneSwingOut, doorActionLookTarget;
    public Vector3 currentSafeZoneTargetPosition, currentSafeLookTargetPosition;

    protected override Quaternion OpenRotation => openRotation;

    bool HasMarkers => (swingOutSide, swingInSide, safeZoneSwingIn, safeZoneSwingOut, doorActionLookTarget)
        is (not null, not null, not null, not null, not null);

    /// <summary>
    /// Judged by the nearer marker: 1.2 from swingOutSide and 1.8 from swingInSide is the out side.
    /// A tie, a missing marker or no player gives false.
    /// </summary>
    bool PlayerIsOnOutSide => (Player?.Owner.Position, swingOutSide, swingInSide) is ({ } player, { } outSide, { } inSide)
        && Vector3.Distance(player, outSide.Position) < Vector3.Distance(player, inSide.Position);

    /// <summary>
    /// Relies on the order given to FindHitHelpers: the opening helper comes first, and in every
    /// state but OPENING the second is asked.
    /// </summary>
    public override bool doorHitSomething() => myHitHelpers[currentDoorState == OPENING ? 0 : 1] is { HasHitSomething: true };

    public override void openTheDoor(bool makeSound)
    {
        // A closed door that swings away from the player cannot touch them.
        needToMovePlayerToSafeZone = PlayerIsOnOutSide || currentDoorState != CLOSED;
        if (needToMovePlayerToSafeZone)
            PutPlayerInZone();
        BeginMotion(OPENING, doorOpenSounds);
    }

    public override void closeTheDoor()
    {
        needToMovePlayerToSafeZone = true;
        PutPlayerInZone();
        base.closeTheDoor();
    }

    protected override void OnCreated()
    {
        // Must precede base.OnCreated, whose check of the starting rotation reads OpenRotation.
        openRotation = closedRotation * Rotations.Yaw(swingAngle);
        base.OnCreated();
        (swingInSide, swingOutSide) = (Owner.FindInTree("SwingInSide"), Owner.FindInTree("SwingOutSide"));
        (safeZoneSwingIn, safeZoneSwingOut) = (Owner.FindInTree("SafeZoneSwingIn"), Owner.FindInTree("SafeZoneSwingOut"));
        doorActionLookTarget = Owner.FindInTree("DoorActionLookTarget");
        TakeStartState();

        if (swingingPart is null || doorHandles.Count == 0)
            Log.Info($"{Subject} is missing a required part. Attempting to fix.");
        if (!FindHitHelpers("HitHelperOpen", "HitHelperClose"))
        {
            Log.Warning($"{Subject} is configured to stop if door hits something, but it is missing child "
                + "DravDoorAndDrawerHitHelper objects 'HitHelperOpen' and/or 'HitHelperClose'. "
                + "Door will not stop when it hits something.");
        }
        if (autoMovePlayerToSafeZones && !HasMarkers)
        {
            Log.Info($"{Subject} is configured to automatically move the player into safe zones, but has no safe zones "
                + "defined. Attempting to fix");
        }
    }

    protected override void OnSwung()
    {
        // WalkPlayer moves the player and also tells whether this door holds them. It can hold
        // them only after PutPlayerInZone has seen all the markers, which is why the look target
        // is taken as present below.
        if (!needToMovePlayerToSafeZone || !WalkPlayer(currentSafeZoneTargetPosition, playerAutoMoveUnitsPerSecond))
            return;
        currentSafeLookTargetPosition =
            Maths.Blend(currentSafeLookTargetPosition, doorActionLookTarget!.Position, playerAutoMoveLookPanSpeed * Time.Delta);
        Player?.Controller.forcePlayerLookToPosition(currentSafeLookTargetPosition);
    }

    protected override void OnStopped()
    {
        if (autoMovePlayerToSafeZones)
            needToMovePlayerToSafeZone = false;
        LetGoOfPlayer();
    }

    /// <summary>
    /// Between the two ends the saved angles are used. They were stored as 0 to 360, so a turn of
    /// -45 comes back as 315, which is the same rotation.
    /// </summary>
    protected override void PlacePart(Vector3 saved) => swingingPart?.LocalRotation = currentDoorState switch
    {
        CLOSED => closedRotation,
        OPEN => openRotation,
        _ => closedRotation * Rotations.Euler(saved),
    };

    void PutPlayerInZone()
    {
        // A leaf that cannot swing might never reach OnStopped and release the player, hence
        // CanSwing.
        if (!autoMovePlayerToSafeZones || !HasMarkers || !CanSwing || (Player, Camera.Main?.Owner) is not ({ } player, { } eye))
            return;
        currentSafeZoneTargetPosition = TakePlayerTo(PlayerIsOnOutSide ? safeZoneSwingOut! : safeZoneSwingIn!, player);
        // The look begins straight ahead of the camera, at the height of the look target, so that
        // OnSwung can blend it over gradually instead of with a jump.
        currentSafeLookTargetPosition = (eye.Position + eye.Forward * FirstLookDistance) with
        {
            Y = doorActionLookTarget!.Position.Y,
        };
    }
}
