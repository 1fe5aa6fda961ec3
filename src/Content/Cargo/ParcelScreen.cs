/*
 * Lays out the parcel page and puts it on the monitor's canvas, behind which the crest shows while
 * the page is hidden. It only holds the parts: whoever runs the scan fills in Weight, shows the
 * page and picks the marks. The labels and marks are made by initialisers, which run before the
 * constructors that arrange them.
 */
namespace BranchLine.Content;

/// <summary>The scanner's monitor: a parcel's weight and its three needs, or the railway's crest between customers.</summary>
sealed class ParcelScreen
{
    static readonly Vector2 Size = new(720, 420);

    public ParcelScreen()
    {
        var scales = Ui.Well("Weight", Ui.Text("WEIGHT", 26, Theme.QuietText, bold: true).Centred(), Weight)
            .AsColumn(gap: 6, align: Anchor.Centre).Sized(220, 310).At(Anchor.BottomLeft, 20, 20);
        // Three rows of 96 with two gaps of 11 make 310, the height of the weight's well beside
        // them.
        var needs = Ui.Column("Needs", Fragile.Row, Care.Row, Dry.Row)
            .AsColumn(gap: 11).Sized(445).At(Anchor.BottomRight, -20, 20);
        Page = Ui.Box("ParcelPage", Palette.DarkGreen, 6, MachineScreen.Heading("PARCEL SCAN", Size.X, 70), scales, needs)
            .Filling().Hidden();
        Canvas = MachineScreen.Create("ParcelScreen", Size, CargoFittings.ParcelScreenSize.X, "Waiting for a parcel", Page);
    }

    public Canvas Canvas { get; }
    public SceneObject Page { get; }
    public Label Weight { get; } = Ui.Text("", 62, Palette.Done, bold: true).Centred().Named("WeightText");
    /// <summary>
    /// The numbers are places in HandlingLabel.All, and must follow it if its order changes. The
    /// rows on the screen have an order of their own.
    /// </summary>
    public Need Dry { get; } = new(HandlingLabel.All[0]);
    public Need Fragile { get; } = new(HandlingLabel.All[1]);
    public Need Care { get; } = new(HandlingLabel.All[2]);

    /// <summary>A row with three marks, of which one is shown.</summary>
    public sealed class Need
    {
        public Need(HandlingLabel label) => Row = Ui.Box(label.Words, Theme.Card, 10,
                Ui.Picture("Label", label.Picture, 76, 76), Ui.Title(label.Words, 27).Growing(), Unknown, Yes, No)
            .AsRow(gap: 12, padX: 10).Sized(0, 96);

        public SceneObject Row { get; }
        public SceneObject Unknown { get; } = Mark("?", Theme.Well, Theme.Text);
        public SceneObject Yes { get; } = Mark("YES", Palette.Done, Theme.Ink);
        public SceneObject No { get; } = Mark("NO", Theme.Well, Theme.QuietText);

        /// <summary>
        /// Starts hidden, so a row shows no mark until one is turned on, and the last one must be
        /// turned off again.
        /// </summary>
        static Image Mark(string word, Color ground, Color ink) =>
            Ui.Box(word, ground, 10, Ui.Text(word, 30, ink, bold: true)).AsRow().Sized(88, 60).Hidden();
    }
}
