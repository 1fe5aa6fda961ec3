namespace BranchLine.Engine;

/// <summary>Fades its object in whenever it is shown. It runs in real time, since a popup may stop the game's.</summary>
public sealed class UiEntrance : Widget
{
    /// <summary>Never quite invisible, so that it takes input from its first frame.</summary>
    const float FirstOpacity = 0.05f;

    double shownAt;

    public float Seconds { get; init; } = 0.12f;

    protected internal override Color Tint =>
        Color.White.Faded(Maths.Blend(FirstOpacity, 1, (float)(Time.RealNow - shownAt) / Seconds));

    protected override void OnEnabled() => shownAt = Time.RealNow;
}
