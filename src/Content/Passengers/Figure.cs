namespace BranchLine.Content;

/// <summary>
/// A passenger's jointed body, on a child of the passenger. The rules snap a passenger onto a seat or round to face a
/// counter; the figure follows such jumps gently.
/// </summary>
public sealed class Figure : Component
{
    public const float ModelHeight = 1.72f;
    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.39f;
    public const float AnkleHeight = 0.07f;
    public const float HipHeight = AnkleHeight + ShinLength + ThighLength;
    public const float UpperArmLength = 0.26f;
    public const float ArmLength = 0.54f;

    const float ShoulderHeight = 0.435f;
    const float TurnRate = 9;
    const float CatchUpSpeed = 2.2f;

    Vector3 shownAt;
    Quaternion shownFacing;

    Figure(Look look, SceneObject owner)
    {
        var models = BodyModels.Of(look);
        Scale = look.Height / ModelHeight;
        owner.LocalScale = new(Scale);
        Body = owner.AddChild("Body");
        Hips = Body.AddChild("Hips", new(0, HipHeight, 0));
        Trunk = Part(Hips, "Trunk", default, models.Trunk);
        Head = Part(Trunk, "Head", new(0, 0.53f, 0), models.Head);
        Newspaper = Part(Trunk, "Newspaper", new(0, 0.4f, 0.42f), BagModels.Newspaper);
        Newspaper.Active = false;
        Thighs = Body.AddChild("Thighs");
        Thighs.Active = false;
        (Left, Right) = (Limbs(-1), Limbs(1));
        Bag = Part(Body, "Bag", Right.Shoulder.LocalPosition + new Vector3(0.09f, HipHeight - ArmLength + 0.02f, 0), models.Bag);
        BagClearance = models.Bag is null ? null : Bag.LocalPosition.Y + models.Bag.Bounds.Min.Y;

        Side Limbs(int sign)
        {
            var shoulder = Part(Trunk, "Shoulder", new(sign * (0.19f * look.Girth + 0.005f), ShoulderHeight, 0), models.UpperArm);
            var hip = Part(Hips, "Hip", new(sign * 0.088f * look.Girth, 0, 0), models.Thigh);
            var elbow = Part(shoulder, "Elbow", new(0, -UpperArmLength, 0), models.Forearm);
            return new Side(sign, shoulder, elbow, hip, Part(hip, "Knee", new(0, -ThighLength, 0), models.Shin));
        }
    }

    public float Scale { get; }

    /// <summary>On the floor, under the hips.</summary>
    public SceneObject Body { get; }

    public SceneObject Hips { get; }
    public SceneObject Trunk { get; }
    public SceneObject Head { get; }
    public SceneObject Bag { get; }
    public SceneObject Newspaper { get; }

    /// <summary>Seated, the thighs reach out from the bench over the room that standing took: this is there only then.</summary>
    public SceneObject Thighs { get; }
    public Side Left { get; }
    public Side Right { get; }

    /// <summary>How far above the floor the hand luggage hangs, if there is any.</summary>
    public float? BagClearance { get; }

    public SceneObject[] Joints => [Body, Hips, Trunk, Head, Bag, .. Left.Joints, .. Right.Joints];

    public static Figure AddTo(SceneObject passenger, Look look)
    {
        var owner = passenger.AddChild("Figure");
        return owner.Add(new Figure(look, owner));
    }

    protected override void OnFirstFrame() => (shownAt, shownFacing) = (Owner.Position, Owner.Rotation);

    protected override void OnLateFrame()
    {
        var passenger = Owner.Parent!;
        var speed = MathF.Max(CatchUpSpeed, Vector3.Distance(shownAt, passenger.Position) * TurnRate);
        shownAt = Maths.Approach(shownAt, passenger.Position, speed * Time.Delta);
        shownFacing = Rotations.Blend(shownFacing, passenger.Rotation, TurnRate * Time.Delta);
        Owner.SetWorldPose(shownAt, shownFacing);
        var animator = passenger.Require<Animator>();
        Newspaper.Active = animator.State == FigurePoses.Reading;
        if (animator.GetBool(PassengerParameters.Sitting) is var sitting && sitting != Thighs.Active)
            Thighs.Active = sitting;
    }

    static SceneObject Part(SceneObject parent, string name, Vector3 at, Model? model) =>
        model is null ? parent.AddChild(name, at) : parent.AddPart(name, model, at);

    /// <param name="Sign">-1 for the left arm and leg, 1 for the right.</param>
    public sealed record Side(int Sign, SceneObject Shoulder, SceneObject Elbow, SceneObject Hip, SceneObject Knee)
    {
        public SceneObject[] Joints => [Shoulder, Elbow, Hip, Knee];
    }
}
