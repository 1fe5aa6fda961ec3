/*
 * Follows litter from the single pieces to the bag and the bin, using a playthrough saved just
 * before the CollectLitter task. Collecting begins the task with the garbage tool in hand, and
 * Collect activates pieces and runs the game until they have landed. The seventh piece turns the
 * fill into a bag that the player holds, and binning that bag completes the activity.
 */
namespace BranchLine.Tests;

public sealed class LitterTests
{
    static GarbageCollection Collection => Singleton<GarbageCollection>.Required;

    [Fact]
    public void The_seventh_piece_makes_a_bag_and_binning_it_ends_the_task()
    {
        using var game = Collecting();
        Collect(game, pieces: 5);
        // Putting the tool away and taking it out again must not lose the five pieces already
        // counted.
        game.Pilot.ChooseTool(ToolType.None).ChooseTool(ToolType.Garbage);
        Collect(game, pieces: 1);
        Assert.Equal(("Garbage Collected \n6 / 7", null), (Collection.GarbageCollectionText!.Text, game.Pilot.Held));

        Collect(game, pieces: 1);
        Assert.Equal(("GarbageBag", 2, 0), (game.Pilot.Held?.Name, game.Pilot.Step, game.Saved("GarbageBar", -1f)));
        Assert.False(game.IsShown("ToolButton") || game.IsShown("GarbageInHand"));
        Assert.True(game.IsShown("BinPointer"));

        game.Pilot.Use("BinDropPoint").Wait(0.6f);
        Assert.True(Collection.myAction!.activityCompleted && game.IsShown("ToolButton") && game.IsShown("GarbageInHand"));
        Assert.False(game.IsShown("BinPointer") || game.IsShown("GarbageBag"));
    }

    [Fact]
    public void A_bag_that_lands_after_the_tool_was_put_away_can_still_be_binned()
    {
        using var game = Collecting();
        Collect(game, pieces: 6);
        // The seventh piece is activated without running the game, so the tool is put away while
        // the piece is still on its way and the bag arrives in a hand without a tool.
        Collection.GarbageToCollect[0].Require<TrashHandler>().activate();
        game.Pilot.Player.Tools.ActivateTool(ToolType.None);

        game.Pilot.Wait(1).Use("BinDropPoint").Wait(0.6f);

        Assert.True(Collection.myAction!.activityCompleted);
        // No tool was in hand before the bag, so binning it must not bring the garbage display
        // back.
        Assert.False(game.IsShown("GarbageBar") || game.IsShown("GarbageInHand"));
    }

    [Fact]
    public void A_skip_takes_the_bag_out_of_the_players_hand()
    {
        using var game = Collecting();
        Collect(game, pieces: 7);

        Collection.myAction!.activitySkipAction();

        Assert.Null(game.Pilot.Wait(1).Held);
        // No assertion follows, so only an exception here can fail the test, should the skip leave
        // the player unable to change tools.
        game.Pilot.ChooseTool(ToolType.Mop);
    }

    /// <summary>
    /// A fill of 0.429 is three pieces of seven. Before CollectLitter it is dropped to 0, and
    /// before MopFloor, when the litter task is already done, it is kept.
    /// </summary>
    [Theory]
    [InlineData("CollectLitter", 0)]
    [InlineData("MopFloor", 0.429f)]
    public void The_bags_fill_is_restored_only_once_the_task_is_done(string next, float fill)
    {
        using var game = Playthrough.From(Saves.Before(next).With("GarbageBar", 0.429f));

        Assert.Equal(fill, Collection.fillValue);
    }

    static Playthrough Collecting()
    {
        var game = Playthrough.From(Saves.Before("CollectLitter"));
        game.Pilot.Begin("CollectLitter").ChooseTool(ToolType.Garbage);
        return game;
    }

    /// <summary>
    /// Each call starts again at the front of the list, so the pieces collected earlier must have
    /// left it by the end of the 0.6 second run.
    /// </summary>
    static void Collect(Playthrough game, int pieces)
    {
        foreach (var piece in Collection.GarbageToCollect.Take(pieces))
            piece.Require<TrashHandler>().activate();
        game.Run(0.6f);
    }
}
