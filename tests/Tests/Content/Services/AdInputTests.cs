/*
 * Times key presses and clicks to the frames in which an ad appears or leaves, and checks who
 * receives them. The first test measures how many frames an ad takes to come up and then repeats
 * the request with a key pressed at that point. The second closes an ad over the activity card, by
 * hand or just after it has gone by itself, and the card must stay. All of them follow the ad
 * through the FullScreenPoster kept across scenes, whose IsRunning tells whether it is up.
 */
namespace BranchLine.Tests;

/// <summary>What the player presses as an ad comes and goes is meant for the game, or for the ad, and is kept to it.</summary>
public sealed class AdInputTests
{
    [Theory]
    [InlineData("rewarded ad", false, 0)]
    [InlineData("progression ad", false, 0)]
    [InlineData("progression ad", true, 0)]
    [InlineData("rewarded ad", false, 6)]
    [InlineData("progression ad", false, 6)]
    public void A_parcel_taken_with_the_key_pressed_as_an_ad_comes_up_is_in_hand_when_the_ad_has_gone(
        string ad, bool atTheNotice, int framesLate)
    {
        using var game = Playthrough.From(Saves.Before("ShelveParcels"));
        var office = game.Pilot.CargoOffice();
        // The pilot stops before the parcel is taken and aims at it, so that a single E is enough
        // to pick it up.
        game.Pilot.RunErrandsUntil(() => office.Road.Next.Kind == ErrandKind.PickUp).AimAt(office.Road.Next.Place);
        var poster = game.World.Scenes.Kept.GetInTree<FullScreenPoster>()!;
        Func<bool> comesUp = atTheNotice ? () => game.IsShown("AdNotice") : () => poster.IsRunning;
        Action request = ad == "rewarded ad"
            ? () => AdController.Instance!.ShowRewardedAd()
            : () => AdController.Instance!.ShowInterstitialAd("Progression_Popup");

        // Untouched, the ad comes up so many frames after it is asked for.
        request();
        var frames = 0;
        for (; !comesUp(); frames++)
            game.Step();
        game.Pilot.Until(() => !poster.IsRunning).Watch(2);
        // Nothing may be in hand after the untouched round, or the parcel found at the end would
        // prove nothing about the key.
        Assert.Null(game.Pilot.Held);

        // The second time, the key goes down in that very frame, or a tenth of a second after, too soon for anyone to have
        // seen it, and up a few frames later, as a finger does.
        request();
        // If the ad took 30 frames, 29 are run here and the key is posted for the 30th. With
        // framesLate at 6, 35 are run and the key comes when the ad is already up.
        game.Step(frames - 1 + framesLate);
        game.PostKey(Key.E, down: true);
        game.Step(3);
        game.PostKey(Key.E, down: false);
        game.Pilot.Until(() => poster.IsRunning).Until(() => !poster.IsRunning).Watch(0.5f);
        Assert.NotNull(game.Pilot.Held);
    }

    [Theory]
    [InlineData(true, "Enter")]
    [InlineData(true, "Escape")]
    [InlineData(true, "click")]
    [InlineData(true, "Enter as it goes")]
    [InlineData(false, "Enter")]
    [InlineData(false, "click")]
    [InlineData(false, "Enter as it goes")]
    [InlineData(false, "click as it goes")]
    public void The_key_or_click_that_closes_an_ad_leaves_the_activity_card_under_it_up(bool skipping, string closing)
    {
        using var game = Playthrough.From(Saves.Before("SellTickets"));
        var card = InstructionHandler.instance!;
        var poster = game.World.Scenes.Kept.GetInTree<FullScreenPoster>()!;
        game.Until(() => card.okButton.Owner.IsActiveInScene);
        if (skipping)
        {
            game.Click("InstructionOk");
            game.Pilot.Wait(1);
            game.Tap(Key.K);
        }
        else
        {
            AdController.Instance!.ShowInterstitialAd("Progression_Popup");
        }

        game.Until(() => poster.IsRunning);
        // The activity is noted while the ad is still up, before a skip can move on to the next
        // one.
        var skipped = ActivityManager.instance!.Current;
        if (closing.EndsWith("as it goes", StringComparison.Ordinal))
        {
            game.Until(() => !poster.IsRunning, seconds: 15);
            // The click lands where the card's own OK button is, the place where a click passed on
            // by mistake would close the card.
            if (closing.StartsWith("click", StringComparison.Ordinal))
                game.ClickAt(card.okButton.Rect.ScreenPoint);
            else
                game.Tap(Key.Enter);
        }
        else
        {
            // The ad that pays for a skip needs longer than an interstitial before it may be
            // closed with its reward earned. Closed too early it would leave the activity as it
            // was, and the last assertion would fail.
            game.Run(skipping ? 5.5f : 2.5f);
            if (closing == "click")
                game.Click("CloseAd");
            else
                game.Tap(closing == "Enter" ? Key.Enter : Key.Escape);
        }

        game.Run(skipping ? 8 : 1);
        Assert.False(poster.IsRunning);
        Assert.True(card.mainPanel.IsActiveInScene);
        // One comparison serves both cases: after a skip the current activity must be a different
        // one, and after a plain interstitial it must be the same.
        Assert.Equal(skipping, ActivityManager.instance!.Current != skipped);
    }

    [Fact]
    public void The_story_s_end_is_on_the_screen_again_when_the_ad_after_it_has_gone()
    {
        using var game = Playthrough.From(Saves.Before("NameStation"));
        var poster = game.World.Scenes.Kept.GetInTree<FullScreenPoster>()!;
        game.Pilot.Finish("NameStation");
        // The ad is left to go by itself, and two frames later the final popup must be showing
        // again without any input.
        game.Until(() => poster.IsRunning, seconds: 20);
        game.Until(() => !poster.IsRunning, seconds: 15);
        game.Step(2);
        Assert.True(UIHandler.instance!.FinalPopup.Active);
    }
}
