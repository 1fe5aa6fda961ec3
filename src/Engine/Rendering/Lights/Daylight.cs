namespace BranchLine.Engine;

/// <summary>The sun, the sky and the air. The default is a fine late morning.</summary>
public sealed record Daylight
{
    /// <summary>The unit direction in which the sun stands.</summary>
    public Vector3 ToSun { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new(-0.5f, 0.6f, 0.62f));

    public Color Sun { get; init; } = new(0.62f, 0.52f, 0.33f);

    /// <summary>What a shaded surface gets out of doors when it faces up.</summary>
    public Color FromSky { get; init; } = new(0.76f, 0.80f, 0.89f);

    /// <summary>What it gets when it faces down.</summary>
    public Color FromGround { get; init; } = new(0.76f, 0.70f, 0.60f);

    public Color Zenith { get; init; } = Color.Hex(0x5C9FDD);

    /// <summary>The foot of the sky, and the haze that far things fade into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE5F0);

    /// <summary>The metres at which the haze is half way to hiding things.</summary>
    public float HazeDistance { get; init; } = 380;
}
