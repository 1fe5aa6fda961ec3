/*
 * Defines the purchase of the lounge, whose unlocking and wider ticket offer are both applied by
 * completion listeners.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    /// <summary>
    /// The 250$ is plain text, so a change of price has to be made here as well.
    /// </summary>
    Activity OpenLounge() => new()
    {
        activityName = "OpenLounge",
        Title = "Open the lounge",
        activityInstruction = "Long-distance travellers want somewhere to wait. Buy the lounge on the office computer for 250$; " +
            "if you are short, the counters and the washroom earn it.",
        Steps = [Step.BuyArea("Buy the lounge", station, station.Computer.Areas.Lounge)],
        Reporters = { it => station.Computer.Areas.Lounge.areaUnlockActivity = it },
        AfterCompleteAction = { station.Computer.Areas.Lounge.UnlockArea, station.Tickets.Rules.OfferEverything },
    };
}
