namespace BranchLine.Game;

/// <summary>Pulses its object between its own size and another, for ever.</summary>
public sealed class ScaleTween : Component
{
    public required Vector3 targetScale;
    public required float duration;

    protected override void OnFirstFrame() => Owner.ScaleTo(targetScale, duration).Linear().Yoyo(Tween.Forever);
}
