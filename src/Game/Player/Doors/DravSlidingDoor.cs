/*
 * Moves a door along x at an even speed and can close it again after a wait. openTheDoor starts
 * the opening, and the frame update does the rest: it slides the part, stops a closing at an
 * obstacle, and counts down while the door stands open. Creation has to find the part and measure
 * its ends and speed before the first frame uses them.
 */
using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Game;

/// <summary>A door whose "SlidingPart" travels along x. Only its closing can be blocked.</summary>
public sealed class DravSlidingDoor : DravDoor
{
    public float slideDistance = 2;
    public float slideOpenTimeInSeconds = 1;
    public float doorSlideSnapDistance = 0.05f;
    public bool closeAutomatically;
    public float automaticCloseTime = 1;
    public float automaticCloseCounter;
    public Vector3 closedPosition, openedPosition;
    public float doorSlideDistancePerSecond;
    public SceneObject? slidingPart;

    public override void openTheDoor(bool makeSound) => BeginMotion(OPENING, makeSound ? doorOpenSounds : null);

    /// <summary>Opens it whatever its locks say, and starts the wait for the automatic closing afresh.</summary>
    public void RemotelyOpenDoor(bool makeSound)
    {
        if (OpensNext || currentDoorState == BLOCKED_PARTLY_OPEN)
            openTheDoor(makeSound);
        RestartCloseCounter();
    }

    public void RemotelyCloseDoor() => closeTheDoor();

    public override DravDoorSaveData getSaveGameData() => Record(slidingPart?.LocalPosition ?? default);

    protected override void OnCreated()
    {
        base.OnCreated();
        slidingPart = Owner.FindInTree("SlidingPart");
        myHitHelpers = [.. Owner.AllInTree<DravDoorAndDrawerHitHelper>()];
        // Positive even when slideDistance is negative, which only turns the direction: 2 or -2
        // units in 1 second both give 2.
        doorSlideDistancePerSecond = MathF.Abs(slideDistance / slideOpenTimeInSeconds);
        // Closed means local x 0 and z 0; only the height is taken from the scene.
        closedPosition = new(0, slidingPart?.LocalPosition.Y ?? 0, 0);
        openedPosition = closedPosition with { X = slideDistance };
        FindHandlesAndSpeaker("Attempting Fix.");
        TakeStartState();
        ReportSetUp();
    }

    protected override void OnFirstFrame() => RestartCloseCounter();

    protected override void OnFrame()
    {
        // The guards do work: SlideTo moves the part each time it is asked. IsBlocked therefore
        // has to stand before the closing slide, or the part would move once more into the
        // obstacle.
        switch (currentDoorState)
        {
            case OPENING when SlideTo(openedPosition):
                ComeToRest(OPEN, closeAutomatically ? null : doorLatchSounds);
                break;
            case CLOSING when IsBlocked:
                ComeToRest(BLOCKED_PARTLY_CLOSED, doorBlockedSounds);
                break;
            case CLOSING when SlideTo(closedPosition):
                ComeToRest(CLOSED, doorLatchSounds);
                break;
            case OPEN when closeAutomatically:
                // The wait runs only in the OPEN state; with automaticCloseTime 1 and frames of
                // 0.1 seconds it lasts about ten frames.
                automaticCloseCounter -= Time.Delta;
                if (automaticCloseCounter <= 0)
                    closeTheDoor();
                break;
        }
    }

    /// <summary>
    /// The two ends come from the present settings rather than the save. A door caught between them
    /// returns to its saved place, and if its state is OPENING or CLOSING it slides on from there.
    /// </summary>
    protected override void PlacePart(Vector3 saved) =>
        slidingPart?.LocalPosition = currentDoorState switch { CLOSED => closedPosition, OPEN => openedPosition, _ => saved };

    bool SlideTo(Vector3 end) => Slide(slidingPart, end, doorSlideDistancePerSecond, doorSlideSnapDistance);

    void RestartCloseCounter()
    {
        if (closeAutomatically)
            automaticCloseCounter = automaticCloseTime;
    }

    void ReportSetUp()
    {
        if (slidingPart is null || doorHandles.Count == 0)
            Log.Info($"{Subject} is missing a required part. Attempting to fix.");
        if (stopIfDoorHitsSomething && myHitHelpers.Length == 0)
        {
            Log.Warning($"{Subject} is configured to stop if door hits something, but it has no child "
                + "DravDoorAndDrawerHitHelper objects. Door will not stop when it hits something.");
        }
        if (closeAutomatically && automaticCloseTime <= 0)
        {
            Log.Error($"{Subject} is configured to close automatically, but Automatic Close Time is set to a value less than "
                + "or equal to 0.");
        }
        if (startOpened && slidingPart?.LocalPosition.X == 0)
            Log.Warning($"{Subject} is configured to start OPEN, but SlidingPart transform is not in an open position.");
    }
}
