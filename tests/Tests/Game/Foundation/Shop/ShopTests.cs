/*
 * Checks the shop's cart, the purchase of items and areas, and the wallet behind them. Clicking an
 * item puts it in the cart, and buying the cart takes the whole price and then runs each item's
 * purchase actions. Building another `BareStation` on the same `game` is the restart that shows
 * what was saved.
 */
namespace BranchLine.Tests;

public sealed class ShopTests : IDisposable
{
    readonly Simulation game = new();
    BareStation station;

    public ShopTests() => station = new BareStation(game);

    ShopPage Shop => station.Computer.Shop;
    /// <summary>
    /// Empty lines add nothing but their separator, so an empty cart of four lines reads "|||".
    /// </summary>
    string Lines => string.Join("|", Shop.Cart.cartList.Select(line => line.itemsText.Text + line.prizeText.Text));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_cart_refuses_a_fifth_item_for_good_and_closes_up_when_a_line_is_removed()
    {
        // The four lines go to the first paint, paper and two more paints, and repeats raise a
        // count. `Paints[3]` would be a fifth line and is refused, yet the paper after it is still
        // counted. Removing the first line leaves 20 + 30 + 30 = 80 $.
        Add(Shop.Paints[0], Shop.Paper, Shop.Paints[1], Shop.Paints[0], Shop.Paints[2], Shop.Paints[3], Shop.Paper);
        Shop.Cart.cartList[0].RemoveItemFromCart();

        Assert.Contains("No more space in cart!", game.Infos);
        Assert.Equal("PaperRoll x 2 = 20 $|Sage x 1 = 30 $|Cornflower x 1 = 30 $|", Lines);
        Assert.Equal("80$", Shop.Cart.TotalHandler.prizeText.Text);
    }

    [Theory]
    [InlineData(110, "0$", 2, 3)]
    [InlineData(109, "109$", 0, 0)]
    public void Every_unit_is_delivered_if_the_cash_is_there_and_otherwise_none(int cash, string left, int rolls, int tins)
    {
        var delivered = 0;
        Shop.Paints[0].actionOnPurchase.Add(() => delivered++);
        station.Wallet.AddCash(cash);
        // Two rolls at 10 and three tins at 30 cost 110, so 109 is one short and must buy nothing
        // at all.
        Add(Shop.Paper, Shop.Paper, Shop.Paints[0], Shop.Paints[0], Shop.Paints[0]);

        Shop.Cart.BuyCart();

        Assert.Equal((tins, tins > 0), (delivered, Lines == "|||"));
        station = new BareStation(game);
        Assert.Equal((left, rolls), (station.Hud.Display.CashText.Text, station.Stock.GetItemCount(ShopPage.PaperRoll)));
    }

    [Fact]
    public void An_area_is_paid_for_once_and_opens_again_at_every_start()
    {
        var area = station.Computer.Areas.Washroom;
        Assert.False(area.myButton.Interactable);
        // The button cannot be pressed until this call, whatever the balance is.
        area.enableArea();
        station.Wallet.AddCash(99);
        area.myButton.OnClick.Invoke();
        Assert.True(area.isLocked && station.Hud.Display.NotEnoughCash.Active);

        // 99 is too little for the price of 100; 99 + 6 = 105 pays it and leaves 5.
        station.Wallet.AddCash(6);
        area.myButton.OnClick.Invoke();
        var openings = 0;
        // The listener is added while the station is being built, because a bought area runs its
        // purchase actions at the start; added afterwards, it would miss them.
        station = new BareStation(game, features => features.Computer.Areas.Washroom.actionOnPurchase.Add(() => openings++));

        Assert.Equal((1, 5, false), (openings, MainController.Balance, station.Computer.Areas.Washroom.myButton.Interactable));
    }

    [Theory]
    [InlineData(30, -50, 0)]
    [InlineData(int.MaxValue, 20, int.MaxValue)]
    public void The_balance_never_leaves_its_range(int before, int change, int after)
    {
        station.Wallet.AddCash(before);
        // `RemoveCash` takes the amount as a positive number, so the sign is turned.
        if (change < 0)
            station.Wallet.RemoveCash(-change);
        else
            station.Wallet.AddCash(change);

        Assert.Equal(after, MainController.Balance);
    }

    [Theory]
    [InlineData(100, 20, "120$", "Cash Added: 120")]
    [InlineData(30, -50, "0$", "Cash Removed: 50")]
    [InlineData(7, 0, "7$", "Cash Added: 7")]
    public void Every_change_of_cash_is_saved_shown_and_logged(int before, int change, string shown, string line)
    {
        GameDataController.Required.SetData(MainController.CashKey, before);
        // With the file gone, the entry found below can only come from the change itself, even a
        // change of 0.
        File.Delete(SaveFile.PathIn(game.DataFolder));
        if (change < 0)
            station.Wallet.RemoveCash(-change);
        else
            station.Wallet.AddCash(change);

        // Adding logs the new balance, 100 + 20 = 120, but removing logs the amount asked for, 50,
        // even when only 30 was there.
        Assert.Equal((shown, line), (station.Hud.Display.CashText.Text, game.Infos.Last()));
        Assert.Contains($$"""Cash={"value":{{shown.TrimEnd('$')}}}""", SaveFile.Entries(game.DataFolder));
    }

    static void Add(params ShopItem[] items) => Array.ForEach(items, item => item.ClickMe());
}
