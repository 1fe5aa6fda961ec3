/*
 * Checks strokes of paint, tile and mop on a surface: what they use up, how long they hold the
 * player, and what remains when they are cut short. Each test has its own playthrough, and the
 * tools are reached through singletons. A stroke starts with StartPainting and goes on as the game
 * runs, so tests act between runs to interrupt it.
 */
namespace BranchLine.Tests;

public sealed class SurfaceActionTests : IDisposable
{
    readonly Playthrough game = Playthrough.From(Saves.Before("MopFloor"));

    static ToolsManager Tools => Singleton<ToolsManager>.Required;
    static PaintBrush Brush => Singleton<PaintBrush>.Required;
    static TilePaint Trowel => Singleton<TilePaint>.Required;

    bool IsFrozen => game.Pilot.Player.Controller.playerFrozen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Paint_spreads_once_with_the_tool_held_fast_and_is_there_after_a_restart()
    {
        (Brush.currentColor, Brush.paintAmount) = (Color.Red, 100);
        var (wall, other) = (Surface(new PaintableObject { objectKey = "Wall" }),
            Surface(new PaintableObject { objectKey = "Other" }));
        Tools.ActivateTool(ToolType.Paint);
        // Kept so that the hand can be shown to return to where it was before the stroke.
        var rest = Tools.RightHandTarget.LocalRotation;

        wall.StartPainting();
        game.Run(0.75f);
        // While the first stroke runs, starting it again, starting on another wall and changing
        // tools must all have no effect.
        wall.StartPainting();
        other.StartPainting();
        Tools.ActivateTool(ToolType.Mop);
        Assert.Equal((true, ToolType.Paint), (IsFrozen, Tools.InHand));
        // Half the paint is on after 0.75 seconds, so a stroke lasts 1.5 and the two seconds below
        // are enough to finish it.
        Assert.Equal(0.5, wall.myRenderer.Material.PaintAmount, 0.02);
        Assert.False(game.IsShown("ToolButton"));

        game.Run(2);
        // Paint falls from 100 to 90, the cost of one stroke, so the repeated start was not
        // charged.
        Assert.Equal((false, 90, rest), (IsFrozen, Brush.paintAmount, Tools.RightHandTarget.LocalRotation));
        Assert.Equal((Color.Red, 0), (wall.myRenderer.Material.Color, wall.myRenderer.Material.PaintAmount));
        Assert.Equal(Color.White, other.myRenderer.Material.Color);

        game.QuitAndReturn();
        // A new object with the same key must come up red, which shows that the colour is saved
        // under objectKey.
        Assert.Equal(Color.Red, Surface(new PaintableObject { objectKey = "Wall" }).myRenderer.Material.Color);
    }

    [Fact]
    public void An_action_without_a_delay_ends_at_once_and_leaves_the_player_free()
    {
        (Trowel.currentTexture, Trowel.tileAmount) = (new Texture(1, 1), 1);
        var tile = Surface(new TileObject { paintDelay = 0 });

        tile.StartPainting();

        // No step runs after the start, so the tile must be laid, and the last one used, within
        // the call itself.
        Assert.Equal((false, 0, Trowel.currentTexture), (IsFrozen, Trowel.tileAmount, tile.myRenderer.Material.Texture));
    }

    [Theory]
    [InlineData(ToolType.Paint, false, true)]
    [InlineData(ToolType.Paint, true, false)]
    [InlineData(ToolType.Tile, false, false)]
    [InlineData(ToolType.Tile, true, true)]
    public void The_brush_and_the_tile_tool_each_work_on_their_own_surface(ToolType tool, bool onTile, bool works)
    {
        (Brush.paintAmount, Trowel.tileAmount) = (100, 10);
        // A wall of another colour than the brush's, which a stroke would change.
        var wall = new PaintableObject { objectKey = "Wall", currentColor = Color.White };
        var surface = Surface<SurfaceAction>(onTile ? new TileObject() : wall);
        Tools.ActivateTool(tool);

        Assert.Equal(works, ToolDispatch.Station.Applies(Tools, surface.Owner.Add(new PaintHandler())));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.6f, true)]
    public void A_stain_that_goes_in_mid_stroke_lets_the_player_go_and_does_not_count(float after, bool destroyed)
    {
        game.Pilot.Begin("MopFloor").ChooseTool(ToolType.Mop);
        var (stain, rest) = (game.Find<FloorDirtObject>(), Tools.LeftHandTarget.LocalPosition);
        stain.StartPainting();
        game.Run(after);

        (destroyed ? (Action)stain.Owner.Destroy : stain.Owner.Hide)();
        // A short run gives the interrupted stroke time to let go of the player and the hand.
        game.Run(0.2f);

        Assert.Equal((false, false, rest), (IsFrozen, Brush.isPainting, Tools.LeftHandTarget.LocalPosition));
        Assert.Equal((true, false), (game.IsShown("MopInHand"), game.IsShown("ProgressIcon")));
        // The fallback of -1 tells a count saved as 0 from one that was never saved.
        Assert.Equal(0, game.Saved(CleaningHandler.DirtKey, -1f));
        game.Pilot.ChooseTool(ToolType.None);
    }

    /// <summary>
    /// Puts the action on an object with a white box to colour, then runs one frame before handing
    /// it back, so callers get it already started.
    /// </summary>
    T Surface<T>(T action) where T : SurfaceAction
    {
        var model = new ModelBuilder().Box(Vector3.One, default, Color.White).Build();
        game.Root.AddChild(new SceneObject("Surface") { Components = [new MeshRenderer(model), action] });
        game.Step();
        return action;
    }
}
