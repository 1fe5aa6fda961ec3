namespace BranchLine.Content;

/// <summary>
/// A receipt printer on a counter, the close-up in which it is refilled, and the counter's notices. Give its
/// <see cref="Hardware"/> to the counter's rules, and then <see cref="Connect"/> them.
/// </summary>
public sealed class PrinterRig
{
    const float ReceiptScale = 0.8f;
    const float SparkleSize = 0.25f;
    const float AboveWorkBar = 150;

    static readonly Vector3 Eye = new(-0.1f, 0.56f, 0.5f);
    static readonly Vector3 Focus = new(-0.1f, 0.16f, 0);
    static readonly Model ReadyLamp = PrinterModel.Lamp(Palette.Done);
    static readonly Model EmptyLamp = PrinterModel.Lamp(Color.Hex(0xFF5A3C));

    readonly UiRect notices = Ui.Column("PopupOnTicketComplete").At(Anchor.Bottom, 0, AboveWorkBar).Hidden();
    readonly Button addPaper = Ui.MainButton("AddPaper", "Add paper", null, Key.Enter, Key.PadX);

    public PrinterRig(SceneObject root, string name, Spot spot, string prompt)
    {
        var body = spot.Mark(root, name);
        body.Add(new MeshRenderer(PrinterModel.Body));
        body.Add(BoxCollider.Filling(PrinterModel.Solid));
        body.Add(BoxCollider.Filling(PrinterModel.Hood));
        root.AddChild(Ui.Screen($"{name}Notices", CanvasOrder.Notices, notices));
        Place = body.AddChild("Top", PrinterModel.Slot);

        Hardware = new PrinterHardware
        {
            printer = body,
            printerTop = body.AddPart("Lid", PrinterModel.Lid, PrinterModel.Hinge),
            printerRoll = body.AddPart("Roll", PrinterModel.Roll, PrinterModel.Axle),
            reciptObject = AddReceipt(root, spot),
            inventroyText = Ui.Title("0").Named("RollsInStock"),
            percentageText = Ui.Title("0%").Named("PaperLeft"),
            PopupOnTicketComplete = notices,
            PrintOutText = AddNotice("PrintOutText", "paper-roll", "Out of paper! Open the printer and add a roll."),
            RestockText = AddNotice("RestockText", "cart", "No rolls in stock. Buy one on the office computer."),
            AlreadyStockText = AddNotice("AlreadyStockText", "check", "There is still paper on this roll.", Theme.Button),
        };
        Hardware.printerTop.LocalEuler = ReceiptPrinter.LidClosed;

        Dock = new WorkDock(body, prompt, Eye, Focus, "Add paper when it runs out. A roll prints ten receipts.");
        Dock.Screen.Holding(Ui.Card("PaperCard",
                Ui.Row("Heading", Ui.Icon("paper-roll", 40), Ui.Title("Paper")), Ui.Rule(),
                Reading("Left on the roll", Hardware.percentageText), Reading("Rolls in stock", Hardware.inventroyText), addPaper)
            .Sized(320).At(Anchor.Centre, 270, 30));
    }

    public PrinterHardware Hardware { get; }

    /// <summary>The close-up with the lid open.</summary>
    public WorkDock Dock { get; }

    /// <summary>Where a step that needs the printer leads.</summary>
    public SceneObject Place { get; }

    public void SetUsable(bool usable) => Dock.Dock.Enabled = usable;

    /// <summary>Adds a hidden notice to the popup, on red unless another colour is given.</summary>
    public SceneObject AddNotice(string name, string icon, string words, Color? color = null) => notices.Owner.AddChild(
        Ui.Box(name, color ?? Palette.TrainRed, Theme.Radius, Ui.Icon(icon, 32), Ui.Title(words, 22))
            .AsRow(padX: 20).Sized(0, 56).With(it => (it.Shadow, it.BorderWidth, it.BorderColor) = (14, 2, Palette.Cream))
            .With(new UiEntrance()).Hidden());

    /// <summary>Adds a hidden, pulsing ring round the Leave button. It is hidden again whenever the player leaves.</summary>
    public SceneObject AddLeaveHint()
    {
        var ring = Ui.Box("Hint", Theme.Accent.Faded(0.02f), 14).Filling(-3, -3)
            .With(it => (it.BorderWidth, it.BorderColor) = (3, Theme.Accent))
            .With(new ScaleTween { targetScale = new(1.06f), duration = 0.4f }).Hidden();
        Dock.Left.Add(ring.Owner.Hide);
        return Dock.LeaveButton.Owner.AddChild(ring);
    }

    public void Connect(ReceiptPrinter rules, StationHud hud)
    {
        addPaper.OnClick.Add(rules.AddToPrinter);
        Dock.Entered.Add(rules.AddPrintRoll);
        Dock.LeaveAction = rules.ExitPrinter;
        // A skip undocks the player without asking the printer.
        Dock.Left.Add(rules.CloseLid);
        rules.Refilled.Add(() => Sparkles.ShowAt(Hardware.printerRoll.Position, SparkleSize));
        hud.TimedActions.Add(() => rules.isAddingPaper);

        var body = Hardware.printer;
        body.Add(new ShownWhile(body.AddPart("ReadyLamp", ReadyLamp), () => rules.HasPaper));
        body.Add(new ShownWhile(body.AddPart("EmptyLamp", EmptyLamp), () => !rules.HasPaper));
    }

    static UiRect Reading(string words, Label value) => Ui.Row("Reading", Ui.Body(words).Growing(), value);

    // Not under the printer itself, so that pointing at the one is never taken for pointing at the other.
    static SceneObject AddReceipt(SceneObject root, Spot spot)
    {
        var size = PrinterModel.ReceiptSize;
        var slot = PrinterModel.Slot - Vector3.UnitY * (ReceiptPrinter.HeightInside + size.Y / 2) * ReceiptScale;
        var feed = root.AddChild("PaperFeed", spot.At(slot.X, slot.Y, slot.Z), spot.Yaw);
        feed.LocalScale = new(ReceiptScale);

        var receipt = feed.AddPart("Receipt", PrinterModel.Receipt, Vector3.UnitY * ReceiptPrinter.HeightInside);
        receipt.Hide();
        receipt.Add(new BoxCollider { Size = new(size * 1.15f, 0.04f), Enabled = false });
        receipt.Add(new Outline { Width = 5, Enabled = false });
        receipt.AddPart("Print", PrinterModel.Print);
        return receipt;
    }
}
