/*
 * Builds the station in order of dependence: the constructor passes features made earlier to those
 * that need them, so moving a line up can hand over a null. Campaign then reads the properties to
 * define its activities, and gives the Hud, the Guide and FreePlayer to the story.
 */
namespace BranchLine.Content;

/// <summary>Everything in the station that the story has a hand in. Each feature builds itself under the scene's root.</summary>
public sealed class StationFeatures
{
    public StationFeatures(SceneObject root)
    {
        // The inventory's item takes its name from the shop page's constant, which keeps the two
        // in step.
        var books = root.AddChild("Books");
        books.Add(new GameDataController());
        Wallet = books.Add(new MainController());
        books.Add(new InventoryManager { inventoryItems = [new() { itemName = ShopPage.PaperRoll }] });
        Guide = Guidance.AddTo(root);
        Hud = new StationHud(root, Guide);
        Computer = new OfficeComputer(root, Wallet);

        // The tool wheel, billboard, cleaning, painting and tiling below all need this player.
        Player = KitCore.AddTo(root, StationPlan.Forecourt.PlayerStart, menu: GameMenu.Controls);
        ToolWheel.AddTo(root, Player.Tools, Hud.Display.toolBtn);
        Billboard = new Billboard(root, Player);
        Furniture = new LoungeFurniture(root);
        Placer = PlacingPanel.AddTo(root, offerTools: Hud.Display.toolButtonStatus);
        // FreePlayer can be used here because property initialisers run before the constructor's
        // body.
        FreePlayer.Add(Placer.PlaceObject);
        // The instance is looked up at the time of the skip, and a missing one is passed over.
        FreePlayer.Add(() => DravInteractionManagerScript.Instance?.LeaveDockAtOnce());

        Doors = new StationDoors(root, Computer.Areas);

        // SignContract opens this door again on completion.
        Doors.Entrance.Lock("Sign the contract first");
        Contract = new ContractDesk(root);
        CashMachine = new CashMachine(root);

        Cleaning = new StationCleaning(root, Player);
        FreePlayer.Add(Cleaning.Litter.BinCarriedBag);

        // Stays locked until PickLock completes.
        Doors.Office.Lock("Padlocked");
        Padlock = new OfficePadlock(root);
        Switchboard = new Switchboard(root);

        Passengers = StationPassengers.Build(root);
        Tickets = new TicketCounter(root, Passengers.TicketQueue, Hud);
        // Needs the areas of the computer and the washroom door, so both must be built first.
        Washroom = new StationWashroom(root, Computer.Areas.Washroom, Doors.Washroom.Owner);
        // Receives this object half built: while the office's constructor runs, Paint, Tiles and
        // Trimmings are still null, and only what is assigned above may be read.
        Cargo = new CargoOffice(root, this);

        Paint = new PaintJob(root, Player, Computer.Shop);
        Tiles = new TileJob(root, Player);
        Trimmings = new Trimmings(root);
        ToolGauge.AddTo(root, Paint, Tiles);
        // Runs for pieces placed later, so it can be added after the furniture and the placer are
        // made.
        Placer.Placed.Add(LoungeFurniture.Welcome);
    }

    public MainController Wallet { get; }
    public Guide Guide { get; }
    public StationHud Hud { get; }
    public OfficeComputer Computer { get; }
    public Billboard Billboard { get; }
    public PlayerRig Player { get; }
    public LoungeFurniture Furniture { get; }
    public ObjectPlacer Placer { get; }
    public StationDoors Doors { get; }
    public ContractDesk Contract { get; }
    public CashMachine CashMachine { get; }
    public StationCleaning Cleaning { get; }
    public OfficePadlock Padlock { get; }
    public Switchboard Switchboard { get; }
    public StationPassengers Passengers { get; }
    public TicketCounter Tickets { get; }
    public StationWashroom Washroom { get; }
    public CargoOffice Cargo { get; }
    public PaintJob Paint { get; }
    public TileJob Tiles { get; }
    public Trimmings Trimmings { get; }

    /// <summary>
    /// Raised on every skip, before the activity's result. A feature that can hold the player (by a load or a
    /// trolley, say) adds what lets go. Each listener must be harmless when it holds nothing.
    /// </summary>
    public SceneEvent FreePlayer { get; } = [];
}
