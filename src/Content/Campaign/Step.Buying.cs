namespace BranchLine.Content;

// Steps at the office computer. Each makes sure that it is on, and turns it to the right page.
public sealed partial class Step
{
    public static Step Buy(string words, OfficeComputer computer, Func<bool> bought) =>
        Until(words, computer.Place, bought).OnStart(computer.SwitchOn).OnStart(computer.Screen.ShowShop);

    /// <summary>Puts the area on offer, and waits for its purchase. A player who is short is led to earn the rest.</summary>
    public static Step BuyArea(string words, StationFeatures station, AreaUnlockHandler area)
    {
        var (computer, tickets) = (station.Computer, station.Tickets);

        // Reading the stored balance at every frame would allocate.
        var isShort = false;
        station.Wallet.BalanceShown.Add(cash => isShort = cash < area.areaCost);
        return Until($"{words} for {area.areaCost}$", computer.Place, () => !area.isLocked)
            .Via(() => isShort && LacksPaper(tickets.Rules), computer.Place, "Buy a paper roll")
            .Via(() => isShort && !tickets.Rules.IsLoaded, tickets.Printer.Place, "Refill the printer")
            .Via(() => isShort, tickets.Place, $"Save up {area.areaCost}$: sell tickets")
            .Earning(() => isShort)
            .OnStart(computer.SwitchOn).OnStart(computer.Screen.ShowAreas).OnStart(area.enableArea);
    }
}
