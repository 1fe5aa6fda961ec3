/*
 * Shows the name, description and picture of one item. OnCreated finds the three widgets, and Show
 * fills whichever of them exist.
 */
namespace BranchLine.Game;

public sealed class DravInventoryItemInfoPanel : Component
{
    Label? myTitle, myDescription;
    Image? myImage;

    /// <summary>Without a record the panel is cleared.</summary>
    public void Show(DravInventoryItemData? item)
    {
        myTitle?.Text = item?.ItemName ?? "";
        myDescription?.Text = item?.ItemDescription ?? "";
        myImage?.Texture = item?.ItemImage;
        // An item without a picture hides the image object too, so no empty frame is drawn for it.
        myImage?.Owner.Active = item?.ItemImage is not null;
    }

    protected override void OnCreated()
    {
        myTitle = Owner.FindInTree("ItemTitle")?.Get<Label>();
        myImage = Owner.FindInTree("ItemImage")?.Get<Image>();
        myDescription = Owner.FindInTree("ItemDescription")?.Get<Label>();
        if (myTitle is null || myImage is null || myDescription is null)
        {
            Log.Error($"DravInventoryItemInfoPanel '{Owner.Name}' is missing one of ItemTitle(Text), ItemImage(Image), or " +
                "ItemDescription(Text) child objects!");
        }
    }
}
