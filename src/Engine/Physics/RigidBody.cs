using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace BranchLine.Engine;

/// <summary>Lets its object fall, tumble and be pushed, in the shape of the solid colliders on and under it.</summary>
public sealed class RigidBody : Component
{
    const float Friction = 0.6f;
    const float SmallestSide = 0.05f;
    const float Abyss = -100;
    static readonly TimeSpan RestBeforeSleep = TimeSpan.FromSeconds(0.4);

    // Generous with spin, or anything round would creep across the floor for ever.
    static readonly (float Linear, float Angular) Damping = (0.002f, 0.03f);
    static readonly (float Angular, float Linear) AsGoodAsStill = (1.5f, 0.1f);

    // The solver's copy of this body. It is made anew whenever the game moves or reshapes the real one.
    SolverBody? twin;
    bool twinIsStale;
    Vector3 centreOfMass;
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) lastPose;
    Vector3 velocity;
    Vector3 spin;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body goes only where it is put, but still sets off triggers and shoves other bodies.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                (velocity, spin, twinIsStale) = (default, default, true);
            field = value;
        }
    }

    /// <summary>Keeps a fast body from passing through thin walls.</summary>
    public bool ContinuousDetection { get; set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(value, spin);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => SetMotion(velocity, value);
    }

    public bool IsAwake => IsFree && (twin is null || twinIsStale || WasDisturbed || twin.IsActive);

    internal bool IsFree => IsRunning && !IsKinematic;
    internal Bounds Bounds { get; private set; }

    bool WasDisturbed { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a point of the world, which also sets the body spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 at)
    {
        var turn = twin is null
            ? JVector.Zero
            : JVector.Transform(Vector3.Cross(at - (Vector3)twin.Position, impulse), twin.Data.InverseInertiaWorld);
        SetMotion(velocity + impulse / Mass, spin + (Vector3)turn);
    }

    protected override void OnEnabled()
    {
        World.Physics.Dynamics.Add(this);
        foreach (var collider in Owner.AllInTree<Collider>())
            collider.NoteChange();
    }

    protected override void OnDisabled()
    {
        World.Physics.Dynamics.Remove(this);
        DropTwin();
    }

    internal void Rebuild() => twinIsStale = true;

    internal void Wake() => WasDisturbed = true;

    /// <summary>Notices what the game has done to the body since the last step.</summary>
    internal void CatchUp()
    {
        if (twin is not null && (twinIsStale || lastPose != (Owner.Position, Owner.Rotation, Owner.Scale)))
            DropTwin();
    }

    internal void BeforeSolve(Dynamics dynamics)
    {
        twin ??= BuildTwin(dynamics);
        twin.EnableCcd = ContinuousDetection;
        if (WasDisturbed)
        {
            (twin.Velocity, twin.AngularVelocity) = (velocity, spin);
            twin.SetActivationState(true);
        }

        (WasDisturbed, twinIsStale) = (false, false);
    }

    internal void AfterSolve()
    {
        if (twin is not { IsActive: true })
        {
            (velocity, spin) = (default, default);
            return;
        }

        (velocity, spin) = (twin.Velocity, twin.AngularVelocity);
        Quaternion rotation = twin.Orientation;
        Owner.SetWorldPose((Vector3)twin.Position - rotation.Rotate(centreOfMass), rotation);
        lastPose = (Owner.Position, Owner.Rotation, Owner.Scale);
        Bounds = Bounds.Around(twin.Position, Bounds.Size);
        if (Owner.Position.Y < Abyss)
            IsKinematic = true;
    }

    void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (!IsKinematic)
            (velocity, spin, WasDisturbed) = (linear, angular, true);
    }

    void DropTwin()
    {
        twin?.World.Remove(twin);
        twin = null;
    }

    SolverBody BuildTwin(Dynamics dynamics)
    {
        var (position, rotation, _) = lastPose = (Owner.Position, Owner.Rotation, Owner.Scale);
        var solids = Owner.AllInTree<Collider>().Where(each => each.IsRunning && !each.IsTrigger && each.Body == this).ToList();
        var box = solids.Count == 0
            ? default
            : solids.Select(each => each.Measure().RelativeTo(position, rotation).Bounds).Aggregate((a, b) => a.Including(b));
        centreOfMass = box.Centre;
        var middle = position + rotation.Rotate(centreOfMass);
        Bounds = Bounds.Around(middle, new Vector3(box.Size.Length()));

        var built = dynamics.Solver.CreateRigidBody();
        (built.Position, built.Orientation, built.Friction) = (middle, rotation, Friction);
        built.DeactivationTime = RestBeforeSleep;
        (built.Damping, built.DeactivationThreshold) = (Damping, AsGoodAsStill);
        foreach (var solid in solids)
        {
            dynamics.DropStandIn(solid);
            built.AddShape(new SolverShape(solid, solid.Measure().RelativeTo(middle, rotation)), MassInertiaUpdateMode.Preserve);
        }

        built.SetMassInertia(InertiaOfBox(Vector3.Max(box.Size, new Vector3(SmallestSide))), Mass);
        built.BeginCollide += arbiter => dynamics.NoteImpact(this, arbiter.Body1 == built, arbiter);
        WasDisturbed = true;
        return built;
    }

    JSymmetricMatrix InertiaOfBox(Vector3 size)
    {
        var squares = size * size * (Mass / 12);
        return new JSymmetricMatrix { M11 = squares.Y + squares.Z, M22 = squares.X + squares.Z, M33 = squares.X + squares.Y };
    }
}
