namespace BranchLine.Playtest;

// Using things: with empty hands, with a tool, or with something carried.
public sealed partial class Pilot
{
    const int Bearings = 16;
    const int StancesToTry = 8;
    const float DefaultReach = 2;

    /// <summary>The share of an object's reach that the pilot relies on.</summary>
    const float SafeReach = 0.9f;

    static readonly float[] StandOffs = [1.1f, 0.7f, 1.5f, 2.2f];

    /// <summary>The head is still settling when the pilot clicks, so a view that only just clears an edge will not do.</summary>
    static readonly Vector3[] HeadSway = [default, new(0, 0.015f, 0), new(0, -0.015f, 0)];

    /// <summary>
    /// Goes to where an interactable or a put-back spot is in sight and in reach, and gets it under the reticle.
    /// </summary>
    public Pilot AimAt(Target target)
    {
        var thing = Locate(target);
        if (IsInControl && IsAimedAt(thing))
            return this;

        TakeControl();
        var tried = new List<Vector3>();
        while (tried.Count < StancesToTry)
        {
            Vector3? stance = null;
            Persist($"find a place from which to reach {target}", Patience, () => (stance = StanceFor(thing, tried)) is not null,
                () => Wait(1));
            tried.Add(stance!.Value);
            WalkTo(stance.Value);
            if (PointInSight(thing, Eye.Position) is { } point)
                LookAt(point).Wait(Simulation.FrameTime);
            if (IsInControl && IsAimedAt(thing))
                return this;
        }

        throw Failure($"get {target} under the reticle from any of {StancesToTry} places");
    }

    /// <summary>
    /// Aims at it and clicks. If that starts a timed action, the next thing asked of the pilot waits for its end.
    /// </summary>
    public Pilot Use(Target target) => AimAt(target).Press(Key.MouseLeft);

    /// <summary>Takes it into the hand, putting any tool away first.</summary>
    public Pilot Carry(Target target)
    {
        var thing = Locate(target);
        return Persist($"pick up {target}", Patience, () => Held?.IsWithin(thing) == true,
            () => ChooseTool(ToolType.None).Use(thing));
    }

    /// <summary>Puts what is carried on a put-back spot.</summary>
    public Pilot PutDownAt(Target spot) => Persist($"put '{Held}' down at {spot}", Patience, () => Held is null, () => Use(spot));

    /// <summary>Ends settled at that dock, from anywhere, another dock included.</summary>
    public Pilot DockAt(Target target)
    {
        var dock = Locate(target);
        Persist($"dock at {target}", Patience, () => Hands.currentDock?.IsWithin(dock) == true, () => Use(dock));
        return Persist($"settle at {target}", Patience, () => !Hands.dockingInProgress, Idle);
    }

    /// <summary>Leaves the dock, if the player is at one. Where work cannot be left, it waits for the work to let go.</summary>
    public Pilot Leave() => Persist("leave the dock", Patience, () => !IsDocked, () =>
    {
        if (Hands.dockingInProgress || PopupIsUp)
            Idle();
        else
            Press(Key.Escape).Wait(0.2f);
    });

    public Pilot ChooseTool(ToolType tool) => Persist($"take the tool {tool}", Patience, () => Player.Tools.InHand == tool, () =>
    {
        if (World.Ui.Find(ToolWheel.ItemName(tool)) is not null)
        {
            Click(ToolWheel.ItemName(tool));
            return;
        }

        TakeControl();
        Press(Key.Tab);
    });

    /// <summary>
    /// Lifts a piece with the move tool, walks to where the player is to stand, and sets it down at a point of the floor.
    /// </summary>
    public Pilot Place(Target piece, Vector3 at, Vector3 standingAt, float? yaw = null)
    {
        var (placer, thing) = (Singleton<ObjectPlacer>.Required, Locate(piece));
        Persist($"lift {piece}", Patience, () => placer.currentObject == thing, () => ChooseTool(ToolType.Move).Use(thing));
        WalkTo(standingAt).LookAt(at);
        if (yaw is { } wanted)
        {
            var key = Maths.WrapAngle(wanted - thing.Euler.Y) > 0 ? Key.E : Key.Q;
            SetKey(key, down: true).Until(() => MathF.Abs(Maths.WrapAngle(wanted - thing.Euler.Y)) < 2).SetKey(key, down: false);
        }

        return Persist($"set {piece} down at {at}", Patience, () => !placer.isMoving, () => DismissPopups().Press(Key.MouseLeft));
    }

    bool IsAimedAt(SceneObject thing) => (Hands.currentPutbackObject ?? Hands.currentInteractableObject)?.IsWithin(thing) == true;

    /// <summary>The nearest place that the player can walk to and reach the thing from, apart from those already tried.</summary>
    Vector3? StanceFor(SceneObject thing, List<Vector3> tried)
    {
        var centre = Target.AimPoints(thing).First().Flat();
        var around = from standOff in StandOffs
                     from bearing in Enumerable.Range(0, Bearings)
                     let wanted = centre + Rotations.Yaw(360f * bearing / Bearings).Rotate(Vector3.UnitZ) * standOff
                     orderby standOff > StandOffs[0], DistanceTo(wanted)
                     select World.Navigation.Nearest(wanted, within: 0.3f);
        var eyeHeight = Vector3.UnitY * Eye.Position.Y;
        return around.Prepend(Position.Flat()).FirstOrDefault(spot => spot is { } at
            && !tried.Exists(earlier => Vector3.Distance(earlier, at) < 0.4f)
            && PointInSight(thing, at + eyeHeight) is not null
            && FindWayTo(at));
    }

    Vector3? PointInSight(SceneObject thing, Vector3 eye)
    {
        var spot = thing.Get<DravPutBackScript>();
        var reach = spot?.interactionDistance ?? thing.GetInTree<DravInteractableBaseScript>()?.interactionDistance
            ?? DefaultReach;
        var mask = spot is null ? Hands.interactionLayerMask : Hands.putbackLayerMask;
        return Target.AimPoints(thing)
            .Where(point => Rotations.PitchOf(point - eye) < Player.Look.MaximumX)
            .Where(point => Array.TrueForAll(HeadSway, sway =>
                Hits(thing, World.Physics.CastRay(new Ray(eye + sway, (point - eye).Unit()), reach * SafeReach, mask))))
            .Cast<Vector3?>().FirstOrDefault();
    }

    static bool Hits(SceneObject thing, RayHit? hit) => hit?.Object.IsWithin(thing) == true;
}
