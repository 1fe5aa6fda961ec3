/*
 * Builds the panels for the menu's item, diary and note tabs, with one set of page controls.
 * Create gathers them in one array; the menu passed in supplies the handlers for the action and
 * page buttons. Lists sit at the left and details at the right, sized by the shared constants.
 * Hints and prompts follow live state through ShownWhile conditions, so no method here switches
 * them on or off.
 */
namespace BranchLine.Content;

/// <summary>The three tabs that list what the player has collected, and the page controls under them.</summary>
static class MenuLists
{
    public const float Height = 388;

    /// <summary>
    /// Slot names are numbered from these counts, ItemSlot1 to ItemSlot6 and DiarySlot1 to
    /// DiarySlot5, so changing a count also changes which names exist.
    /// </summary>
    const int SlotsInARow = 3, ItemRows = 2, LinesOnAPage = 5;
    /// <summary>
    /// ListHeight is 70 less than Height. PageControls has the lists' width and is anchored to the
    /// bottom left.
    /// </summary>
    const float ListWidth = 474, DetailWidth = 398, ListHeight = 318;

    public static SceneObject[] Create(DravGameMenu menu) =>
        [Items(), ItemInfo(), Actions(menu), Diaries(), Notes(), NoteContents(), PageControls(menu)];

    static UiRect Items()
    {
        // Slots fill row by row: i = 4 gives column 1 and row 1, so ItemSlot5 lands at (162,
        // -165). The last column starts at 324, which leaves 150 of ListWidth for a slot.
        var slots = Enumerable.Range(0, SlotsInARow * ItemRows).Select(i => KitWidgets.ItemSlot($"ItemSlot{i + 1}")
            .At(Anchor.TopLeft, i % SlotsInARow * 162, i / SlotsInARow * -165).Owner);
        return Ui.Group("InventoryListPanel", slots).At(Anchor.TopLeft).Sized(ListWidth, ListHeight);
    }

    static Image ItemInfo()
    {
        var title = KitWidgets.Fitted("ItemTitle", Theme.TitleSize, bold: true);
        var hint = Ui.Body("Nothing here yet. Look at an item and press R to keep it.").Tinted(Theme.QuietText).Centred();
        var prompt = Ui.Row("Prompt", Ui.KeyCap(Key.MouseLeft, Key.PadA),
            Ui.Text("Hold, drop or consume", Theme.SmallSize, Theme.QuietText));
        // Offsets run down from the top edge: the picture takes 14 to 130, the title 132 to 168
        // and the description 172 to 268. That leaves 120 of Height for the prompt. With no
        // inventory manager the count is null, which does not equal 0, so the hint stays hidden.
        return Ui.Well("InventoryItemInfoPanel",
                Ui.Picture("ItemImage", null, 116, 116).At(Anchor.Top, 0, -14),
                title.Centred().At(Anchor.Top, 0, -132).Sized(DetailWidth - 40, 36),
                Paragraph("ItemDescription").With(it => it.Align = Anchor.Top).At(Anchor.Top, 0, -172)
                    .Sized(DetailWidth - 48, 96),
                hint.Filling(40, 40),
                prompt.At(Anchor.Bottom, 0, 24))
            .With(new DravInventoryItemInfoPanel())
            .With(new ShownWhile(prompt, () => World.Current.Ui.Selected is DravInventoryItemSlot))
            .With(new ShownWhile(hint, () => DravInventoryManagerScript.Instance?.inventoryItems.Count == 0))
            .At(Anchor.Right).Sized(DetailWidth, Height);
    }

    /// <summary>
    /// Starts hidden, with one button in each corner of the group.
    /// </summary>
    static UiRect Actions(DravGameMenu menu) => Ui.Group("InventoryActionsPanel",
            KitWidgets.TextButton("HoldButton", "Hold", menu.performHoldAction).At(Anchor.TopLeft),
            KitWidgets.TextButton("DropButton", "Drop", menu.performDropAction).At(Anchor.TopRight),
            KitWidgets.TextButton("ConsumeButton", "Consume", menu.performConsumeAction).At(Anchor.BottomLeft),
            KitWidgets.TextButton("CancelButton", "Cancel", menu.hideActionsForItem).At(Anchor.BottomRight))
        .With(new DravInventoryActionsPanel()).At(Anchor.BottomRight, -34, 16).Sized(330, 98).Hidden();

    static UiRect Diaries() => Ui.Group("AudioDiariesPanel",
        Lines("DiarySlots", number => KitWidgets.DiarySlot($"DiarySlot{number}")),
        Ui.Well("Player",
                Ui.Icon("reel", 120).Tinted(Theme.Accent),
                Ui.Body("Every recording that you hear is kept. Choose one to play it again; Esc stops it.")
                    .Tinted(Theme.QuietText).Centred())
            .AsColumn(gap: 24, padX: 40, align: Anchor.Centre).At(Anchor.Right).Sized(DetailWidth, Height));

    static UiRect Notes() => Lines("NotesPanel", number => KitWidgets.NoteSlot($"NoteSlot{number}"));

    /// <summary>
    /// The title doubles as the sign that no note is open: the hint shows exactly while its text is
    /// empty, so clearing the title brings the hint back. The body runs from 80 to 370, inside the
    /// panel's 388.
    /// </summary>
    static Image NoteContents()
    {
        var title = KitWidgets.Fitted("NoteTitle", Theme.TitleSize, bold: true).Tinted(Theme.Ink);
        var hint = Ui.Body("The notes that you find are kept. Choose one to read it.").Tinted(Theme.Ink).Centred();
        return Ui.Box("NoteContentsPanel", Palette.Cream, 8,
                title.At(Anchor.Top, 0, -20).Sized(DetailWidth - 56, 36),
                Ui.Box("Rule", Palette.TrainRed).At(Anchor.Top, 0, -64).Sized(DetailWidth - 56, 2),
                Paragraph("NoteBody").Tinted(Theme.Ink).At(Anchor.Top, 0, -80).Sized(DetailWidth - 56, 290),
                hint.Filling(40, 40))
            .With(new DravNoteContentsPanel()).With(new ShownWhile(hint, () => title.Text == ""))
            .At(Anchor.Right).Sized(DetailWidth, Height);
    }

    static UiRect PageControls(DravGameMenu menu) => Ui.Group("PageControlsPanel",
            KitWidgets.Button("PreviousPageButton", "", "page-back", menu.moveToPreviousPage).At(Anchor.Left),
            StickHint("RightStickHintLeft").At(Anchor.Left, 60),
            Ui.Title("", Theme.BodySize).Named("PageIndicatorText"),
            StickHint("RightStickHintRight").At(Anchor.Right, -60),
            KitWidgets.Button("NextPageButton", "", "page-on", menu.moveToNextPage).At(Anchor.Right))
        .At(Anchor.BottomLeft).Sized(ListWidth, Theme.ButtonHeight);

    static Label StickHint(string name) => Ui.Text("Right stick", Theme.SmallSize, Theme.QuietText).Named(name);

    /// <summary>
    /// Numbers start at 1, not 0. Select is lazy, so the slots are made when Ui.Column reads the
    /// sequence.
    /// </summary>
    static UiRect Lines(string name, Func<int, SceneObject> slot) =>
        Ui.Column(name, Enumerable.Range(1, LinesOnAPage).Select(slot)).At(Anchor.TopLeft).Sized(ListWidth, ListHeight);

    /// <summary>
    /// Sets top-left alignment, which a caller can override afterwards, as ItemInfo does for the
    /// description.
    /// </summary>
    static Label Paragraph(string name) =>
        KitWidgets.Fitted(name, Theme.BodySize).With(it => (it.Wraps, it.Align) = (true, Anchor.TopLeft));
}
