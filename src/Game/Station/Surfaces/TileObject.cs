/*
 * Copies the tool's design at the start and sweeps it in as the replacing texture. Only finished
 * work makes it the main texture and uses up a tile.
 */
namespace BranchLine.Game;

/// <summary>A floor tile over which the tile tool's design spreads.</summary>
public sealed class TileObject() : SurfaceAction("_PaintAmount", 0, 1), ISelfHighlighting
{
    public int materialIndex;
    public Texture? newColor;

    public Texture? NewColor { get => newColor; set => newColor = value; }

    static TilePaint Tool => Singleton<TilePaint>.Required;

    public void SetTexture(Texture? texture) => NewColor = texture;

    protected override void Begin()
    {
        NewColor = Tool.currentTexture;
        Tool.isPainting = true;
        Surface.SetTexture("_ReplacingTexture", NewColor);
    }

    protected override void LetGo() => TilePaint.instance?.isPainting = false;

    protected override void Finish()
    {
        Surface.SetTexture("_MainTex", NewColor);
        // The design is now the main texture, so the sweep can return to its start.
        Surface.PaintAmount = startPaintAmount;
        Tool.tileAmount--;
    }
}
