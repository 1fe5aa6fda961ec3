/*
 * Works out what the player is looking at, using one ray for usable objects and another for
 * put-back spots. FindTarget runs in free play and tool use: it casts the rays, passes the result
 * to Target, then slows or restores the look. Target swaps the highlight and sets the pickup
 * button. FindTarget sets at most one of Targeted and TargetedSpot, and something seen but too far
 * away goes to OutOfReach, so that Interact can answer a click on it.
 */
using static BranchLine.Game.DravInteractableBaseScript;
using static BranchLine.Game.DravInteractableBaseScript.eInteractionType;

namespace BranchLine.Game;

// What lies under the reticle, and whether it lights up.
public sealed partial class DravInteractionManagerScript
{
    /// <summary>Each mask must also hold whatever should block its ray, such as the walls.</summary>
    public required LayerMask interactionLayerMask, putbackLayerMask;
    /// <summary>
    /// Limits only the ray; each object's own interactionDistance decides whether it can be used.
    /// </summary>
    public float interactionRange = float.PositiveInfinity;
    public SceneObject? PickupButton;

    /// <summary>
    /// Read through IfAlive, so a target destroyed since it was found counts as no target.
    /// </summary>
    DravInteractableBaseScript? Targeted { get => field.IfAlive(); set; }
    DravPutBackScript? TargetedSpot { get => field.IfAlive(); set; }

    /// <summary>What the look ray found beyond its own reach, if nothing nearer was found.</summary>
    DravInteractableBaseScript? OutOfReach { get => field.IfAlive(); set; }

    public SceneObject? currentInteractableObject => Targeted?.Owner;
    public SceneObject? currentPutbackObject => TargetedSpot?.Owner;

    eInteractionType LookedAtType => TargetedSpot is not null ? PUT_BACK : Targeted?.getInteractionType() ?? NULL_TYPE;

    /// <summary>Placing something, or held still by a timed action.</summary>
    bool IsAtWork => ObjectPlacer.instance is { isMoving: true } || Controller is { playerFrozen: true };

    // With a free pointer the centre of the view is not what the player is pointing at.
    bool IsAiming => !examiningObject && !dockingInProgress && !World.Input.PointerIsFree && !IsAtWork;

    public void setPickupButton(bool isActive) => PickupButton?.Active = isActive;

    public void updateObjectHighlights()
    {
        var held = getHeldObjectType();
        if (held is not (NULL_TYPE or Tools or PICKUP or INVENTORY))
        {
            Log.Error($"DravInteractionManagerScript.updateControlHints():: Player is holding object of type '{held}' "
                + "which is not implemented.");
        }
        else if (Targeted is { } target)
        {
            // A held tool does not count as full hands here, so static things, pickups and
            // journals still light up for it.
            if (LightsUp(target, handsFull: held is PICKUP or INVENTORY))
                target.highlightObject();
            else
                target.unHighlightObject();
        }
    }

    /// <summary>
    /// With an item in hand a journal stays dark, while an ACTIVATE object lights only if it allows
    /// interaction when something is held. Diaries and inventory items light either way, and a dock
    /// lights unless it is occupied.
    /// </summary>
    static bool LightsUp(DravInteractableBaseScript target, bool handsFull) => target.getInteractionType() switch
    {
        NULL_TYPE or PUT_BACK => false,
        STATIC or PICKUP or JOURNAL or Tools => !handsFull,
        ACTIVATE => !handsFull || target.interactionsAllowedWhenHoldingObject(),
        AUDIODIARY or INVENTORY => true,
        DOCK => target is not DravInteractableDockScript { Occupied: true },
        var unknown => ReportUnknown(unknown),
    };

    static bool ReportUnknown(eInteractionType type)
    {
        Log.Error($"DravInteractionManagerScript:: Given bad eInteractionType '{type}'.");
        return false;
    }

    void FindTarget()
    {
        // InteractableInReach only ever sets this, so last frame's find must be cleared here.
        OutOfReach = null;
        // When the player is not aiming both results are null, and the Target call below removes
        // any highlight left over.
        var (target, distance) = IsAiming ? InteractableInReach() : (null, 0);
        // The target's distance caps the search for a spot. With a target at 1.5 and a spot that
        // reaches 2, the spot must be nearer than 1.5; with no target the distance is infinite and
        // only the spot's own reach counts.
        var spot = IsAiming ? MatchingSpotWithin(distance) : null;
        Target(spot is null ? target : null, spot);

        if (currentInteractableObject is { } thing)
        {
            if (LookedAtType == STATIC)
                retrieveNote(thing);
            retrievePassiveAudioDiary(thing, wasInteractedWith: false);
        }

        // While zoomed with nothing targeted the sensitivity is left alone: Zoom sets it only
        // once, as the zoom starts, and easing back would undo it.
        if (LookedAtType != NULL_TYPE && slowMouseOnInteractableObjectHighlight)
            setMouseSensitivity(highlightedMouseSensitivity);
        else if (!cameraZoomedIn)
            restorePreviousMouseSensitivity(smoothTransition: true);
    }

    (DravInteractableBaseScript? Target, float Distance) InteractableInReach()
    {
        if (LookRayHit(interactionLayerMask) is not { } hit || hit.Object.Get<DravInteractableBaseScript>() is not { Enabled: true } target)
            return (null, float.PositiveInfinity);
        // Strictly less, so a hit at exactly interactionDistance is out of reach.
        if (hit.Distance < target.interactionDistance)
            return (target, hit.Distance);
        OutOfReach = target;
        return (null, float.PositiveInfinity);
    }

    // A spot is see-through to the look ray, so whatever usable thing stands behind it must not hide it.
    DravPutBackScript? MatchingSpotWithin(float distance) =>
        currentHeldObject is { } held
        && currentInteractionState == eInteractionState.FREE
        && LookRayHit(putbackLayerMask) is { } hit
        && hit.Object.Get<DravPutBackScript>() is { Enabled: true } spot
        && hit.Distance < Math.Min(distance, spot.interactionDistance)
        && spot.putBackMatchesGameObject(held)
            ? spot
            : null;

    RayHit? LookRayHit(LayerMask mask) => World.Physics.CastRay(View.CentreRay, interactionRange, mask);

    void Target(DravInteractableBaseScript? target, DravPutBackScript? spot)
    {
        // The old target must go dark before it is replaced, as nothing else here refers to it
        // afterwards. The button comes last because CanInteract reads the new values.
        Targeted?.unHighlightObject();
        (Targeted, TargetedSpot) = (target, spot);
        updateObjectHighlights();
        setPickupButton(CanInteract);
    }
}
