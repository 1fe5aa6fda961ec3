/*
 * Decides what a press of the interact button does. Interact tries a put-back spot first, then Use
 * if Accepts allows the target, then Touch for what little a refused target still does, and last
 * notes a click on something out of reach. Accepts also feeds CanInteract, which sets the pickup
 * button, so a change to its rules alters both the hint and the action. For ACTIVATE objects,
 * attemptActivation settles any item cost before firing.
 */
using static BranchLine.Game.DravInteractableBaseScript.eInteractionType;
using static BranchLine.Game.DravInteractableActivateScript;

namespace BranchLine.Game;

// What the interact button does to each kind of object, with empty hands, full hands or a tool.
public sealed partial class DravInteractionManagerScript
{
    public ToolDispatch ToolDispatch = ToolDispatch.Station;

    /// <summary>How long a click on something out of reach is answered for.</summary>
    const float TooFarSeconds = 2;

    /// <summary>
    /// Starts at negative infinity so that no moment lies before it until a click out of reach sets
    /// it.
    /// </summary>
    double tooFarUntil = double.NegativeInfinity;

    enum Hands { Empty, Full, Tool }

    /// <summary>Whether the interact button would do something just now. Hints offer it only then.</summary>
    public bool CanInteract => TargetedSpot is not null || Targeted switch
    {
        null or DravInteractableStaticScript or DravInteractableActivateScript { WouldFire: false } => false,
        DravInteractableAudioDiaryScript { hasBeenPlayed: true } or { Refuses: true } => false,
        var target => Accepts(target),
    };

    /// <summary>
    /// The Tool state is tested first, so a tool that carries something still gives Tool, not Full.
    /// Accepts therefore checks currentHeldObject as well for items and docks.
    /// </summary>
    Hands HandsNow =>
        currentInteractionState == eInteractionState.Tool ? Hands.Tool : currentHeldObject is null ? Hands.Empty : Hands.Full;

    /// <summary>Activates the object if the player has whatever item it asks for.</summary>
    public void attemptActivation(SceneObject thing)
    {
        if (thing.Get<DravInteractableActivateScript>() is not { } target)
        {
            Log.Info($"DravInteractionManagerScript.attemptActivation():: Given non-Activate type object called '{thing.Name}'. "
                + "No activation will take place.");
            return;
        }

        // The two requirements add up. With RequireInventoryItem false and
        // ToggleOffRequiresInventory true, switching on is free and switching off needs the item;
        // with RequireInventoryItem true, both directions need it.
        var switchingOff = target is { EventFireType: DravGenericEvent.eEventFireType.TOGGLE, IsToggledOn: true };
        var needsItem = target.RequireInventoryItem || (switchingOff && target.ToggleOffRequiresInventory);
        // The hand is tried first, and the inventory only if the hand does not meet the need, so
        // one activation is not charged twice.
        if (!needsItem || PaidFromHand(target) || PaidFromInventory(target))
            target.activate();
        else
            target.failToActivate();
    }

    /// <summary>
    /// The first arm that matches wins, so order matters: tool work is settled before anything
    /// else, and a dock must pass the held-object and refusal arms before CanDockAt is asked. A
    /// static object that disallows use with full hands gets false here, and Interact then passes
    /// it to Touch.
    /// </summary>
    bool Accepts(DravInteractableBaseScript target) => (target, HandsNow) switch
    {
        (ToolInteractable work, Hands.Tool) => ToolDispatch.Applies(ToolBelt, work),
        (ToolInteractable, _) => false,
        (DravInteractableInventoryItemScript item, _) => item.pickupPermitted && currentHeldObject is null,
        (DravInteractablePickupScript or DravInteractableJournalScript, var hands) => hands == Hands.Empty,
        (_, Hands.Full) or (DravInteractableDockScript, _)
            when currentHeldObject is not null && !target.interactionsAllowedWhenHoldingObject() => false,
        (DravInteractableDockScript { canInteractWithWhileHoldingTool: false }, Hands.Tool) => false,
        // A place to work that says no would hold the player to no purpose.
        (DravInteractableDockScript { Refuses: true }, _) => false,
        (DravInteractableDockScript dock, _) => CanDockAt(dock),
        (DravInteractableAudioDiaryScript diary, _) => !diary.automaticPlayback,
        _ => true,
    };

    void Interact()
    {
        if (Targeted is not null && HandsNow != Hands.Full)
            lastObjectHeldRotation = Quaternion.Identity;

        // FindTarget leaves Targeted null when it finds a spot, so putting down does not compete
        // with using an object.
        if (TargetedSpot is { } spot && currentHeldObject is { } held)
            PutDown(held, spot);
        else if (Targeted is { } target && Accepts(target))
            Use(target);
        else if (Targeted is { } refused)
            Touch(refused);
        else if (OutOfReach is not null)
            tooFarUntil = Time.Now + TooFarSeconds;
        // The press may have filled or emptied the hand, so the highlight is judged again now
        // instead of on the next frame.
        updateObjectHighlights();
    }

    void Use(DravInteractableBaseScript target)
    {
        var thing = target.Owner;
        switch (target)
        {
            case DravInteractablePickupScript pickup:
                if (HandsNow != Hands.Tool)
                    RetrieveAttachments(thing);
                PickUp(pickup);
                break;
            case DravInteractableJournalScript journal:
                Read(journal);
                RetrieveAttachments(thing);
                break;
            case DravInteractableActivateScript:
                // Taken before the attempt, so the player gets the note even when the activation
                // fails for lack of an item.
                RetrieveAttachments(thing);
                attemptActivation(thing);
                break;
            case DravInteractableDockScript dock:
                DockPlayer(dock);
                RetrieveAttachments(thing);
                break;
            case DravInteractableAudioDiaryScript:
                retrieveNote(thing);
                target.interact();
                break;
            case ToolInteractable work:
                RetrieveAttachments(thing);
                ToolDispatch.Run(ToolBelt, work);
                break;
            case var _ when target.getInteractionType() == STATIC:
                if (HandsNow == Hands.Full)
                    RetrieveAttachments(thing);
                target.interact();
                break;
            default:
                WarnOfUnhandled(target);
                break;
        }
    }

    /// <summary>The little that still happens when the player's hands rule out the real use.</summary>
    void Touch(DravInteractableBaseScript target)
    {
        // Pairs without a case do nothing and log nothing: an inventory item refused because the
        // hand is full is simply passed over.
        switch (target.getInteractionType(), HandsNow)
        {
            case (STATIC, _):
                target.interact();
                break;
            // The journal stays shut with a tool in hand, but its note is still collected.
            case (JOURNAL, Hands.Tool):
                StopZooming();
                retrieveNote(target.Owner);
                break;
            case (PICKUP, Hands.Full) when target.interactionsAllowedWhenHoldingObject():
                retrievePassiveAudioDiary(target.Owner, wasInteractedWith: true);
                break;
            case (NULL_TYPE or PUT_BACK, _):
                WarnOfUnhandled(target);
                break;
        }
    }

    void WarnOfUnhandled(DravInteractableBaseScript target)
    {
        var allows = target.interactionsAllowedWhenHoldingObject() ? "allows" : "DOES NOT allow";
        var ending = HandsNow == Hands.Full
            ? $" for object that {allows} interaction when object being held. No case exists to manage this."
            : ". No case exists to manage this (Which might be just fine, depending).";
        Log.Warning($"DravInteractionManagerScript:: Unhandled eInteractionType '{target.getInteractionType()}'{ending}");
    }

    // An object that would not fire takes nothing: the item would be lost for no effect.
    bool PaidFromHand(DravInteractableActivateScript target)
    {
        // An empty hand, or a held object that is not an inventory item, gives null on the left
        // and does not match. The result is stored because DestroyHeldObject may remove the very
        // item it was read from.
        var met = target.RequiredToBeInHand != eInventoryRequirementMode.IN_INVENTORY
            && HeldItem?.inventoryItemType == target.RequiredItemType;
        if (met && target is { RemoveOnUse: true, WouldFire: true })
            DestroyHeldObject();
        // True even when nothing was taken, so an object that would not fire still goes to
        // activate, not failToActivate.
        return met;
    }

    bool PaidFromInventory(DravInteractableActivateScript target)
    {
        // With no inventory manager the comparison is null against a number, which is false. If 3
        // are required and 2 are carried, the test fails and none are removed.
        var met = target.RequiredToBeInHand != eInventoryRequirementMode.IN_HAND
            && inventoryManager?.inventoryQuantity(target.RequiredItemType) >= target.RequiredInventoryQuantity;
        if (met && target is { RemoveOnUse: true, WouldFire: true })
            inventoryManager?.destroyInventoryItemsOfType(target.RequiredItemType, target.RequiredInventoryQuantity);
        return met;
    }
}
