namespace BranchLine.Content;

/// <summary>
/// One arm and the target of its wrist. Poses are given for the fist, in the camera's axes: where the middle of its
/// grip is, and how it is turned from pointing straight ahead with the thumb up.
/// </summary>
public sealed class Arm
{
    /// <summary>Where the targets are measured from. It brings the end of the mop's stroke into view.</summary>
    public static readonly Vector3 TargetOrigin = new(0.02f, 0.07f, 0.12f);

    // Scrubbing, painting and tiling all swing the right target to one fixed rotation. The right hand sits on its
    // target at whatever angle makes that rotation the end of a forward stroke.
    static readonly Quaternion RightHandOnTarget =
        Quaternion.Conjugate(Rotations.Euler(11.888f, -95.626f, -121)) * Rotations.Euler(-4, -40, 38);

    readonly Quaternion handOnTarget;
    readonly Vector3 wristToGrip;

    public Arm(SceneObject shoulders, SceneObject targets, bool isLeft)
    {
        var (side, outward) = isLeft ? ("Left", -1) : ("Right", 1);
        handOnTarget = isLeft ? Quaternion.Identity : RightHandOnTarget;
        wristToGrip = ArmModels.Grip with { X = ArmModels.Grip.X * outward };

        Target = targets.AddChild(side + "HandTarget");
        var wrist = Target.AddChild(new SceneObject(side + "Wrist") { LocalRotation = handOnTarget });
        Grip = wrist.AddChild(side + "Grip", wristToGrip);

        // The left shoulder leads, so that its hand reaches across to the mop.
        Vector3 shoulderAt = isLeft ? new(-0.16f, -0.38f, 0.1f) : new(0.28f, -0.32f, -0.06f);
        var shoulder = shoulders.AddPart(side + "UpperArm", ArmModels.UpperArm, shoulderAt);
        shoulder.LocalEuler = new(100, 0, 0);
        var elbow = shoulder.AddPart(side + "Forearm", ArmModels.Forearm, Vector3.UnitZ * ArmModels.LimbLength);
        var hand =
            elbow.AddPart(side + "Hand", isLeft ? ArmModels.LeftHand : ArmModels.RightHand, Vector3.UnitZ * ArmModels.LimbLength);
        Ik = shoulders.Add(new TwoBoneIk
        {
            Shoulder = shoulder,
            Elbow = elbow,
            Hand = hand,
            Target = wrist,
            ElbowDirection = new(0.45f * outward, -1, 0),
            Weight = 0,
        });
    }

    public SceneObject Target { get; }
    public TwoBoneIk Ik { get; }

    /// <summary>The middle of the fist. A handle runs through it along y.</summary>
    public SceneObject Grip { get; }

    /// <summary>The pose of <see cref="Target"/> that puts the fist there.</summary>
    public handIK FistAt(Vector3 at, Vector3 euler)
    {
        var (position, rotation) = TargetFor(at, euler);
        return new(position - TargetOrigin, rotation.ToEuler());
    }

    /// <summary>Makes this arm's fist keep hold of a tool that the other hand leads, at a pose in the tool's axes.</summary>
    public void AlsoHolds(SceneObject tool, Vector3 at, Vector3 euler)
    {
        var hold = tool.AddChild("SecondHold");
        (hold.LocalPosition, hold.LocalRotation) = TargetFor(at, euler);
        hold.Add(new PoseLink { Leader = hold, Follower = Target });
    }

    (Vector3 Position, Quaternion Rotation) TargetFor(Vector3 grip, Vector3 euler)
    {
        var turn = Rotations.Euler(euler);
        return (grip - turn.Rotate(wristToGrip), turn * Quaternion.Conjugate(handOnTarget));
    }
}
