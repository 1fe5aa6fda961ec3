namespace BranchLine.Game;

/// <summary>A stack of boxes under one holder: they fill a row along x, then the rows along z, then the next layer up.</summary>
public abstract class BoxGrid : Component
{
    public Vector3 boxSize = new(0.5f);
    public int columns = 4;
    public int rows = 3;
    public float spacing = 0.05f;

    /// <summary>Only the trolley has a limit.</summary>
    public int maxLayers = 3;

    /// <summary>Puts a child of the holder, square, on the place with that index.</summary>
    protected void Place(SceneObject box, int index)
    {
        var (layer, inLayer) = Math.DivRem(index, columns * rows);
        var (row, column) = Math.DivRem(inLayer, columns);
        box.LocalPosition = (boxSize + new Vector3(spacing)) * new Vector3(column, layer, row);
        box.LocalRotation = Quaternion.Identity;
    }

    protected void LayOut(IEnumerable<SceneObject> boxes)
    {
        foreach (var (index, box) in boxes.Index())
            Place(box, index);
    }
}
