namespace BranchLine.Game;

/// <summary>The tiles that the tile tool holds.</summary>
public sealed class TilePaint : Component
{
    public Texture? currentTexture;
    public int tileAmount;
    public bool isPainting;

    public static TilePaint? instance => Singleton<TilePaint>.Instance;

    public bool canPaint() => tileAmount > 0;

    protected override void OnCreated() => Singleton<TilePaint>.TakeOver(this);
}
