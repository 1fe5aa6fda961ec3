/*
 * Brings the game to moments where a prompt or hint depends on the current state, and photographs
 * it. Each leg opens a save, lets the pilot act until that state holds, and shoots while the
 * prompt is up. The state comes from the save, from the pilot's position or from waiting on a
 * condition, so those steps decide which prompt appears.
 */
namespace BranchLine.Tools;

/// <summary>What the prompts and hints say at the moments where they used to say something no longer true.</summary>
static class PromptLegs
{
    [Leg]
    public static void SwitchPrompt(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("RestorePower")));
        // Chosen by its state, not by index; First throws if every switch is already on.
        var off = game.Find<ElectricBoxController>().switches.First(each => !each.IsOn);
        game.Pilot.Begin("RestorePower").ChooseTool(ToolType.Flashlight)
            .WalkTo(StationPlan.Office.ElectricBox.Approach(1.4f)).AimAt(off.Owner).Wait(0.3f);
        tour.Shot("prompt-switch");
    }

    [Leg]
    public static void TooFarToPaint(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Before("PaintWalls"))).Pilot;
        // The player stands at the cash machine but aims at the last shabby wall found, so the
        // press is made from too far off.
        pilot.Begin("PaintWalls").FillBrush().WalkTo(StationPlan.Hall.CashMachine.Approach(2))
            .LookAt(pilot.World.Scenes.FindAll<ShabbyWall>().Last().Owner.Position).Press(Key.MouseLeft).Wait(0.3f);
        tour.Shot("prompt-come-closer");
        // Putting the tool away changes the hint from coming closer to taking up the brush.
        pilot.ChooseTool(ToolType.None).Wait(0.5f);
        tour.Shot("prompt-take-the-brush-again");
    }

    [Leg]
    public static void LabelDeskPrompt(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Before("ShelveParcels"))).Pilot;
        var office = pilot.Begin("ShelveParcels").CargoOffice();
        // Errands are run until the next stop is the shelf's drop zone, and only then is the label
        // mat aimed at.
        pilot.RunErrandsUntil(() => office.Road.Next.Place == office.Shelf.DropZone).AimAt("LabelMat").Wait(0.3f);
        tour.Shot("prompt-label-desk");
    }

    [Leg]
    public static void TrolleyLoaded(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Before("RunTrolley"))).Pilot;
        pilot.Begin("RunTrolley").Use("Trolley").WalkTo(StationPlan.Cargo.Shelf.Approach(2.9f))
            .Click("LoadAtShelf").Wait(1).LookAt(StationPlan.Cargo.Shelf.Centre);
        tour.Shot("prompt-trolley-loaded");
    }

    [Leg]
    public static void PrintWithoutPaper(Tour tour)
    {
        // The save is changed to start with a roll value of 0, so Print is clicked with no paper.
        var pilot = tour.Watch(Playthrough.From(Saves.Before("SellTickets").With("printRollValue", 0f))).Pilot;
        // The customer is awaited before the ticket is composed, because the argument is worked
        // out first.
        pilot.Begin("SellTickets").ComposeTicket(pilot.AwaitTicketCustomer()).Click("Print").Watch(0.5f);
        tour.Shot("prompt-print-without-paper");
    }
}
