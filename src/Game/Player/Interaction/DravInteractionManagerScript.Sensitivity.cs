/*
 * Drives the camera's field of view and the look sensitivity for zooming and targeting. Zoom
 * changes the sensitivity only as a zoom starts or ends, but blends the field of view on each
 * call. EaseSensitivity carries out the smooth returns that restorePreviousMouseSensitivity asks
 * for. The slowed values derive from startingMouseSensitivity, so rememberStartingMouseSensitivity
 * must run before refreshAlternateMouseSensitivities.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

// The zoom, and the slower look that goes with it and with a targeted object.
public sealed partial class DravInteractionManagerScript
{
    public float zoomedFOV = 24;
    public float cameraZoomFOVChangePerSecond = 6;
    public float zoomedMouseSensitivityMultiplier = 0.5f;

    public bool slowMouseOnInteractableObjectHighlight = true;
    public float highlightedMouseSensitivityMultiplier = 0.5f;

    /// <summary>Units of sensitivity a second.</summary>
    public float smoothMouseChangeRate = 2;
    public bool smoothMouseChange;

    float unZoomedFOV;
    Vector2 startingMouseSensitivity, targetMouseSensitivity;
    Vector2 zoomedMouseSensitivity = Vector2.One, highlightedMouseSensitivity = Vector2.One;

    public bool cameraZoomedIn { get; private set; }

    /// <summary>
    /// Clearing smoothMouseChange cancels an ease under way, which would otherwise pull the new
    /// value towards the old target.
    /// </summary>
    public void setMouseSensitivity(Vector2 sensitivity) => (Input.lookSensitivity, smoothMouseChange) = (sensitivity, false);

    public void restorePreviousMouseSensitivity(bool smoothTransition)
    {
        if (smoothTransition)
            (targetMouseSensitivity, smoothMouseChange) = (startingMouseSensitivity, true);
        else
            setMouseSensitivity(startingMouseSensitivity);
    }

    public void rememberStartingMouseSensitivity() => startingMouseSensitivity = Input.lookSensitivity;

    public void refreshAlternateMouseSensitivities()
    {
        // Works from the remembered value, not the current one, so repeated calls do not compound:
        // a start of 2 with a multiplier of 0.5 gives 1 each time.
        zoomedMouseSensitivity = startingMouseSensitivity * zoomedMouseSensitivityMultiplier;
        highlightedMouseSensitivity = startingMouseSensitivity * highlightedMouseSensitivityMultiplier;
    }

    public void changeMouseSensitivityFromMenu(float sensitivity)
    {
        setMouseSensitivity(new Vector2(sensitivity));
        rememberStartingMouseSensitivity();
        refreshAlternateMouseSensitivities();
    }

    void Zoom()
    {
        // A tool or a held object counts as occupied hands, so taking either ends the zoom even
        // with the button down.
        var wanted = HandsNow == Hands.Empty && currentJournal is null && Input.GetButton(DRAV_INPUT_ZOOM);
        if (wanted && !cameraZoomedIn)
            setMouseSensitivity(zoomedMouseSensitivity);
        else if (!wanted && cameraZoomedIn)
            StopZooming();
        cameraZoomedIn = wanted;

        var goal = cameraZoomedIn ? zoomedFOV : unZoomedFOV;
        View.FieldOfView = Maths.Blend(View.FieldOfView, goal, cameraZoomFOVChangePerSecond * Time.Delta);
    }

    void StopZooming()
    {
        cameraZoomedIn = false;
        restorePreviousMouseSensitivity(smoothTransition: false);
    }

    void EaseSensitivity()
    {
        // Scaled by frame time to keep the speed independent of frame rate: a rate of 2 over a
        // 0.02 second frame allows a step of 0.04.
        var most = smoothMouseChangeRate * Time.Delta;
        if (smoothMouseChange)
            Input.lookSensitivity = Maths.Approach(Input.lookSensitivity, targetMouseSensitivity, most);
    }
}
