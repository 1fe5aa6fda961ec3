namespace BranchLine.Content;

/// <summary>Makes its object rise and sink about its foot: a flame's flicker, a sleeper's breath.</summary>
sealed class Swelling : Component
{
    public float Height { get; init; } = 1;

    /// <summary>The share of its height by which it changes.</summary>
    public required float Swell { get; init; }

    /// <summary>How many times a second it changes direction.</summary>
    public required float Pace { get; init; }

    protected override void OnFrame() =>
        Owner.LocalScale = new(1, Height * (1 + Swell * float.SinPi(Pace * (float)Time.Now)), 1);
}
