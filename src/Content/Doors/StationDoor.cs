using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Content;

/// <summary>
/// The leaves of one doorway, worked as one, for the story to lock and open. Paths lead through it whenever the player
/// could open it, and round its leaves once they stand open. A hinged leaf that swings at the player steps them back out
/// of its sweep, away from the hinge, so that nobody is swept behind it and pinned against the wall.
/// </summary>
public sealed class StationDoor : Component
{
    /// <summary>How fast a swinging leaf steps the player back: enough to stay ahead of its edge.</summary>
    const float StepBackSpeed = 5;

    /// <summary>Room left between the edge of the sweep and the player.</summary>
    const float Elbowroom = 0.1f;

    bool playHasBegun;

    public required IReadOnlyList<DravDoor> Leaves { get; init; }
    public required NavObstacle Obstacle { get; init; }

    /// <summary>Shown while it is locked.</summary>
    public SceneObject? Sign { get; init; }

    public bool IsLocked => Leaves[0].externallyLocked;

    /// <summary>For a door that has not been opened yet. The reason is its prompt.</summary>
    public void Lock(string reason)
    {
        foreach (var leaf in Leaves)
        {
            leaf.externalLockString = reason;
            leaf.ExternallyLockDoor();
            leaf.setDoorHandleInteractionStrings(reason);
        }
        Sign?.Show();
        UpdatePaths();
    }

    /// <summary>Unlocks and opens it. Safe to repeat; while the scene is starting, it is done at once and in silence.</summary>
    public void Open()
    {
        foreach (var leaf in Leaves)
        {
            leaf.ExternallyUnlockDoor();
            leaf.setDoorHandleInteractionStrings(leaf.closeDoorString);
            if (!playHasBegun)
                leaf.restoreSaveGameData(leaf.getSaveGameData() with { state = OPEN, customDoorVector = OpenAngles(leaf) });
            else if (leaf.OpensNext)
                leaf.openTheDoor(makeSound: true);
        }
        Sign?.Hide();
        UpdatePaths();
    }

    protected override void OnFrame()
    {
        playHasBegun = true;
        UpdatePaths();

        // By number, since walking a list through its interface allocates, and this runs every frame.
        for (var i = 0; i < Leaves.Count; i++)
        {
            if (Leaves[i] is HingedDoor { currentDoorState: OPENING or CLOSING } hinged)
                KeepOutOfTheSweep(hinged);
        }
    }

    // Yaws are compared as differences, which the part, its doorway and the world all agree on.
    void KeepOutOfTheSweep(HingedDoor leaf)
    {
        if (leaf is not { swingingPart: { } part, doorHandles: [var handle, ..] }
            || handle.Get<MeshRenderer>() is not { } sheet
            || DravPlayer.Instance is not { Controller: { playerDocked: false, playerFrozen: false } } player
            || player.Owner.Get<CharacterCapsule>() is not { IsRunning: true } capsule)
        {
            return;
        }

        // The handle hangs at the middle of the leaf.
        var hinge = part.Position.Flat();
        var along = handle.Position.Flat() - hinge;
        var clear = along.Length() + sheet.Model.Bounds.Extents.X + capsule.Radius + Elbowroom;
        var away = player.Owner.Position.Flat() - hinge;
        var distance = away.Length();
        if (distance >= clear || distance < 0.01f)
            return;

        var target = leaf.currentDoorState == OPENING ? leaf.swingAngle : 0;
        var toTurn = Maths.WrapAngle(target - Rotations.YawOf(part.LocalRotation.Rotate(Vector3.UnitZ)));
        var ahead = Maths.WrapAngle(Rotations.YawOf(away) - Rotations.YawOf(along)) * MathF.Sign(toTurn);
        var halfWidth = float.RadiansToDegrees(MathF.Asin(MathF.Min(1, capsule.Radius / distance)));
        if (ahead >= 0 && ahead <= MathF.Abs(toTurn) + halfWidth)
            capsule.Move(away / distance * MathF.Min(clear - distance, StepBackSpeed * Time.Delta));
    }

    static Vector3 OpenAngles(DravDoor leaf) => new(0, (leaf as HingedDoor)?.swingAngle ?? 0, 0);

    void UpdatePaths() => Obstacle.Enabled = IsLocked || Leaves[0] is HingedDoor { currentDoorState: OPEN };
}
