using SkiaSharp;

namespace BranchLine.Content;

/// <summary>The shower of stars, and the chime, that answer a finished job.</summary>
public static class Sparkles
{
    static readonly Texture Star = new(64, 64, PaintStar);

    /// <param name="size">Roughly the metres across what was finished: small for a close-up, large for a wall.</param>
    public static void ShowAt(Vector3 point, float size = 1)
    {
        var shower = World.Current.Scenes.Root.AddChild("Sparkles", point).Add(new ParticleEffect(Shower(size)));
        shower.Play();
        shower.CallLater(shower.Style.Life, shower.Owner.Destroy);
        SoundManager.instance?.PlayEffect(Sounds.Sparkle);
    }

    /// <summary>The stars alone, for an effect that a component plays itself.</summary>
    public static ParticleStyle Shower(float size) => new()
    {
        Burst = 26, Life = 1.1f, Texture = Star, Color = Color.Hex(0xFFE28A), Drag = 2,
        Area = new(0.5f * size), Velocity = new(0, 0.5f * size, 0), Scatter = 1.7f * size,
        StartSize = 0.14f * size, EndSize = 0.04f * size,
    };

    static void PaintStar(SKCanvas canvas) =>
        canvas.Disc(32, 32, 13, Color.White.Faded(0.25f))
            .Shape("M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z", Color.White);
}
