namespace BranchLine.Game;

/// <summary>The paint that the brush holds, and the buckets that are bought for it.</summary>
public sealed class PaintBrush : Component
{
    const float FullBrush = 100;
    const int BristleMaterial = 1;

    public Color currentColor;

    /// <summary>Its second material is the paint on the bristles.</summary>
    public required MeshRenderer brushColor;

    public float paintAmount;
    public float maxPaintAmount = FullBrush;

    /// <summary>The player's body is busy painting or mopping, and is not to be animated as standing or walking.</summary>
    public bool isPainting;

    public Func<SceneObject?>? paintBucketPrefab;
    public SceneObject? paintBucketPoint;
    public AudioClip? brushFillSound;
    public AudioClip? brushUnFillSound;

    public static PaintBrush? instance => Singleton<PaintBrush>.Instance;

    Material Bristles => brushColor.Materials[BristleMaterial];

    public bool canPaint() => paintAmount > 0;

    /// <summary>Fills the brush with that colour.</summary>
    public void changeColor(Color color)
    {
        SoundManager.instance?.PlayEffect(brushFillSound);
        Bristles.Color = currentColor = color;
        paintAmount = FullBrush;
    }

    /// <param name="percentage">From 0 to 1.</param>
    public void SetFadeToWhite(float percentage) => Bristles.Color = Color.Blend(currentColor, Color.White, percentage);

    public void paintUsed(float usedValue)
    {
        paintAmount = Math.Clamp(paintAmount - usedValue, 0, maxPaintAmount);
        SetFadeToWhite(1 - paintAmount / maxPaintAmount);
    }

    /// <summary>Delivers and saves a full bucket of that product's colour.</summary>
    public void GeneratePaintBucket(ShopItem? paintColor)
    {
        if (Deliver(paintColor) is { } problem)
            Log.Error(problem);
    }

    protected override void OnCreated()
    {
        Singleton<PaintBrush>.TakeOver(this);
        Bristles.Color = Color.White;
    }

    protected override void OnFirstFrame() => PaintBucketItem.SpawnSavedBuckets(paintBucketPrefab);

    /// <summary>Returns what went wrong, if anything did.</summary>
    string? Deliver(ShopItem? product)
    {
        if (paintBucketPrefab is null)
            return "paintBucketPrefab is not assigned in PaintBrush!";
        if (paintBucketPoint is null)
            return "paintBucketPoint is not assigned in PaintBrush!";
        if (product is null)
            return "ShopItem paintColor is null!";
        if (PaintBucketItem.Create(paintBucketPrefab, paintBucketPoint.Position, paintBucketPoint.Rotation) is not { } bucket)
            return "Paint bucket Instantiate failed!";
        if (bucket.Get<ColorSelection>() is not { } paint)
            return "Paint bucket prefab is missing ColorSelection component!";
        if (bucket.Get<PaintBucketItem>() is not { } item)
            return "Paint bucket prefab is missing PaintBucketItem component!";
        if (PaintGeneratingPoint.instance is not { } point)
            return "PaintGeneratingPoint instance is null! Is it in the scene?";

        paint.setMyColor(product.paintColor);
        point.AddBoxesToDelivery(bucket);
        item.SaveThisBucket();
        return null;
    }
}
