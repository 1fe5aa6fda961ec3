/*
 * Runs a drawer as a small state machine. A use of a pull is answered by the locks or starts an
 * opening or a closing; the frame update then slides the part until it arrives or a hit helper
 * reports an obstacle, and the state it rests in decides the next prompt. An opening may also take
 * hold of the player and walk them to the safe zone, so whatever ends it or cuts it short has to
 * let go of them. Creation must have measured the end positions and the speed before a motion
 * begins.
 */
using static BranchLine.Game.DravDrawer.eDrawerState;

namespace BranchLine.Game;

/// <summary>
/// A drawer whose "SlidingPart" travels along z. It finds its parts among its children by name when it is created; the
/// scene wires each pull's activation to <see cref="activateDrawer"/>.
/// </summary>
public sealed class DravDrawer : Openable
{
    /// <summary>Saved games store these numbers. Unlike a door, a drawer stopped while opening is partly closed.</summary>
    public enum eDrawerState { CLOSED, CLOSING, OPENING, OPEN, BLOCKED_PARTLY_OPEN, BLOCKED_PARTLY_CLOSED }

    public eDrawerState currentDrawerState;
    public bool stopIfDrawerHitsSomething;
    public SceneObject? slidingPart;
    public readonly List<SceneObject> drawerPulls = [];
    public DravDoorAndDrawerHitHelper? openHitHelper, closeHitHelper;
    /// <summary>
    /// Both are local positions that differ only in z. They are measured once at creation, so a
    /// later change to slideDistance does not move them.
    /// </summary>
    public Vector3 closedPosition, openedPosition;
    public float drawerSlideDistancePerSecond;

    public string openDrawerString = "Open";
    public string closeDrawerString = "Close";
    public string openDrawerFailureString = "It's locked.";
    public string externalLockString = "I have to find the secret button to open this.";

    public DravSimpleSoundBank? drawerOpenSounds, drawerCloseSounds, drawerBlockedSounds;
    public DravSimpleSoundBank? drawerOpenFailureSounds, drawerUnlockSounds;
    public AudioSource? drawerSpeaker;

    public float slideDistance = 0.45f;
    public float slideOpenTimeInSeconds = 0.5f;
    /// <summary>
    /// The part jumps to its end once it is this near: with the defaults, a step that reaches z
    /// 0.445 counts as arrived and is set to 0.45.
    /// </summary>
    public float drawerSlideSnapDistance = 0.01f;

    public bool autoMovePlayerToSafeZone = true;
    public SceneObject? safeZone;
    public float playerAutoMoveUnitsPerSecond = 5;
    public bool needToMovePlayerToSafeZone;
    public Vector3 currentSafeZoneTargetPosition;

    /// <summary>
    /// A part stopped while closing is BLOCKED_PARTLY_OPEN and so opens next, which backs it away
    /// from the obstacle; one stopped while opening closes next. CLOSING is here as well, so a use
    /// in mid-motion reverses it.
    /// </summary>
    bool OpensNext => currentDrawerState is CLOSED or CLOSING or BLOCKED_PARTLY_OPEN;

    /// <summary>The player has used a pull. Unlocking takes a use of its own, and never uses the key up.</summary>
    public void activateDrawer()
    {
        // Locks are asked before the state: no key is tried until the external lock is lifted, and
        // a locked drawer that stands open cannot be closed by its pulls either.
        if (externallyLocked)
            handleExternalLockActivation();
        else if (internallyLocked)
            TryKey();
        else if (OpensNext)
            openTheDrawer();
        else if (currentDrawerState is OPENING or OPEN or BLOCKED_PARTLY_CLOSED)
            closeTheDrawer();
    }

    public void openTheDrawer()
    {
        needToMovePlayerToSafeZone = true;
        // Without a part or a speed the slide might never arrive, and a player taken into the
        // cut-scene would not be released.
        var canSlide = slidingPart is not null && drawerSlideDistancePerSecond > 0;
        if (autoMovePlayerToSafeZone && canSlide && safeZone is not null && Player is { } player)
            currentSafeZoneTargetPosition = TakePlayerTo(safeZone, player);
        BeginMotion(OPENING, drawerOpenSounds);
    }

    public void closeTheDrawer()
    {
        // The end of a closing releases nobody, so an opening that it cuts short must let go now.
        LetGoOfPlayer();
        needToMovePlayerToSafeZone = false;
        BeginMotion(CLOSING, drawerCloseSounds);
    }

    public void handleExternalLockActivation() => Answer(drawerBlockedSounds, externalLockString);

    public void setDrawerPullInteractionStrings(string s) => SetPrompts(drawerPulls, s);

    public bool drawerOpenHitHelperHitSomething() => openHitHelper is { HasHitSomething: true };

    public bool drawerCloseHitHelperHitSomething() => closeHitHelper is { HasHitSomething: true };

    /// <summary>
    /// Helpers remember a touch until they are reset, so each motion begins by clearing them; a hit
    /// left over from the last motion would stop the new one in its first frame.
    /// </summary>
    public void resetHitHelpers()
    {
        openHitHelper?.ResetHits();
        closeHitHelper?.ResetHits();
    }

    public void ExternallyUnlockDrawer()
    {
        Play(drawerUnlockSounds, drawerSpeaker);
        externallyLocked = false;
    }

    public DravDrawerSaveData getSaveGameData() => new(Owner.Name, currentDrawerState, PromptOf(drawerPulls),
        slidingPart?.LocalPosition ?? default, internallyLocked, externallyLocked);

    public void restoreSaveGameData(DravDrawerSaveData data)
    {
        // The restored state may be one that never reaches the end of an opening, where the player
        // would be released.
        LetGoOfPlayer();
        (currentDrawerState, internallyLocked, externallyLocked) = (data.state, data.isInternallyLocked, data.isExternallyLocked);
        // The prompt is saved as text and not derived from the state, so a reply such as
        // openDrawerFailureString survives loading.
        setDrawerPullInteractionStrings(data.drawerPullString);
        if (Enum.IsDefined(data.state))
            slidingPart?.LocalPosition = data.customDrawerVector;
        else
            Log.Error($"DravDrawer.restoreSaveGameData():: Given bad drawer state '{data.state}'");
    }

    protected override void OnCreated()
    {
        (slidingPart, safeZone) = (Owner.FindInTree("SlidingPart"), Owner.FindInTree("SafeZone"));
        drawerPulls.AddRange(HandlesCalled("DrawerPull"));
        openHitHelper = PartsCalled<DravDoorAndDrawerHitHelper>("OpenHitHelper").LastOrDefault();
        closeHitHelper = PartsCalled<DravDoorAndDrawerHitHelper>("CloseHitHelper").LastOrDefault();
        // Units per second, positive even for a negative slideDistance: 0.45 in 0.5 seconds gives
        // 0.9.
        drawerSlideDistancePerSecond = MathF.Abs(slideDistance / slideOpenTimeInSeconds);
        // The scene supplies x and y, but closed means z 0, wherever the part stands now.
        closedPosition = (slidingPart?.LocalPosition ?? default) with { Z = 0 };
        openedPosition = closedPosition with { Z = slideDistance };
        if (startOpened)
            currentDrawerState = OPEN;
        setDrawerPullInteractionStrings(startOpened ? closeDrawerString : openDrawerString);
        ApplyStartLocks();

        var subject = $"DravDrawer:: Drawer '{Owner.Name}'";
        drawerSpeaker = FindSpeaker($"{subject} was configured to play sounds but had no AudioSource. Adding AudioSource.");
        ReportMissingParts(subject);
    }

    protected override void OnFrame()
    {
        if (currentDrawerState == OPENING)
            SlideOut();
        else if (currentDrawerState == CLOSING)
            SlideIn();
    }

    void SlideOut()
    {
        // The obstacle is looked for before anything moves, so in the frame of a stop neither the
        // part nor the player goes further.
        var blocked = stopIfDrawerHitsSomething && drawerOpenHitHelperHitSomething();
        if (!blocked && needToMovePlayerToSafeZone)
            WalkPlayer(currentSafeZoneTargetPosition, playerAutoMoveUnitsPerSecond);
        if (!blocked && !SlideTo(openedPosition))
            return;

        ComeToRest(blocked ? BLOCKED_PARTLY_CLOSED : OPEN, blocked ? drawerBlockedSounds : null);
        if (autoMovePlayerToSafeZone)
            needToMovePlayerToSafeZone = false;
        LetGoOfPlayer();
    }

    void SlideIn()
    {
        if (stopIfDrawerHitsSomething && drawerCloseHitHelperHitSomething())
            ComeToRest(BLOCKED_PARTLY_OPEN, drawerBlockedSounds);
        else if (SlideTo(closedPosition))
            ComeToRest(CLOSED, null);
    }

    bool SlideTo(Vector3 end) => Slide(slidingPart, end, drawerSlideDistancePerSecond, drawerSlideSnapDistance);

    void BeginMotion(eDrawerState motion, DravSimpleSoundBank? sound)
    {
        Play(sound, drawerSpeaker);
        resetHitHelpers();
        currentDrawerState = motion;
    }

    void ComeToRest(eDrawerState rest, DravSimpleSoundBank? sound)
    {
        // The state must be set first, as OpensNext reads it to pick the prompt.
        currentDrawerState = rest;
        Answer(sound, OpensNext ? openDrawerString : closeDrawerString);
    }

    void Answer(DravSimpleSoundBank? sound, string prompt)
    {
        Play(sound, drawerSpeaker);
        setDrawerPullInteractionStrings(prompt);
    }

    void TryKey()
    {
        // A key in the hand or in the inventory will do. Success only lifts the lock and shows
        // internalUnlockString; it takes another use to move the drawer.
        internallyLocked = !KeyIsPresent;
        if (internallyLocked)
            Answer(drawerOpenFailureSounds, openDrawerFailureString);
        else
            Answer(drawerUnlockSounds, internalUnlockString);
    }

    void ReportMissingParts(string subject)
    {
        if (slidingPart is null || drawerPulls.Count == 0)
            Log.Info($"{subject} was missing key component(s). Attempting to fix.");
        if (stopIfDrawerHitsSomething && (openHitHelper is null || closeHitHelper is null))
        {
            Log.Error($"{subject} is configured to stop if drawer hits something, but it is missing child 'OpenHitHelper' or "
                + "'CloseHitHelper' DravDoorAndDrawerHitHelper objects. Drawer will not stop when it hits something.");
        }
        if (autoMovePlayerToSafeZone && safeZone is null)
        {
            Log.Info($"{subject} is configured to automatically move the player into safe zone, but has no safe zone defined. "
                + "Attempting to fix");
        }
    }
}
