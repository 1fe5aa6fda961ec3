namespace BranchLine.Engine;

/// <summary>A spray of small pictures, or of confetti, from the centre of its rectangle. It runs in real time.</summary>
public sealed class UiBurst : Widget
{
    double playedAt = double.NegativeInfinity;

    public Texture? Texture { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public int Count { get; init; } = 14;
    public float ParticleSize { get; init; } = 18;
    public float Speed { get; init; } = 240;
    public float Gravity { get; init; } = 420;
    public float Seconds { get; init; } = 0.9f;
    public bool PlaysWhenShown { get; init; }
    public bool IsPlaying => Age < Seconds;

    float Age => (float)(Time.RealNow - playedAt);

    public void Play() => playedAt = Time.RealNow;

    public void Stop() => playedAt = double.NegativeInfinity;

    // Each particle's flight is a function of its number and the time, so there is nothing to step or to store.
    internal override void Draw(Painter painter, Area area)
    {
        var age = Age;
        for (var i = 0; i < Count && IsPlaying; i++)
        {
            var (x, y) = float.SinCos(i * 2.39996f + (float)playedAt);
            var pace = 0.35f + 0.65f * (i * 0.7549f % 1);
            var place = area.Centre + new Vector2(x, y + 0.4f) * Speed * pace * age - new Vector2(0, Gravity * age * age / 2);
            var tumble = 0.3f + 0.7f * Math.Abs(MathF.Cos(i + 9 * pace * age));
            var particle = Area.Around(place, new Vector2(tumble, 1) * ParticleSize);
            var color = Colors[i % Colors.Count].Faded(Maths.Fraction(Seconds, 0.6f * Seconds, age));
            if (Texture is null)
                painter.Box(particle, ParticleSize / 6, color);
            else
                painter.Picture(Texture, particle, new(Vector2.Zero, Vector2.One), color);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }
}
