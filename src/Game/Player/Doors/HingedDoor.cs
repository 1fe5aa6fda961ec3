using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Game;

/// <summary>A door whose "SwingingPart" turns about its own origin, and is closed when it is not turned at all.</summary>
public abstract class HingedDoor : DravDoor
{
    public float swingAngle = 135;
    public float swingOpenTimeInSeconds = 1;
    public float doorSwingSnapAngle = 1;
    public readonly Quaternion closedRotation = Quaternion.Identity;
    public SceneObject? swingingPart;
    public float maxSwingDegreesPerSecond;

    protected abstract Quaternion OpenRotation { get; }

    /// <summary>False for a door whose motion might never end.</summary>
    protected bool CanSwing => swingingPart is not null && maxSwingDegreesPerSecond > 0;

    public override DravDoorSaveData getSaveGameData()
    {
        static float Positive(float degrees) => (degrees + 360) % 360;
        var euler = swingingPart?.LocalEuler ?? default;
        return Record(new(Positive(euler.X), Positive(euler.Y), Positive(euler.Z)));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        swingingPart = Owner.FindInTree("SwingingPart");
        maxSwingDegreesPerSecond = MathF.Abs(swingAngle / swingOpenTimeInSeconds);
        FindHandlesAndSpeaker("Attempting to fix.");
        if (swingAngle == 0)
        {
            Log.Warning($"{Subject} has a swingAngle of zero. This door will not work.");
        }
        else if (StartsOutsideItsSwing())
        {
            Log.Warning($"{Subject}'s 'SwingingPart' starting rotation is outside defined swingAngle's range. "
                + "First open/close actions will not behave as expected.");
        }
    }

    protected override void OnFrame()
    {
        if (currentDoorState is not (OPENING or CLOSING) || swingingPart is not { } part)
            return;

        var opening = currentDoorState == OPENING;
        if (IsBlocked)
        {
            ComeToRest(opening ? BLOCKED_PARTLY_OPEN : BLOCKED_PARTLY_CLOSED, doorBlockedSounds);
            OnStopped();
            return;
        }

        var target = opening ? OpenRotation : closedRotation;
        part.LocalRotation = Rotations.TurnTowards(part.LocalRotation, target, maxSwingDegreesPerSecond * Time.Delta);
        OnSwung();
        if (Rotations.AngleBetween(part.LocalRotation, target) > doorSwingSnapAngle)
            return;

        part.LocalRotation = target;
        ComeToRest(opening ? OPEN : CLOSED, opening ? null : doorLatchSounds);
        OnStopped();
    }

    /// <summary>In every frame of a motion, after the part has turned.</summary>
    protected virtual void OnSwung() { }

    /// <summary>The motion is over, finished or blocked.</summary>
    protected abstract void OnStopped();

    /// <summary>False if the door is to stop at obstacles but lacks a helper.</summary>
    protected bool FindHitHelpers(string first, string second)
    {
        DravDoorAndDrawerHitHelper? Helper(string name) => Owner.FindInTree(name)?.Get<DravDoorAndDrawerHitHelper>();
        myHitHelpers = [Helper(first), Helper(second)];
        return !stopIfDoorHitsSomething || myHitHelpers is [not null, not null];
    }

    bool StartsOutsideItsSwing()
    {
        // A part that stands exactly at one end must not be reported for a rounding error.
        var range = MathF.Abs(swingAngle) + 0.1f;
        return swingingPart?.LocalRotation is { } start
            && (Rotations.AngleBetween(start, closedRotation) > range || Rotations.AngleBetween(start, OpenRotation) > range);
    }
}
