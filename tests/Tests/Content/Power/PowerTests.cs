/*
 * Plays the padlock and the electric box through a simulated game and checks what the player then
 * sees and can do. Tests start from a save made just before the activity they need, let the pilot
 * act as the player, and read the state back from the scene. The station counts as lit when the
 * scenery's power is 1, and AssertPowered adds the box and the lamp to that. The timing test
 * instead watches the game frame by frame through Stepped.
 */
namespace BranchLine.Tests;

public sealed class PowerTests
{
    [Fact]
    public void Clicking_on_the_falling_padlock_does_not_hold_the_player_at_a_lock_that_is_gone()
    {
        using var game = Playthrough.From(Saves.Before("PickLock"));
        Scripts.PickLock(game.Pilot.Begin("PickLock"));
        game.Pilot.Until(() => game.Find<LockpickRotator>().isUnlocked).Leave();

        // The key goes down as soon as the last item of the checklist is done, while the padlock
        // is still on its way. The three seconds after it would show a player who had been docked
        // again.
        game.Pilot.Until(() => Pilot.CurrentActivity!.activityCheckList[^1].isCompleted).Press(Key.E).Wait(3);

        Assert.False(game.Pilot.IsDocked);
    }

    [Fact]
    public void A_lock_that_is_left_stays_shut_and_a_skip_at_it_opens_the_office()
    {
        using var game = Playthrough.From(Saves.Before("PickLock"));
        var pick = game.Find<LockpickRotator>();

        // The pick is turned to the right angle and left at once, so progress has begun but is not
        // complete. Five seconds away must neither finish the opening nor wipe out the start that
        // was made.
        game.Pilot.Begin("PickLock").DockAt("Padlock").TurnPickTo(pick.sweetSpotAngle).Leave().Wait(5);
        Assert.True(game.IsShown("Padlock") && pick.unlockProgress is > 0 and < 2);

        game.Pilot.DockAt("Padlock").Skip();
        Assert.False(game.Pilot.IsDocked || game.IsShown("Padlock"));
        game.Pilot.WalkTo(StationPlan.Office.ElectricBox.Approach(2));
    }

    [Fact]
    public void A_switch_that_is_off_says_so_when_aimed_at_and_a_click_turns_it_on_once()
    {
        using var game = Playthrough.From(Saves.Before("RestorePower"));
        var off = game.Find<ElectricBoxController>().switches.First(each => !each.IsOn);

        game.Pilot.Begin("RestorePower").ChooseTool(ToolType.Flashlight)
            .WalkTo(StationPlan.Office.ElectricBox.Approach(1.4f)).AimAt(off.Owner).Wait(0.2f);
        Assert.Contains(game.World.Scenes.FindAll<Label>(), label => label.Text == "Click to switch it on");

        game.Pilot.Press(Key.MouseLeft).Wait(0.5f);
        Assert.True(off.IsOn);
        Assert.DoesNotContain(game.World.Scenes.FindAll<Label>(), label => label.Text == "Click to switch it on");
    }

    [Fact]
    public void A_skip_half_way_lights_the_station_and_so_does_every_later_start()
    {
        using var game = Playthrough.From(Saves.Before("RestorePower"));
        game.Pilot.Begin("RestorePower").WalkTo(StationPlan.Office.ElectricBox.Approach(1.4f))
            .Tap(game.Find<ElectricBoxController>().switches.First(each => !each.IsOn));
        // One switch has been thrown and the power is still 0, so the light asserted below can
        // come only from the skip.
        Assert.Equal(0, game.World.Rendering.Scenery!.Power);

        game.Pilot.Skip().Finish("RestorePower");
        AssertPowered(game);

        game.QuitAndReturn();
        AssertPowered(game);
    }

    [Fact]
    public void The_lights_come_on_in_full_view_and_stay_in_it_a_while_before_the_praise_and_its_ad()
    {
        using var game = Playthrough.From(Saves.Before("RestorePower"));
        var scenery = game.World.Rendering.Scenery!;
        // NaN stands for a moment that has not come. A difference with NaN in it is never at least
        // 3, so the last assertion also fails if the lights never came on or nothing ever covered
        // them.
        var (power, litAt, coveredAt, dimmedWhileCovered) = (0f, double.NaN, double.NaN, false);
        game.Stepped += () =>
        {
            var now = game.World.Time.RealNow;
            var isCovered = game.IsShown("ProgressionPopup") || game.IsShown("AdNotice") || game.IsShown("FullScreenAd");
            if (isCovered && double.IsNaN(coveredAt))
                coveredAt = now;
            // The power of the frame before is compared here, so it must be stored after this test
            // and not before it.
            if (scenery.Power == 1 && power < 1)
                litAt = now;
            power = scenery.Power;
            dimmedWhileCovered |= isCovered && power < 1;
        };

        Scripts.For("RestorePower")(game.Pilot);
        game.Pilot.Until(() => game.IsShown("FullScreenAd"));

        Assert.False(dimmedWhileCovered);
        Assert.True(coveredAt - litAt >= 3, $"The lights were up for {coveredAt - litAt:0.0} s before anything covered them.");
    }

    static void AssertPowered(Playthrough game)
    {
        // The box is looked up at each call, because the one found before QuitAndReturn belongs to
        // the run that has ended.
        var box = game.Find<ElectricBoxController>();
        Assert.Equal(1, game.World.Rendering.Scenery!.Power);
        Assert.True(box is { isPowered: true, isMainSwitch: true, mainSwitch.Enabled: false } && game.IsShown("PowerLamp"));
    }
}
