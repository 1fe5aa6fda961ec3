namespace BranchLine.Content;

/// <summary>The table of controls.</summary>
static class HelpPopup
{
    const float KeysWidth = 250;
    const float PadWidth = 230;

    static readonly (string Action, string[] Keys, string Pad)[] Controls =
    [
        ("Move, look", ["W", "A", "S", "D", "Mouse"], "Sticks"),
        ("Run, crouch, jump", ["Shift", "C", "Space"], "Left trigger, stick click, A"),
        ("Use, put down, place", ["Left click", "E"], "X"),
        ("Examine, zoom", ["Right button"], "Right trigger"),
        ("Tool wheel, take a tool", ["Tab", "1 to 8"], "Y"),
        ("Turn what you are placing", ["Q", "E"], "Shoulders"),
        ("Leave, close; else settings", ["Esc"], "B; Start"),
        ("Look sensitivity and inversion", ["M"], "Back"),
        ("Put in inventory (showroom)", ["R"], "D-pad up"),
        ("Help, skip a task, confirm", ["H", "K", "Enter"], "D-pad left, right; A"),
        ("Full screen", ["F11"], ""),
    ];

    public static SceneObject AddTo(SceneObject hud)
    {
        var close = Ui.MainButton("HelpClose", "Close", null, Key.Escape, Key.H, Key.PadB, Key.PadLeft);
        var heading = Line(Color.Clear, Heading("Action"), [Heading("Keyboard and mouse")], Heading("Gamepad"));
        var lines = Controls.Select((control, i) => Line(
            Theme.Well.Faded(i % 2 == 0 ? 0.5f : 0),
            Ui.Text(control.Action, Theme.SmallSize, Theme.Text),
            control.Keys.Select(key => Ui.KeyCap(key).Owner),
            Ui.Text(control.Pad, Theme.SmallSize, Theme.QuietText)));
        var card = Ui.Card("Card",
            Ui.Row("Heading", Ui.Title("Controls", 30).Growing(), close),
            Ui.Rule(),
            Ui.Column("Table", [heading, .. lines]).AsColumn(gap: 0));

        SceneObject popup = Ui.Backdrop("Help", card.AsColumn(gap: 12, padX: 28, padY: 22).Sized(860));
        close.OnClick.Add(popup.Hide);
        hud.AddChild(Ui.Screen("HelpScreen", CanvasOrder.Menu, popup));
        return popup;
    }

    static Label Heading(string text) => Ui.Text(text, Theme.SmallSize, Theme.Accent, bold: true);

    static SceneObject Line(Color stripe, Label action, IEnumerable<SceneObject> keys, Label pad) =>
        Ui.Box("Line", stripe, 8,
                action.Growing(),
                Ui.Row("Keys", keys).AsRow(gap: 6, align: Anchor.Left).Sized(KeysWidth),
                pad.Sized(PadWidth))
            .AsRow(padX: 12).Sized(0, 36);
}
