using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Game;

/// <summary>
/// A door. It finds its parts among its children by name when it is created; the scene wires each handle's activation
/// to <see cref="activateDoor"/>.
/// </summary>
public abstract class DravDoor : Openable
{
    /// <summary>Saved games store these numbers. A door that is stopped while it opens is partly open.</summary>
    public enum eDoorState { CLOSED, CLOSING, OPENING, OPEN, BLOCKED_PARTLY_OPEN, BLOCKED_PARTLY_CLOSED }

    public eDoorState currentDoorState;
    public bool stopIfDoorHitsSomething;
    public bool consumeKeyOnInternalUnlock;

    public string openDoorString = "Open";
    public string closeDoorString = "Close";
    public string openDoorFailureString = "It's locked.";
    public string externalLockString = "I have to disable the security system first.";

    public DravSimpleSoundBank? doorOpenSounds, doorCloseSounds, doorLatchSounds;
    public DravSimpleSoundBank? doorBlockedSounds, doorUnlockSounds, doorOpenFailureSounds;
    public AudioSource? doorSpeaker;

    public readonly List<SceneObject> doorHandles = [];
    public DravDoorAndDrawerHitHelper?[] myHitHelpers = [];

    /// <summary>Whether the next use of a handle would open it, locks aside.</summary>
    public bool OpensNext => currentDoorState is CLOSED or CLOSING or BLOCKED_PARTLY_CLOSED;

    /// <summary>How each of its lines in the log begins.</summary>
    protected string Subject => $"{GetType().Name}:: Door '{Owner.Name}'";

    protected bool IsBlocked => stopIfDoorHitsSomething && doorHitSomething();

    public virtual bool doorHitSomething() => Array.Exists(myHitHelpers, helper => helper is { HasHitSomething: true });

    public virtual void setDoorHandleInteractionStrings(string s) => SetPrompts(doorHandles, s);

    public virtual bool ExternallyUnlockDoor()
    {
        externallyLocked = false;
        return true;
    }

    public virtual bool ExternallyLockDoor() => externallyLocked = true;

    /// <summary>The player has used a handle. Unlocking takes a use of its own.</summary>
    public virtual void activateDoor()
    {
        if (externallyLocked)
            handleExternalLockActivation();
        else if (internallyLocked)
            TryKey();
        else
            OpenOrClose();
    }

    public abstract void openTheDoor(bool makeSound);

    public virtual void closeTheDoor() => BeginMotion(CLOSING, doorCloseSounds);

    public virtual void handleExternalLockActivation() => Answer(doorBlockedSounds, externalLockString);

    public abstract DravDoorSaveData getSaveGameData();

    public virtual void restoreSaveGameData(DravDoorSaveData data)
    {
        LetGoOfPlayer();
        (currentDoorState, internallyLocked, externallyLocked) = (data.state, data.isInternallyLocked, data.isExternallyLocked);
        setDoorHandleInteractionStrings(data.doorHandleString);
        if (Enum.IsDefined(data.state))
            PlacePart(data.customDoorVector);
        else
            ReportBadState();
    }

    public void resetHitHelpers()
    {
        foreach (var helper in myHitHelpers)
            helper?.ResetHits();
    }

    protected override void OnCreated()
    {
        if (startExternallyLocked && startOpened)
        {
            Log.Error($"DravDoor:: Door '{Owner.Name}' is configured to start open and start externally locked. "
                + "This is not allowed.");
        }
        ApplyStartLocks();
    }

    /// <summary>Puts the moving part where the restored state and the record's vector say.</summary>
    protected abstract void PlacePart(Vector3 saved);

    protected virtual void OpenOrClose()
    {
        if (OpensNext)
            openTheDoor(makeSound: true);
        else if (currentDoorState is OPENING or OPEN or BLOCKED_PARTLY_OPEN)
            closeTheDoor();
    }

    protected void FindHandlesAndSpeaker(string remedy)
    {
        doorHandles.AddRange(HandlesCalled("DoorHandle"));

        // The reason for an outside lock is all that a handle would answer, so no key is offered for it meanwhile.
        foreach (var handle in doorHandles)
            handle.Get<DravInteractableActivateScript>()?.RefusesWhen ??= () => externallyLocked;
        doorSpeaker = FindSpeaker($"{Subject} is configured to play sounds but has no AudioSource. {remedy}");
    }

    protected void TakeStartState()
    {
        if (startOpened)
            currentDoorState = OPEN;
        setDoorHandleInteractionStrings(startOpened ? closeDoorString : openDoorString);
    }

    protected void BeginMotion(eDoorState motion, DravSimpleSoundBank? sound)
    {
        Play(sound, doorSpeaker);
        resetHitHelpers();
        currentDoorState = motion;
    }

    /// <summary>Ends a motion in a state of rest, with the prompt for what the next use will do.</summary>
    protected void ComeToRest(eDoorState rest, DravSimpleSoundBank? sound)
    {
        currentDoorState = rest;
        Answer(sound, OpensNext ? openDoorString : closeDoorString);
    }

    protected DravDoorSaveData Record(Vector3 pose) =>
        new(Owner.Name, currentDoorState, PromptOf(doorHandles), pose, internallyLocked, externallyLocked);

    protected void ReportBadState() =>
        Log.Error($"{GetType().Name}.restoreSaveGameData():: Given bad door state '{currentDoorState}'");

    void Answer(DravSimpleSoundBank? sound, string prompt)
    {
        Play(sound, doorSpeaker);
        setDoorHandleInteractionStrings(prompt);
    }

    void TryKey()
    {
        if (!KeyIsPresent)
        {
            Answer(doorOpenFailureSounds, openDoorFailureString);
            return;
        }

        Answer(doorUnlockSounds, internalUnlockString);
        internallyLocked = false;
        if (consumeKeyOnInternalUnlock && KeyIsInHand)
            Manager?.DestroyHeldObject();
        else if (consumeKeyOnInternalUnlock)
            DravInventoryManagerScript.Instance?.destroyInventoryItemsOfType(requiredKeyType, 1);
    }
}
