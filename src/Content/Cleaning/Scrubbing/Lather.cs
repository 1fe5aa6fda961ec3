/*
 * Builds the foam-covered sponge that scrubs a wall, with its bubbles and its movement. AddTo
 * hangs a hidden OnTheWall object under a holder that carries the Animator and the SpongeMovement.
 * When OnTheWall is enabled, FlatOnWall lines it up with the surface and triggers Scrub, which
 * then poses the sponge from the time alone.
 */
namespace BranchLine.Content;

/// <summary>The foam that works its way down a patch of wall, with the sponge in the player's hand on top of it.</summary>
static class Lather
{
    const float Seconds = 1.5f;

    public static readonly Texture Bubble = new(64, 64, canvas => canvas
        .Disc(32, 32, 29, Color.Hex(0xDDF2FF).Faded(0.45f)).Shape("M4 32a28 28 0 1 0 0 -0.1", Color.White, 4)
        .Oval(22, 20, 8, 6, Color.White));

    static readonly Material Soap = new("Foam") { Glow = new(0.25f, 0.28f, 0.32f) };

    static readonly ParticleStyle Suds = new()
    {
        Rate = 90, Life = 0.8f, Area = new(0.26f, 0.2f, 0), Velocity = new(0, -0.1f, 0.12f), Scatter = 0.14f, Gravity = 0.4f,
        StartSize = 0.1f, EndSize = 0.05f, Texture = Bubble,
    };

    /// <summary>
    /// Each ball is turned 137.5 degrees past the last and set farther out by the root of its
    /// index, which fills a disc evenly. The last is 0.2 out, with a radius of 0.03.
    /// </summary>
    static Model Foam => field ??= new ModelBuilder()
        .Each(26, (foam, i) => foam.Sphere(0.075f - 0.0018f * i,
            Rotations.Euler(0, 0, 137.5f * i).Rotate(new(0.04f * MathF.Sqrt(i), 0, 0.02f)),
            new Finish(Soap, Palette.Foam.Shaded(1 - 0.035f * (i % 3))), 10))
        .Build();

    public static void AddTo(SceneObject root)
    {
        var holder = root.AddChild("WallSponge");
        var onWall = holder.AddChild(new SceneObject("OnTheWall") { Active = false });
        var sponge = onWall.AddChild("Scrubber");
        sponge.Add(new ParticleEffect(Suds) { PlaysWhenShown = true });
        sponge.Add(new MeshRenderer(Foam));
        holder.Add(new Animator
        {
            Enabled = false, Joints = [sponge], States = [new("Scrub", Scrub) { Fade = 0, Trigger = "Scrub" }],
        });
        onWall.Add(new FlatOnWall(holder.Add(new SpongeMovement { ObjectToMove = onWall })));

        void Scrub(Pose pose, float time)
        {
            // In 1.5 seconds this makes 8.1 half turns, about four sweeps to and fro, while the
            // height falls from 0.36 to -0.36.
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
            // SurfaceToMove must be set before OnTheWall is enabled, or this throws.
            Owner.Rotation = sponge.SurfaceToMove!.Owner.Rotation;
            sponge.Owner.Require<Animator>().SetTrigger("Scrub");
        }
    }
}
