/*
 * Defines the purchase of the washroom and the first toilet to be cleared there.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    /// <summary>
    /// The first toilet is clogged as its step starts, so there is one to clear. It is looked up
    /// while the activity is being defined, so the washroom must already have a toilet by then.
    /// </summary>
    Activity OpenWashroom() => new()
    {
        activityName = "OpenWashroom",
        Title = "Open the washroom",
        activityInstruction = "Passengers keep asking for the washroom. Buy it on the office computer for 100$ " +
            "(selling tickets pays). A blue marker shows a blocked toilet: each one that you clear earns a handsome tip.",
        Steps =
        [
            Step.BuyArea("Buy the washroom", station, station.Computer.Areas.Washroom),
            // The toilet has a pointer of its own.
            Step.On("Unclog a toilet", station.Washroom.Toilets[0].Owner, station.Washroom.Flushed)
                .OnStart(station.Washroom.Toilets[0].Clog).Unmarked(),
        ],
        Reporters = { it => station.Computer.Areas.Washroom.areaUnlockActivity = it },
        AfterCompleteAction = { station.Computer.Areas.Washroom.UnlockArea },
    };
}
