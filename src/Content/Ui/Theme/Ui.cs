namespace BranchLine.Content;

/// <summary>The themed pieces that screens are written in. Each makes an object, and returns its main widget.</summary>
public static partial class Ui
{
    /// <summary>Puts any widget on an object of its own.</summary>
    public static T New<T>(string name, T widget, params IEnumerable<SceneObject> children) where T : Widget =>
        new SceneObject(name) { Components = widget is UiRect ? [] : [new UiRect()] }.Add(widget).Holding(children);

    public static Canvas Screen(string name, CanvasOrder order, params IEnumerable<SceneObject> children) =>
        New(name, new Canvas { SortOrder = (int)order }, children);

    /// <summary>A surface in the world, read by someone who looks along its object's forward axis.</summary>
    public static Canvas WorldScreen(string name, Vector2 size, float metresWide, params IEnumerable<SceneObject> children) =>
        New(name, new Canvas { SizeInWorld = size, MetresPerUnit = metresWide / size.X }, children);

    /// <summary>The dark glass that fills a machine's <see cref="WorldScreen"/>.</summary>
    public static Image Glass(float radius, params IEnumerable<SceneObject> children) =>
        Box("Glass", Theme.Well, radius, children).Filling().With(it => it.BottomColor = Theme.GlassGlow);

    /// <summary>Lies over something that is not on sale yet.</summary>
    public static Image Padlock(string words, float iconSize, float gap) => Box("Lock", Theme.Locked, 10,
            Icon("padlock", iconSize).Tinted(Theme.QuietText), Text(words, Theme.SmallSize, Theme.QuietText).Centred())
        .AsColumn(gap, align: Anchor.Centre).Filling();

    /// <summary>An unseen rectangle that fills its parent until it is placed otherwise.</summary>
    public static UiRect Group(string name, params IEnumerable<SceneObject> children) =>
        New(name, UiRect.Filling(), children);

    public static UiRect Row(string name, params IEnumerable<SceneObject> children) => New(name, new UiRect(), children).AsRow();

    public static UiRect Column(string name, params IEnumerable<SceneObject> children) =>
        New(name, new UiRect(), children).AsColumn();

    public static Image Box(string name, Color color, float radius = 0, params IEnumerable<SceneObject> children) =>
        New(name, new Image { Color = color, Radius = radius }, children);

    /// <summary>A panel that lies over the scene. Give it a size, or make it a row or a column to fit its children.</summary>
    public static Image Panel(string name, params IEnumerable<SceneObject> children) =>
        Box(name, Theme.Panel, Theme.Radius, children).With(it => (it.BorderWidth, it.BorderColor) = (1, Theme.PanelEdge));

    /// <summary>A solid panel with a brass edge, which stops clicks: a column that fits its children.</summary>
    public static Image Card(string name, params IEnumerable<SceneObject> children) => New(name, new Image
    {
        Color = Theme.Card, BottomColor = Palette.DarkGreen, Radius = 20, Shadow = 28,
        BorderWidth = 2, BorderColor = Theme.Accent, BlocksPointer = true,
    }, children).AsColumn(gap: 16, padX: 32, padY: 26);

    public static Label Text(string text, float size, Color color, bool bold = false) =>
        New("Text", new Label { Text = text, Size = size, Color = color, Bold = bold });

    public static Label Title(string text, float size = Theme.TitleSize) =>
        Text(text, size, Theme.Text, bold: true).Named("Title");

    /// <summary>Text that wraps at the width that it is given.</summary>
    public static Label Body(string text, float size = Theme.BodySize) =>
        Text(text, size, Theme.Text).With(it => it.Wraps = true);

    public static Image Picture(string name, Texture? texture, float width, float height) =>
        New(name, new Image { Texture = texture }).Sized(width, height);

    public static Image Icon(string name, float size = 28) => Picture("Icon", Icons.Get(name, size > 80 ? 256 : 128), size, size);

    /// <summary>A thin brass line across a column.</summary>
    public static Image Rule() => Box("Rule", Theme.Accent.Faded(0.45f)).Sized(0, 2);

    public static Image KeyCap(string key) =>
        Box("KeyCap", Palette.Cream, 6, Text(key, Theme.KeyCapSize, Theme.Ink, bold: true)).AsRow(padX: 8).Sized(0, 24);

    /// <summary>A track, with the brass <paramref name="fill"/> whose fill amount shows the progress.</summary>
    public static Image Bar(string name, float width, float height, out Image fill)
    {
        fill = New("Fill", new Image { Color = Theme.Accent, Radius = height, FillAmount = 0 }).Filling(3, 3);
        return Box(name, Theme.Well, height, fill).Sized(width, height)
            .With(it => (it.BorderWidth, it.BorderColor) = (1, Theme.PanelEdge));
    }

    /// <summary>
    /// A hidden card over a dimmed screen. While it is shown the pointer is free, and nothing behind it takes input.
    /// Its child "Card" is a column, 520 wide.
    /// </summary>
    public static Image Popup(string name, string title, params IEnumerable<SceneObject> children) =>
        Backdrop(name, Card("Card", [Title(title, 30).Centred(), Rule(), .. children]).Sized(520));

    /// <summary>The hidden, dimmed and modal screen behind a popup, for one that brings its own card.</summary>
    public static Image Backdrop(string name, params IEnumerable<SceneObject> children) =>
        New(name, new Image { Color = Theme.Backdrop, BlocksPointer = true }, children)
            .Filling(-2, -2).With(new PointerClaim { Modal = true }).With(new UiEntrance()).Hidden();
}
