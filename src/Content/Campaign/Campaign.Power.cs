/*
 * Defines the way into the office and the return of the power, in that order, because the switches
 * and the computer are of use only behind the picked door. Both activities poll the padlock or the
 * switchboard, and their completion listeners apply the result.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    /// <summary>
    /// A lock that is already picked satisfies both steps. The padlock is removed before the door
    /// that StationFeatures locked is opened.
    /// </summary>
    Activity PickLock() => new()
    {
        activityName = "PickLock",
        Title = "Get into the office",
        activityInstruction = "The last stationmaster retired with the office key in his pocket. " +
            "Click the padlock on the door, and feel your way in.",
        enableSkipOnAd = true,
        Steps =
        [
            Step.GoTo("Go to the office door", station.Padlock.Place).Or(() => station.Padlock.IsPicked),
            Step.Until("Pick the lock", station.Padlock.Place, () => station.Padlock.IsPicked),
        ],
        During = { station.Padlock.SetOpen },
        AfterCompleteAction = { station.Padlock.Remove, station.Doors.Office.Open },
    };

    /// <summary>
    /// The flashlight is not insisted on once all switches are on. Restore runs before the computer
    /// is switched on, and the later purchases need that computer.
    /// </summary>
    Activity RestorePower() => new()
    {
        activityName = "RestorePower",
        Title = "Restore the power",
        activityInstruction = "It's pitch dark in there! Press Tab and take the flashlight. " +
            "Click every switch that is off, and then the main switch.",
        showProgressionPopup = true,
        enableSkipOnAd = true,
        Steps =
        [
            Step.TakeTool("Take the flashlight (Tab)", ToolType.Flashlight).Or(() => station.Switchboard.AllSwitchesAreOn),
            Step.Count("Turn the switches on", station.Switchboard.TrippedSwitches, each => each.IsOn),
            Step.Until("Throw the main switch", station.Switchboard.MainSwitch, () => station.Switchboard.HasPower),
        ],
        FromStart = { station.Switchboard.SetOpen },
        AfterCompleteAction = { station.Switchboard.Restore, station.Computer.SwitchOn },
    };
}
