/*
 * Builds the computer's shop page and wires its buttons to the cart. Item makes a product's card
 * and enters it in two lists that stay in step, so a product's itemIndex finds both the product
 * and its place on the shelf. The constructor has to make the products before the cart and shelves
 * that read those lists. A click on Buy goes through Pay to the CartHandler, and Bought follows if
 * the cart comes back empty. Paint stays unclickable until OfferPaint is called with true.
 */
namespace BranchLine.Content;

/// <summary>The office computer's catalogue and cart.</summary>
public sealed class ShopPage
{
    public const string PaperRoll = "PaperRoll";

    const int PaperPrice = 10;
    const int PaintPrice = 30;
    const int CartLines = 4;

    static readonly (string Name, Color Color)[] Colours =
    [
        ("Primrose", Color.Hex(0xF0D98A)),
        ("Sage", Color.Hex(0xA5C49A)),
        ("Cornflower", Color.Hex(0x97B9E0)),
        ("Rose", Color.Hex(0xE3A6A1)),
        ("Apricot", Color.Hex(0xF0B27F)),
    ];

    readonly List<ShopItem> catalogue = [];
    readonly List<SceneObject> shelfPlaces = [];
    readonly List<SceneObject> paintCovers = [];

    /// <param name="computer">An object that is always active.</param>
    public ShopPage(SceneObject computer, MainController wallet)
    {
        // Made first, so the paper has itemIndex 0 and the paints follow as 1 to 5.
        Paper = Item(PaperRoll, "Paper roll", PaperPrice, Ui.Icon("paper-roll", 80));
        Paper.isInvertoryItem = true;
        // The spread runs Paint for each colour at once; a lazy sequence would leave the lists
        // used below without paints.
        Paints = [.. Colours.Select(Paint)];
        // Six products in threes make two rows: the paper with two paints, then the other three
        // paints.
        var shelves = shelfPlaces.Chunk(3).Select(places => Ui.Row("Shelf", places).AsRow(gap: 10).Owner);

        // Listed because the cart and the page both read it: a bare query would build a second set
        // of lines for the page, which the cart would not fill.
        var lines = Enumerable.Range(0, CartLines).Select(CartLine).ToList();
        var total = Sum("Total", "Total", Theme.Text);
        var balance = Sum("Balance", "Balance", Theme.Accent);
        var buy = Ui.MainButton("Buy", "Buy", "cart");
        Cart = computer.Add(new CartHandler { cartList = lines, ShopItems = catalogue, TotalHandler = total, BuyButton = buy });
        Cart.RefreshList();
        buy.OnClick.Add(Pay);
        wallet.BalanceShown.Add(cash => balance.prizeText.Text = $"{cash}$");

        var cart = Ui.Box("Cart", Theme.Card, 10,
        [
            Ui.Title("Your order", 22),
            .. lines.Select(line => line.Owner),
            Ui.Row("Sums", total.Owner, balance.Owner).Growing(),
            buy,
        ]);
        Page = Ui.Row("ShopPage", Ui.Column("Catalogue", shelves).AsColumn(gap: 10), cart.AsColumn(6, 12, 12).Sized(318, 350));
    }

    public UiRect Page { get; }
    public CartHandler Cart { get; }
    public ShopItem Paper { get; }

    /// <summary>Each raises its <see cref="ShopItem.actionOnPurchase"/> once for every tin bought.</summary>
    public IReadOnlyList<ShopItem> Paints { get; }

    /// <summary>An order has been paid for.</summary>
    public SceneEvent Bought { get; } = [];

    public void OfferPaint(bool onSale)
    {
        paintCovers.ForEach(cover => cover.Active = !onSale);
        foreach (var paint in Paints)
            paint.myButton.Interactable = onSale;
    }

    static CartTextHandler CartLine(int number)
    {
        var item = Ui.Text("", Theme.SmallSize, Theme.Text).With(it => it.ShrinksToFit = true).Growing();
        var price = Ui.Text("", Theme.SmallSize, Theme.Text, bold: true);
        var remove = Ui.Clickable(Ui.Box($"Remove{number}", Palette.TrainRed, 6, Ui.Icon("close", 18)).Sized(30, 30));
        var line = Ui.Box("CartLine", Theme.Well, 6, item, price, remove).AsRow(gap: 8, padX: 8).Sized(0, 39).Owner
            .Add(new CartTextHandler { itemsText = item, prizeText = price, removeButton = remove });
        remove.OnClick.Add(line.RemoveItemFromCart);
        return line;
    }

    /// <summary>
    /// Borrows the cart line's handler for a caption over an amount, with no remove button set.
    /// </summary>
    static CartTextHandler Sum(string name, string caption, Color color)
    {
        var (words, amount) = (Ui.Text(caption, Theme.SmallSize, Theme.QuietText), Ui.Text("", 26, color, bold: true));
        return Ui.Column(name, words.Centred(), amount.Centred()).AsColumn(gap: 0).Growing().Owner
            .Add(new CartTextHandler { itemsText = words, prizeText = amount });
    }

    void Pay()
    {
        Cart.BuyCart();
        // The outcome is read from the cart: whatever BuyCart leaves in it counts as an order not
        // paid for, and Bought stays silent.
        if (Cart.itemsInCart.Count == 0)
            Bought.Invoke();
    }

    ShopItem Paint((string Name, Color Color) colour)
    {
        var tin = Ui.Icon("paint-tin", 80).Holding(Ui.Icon("paint-tin-colour", 80).Tinted(colour.Color));
        var paint = Item(colour.Name, colour.Name, PaintPrice, tin);
        paint.paintColor = colour.Color;
        paint.myButton.Interactable = false;
        // Beside the button rather than on it, since a disabled button fades with all that it holds.
        paintCovers.Add(shelfPlaces[paint.itemIndex].AddChild(ComputerScreen.Cover("Paint, later on")));
        return paint;
    }

    ShopItem Item(string name, string caption, int price, Image picture)
    {
        var tag = Ui.Text("", 22, Palette.Text, bold: true).Centred();
        var card = Ui.Box(name, Theme.Button, 10, picture, Ui.Text(caption, Theme.BodySize, Theme.Text).Centred(), tag)
            .AsColumn(gap: 5, padY: 13).Sized(140, 170);
        // The count before the product is added is its index, so this must come ahead of both Add
        // calls.
        var item = Ui.Clickable(card).Owner
            .Add(new ShopItem { itemName = name, itemIndex = catalogue.Count, itemPrice = price, prizeText = tag });
        catalogue.Add(item);
        shelfPlaces.Add(Ui.Row("Place", card));
        return item;
    }
}
