/*
 * Takes the screen through two states: blank when a customer comes up or an item is laid on the
 * counter, and filled in by setParcelScreen from the item at the counter. Both go through
 * ShowNeeds, where null stands for not yet known.
 */
namespace BranchLine.Game;

// The parcel screen: the weight, and for each need a mark that says unknown, yes or no.
public sealed partial class CargoController
{
    public required SceneObject MainScreenUI;
    public required Label weightText;
    public required SceneObject fragileNone, fragileYes, fragileNo;
    public required SceneObject handleCareNone, handleCareYes, handleCareNo;
    public required SceneObject keepDryNone, keepDryYes, keeyDryNo;

    /// <summary>Shows what the scanner has found.</summary>
    public void setParcelScreen()
    {
        if (objectAtCargo is not { } item)
            return;
        weightText.Text = $"{item.cargoWeight:0} kg";
        ShowNeeds(item.IsFragile, item.NeedsCare, item.MustStayDry);
        // SelectSticker refuses labels until this is set.
        item.isScanned = true;
        setSticker(item);
    }

    /// <summary>
    /// Exactly one of the three marks ends up active, as null, true and false exclude each other.
    /// </summary>
    static void ShowNeed(bool? needed, SceneObject unknown, SceneObject yes, SceneObject no) =>
        (unknown.Active, yes.Active, no.Active) = (needed is null, needed is true, needed is false);

    void ShowBlankScreen()
    {
        setInitialParcelScreen();
        MainScreenUI.Show();
        // The buttons look ready but do nothing before the scan; setSticker then leaves on only
        // those that are needed.
        foreach (var button in stickerButtons)
            button.Interactable = true;
    }

    void setInitialParcelScreen()
    {
        weightText.Text = "?? kg";
        ShowNeeds(null, null, null);
    }

    void ShowNeeds(bool? fragile, bool? care, bool? dry)
    {
        ShowNeed(fragile, fragileNone, fragileYes, fragileNo);
        ShowNeed(care, handleCareNone, handleCareYes, handleCareNo);
        ShowNeed(dry, keepDryNone, keepDryYes, keeyDryNo);
    }
}
