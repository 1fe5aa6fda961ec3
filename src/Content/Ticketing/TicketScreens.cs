/*
 * Builds the booking machine's canvas, then connects it to a TicketController. The constructor
 * makes the four pages, all hidden, and the messages that share the glass with them. Install hands
 * pages, marks, locks and labels to the controller, which works them from then on, and
 * WireControls sends clicks back to it. Which message shows is not stored: ShownWhile components
 * ask the controller's state for it. The buttons that turn pages are collected while the pages are
 * built, so wiring has to come after that.
 */
using static BranchLine.Content.TicketTiles;

namespace BranchLine.Content;

/// <summary>What the booking machine shows: its four screens while someone is served, and otherwise what it waits for.</summary>
sealed class TicketScreens
{
    const float BarHeight = 46;
    const float Margin = 12;

    /// <summary>
    /// In canvas units. Spread over the model's 0.61 m, 560 by 300 comes out 300 / 560 x 0.61 =
    /// 0.327 m high, which is ScreenSize.Y; keep the two in proportion, or the picture no longer
    /// fits the glass.
    /// </summary>
    static readonly Vector2 Size = new(560, 300);
    static readonly string[] Headings = ["Journey", "Region", "Discount and extras", "Summary"];
    /// <summary>
    /// Icons are looked up by a fare's place in its list, so each array needs an entry for every
    /// fare, in the same order.
    /// </summary>
    static readonly string[] TypeIcons = ["fare-one-way", "fare-two-way"];
    static readonly string[] RegionIcons = ["region-village", "region-lakes", "region-hills", "region-coast"];
    /// <summary>
    /// The null belongs to "No discount": without an icon, Switch leaves out the picture and the
    /// price.
    /// </summary>
    static readonly string?[] DiscountIcons = [null, "fare-student", "fare-senior", "fare-worker"];
    /// <summary>
    /// These pair with Fares.Extras from its second entry on: the meal, at 0 here, is priced by
    /// Fares.Extras[1].
    /// </summary>
    static readonly (string Words, string Icon)[] Extras =
        [("Meal", "fare-meal"), ("Extra Luggage", "fare-luggage"), ("Pet", "fare-pet")];

    /// <summary>
    /// The first type and region start out marked. The marks are made here, ahead of the
    /// constructor's body, because the tiles built there take them in.
    /// </summary>
    readonly SceneObject[] typeMarks = [.. Fares.Types.Select((_, i) => Mark(shown: i == 0))];
    readonly SceneObject[] regionMarks = [.. Fares.Regions.Select((_, i) => Mark(shown: i == 0))];
    readonly SceneObject[] regionLocks = [.. Fares.Regions.Select(fare => Padlock(fare.Name).Owner)];
    readonly SceneObject extrasLock = Padlock("Extras go on sale when the lounge opens");
    readonly SummaryLine type = new("Journey"), region = new("Region"), discount = new("Discount"), extra = new("Extra");
    readonly SummaryLine total = new("Total", Theme.TitleSize);
    readonly Button reject = Ui.Button("Reject", "Turn away", "close").Sized(0, 36).Hidden();
    readonly Button[] typeButtons, regionButtons;
    readonly Toggle[] discountToggles, extraToggles;
    readonly SceneObject extrasRow;
    readonly SceneObject[] pages;
    /// <summary>
    /// Filled by Page in page order. The last of onButtons is therefore Print, and backButtons has
    /// none for the first page.
    /// </summary>
    readonly List<Button> backButtons = [], onButtons = [];

    readonly SceneObject crest = Message("Crest", "emblem", "BOOKING OFFICE", "Branch Line Railway");

    // Above the notice about the last sale.
    readonly SceneObject waiting =
        Message("Waiting", Valley.TrainPicture(250), "Next, please!", "A traveller is on the way.").At(Anchor.Top, 0, -30);

    // A gamepad has no pointer to tap the receipt with.
    readonly Button handOver = Ui.Clickable(
        Message("HandOver", "receipt-out", "Here comes the receipt", "Click it on the printer to hand it over."), Key.PadX);

    readonly SceneObject desktop;

    public TicketScreens()
    {
        typeButtons = [.. Fares.Types.Select(TypeButton)];
        regionButtons = [.. Fares.Regions.Select(RegionButton)];
        // The first discount shows "No discount" in place of its fare's name, and starts switched
        // on.
        discountToggles = [.. Fares.Discounts.Select((fare, i) =>
            Switch($"Discount{i}", i == 0 ? "No discount" : fare.Name, DiscountIcons[i], fare, 128, isOn: i == 0))];
        extraToggles = [.. Extras.Select((each, i) => Switch($"Extra{i + 1}", each.Words, each.Icon, Fares.Extras[i + 1], 173))];
        extrasRow = Choices(extraToggles);

        // The row of extras and its padlock share one box, as high as a tile, so the page keeps
        // its layout whichever of them shows.
        var extras = Ui.New("Extras", new UiRect(), extrasRow, extrasLock).Sized(Size.X - 2 * Margin, 82);
        var slip = Ui.Box("Slip", Palette.Paper, 6, type.Row, region.Row, discount.Row, extra.Row, Ui.Rule(), total.Row);
        // The order must match Headings and the controller's Screen1 to Screen4.
        pages =
        [
            Page(0, Choices(typeButtons)),
            Page(1, Choices(regionButtons.Select((button, i) => Ui.Row("Region", button, regionLocks[i])))),
            Page(2, Ui.Column("Choices", Choices(discountToggles), extras).AsColumn(gap: 10)),
            Page(3, slip.AsColumn(gap: 5, padX: 22, padY: 10).Sized(Size.X - 2 * Margin)),
        ];
        reject.Owner.Require<Image>().With(it => (it.Color, it.BottomColor) = (Palette.TrainRed, Palette.TrainRed.Shaded(0.85f)));
        handOver.Navigable = false;

        // Held by the desktop, the waiting and hand-over messages can be seen only while it is
        // shown. The crest stands beside it, since it also shows when the desktop does not.
        desktop = Ui.Group("Desktop", [.. pages, reject.At(Anchor.TopRight, -Margin, -5), waiting, handOver]);
        var glass = Ui.Glass(radius: 4, desktop, crest);
        Canvas = Ui.WorldScreen("TicketScreen", Size, TicketMachineModel.ScreenSize.X, glass);
    }

    public Canvas Canvas { get; }

    /// <summary>Makes the counter's rules, and wires every control to them.</summary>
    public TicketController Install(SceneObject machine, PrinterRig printer, WorkDock dock, SpeechBubble request)
    {
        // Call Install once for each instance: another call would add a second controller and a
        // second set of handlers to the same buttons.
        var counter = machine.Add(new TicketController
        {
            Hardware = printer.Hardware, ExitComputer = dock.LeaveButton,
            ExitPrinterButton = printer.Dock.LeaveButton, ExitPrinterHint = printer.AddLeaveHint(),
            CorrectText = printer.AddNotice("CorrectText", "check", "The right ticket. Thank you!", Theme.Button),
            WrongText = printer.AddNotice("WrongText", "close", "That is not the ticket they asked for."),
            TicketDemand = request.Bubble, DemandText = request.Words, RejectCharacterButton = reject,
            Screen1 = pages[0], Screen2 = pages[1], Screen3 = pages[2], Screen4 = pages[3],
            ticketTypeSelection = typeMarks, ticketRegionSelection = regionMarks,
            ticketDiscountToggleGroup = new(discountToggles), ticketDiscountSelection = discountToggles,
            ticketOptionalSelection = extraToggles,
            regionButton = regionButtons, regionLock = regionLocks, optionalHandle = extrasRow, optionalLock = extrasLock,
            ticketTypeText = type.Name, ticketTypeCash = type.Price,
            ticketRegionText = region.Name, ticketRegionCash = region.Price,
            ticketDiscountText = discount.Name, ticketDiscountCash = discount.Price,
            ticketOptionalText = extra.Name, ticketOptionalCash = extra.Price, ticketTotalCash = total.Price,
        });
        // Needs the finished controller, as it reads the discount group that was assigned above.
        WireControls(counter);
        machine.Add(new ShownWhile(desktop, () => counter.isWorkingOnTicketing));
        // Reads as: not at work, or idle with nobody coming. Away from the machine with a
        // traveller on the way, the conditions of both crest and waiting hold, but waiting stays
        // out of sight inside the hidden desktop.
        machine.Add(new ShownWhile(crest, () => !counter.isWorkingOnTicketing || IsIdle(counter) && !TravellerIsComing()));
        machine.Add(new ShownWhile(waiting, () => IsIdle(counter) && TravellerIsComing()));
        machine.Add(new ShownWhile(handOver, () => counter.HasReceipt));
        return counter;
    }

    /// <summary>
    /// A receipt not yet handed over counts as business, so neither "Next, please!" nor the crest
    /// takes the place of the hand-over message while someone is at work.
    /// </summary>
    static bool IsIdle(TicketController counter) => counter.workingCharacter is null && !counter.HasReceipt;

    /// <summary>By number, since this is asked every frame.</summary>
    static bool TravellerIsComing()
    {
        // Without a BasicAIController the list is empty and the answer is no. Characters that have
        // no TicketingAI fail the pattern and are passed over.
        var everyone = BasicAIController.instance?.allAI ?? [];
        for (var i = 0; i < everyone.Count; i++)
        {
            if (everyone[i].Get<TicketingAI>() is { IsComing: true })
                return true;
        }
        return false;
    }

    static void Beep() => SoundManager.instance?.PlayEffect(Sounds.AtmButton);

    /// <summary>
    /// Tiles are sized to fill the 560 - 2 x 12 = 536 between the margins, with gaps of 8: two of
    /// 264, or four of 128. Three extras of 173 come to 535.
    /// </summary>
    static UiRect Choices(IEnumerable<Widget> tiles) => Ui.Row("Choices", tiles.Select(tile => tile.Owner)).AsRow(gap: 8);

    static UiRect Message(string name, string icon, string title, string words) =>
        Message(name, Ui.Icon(icon, 116), title, words);

    static UiRect Message(string name, Image picture, string title, string words) =>
        Ui.Column(name, picture, Caption(title, 30), Ui.Text(words, Theme.BodySize, Theme.QuietText).Centred())
            .AsColumn(gap: 4);

    void WireControls(TicketController counter)
    {
        // Each pass of the loop has its own index, so every handler keeps the number of its own
        // button.
        foreach (var (index, button) in typeButtons.Index())
            button.Calling(Beep).Calling(() => counter.setTicketType(index));
        foreach (var (index, button) in regionButtons.Index())
            button.Calling(Beep).Calling(() => counter.setRegion(index));
        foreach (var toggle in counter.ticketDiscountSelection.Concat(extraToggles))
            toggle.OnChanged.Add(_ => Beep());
        // The discounts use the controller's own group and pass their index unchanged, as "No
        // discount" is already entry 0.
        counter.ticketDiscountToggleGroup.OnChosen.Add(counter.setDiscount);
        // The extras get a group of their own, in which none need be chosen. The index is raised
        // by one to agree with Fares.Extras: the pet, third here, is sent as 3.
        new ToggleGroup(extraToggles, allowsNone: true).OnChosen.Add(index => counter.setOptional(index + 1));

        foreach (var back in backButtons)
            back.Calling(Beep).Calling(() => counter.screenChange(-1));
        // The last button is left out because it prints instead of turning a page. For the others,
        // setSummary is registered ahead of the page change.
        foreach (var next in onButtons[..^1])
            next.Calling(Beep).Calling(counter.setSummary).Calling(() => counter.screenChange(1));
        onButtons[^1].Calling(counter.printRecipt);
        handOver.Calling(counter.reciptTapped);
    }

    /// <summary>
    /// The mark in the tile is the same object that the controller holds in ticketTypeSelection, so
    /// the controller can show or hide it without knowing the tile.
    /// </summary>
    Button TypeButton(Fare fare, int index) => Ui.Clickable(Tile($"Type{index}", 264, 174,
        Ui.Icon(TypeIcons[index], 96), Caption(fare.Name, 26), Price(fare, 22), typeMarks[index]));

    Button RegionButton(Fare fare, int index) => Ui.Clickable(Tile($"Region{index}", 128, 174,
        Ui.Icon(RegionIcons[index], 96), Caption(fare.Name, 22), Price(fare), regionMarks[index]));

    /// <summary>
    /// Besides returning the page, this adds its buttons to the lists that WireControls reads, so
    /// call it once for each page, in order. The bar takes the top 46 of 300 and the buttons reach
    /// up to 54, which leaves 54 to 254 for the body; one 174 high, raised by 5, spans 68 to 242.
    /// </summary>
    SceneObject Page(int index, Widget body)
    {
        var bar = Ui.Box("TitleBar", Palette.Green, 0,
            Ui.KeyCap($"{index + 1} of {Headings.Length}"), Ui.Title(Headings[index], 22));
        var on = index == Headings.Length - 1
            ? Ui.MainButton("Print", "Print", "paper-roll")
            : Ui.MainButton("Next", "Next", "page-on");
        onButtons.Add(on);
        var page = Ui.Group($"Screen{index + 1}",
            bar.AsRow(padX: Margin, align: Anchor.Left).Sized(Size.X, BarHeight).At(Anchor.Top),
            body.At(Anchor.Centre, 0, 5),
            on.Sized(170, 44).At(Anchor.BottomRight, -Margin, 10));
        // The first page has nothing to go back to.
        if (index > 0)
        {
            backButtons.Add(Ui.Button("Back", "Back", "page-back").Sized(0, 44).At(Anchor.BottomLeft, Margin, 10));
            page.Holding(backButtons[^1]);
        }

        // Hidden until the controller brings it up.
        return page.Hidden();
    }
}
