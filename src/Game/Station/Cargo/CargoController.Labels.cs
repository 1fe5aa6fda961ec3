/*
 * Carries a label from the machine to the scanned parcel when its button is pressed. setSticker
 * enables the buttons that the parcel needs; SelectSticker locks the screen and chains three
 * moves, out, across and down; Stick then shows the parcel's own icon and unlocks the screen. The
 * parcel's randomIndex counts down with each label, and at zero the player is undocked and the
 * shelf's drop zone opens. Buttons, label objects and landings share one index.
 */
namespace BranchLine.Game;

// The label machine. Labels are numbered: 0 keep dry, 1 fragile, 2 handle with care.
public sealed partial class CargoController
{
    /// <summary>Where each label comes down, in the space of the labels' parent.</summary>
    public static readonly IReadOnlyList<Vector3> LabelLandings =
        [new(0.443f, -1.73f, 3.655f), new(-0.2f, -1.73f, 3.655f), new(-0.85f, -1.73f, 3.655f)];

    const float LabelHoverHeight = -0.74f;
    const float LabelMoveSeconds = 0.2f;

    static readonly Vector3 LabelOutlet = new(0, 0, 0.48f);
    static readonly Vector3 LabelFlat = new(90, 0, 0);

    public required Canvas stickerScreen;

    /// <summary>The first child of each one's first child is its highlight.</summary>
    public required Button[] stickerButtons;

    public required SceneObject[] stickerObject;

    public bool IsLabelInFlight => !stickerScreen.TakesInput;

    /// <summary>Raised with the label's number when it has landed on the parcel.</summary>
    public SceneEvent<int> LabelApplied { get; } = [];

    public void SelectSticker(int index)
    {
        // Refuses a press before the scan, during another label's flight, or for a label that is
        // not needed or already used.
        if (objectAtCargo is not { isScanned: true } parcel || IsLabelInFlight || !stickerButtons[index].Interactable)
            return;
        // Stick gives the screen back, but the button stays off until setSticker or
        // ShowBlankScreen sets it again, so a label is not used twice.
        stickerScreen.TakesInput = stickerButtons[index].Interactable = false;
        HighlightOf(index).Hide();
        parcel.randomIndex--;

        var (label, landing) = (stickerObject[index], LabelLandings[index]);
        // Taken before the first move, because the same object returns here after landing and
        // serves the next parcel.
        var rest = label.LocalPosition;
        label.MoveLocalTo(LabelOutlet, LabelMoveSeconds).Then(FlyOver);

        void FlyOver()
        {
            label.RotateLocalTo(LabelFlat, LabelMoveSeconds);
            // Label 1 hovers at (-0.2, -0.74, 3.655), then ComeDown lowers it by 0.99 to its
            // landing.
            label.MoveLocalTo(landing with { Y = LabelHoverHeight }, LabelMoveSeconds).Then(ComeDown);
        }

        void ComeDown() => label.MoveLocalTo(landing, LabelMoveSeconds).Then(() =>
        {
            (label.LocalPosition, label.LocalRotation) = (rest, Quaternion.Identity);
            Stick(parcel, index);
        });
    }

    void Stick(CargoItem parcel, int index)
    {
        (index switch { 0 => parcel.keepDryIcon, 1 => parcel.fragileIcon, _ => parcel.handleWithCareIcon })?.Show();
        if (parcel.randomIndex <= 0)
        {
            DravInteractionManagerScript.Instance?.UnDockPlayer(smoothDock: true);
            OfferDropZone(true);
        }

        // Unlocked before the event, so that listeners find IsLabelInFlight false.
        stickerScreen.TakesInput = true;
        LabelApplied.Invoke(index);
    }

    void setSticker(CargoItem parcel)
    {
        // The order must follow the label numbers, since the position picks the button.
        foreach (var (index, needed) in new[] { parcel.MustStayDry, parcel.IsFragile, parcel.NeedsCare }.Index())
        {
            stickerButtons[index].Interactable = needed;
            if (needed)
                HighlightOf(index).Show();
        }
    }

    SceneObject HighlightOf(int index) => stickerButtons[index].Owner.Children[0].Children[0];
}
