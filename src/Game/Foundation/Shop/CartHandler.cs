namespace BranchLine.Game;

/// <summary>The shop's cart: a fixed number of lines, each holding any number of one item.</summary>
public sealed class CartHandler : Component
{
    public required List<CartTextHandler> cartList;
    public required List<ShopItem> ShopItems;
    public required CartTextHandler TotalHandler;

    /// <summary>One entry for each unit, in the order of the clicks. The lines sum it up.</summary>
    public readonly List<ShopItem> itemsInCart = [];

    public required Button BuyButton;

    /// <summary>The line that took the item last added, or -1 if none could.</summary>
    public int currentTextHolder = -1;

    public static CartHandler? instance => Singleton<CartHandler>.Instance;

    public void AddItemToCart(ShopItem item)
    {
        PlayClick();
        AddToCart(item);
        if (currentTextHolder >= 0)
            itemsInCart.Add(item);
    }

    public void AddToCart(ShopItem item)
    {
        currentTextHolder = cartList.FindIndex(line => line.GetItemIndex() == item.returnItemIndex());
        if (currentTextHolder < 0)
            currentTextHolder = cartList.FindIndex(line => line.IsFree);
        if (currentTextHolder < 0)
        {
            Log.Info("No more space in cart!");
            return;
        }

        var chosen = cartList[currentTextHolder];
        chosen.UpdateCartText(item.returnItemIndex(), item.returnItemName(), chosen.GetItemValue(), item.returnItemPrice());
        TotalHandler.prizeText.Text = $"{CalculateTotalPrice()}$";
        BuyButton.Interactable = true;
    }

    /// <summary>Takes out every unit of the item; the lines below move up.</summary>
    public void RemoveItemFromCart(int itemIndex)
    {
        itemsInCart.RemoveAll(item => item.itemIndex == itemIndex);
        RefreshList();
        itemsInCart.ForEach(AddToCart);
    }

    public void BuyCart()
    {
        PlayClick();
        var total = CalculateTotalPrice();
        if (MainController.Balance < total)
        {
            Log.Info("Not enough cash to buy items in cart!");
            return;
        }

        Singleton<MainController>.Required.RemoveCash(total);
        foreach (var line in cartList.Where(line => !line.IsFree))
            ShopItems[line.GetItemIndex()].ActionOnPurchase(line.GetItemValue());
        itemsInCart.Clear();
        RefreshList();
    }

    public void RefreshList()
    {
        cartList.ForEach(line => line.ClearCartText());
        TotalHandler.prizeText.Text = "0$";
        BuyButton.Interactable = false;
    }

    public int CalculateTotalPrice() => cartList.Sum(line => line.GetItemPrize());

    protected override void OnCreated() => Singleton<CartHandler>.Claim(this);

    static void PlayClick()
    {
        if (SoundManager.instance is { } sound)
            sound.PlayEffect(sound.ComputerClick);
    }
}
