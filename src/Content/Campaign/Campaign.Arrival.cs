/*
 * Defines the contract and the grant, the first two activities in the story order. In each,
 * Activity polls the conditions of the open step on every frame, and During opens the desk or the
 * machine only while the activity is under way. The completion listeners then leave the station as
 * the next activity expects to find it.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    /// <summary>
    /// The walk also accepts a signed contract, so a player who has signed already is not held at
    /// the first step. Completion opens the entrance that StationFeatures locked.
    /// </summary>
    Activity SignContract() => new()
    {
        activityName = "SignContract",
        Title = "Take the job",
        activityInstruction = "This old station needs a stationmaster! Walk to the striped stall with W A S D, " +
            "look about with the mouse, and click the contract.",
        Steps =
        [
            Step.GoTo("Walk to the striped stall", station.Contract.Place).Or(() => station.Contract.IsSigned),
            Step.Until("Click the contract and sign", station.Contract.Place, () => station.Contract.IsSigned),
        ],
        During = { station.Contract.SetOpen },
        AfterCompleteAction = { station.Contract.ShowSigned, station.Doors.Entrance.Open },
    };

    /// <summary>
    /// HasPaidOut only ticks the step; the wallet is credited by BeforeCompleteAction. Keep the
    /// payment out of AfterCompleteAction, which also serves activities that were not started, as
    /// the check in Activity.End shows.
    /// </summary>
    Activity WithdrawCash() => new()
    {
        activityName = "WithdrawCash",
        Title = "Collect your grant",
        activityInstruction = $"The station is yours, with {CashMachine.Grant}$ to get you started. " +
            "Follow the line into the hall, and click the cash machine or press E.",
        Steps =
        [
            Step.Until("Use the cash machine", station.CashMachine.Place, () => station.CashMachine.IsStarted),
            Step.Until("Withdraw the grant", station.CashMachine.Place, () => station.CashMachine.HasPaidOut),
        ],
        During = { station.CashMachine.SetOpen },
        BeforeCompleteAction = { () => station.Wallet.AddCash(CashMachine.Grant) },
        AfterCompleteAction = { station.CashMachine.ShowPaid },
    };
}
