namespace BranchLine.Game;

/// <summary>
/// A lock that opens when its pick has been held for long enough near a hidden angle. A running attempt reads every
/// horizontal drag, wherever the player is: deactivate the object to break it off.
/// </summary>
public sealed class LockpickRotator : Component
{
    const float SweetSpotMargin = 10;
    const float LeastDrag = 0.05f;
    const float DrainRate = 1.5f;
    const float OpenAngle = 90;
    const float OpeningSeconds = 0.5f;

    public required SceneObject ObjectToRotate;

    /// <summary>Degrees a second for each unit of the drag axis.</summary>
    public float rotateSpeed = 50;

    public float minAngle = -20;
    public float maxAngle = 90;
    public float unlockHoldTime = 2;

    /// <summary>Degrees to either side of the hidden angle.</summary>
    public float sweetSpotSize = 10;

    /// <summary>The degrees from the hidden angle at which the slider is empty.</summary>
    public float closeFeedbackTolerance = 20;

    public Image? progressBarFill;
    public Slider? feedbackSlider;
    public AudioSource? audioSource;
    public AudioClip? correctLockSound, wrongLockSound;
    public readonly SceneEvent onStarted = [];
    public readonly SceneEvent onUnlocked = [];
    public float currentAngle;

    /// <summary>No attempt is running: also true before the first.</summary>
    public bool isUnlocked = true;

    /// <summary>Seconds held.</summary>
    public float unlockProgress;

    public float sweetSpotAngle;

    public bool IsInSweetSpot => DegreesOff < sweetSpotSize;

    float DegreesOff => MathF.Abs(currentAngle - sweetSpotAngle);

    public void StartLockpick()
    {
        sweetSpotAngle = DrawSweetSpot();
        (isUnlocked, unlockProgress) = (false, 0);
        TurnTo(0);
        progressBarFill?.FillAmount = 0;
        onStarted.Invoke();
    }

    /// <summary>
    /// Somewhere inside the range, and out of reach of the pick where it starts, so that the lock never picks itself:
    /// the player has to turn it first. Only a range too narrow for that lets it lie anywhere.
    /// </summary>
    float DrawSweetSpot()
    {
        var (lowest, highest) = (minAngle + SweetSpotMargin, maxAngle - SweetSpotMargin);
        var below = MathF.Max(0, MathF.Min(highest, -sweetSpotSize) - lowest);
        var above = MathF.Max(0, highest - MathF.Max(lowest, sweetSpotSize));
        if (below + above <= 0)
            return Random.Range(lowest, highest);
        var drawn = Random.Range(0, below + above);
        return drawn < below ? lowest + drawn : MathF.Max(lowest, sweetSpotSize) + drawn - below;
    }

    protected override void OnFrame()
    {
        if (isUnlocked)
            return;
        var drag = World.Input.Controls.Axis("Mouse X");
        if (MathF.Abs(drag) > LeastDrag)
            TurnTo(Math.Clamp(currentAngle + drag * rotateSpeed * Time.Delta, minAngle, maxAngle));

        Judge();
        progressBarFill?.FillAmount = unlockProgress / unlockHoldTime;
        feedbackSlider?.Value = closeFeedbackTolerance == 0 ? 0 : Maths.Clamp01(1 - DegreesOff / closeFeedbackTolerance);
    }

    void TurnTo(float angle)
    {
        currentAngle = angle;
        ObjectToRotate.LocalEuler = new(0, 0, angle);
    }

    void Judge()
    {
        if (IsInSweetSpot)
        {
            unlockProgress += Time.Delta;
            if (unlockProgress >= unlockHoldTime)
                Open();
            DevicePreferences.Vibrate();
        }
        else
        {
            unlockProgress = Math.Max(0, unlockProgress - DrainRate * Time.Delta);
        }

        if (audioSource is { IsPlaying: false })
            audioSource.Play(IsInSweetSpot ? correctLockSound : wrongLockSound);
    }

    void Open()
    {
        (isUnlocked, unlockProgress) = (true, unlockHoldTime);
        ObjectToRotate.RotateLocalTo(new(0, 0, OpenAngle), OpeningSeconds).Linear();
        Log.Info("Lock successfully picked!");
        audioSource?.Play(correctLockSound);
        DevicePreferences.Vibrate();
        onUnlocked.Invoke();
    }
}
