/*
 * Keeps a small panel in the corner of the screen that tells the player what the tool in hand
 * holds. The gauge stores no state of the game: at every late frame it asks which tool is in hand
 * and whether its job is on offer, hides the panel if there is nothing to tell, and otherwise
 * passes words, a swatch and a count of uses to Show.
 */
namespace BranchLine.Content;

/// <summary>Shows what is loaded on the brush or the tile tool, and how to get more, while that tool is in hand.</summary>
public sealed class ToolGauge : Component
{
    const int Pips = 10;

    readonly Image swatch = Ui.Box("Swatch", Color.White, 6).Sized(44, 44);
    readonly Label advice = Ui.Text("", Theme.SmallSize, Theme.Text);
    readonly Image[] pips = [.. Enumerable.Range(0, Pips).Select(_ => Ui.Box("Pip", Theme.Well, 3).Sized(22, 10))];
    readonly Texture emptyBrush = Icons.Get("tool-brush", 128), emptyTrowel = Icons.Get("tool-trowel", 128);
    readonly SceneObject panel;
    readonly PaintJob paint;
    readonly TileJob tiles;

    ToolGauge(PaintJob paint, TileJob tiles)
    {
        (this.paint, this.tiles) = (paint, tiles);
        var load = Ui.Row("Load", pips.Select(pip => pip.Owner)).AsRow(gap: 4);
        panel = Ui.Panel("ToolGauge", swatch, Ui.Column("Reading", advice, load).AsColumn(gap: 6))
            .AsRow(padX: 12, padY: 10).At(Anchor.TopRight, -Theme.Margin, -Theme.BelowCash).With(new KeptClear()).Hidden();
    }

    public static void AddTo(SceneObject root, PaintJob paint, TileJob tiles)
    {
        var gauge = new ToolGauge(paint, tiles);
        // The gauge sits on the screen and not on the panel, so it can hide the panel and still
        // run to show it again.
        root.AddChild(Ui.Screen("ToolGaugeScreen", CanvasOrder.Hud, gauge.panel).With(gauge));
    }

    protected override void OnLateFrame()
    {
        // Null stands for no tool to report on, and matches neither test below, so the panel hides
        // while the pointer is free, while a surface is being worked on, or when there is no
        // ToolsManager.
        var tool = World.Input.PointerIsFree || SurfaceAction.IsAnyAtWork ? null : ToolsManager.instance?.InHand;
        panel.Active = (tool == ToolType.Paint && paint.IsOnOffer) || (tool == ToolType.Tile && tiles.IsOnOffer && !tiles.Floor.IsFinished);
        if (!panel.Active)
            return;
        // The panel is active for just two tools, so anything but the brush is the tile tool here.
        // A third tool would need its own branch.
        if (tool == ToolType.Paint)
            ShowBrush(paint.Brush);
        else
            ShowTiles(tiles.Tool);
    }

    void ShowBrush(PaintBrush brush)
    {
        // The paint left is scaled to the row of pips: half a brush gives 10 × 0.5 = 5. No picture
        // is passed, so the swatch is a plain patch of the paint's colour.
        if (brush.canPaint())
            Show(PaintingWords(brush.currentColor), null, brush.currentColor, Pips * brush.paintAmount / brush.maxPaintAmount);
        else
            Show(paint.HasPaint ? "Click a tin to fill the brush" : "Buy paint on the computer", emptyBrush, Color.White, 0);
    }

    // Only a brush with paint on it asks after the walls, since it does so at every frame.
    string PaintingWords(Color color) =>
        paint.AnyWallTakes(color) ? "Click a wall to paint it" : "Every wall is this colour";

    /// <summary>
    /// The tile count goes in unscaled, one pip to a tile; a count above ten would simply light the
    /// whole row. White leaves the picture's own colours untinted.
    /// </summary>
    void ShowTiles(TilePaint tool)
    {
        if (tool.canPaint())
            Show("Click the floor to lay a tile", tool.currentTexture, Color.White, tool.tileAmount);
        else
            Show("Click a stand to take tiles", emptyTrowel, Color.White, 0);
    }

    void Show(string words, Texture? picture, Color tint, float uses)
    {
        (swatch.Texture, swatch.Color) = (picture, tint);
        advice.Text = words;
        // A part of a use lights a whole pip, so the row is dark only at nothing left: 3.2 lights
        // pips 0 to 3.
        for (var i = 0; i < Pips; i++)
            pips[i].Color = i < uses ? Theme.Accent : Theme.Button;
    }
}
