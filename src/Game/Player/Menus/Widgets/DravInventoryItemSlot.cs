/*
 * One cell of the inventory page. Show fills it and stores the item's index, which is then handed
 * to the menu: selecting the cell updates the item view, and clicking it while it is highlighted
 * opens the actions for the item.
 */
namespace BranchLine.Game;

public sealed class DravInventoryItemSlot : ListSlot
{
    public string stackablePrefixString = "x";

    Image? myImage;
    Label? myName, myCount;
    DravInventoryItemSlot[] allItemSlots = [];

    public int currentInventoryDataIndex => Index;

    protected override ListSlot[] Page => allItemSlots;

    /// <summary>Without a record the slot is cleared.</summary>
    public void Show(int index, DravInventoryItemData? item)
    {
        myImage?.Texture = item?.ItemImage;
        myImage?.Owner.Active = item?.ItemImage is not null;
        myName?.Text = item?.ItemName ?? "";
        // The count appears only for stackable items: a quantity of 3 reads "x3" with the default
        // prefix, and a stackable item with 1 still reads "x1".
        myCount?.Text = item is { Stackable: true } ? $"{stackablePrefixString}{item.Quantity}" : "";
        // An empty cell stores Empty whatever index was passed, so Index tells filled cells from
        // blank ones.
        SetIndex(item is null ? Empty : index);
    }

    public void Clear() => Show(Empty, null);

    public override void executeSelect()
    {
        base.executeSelect();
        Menu?.updateItemDataView(Index, playSound: true);
    }

    protected override void OnCreated()
    {
        allItemSlots = Siblings<DravInventoryItemSlot>();
        (myImage, myName, myCount) = (Part<Image>("ItemImage"), Part<Label>("ItemName"), Part<Label>("ItemCount"));
        if (myImage is null || myName is null || myCount is null)
        {
            Log.Error($"DravInventoryItemSlot '{Owner.Name}' is missing one of ItemImage(Image), ItemName(Text), or " +
                "ItemCount(Text) child objects!");
        }
        base.OnCreated();
    }

    protected override void Click()
    {
        // A click on a cell that is not highlighted opens nothing.
        if (highlighted)
            Menu?.showActionsForItem(Index);
    }

    protected override void Repaint()
    {
        // The picture takes the same state colour as the rest of the cell, so both must be
        // repainted together.
        base.Repaint();
        myImage?.Color = StateColor;
    }
}
