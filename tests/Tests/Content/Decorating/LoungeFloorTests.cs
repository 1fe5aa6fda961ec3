/*
 * Follows a load of tiles from an empty tool to a finished floor, then into the next activity. The
 * order matters: choosing the tool loads nothing, using a selector fills it, and laying a tile
 * takes one from the load and switches that tile's collider off.
 */
namespace BranchLine.Tests;

public sealed class LoungeFloorTests
{
    [Fact]
    public void Only_a_bare_tile_is_offered_and_an_empty_tool_holds_no_tile()
    {
        using var game = Playthrough.From(Saves.Before("LayTiles"));
        var (pilot, floor, tool) = (game.Pilot, game.Find<LoungeFloor>(), game.Find<TilePaint>());
        pilot.Begin("LayTiles").ChooseTool(ToolType.Tile);
        Assert.False(tool.titleTexture.Enabled);

        pilot.Use(game.World.Scenes.FindAll<TileSelector>().First());
        var tile = floor.BareTiles.First();
        pilot.WorkOn(tile);

        Assert.Equal(TilePaint.TilesInALoad - 1, tool.tileAmount);
        Assert.True(tool.titleTexture.Enabled);
        Assert.False(tile.Owner.Require<Collider>().Enabled);
        Assert.All(floor.BareTiles, bare => Assert.True(bare.Owner.Require<Collider>().Enabled));

        // Ends when the load runs out or no step is open. BareTiles is read afresh each turn,
        // because a laid tile leaves it.
        while (tool.canPaint() && Pilot.CurrentActivity is Activity { OpenStep: not null })
            pilot.WorkOn(floor.BareTiles.First());
        pilot.Until(() => game.Saved("LayTiles", false)).Until(() => !floor.BareTiles.Any());

        Assert.DoesNotContain(game.World.Scenes.FindAll<TileObject>(), each => each.Owner.Require<Collider>().Enabled);
        pilot.Begin("FurnishLounge").ChooseTool(ToolType.Tile).Wait(0.3f);
        Assert.False(game.IsShown("ToolGauge"));
    }
}
