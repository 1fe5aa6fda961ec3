/*
 * Plays the naming of the station in a full playthrough that starts from a prepared save, and
 * checks the lettering in the station and on the main menu. The pilot acts as the player, and the
 * tests then read the `StationName` label, after a reload where persistence matters.
 */
namespace BranchLine.Tests;

public sealed class BillboardTests
{
    [Theory]
    [InlineData("   ", "My Train")]
    [InlineData("Ψηλή Станция Łęka", "Ψηλή Станция Łęka")]
    [InlineData("Upper Slaughterford and Nether Wallop Junction", "Upper Slaughterford and Nether W")]
    public void Naming_the_station_ends_the_story_and_the_name_stays(string typed, string name)
    {
        using var game = Playthrough.From(Saves.Before("NameStation"));

        game.Pilot.WriteOnBillboard(typed);

        game.Until(() => game.IsShown("FinalPopup"));
        // The flag must be in the save before quitting, or the return would not show a finished
        // story.
        game.Until(() => game.Saved("NameStation", false));
        game.QuitAndReturn();
        // Blank input falls back to the default name, and long input is cut to 32 characters.
        Assert.Equal(name, game.Find("StationName").Require<Label>().Text);
    }

    [Fact]
    public void Leaving_without_confirming_keeps_the_old_name_and_frees_the_player()
    {
        using var game = Playthrough.From(Saves.Before("NameStation").With("StationName", "Old"));

        game.Pilot.Use("Billboard").Type("er").Press(Key.Escape);

        Assert.Equal("Old", game.Find("StationName").Require<Label>().Text);
        Assert.False(game.World.Input.PointerIsFree || game.IsShown("BillboardCamera"));
        Assert.True(ActivityManager.instance!.Current!.IsUnderWay);
    }

    [Theory]
    [InlineData(null, "My Train")]
    [InlineData("Thornbury Halt", "Thornbury Halt")]
    [InlineData(12, "")]
    public void The_main_menu_shows_the_board_with_the_name_that_the_station_bears(object? saved, string shown)
    {
        var save = Saves.Before("FurnishLounge");
        // A saved number is not a name and shows as an empty board, whereas a missing entry shows
        // the default.
        using var game = Playthrough.From(saved is null ? save : save.With(BillboardName.NameKey, saved), "MainMenu");
        var lettering = game.Find("StationName").Require<Label>().Text;

        game.Click("Play");
        game.AwaitScene();
        game.Step(3);

        Assert.Equal((shown, shown), (lettering, game.Find("StationName").Require<Label>().Text));
    }
}
