using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace BranchLine.Engine;

/// <summary>A collider as the solver sees it, in the space of its body.</summary>
sealed class SolverShape(Collider collider, Convex shape) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);
}
