using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Content;

/// <summary>
/// The leaves of one doorway, worked as one, for the story to lock and open. Paths lead through it whenever the player
/// could open it, and round its leaves once they stand open.
/// </summary>
public sealed class StationDoor : Component
{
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
    }

    static Vector3 OpenAngles(DravDoor leaf) => new(0, (leaf as HingedDoor)?.swingAngle ?? 0, 0);

    void UpdatePaths() => Obstacle.Enabled = IsLocked || Leaves[0] is HingedDoor { currentDoorState: OPEN };
}
