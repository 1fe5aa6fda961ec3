/*
 * Plays the ticket counter from request to receipt and checks wording, payment, paper and the
 * queue. Most tests take a save from just before an activity, let the pilot click through the
 * screens, and read the result from the controller and the cash. PriceOf works out fares apart
 * from the game, so a wrong sum at the counter does not confirm itself. Several tests press twice,
 * walk away or restart midway, because a sale must count once whatever the player does.
 */
namespace BranchLine.Tests;

public sealed class TicketCounterTests
{
    static TicketController Counter => Singleton<TicketController>.Required;

    /// <summary>
    /// Begins the selling activity on the given save, or on the one from just before it; the caller
    /// disposes of the result.
    /// </summary>
    static Playthrough AtWork(Saves? save = null)
    {
        var game = Playthrough.From(save ?? Saves.Before("SellTickets"));
        game.Pilot.Begin("SellTickets");
        return game;
    }

    static Ticket TicketFor(int type, int region, int discount, int extra) =>
        new() { ticketType = type, ticketRegion = region, ticketDiscount = discount, ticketOptional = extra };

    /// <summary>
    /// The last case goes outside the ranges: a type of 5 and a region of 9 read as the last
    /// choice, and a discount of -1 as none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "Hi, I need One Way ticket to RegionA.")]
    [InlineData(1, 1, 2, 0, "Hi, I need Two Way ticket to RegionB with an Senior discount.")]
    [InlineData(0, 1, 1, 1, "Hi, I need One Way ticket to RegionB with an Student discount.I also need Meal.")]
    [InlineData(5, 9, -1, 7, "Hi, I need Two Way ticket to RegionD.I also have Pet.")]
    public void A_request_is_put_into_words(int type, int region, int discount, int extra, string words) =>
        Assert.Equal(words, TicketRequest.InWords(TicketFor(type, region, discount, extra)));

    [Fact]
    public void A_ticket_is_right_only_if_all_four_choices_are_and_is_paid_for_either_way()
    {
        // Each sale changes at most one choice. Flipping the lowest bit swaps 0 with 1 and 2 with
        // 3, so the choice always differs and stays from 0 to 3. The correct sale sits between
        // wrong ones, so a notice left over from the sale before would show.
        using var game = Playthrough.From(Saves.Finished);
        (Action<Ticket> Spoil, string Notice)[] sales =
        [
            (ticket => ticket.ticketType ^= 1, "WrongText"),
            (ticket => ticket.ticketRegion ^= 1, "WrongText"),
            (_ => { }, "CorrectText"),
            (ticket => ticket.ticketDiscount ^= 1, "WrongText"),
            (ticket => ticket.ticketOptional ^= 1, "WrongText"),
        ];

        foreach (var (spoil, notice) in sales)
        {
            var (wanted, cash) = (game.Pilot.AwaitTicketCustomer(), game.Cash);
            // A copy, so that spoiling it leaves the customer's own request as it was.
            var sold = TicketFor(wanted.ticketType, wanted.ticketRegion, wanted.ticketDiscount, wanted.ticketOptional);
            spoil(sold);

            game.Pilot.ComposeTicket(sold).Click("Print").TakeTicketReceipt();

            Assert.Equal([notice], Counter.Hardware.PopupOnTicketComplete.Children.Where(it => it.Active).Select(it => it.Name));
            // The fare follows the ticket that was sold, not the one that was asked for.
            Assert.Equal(cash + PriceOf(sold), game.Cash);
            Assert.Equivalent(new Ticket(), Counter.ticket);
        }
    }

    [Fact]
    public void A_sale_survives_double_clicks_and_leaving_the_counter_and_is_paid_once()
    {
        using var game = AtWork();
        var pilot = game.Pilot;
        var wanted = pilot.AwaitTicketCustomer();
        // Both are kept now, as the counter goes on to another customer once this one is served.
        var (customer, price) = (Counter.workingCharacter!, PriceOf(wanted));

        // The composed ticket must outlast leaving and docking again, and the extra press must not
        // print a second one.
        pilot.ComposeTicket(wanted).Leave().DockAt("TicketCounter").Click("Print").Press(Key.MouseLeft).Leave().Wait(1);
        pilot.DockAt("TicketCounter").Tap("Receipt").Press(Key.MouseLeft).Press(Key.PadX).Leave().Wait(3);

        Assert.Equal(game.StartingCash + price, game.Cash);
        // One receipt takes a tenth of a roll, so 0.9 means that just one was printed.
        Assert.Equal(0.9f, game.Saved("printRollValue", 0f), 0.001f);
        Assert.True(customer.IsTicketingComplete);
        Assert.Equal(1, Counter.TicketsSold);
    }

    [Fact]
    public void Turning_a_customer_away_costs_nothing_and_the_next_finds_the_same_screen()
    {
        using var game = AtWork();
        game.Pilot.AwaitTicketCustomer();
        // Waits for a second person in line, since ElementAt(1) throws without one.
        game.Pilot.Until(() => TicketingQueueManager.instance!.aiQueue.Count > 1);
        var (first, second) = (Counter.workingCharacter!, TicketingQueueManager.instance!.aiQueue.ElementAt(1));

        // The request is turned down from a later screen, and the extra press must not turn away
        // the next customer too.
        game.Pilot.Click("Next").Click("Reject").Press(Key.MouseLeft);
        Assert.False(game.IsShown("TicketDemand") || game.IsShown("Screen2") || game.IsShown("PopupOnTicketComplete"));
        game.Pilot.AwaitTicketCustomer();

        Assert.True(first.IsTicketingComplete);
        Assert.Same(second, Counter.workingCharacter);
        Assert.True(game.IsShown("Screen2"));
        Assert.Equal((game.StartingCash, 1f), (game.Cash, Counter.printRollValue));
    }

    [Fact]
    public void Running_out_of_paper_keeps_the_sale_open_and_its_notices_do_not_finish_the_activity()
    {
        using var game = AtWork(Saves.Before("SellTickets").With("printRollValue", 0f));
        var pilot = game.Pilot.ComposeTicket(game.Pilot.AwaitTicketCustomer());

        for (var i = 0; i < 5; i++)
        {
            pilot.Click("Print");
            Assert.True(game.IsShown("PrintOutText") && game.IsShown("Screen4"));
            // Lets the notice go before the next click, so each pass sees a new one.
            pilot.Wait(2.1f);
        }

        var activity = Assert.IsType<Activity>(Pilot.CurrentActivity);
        Assert.Same(game.Find("OfficeComputer"), activity.Destination?.Parent);
        pilot.Finish("SellTickets");
        // Five refused prints came first, so only real sales may be counted towards the activity.
        Assert.Equal(5, Counter.TicketsSold);
    }

    [Fact]
    public void A_skip_with_the_receipt_out_frees_the_player_and_the_sale_can_still_be_finished()
    {
        using var game = AtWork();
        game.Pilot.ComposeTicket(game.Pilot.AwaitTicketCustomer()).Click("Print");

        game.Pilot.Skip().Wait(10);

        Assert.False(game.Pilot.IsDocked || Counter.isWorkingOnTicketing);
        // The first call finishes the sale that was skipped and the second makes a new one, which
        // gives two.
        game.Pilot.SellTicket().SellTicket();
        Assert.Equal(2, Counter.TicketsSold);
    }

    [Fact]
    public void The_lounge_puts_every_region_and_extra_on_sale_for_good()
    {
        using var game = Playthrough.From(Saves.Before("OpenLounge").With("Cash", 300));
        game.Pilot.Begin("OpenLounge").AwaitTicketCustomer();
        game.Pilot.Click("Next").Click("Region1");
        Assert.Equal([true, true, false, false], Counter.regionButton.Select(button => button.Interactable));
        Assert.False(Counter.optionalHandle.Active);

        game.Pilot.Finish("OpenLounge");
        AssertDearestTicketSells();
        game.QuitAndReturn();
        // Repeated after a restart, since what the lounge adds must be saved.
        AssertDearestTicketSells();

        void AssertDearestTicketSells()
        {
            game.Pilot.AwaitTicketCustomer();
            // The last choice of each kind costs 10 + 3 - 4 + 5 = 14.
            game.Pilot.ComposeTicket(TicketFor(1, 3, 3, 3));
            Assert.Equal(("14$", 4, 4), (Counter.ticketTotalCash.Text, Counter.ticketRegion, Counter.ticketOptinal));
        }
    }

    [Fact]
    [Trait("Category", "Long")]
    public void The_price_of_one_roll_is_enough_to_earn_the_dearest_purchase()
    {
        // Ten in cash pays for one roll and the printer is empty, so all other money must come
        // from tickets.
        using var game = Playthrough.From(Saves.Before("OpenLounge").With("Cash", 10).With("printRollValue", 0f));

        game.Pilot.Finish("OpenLounge");

        Assert.InRange(Counter.TicketsSold, 1, 50);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void A_long_shift_stalls_no_queue_loses_no_seat_and_adds_up()
    {
        const float shiftSeconds = 20 * 60;
        using var game = Playthrough.From(Saves.Before("OpenLounge"));
        var (pilot, people, takings, idleFrames) = (game.Pilot, game.Find<BasicAIController>(), 0, 0);
        // Counts the frames in which the counter is being worked with nobody at it.
        game.Stepped += () => idleFrames += Counter is { isWorkingOnTicketing: true, workingCharacter: null } ? 1 : 0;

        for (var visit = 1; game.World.Time.Now < shiftSeconds; visit++)
        {
            var wanted = pilot.AwaitTicketCustomer();
            // About as long as a player takes to read the request and find the buttons.
            pilot.Wait(6);
            // Visits count from 1, so the seventh customer is the first to be turned away.
            if (visit % 7 == 0)
            {
                pilot.Click("Reject");
                continue;
            }

            takings += PriceOf(wanted);
            pilot.SellTicket();
            Assert.True(game.IsShown("CorrectText"));
            Assert.Equal(people.allAI.Count(each => each.Require<BasicAI>().seatPoint >= 0), people.alreadyOccupied);
        }

        // The first roll covers ten tickets, and the integer division counts the rolls bought
        // after it: 10 sold give 0, 11 give 1 and 21 give 2.
        var rollsBought = (Counter.TicketsSold - 1) / 10;
        Assert.Equal(game.StartingCash + takings - 10 * rollsBought, game.Cash);
        // Frames become seconds here, and at most 400 of the 1200 may be idle.
        Assert.InRange(idleFrames * Simulation.FrameTime, 0, shiftSeconds / 3);
    }

    /// <summary>
    /// A one-way fare is 5 and any other 10; the first two regions add 2 and the rest 3; a discount
    /// numbered n takes off n + 1; any extra adds 5. So type 0, region 1, discount 1 and extra 1
    /// cost 5 + 2 - 2 + 5 = 10.
    /// </summary>
    static int PriceOf(Ticket ticket) => (ticket.ticketType == 0 ? 5 : 10) + (ticket.ticketRegion < 2 ? 2 : 3)
        - (ticket.ticketDiscount == 0 ? 0 : ticket.ticketDiscount + 1) + (ticket.ticketOptional == 0 ? 0 : 5);
}
