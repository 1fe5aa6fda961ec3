namespace BranchLine.Game;

/// <summary>The tiles that the tile tool holds.</summary>
public sealed class TilePaint : Component
{
    public const int TilesInALoad = 10;

    public Texture? currentTexture;

    /// <summary>Shows the chosen design in the player's hand.</summary>
    public required MeshRenderer titleTexture;

    public int tileAmount;
    public int maxtileAmount = TilesInALoad;
    public bool isPainting;

    public static TilePaint? instance => Singleton<TilePaint>.Instance;

    public SceneEvent Loaded { get; } = [];

    public bool canPaint() => tileAmount > 0;

    /// <summary>Replaces whatever it holds with a load of that design.</summary>
    public void changeTile(Texture newTile)
    {
        currentTexture = newTile;
        titleTexture.Material.SetTexture("_MainTex", newTile);
        tileAmount = TilesInALoad;
        Loaded.Invoke();
    }

    public void tileUsed(int usedValue) => tileAmount -= usedValue;

    protected override void OnCreated() => Singleton<TilePaint>.TakeOver(this);

    // Once its tiles are used, the hand holds none.
    protected override void OnLateFrame() => titleTexture.Enabled = canPaint();
}
