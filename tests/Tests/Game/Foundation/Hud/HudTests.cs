/*
 * Checks the closing popups and the cash burst of the HUD on a bare station. Each test drives
 * `UIHandler` or the wallet and then reads the panels, the simulated platform's vibration count or
 * the warnings.
 */
namespace BranchLine.Tests;

public sealed class HudTests : IDisposable
{
    readonly Simulation game = new();
    readonly BareStation station;

    public HudTests() => station = new BareStation(game);

    UIHandler Hud => station.Hud.Display;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, null, 3)]
    [InlineData(false, true, 3)]
    [InlineData(true, false, 4)]
    [InlineData(true, true, 4)]
    public void A_closing_popup_vibrates_only_when_the_player_wants_it_and_goes_by_itself(
        bool isFinal, bool? vibration, float seconds)
    {
        // Null leaves the preference unset, which must count as off.
        if (vibration is { } on)
            DevicePreferences.VibrationOn = on;
        var popup = isFinal ? Hud.FinalPopup : Hud.ProgressionPopup;

        if (isFinal)
            Hud.LevelCompleteCalled();
        else
            Hud.ShowProgressionPopup();

        Assert.Equal((true, vibration == true ? 1 : 0), (popup.Active, game.Platform.Vibrations));
        // Stops 0.1 s short of the popup's time and then passes it by 0.1 s, so closing too early
        // fails as well as too late.
        game.Run(seconds - 0.1f);
        Assert.True(popup.Active);
        game.Run(0.2f);
        Assert.False(popup.Active || Hud.ProgressionText.Any(text => text.Active));
    }

    [Fact]
    public void A_cash_burst_plays_only_while_the_cash_panel_is_shown()
    {
        Hud.CashUI.Hide();
        station.Wallet.AddCash(5);
        Assert.False(Hud.cashInParticles.IsPlaying);

        Hud.CashUI.Show();
        station.Wallet.AddCash(5);
        Assert.True(Hud.cashInParticles.IsPlaying);
        // The first 5 was added although no burst played, and asking for one on a hidden panel
        // logged no warning.
        Assert.Equal(("10$", 0), (Hud.CashText.Text, game.Warnings.Count()));
    }
}
