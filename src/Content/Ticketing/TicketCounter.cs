namespace BranchLine.Content;

/// <summary>The clerk's side of the ticket window: the booking machine, its printer, and the view of both.</summary>
public sealed class TicketCounter
{
    const float SparkleSize = 0.3f;

    // From here a unit of the screen is a pixel at 720p, with the printer to its left and the customer behind that.
    static readonly Vector3 Eye = new(0.19f, 0.655f, 0.612f);
    static readonly Vector3 Gaze = Rotations.Euler(new(TicketMachineModel.Lean, 180, 0)).Rotate(Vector3.UnitZ);

    readonly WorkDock dock;

    public TicketCounter(SceneObject root, TicketingQueueManager queue, StationHud hud)
    {
        var spot = StationPlan.TicketOffice.Machine;
        var machine = root.AddChild(Usable.Thing("TicketCounter", TicketMachineModel.Body, spot.Position, spot.Yaw));
        var screens = new TicketScreens();
        Place = machine.AddChild("Monitor", TicketMachineModel.ScreenCentre);
        Place.LocalEuler = new(TicketMachineModel.Lean, 180, 0);
        Place.AddChild(screens.Canvas);

        Printer = new PrinterRig(root, "TicketPrinter", StationPlan.TicketOffice.Printer, "Open the printer");
        // Blank until it is fully out.
        Printer.Hardware.reciptObject.Children[0].Hide();

        var request = new SpeechBubble("TicketDemand", 330);
        dock = new WorkDock(machine, "Sell tickets", Eye, Eye + Gaze, "Pick what they ask for, print it, click the receipt.");
        dock.Screen.Holding(request.Bubble.At(Anchor.Centre, 40, 200));

        Rules = screens.Install(machine, Printer, dock, request);
        Printer.Connect(Rules, hud);
        Rules.ReceiptHandedOver.Add(CelebrateRightTicket);
        dock.Entered.Add(Rules.EnterTicketing);
        dock.Left.Add(Rules.ExitTicketing);
        queue.CustomerAtCounter.Add(_ => Rules.StartTicketGeneration());
    }

    public TicketController Rules { get; }
    public PrinterRig Printer { get; }

    /// <summary>Where a step that needs the counter leads.</summary>
    public SceneObject Place { get; }

    public void SetOpen(bool open) => dock.Dock.Enabled = open;

    void CelebrateRightTicket()
    {
        if (Rules.CorrectText.Active)
            Sparkles.ShowAt(Printer.Place.Position + Vector3.UnitY * SparkleSize, SparkleSize);
    }
}
