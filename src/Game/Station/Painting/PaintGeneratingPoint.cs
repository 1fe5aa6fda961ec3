namespace BranchLine.Game;

/// <summary>Where bought buckets are stacked, without limit.</summary>
public sealed class PaintGeneratingPoint : BoxGrid
{
    public SceneObject? boxHolderDeliveryPoint;

    /// <summary>A bucket that has been used up keeps its entry until the next delivery.</summary>
    public List<SceneObject> boxes = [];

    public static PaintGeneratingPoint? instance => Singleton<PaintGeneratingPoint>.Instance;

    public void AddBoxesToDelivery(SceneObject? box)
    {
        if (box is null || boxHolderDeliveryPoint is null)
            return;
        box.SetParent(boxHolderDeliveryPoint);
        boxes.Add(box);
        UpdateGridPositions();
    }

    public void UpdateGridPositions()
    {
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            if (boxes[i].IfAlive() is { } box)
            {
                Place(box, i);
                continue;
            }

            Log.Error($"Box at index {i} is NULL. Removing it.");
            boxes.RemoveAt(i);
        }
    }

    protected override void OnCreated() => Singleton<PaintGeneratingPoint>.Claim(this);
}
