namespace BranchLine.Game;

/// <summary>Covers a floor with tiles, which become its children. Those along the far edges are cut to fit.</summary>
public sealed class TileGenerator : Component
{
    /// <summary>Half the height of the space over a tile that must be free.</summary>
    const float Headroom = 0.1f;

    /// <summary>What rounding leaves over, on a floor that the tiles fit exactly, is not a row.</summary>
    const float NarrowestCut = 0.001f;

    /// <summary>The tile lies flat as it is built, with its forward direction down and its y along the floor's depth.</summary>
    public Func<SceneObject>? tilePrefab;

    public LayerMask hurdleMask;
    public float raycastHeight = 5;

    /// <summary>Its renderer says how far the grid reaches, and a tile is laid only where its collider is hit.</summary>
    public SceneObject? floorObject;

    public Vector2 tileSize { get; private set; }

    public SceneEvent<SceneObject> TileCreated { get; } = [];

    public void GenerateTiles()
    {
        if (tilePrefab is null || floorObject is null)
            return;
        if (tilePrefab().GetInTree<MeshRenderer>()?.Bounds.Size is not { } size)
        {
            Log.Error("Tile prefab must have a Renderer!");
            return;
        }

        tileSize = new(size.X, size.Z);
        var floor = floorObject.Require<MeshRenderer>().Bounds;
        foreach (var (x, width) in Strips(floor.Min.X, floor.Max.X, tileSize.X))
        {
            foreach (var (z, depth) in Strips(floor.Min.Z, floor.Max.Z, tileSize.Y))
            {
                if (FreeFloorUnder(new(x, floor.Max.Y + raycastHeight, z), width, depth) is { } hit)
                    Lay(tilePrefab(), hit, new Vector2(width, depth) / tileSize);
            }
        }
    }

    protected override void OnFirstFrame() => GenerateTiles();

    static IEnumerable<(float Middle, float Width)> Strips(float from, float to, float fullWidth)
    {
        for (var edge = from; fullWidth > NarrowestCut && to - edge > NarrowestCut; edge += fullWidth)
        {
            var width = Math.Min(fullWidth, to - edge);
            yield return (edge + width / 2, width);
        }
    }

    RayHit? FreeFloorUnder(Vector3 above, float width, float depth) =>
        World.Physics.CastRay(new Ray(above, -Vector3.UnitY), 2 * raycastHeight) is { } hit
        && hit.Object == floorObject
        && !World.Physics.OverlapsBox(
            hit.Point + Vector3.UnitY * Headroom, new(width / 2, Headroom, depth / 2), Quaternion.Identity, hurdleMask)
            ? hit
            : null;

    void Lay(SceneObject tile, RayHit hit, Vector2 share)
    {
        Owner.AddChild(tile).Position = hit.Point;
        tile.LocalScale *= new Vector3(share, 1);
        // A cut tile shows part of its design, rather than all of it squeezed.
        tile.Get<MeshRenderer>()?.Material.TextureScale = share;
        tile.LookAt(tile.Position - hit.Normal);
        TileCreated.Invoke(tile);
    }
}
