namespace BranchLine.Engine;

/// <summary>Bends an arm so that its hand takes a target's pose, or reaches as near as it can. It runs after animators.</summary>
public sealed class TwoBoneIk : Component
{
    (Quaternion Shoulder, Quaternion Elbow, Quaternion Hand)? unbent;

    public required SceneObject Shoulder { get; init; }
    public required SceneObject Elbow { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject Target { get; init; }

    /// <summary>The way in which the elbow points, in the axes of this component's object.</summary>
    public Vector3 ElbowDirection { get; init; } = -Vector3.UnitY;

    /// <summary>From 0, which leaves the arm to its animation, to 1.</summary>
    public float Weight { get; set; } = 1;

    protected internal override int Order => 100;

    // Each frame starts from the arm as it was without us, so that a lower weight lets go of the target.
    protected internal override void OnFrame() => Unbend();

    protected override void OnDisabled() => Unbend();

    protected internal override void OnLateFrame()
    {
        if (Weight <= 0)
            return;
        unbent = (Shoulder.LocalRotation, Elbow.LocalRotation, Hand.LocalRotation);

        var origin = Shoulder.Position;
        var upper = Vector3.Distance(origin, Elbow.Position);
        var lower = Vector3.Distance(Elbow.Position, Hand.Position);
        var toGoal = Maths.Blend(Hand.Position, Target.Position, Weight) - origin;
        var reach = Math.Clamp(toGoal.Length(), MathF.Abs(upper - lower) + 1e-4f, upper + lower - 1e-4f);
        var along = toGoal.Unit();
        var outward = Owner.Rotation.Rotate(ElbowDirection).AlongPlane(along).Unit();

        var elbowAlong = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var elbowOut = MathF.Sqrt(MathF.Max(upper * upper - elbowAlong * elbowAlong, 0));
        Aim(Shoulder, Elbow, origin + along * elbowAlong + outward * elbowOut);
        Aim(Elbow, Hand, origin + along * reach);
        Hand.Rotation = Rotations.Blend(Hand.Rotation, Target.Rotation, Weight);
    }

    static void Aim(SceneObject joint, SceneObject end, Vector3 point) =>
        joint.Rotation = Rotations.Between(end.Position - joint.Position, point - joint.Position) * joint.Rotation;

    void Unbend()
    {
        if (unbent is { } rotations)
            (Shoulder.LocalRotation, Elbow.LocalRotation, Hand.LocalRotation) = rotations;
        unbent = null;
    }
}
