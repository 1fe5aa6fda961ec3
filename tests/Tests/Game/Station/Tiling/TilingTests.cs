/*
 * Follows floor tiles from the grid that is cut to the floor, through the stands that hand them
 * out, to the design that is saved and restored. The first tests build only a generator, or a
 * stand and a tool, in a bare simulation; the others play from saves. Designs are compared by
 * texture identity, so a stand, the tool and a laid tile must share one texture object.
 */
namespace BranchLine.Tests;

public sealed class TilingTests
{
    [Fact]
    public void The_grid_is_cut_to_the_floor_and_leaves_out_what_is_blocked_or_covered()
    {
        using var game = new Simulation();
        // The floor spans 0 to 2.2 in X and 0 to 2 in Z with its top at height 0, so each row has
        // two whole tiles and a strip of 0.2.
        var floor = game.Root.AddChild(Usable.Thing("Floor", Slab(new(2.2f, 0.2f, 2)), new(1.1f, -0.1f, 1)));
        floor.Layer = Layers.Floor;
        // This block lies low in the corner tile, and the next hangs at height 2 above the tile at
        // 1.5, 1.5; both tiles must be left out.
        game.Block(new(0.1f, 0.1f, 0.1f), new(0.1f));
        game.Block(new(1.5f, 2, 1.5f), new(0.5f));
        var generator = game.Add(new TileGenerator
        {
            tilePrefab = () =>
                new("Tile") { LocalEuler = new(90, 0, 0), Components = [new MeshRenderer(Slab(new(1, 1, 0.01f)))] },
            floorObject = floor,
            hurdleMask = LayerMask.Of(Layer.Default),
        });

        game.Step();

        Assert.Equal(
            ["0.5 1.5: 1.0 by 1.0", "1.5 0.5: 1.0 by 1.0", "2.1 0.5: 0.2 by 1.0", "2.1 1.5: 0.2 by 1.0"],
            generator.Owner.AllInTree<MeshRenderer>().Select(tile => tile.Bounds).Select(box =>
                FormattableString.Invariant($"{box.Centre.X:0.0} {box.Centre.Z:0.0}: {box.Size.X:0.0} by {box.Size.Z:0.0}")));
        // The last child is a cut strip. Its texture is scaled by the same 0.2 as its width, so
        // the pattern is cropped and not squeezed.
        Assert.Equal(0.2, generator.Owner.Children[^1].Require<MeshRenderer>().Material.TextureScale.X, 0.001);

        static Model Slab(Vector3 size) => new ModelBuilder().Box(size, default, Color.White).Build();
    }

    /// <summary>
    /// The tool starts with 4. Tiles of the same design go back first, so 20 + 4 - 10 leaves 14,
    /// and 6 + 4 just reaches ten. With 5 there are only 9, so nothing changes hands and the stand
    /// keeps its 5. Tiles of another design do not count towards the stand's stock.
    /// </summary>
    [Theory]
    [InlineData(20, true, 14, 10)]
    [InlineData(20, false, 10, 10)]
    [InlineData(6, true, 0, 10)]
    [InlineData(5, true, 5, 4)]
    [InlineData(9, false, 9, 4)]
    public void A_stand_takes_its_own_tiles_back_and_hands_out_ten_or_none(int stock, bool sameDesign, int stockAfter, int held)
    {
        using var game = new Simulation();
        var stand = game.Add(new TileSelector { tileTexture = new(1, 1), tileAmount = stock });
        var tool = game.Add(new TilePaint
        {
            titleTexture = new(ToolModels.TileFace),
            currentTexture = sameDesign ? stand.tileTexture : new(1, 1),
            tileAmount = 4,
        });

        stand.activate();

        Assert.Equal((stockAfter, held), (stand.tileAmount, tool.tileAmount));
        // The tool takes on the stand's design only when tiles are handed out; after a refusal it
        // keeps its own.
        Assert.Equal(sameDesign || held == 10, tool.currentTexture == stand.tileTexture);
    }

    [Fact]
    public void A_player_who_cannot_choose_never_runs_the_stands_dry()
    {
        using var game = Playthrough.From(Saves.Before("LayTiles"));
        var stands = game.World.Scenes.FindAll<TileSelector>().ToList();

        // Goes round all the stands seven times. A stand that had run short would refuse, and the
        // tool would still show the design of the stand before.
        foreach (var stand in Enumerable.Repeat(stands, 7).SelectMany(round => round))
        {
            stand.activate();
            Assert.Same(stand.tileTexture, TilePaint.instance!.currentTexture);
        }
    }

    [Fact]
    [Trait("Category", "Long")]
    public void The_rest_of_the_floor_follows_in_the_chosen_design_and_is_whole_after_a_restart()
    {
        using var game = Playthrough.From(Saves.Before("LayTiles"));
        game.Pilot.Begin("LayTiles").ChooseTool(ToolType.Tile).Use("HarbourTiles");
        Scripts.LayTiles(game.Pilot);
        // Gives the rest of the floor time to follow the tiles laid by hand.
        game.Pilot.Wait(5);
        Assert.All(Tiles(), tile => Assert.Same(TileDesign.All[2].Texture, tile.Material.Texture));

        game.QuitAndReturn();

        var room = StationPlan.Lounge.Floor.Size;
        game.Pilot.Wait(5);
        Assert.All(Tiles(), tile => Assert.Same(TileDesign.All[2].Texture, tile.Material.Texture));
        // The tile areas must add up to the room's, so a missing tile or a strip of the wrong
        // width shows.
        Assert.Equal(room.X * room.Z, Tiles().Sum(tile => tile.Bounds.Size.X * tile.Bounds.Size.Z), 0.01);

        // Searched afresh at each call, because the restart replaces the tiles.
        IEnumerable<MeshRenderer> Tiles() => game.Find("LoungeFloor").AllInTree<MeshRenderer>();
    }

    /// <summary>
    /// With nothing kept, the first design is used without a word. An index outside the list, such
    /// as 3 or -1, or a value that is not a number also gives the first, but with one line in the
    /// log.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(3, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData("Harbour", 0, true)]
    public void A_finished_floor_comes_back_in_the_kept_design_or_else_in_the_first(object? kept, int design, bool told)
    {
        var save = Saves.Before("FurnishLounge");
        using var game = Playthrough.From(kept is null ? save : save.With(TileJob.DesignKey, kept));
        game.Pilot.Wait(3);

        var floor = game.Find("LoungeFloor").AllInTree<MeshRenderer>().ToList();
        Assert.NotEmpty(floor);
        Assert.All(floor, tile => Assert.Same(TileDesign.All[design].Texture, tile.Material.Texture));
        Assert.Equal(told ? 1 : 0, game.Lines.Count(line => line.Message.Contains(TileJob.DesignKey)
            || line.Message.Contains("tile design")));
    }
}
