namespace BranchLine.Engine;

/// <param name="Bend">Bends the pose for a time since the state began; null holds the rest pose.</param>
public sealed record AnimatorState(string Name, Action<Pose, float>? Bend = null)
{
    /// <summary>The seconds over which the joints pass from where they were into this state.</summary>
    public float Fade { get; init; } = 0.25f;

    /// <summary>How fast the state's time runs just now: a walk that keeps pace with the ground.</summary>
    public Func<float>? Rate { get; init; }

    /// <summary>The trigger that starts this state, from its beginning.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows once this one's time reaches <see cref="Length"/>.</summary>
    public string? Next { get; init; }

    public float Length { get; init; }
}
