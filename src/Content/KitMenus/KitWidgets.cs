/*
 * Makes the buttons, toggles, tabs and slots of the kit's menus. Each builder draws a face, then
 * passes it with a new widget to Boxed or Framed, which sets the widget's three colours, adds it
 * to the face's object and returns it, so that callers can go on to lay it out. Row is the step
 * between for toggles and list entries. ItemSlot alone sets its colours itself.
 */
namespace BranchLine.Content;

/// <summary>The kit's menu widgets, dressed in the game's theme.</summary>
static class KitWidgets
{
    /// <summary>
    /// GameMenu uses this too, for its game buttons and its sensitivity row, so that they match the
    /// rows made here.
    /// </summary>
    public const float RowHeight = 54;

    /// <summary>
    /// Lit is the highlight of widgets with a filled box, and Gold that of widgets drawn as an
    /// outline.
    /// </summary>
    static readonly Color Lit = Color.Hex(0x357C68);
    static readonly Color Gold = Color.Hex(0xFFD877);
    static readonly Color RowColor = Color.Hex(0x224F43);

    /// <summary>
    /// A null icon or an empty text leaves that part out. With an icon alone the padding drops from
    /// 20 to 12, which makes 12 + 24 + 12 = 48 across. The height is only a default, and
    /// GameButtons sets its own.
    /// </summary>
    public static DravMenuButton Button(string name, string text, string? icon, Action action)
    {
        var face = Ui.New(name, new Image { Radius = 12, BorderWidth = 1.5f, BorderColor = Theme.ButtonEdge });
        if (icon is not null)
            face.Holding(Ui.Icon(icon, 24).Tinted(Theme.Text));
        if (text != "")
            face.Holding(Ui.Text(text, Theme.BodySize, Theme.Text, bold: true));
        return Boxed(face, new DravMenuButton { OnClickEvent = { action } }, Theme.Button.Shaded(0.92f))
            .AsRow(gap: 10, padX: text == "" ? 12 : 20).Sized(0, Theme.ButtonHeight);
    }

    /// <summary>A button that is only an outline and a word, which light up together.</summary>
    public static DravTextButton TextButton(string name, string text, Action action) => Framed(
        Ui.Picture(name, Icons.Get("menu-button", 320, 88), 160, 44)
            .Holding(Ui.Text(text, Theme.BodySize, Theme.Text, bold: true)),
        new DravTextButton { OnClickEvent = { action } });

    /// <summary>
    /// The widget has separate events for on and off, and both are joined here into one call with
    /// true or false. The picture in ToggleIcon starts empty, while the widget holds the two to
    /// choose from.
    /// </summary>
    public static DravMenuToggle Toggle(string name, string text, string icon, Action<bool> set) => Row(name,
        new DravMenuToggle
        {
            toggleOnImage = Icons.Get("switch-on", 192, 96),
            toggleOffImage = Icons.Get("switch-off", 192, 96),
            ToggleOnEvent = { () => set(true) },
            ToggleOffEvent = { () => set(false) },
        },
        Mark(icon), Ui.Body(text).Growing(), Ui.Picture("ToggleIcon", null, 64, 32));

    public static DravMenuTab Tab(string name, string text, Action open)
    {
        // The regular picture is used twice, as the first face and as the widget's picture for a
        // tab that is not selected, so the two agree from the start.
        var (regular, selected) = (Icons.Get("menu-tab", 320, 96), Icons.Get("menu-tab-open", 320, 96));
        return Framed(Ui.Picture(name, regular, 160, 48).Holding(Ui.Text(text, Theme.BodySize, Theme.Text, bold: true)),
            new DravMenuTab { regularTabImage = regular, selectedTabImage = selected, OnClickEvent = { open } });
    }

    // The item's own picture takes these colours too, so they only dim and brighten.
    public static DravInventoryItemSlot ItemSlot(string name) =>
        Ui.Picture(name, Icons.Get("menu-slot", 256), 150, 150)
            .Holding(
                Ui.Picture("ItemImage", null, 88, 88).At(Anchor.Top, 0, -16),
                Fitted("ItemName", Theme.SmallSize).Centred().At(Anchor.Bottom, 0, 10).Sized(138, 28),
                Ui.Text("", Theme.SmallSize, Gold, bold: true).Named("ItemCount").At(Anchor.TopRight, -12, -8))
            .Owner.Add(new DravInventoryItemSlot
            {
                regularColor = Color.White.Shaded(0.82f), highlightColor = Color.White.Shaded(1.2f), disabledColor = Color.White,
            });

    /// <summary>
    /// The mark and the title are renamed for the slot, so the same two builders serve here and in
    /// NoteSlot under different names.
    /// </summary>
    public static DravAudioDiaryEntrySlot DiarySlot(string name) =>
        Row(name, new DravAudioDiaryEntrySlot(), Mark("play").Named("DiaryIcon"), RowTitle("DiaryTitle"));

    public static DravNoteEntrySlot NoteSlot(string name) => Row(name,
        new DravNoteEntrySlot { regularImage = Icons.Get("note"), activatedImage = Icons.Get("note-open") },
        Mark("note").Named("NoteIcon"), RowTitle("NoteTitle"));

    public static Image Mark(string icon) => Ui.Icon(icon, 28).Tinted(Gold);

    /// <summary>A label for the menu to fill in, which shrinks what is too long for it.</summary>
    public static Label Fitted(string name, float size, bool bold = false) =>
        Ui.Text("", size, Theme.Text, bold).Named(name).With(it => it.ShrinksToFit = true);

    /// <summary>
    /// The title grows into the width that the mark leaves, and its text shrinks if it is still too
    /// long for that.
    /// </summary>
    static Label RowTitle(string name) => Fitted(name, Theme.BodySize).Sized(0, 30).Growing();

    /// <summary>
    /// The colour goes both to the box and to the widget, so that the row looks the same before and
    /// after the widget first colours it.
    /// </summary>
    static T Row<T>(string name, T widget, params IEnumerable<SceneObject> children) where T : MenuWidget =>
        Boxed(Ui.Box(name, RowColor, 12, children), widget, RowColor).AsRow(padX: 16).Sized(0, RowHeight);

    /// <summary>
    /// The regular and disabled colours are the same, so a disabled widget of this kind does not
    /// look different from an idle one.
    /// </summary>
    static T Boxed<T>(Image face, T widget, Color color) where T : MenuWidget
    {
        (widget.regularColor, widget.highlightColor, widget.disabledColor) = (color, Lit, color);
        return face.Owner.Add(widget);
    }

    /// <summary>
    /// For faces that are pictures of an outline. Here the disabled colour is a quieter one, so
    /// that state can be told from the regular one, unlike in Boxed.
    /// </summary>
    static T Framed<T>(Image face, T widget) where T : MenuWidget
    {
        (widget.regularColor, widget.highlightColor, widget.disabledColor) = (Theme.Text, Gold, Theme.QuietText);
        return face.Owner.Add(widget);
    }
}
