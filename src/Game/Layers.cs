namespace BranchLine.Game;

/// <summary>The game's layers, beside the engine's <see cref="Layer.Default"/> and <see cref="Layer.IgnoreRays"/>.</summary>
public static class Layers
{
    public static readonly Layer Player = new(2, "Player", SeenByPlainRays: false);
    public static readonly Layer PickupObjects = new(3, "DravPickupObjects");
    public static readonly Layer PutBackObjects = new(4, "DravPutBackObjects");
    public static readonly Layer ObjectExamination = new(5, "DravObjectExamination", SeenByPlainRays: false);
    public static readonly Layer PlacingObject = new(6, "PlacingObject");

    /// <summary>Ground that furniture may be set down on.</summary>
    public static readonly Layer Floor = new(7, "Floor");

    /// <summary>The sensing volumes of doors and drawers, which must not hide a handle from the player's look.</summary>
    public static readonly Layer Ignore = new(8, "DravIgnore", SeenByPlainRays: false);
}
