/*
 * Plays the toilet through blocking, plunging, flushing, payment and filling again, with the pilot
 * acting as the player. Two tests start from AtBlockedToilet, which docks the pilot and returns a
 * playthrough that the caller must dispose. The other two stay undocked, as they watch the water
 * and the filling. flushDirty falls from 100 by 20 a hit, so five hits clear it.
 */
namespace BranchLine.Tests;

public sealed class ToiletTests
{
    [Fact]
    public void A_miss_costs_only_a_pause_and_the_fifth_hit_flushes_and_pays()
    {
        using var game = AtBlockedToilet(out var toilet);
        var pilot = game.Pilot;
        Assert.False(toilet.stopEffect || toilet.img.Owner.Active);

        // A click while handleNorm is exactly 1 is the miss. The two presses that follow 0.2
        // seconds later fall within its pause, so flushDirty must still be 100.
        pilot.Until(() => toilet.handleNorm == 1).Press(Key.MouseLeft).Wait(0.2f);
        Assert.True(toilet.redEffect.IsActiveInScene);
        toilet.redZoneNormMin = 0.8f;
        pilot.Press(Key.Space).Press(Key.MouseLeft);
        Assert.Equal(100, toilet.flushDirty);

        foreach (var left in (int[])[80, 60, 40, 20, 0])
        {
            pilot.Plunge(toilet);
            Assert.Equal(left, toilet.flushDirty);
        }
        // Reaching 0 pays nothing yet: the reward needs one more click and must arrive within 1.2
        // seconds.
        Assert.Equal(game.StartingCash, game.Cash);
        pilot.Press(Key.MouseLeft).Wait(1.2f);

        Assert.InRange(game.Cash - game.StartingCash, 50, 99);
        Assert.False(pilot.IsDocked || toilet.img.Owner.Active || toilet.Owner.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void A_player_who_is_taken_from_the_game_can_come_back_and_finish_it()
    {
        using var game = AtBlockedToilet(out var toilet);
        game.Pilot.Plunge(toilet);

        // Leaving the dock this way puts the plunger away but keeps the one hit already made, 100
        // - 20 = 80.
        game.Find<DravInteractionManagerScript>().LeaveDockAtOnce();
        game.Pilot.Wait(1);
        Assert.Equal((80, false), (toilet.flushDirty, toilet.plungerObject.Active));

        game.Pilot.Unclog(toilet);
        Assert.InRange(game.Cash - game.StartingCash, 50, 99);
    }

    [Fact]
    public void A_toilet_fills_in_just_over_a_minute()
    {
        using var game = Playthrough.From(Saves.Finished);
        var toilet = game.Find<FlushCleaning>();

        // Clean at 62 seconds and blocked at 63, which holds the filling time to a window of one
        // second.
        game.Run(62);
        Assert.False(toilet.washroomDirty || toilet.img.Owner.Active);
        game.Run(1);

        Assert.True(toilet.washroomDirty && toilet.img.Owner.Active);
    }

    [Fact]
    public void A_cleared_toilet_shows_clear_water_while_it_fills_again_and_dirty_water_once_it_is_blocked()
    {
        using var game = Playthrough.From(Saves.Before("OpenWashroom").With("WashroomLock", false));
        var toilet = game.Pilot.Begin("OpenWashroom").AwaitBlockedToilet();
        Assert.True(ShowsDirtyWater(toilet));

        game.Pilot.Unclog(toilet);
        Assert.False(ShowsDirtyWater(toilet));
        game.Run(45);
        Assert.False(ShowsDirtyWater(toilet));

        game.Pilot.Until(() => toilet.washroomDirty);
        Assert.True(ShowsDirtyWater(toilet));
    }

    /// <summary>
    /// Both conditions are needed, since an active layer scaled to zero width shows nothing.
    /// </summary>
    static bool ShowsDirtyWater(FlushCleaning toilet) => toilet.WaterLayer.IsActiveInScene && toilet.WaterLayer.LocalScale.X > 0;

    static Playthrough AtBlockedToilet(out FlushCleaning toilet)
    {
        var game = Playthrough.From(Saves.Before("OpenWashroom").With("WashroomLock", false));
        toilet = game.Pilot.Begin("OpenWashroom").AwaitBlockedToilet();
        game.Pilot.DockAt(toilet);
        return game;
    }
}
