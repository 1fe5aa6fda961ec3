namespace BranchLine.Game;

/// <summary>One button of the shop's catalogue.</summary>
public sealed class ShopItem : Component
{
    /// <summary>For a stock item, also its name in the stock.</summary>
    public required string itemName;

    /// <summary>Its place in <see cref="CartHandler.ShopItems"/>.</summary>
    public int itemIndex;

    public int itemPrice;
    public bool isInvertoryItem;
    public required Label prizeText;
    public Color paintColor;

    /// <summary>Raised once for each unit bought, unless this is a stock item.</summary>
    public readonly SceneEvent actionOnPurchase = [];

    public Button myButton => field ??= Owner.Require<Button>();

    public void ClickMe() => Singleton<CartHandler>.Required.AddItemToCart(this);

    public int returnItemIndex() => itemIndex;

    public string returnItemName() => itemName;

    public int returnItemPrice() => itemPrice;

    public void ActionOnPurchase(int valueToAdd)
    {
        if (isInvertoryItem)
        {
            var stock = Singleton<InventoryManager>.Required;
            stock.SetItemCount(itemName, stock.GetItemCount(itemName) + valueToAdd);
        }
        else
        {
            for (var unit = 0; unit < valueToAdd; unit++)
                actionOnPurchase.Invoke();
        }

        Log.Info("Item purchased!");
    }

    protected override void OnFirstFrame()
    {
        myButton.OnClick.Add(ClickMe);
        prizeText.Text = $"{itemPrice}$";
    }
}
