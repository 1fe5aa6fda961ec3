using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The lounge's grid of tiles. Its object stands in the middle of the floor.</summary>
public sealed class LoungeFloor : Component
{
    const float TileSide = 0.8f;

    /// <summary>Clear of the screed, which is part of the scenery.</summary>
    const float Level = 0.01f;

    /// <summary>The rays start inside whatever stands on the floor, and so miss it: the tiles run on underneath.</summary>
    const float RayHeight = 0.3f;

    const float WaveSpeed = 3;
    const float WaveSpreadSeconds = 0.6f;

    static readonly Texture Shade = new(4, 32, canvas => canvas
        .Wash(new(0, 0, 4, 32), Color.Black.Faded(0.34f), Color.Black.Faded(0.1f), Color.Clear));

    readonly List<TileObject> tiles = [];
    bool isOffered;
    Texture? designAtStart;

    /// <summary>A tile that is laid twice counts once.</summary>
    public int Laid
    {
        get
        {
            var laid = 0;
            foreach (var tile in tiles)
                laid += IsBare(tile) ? 0 : 1;
            return laid;
        }
    }

    public IEnumerable<TileObject> BareTiles => tiles.Where(IsBare);

    /// <summary>Whether every tile is laid. It allocates nothing, and may be asked at every frame.</summary>
    public bool IsFinished => tiles.Count > 0 && Laid == tiles.Count;

    static Model Tile => field ??= new ModelBuilder()
        .Picture(new(TileSide), default, new Material("Tile") { Shading = Shading.Spread, Texture = TileDesign.Unlaid },
            new(0, 180, 0))
        .Build();

    public static LoungeFloor AddTo(SceneObject parent)
    {
        var size = Lounge.Floor.Size with { Y = Level };
        var slab = new ModelBuilder().Box(size, default, Palette.Stone).Build();
        var bed = parent.AddChild(new SceneObject("TileBed")
        {
            Layer = Layers.Floor,
            LocalPosition = Lounge.Floor.At(0, Level / 2, 0),
            // The slab is only there to be measured: the tiles cover it.
            Components = [new MeshRenderer(slab) { Enabled = false }, new BoxCollider { Size = size, IsTrigger = true }],
        });
        Lounge.Floor.Mark(parent, "SkirtingShade").Add(new MeshRenderer(SkirtingShade(size)));

        var grid = Lounge.Floor.Mark(parent, "LoungeFloor");
        var floor = grid.Add(new LoungeFloor());
        var generator = grid.Add(new TileGenerator { tilePrefab = NewTile, floorObject = bed, raycastHeight = RayHeight });
        generator.TileCreated.Add(floor.Adopt);
        return floor;
    }

    /// <summary>The bare tiles answer the look ray only while they are on offer. A laid tile is done with.</summary>
    public void Offer(bool offered)
    {
        isOffered = offered;
        foreach (var tile in tiles)
            tile.Owner.Require<Collider>().Enabled = offered && IsBare(tile);
    }

    /// <summary>Spreads a design over the bare tiles, outwards from the player. Tiles yet to be made start in it.</summary>
    public void LayTheRest(Texture design)
    {
        designAtStart = design;
        var player = DravPlayer.Instance?.Owner.Position ?? Owner.Position;
        var from = Lounge.Bounds.Nearest(player).Flat();
        foreach (var tile in BareTiles)
        {
            tile.Owner.Animate(WaveSpreadSeconds, share => Spread(tile, design, share))
                .Linear().After(Vector3.Distance(from, tile.Owner.Position) / WaveSpeed);
        }
    }

    static bool IsBare(TileObject tile) => tile.myRenderer.Material.Texture == TileDesign.Unlaid;

    static void Spread(TileObject tile, Texture design, float share)
    {
        // The player may have got there first.
        if (tile.IsAtWork || !IsBare(tile))
            return;
        var surface = tile.myRenderer.Material;
        (surface.ReplacingTexture, surface.PaintAmount) = (design, share);
        if (share < 1)
            return;
        (surface.Texture, surface.PaintAmount) = (design, 0);
        tile.Owner.Require<Collider>().Enabled = false;
    }

    static SceneObject NewTile()
    {
        var surface = new TileObject();
        var tile = new SceneObject("Tile")
        {
            Layer = Layers.Floor,
            LocalEuler = new(90, 0, 0),
            Components =
                [new MeshRenderer(Tile), new BoxCollider { Size = new(TileSide, TileSide, Level), IsTrigger = true }, surface],
        };
        var handler = tile.Offering("Lay a tile", new PaintHandler { WrongToolHint = "(Take tiles from a stand)" });
        handler.ActivationEvent.Add(surface.StartPainting);
        handler.ActivationEvent.Add(() => SoundManager.instance?.PlayEffect(Sounds.TileLaying));
        handler.ActivationEvent.Add(() =>
            DravPlayer.Instance?.Controller.thirdPersonCharacterModel.Require<Animator>().Play("Tile"));
        surface.OnDone.Add(() => Sparkles.ShowAt(tile.Position + Vector3.UnitY * 0.15f, size: 0.8f));
        surface.OnDone.Add(() => tile.Require<Collider>().Enabled = false);
        return tile;
    }

    /// <summary>The tiles hide the shade that is baked into the screed along the walls, so it is laid over them again.</summary>
    static Model SkirtingShade(Vector3 room)
    {
        const float width = 0.7f;
        var shade = new Material("Shade") { Shading = Shading.Unlit, Transparent = true, Texture = Shade };
        return new ModelBuilder().Each(4, (model, side) => model.Group(default, new(0, side * 90, 0), wall =>
        {
            var (length, away) = side % 2 == 0 ? (room.X, room.Z / 2) : (room.Z, room.X / 2);
            wall.Picture(new(length, width), new(0, Level * 1.4f, width / 2 - away), shade, new(-90, 0, 0));
        })).Build();
    }

    void Adopt(SceneObject tile)
    {
        tiles.Add(tile.Require<TileObject>());
        tile.Require<MeshRenderer>().Material.Texture = designAtStart ?? TileDesign.Unlaid;
        tile.Require<Collider>().Enabled = isOffered && designAtStart is null;
    }
}
