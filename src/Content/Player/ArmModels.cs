/*
 * Supplies the meshes and measurements from which Arm puts together a jointed arm. Each model is
 * built when first asked for and then kept, so both arms share the sleeves, and the left hand is
 * the right one mirrored. LimbLength and Grip tie the meshes to the joints: Arm places elbow, hand
 * and fist by them, so they must change along with the shapes.
 */
namespace BranchLine.Content;

/// <summary>The stationmaster's sleeves and hands. Each piece starts at its joint and runs along z.</summary>
public static class ArmModels
{
    /// <summary>
    /// Used for both halves of the arm. The forearm's sleeve and cuffs have fixed positions, so a
    /// new length here stretches only the bare wrist.
    /// </summary>
    public const float LimbLength = 0.33f;

    /// <summary>From the right wrist to the middle of what the fist holds.</summary>
    public static readonly Vector3 Grip = new(-0.026f, 0, 0.082f);

    public static readonly Color Skin = Color.Hex(0xE8B48E);

    static readonly Color Nail = Color.Hex(0xF4D3BE);
    static readonly Color Coat = Palette.Green.Shaded(1.2f);

    public static Model UpperArm =>
        field ??= new ModelBuilder().Capsule(default, Vector3.UnitZ * LimbLength, 0.052f, Coat).Build();

    /// <summary>
    /// Each piece starts inside the one before: the sleeve ends at 0.23 and the green cuff starts
    /// at 0.2245, ending at 0.2995, past the shirt cuff's start at 0.293.
    /// </summary>
    public static Model Forearm => field ??= new ModelBuilder()
        .Lathe([new(0.052f, 0), new(0.054f, 0.1f), new(0.048f, 0.17f), new(0.049f, 0.2f), new(0.043f, 0.23f)],
            default, Coat, Lying.AlongZ, 16)
        .Cone(0.047f, 0.043f, 0.075f, new(0, 0, 0.262f), Palette.Green.Shaded(0.85f), Lying.AlongZ, 16)
        .Repeat(2, new(0, 0, 0.018f), braid => braid.Cylinder(0.0472f, 0.007f, new(0, 0, 0.25f), Palette.Brass, Lying.AlongZ, 16))
        .Cone(0.037f, 0.033f, 0.03f, new(0, 0, 0.308f), Palette.Paper, Lying.AlongZ, 16)
        .Capsule(new(0, 0, 0.3f), new(0, 0, LimbLength), 0.021f, Skin, 12)
        .Build();

    /// <summary>
    /// A lathe only makes round shapes, so the palm is flattened here, from a radius of 0.043 to
    /// about 0.024 across x.
    /// </summary>
    public static Model RightHand => field ??= new ModelBuilder()
        .Add(Palm(), default, default, new Vector3(0.56f, 1, 1))
        .Each(4, Finger)
        .Capsule(new(-0.006f, 0.014f, 0.02f), new(-0.043f, 0.036f, 0.054f), 0.0145f, Skin)
        .Capsule(new(-0.044f, 0.037f, 0.055f), new(-0.054f, 0.046f, 0.086f), 0.0115f, Skin)
        .Ellipsoid(new(0.007f, 0.003f, 0.009f), new(-0.058f, 0.054f, 0.084f), Nail, new(0, 0, 30), 8)
        .Build();

    public static Model LeftHand => field ??= new ModelBuilder().Add(RightHand, default, default, new Vector3(-1, 1, 1)).Build();

    /// <summary>
    /// Starts 0.03 behind the wrist joint, which keeps the join covered as the hand bends.
    /// </summary>
    static Model Palm() => new ModelBuilder()
        .Lathe([new(0, -0.03f), new(0.024f, -0.022f), new(0.031f, -0.004f), new(0.034f, 0.015f), new(0.041f, 0.04f),
            new(0.043f, 0.065f), new(0.041f, 0.085f), new(0.03f, 0.097f), new(0, 0.1f)],
            new(0.008f, 0, 0), Skin, Lying.AlongZ, 16)
        .Build();

    // From the forefinger down, each a little shorter and thinner, curled round the grip in three joints.
    static void Finger(ModelBuilder hand, int number)
    {
        // Number runs from 0 to 3, and 1 is the longest. For 3, y is -0.0304, shorter 0.006 and
        // radius 0.0093.
        var (y, shorter, radius) = (0.029f - 0.0198f * number, 0.003f * MathF.Abs(number - 1), 0.0108f - 0.0005f * number);
        // Shorter is added at the tip but subtracted elsewhere, so the curl closes in from both
        // ends.
        Vector3[] joints =
        [
            new(0.005f, y, 0.092f - shorter), new(-0.02f, y, 0.114f - shorter), new(-0.047f, y, 0.103f - shorter),
            new(-0.054f, y, 0.08f + shorter),
        ];
        hand.Sphere(radius * 1.22f, joints[0], Skin, 8)
            .Each(3, (finger, i) => finger.Capsule(joints[i], joints[i + 1], radius, Skin.Shaded(1 - 0.02f * i), 8));
    }
}
