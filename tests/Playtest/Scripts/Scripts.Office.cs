namespace BranchLine.Playtest;

public static partial class Scripts
{
    /// <summary>The price of a roll for each printer.</summary>
    const int KeptForPaper = 20;

    public static void OpenLounge(Pilot pilot) => pilot.BuyArea("LoungeLock");

    public static void NameStation(Pilot pilot) => pilot.WriteOnBillboard("Little Wexcombe");

    /// <summary>Buys one unit for each name in the list, and leaves the computer.</summary>
    public static Pilot Buy(this Pilot pilot, params string[] items)
    {
        // Earning takes paper, so paper is bought with whatever there is.
        var prices = items.Where(item => item != ShopPage.PaperRoll)
            .Sum(item => CartHandler.instance!.ShopItems.Single(each => each.Owner.Name == item).itemPrice);
        pilot.SaveUpFor(prices).DockAt("OfficeComputer").Click("ShopTab");
        while (CartHandler.instance!.itemsInCart.Count > 0)
            pilot.Click("Remove0");
        foreach (var item in items)
            pilot.Click(item);
        pilot.Click("Buy");
        return CartHandler.instance!.itemsInCart.Count == 0 ? pilot.Leave() : throw TooDear(string.Join(", ", items));
    }

    /// <summary>Buys the area with that lock key unless it is open already, and leaves the computer.</summary>
    public static Pilot BuyArea(this Pilot pilot, string key)
    {
        var area = pilot.World.Scenes.FindAll<AreaUnlockHandler>().Single(each => each.LockNameString == key);
        if (!area.isLocked)
            return pilot;
        pilot.SaveUpFor(area.areaCost).DockAt("OfficeComputer").Click("AreasTab").Click(key);
        return area.isLocked ? throw TooDear(key) : pilot.Leave();
    }

    public static Pilot WriteOnBillboard(this Pilot pilot, string name) => pilot.Use("Billboard").Type(name).Press(Key.Enter);

    static Pilot SaveUpFor(this Pilot pilot, int price) =>
        price == 0 ? pilot : pilot.Earn(price + (ReceiptPrinter.RollsInStock > 0 ? 0 : KeptForPaper));

    static InvalidOperationException TooDear(string what) => new($"{MainController.Balance}$ does not pay for {what}.");
}
