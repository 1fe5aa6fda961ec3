/*
 * Plays the mopping work through simulated playthroughs and checks the dirt on the mop, the water
 * in the bucket, the location marker and what a skip leaves behind. Most tests start from Mopping,
 * which loads a save with chosen dirt and water levels, begins the task and puts the mop in hand.
 * A pilot then acts as the player, and the results are read from saved values, shown objects and
 * the two singletons.
 */
namespace BranchLine.Tests;

public sealed class MoppingTests
{
    static CleaningHandler Cleaning => Singleton<CleaningHandler>.Required;
    static LocationMarker Marker => Singleton<LocationMarker>.Required;

    [Fact]
    public void A_filthy_mop_is_turned_away_until_it_is_washed()
    {
        using var game = Mopping(dirt: 0.75f, water: 0.3f);
        game.Pilot.Mop(Cleaning.AreaToClean[0]);
        Assert.Equal((true, Cleaning.BucketObject), (game.IsShown("WashTheMop"), Marker.target));

        // The second attempt must not count: the text stays at 1 of 6 because the mop is already
        // full of dirt.
        game.Pilot.Mop(Cleaning.AreaToClean[0]);
        Assert.Contains("Cleaning Stopped, cannot paint.", game.Infos);
        Assert.Equal("Area Cleaned \n1 / 6", Cleaning.AreaCleanText!.Text);

        // Three dips empty the bucket, and the other seven come out of a full one.
        game.Pilot.WashMop();
        // The first area raised the dirt from 0.75 to 1, which takes ten dips. Three use up the
        // 0.3 of water, and after a refill to 1 the other seven leave 0.3. The fallback of -1
        // keeps an unsaved value from passing as 0.
        Assert.Equal((0, 0.3f), (game.Saved("CleanBar", -1f), game.Saved("BucketBar", -1f)));
        Assert.Equal((ToolType.Mop, game.Find<Guide>().Owner), (game.Pilot.Player.Tools.InHand, Marker.target));
        game.Pilot.Mop(Cleaning.AreaToClean[0]);
        Assert.Equal(4, Cleaning.AreaToClean.Count);
    }

    /// <summary>
    /// A last, partial dip still costs a full tenth: dirt of 0.25 takes three dips and leaves 0.7
    /// of the water.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.7f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void Each_dip_trades_a_tenth_of_the_water_for_a_tenth_of_the_dirt(float dirt, float waterLeft)
    {
        using var game = Mopping(dirt, water: 1);

        game.Pilot.WashMop();

        Assert.Equal(waterLeft, game.Saved("BucketBar", -1f));
    }

    [Fact]
    public void Frantic_dipping_washes_nothing_without_water_and_leaves_the_mop_where_it_stood()
    {
        using var game = Mopping(dirt: 1, water: 0.3f);
        var bucket = game.Find<MopCleaningHandler>();
        var rest = bucket.BucketMop.LocalPosition;
        game.Pilot.DockAt(bucket);

        // Only three of the eight dips have water behind them, so the dirt falls from 1 to 0.7 and
        // the other five change nothing.
        for (var i = 0; i < 8; i++)
            game.Pilot.DipMop();
        game.Run(0.5f);

        Assert.Equal((0.7f, rest), (bucket.DirtValue, bucket.BucketMop.LocalPosition));
        Assert.Equal("Turn on the tap to fill the bucket with water.", bucket.instructionText.Text);
    }

    [Fact]
    public void The_marker_is_given_back_once_and_never_to_something_finished()
    {
        using var game = Playthrough.From(Saves.Finished);
        var errand = game.Root.AddChild("Errand");
        Marker.SetTarget(errand);
        // Stopping twice before a single reset must still bring the errand back, so the second
        // stop may not replace the target that the reset restores.
        Cleaning.CleaningStopped();
        Cleaning.CleaningStopped();
        Cleaning.resetLocationMarker();
        Assert.Equal(errand, Marker.target);

        // Once the marker's work is done, another stop and reset must not set it working again.
        Marker.workingDone();
        Cleaning.CleaningStopped();
        Cleaning.resetLocationMarker();
        Assert.False(Marker.isWorking);
    }

    [Fact]
    public void A_skip_while_the_tap_runs_shuts_it_and_frees_the_player()
    {
        using var game = Mopping(dirt: 1, water: 0);
        var bucket = game.Find<MopCleaningHandler>();
        // The bucket starts empty and the skip comes two seconds into filling it, while the tap's
        // water and looping sound still have to be shut off.
        game.Pilot.DockAt(bucket).Tap(bucket.TapMain).Wait(2);

        Pilot.CurrentActivity!.activitySkipAction();
        game.Pilot.Wait(1);

        Assert.Equal((false, false, null), (game.Pilot.IsDocked, bucket.TapWater.IsPlaying,
            SoundManager.instance!.loopSource.Clip));
        Assert.False(game.IsShown("Stain"));
        game.Pilot.Begin("ScrubWalls").WashMop();
        Assert.False(Cleaning.stopCleaning);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void Later_stains_and_litter_fall_in_the_open_and_can_be_cleared()
    {
        using var game = Playthrough.From(Saves.Finished);
        game.Pilot.WalkTo(new Vector3(0, 0, 8));
        Assert.False(game.IsShown("Stain") || game.IsShown("Litter") || game.IsShown("Grime") || game.IsShown("ShabbyWalls"));

        game.Pilot.Until(() => Cleaning.AreaToClean.Count > 0, seconds: 600).Mop(Cleaning.AreaToClean[0]);
        for (var minutes = 0; minutes < 10 && !game.IsShown("Litter"); minutes++)
            game.Pilot.Wait(60);
        game.Pilot.ChooseTool(ToolType.Garbage).Use("Litter").Wait(1);

        // One piece of litter fills a seventh of the bag, 0.143 to three decimals. Tuples compare
        // without tolerance, so the value read must match exactly.
        Assert.Equal((0.75f, 0.143f), (game.Saved("CleanBar", 0f), game.Saved("GarbageBar", 0f)));
        Assert.False(game.IsShown("GarbageCounter"));
    }

    /// <summary>
    /// The levels go into the save before it is loaded, so the game starts with them rather than
    /// having them changed under it. The caller disposes the returned playthrough.
    /// </summary>
    static Playthrough Mopping(float dirt, float water)
    {
        var game = Playthrough.From(Saves.Before("MopFloor").With("CleanBar", dirt).With("BucketBar", water));
        game.Pilot.Begin("MopFloor").ChooseTool(ToolType.Mop);
        return game;
    }
}
