namespace BranchLine.Tests;

/// <summary>The store, the wallet, the display, the guide and the computer, seen by a camera at the origin. No scenery.</summary>
sealed class BareStation
{
    /// <summary>Restarts the game into such a scene, and runs its first frame.</summary>
    public BareStation(Simulation game, Action<BareStation>? wire = null)
    {
        game.Restart();
        Root.AddChild("Eye").Add(new Camera { IsMain = true });
        Root.Add(new GameDataController());
        Wallet = Root.Add(new MainController());
        Stock = Root.Add(new InventoryManager { inventoryItems = [new() { itemName = ShopPage.PaperRoll }] });
        Guide = Guidance.AddTo(Root);
        Hud = new StationHud(Root, Guide);
        Computer = new OfficeComputer(Root, Wallet);
        wire?.Invoke(this);
        game.Root.AddChild(Root);
        game.Step();
    }

    public SceneObject Root { get; } = new("Station");
    public MainController Wallet { get; }
    public InventoryManager Stock { get; }
    public Guide Guide { get; }
    public StationHud Hud { get; }
    public OfficeComputer Computer { get; }
}
