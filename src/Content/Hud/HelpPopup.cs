/*
 * Lays out the help popup as two tables side by side, built from the two lists of controls. AddTo
 * puts it on a screen of its own at the menu level and returns it, so that the caller can show it;
 * its close button hides it again. Table turns each control into a striped line, with a key cap
 * for each name.
 */
namespace BranchLine.Content;

/// <summary>The table of controls, for the keyboard and the gamepad side by side.</summary>
static class HelpPopup
{
    /// <summary>
    /// Fixed widths for the two right-hand columns. Headings and controls pass through the same
    /// Line method, so they stay aligned however many caps a line holds.
    /// </summary>
    const float KeysWidth = 146;
    const float PadWidth = 104;

    /// <summary>
    /// These are words for display only and bind nothing, so a changed key must be changed here as
    /// well.
    /// </summary>
    static readonly Control[] Playing =
    [
        new("Walk", ["W", "A", "S", "D"], ["Left stick"]),
        new("Look", ["Mouse"], ["Right stick"]),
        new("Run", ["Shift"], ["LT"]),
        new("Crouch", ["C"], ["Stick click"]),
        new("Jump", ["Space"], ["A"]),
        new("Use, put down", ["Click", "E"], ["X"]),
        new("Examine, zoom", ["Right click"], ["RT"]),
        new("Turn furniture", ["Q", "E"], ["LB", "RB"]),
        new("Put in pocket", ["R"], ["D-pad ↑"]),
    ];

    static readonly Control[] Menus =
    [
        new("Tools", ["Tab", "1 to 8"], ["Y"]),
        new("Point at a machine", ["Mouse"], ["Left stick"]),
        new("Confirm", ["Click", "Enter"], ["A"]),
        new("Leave, close", ["Esc"], ["B"]),
        new("Settings", ["Esc"], ["Start"]),
        new("Look and controls", ["M"], ["Back"]),
        new("Help", ["H"], ["D-pad ←"]),
        new("Skip a task", ["K"], ["D-pad →"]),
        new("Full screen", ["F11"], []),
    ];

    public static SceneObject AddTo(SceneObject hud)
    {
        // H and the pad's left button also belong to the help button in StationHud, so the same
        // key opens the popup and closes it.
        var close = Ui.MainButton("HelpClose", "Close", null, Key.Escape, Key.H, Key.PadB, Key.PadLeft);
        var card = Ui.Card("Card",
            Ui.Row("Heading", Ui.Title("Help", 30).Growing(), close),
            Ui.Rule(),
            Ui.Row("Tables", Table("About the station", Playing), Table("Menus and machines", Menus)).AsRow(gap: 24));

        SceneObject popup = Ui.Backdrop("Help", card.AsColumn(gap: 12, padX: 28, padY: 22).Sized(1060));
        close.OnClick.Add(popup.Hide);
        hud.AddChild(Ui.Screen("HelpScreen", CanvasOrder.Menu, popup));
        return popup;
    }

    static UiRect Table(string title, Control[] controls)
    {
        var heading = Line(Color.Clear, Ui.Text(title, Theme.SmallSize, Theme.Accent, bold: true),
            [Ui.Text("Keys", Theme.SmallSize, Theme.QuietText)], [Ui.Text("Gamepad", Theme.SmallSize, Theme.QuietText)]);
        var lines = controls.Select((control, i) => Line(Theme.Well.Faded(i % 2 == 0 ? 0.5f : 0),
            Ui.Text(control.Action, Theme.SmallSize, Theme.Text), Caps(control.Keys), Caps(control.Pad)));
        return Ui.Column("Table", [heading, .. lines]).AsColumn(gap: 0).Growing();
    }

    /// <summary>
    /// An empty list gives no caps, as for full screen on the gamepad; the column keeps its width
    /// all the same.
    /// </summary>
    static IEnumerable<SceneObject> Caps(string[] keys) => keys.Select(key => Ui.KeyCap(key).Owner);

    static SceneObject Line(Color stripe, Label action, IEnumerable<SceneObject> keys, IEnumerable<SceneObject> pad) =>
        Ui.Box("Line", stripe, 8,
                action.Growing(),
                Ui.Row("Keys", keys).AsRow(gap: 4, align: Anchor.Left).Sized(KeysWidth),
                Ui.Row("Pad", pad).AsRow(gap: 4, align: Anchor.Left).Sized(PadWidth))
            .AsRow(padX: 12).Sized(0, 38);

    sealed record Control(string Action, string[] Keys, string[] Pad);
}
