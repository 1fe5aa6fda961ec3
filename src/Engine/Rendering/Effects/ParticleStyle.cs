namespace BranchLine.Engine;

/// <summary>How the particles of an effect are born, fly and look. Each fades in quickly and out slowly.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second, until the effect is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds, at the most.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The box round the object in which they are born, along its axes.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Metres a second, along the object's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Up to so many metres a second are added, in any direction.</summary>
    public float Scatter { get; init; } = 0.5f;

    /// <summary>Metres a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.1f;
    public float EndSize { get; init; } = 0.1f;
    public Color Color { get; init; } = Color.White;

    /// <summary>Without one, a particle is a soft dot.</summary>
    public Texture? Texture { get; init; }
}
