namespace BranchLine.Game;

/// <summary>The delivery area. Parcels that are left here are neither saved nor paid for.</summary>
public sealed class DeliveryController : BoxGrid
{
    public required SceneObject boxHolderDeliveryPoint;
    public readonly List<SceneObject> boxes = [];

    /// <summary>The trolley is here: takes its delivery parcels, and frees it for a new load.</summary>
    public void ShiftDeliveryBox()
    {
        var trolley = Singleton<TrollyController>.Required;
        while (trolley.RemoveLastBoxDelivery() is { } box)
            AddBoxesToDelivery(box);
        trolley.type = TrollyType.None;
    }

    public void AddBoxesToDelivery(SceneObject box)
    {
        box.SetParent(boxHolderDeliveryPoint);
        boxes.Add(box);
        UpdateGridPositions();
    }

    public void UpdateGridPositions() => LayOut(boxes);
}
