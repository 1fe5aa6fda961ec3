namespace BranchLine.Content;

/// <summary>What a chore shows under the cash while its tool is out: a count, and a bar for the state of the tool.</summary>
sealed class ChorePanel
{
    const float Width = 270;

    public ChorePanel(SceneObject parent, string name, string icon, string barCaption, Color barColor)
    {
        Counter = Ui.Panel($"{name}Counter", Count).AsColumn(padX: 16, padY: 6).Sized(Width).Hidden();
        (Bar, Fill) = Gauge($"{name}Bar", icon, barCaption, barColor);
        var column = Ui.Column("Panels", Bar, Counter).AsColumn(gap: 6).Sized(Width)
            .At(Anchor.TopRight, -Theme.Margin, -Theme.BelowCash).With(new GivesWayToPopups()).With(new KeptClear());
        parent.AddChild(Ui.Screen($"{name}Screen", CanvasOrder.Hud, column));
    }

    public Label Count { get; } = Ui.Text("", Theme.SmallSize, Theme.Text, bold: true).Centred();
    public Image Counter { get; }
    public Image Bar { get; }
    public Image Fill { get; }

    /// <summary>A hidden panel with an icon and a captioned bar.</summary>
    public static (Image Panel, Image Fill) Gauge(string name, string icon, string caption, Color color)
    {
        var track = Ui.Bar("Track", 0, 20, out var fill);
        var reading = Ui.Column("Reading", Ui.Text(caption, Theme.SmallSize, Theme.Text), track).AsColumn(gap: 4).Growing();
        return (Ui.Panel(name, Ui.Icon(icon, 46), reading).AsRow(padX: 14).Sized(Width, 70).Hidden(), fill.Tinted(color));
    }
}
