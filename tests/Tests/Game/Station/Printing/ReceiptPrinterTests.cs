/*
 * Checks how the ticket printer takes paper rolls and uses them up. Refill tests start from a save
 * with a chosen fill and stock, dock at the printer and click as a player would, then compare the
 * fill with the rolls left. The printer is looked up at each use and not kept in a field, so
 * checks made after a restart read the controller then in place.
 */
namespace BranchLine.Tests;

public sealed class ReceiptPrinterTests
{
    static TicketController Printer => Singleton<TicketController>.Required;

    /// <summary>
    /// The caller owns the returned playthrough and must dispose of it.
    /// </summary>
    static Playthrough AtPrinter(float fill, int rolls)
    {
        var game = Playthrough.From(Saves.Before("LoadPaper").With("printRollValue", fill).With("PaperRoll", rolls));
        game.Pilot.Begin("LoadPaper").DockAt("TicketPrinter");
        return game;
    }

    [Fact]
    public void A_refill_takes_one_roll_however_often_it_is_asked_for_and_cannot_be_left()
    {
        using var game = AtPrinter(fill: 0, rolls: 3);

        game.Pilot.Click("AddPaper").Click("AddPaper").Wait(0.5f);
        // Leaving is tried while the refill is still running; the player must remain docked.
        Printer.ExitPrinter();
        game.Pilot.Until(() => Printer.IsLoaded).Wait(1);

        Assert.True(game.Pilot.IsDocked);
        // Two clicks use one roll, so 3 becomes 2.
        Assert.Equal((1f, "100%", "2"),
            (Printer.printRollValue, Printer.Hardware.percentageText.Text, Printer.Hardware.inventroyText.Text));
        Assert.Equal(Vector3.One, Printer.Hardware.printerRoll.LocalScale);
        Assert.False(SoundManager.instance!.loopSource.IsPlaying);
    }

    [Fact]
    public void Quitting_during_a_refill_keeps_the_roll()
    {
        using var game = AtPrinter(fill: 0, rolls: 1);

        game.Pilot.Click("AddPaper").Wait(0.3f);
        game.QuitAndReturn();

        // The roll has left the stock and its paper must be in the printer, although the game was
        // quit 0.3 seconds into the refill.
        Assert.Equal((1f, 0), (Printer.printRollValue, ReceiptPrinter.RollsInStock));
    }

    [Theory]
    [InlineData(0f, 0, "RestockText")]
    [InlineData(0.3f, 2, "AlreadyStockText")]
    public void A_refused_refill_says_why_takes_nothing_and_lets_the_player_go(float fill, int rolls, string notice)
    {
        using var game = AtPrinter(fill, rolls);

        game.Pilot.Click("AddPaper");
        Assert.True(game.IsShown(notice));
        // The wait outlasts the notice, which must be gone by the check below.
        game.Pilot.Click("Leave").Wait(2.1f);

        Assert.False(game.Pilot.IsDocked || game.IsShown(notice));
        Assert.Equal((fill, rolls), (Printer.printRollValue, ReceiptPrinter.RollsInStock));
    }

    [Fact]
    public void A_roll_prints_exactly_ten_receipts_across_a_restart()
    {
        using var game = Playthrough.From(Saves.Finished);

        for (var sold = 0; sold < 10; sold++)
        {
            Assert.True(Printer.HasPaper);
            game.Pilot.SellTicket();
            // The restart comes after the fifth sale, so a fill lost or rounded in saving would
            // change how many receipts the roll gives.
            if (sold != 4)
                continue;
            game.QuitAndReturn();
        }

        Assert.False(Printer.HasPaper);
    }
}
