namespace BranchLine.Content;

/// <summary>
/// Makes the pushed trolley as solid as the parked one. After each move and turn of the player, a trolley that would now
/// reach into something, hang over an edge or cross ground it is kept off, takes the player back to the last pose where
/// it did not, keeping what it can of the move so that it slides along a wall. It only ever refuses something new: what
/// it already touched when it was taken, or what walked into it since, never holds the player.
/// </summary>
sealed class TrolleyGuard(TrollyController trolley, DravMouseLook look, CharacterCapsule capsule) : Component
{
    /// <summary>Its body is measured from this far above the floor, so that sills, thresholds and kerbs do not count.</summary>
    public const float Clearance = 0.12f;

    /// <summary>A wheel may stand on ground this far below the player's feet, and no further.</summary>
    const float DeepestStep = 0.35f;

    // A turn may push the player back by up to most of a metre, a few centimetres at a time.
    const float BackingStep = 0.05f;
    const int BackingSteps = 16;

    static readonly LayerMask Stoppers =
        new(~LayerMask.Of(Layers.Player, Layers.ObjectExamination, Layers.Ignore, Layers.PlacingObject).Bits);

    static readonly LayerMask Ground = LayerMask.Of(Layer.Default, Layers.Floor);

    readonly List<Collider> found = [];
    readonly List<Collider> touched = [];
    readonly Dictionary<Collider, float> gaps = [];
    Vector3 lastPosition;
    Quaternion lastTurn;
    bool isHeld;

    /// <summary>Ground that it may not be taken onto, though the player may walk there.</summary>
    public IReadOnlyList<Bounds> KeptOff { get; init; } = [];

    /// <summary>The trolley's body in the space of the trolley that is pushed.</summary>
    public static Bounds Body { get; } = new(TrolleyModel.Body.Bounds.Min with { Y = Clearance }, TrolleyModel.Body.Bounds.Max);

    protected override void OnPhysicsStep() => Keep();

    protected override void OnLateFrame() => Keep();

    void Keep()
    {
        if (!trolley.IsPushed)
        {
            isHeld = false;
            return;
        }

        var (position, turn) = (Owner.Position, Owner.LocalRotation);
        if (!isHeld)
        {
            // Taken where it stood: whatever it touched there may stay touching.
            Fits(position, turn);
            Remember(position, turn);
            return;
        }

        if (Fits(position, turn))
        {
            Remember(position, turn);
            return;
        }

        var (slideX, slideZ) = (position with { Z = lastPosition.Z }, position with { X = lastPosition.X });
        var (keptPosition, keptTurn) =
            turn != lastTurn && TurnsAsFarAsItCan(turn) is { } turned ? turned
            : Fits(position, lastTurn) ? (position, lastTurn)
            : Fits(slideX, lastTurn) ? (slideX, lastTurn)
            : Fits(slideZ, lastTurn) ? (slideZ, lastTurn)
            : (lastPosition, lastTurn);
        if (keptPosition != position)
            Owner.Position = keptPosition;
        if (keptTurn != turn)
        {
            Owner.LocalRotation = keptTurn;
            look.HoldTurn(Owner);
        }

        // The fallback is where it fitted last, which it still does unless something has come since.
        Fits(keptPosition, keptTurn);
        Remember(keptPosition, keptTurn);
    }

    /// <summary>The whole of a turn, or else half or a quarter of it, with the player pushed back as far as it needs.</summary>
    (Vector3, Quaternion)? TurnsAsFarAsItCan(Quaternion turn)
    {
        for (var part = 1f; part >= 0.25f; part /= 2)
        {
            var partly = Quaternion.Slerp(lastTurn, turn, part);
            if (BacksOff(partly) is { } backed)
                return (backed, partly);
        }

        return null;
    }

    /// <summary>
    /// A turn that swings the trolley into something pushes the player back along its new heading, as far as there is room
    /// behind, until it clears. Where it found room, if it did; else the player is back where the turn began.
    /// </summary>
    Vector3? BacksOff(Quaternion turn)
    {
        Owner.Position = lastPosition;
        var back = -turn.Rotate(Vector3.UnitZ).Flat().Unit() * BackingStep;
        for (var step = 0; step < BackingSteps; step++)
        {
            var before = Owner.Position;
            capsule.Move(back);
            if (Vector3.Distance(before, Owner.Position) < BackingStep / 4)
                break;
            if (Fits(Owner.Position, turn))
                return Owner.Position;
        }

        Owner.Position = lastPosition;
        return null;
    }

    void Remember(Vector3 position, Quaternion turn)
    {
        (lastPosition, lastTurn, isHeld) = (position, turn, true);
        touched.Clear();
        touched.AddRange(found);
        gaps.Clear();
        var centre = CentreAt(position, turn);
        foreach (var each in found)
        {
            if (each.IsSoft)
                gaps[each] = Gap(each, centre, turn);
        }
    }

    /// <summary>
    /// Whether the trolley, pushed from this pose, stands on ground and reaches into nothing it did not already. Someone
    /// who walked into it, and still stands in its way, it may leave or pass but not reach further into.
    /// </summary>
    bool Fits(Vector3 position, Quaternion turn)
    {
        var centre = CentreAt(position, turn);
        World.Physics.SolidsInBox(centre, Body.Extents, turn, Stoppers, found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i].Owner.IsWithin(Owner) || found[i].Body is { IsKinematic: false })
                found.RemoveAt(i);
        }

        var fits = true;
        foreach (var each in found)
            fits &= touched.Contains(each) && !(gaps.TryGetValue(each, out var gap) && Gap(each, centre, turn) < gap - 0.002f);
        return fits && StandsOnGround(position, turn, trolley.trollyCharacter.LocalPosition);
    }

    Vector3 CentreAt(Vector3 position, Quaternion turn) =>
        position + turn.Rotate(trolley.trollyCharacter.LocalPosition + Body.Centre);

    /// <summary>On the ground, from the body's side to the middle of something soft: less than nothing once it is inside.</summary>
    static float Gap(Collider soft, Vector3 centre, Quaternion turn)
    {
        var local = Quaternion.Inverse(turn).Rotate(soft.Bounds.Centre - centre);
        var beyond = new Vector2(MathF.Abs(local.X) - Body.Extents.X, MathF.Abs(local.Z) - Body.Extents.Z);
        return beyond.X > 0 || beyond.Y > 0 ? Vector2.Max(beyond, Vector2.Zero).Length() : MathF.Max(beyond.X, beyond.Y);
    }

    bool StandsOnGround(Vector3 position, Quaternion turn, Vector3 offset)
    {
        var box = TrolleyModel.Body.Bounds;
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3(corner % 2 == 0 ? box.Min.X : box.Max.X, 0, corner < 2 ? box.Min.Z : box.Max.Z);
            var foot = position + turn.Rotate(offset + local);
            var down = new Ray(foot + Vector3.UnitY * DeepestStep, -Vector3.UnitY);
            if (IsKeptOff(foot) || World.Physics.CastRay(down, 2 * DeepestStep, Ground, hitTriggers: false) is null)
                return false;
        }

        return true;
    }

    bool IsKeptOff(Vector3 foot)
    {
        foreach (var ground in KeptOff)
        {
            if (ground.Contains(foot))
                return true;
        }

        return false;
    }
}
