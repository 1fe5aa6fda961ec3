/*
 * Defines the naming of the station, which ends the story order.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    /// <summary>
    /// No condition is polled, so the billboard must receive the activity through Reporters to be
    /// able to complete it. Editing stays possible afterwards.
    /// </summary>
    Activity NameStation() => new()
    {
        activityName = "NameStation",
        Title = "Name your station",
        activityInstruction = "Just look at the place! All it lacks is a name. Go out to the billboard, press E and type one in.",
        showProgressionPopup = true,
        // The billboard completes the activity itself, when a name is confirmed.
        Steps = [Step.Reported("Name it on the billboard", station.Billboard.Place)],
        Reporters = { it => station.Billboard.Board.myActivity = it },
        FromStart = { station.Billboard.SetEditable },
    };
}
