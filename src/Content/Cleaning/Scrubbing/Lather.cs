namespace BranchLine.Content;

/// <summary>The soapy sponge that works its way down a patch of wall.</summary>
static class Lather
{
    const float Seconds = 1.5f;

    public static readonly Texture Bubble = new(64, 64, canvas => canvas
        .Disc(32, 32, 29, Color.Hex(0xDDF2FF).Faded(0.45f)).Shape("M4 32a28 28 0 1 0 0 -0.1", Color.White, 4)
        .Oval(22, 20, 8, 6, Color.White));

    static readonly ParticleStyle Suds = new()
    {
        Rate = 90, Life = 0.8f, Area = new(0.26f, 0.2f, 0), Velocity = new(0, -0.1f, 0.12f), Scatter = 0.14f, Gravity = 0.4f,
        StartSize = 0.1f, EndSize = 0.05f, Texture = Bubble,
    };

    public static void AddTo(SceneObject root)
    {
        var holder = root.AddChild("WallSponge");
        var onWall = holder.AddChild(new SceneObject("OnTheWall") { Active = false });
        var sponge = onWall.AddChild("Scrubber");
        sponge.Add(new ParticleEffect(Suds) { PlaysWhenShown = true });
        sponge.AddChild(new SceneObject("Sponge")
        {
            LocalPosition = new(-0.06f, -0.09f, 0.07f),
            LocalEuler = new(0, 180, 0),
            LocalScale = new(1.8f),
            Components = [new MeshRenderer(ToolModels.Sponge)],
        });
        holder.Add(new Animator { Enabled = false, Joints = [sponge], States = [new("Scrub", Scrub) { Fade = 0, Trigger = "Scrub" }] });
        onWall.Add(new FlatOnWall(holder.Add(new SpongeMovement { ObjectToMove = onWall })));

        void Scrub(Pose pose, float time)
        {
            var (across, round) = float.SinCosPi(5.4f * time);
            pose.Shift(sponge, new(0.34f * across, float.Lerp(0.36f, -0.36f, time / Seconds) + 0.07f * round, 0));
            pose.Turn(sponge, z: -20 * across);
        }
    }

    /// <summary>The sponge's holder is tilted by where the patch is, not by the way that its wall faces.</summary>
    sealed class FlatOnWall(SpongeMovement sponge) : Component
    {
        protected override void OnEnabled()
        {
            Owner.Rotation = sponge.SurfaceToMove!.Owner.Rotation;
            sponge.Owner.Require<Animator>().SetTrigger("Scrub");
        }
    }
}
