namespace BranchLine.Content;

/// <summary>The clerk's side of the ticket window: the booking machine, its printer, and the view from which both are worked.</summary>
public sealed class TicketCounter
{
    // From here a unit of the screen is a pixel at 720p, with the printer to its left and the customer above it.
    static readonly Vector3 Eye = new(0.165f, 0.605f, 0.635f);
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

        Printer = new PrinterRig(root, "TicketPrinter", StationPlan.TicketOffice.Printer, "Receipt printer");

        var request = new SpeechBubble("TicketDemand", 370);
        dock = new WorkDock(machine, "Sell tickets", Eye, Eye + Gaze, "Enter the ticket they ask for, print it, then click the receipt.");
        dock.Screen.Holding(request.Bubble.At(Anchor.Centre, 250, 180));

        Rules = screens.Install(machine, Printer, dock, request);
        Rules.CorrectText.AddChild(Ui.New("Stars", new UiBurst
        {
            Texture = Icons.Get("star", 128), Colors = [Theme.Accent, Palette.Cream], ParticleSize = 24, Speed = 420,
            PlaysWhenShown = true,
        }).At(Anchor.Centre));
        Printer.Connect(Rules, hud);
        dock.Entered.Add(Rules.EnterTicketing);
        dock.Left.Add(Rules.ExitTicketing);
        queue.CustomerAtCounter.Add(_ => Rules.StartTicketGeneration());
    }

    public TicketController Rules { get; }
    public PrinterRig Printer { get; }

    /// <summary>Where a step that needs the counter leads.</summary>
    public SceneObject Place { get; }

    public void SetOpen(bool open) => dock.Dock.Enabled = open;
}
