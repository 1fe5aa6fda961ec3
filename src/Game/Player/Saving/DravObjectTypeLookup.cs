/*
 * Maps inventory item types to template names through one instance that the current world shares.
 * TemplateNameOf reaches that instance from static code, and the caller puts the folder in front
 * of the name.
 */
namespace BranchLine.Game;

/// <summary>The name of the template that each kind of inventory item is made from.</summary>
public sealed class DravObjectTypeLookup
{
    readonly Dictionary<eInventoryItems, string> inventoryItemsLookup = [];

    public DravObjectTypeLookup()
    {
        try
        {
            // Add throws on a key that is already there, which ends the filling: entries above it
            // stay, and those below are missing.
            inventoryItemsLookup.Add(eInventoryItems.APPLE, "demoApple");
            inventoryItemsLookup.Add(eInventoryItems.BATTERY, "demoBattery");
            inventoryItemsLookup.Add(eInventoryItems.KEYCARD, "demoKeycard");
            inventoryItemsLookup.Add(eInventoryItems.PUZZLEBALL, "demoPuzzleBall");
            inventoryItemsLookup.Add(eInventoryItems.COLLECTIBLE, "demoCollectible");
            inventoryItemsLookup.Add(eInventoryItems.SIMPLEKEY, "demoSimpleKey");
        }
        catch (ArgumentException exception)
        {
            Log.Error("DravObjectTypeLookup:: Something went wrong when building the inventoryItemsLookup (Null argument or " +
                $"duplicate). Double check dictionary building for these issues. Reason: {exception.Message}");
        }
    }

    /// <summary>
    /// Null for a type without an entry, which MakeItem logs and skips.
    /// </summary>
    public static string? TemplateNameOf(eInventoryItems type) =>
        World.Current.Shared<DravObjectTypeLookup>().inventoryItemsLookup.GetValueOrDefault(type);
}
