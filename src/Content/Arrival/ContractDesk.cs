/*
 * Lets the player sign the contract on the forecourt stall. The constructor lays a canvas page on
 * the writing slope and joins two sources of events: the WorkDock, which brings the player to the
 * page and away again, and the SignatureHandler, which reports the stroke. Entering clears an
 * unfinished stroke, arriving unlocks the pad, drawing moves the pen, and a completed signature
 * presses the seal, sets IsSigned and leaves. The pad's isOnce is read throughout as the sign that
 * a signature is complete. Build places the fixed stall, and ShowSigned restores the signed look
 * without a visit.
 */
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>The stall on the forecourt where the player signs on as stationmaster.</summary>
public sealed class ContractDesk
{
    const string Terms = "The Branch Line Railway gives this station, with its dust, its draughts and its one good clock, " +
        "into the care of the undersigned, who promises to make it shine.\nDated ";

    /// <summary>
    /// Scales the canvas, making the page 0.448 by 0.424 metres, and also turns pad units into pen
    /// positions in Write, so the nib keeps to the ink at any scale.
    /// </summary>
    const float MetresPerUnit = 0.0008f;

    // From here a unit of the page is a pixel at 720p, and the page stands clear of the work bar.
    const float ReadingDistance = 0.5f;
    const float LookBelowCentre = 0.042f;

    const float SecondsToAdmire = 1.1f;
    const float SecondsOfScratch = 0.6f;

    static readonly Vector2 PageSize = new(560, 530);
    static readonly Vector3 PageReach = new(0.48f, 0.34f, 0.38f);
    static readonly Vector2 PadSize = new(400, 200);
    /// <summary>
    /// From the page's centre, in canvas units. The pad reaches from x = -246 to 154 on a page that
    /// ends at 280, which leaves room at the right for the seal.
    /// </summary>
    static readonly Vector2 PadCentre = new(-46, -143);
    static readonly Vector3 PenRest = new(0.17f, -0.08f, -0.002f);
    static readonly Color Ink = Color.Hex(0x24378C);
    static readonly Texture Flourish = new(400, 200, PaintFlourish);

    readonly WorkDock dock;
    readonly SignatureHandler pad;
    readonly SceneObject invitation, oldSignature, pen, seal;
    /// <summary>
    /// The game time before which no further scratch is played. It starts at zero, so the first
    /// stroke is heard at once.
    /// </summary>
    double nextScratch;

    public ContractDesk(SceneObject root)
    {
        var stall = StationPlan.Forecourt.ContractDesk.Mark(root, "ContractStall");
        var desk = stall.AddChild("ContractDesk", ContractModels.SlopeCentre);
        Place = desk.AddChild("ContractMarker", new(0, 0.32f, 0));
        // Only the leaning page answers the look: the vase and the notices beside it are not the contract.
        desk.Add(new BoxCollider { Size = PageReach, IsTrigger = true });
        // The half turn points the page's face, its -z side, at the player. The lean is positive
        // here but negative in the stall's model, because turning about y reverses the tilt.
        var page = desk.AddChild(new SceneObject("Page") { LocalEuler = new(ContractModels.Lean, 180, 0) });

        var terms = Ui.Body(Terms).Named("ContractText").Tinted(Palette.Iron).Centred();
        pad = Ui.Picture("SignaturePad", null, PadSize.X, PadSize.Y).Owner
            .Add(new SignatureHandler { contractText = terms, penColor = Ink, Interactable = false });
        invitation = Ui.Text("Sign here", 34, Palette.Oak.Shaded(0.8f)).Centred();
        oldSignature = Ui.Picture("OldSignature", Flourish, PadSize.X, PadSize.Y).Hidden();
        page.AddChild(Page(terms));

        pen = page.AddPart("Pen", ContractModels.Pen, PenRest);
        // At 0.0008 metres per unit this is 210 units right of the centre and about 169 below it,
        // beside the pad's right edge at 154.
        seal = page.AddChild(new SceneObject("Seal") { LocalPosition = new(0.168f, -0.135f, 0), Active = false });
        seal.Add(new MeshRenderer(ContractModels.Seal));

        // The offsets are given in the page's own axes and rotated into the desk's. The eye then
        // lies straight out from the leaning page, which is seen square on, with the gaze slightly
        // below its centre.
        var focus = page.LocalRotation.Rotate(new(0, -LookBelowCentre, 0));
        dock = new WorkDock(desk, "Sign the contract", focus + page.LocalRotation.Rotate(new(0, 0, -ReadingDistance)), focus,
            "Click, hold and sign in the box, in one stroke.");
        dock.Entered.Add(WipeUnfinishedStroke);
        // Unlocked on arrival, not on entry, so that no stroke can begin while the view is still
        // on its way.
        dock.Arrived.Add(() => pad.Interactable = true);
        dock.Left.Add(() => pad.Interactable = false);
        pad.Pressed.Add(Write);
        pad.Dragged.Add(Write);
        pad.Released.Add(() => pen.MoveLocalTo(PenRest, 0.4f));
        pad.completeAction.Add(PressSeal);
    }

    public SceneObject Place { get; }
    public bool IsSigned { get; private set; }

    public static void Build(Site site)
    {
        var spot = StationPlan.Forecourt.ContractDesk;
        site.PlaceSolid(ContractModels.Stall, spot.Position, spot.Yaw,
                solid: new(new(-0.87f, 0, -0.46f), new(0.87f, ContractModels.TableHeight, 0.5f)))
            .Solid(new(1.74f, 2.3f, 0.1f), spot.At(0, 1.15f, -0.42f), spot.Yaw);

        // Whoever jumps onto the table has the awning and its posts in the eye, so the room above it is closed too.
        var above = ContractModels.Stall.Bounds.Max.Y - ContractModels.TableHeight;
        // Covers the same ground as the table's solid: z = 0.02 with a depth of 0.96 gives -0.46
        // to 0.5.
        site.Barrier(new Spot(spot.At(0, ContractModels.TableHeight, 0.02f), spot.Yaw, new(1.74f, above, 0.96f)).Bounds);

        // The awning would leave the notices behind the table too dim to read.
        var underAwning = new Spot(spot.At(0, 0.85f, -0.26f), spot.Yaw, new(1.64f, 1.15f, 0.32f));
        site.Scenery.Add(new Room(underAwning.Bounds, new(1.5f, 1.44f, 1.36f)));
    }

    public void SetOpen(bool open) => dock.Dock.Enabled = open;

    /// <summary>The signature itself is not saved, so after a restart a flourish stands in for it.</summary>
    public void ShowSigned()
    {
        // A signature made in this session is still on the pad, so the flourish appears only when
        // the pad holds none; otherwise the two would overlap.
        oldSignature.Active = !pad.isOnce;
        invitation.Hide();
        seal.Show();
    }

    static void PaintFlourish(SKCanvas canvas) => canvas.Shape(
        "M50 130C130 90 120 20 90 45S140 140 80 145C130 130 150 90 160 100S160 140 185 110S195 140 220 105" +
        "C260 30 225 40 235 125C250 140 270 90 280 110S330 120 355 85C300 170 180 150 120 165", Ink, thickness: 4);

    Canvas Page(Label terms)
    {
        var box = Ui.Box("SignatureBox", Color.White, 8,
            Ui.Box("Line", Palette.Iron.Faded(0.5f)).Sized(PadSize.X - 50, 2).At(Anchor.Bottom, 0, 36),
            Ui.Text("Stationmaster", Theme.SmallSize, Palette.Iron).At(Anchor.Bottom, 0, 9),
            invitation, oldSignature, pad);
        (box.BorderWidth, box.BorderColor) = (2, Palette.Brass);
        var heading = Ui.Title("CONTRACT", 38).Tinted(Palette.TrainRed).Centred().With(it => it.Spacing = 0.16f);
        var frame = Ui.Box("Frame", Color.Clear, 4).Filling(12, 12);
        (frame.BorderWidth, frame.BorderColor) = (2, Palette.Green);
        return Ui.WorldScreen("Contract", PageSize, PageSize.X * MetresPerUnit, Ui.Box("Paper", Palette.Paper, 4,
            frame,
            Ui.Column("Words", Valley.TrainPicture(140), heading, Ui.Rule(), terms)
                .AsColumn(gap: 8).Sized(480).At(Anchor.Top, 0, -24),
            box.Sized(PadSize.X, PadSize.Y).At(Anchor.Centre, PadCentre.X, PadCentre.Y)).Filling());
    }

    /// <summary>
    /// Runs on every entry. Someone who left in mid-stroke finds an empty box and the invitation
    /// again, while a completed signature is kept.
    /// </summary>
    void WipeUnfinishedStroke()
    {
        if (pad.isOnce)
            return;
        pad.Clear();
        invitation.Show();
    }

    void Write(Vector2 point)
    {
        if (pad.isOnce)
            return;
        invitation.Hide();
        // The point runs from 0 to 1 across the pad, and the clamp keeps the pen on it when a drag
        // strays outside. Point (1, 1) becomes (0.5, 0.5), then (200, 100) from the pad's centre
        // and (154, -43) from the page's, which is 0.1232 and -0.0344 metres.
        var onPad = Vector2.Clamp(point, Vector2.Zero, Vector2.One) - new Vector2(0.5f);
        pen.LocalPosition = new((PadCentre + onPad * PadSize) * MetresPerUnit, PenRest.Z);

        var now = World.Current.Time.Now;
        // Dragging calls this again and again; the sound is held to one start per 0.6 seconds
        // while the pen still follows each call.
        if (now < nextScratch)
            return;
        nextScratch = now + SecondsOfScratch;
        SoundManager.instance?.PlayEffect(Sounds.PenScratch);
    }

    /// <summary>
    /// Closing the dock first prevents another visit, while the current one goes on until Leave.
    /// The seal shrinks from 2.5 times its size, and its sound and sparkles wait for the moment it
    /// lands.
    /// </summary>
    void PressSeal()
    {
        SetOpen(false);
        dock.HowToPlay.Text = "Signed!";
        seal.Show();
        seal.LocalScale = new(2.5f);
        seal.ScaleTo(Vector3.One, 0.2f).Eased(Ease.InQuad).Then(() =>
        {
            SoundManager.instance?.PlayEffect(Sounds.LabelStick);
            Sparkles.ShowAt(seal.PointToWorld(new(0, 0, -0.05f)), 0.2f);
        });
        // Leaves time to look at the seal. IsSigned is set before Leave, so whatever reacts to the
        // leaving already sees the contract as signed.
        pad.CallLater(SecondsToAdmire, () =>
        {
            IsSigned = true;
            dock.Leave();
        });
    }
}
