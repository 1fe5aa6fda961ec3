namespace BranchLine.Playtest;

// Looking and getting about.
public sealed partial class Pilot
{
    const float AimTolerance = 0.15f;
    const float MostDegreesPerFrame = 30;

    /// <summary>How far the view may turn in a frame and still count as still: a thousandth of a radian.</summary>
    const float StillnessPerFrame = 0.001f;
    const float ArrivalDistance = 0.12f;
    const float CornerDistance = 0.2f;
    const float RunningDistance = 2.5f;
    const float DoorDistance = 0.6f;
    const float LongestWalk = 90;

    /// <summary>The way is worked out afresh after so many frames, and progress is checked.</summary>
    const int FramesPerLeg = 20;

    const float LeastProgressPerLeg = 0.1f;

    readonly NavPath path = new();

    static SceneObject Eye => Camera.Main!.Owner;

    bool IsAtEndOfPath => DistanceTo(path.Corners[^1]) < ArrivalDistance;

    /// <summary>Walks to a point, or as near to an object as one can get. A point that cannot be reached is a failure.</summary>
    public Pilot WalkTo(Target target) => WalkTo(target, static () => false);

    /// <summary>Walks to a point, or an object, until it is there or <paramref name="isNearEnough"/> says so.</summary>
    public Pilot WalkTo(Target target, Func<bool> isNearEnough)
    {
        TakeControl();
        var goal = target.Point ?? Locate(target).Position;
        if (target.Point is not null)
            Persist($"find a way to {target}", Patience, () => FindWayTo(goal), Idle);

        var setbacks = 0;
        Persist($"walk to {target}", LongestWalk, () => isNearEnough() || HasArrived(goal, setbacks), () =>
        {
            TakeControl();
            if (!WalkALeg() && !OpenDoorInTheWay())
                StepAside(++setbacks);
        });
        Stop();
        return this;
    }

    /// <summary>Turns the view until a point, or the middle of an object, is at its centre.</summary>
    public Pilot LookAt(Target target)
    {
        var point = target.Point ?? Target.AimPoints(Locate(target)).First();
        return Persist($"look at {target}", Patience, () => IsStill() && TurnNeeded(point - Eye.Position).Length() < AimTolerance,
            () =>
            {
                Turn(TurnNeeded(point - Eye.Position));
                Idle();
            });
    }

    /// <summary>
    /// A smoothed look goes on turning after the mouse has stopped, so its view is judged only once it is still. Else this
    /// is always so, and steps nothing.
    /// </summary>
    bool IsStill()
    {
        if (!Singleton<DravInputManager>.Required.lookSmoothing)
            return true;
        var before = Eye.Forward;
        game.Step();
        return Vector3.Distance(before, Eye.Forward) < StillnessPerFrame;
    }

    /// <summary>Yaw and pitch, as the mouse counts them.</summary>
    Vector2 TurnNeeded(Vector3 direction) => new(
        Maths.WrapAngle(Rotations.YawOf(direction) - Rotations.YawOf(Eye.Forward)),
        Rotations.PitchOf(Eye.Forward) - Math.Clamp(Rotations.PitchOf(direction), Player.Look.MinimumX, Player.Look.MaximumX));

    void Turn(Vector2 degrees)
    {
        if (World.Input.PointerIsFree)
            return;
        var input = Singleton<DravInputManager>.Required;
        var perPixel = input.lookSensitivity * KeyBindings.LookPerPixel * new Vector2(1, input.FlipYAxisMouseOnly ? -1 : 1);
        var turn = Vector2.Clamp(degrees, new(-MostDegreesPerFrame), new(MostDegreesPerFrame));
        game.PostMouse(turn / perPixel);
    }

    bool FindWayTo(Vector3 goal) => World.Navigation.FindPath(Position.Flat(), goal.Flat(), path);

    float DistanceTo(Vector3 point) => (point - Position).Flat().Length();

    // Each setback widens what counts as there, since someone may be standing on the very spot.
    bool HasArrived(Vector3 goal, int setbacks)
    {
        FindWayTo(goal);
        if (path.Corners.Count == 0)
            throw Failure("find any ground to walk on");
        return DistanceTo(path.Corners[^1]) < ArrivalDistance * (1 + Math.Min(setbacks, 6));
    }

    /// <summary>Follows the path for a moment. False if something held the player up.</summary>
    bool WalkALeg()
    {
        var (start, corner, strides) = (Position, 0, 0);
        for (var frames = 0; frames < 2 * FramesPerLeg && strides < FramesPerLeg && IsInControl && !IsAtEndOfPath; frames++)
        {
            while (corner < path.Corners.Count - 1 && DistanceTo(path.Corners[corner]) < CornerDistance)
                corner++;
            var turn = TurnNeeded((path.Corners[corner] - Position).Flat());
            var facing = MathF.Abs(turn.X) < MostDegreesPerFrame / 2;
            Turn(turn);
            SetKey(Key.W, facing).SetKey(Key.Shift, DistanceTo(path.Corners[corner]) > RunningDistance);
            strides += facing ? 1 : 0;
            game.Step();
        }

        var wasCutShort = strides < FramesPerLeg;
        if (wasCutShort)
            Stop();
        // Never facing the way at all, the turn itself is held up: a trolley's nose against something.
        return (wasCutShort && strides > 0) || DistanceTo(start) > LeastProgressPerLeg;
    }

    /// <summary>Paths lead through doors that are shut but not locked. False if the player is not standing at one.</summary>
    bool OpenDoorInTheWay()
    {
        var handle = World.Scenes.FindAll<HingedDoor>()
            .Where(door => door is { OpensNext: true, externallyLocked: false, internallyLocked: false })
            .SelectMany(door => door.doorHandles)
            .FirstOrDefault(each => DistanceTo(each.Require<Collider>().Bounds.Nearest(Position)) < DoorDistance);
        if (handle is null)
            return false;

        Stop();
        LookAt(handle).Press(Key.MouseLeft).Wait(handle.GetInAncestors<HingedDoor>()!.swingOpenTimeInSeconds);
        return true;
    }

    void Stop()
    {
        SetKey(Key.W, down: false).SetKey(Key.Shift, down: false);
        game.Step();
    }

    // Each way in turn, and further as setbacks mount: a queue that stands across the way is only passed at its end.
    void StepAside(int attempt)
    {
        Stop();
        var seconds = 0.15f * (1 + attempt % 3) * (1 + Math.Min(attempt / 6, 3));
        Hold(Key.S, 0.1f).Hold(attempt % 2 == 0 ? Key.A : Key.D, seconds).Hold(Key.W, 0.2f);
    }
}
