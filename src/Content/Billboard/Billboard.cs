/*
 * Sets up the station's name board and the screen for editing its name. The constructor letters
 * the site, hangs the editor on a hidden close-up camera, and gives labels, field and camera to
 * Board. Activating Place leads to BeginEditing; typing and confirming then go to Board, and
 * cancelling to AbandonEditing. Build and AddLettering are separate: one places the model and its
 * solid shapes, the other adds lettering with the saved name and no editor.
 */
namespace BranchLine.Content;

/// <summary>The name board on the forecourt, with the close-up in which it is lettered.</summary>
public sealed class Billboard
{
    const int LongestName = 32;
    const float Reach = 4.5f;

    /// <summary>
    /// Must keep the two-to-one shape of BillboardModel.BoardSize, since WorldScreen is given only
    /// the board's width.
    /// </summary>
    static readonly Vector2 LetteringSize = new(800, 400);

    readonly BoxCollider handle;

    public Billboard(SceneObject root, PlayerRig player)
    {
        var site = StationPlan.Forecourt.Billboard.Mark(root, "BillboardSite");
        var (name, station) = Letter(site, "");

        // Stands in front of the board and looks back at it. It is hidden before KeepsOutOfShot is
        // added, because that component hides the player as soon as it is enabled.
        var closeUp = site.AddChild("BillboardCamera", new(0, 1.45f, 3.7f), yaw: 180);
        closeUp.Hide();
        closeUp.Add(new KeepsOutOfShot(player));
        // Has to be set before Editor is called, which reads Board.inputField and connects the
        // field and buttons to Board's methods.
        Board = site.Add(new BillboardName
        {
            billboardCamera = closeUp.Add(new Camera { Priority = 10 }),
            editableText = [name],
            staticText = [station],
            target = [name],
            inputField = Ui.TextField("StationNameField").Growing().With(it => it.MaxLength = LongestName),
        });
        closeUp.AddChild(Editor());

        Place = site.AddChild("Billboard", BillboardModel.BoardCentre);
        handle = Place.Add(new BoxCollider { Size = new(BillboardModel.BoardSize, 0.3f), IsTrigger = true });
        Place.Activatable("Name the station", BeginEditing).interactionDistance = Reach;
    }

    public BillboardName Board { get; }
    public SceneObject Place { get; }

    /// <summary>Stands the board itself in the scenery.</summary>
    public static void Build(Site site)
    {
        var spot = StationPlan.Forecourt.Billboard;
        // The first solid covers the board up to 3 metres; the second, 1 metre high and thicker,
        // covers the brick trough at its foot.
        site.Place(BillboardModel.Frame, spot.Position, spot.Yaw).Solid(new(3.7f, 3, 0.2f), spot.At(0, 1.5f, 0), spot.Yaw)
            .Solid(new(3.7f, 1, 0.6f), spot.At(0, 0.5f, 0), spot.Yaw);
    }

    /// <summary>The lettering alone, for a backdrop, with the name that the station's board bears.</summary>
    public static void AddLettering(SceneObject root)
    {
        var (name, _) = Letter(StationPlan.Forecourt.Billboard.Mark(root, "BillboardSite"), "");
        name.Owner.Add(new SavedName(name));
    }

    public void SetEditable(bool editable) => handle.Enabled = editable;

    static (Label Name, Label Station) Letter(SceneObject site, string text)
    {
        // A name may have 32 characters, so it wraps and shrinks to stay within 720 by 130.
        var name = Lettering(text, 104, Palette.TrainRed).Sized(720, 130);
        var station = Lettering("Station", 60, Palette.DarkGreen);
        (name.Wraps, name.ShrinksToFit, name.OutlineColor) = (true, true, Palette.Paper);
        var welcome = Lettering("WELCOME TO", 34, Palette.DarkGreen).With(it => it.Spacing = 0.2f);
        site.AddChild("Lettering", BillboardModel.BoardCentre, yaw: 180).AddChild(Ui.WorldScreen(
            "BillboardFace", LetteringSize, BillboardModel.BoardSize.X,
            Ui.Column("Lines", welcome, name.Named("StationName"), station).AsColumn(gap: 0).At(Anchor.Top, 0, -36)));
        return (name, station);
    }

    static Label Lettering(string text, float size, Color color) => Ui.Text(text, size, color, bold: true).Centred();

    Canvas Editor()
    {
        var field = Board.inputField;
        field.OnChanged.Add(Board.EditingName);
        field.OnSubmitted.Add(Board.EditingComplete);
        field.OnCancelled.Add(AbandonEditing);
        var card = Ui.Card("Card",
            Ui.Text("Type the station's name", Theme.BodySize, Theme.Text, bold: true),
            Ui.Row("Entry",
                field,
                Ui.MainButton("ConfirmName", "Done", null, Key.Enter, Key.PadA).Calling(Board.EditingComplete),
                Ui.Button("CancelName", "Later", null, Key.Escape, Key.PadB).Calling(AbandonEditing)));
        card.AsColumn(gap: 8, padX: 22, padY: 16).Sized(760).At(Anchor.Bottom, 0, Theme.BannerRoom.Y + Theme.Margin);
        return Ui.Screen("NameEditor", CanvasOrder.Popup, Ui.Group("Editing", card).With(new PointerClaim { Modal = true }));
    }

    /// <summary>
    /// A name already chosen is offered as it reads on the board, ready to amend.
    /// </summary>
    void BeginEditing()
    {
        Board.ActivateBillboard();
        // The stand-in name is not worth rubbing out letter by letter.
        Board.inputField.Text = Board.StationName == BillboardName.DefaultName ? "" : Board.editableText[0].Text;
        Board.inputField.Focus();
    }

    /// <summary>
    /// Typing has already reached Board through EditingName, so Board is set up again before the
    /// close-up goes. Hiding the camera's owner also hides the editor, its child, and brings the
    /// player back through KeepsOutOfShot.
    /// </summary>
    void AbandonEditing()
    {
        Board.Initilize();
        Board.billboardCamera.Owner.Hide();
    }

    /// <summary>
    /// Reads the name once, on creation, so a later change does not reach lettering that already
    /// stands.
    /// </summary>
    sealed class SavedName(Label label) : Component
    {
        protected override void OnCreated() => label.Text = BillboardName.SavedName(World.DataFolder);
    }

    /// <summary>The player stands between the close-up camera and the board.</summary>
    sealed class KeepsOutOfShot(PlayerRig player) : Component
    {
        protected override void OnEnabled() => player.SetVisible(false);

        protected override void OnDisabled() => player.SetVisible(true);
    }
}
