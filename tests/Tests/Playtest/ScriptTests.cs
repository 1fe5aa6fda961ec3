/*
 * Lets the pilot finish every activity from the save just before it, as separate cases, so one
 * broken activity does not hide another.
 */
namespace BranchLine.Tests;

public sealed class ScriptTests
{
    public static TheoryData<string> Activities => [.. Saves.Activities];

    [Theory]
    [MemberData(nameof(Activities))]
    [Trait("Category", "Long")]
    public void Each_activity_can_be_finished_from_the_save_before_it(string activity)
    {
        using var game = Playthrough.From(Saves.Before(activity));

        game.Pilot.Finish(activity);

        Assert.True(game.Saved(activity, false));
    }
}
