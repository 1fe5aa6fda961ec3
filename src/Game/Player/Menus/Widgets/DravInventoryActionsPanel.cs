/*
 * Offers what can be done with one inventory item. OnCreated finds the buttons by name, and Offer
 * then enables or disables them for the item it is given and moves the focus.
 */
namespace BranchLine.Game;

public sealed class DravInventoryActionsPanel : Component
{
    DravMenuButton? holdButton, dropButton, consumeButton, cancelButton;

    /// <summary>Enables what the item allows, and selects the first of those.</summary>
    public void Offer(DravInventoryItemData item)
    {
        holdButton?.SetEnabled(item.CanBeHeld);
        dropButton?.SetEnabled(item.CanBeDropped);
        consumeButton?.SetEnabled(item.CanBeConsumed);
        DravMenuButton?[] inOrder = [holdButton, dropButton, consumeButton, cancelButton];
        // Missing and disabled buttons are passed over. An item that can be dropped but not held
        // puts the focus on Drop; one that allows none of the three leaves Cancel, if that is
        // there and interactable.
        inOrder.FirstOrDefault(button => button is { Interactable: true })?.Focus();
    }

    protected override void OnCreated()
    {
        (holdButton, dropButton) = (Button("HoldButton"), Button("DropButton"));
        (consumeButton, cancelButton) = (Button("ConsumeButton"), Button("CancelButton"));
        // Cancel is left out of the check, so a panel without it raises no complaint.
        if (holdButton is null || dropButton is null || consumeButton is null)
        {
            Log.Error("DravInventoryActionsPanel:: One of the Hold, Drop, or Consume buttons are missing! " +
                "Did you rename or remove them?");
        }

        DravMenuButton? Button(string name) => Owner.FindInTree(name)?.Get<DravMenuButton>();
    }
}
