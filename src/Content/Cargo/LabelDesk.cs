/*
 * Joins a mat, a monitor with three label buttons and a camera dock into one work place. Putting a
 * scanned parcel that wants labels on the mat opens the dock, and entering the dock shows the page
 * of buttons. A click goes to the counter's SelectSticker, and its LabelApplied event comes back
 * here to refresh the words, the dock and the sparkles. The constructor only builds the parts, and
 * Connect must be called once the counter exists.
 */
namespace BranchLine.Content;

/// <summary>The desk where a scanned parcel gets its labels. Its mat takes any parcel at any time.</summary>
public sealed class LabelDesk
{
    static readonly Vector2 ScreenSize = new(660, 312);
    static readonly Vector3 Eye = new(0, 1.8f, 1.32f);
    static readonly Vector3 Focus = new(0, 1.17f, -0.27f);

    /// <summary>Where the labels wait, out of sight inside the monitor.</summary>
    static readonly Vector3 LabelRest = new(0, 0.6f, 0.2f);

    const string Waiting = "Put a scanned parcel below";

    readonly SceneObject desk;
    readonly Label resting = MachineScreen.Resting(Waiting);

    internal LabelDesk(SceneObject root)
    {
        desk = StationPlan.Cargo.LabelDesk.Mark(root, "LabelDesk");
        // Parcel takes the mat's first child for the parcel, so nothing else may be put in front
        // of it there.
        Mat = CargoTemplates.Rest("LabelMat", CargoTemplates.ParcelName, "Put it on the label desk", CargoFittings.LabelMat,
            new(1.5f, 1, 0.5f));
        desk.AddChild(Mat.Owner);

        // The feed is placed so that the middle label comes down on the middle of the parcel's top.
        var parcelTop = CargoFittings.LabelMat + Vector3.UnitY * (ParcelModels.Size.Y + 0.002f);
        var feed = desk.AddChild("LabelFeed", parcelTop - CargoController.LabelLandings[1] * HandlingLabel.FeedScale);
        feed.LocalScale = new(HandlingLabel.FeedScale);
        // Labels and Buttons are both built from HandlingLabel.All, so one index means the same
        // label in both, in CargoController.LabelLandings and in SelectSticker. A change of order
        // must be made in all of them.
        Labels = [.. HandlingLabel.All.Select(label => feed.AddPart(label.Name, label.InFlight, LabelRest))];

        Buttons = [.. HandlingLabel.All.Select(NewButton)];
        var page = Ui.Box("LabelPage", Palette.DarkGreen, 6, MachineScreen.Heading("LABELS FOR THIS PARCEL", ScreenSize.X, 54),
            Ui.Row("Buttons", Buttons.Select(button => button.Owner)).AsRow(gap: 18).At(Anchor.Bottom, 0, 16)).Filling().Hidden();
        Screen = MachineScreen.Create("LabelScreen", ScreenSize, CargoFittings.LabelScreenSize.X, resting, page);
        desk.AddChild("Monitor", CargoFittings.LabelScreen, yaw: 180).AddChild(Screen);

        var machine = desk.AddChild("LabelMachine", CargoFittings.LabelScreen);
        machine.Add(new BoxCollider { Size = new(CargoFittings.LabelScreenSize, 0.1f) });
        // Eye and Focus are given relative to the desk, and the machine's own position is taken
        // off because the dock hangs on the machine.
        Dock = new WorkDock(machine, "Stick labels on", Eye - machine.LocalPosition, Focus - machine.LocalPosition,
            "Click each label that is lit.");
        Dock.Entered.Add(page.Owner.Show);
        Dock.Left.Add(page.Owner.Hide);
    }

    public DravPutBackScript Mat { get; }
    public WorkDock Dock { get; }
    public Canvas Screen { get; }
    public Button[] Buttons { get; }
    public SceneObject[] Labels { get; }

    /// <summary>The parcel on the mat.</summary>
    public CargoItem? Parcel => Mat.Owner.Children is [var parcel, ..] ? parcel.Get<CargoItem>() : null;

    /// <summary>How far from the middle of a parcel that label lands, in metres.</summary>
    internal static float AcrossParcel(int label) =>
        (CargoController.LabelLandings[label] - CargoController.LabelLandings[1]).X * HandlingLabel.FeedScale;

    /// <summary>
    /// False for an empty mat as well, since the pattern does not match null. A parcel must be
    /// scanned and have a randomIndex above zero.
    /// </summary>
    bool HasWork => Parcel is { isScanned: true, randomIndex: > 0 };

    /// <summary>What the idle screen says of the parcel on the mat.</summary>
    string RestingWords => Parcel switch
    {
        null => Waiting,
        { isScanned: false } => "Scan this parcel first",
        { randomIndex: <= 0 } => "Labelled: shelve it",
        _ => "Stick its labels on",
    };

    internal void Connect(CargoController counter)
    {
        // Each pass has its own index, so each handler keeps the number of its own button.
        foreach (var (index, button) in Buttons.Index())
        {
            button.OnClick.Add(() => counter.SelectSticker(index));
            button.OnClick.Add(() => SoundManager.instance?.PlayEffect(Sounds.ComputerClick));
        }

        Dock.Dock.Enabled = false;
        // Lifting the parcel shuts the dock and brings back the idle words, so the desk cannot be
        // worked while the mat is empty.
        Mat.CallActionOnPick.Add(() => (Dock.Dock.Enabled, resting.Text) = (false, Waiting));
        Mat.CallActionOnPlace.Add(() =>
        {
            resting.Text = RestingWords;
            // This assigns and then tests the result: the dock is opened or shut to match the
            // parcel, and entered at once only if there are labels to stick. It must be enabled
            // before it is entered.
            if (Dock.Dock.Enabled = HasWork)
                Dock.Enter();
        });
        // Everything is judged by randomIndex as it stands when the event is raised. At 1 the dock
        // stays enabled and the words still ask for labels; at 0 the dock is disabled, the words
        // send the parcel to the shelf, and it sparkles.
        counter.LabelApplied.Add(_ =>
        {
            SoundManager.instance?.PlayEffect(Sounds.LabelStick);
            resting.Text = RestingWords;
            Dock.Dock.Enabled = HasWork;
            if (Parcel is { randomIndex: <= 0 } finished)
                Sparkles.ShowAt(finished.Owner.Position + Vector3.UnitY * ParcelModels.Size.Y, 0.4f);
        });
    }

    static Button NewButton(HandlingLabel label, int index)
    {
        var ring = Ui.New("Highlight", new Image { Color = Color.Clear, Radius = 14, BorderWidth = 6, BorderColor = Glows.Gold })
            .Filling(-9, -9).Hidden();
        var picture = Ui.Picture("Label", label.Picture, 168, 168).At(Anchor.Top, 0, -12).Holding(ring);
        // The words sit inside the ring, which starts hidden, so showing or hiding the ring does
        // the same to them.
        ring.Holding(Ui.Title("Stick on", 26).Centred().At(Anchor.Bottom, 0, -34));
        return Ui.Clickable(Ui.Box($"Label{index}", Theme.Button, 14, picture)).Sized(194, 228);
    }
}
