namespace BranchLine.Engine;

/// <summary>What a routine yields. No wait ends in the frame in which it began, except that for a physics step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null, IEnumerable<Wait>? inner = null) =>
        (Kind, Duration, Condition, Inner) = (kind, duration, condition, inner);

    public static Wait NextFrame => Seconds(0);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerable<Wait>? Inner { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.GameTime, condition: condition);

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on when they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.GameTime, inner: steps);
}

enum WaitKind
{
    GameTime,
    RealTime,
    PhysicsStep,
}
