namespace BranchLine.Game;

/// <summary>The trolley, which is either parked or pushed, and its load.</summary>
public sealed class TrollyController : BoxGrid
{
    public TrollyType type;

    /// <summary>The parked trolley.</summary>
    public required SceneObject trollyMain;

    /// <summary>The trolley as it is seen in the player's hands.</summary>
    public required SceneObject trollyCharacter;

    public required SceneObject boxHolderTrolly;
    public readonly List<SceneObject> boxes = [];
    public readonly SceneEvent ActionOnTrollyStart = [];
    public readonly SceneEvent ActionOnTrollyEnd = [];
    public readonly List<CargoItem> cargoItems = [];

    public static TrollyController? instance => Singleton<TrollyController>.Instance;

    public int MaxBoxes => columns * rows * maxLayers;
    public bool IsPushed => trollyCharacter.Active;

    public void StartTrolly()
    {
        (trollyMain.Active, trollyCharacter.Active) = (false, true);
        ActionOnTrollyStart.Invoke();
    }

    public void EndTrolly()
    {
        (trollyMain.Active, trollyCharacter.Active) = (true, false);
        ActionOnTrollyEnd.Invoke();
    }

    /// <summary>False if the trolley is full, and then the box is left alone.</summary>
    public bool AddBoxesInTrolly(SceneObject box)
    {
        if (boxes.Count >= MaxBoxes)
        {
            Log.Info("Trolley is full!");
            return false;
        }

        box.SetParent(boxHolderTrolly);
        // On the shelf a parcel is shown larger than the grid's places.
        box.LocalScale = Vector3.One;
        boxes.Add(box);
        UpdateGridPositions();
        return true;
    }

    public SceneObject? RemoveLastBoxDelivery() => RemoveLast(CargoType.Delivery);

    public SceneObject? RemoveLastBoxPicking()
    {
        var box = RemoveLast(CargoType.Pickup);
        if (box is null)
            Log.Info("No pickup box found in the trolley!");
        return box;
    }

    public int GetCurrentBoxCount() => boxes.Count;

    public void ResetGrid()
    {
        boxes.ForEach(box => box.Destroy());
        boxes.Clear();
    }

    public void UpdateGridPositions() => LayOut(boxes);

    protected override void OnCreated()
    {
        Singleton<TrollyController>.Claim(this);
        type = TrollyType.None;
    }

    SceneObject? RemoveLast(CargoType wanted)
    {
        if (boxes.FindLast(box => box.Get<CargoItem>()?.cargoType == wanted) is not { } last)
            return null;
        boxes.Remove(last);
        UpdateGridPositions();
        return last;
    }
}

/// <summary>What the trolley is being used for. It is free for either load while this is <see cref="None"/>.</summary>
public enum TrollyType
{
    None,
    Delivery,
    Pickup,
}
