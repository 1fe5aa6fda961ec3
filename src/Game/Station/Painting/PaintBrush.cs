namespace BranchLine.Game;

/// <summary>The paint that the brush holds.</summary>
public sealed class PaintBrush : Component
{
    public Color currentColor;
    public float paintAmount;
    public float maxPaintAmount = 100;

    /// <summary>The player's body is busy painting or mopping, and is not to be animated as standing or walking.</summary>
    public bool isPainting;

    public AudioClip? brushUnFillSound;

    public static PaintBrush? instance => Singleton<PaintBrush>.Instance;

    public bool canPaint() => paintAmount > 0;

    public void paintUsed(float usedValue) => paintAmount = Math.Clamp(paintAmount - usedValue, 0, maxPaintAmount);

    protected override void OnCreated() => Singleton<PaintBrush>.TakeOver(this);
}
