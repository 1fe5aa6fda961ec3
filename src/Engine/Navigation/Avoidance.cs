namespace BranchLine.Engine;

/// <summary>How a walker steps round others: it tries a fan of headings and takes the least troublesome.</summary>
static class Avoidance
{
    const float Foresight = 1.6f;
    const float ElbowRoom = 0.1f;
    const float WallFeeler = 0.35f;
    const float CostOfCollision = 4;
    const float CostOfWall = 2;
    const float CostOfChange = 0.35f;

    // Right comes a little cheaper than left, so that two who meet head on agree how to pass.
    static readonly (Quaternion Turn, float Cost)[] Headings =
    [
        .. new[] { 0, 15, -15, 32, -32, 52, -52, 75, -75, 100, -100 }
            .Select(degrees => (Rotations.Yaw(degrees), Math.Abs(degrees) / (degrees > 0 ? 100f : 80f))),
    ];

    /// <param name="toGo">Nobody beyond the end of the way is in the way.</param>
    public static Quaternion Swerve(
        Walker self, Vector3 wanted, float toGo, ReadOnlySpan<Walker> others, NavGrid grid, NavAreas areas)
    {
        var speed = wanted.Length();
        var horizon = MathF.Min(Foresight, toGo / speed);
        if (Danger(self, wanted, horizon, others) == 0)
            return Quaternion.Identity;

        var (best, least) = (Quaternion.Identity, float.MaxValue);
        foreach (var (turn, turnCost) in Headings)
        {
            var velocity = turn.Rotate(wanted);
            var cost = turnCost + CostOfChange * Vector3.Distance(velocity, self.Velocity) / speed;
            if (cost >= least)
                continue;
            cost += CostOfCollision * Danger(self, velocity, horizon, others);
            if (turnCost > 0 && !grid.Allows(self.Position + velocity * (WallFeeler / speed), areas))
                cost += CostOfWall;
            if (cost < least)
                (best, least) = (turn, cost);
        }

        return best;
    }

    /// <summary>Takes out of a velocity whatever would press into someone who is already touched.</summary>
    public static Vector3 WithoutShoving(Walker self, Vector3 velocity, Walker other) =>
        other.Position - self.Position is var towards && towards.Length() < self.Radius + other.Radius
        && Vector3.Dot(towards, velocity) > 0
            ? velocity.AlongPlane(towards.Unit())
            : velocity;

    /// <summary>From 0, with nobody in the way before the horizon, to 1, walking into someone now.</summary>
    static float Danger(Walker self, Vector3 velocity, float horizon, ReadOnlySpan<Walker> others)
    {
        var soonest = horizon;
        foreach (var other in others)
        {
            var (offset, closing) = (other.Position - self.Position, velocity - other.Velocity);
            var approach = Vector3.Dot(offset, closing);
            var room = self.Radius + other.Radius + ElbowRoom;
            var discriminant = approach * approach - closing.LengthSquared() * (offset.LengthSquared() - room * room);
            if (approach > 0 && discriminant > 0)
                soonest = MathF.Min(soonest, MathF.Max((approach - MathF.Sqrt(discriminant)) / closing.LengthSquared(), 0));
        }

        return 1 - soonest / horizon;
    }
}
