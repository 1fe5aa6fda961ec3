namespace BranchLine.Game;

// Which regions and extras are on sale.
public sealed partial class TicketController
{
    const string RegionsKey = "ticketRegion";
    const string ExtrasKey = "ticketOptional";
    const int RegionsAtFirst = 2;

    public required Button[] regionButton;
    public required SceneObject[] regionLock;

    /// <summary>Holds the choice of extras.</summary>
    public required SceneObject optionalHandle;

    public required SceneObject optionalLock;

    /// <summary>How many regions are on sale, from 0 to 4.</summary>
    public int ticketRegion = RegionsAtFirst;

    /// <summary>A passenger's extra is drawn from below this bound. Extras are on sale when it is above 0.</summary>
    public int ticketOptinal;

    /// <summary>Puts every region and every extra on sale, for good.</summary>
    public void OfferEverything()
    {
        GameDataController.Required.SetData(RegionsKey, ticketRegion = Fares.Regions.Count);
        GameDataController.Required.SetData(ExtrasKey, ticketOptinal = Fares.Extras.Count);
        Array.ForEach(regionButton, button => button.Interactable = true);
        UnlockWhatIsOnSale();
    }

    void LoadWhatIsOnSale()
    {
        GameDataController.Required.ReadOrCreate(RegionsKey, ref ticketRegion, RegionsAtFirst);
        GameDataController.Required.ReadOrCreate(ExtrasKey, ref ticketOptinal, 0);
        for (var i = 0; i < regionLock.Length; i++)
            (regionLock[i].Active, regionButton[i].Interactable) = (i >= ticketRegion, i < ticketRegion);
        optionalHandle.Hide();
    }

    void UnlockWhatIsOnSale()
    {
        if (ticketOptinal > 0)
        {
            optionalHandle.Show();
            optionalLock.Hide();
        }

        foreach (var padlock in regionLock.Take(ticketRegion))
            padlock.Hide();
    }
}
