/*
 * Plays the purchases at the office computer and the guidance that leads there, from saves with
 * chosen amounts of cash. The lounge costs 250, so 249 and 250 fall on either side of affording
 * it. Saved values show what a purchase recorded.
 */
namespace BranchLine.Tests;

public sealed class OfficeComputerTests
{
    [Fact]
    public void Paper_and_the_lounge_are_bought_at_the_computer_and_only_the_lounge_ends_its_activity()
    {
        using var game = Playthrough.From(Saves.Before("OpenLounge").With("Cash", 275));

        game.Pilot.Buy("PaperRoll", "PaperRoll").Wait(2);
        // 275 less 20 for paper leaves 255, and the lounge then takes 250, which leaves 5.
        Assert.Equal((255, 2, false), (game.Cash, game.Saved("PaperRoll", 0), game.Saved("OpenLounge", false)));

        game.Pilot.BuyArea("LoungeLock").Until(() => game.Saved("OpenLounge", false));
        Assert.Equal(5, game.Cash);
    }

    [Fact]
    public void A_player_who_cannot_afford_an_area_is_led_to_the_ticket_counter_until_they_can()
    {
        using var game = Playthrough.From(Saves.Before("OpenLounge").With("Cash", 249));
        var marker = LocationMarker.instance!;
        float From(Vector3 place) => Vector3.Distance(marker.target!.Position, place);

        game.Pilot.Until(() => marker.isWorking);
        Assert.Equal("Save up 250$: sell tickets", ChecklistManager.instance!.UIListUI[0].taskDescriptionText.Text);
        Assert.True(From(StationPlan.Office.Computer.Position) > 3);

        // One ticket must bring in at least the missing 1, and the marker then moves to the
        // computer.
        game.Pilot.SellTicket();
        game.Pilot.Until(() => From(StationPlan.Office.Computer.Position) < 1.5f);
    }

    [Fact]
    public void The_guide_line_leads_through_the_doors_to_the_computer_and_ends_there()
    {
        using var game = Playthrough.From(Saves.Before("OpenLounge").With("Cash", 250));
        // Holds the live list, so the later checks see it change: more than two points while it
        // leads, one once docked.
        var line = PathGenerator.instance!.Line.Points;

        game.Pilot.Until(() => line.Count > 2);
        Assert.InRange(Vector3.Distance(line[^1], StationPlan.Office.Computer.Position), 0, 1.5f);

        game.Pilot.DockAt("OfficeComputer");
        Assert.Single(line);
    }

    [Fact]
    public void An_area_bought_just_before_quitting_is_not_asked_for_again()
    {
        // Here the lounge is already unlocked but its activity is not yet recorded as done, as
        // after a quit between the two.
        using var game = Playthrough.From(Saves.Before("OpenLounge").With("LoungeLock", false));

        game.Pilot.Until(() => game.Saved("OpenLounge", false));

        Assert.Equal(game.StartingCash, game.Cash);
    }
}
