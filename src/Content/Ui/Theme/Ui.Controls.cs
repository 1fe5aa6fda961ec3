namespace BranchLine.Content;

public static partial class Ui
{
    /// <summary>A green button that fits its icon and text. The first of its keys is shown on a key cap.</summary>
    public static Button Button(string name, string text, string? icon = null, params Key[] keys) =>
        Button(name, Theme.Button, Theme.Text, text, icon, keys);

    /// <summary>The brass button for what the player most likely wants. It has the selection at first.</summary>
    public static Button MainButton(string name, string text, string? icon = null, params Key[] keys) =>
        Button(name, Theme.Accent, Theme.Ink, text, icon, keys).With(it => it.SelectedAtFirst = true);

    /// <summary>A small dark button for the edge of the screen: a key cap and what the key does.</summary>
    public static Button KeyButton(string name, string text, params Key[] keys) =>
        Clickable(Panel(name, KeyCap(keys), Text(text, Theme.SmallSize, Theme.Text)), keys)
            .AsRow(gap: 8, padX: 10).Sized(0, 40).With(it => it.Navigable = false);

    /// <summary>Makes a button of anything.</summary>
    public static Button Clickable(Widget face, params Key[] keys) => face.Owner.Add(new Button { Shortcuts = keys });

    /// <summary>A window, which needs a size, on a column of children.</summary>
    public static ScrollView Scroll(string name, params IEnumerable<SceneObject> children)
    {
        var content = Column("Content", children).AsColumn(gap: 8, padX: 10, padY: 6).At(Anchor.Top);
        (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        return New(name, new ScrollView { Content = content, ThumbColor = Theme.Accent }, content);
    }

    public static TextField TextField(string name, float width = 0)
    {
        var label = Text("", 24, Theme.Text).Filling(14, 4).With(it => it.ShrinksToFit = true);
        return Well(name, label).Sized(width, 52).Owner.Add(new TextField { Label = label });
    }

    /// <summary>A place sunk into a panel.</summary>
    public static Image Well(string name, params IEnumerable<SceneObject> children) => New(name,
        new Image { Color = Theme.Well, Radius = 8, BorderWidth = 2, BorderColor = Theme.Accent.Faded(0.6f) }, children);

    /// <summary>Names the first of these keys, or the first gamepad button among them while the gamepad is in use.</summary>
    public static Image KeyCap(params Key[] keys)
    {
        var cap = KeyCap(KeyName(keys[0]));
        var label = cap.Owner.GetInTree<Label>()!;
        // What Enter alone works is the selected button, and on the gamepad that is A's.
        var onPad = keys.FirstOrDefault(key => key >= Key.PadA, keys[0] == Key.Enter ? Key.PadA : keys[0]);
        return cap.With(new DeviceWatcher(gamepad => label.Text = KeyName(gamepad ? onPad : keys[0])));
    }

    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.MouseLeft => "Click",
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadRightTrigger => "RT",
        Key.PadUp => "↑",
        Key.PadDown => "↓",
        Key.PadLeft => "←",
        Key.PadRight => "→",
        >= Key.PadA => key.ToString()["Pad".Length..],
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => key.ToString(),
    };

    static Button Button(string name, Color color, Color ink, string text, string? icon, Key[] keys)
    {
        var face = New(name, new Image
        {
            Color = color.Shaded(1.08f), BottomColor = color.Shaded(0.9f), Radius = 12,
            BorderWidth = 1.5f, BorderColor = Theme.ButtonEdge,
        });
        if (icon is not null)
            face.Holding(Icon(icon, 24).Tinted(ink));
        if (text != "")
            face.Holding(Text(text, Theme.BodySize, ink, bold: true));
        if (keys.Length > 0)
            face.Holding(KeyCap(keys));
        return Clickable(face, keys).AsRow(gap: 10, padX: text == "" ? 12 : 20).Sized(0, Theme.ButtonHeight);
    }
}
