namespace BranchLine.Engine;

/// <summary>
/// Walks its object to a destination, facing the way it goes and stepping round other agents and the player. It always
/// arrives: as near as the surface allows, beside whoever stands on the spot, or by squeezing past whoever bars the way.
/// </summary>
public sealed class NavAgent : Component
{
    const float Acceleration = 5;
    const float Braking = 2.5f;
    const float DegreesPerSecond = 300;
    const float CornerReached = 0.08f;
    const float CornerInView = 1;
    const float RouteCheckInterval = 0.5f;
    const float Patience = 2;
    const float Progress = 0.15f;
    const float BesideTheSpot = 1.2f;
    const float SqueezeTime = 1.2f;
    const int MostNeighbours = 4;

    // Looking round is the dear part, and the only one that gets dearer in a crowd.
    const float GlanceInterval = 0.15f;

    readonly NavPath path = new();
    Vector3? destination;
    bool needsPlan;
    int surfaceVersion;
    int corner;
    float leastRemaining;
    float stalledFor;
    float squeezeLeft;
    float untilRouteCheck;
    float untilGlance;
    Quaternion swerve;
    Walker? nearest;

    public float Speed { get; set; } = 1.2f;
    public float Radius { get; init; } = 0.27f;
    public float StoppingDistance { get; init; } = 0.05f;

    public NavAreas Areas
    {
        get;
        set => (field, needsPlan) = (value, HasPath);
    } = NavAreas.All;

    /// <summary>A stopped agent stands still and keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>An agent that is switched off has not arrived.</summary>
    public bool HasArrived => IsRunning && !HasPath;

    // Before the components that ask whether it has arrived.
    protected internal override int Order => -10;

    bool HasPath { get; set; }

    /// <summary>May be called every frame, and while the agent is switched off. The same point again changes nothing.</summary>
    public void SetDestination(Vector3 point)
    {
        if (destination != point)
            (destination, HasPath, needsPlan, stalledFor) = (point, true, true, 0);
    }

    protected override void OnEnabled()
    {
        World.Navigation.Crowd.Add(this);
        needsPlan = HasPath;
    }

    protected override void OnDisabled()
    {
        World.Navigation.Crowd.Remove(this);
        (destination, HasPath, Velocity) = (null, false, default);
    }

    protected internal override void OnFrame()
    {
        if (!HasPath || IsStopped || Speed <= 0 || World.Navigation.Grid is not { } grid)
            Velocity = default;
        else if (Time.Delta > 0)
            Walk(Owner.Position.Flat(), grid);
    }

    void Walk(Vector3 at, NavGrid grid)
    {
        KeepRouteFresh(at, grid);
        var remaining = path.Corners.Count == 0 ? 0 : PassCorners(at, grid);
        if (remaining <= StoppingDistance || GivesUp(remaining))
        {
            (HasPath, Velocity) = (false, default);
            return;
        }

        var self = new Walker(at, Velocity, Radius);
        var wanted = (path.Corners[corner] - at).Unit() * MathF.Min(Speed, MathF.Sqrt(2 * Braking * remaining));
        if (untilGlance <= 0)
            Glance(self, wanted, remaining, grid);
        untilGlance -= Time.Delta;

        var velocity = Maths.Approach(Velocity, swerve.Rotate(wanted), Acceleration * Time.Delta);
        if (nearest is { } other)
        {
            nearest = other with { Position = other.Position + other.Velocity * Time.Delta };
            velocity = Avoidance.WithoutShoving(self, velocity, other);
        }

        var stride = MathF.Min(velocity.Length() * Time.Delta, remaining);
        var crowd = World.Navigation.Crowd;
        var step = crowd.StepAside(at, velocity.Unit() * stride, Radius, backing: Speed / 2 * Time.Delta);
        var next = crowd.KeptOutOfBulks(at, KeptOnSurface(at, step, grid), Radius);
        Velocity = (next - at) / Time.Delta;
        var facing = Rotations.Facing(Velocity.Length() > Speed / 4 ? Velocity : wanted);
        Owner.SetWorldPose(next, Rotations.TurnTowards(Owner.Rotation, facing, DegreesPerSecond * Time.Delta));
    }

    void Glance(Walker self, Vector3 wanted, float remaining, NavGrid grid)
    {
        var others = squeezeLeft > 0 ? [] : World.Navigation.Crowd.Around(this, self.Position, stackalloc Walker[MostNeighbours]);
        swerve = Avoidance.Swerve(self, wanted, remaining, others, grid, Areas);
        (nearest, untilGlance) = (others.IsEmpty ? null : others[0], GlanceInterval);
    }

    Vector3 KeptOnSurface(Vector3 at, Vector3 step, NavGrid grid)
    {
        if (grid.Allows(at + step, Areas))
            return at + step;
        if (!grid.Allows(at, Areas))
            return Maths.Approach(at, World.Navigation.Nearest(at, float.MaxValue, Areas) ?? at, step.Length());

        // Edges run along the axes, so one part of the step slides along this one.
        var (eastward, northward) = (at + step with { Z = 0 }, at + step with { X = 0 });
        return grid.Allows(eastward, Areas) ? eastward : grid.Allows(northward, Areas) ? northward : at;
    }

    // Stepping aside can put the next corner out of sight, and a door can close on the way.
    void KeepRouteFresh(Vector3 at, NavGrid grid)
    {
        if (!needsPlan && (untilRouteCheck -= Time.Delta) > 0)
            return;
        untilRouteCheck = RouteCheckInterval;
        if (!needsPlan && surfaceVersion == World.Navigation.Version && grid.IsClear(at, path.Corners[corner], Areas))
            return;

        World.Navigation.FindPath(at, destination ?? at, path, Areas);
        if (needsPlan || surfaceVersion != World.Navigation.Version)
            leastRemaining = float.MaxValue;
        (needsPlan, surfaceVersion, corner, untilGlance) = (false, World.Navigation.Version, 0, 0);
    }

    /// <summary>Returns the distance that is left.</summary>
    float PassCorners(Vector3 at, NavGrid grid)
    {
        var corners = path.Corners;
        while (corner < corners.Count - 1 && Vector3.Distance(at, corners[corner]) is var distance
            && (distance < CornerReached
                || (untilGlance <= 0 && distance < CornerInView && grid.IsClear(at, corners[corner + 1], Areas))))
        {
            corner++;
        }

        return Vector3.Distance(at, corners[corner]) + path.LengthFrom(corner);
    }

    bool GivesUp(float remaining)
    {
        squeezeLeft -= Time.Delta;
        stalledFor += Time.Delta;
        if (remaining < leastRemaining - Progress)
            (leastRemaining, stalledFor) = (remaining, 0);
        if (stalledFor < Patience)
            return false;
        (stalledFor, leastRemaining, squeezeLeft) = (0, remaining, remaining < BesideTheSpot ? 0 : SqueezeTime);
        return remaining < BesideTheSpot;
    }
}
