namespace BranchLine.Content;

/// <summary>What the player sees of themselves on looking down, and the animation of that and of the arms.</summary>
public static class PlayerBody
{
    static readonly Color Trousers = Color.Hex(0x2B3442);

    /// <summary>How many degrees right of the view's centre, and below it, the sponge is seen in mid-stroke.</summary>
    static readonly Vector2 SpongeBearing = new(13, 11);

    static Model Torso => field ??= new ModelBuilder()
        .BevelledBox(new(0.38f, 0.62f, 0.2f), 0.06f, new(0, 0.21f, -0.01f), Palette.Green)
        .Repeat(3, Vector3.UnitY * 0.1f, button => button.Sphere(0.012f, new(0, 0.02f, 0.09f), Palette.Brass, 6))
        .Ellipsoid(new(0.09f, 0.12f, 0.1f), new(0, 0.65f, 0), ArmModels.Skin)
        .Cone(0.09f, 0.115f, 0.08f, new(0, 0.76f, 0), Palette.Green)
        .Build();

    static Model Leg => field ??= new ModelBuilder()
        .Cone(0.06f, 0.09f, 0.82f, new(0, -0.41f, 0), Trousers)
        .BevelledBox(new(0.11f, 0.09f, 0.29f), 0.03f, new(0, -0.855f, 0.07f), Palette.Walnut.Shaded(0.6f))
        .Build();

    public static SceneObject Create(Arms arms)
    {
        // It stands behind the eye, so that the chest never fills the view.
        var body = new SceneObject("PlayerBody") { LocalPosition = new(0, 0, -0.2f), Components = [new MeshRenderer(Torso)] };
        var left = body.AddPart("LeftLeg", Leg, new(-0.1f, 0, 0));
        var right = body.AddPart("RightLeg", Leg, new(0.1f, 0, 0));
        body.Add(new HandSway { Pivot = arms.SwayPivot });
        body.Add(new Animator
        {
            Joints = [arms.Root, left, right],
            States =
            [
                new("Idle", (pose, time) => pose.Shift(arms.Root, Vector3.UnitY * 0.003f * float.SinPi(time / 2))),
                new("Walk", (pose, time) => Stride(pose, 2 * time, vigour: 1)),
                new("Run", (pose, time) => Stride(pose, 2.9f * time, vigour: 1.7f)),
                new("Mop", (pose, time) => Work(pose, lift: 6, across: 13 + 4 * float.CosPi(2 * time), push: 0.1f)),
                new("Scrub", (pose, _) => FollowLather(pose)),
                new("PaintWall", (pose, time) => Work(pose, lift: 7 + 8 * float.SinPi(2.7f * time), across: -4, push: 0.06f)),
                new("Tile", Trowel),
            ],
        });
        return body;

        void Stride(Pose pose, float steps, float vigour)
        {
            var swing = float.SinPi(steps) * vigour;
            pose.Turn(left, 24 * swing);
            pose.Turn(right, -24 * swing);
            pose.Shift(arms.Root, new(0.006f * swing, 0.004f * vigour * (float.CosPi(2 * steps) - 1), 0));
        }

        // The arms turn about the eye, so the sponge in the hand can be kept over the spot that is being scrubbed.
        void FollowLather(Pose pose)
        {
            if (SpongeMovement.instance?.ObjectToMove.Children[0] is not { } lather)
                return;
            var towards = arms.SwayPivot.PointToLocal(lather.Position);
            var (lift, across) = (SpongeBearing.Y - Rotations.PitchOf(towards), Rotations.YawOf(towards) - SpongeBearing.X);
            Work(pose, Math.Clamp(lift, -5, 30), Math.Clamp(across, -32, 5), push: 0.12f);
        }

        // Two sweeps to spread the mortar, then three taps to bed the tile, in time with the sound.
        void Trowel(Pose pose, float time)
        {
            const float tapsFrom = 0.87f, tapSeconds = 0.16f;
            var sweep = time < tapsFrom ? float.SinPi(2 * time / tapsFrom) : 0;
            var tap = time < tapsFrom ? 0 : MathF.Abs(float.SinPi((time - tapsFrom) / tapSeconds));
            Work(pose, lift: 7 - 4 * tap, across: 9 * sweep - 7, push: 0.12f + 0.03f * tap);
        }

        void Work(Pose pose, float lift, float across, float push)
        {
            pose.Turn(arms.Root, -lift, across);
            pose.Shift(arms.Root, Vector3.UnitZ * push);
        }
    }
}
