/*
 * Tests two helpers of the playtests on a live playthrough: a Monkey must leave its spared button
 * alone, and a Watchdog must hold back its complaint until the game steps.
 */
namespace BranchLine.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_monkey_never_presses_the_button_that_it_spares_and_leaves_it_working()
    {
        using var game = Playthrough.From(Saves.Before(Saves.Activities.First()));
        var home = game.World.Scenes.Root.AllInTree<Button>().Single(button => button.Owner.Name == "Home");
        var pressed = 0;
        home.OnClick.Add(() => pressed++);

        // Runs up to 40 romps, each with its own seed. Leaving the station ends the loop early,
        // and the scene name in the last assertion then fails.
        for (var seed = 0; seed < 40 && game.World.Scenes.Current.Name == "Station"; seed++)
        {
            game.Pilot.DismissPopups();
            game.Tap(Key.Escape);
            game.Step(20);
            new Monkey(game, seed, spares: "Home").Romp(0.5f);
        }

        Assert.Equal((0, "Station", true), (pressed, game.World.Scenes.Current.Name, home.Interactable));
    }

    [Fact]
    public void The_ledger_tells_of_a_balance_below_zero_after_the_frame_and_not_inside_the_game()
    {
        using var game = Playthrough.From(Saves.Before(Saves.Activities.First()));
        Watchdog.Watch(game);
        game.Step();
        var wallet = MainController.instance!;
        var shown = new List<int>();
        wallet.BalanceShown.Add(shown.Add);

        // Invoke must return normally and still reach the listener added after the Watchdog; only
        // the next Step throws.
        wallet.BalanceShown.Invoke(-5);

        Assert.Equal([-5], shown);
        Assert.Contains("The balance is -5$", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }
}
