namespace BranchLine.Game;

/// <summary>A stock of tiles of one design, from which the tile tool is loaded.</summary>
public sealed class TileSelector : ToolSupply
{
    public const int FullStock = 30;

    public required Texture tileTexture;
    public int tileAmount = FullStock;

    public void setMyColor(Texture texture) => tileTexture = texture;

    protected override void HandOut()
    {
        var tool = Singleton<TilePaint>.Required;
        var handedBack = tool.currentTexture == tileTexture ? tool.tileAmount : 0;
        var left = tileAmount + handedBack - TilePaint.TilesInALoad;
        if (left < 0)
            return;
        tileAmount = left;
        tool.changeTile(tileTexture);
    }
}
