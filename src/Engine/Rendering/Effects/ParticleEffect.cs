using System.Runtime.InteropServices;

namespace BranchLine.Engine;

/// <summary>Sparkles, drops or smoke. Once born, a particle flies through the world and no longer follows the object.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Component
{
    const float ShortestLife = 0.6f;

    readonly List<Particle> particles = [];
    Dice? dice;
    bool streaming;
    float owed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Plays by itself whenever it starts running.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => streaming || particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Does nothing while the effect is not running.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        streaming = Style.Rate > 0;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Ends the stream. Particles in the air fly on.</summary>
    public void Stop() => streaming = false;

    protected override void OnEnabled()
    {
        World.Rendering.Particles.Add(this);
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        World.Rendering.Particles.Remove(this);
        streaming = false;
        particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        var (delta, kept) = (Time.Delta, 0);
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (var particle in all)
        {
            var velocity = (particle.Velocity - Vector3.UnitY * Style.Gravity * delta) * Maths.Clamp01(1 - Style.Drag * delta);
            var age = particle.Age + delta / particle.Life;
            if (age < 1)
                all[kept++] = particle with { Position = particle.Position + velocity * delta, Velocity = velocity, Age = age };
        }

        CollectionsMarshal.SetCount(particles, kept);
        for (owed += streaming ? Style.Rate * delta : 0; owed >= 1; owed--)
            Emit();
    }

    void Emit()
    {
        // Dice of its own, so that retouching an effect never changes how a seeded game plays.
        dice ??= new Dice(Time.Frame);
        var place = Style.Area * new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        var velocity = Owner.Rotation.Rotate(Style.Velocity) + dice.InUnitSphere() * Style.Scatter;
        particles.Add(new(Owner.Position + Owner.Rotation.Rotate(place), velocity, Style.Life * dice.Range(ShortestLife, 1), 0));
    }
}

/// <param name="Age">From 0 at its birth to 1 at its end.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Age);
