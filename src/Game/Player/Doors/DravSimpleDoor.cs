/*
 * Eases a door between two world positions that are measured at creation. Opening and closing both
 * go through SetOff, which sets the blockers, state, clip and prompt; the frame update then moves
 * the part until it is within the snap distance, where setDoorOpen or setDoorClosed places it
 * exactly and ends the motion. A save holds the state but no position, so loading puts the part at
 * one end or the other.
 */
using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Game;

/// <summary>A plain sliding door with clips and texts of its own. It knows nothing of locks or obstacles.</summary>
public sealed class DravSimpleDoor : DravDoor
{
    /// <summary>In the world.</summary>
    public Vector3 openedPosition, closedPosition;

    public DravInteractableActivateScript? myDoorHandle;
    public float slidingDistance = 2;

    /// <summary>The share of the remaining way that is covered each second.</summary>
    public float openSpeed = 6, closeSpeed = 4;

    /// <summary>
    /// Easing takes ever smaller steps and would hardly arrive by itself, so a motion ends below
    /// these distances. With openSpeed 6 and 60 frames a second, each frame covers a tenth of the
    /// rest: 2 units become 1.8, then 1.62, and drop below 0.01 in the 51st frame.
    /// </summary>
    public float openSnapDistance = 0.01f, closeSnapDistance = 0.1f;
    public SceneObject? slidingPart;

    /// <summary>Keeps the player out of the doorway from the moment that the door begins to close.</summary>
    public SceneObject? playerBlocker;

    /// <summary>Shown whenever the door is not closed.</summary>
    public SceneObject? playerInteractionBlocker;

    public AudioClip? doorOpen, doorClose, doorLocked;
    public AudioSource? myAudio;
    public string openText = "Open Door";
    public string closeText = "Close Door";
    public string lockedText = "It's Locked";

    public override void setDoorHandleInteractionStrings(string s) => myDoorHandle?.interactionString = s;

    public override void activateDoor()
    {
        if (currentDoorState is not (BLOCKED_PARTLY_OPEN or BLOCKED_PARTLY_CLOSED))
            OpenOrClose();
    }

    public override void openTheDoor(bool makeSound) => SetOff(OPENING, doorOpen, closeText);

    public override void closeTheDoor() => SetOff(CLOSING, doorClose, openText);

    public override void handleExternalLockActivation() =>
        Log.Warning("Legacy class DravSimpleDoor has intentially not implemented function handleExternalLockActivation()");

    public void doorOpenFailure() => Enter(CLOSED, doorLocked, lockedText);

    public void setDoorOpen(Vector3 customVector)
    {
        slidingPart?.Position = openedPosition;
        currentDoorState = OPEN;
        playerBlocker?.Hide();
    }

    public void setDoorClosed(Vector3 customVector)
    {
        slidingPart?.Position = closedPosition;
        currentDoorState = CLOSED;
        playerInteractionBlocker?.Hide();
    }

    public override DravDoorSaveData getSaveGameData() =>
        new(Owner.Name, currentDoorState, myDoorHandle?.interactionString ?? "", Vector3.Zero, false, false);

    /// <summary>
    /// getSaveGameData writes false for both locks, so the door's present flags are handed on
    /// instead of the saved ones.
    /// </summary>
    public override void restoreSaveGameData(DravDoorSaveData data) =>
        base.restoreSaveGameData(data with { isInternallyLocked = internallyLocked, isExternallyLocked = externallyLocked });

    protected override void OnCreated()
    {
        base.OnCreated();
        // The part's place in the scene is taken as closed, so slidingPart must be assigned before
        // this runs. The open end lies slidingDistance along the part's own right.
        closedPosition = slidingPart?.Position ?? default;
        openedPosition = closedPosition + (slidingPart?.Right ?? default) * slidingDistance;
        myDoorHandle = Owner.AllInTree<DravInteractableActivateScript>().FirstOrDefault(each => each.Owner.Name == "DoorHandle");
        myAudio = Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());
        // Otherwise the source could repeat a clip, or start one by itself when it is enabled.
        myAudio.Loop = myAudio.PlayWhenEnabled = false;

        if (slidingPart is null || playerBlocker is null)
            Log.Info("Door cannot find one of sliding part or player blocker!");
        if (myDoorHandle is null)
        {
            Log.Error($"DravSimpleDoor:: No child Activate Type object called 'DoorHandle' was found on door '{Owner.Name}'. "
                + "Ensure the door has a handle, otherwise it can't be opened!");
        }
    }

    protected override void OnFrame()
    {
        if (currentDoorState == OPENING && EaseTo(openedPosition, openSpeed) < openSnapDistance)
            setDoorOpen(default);
        else if (currentDoorState == CLOSING && EaseTo(closedPosition, closeSpeed) < closeSnapDistance)
            setDoorClosed(default);
    }

    protected override void PlacePart(Vector3 saved)
    {
        // A door saved in mid-motion is restored as finished: OPENING becomes OPEN and CLOSING
        // becomes CLOSED.
        if (currentDoorState is CLOSED or CLOSING)
            setDoorClosed(saved);
        else if (currentDoorState is OPEN or OPENING)
            setDoorOpen(saved);
        else
            ReportBadState();
    }

    void SetOff(eDoorState motion, AudioClip? clip, string prompt)
    {
        // Opening also turns the blocker off, so a closing that is reversed frees the doorway at
        // once.
        playerBlocker?.Active = motion == CLOSING;
        playerInteractionBlocker?.Show();
        Enter(motion, clip, prompt);
    }

    void Enter(eDoorState state, AudioClip? clip, string prompt)
    {
        currentDoorState = state;
        myAudio?.PlayOnce(clip);
        setDoorHandleInteractionStrings(prompt);
    }

    /// <summary>Returns how far there is still to go.</summary>
    float EaseTo(Vector3 end, float speed)
    {
        slidingPart?.Position = Maths.Blend(slidingPart.Position, end, speed * Time.Delta);
        // Without a part the distance is 0, so the motion counts as finished in its first frame.
        return Vector3.Distance(slidingPart?.Position ?? end, end);
    }
}
