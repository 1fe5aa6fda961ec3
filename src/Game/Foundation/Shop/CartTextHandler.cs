namespace BranchLine.Game;

/// <summary>One line of the cart: an item, its count and their price.</summary>
public sealed class CartTextHandler : Component
{
    const int NoItem = -1;

    public required Label itemsText;
    public required Label prizeText;
    public Button? removeButton;
    public int itemIndex = NoItem;
    public int itemValue;
    public int itemPrize;

    public bool IsFree => itemIndex == NoItem;

    /// <summary>Shows one more of an item than the <paramref name="value"/> that the line held.</summary>
    public void UpdateCartText(int items, string itemName, int value, int prize)
    {
        (itemIndex, itemValue) = (items, value + 1);
        itemPrize = prize * itemValue;
        itemsText.Text = $"{itemName} x {itemValue} = ";
        prizeText.Text = $"{itemPrize} $";
        removeButton?.Owner.Show();
    }

    public void ClearCartText()
    {
        (itemIndex, itemValue, itemPrize) = (NoItem, 0, 0);
        itemsText.Text = prizeText.Text = "";
        removeButton?.Owner.Hide();
    }

    public void RemoveItemFromCart() => Singleton<CartHandler>.Required.RemoveItemFromCart(itemIndex);

    public int GetItemValue() => itemValue;

    public int GetItemIndex() => itemIndex;

    public int GetItemPrize() => itemPrize;
}
