/*
 * Plays the arrival, from the contract to the first grant, with a pilot as the player. The pilot
 * or a script acts first, and the assertions then read the world and what was saved. Quitting and
 * returning midway shows what survives a restart, and a path query decides whether the hall is
 * open.
 */
namespace BranchLine.Tests;

public sealed class ArrivalTests
{
    [Fact]
    public void The_entrance_opens_for_a_signature_and_not_for_a_look_at_the_contract()
    {
        using var game = Playthrough.From(Saves.NewGame);

        game.Pilot.Begin("SignContract").DockAt("ContractDesk").Leave().Wait(3);
        Assert.False(CanReachHall(game));

        game.Pilot.Finish("SignContract").Wait(2);
        Assert.True(CanReachHall(game));
        Assert.False(game.Pilot.IsDocked);
    }

    [Fact]
    public void The_grant_is_paid_once_whenever_the_player_clicks_or_quits()
    {
        using var game = Playthrough.From(Saves.Before("WithdrawCash"));
        var machine = game.Find<Atmcontrols>();
        game.Pilot.Begin("WithdrawCash").DockAt(machine);
        var button = game.Pilot.PixelOf(machine.CashWithdrawal.Position);

        // The cash's pixel must not respond until the withdraw button has been tapped.
        game.Pilot.ClickAt(button);
        Assert.False(machine.CashWithdrawalPress);
        game.Pilot.Tap("WithdrawButton").ClickAt(button).Until(() => machine.CashObjectPress);
        // The cash has been clicked but not yet paid out, so after the reload the activity must be
        // playable again.
        game.QuitAndReturn();
        Assert.Equal(0, game.Cash);

        Scripts.WithdrawCash(game.Pilot.Begin("WithdrawCash"));
        game.Until(() => game.Cash > 0);
        game.QuitAndReturn();
        game.Pilot.Wait(3);
        // A second payment after the reload would make this 300.
        Assert.Equal((150, true), (game.Cash, game.Saved("WithdrawCash", false)));
        Assert.False(game.Find<Atmcontrols>().Owner.Require<DravInteractableDockScript>().Enabled);
    }

    [Fact]
    public void Clicking_on_while_the_grant_comes_out_does_not_shut_the_player_in_the_machine()
    {
        using var game = Playthrough.From(Saves.Before("WithdrawCash"));
        Scripts.WithdrawCash(game.Pilot.Begin("WithdrawCash"));

        while (game.Cash == 0)
            game.Pilot.Press(Key.E);
        game.Pilot.Wait(3);

        Assert.False(game.Pilot.IsDocked);
    }

    static bool CanReachHall(Playthrough game) => game.World.Navigation.FindPath(
        StationPlan.Forecourt.PlayerStart.Position, StationPlan.Hall.CashMachine.Approach(2).Position, new NavPath());
}
