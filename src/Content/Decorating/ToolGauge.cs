namespace BranchLine.Content;

/// <summary>Shows what is loaded on the brush or the tile tool, and how to get more, while that tool is in hand.</summary>
public sealed class ToolGauge : Component
{
    const int Pips = 10;

    readonly Image swatch = Ui.Box("Swatch", Color.White, 6).Sized(44, 44);
    readonly Label advice = Ui.Text("", Theme.SmallSize, Theme.Text);
    readonly Image[] pips = [.. Enumerable.Range(0, Pips).Select(_ => Ui.Box("Pip", Theme.Well, 3).Sized(22, 10))];
    readonly SceneObject panel;
    readonly PaintJob paint;
    readonly TileJob tiles;

    ToolGauge(PaintJob paint, TileJob tiles)
    {
        (this.paint, this.tiles) = (paint, tiles);
        var load = Ui.Row("Load", pips.Select(pip => pip.Owner)).AsRow(gap: 4);
        panel = Ui.Panel("ToolGauge", swatch, Ui.Column("Reading", advice, load).AsColumn(gap: 6))
            .AsRow(padX: 12, padY: 10).At(Anchor.Bottom, 0, 128).Hidden();
    }

    public static void AddTo(SceneObject root, PaintJob paint, TileJob tiles)
    {
        var gauge = new ToolGauge(paint, tiles);
        root.AddChild(Ui.Screen("ToolGaugeScreen", CanvasOrder.Hud, gauge.panel).With(gauge));
    }

    protected override void OnLateFrame()
    {
        var tool = World.Input.PointerIsFree ? null : ToolsManager.instance?.InHand;
        panel.Active = (tool == ToolType.Paint && paint.IsOnOffer) || (tool == ToolType.Tile && tiles.IsOnOffer);
        if (!panel.Active)
            return;
        if (tool == ToolType.Paint)
            ShowBrush(paint.Brush);
        else
            ShowTiles(tiles.Tool);
    }

    void ShowBrush(PaintBrush brush) => Show(MathF.Ceiling(Pips * brush.paintAmount / brush.maxPaintAmount), brush.currentColor, null,
        brush.canPaint() ? "Click a wall to paint it"
        : paint.HasPaint ? "Click a tin to fill the brush"
        : "Buy paint on the computer");

    void ShowTiles(TilePaint tool) => Show(tool.tileAmount, Color.White, tool.currentTexture,
        tool.canPaint() ? "Click the floor to lay a tile" : "Click a stand to take tiles");

    void Show(float uses, Color color, Texture? design, string words)
    {
        (swatch.Color, swatch.Texture) = uses > 0 ? (color, design) : (Theme.Well, null);
        advice.Text = words;
        for (var i = 0; i < Pips; i++)
            pips[i].Color = i < uses ? Theme.Accent : Theme.Well;
    }
}
