namespace BranchLine.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Strikes its end and rebounds three times.</summary>
    OutBounce,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // A fall that takes one unit of time, and then arcs of the same parabola, each half as long as the one before.
    static float Bounce(float time)
    {
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 3 / 4f),
            < 2.5f => (2.25f, 15 / 16f),
            _ => (2.625f, 63 / 64f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }
}
