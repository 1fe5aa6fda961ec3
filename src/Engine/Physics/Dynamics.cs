using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace BranchLine.Engine;

/// <summary>
/// Moves the free rigid bodies. The solver runs only while one of them is awake, and learns of the scenery piece by
/// piece as a body comes near, so a station where nothing is being thrown costs it nothing.
/// </summary>
sealed class Dynamics : IDisposable
{
    const float LookAhead = 0.2f;
    const float SoftestImpact = 0.3f;

    readonly ColliderIndex index;
    readonly List<RigidBody> bodies = [];
    readonly Dictionary<Collider, SolverBody> standIns = [];
    readonly List<(RigidBody Body, Contact Contact)> impacts = [];
    readonly List<Collider> near = [];
    SolverWorld? solver;

    public Dynamics(ColliderIndex index)
    {
        this.index = index;
        index.Changed += OnColliderChanged;
    }

    public SolverWorld Solver => solver ??= new SolverWorld { Gravity = PhysicsScene.Gravity, SubstepCount = 2 };

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body) => bodies.Remove(body);

    public void Step()
    {
        var anyAwake = false;
        foreach (var body in bodies)
        {
            body.CatchUp();
            if (!body.IsAwake)
                continue;
            anyAwake = true;
            body.BeforeSolve(this);
            AddStandInsNear(body);
        }

        if (!anyAwake)
            return;

        Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
            body.AfterSolve();
        // Impacts wait until the bodies have their new poses, so a listener can change things
        // without disturbing the solver in mid-step.
        foreach (var (body, contact) in impacts)
            body.Owner.Tell(contact);
        impacts.Clear();
    }

    public void NoteImpact(RigidBody body, bool isFirst, Arbiter arbiter)
    {
        var other = isFirst ? arbiter.Body2 : arbiter.Body1;
        var collider = ((SolverShape)other.Shapes[0]).Collider;
        // AfterSolve has not run yet, so these are the speeds from before the hit: 5 m/s into a
        // wall counts as 5, and into a body fleeing at 3 as 2.
        var speed = Vector3.Distance(body.Velocity, collider.Body?.Velocity ?? default);
        if (speed < SoftestImpact)
            return;
        var touch = arbiter.Handle.Data.Contact0;
        var normal = isFirst ? -touch.Normal : touch.Normal;
        impacts.Add((body, new Contact(collider, arbiter.Body1.Position + touch.RelativePosition1, normal, speed)));
    }

    public void DropStandIn(Collider collider)
    {
        if (standIns.Remove(collider, out var standIn))
            Solver.Remove(standIn);
    }

    public void Dispose() => solver?.Dispose();

    static bool NeedsStandIn(Collider collider) =>
        collider is { IsTrigger: false, IsSoft: false, Body: not { IsFree: true } };

    void OnColliderChanged(Collider collider, Bounds swept)
    {
        // Read before DropStandIn forgets it, so that bodies also wake when a solid collider goes
        // away or turns into a trigger.
        var wasSolid = standIns.ContainsKey(collider);
        DropStandIn(collider);
        if (solver is null || (!wasSolid && !NeedsStandIn(collider)))
            return;
        foreach (var body in bodies)
        {
            if (body.IsFree && body.Bounds.Overlaps(swept))
                body.Wake();
        }
    }

    void AddStandInsNear(RigidBody body)
    {
        foreach (var collider in index.Near(body.Bounds.Grown(LookAhead + body.Velocity.Length() * Clock.PhysicsStep), near))
        {
            if (!NeedsStandIn(collider) || standIns.ContainsKey(collider))
                continue;
            var standIn = standIns[collider] = Solver.CreateRigidBody();
            standIn.MotionType = MotionType.Static;
            standIn.Position = collider.Shape.Centre;
            standIn.AddShape(new SolverShape(collider, collider.Shape with { Centre = default }), MassInertiaUpdateMode.Preserve);
        }
    }
}
