namespace BranchLine.Game;

/// <summary>A bucket of paint, from which the brush is topped up.</summary>
public sealed class ColorSelection : ToolSupply
{
    public const string PAINT_BUCKET_KEY = PaintBucketItem.PAINT_BUCKET_KEY;

    const float DipSeconds = 0.1f;
    const float ShrinkSeconds = 0.5f;
    const float LingerSeconds = 0.1f;
    const float EmptiedScale = 0.2f;

    static readonly Vector3 FallOfOneDip = new(0.03f, 0.3f, 0.03f);

    // Many small dips would otherwise sink the paint through the bottom, and turn it inside out.
    static readonly Vector3 LowestLevel = Vector3.One - 3 * FallOfOneDip;

    /// <summary>The paint in the bucket. Its object has a scale of one while the bucket is full.</summary>
    public required MeshRenderer ColorRenderer;

    public Color myColor;
    public float paintAmount = 300;

    bool isDipping;

    /// <summary>A full brush takes no more, so the tin offers none.</summary>
    public override bool Refuses => isDipping || PaintBrush.instance is { } brush && brush.paintAmount >= brush.maxPaintAmount;

    PaintBucketItem Item => Owner.Require<PaintBucketItem>();

    public void setMyColor(Color color) => Item.paintColor = ColorRenderer.Material.Color = myColor = color;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ColorRenderer.Material.Color = myColor;
    }

    protected override void HandOut()
    {
        var brush = Singleton<PaintBrush>.Required;
        var need = brush.maxPaintAmount - brush.paintAmount;
        // The brush is filled only when the dip ends, so until then it would be charged for again.
        if (need <= 0 || isDipping)
            return;

        isDipping = true;
        var level = ColorRenderer.Owner;
        level.ScaleTo(Vector3.Max(level.LocalScale - FallOfOneDip, LowestLevel), DipSeconds).Then(() =>
        {
            isDipping = false;
            brush.changeColor(myColor);
        });
        paintAmount = Math.Max(paintAmount - need, 0);
        Item.UsePaint(paintAmount);
        if (paintAmount <= 0)
            Vanish();
    }

    void Vanish()
    {
        Owner.Require<Collider>().Enabled = false;
        Owner.ScaleTo(new(EmptiedScale), ShrinkSeconds).Eased(Ease.OutBounce).Then(() => CallLater(LingerSeconds, Owner.Destroy));
    }
}
