/*
 * Copies the manager's state into one DravHUDData object, overwritten in place, so that the
 * display reads plain values and not the scene. refreshHUDData fills it in four passes: the
 * player, what is held, what is looked at and the put-back spot. Text and flags of absent objects
 * become empty or false, which clears what an earlier refresh left there.
 * FetchCurrentInteractionDebugData stands apart and builds a new record at each call.
 */
using static BranchLine.Game.DravInteractableBaseScript;

namespace BranchLine.Game;

// The snapshot from which the display draws.
public sealed partial class DravInteractionManagerScript
{
    /// <summary>Absent until the manager is initialised.</summary>
    public DravHUDData? myHUDData { get; private set; }

    public DravHUDData? GetHUDData() => myHUDData;

    public void showNotification(string message) => myHUD?.ShowNotification(message);

    public void unhideAllUI()
    {
        updateObjectHighlights();
        refreshHUDData();
    }

    public void refreshHUDData()
    {
        if (myHUDData is not { } data)
            return;

        // Goes first, because DescribeTarget reads the CanInteract that is written here.
        DescribePlayer(data);
        DescribeHeld(data);
        DescribeTarget(data);
        DescribePutBack(data);
    }

    public InteractionDebugData FetchCurrentInteractionDebugData() => new(
        currentInteractableObject?.Name ?? "", NameOf(Targeted?.getInteractionType()),
        currentPutbackObject?.Name ?? "", TargetedSpot is null ? "" : nameof(eInteractionType.PUT_BACK),
        currentHeldObject?.Name ?? "", NameOf(currentHeldObject is null ? null : getHeldObjectType()));

    /// <summary>
    /// Null, or a value with no name in the enum, gives an empty string. For an empty hand the
    /// caller passes null, since getHeldObjectType would yield NULL_TYPE and that name would be
    /// shown.
    /// </summary>
    static string NameOf(eInteractionType? type) => type is { } known ? Enum.GetName(known) ?? "" : "";

    void DescribePlayer(DravHUDData data)
    {
        data.examiningObject = examiningObject;
        data.zoomedIn = cameraZoomedIn;
        // True from the start of the move to a dock until the move back has ended, so only the
        // next flag tells moving from standing there.
        data.dockedRightNow = currentDock is not null;
        data.dockTransitionHappeningRightNow = dockingInProgress;
        data.currentDockHint = Dock?.DockHintText ?? "";
        data.currentUndockHint = Dock?.UnDockHintText ?? "";
        data.audioDiaryPlayingRightNow = playingAudioDiary;
        data.audioDiaryTitle = currentDiaryTitle;
        data.audioDiaryIsReplay = audioDiaryPlaybackIsReplay;

        data.PointerIsFree = World.Input.PointerIsFree;
        data.ToolInHand = HandsNow == Hands.Tool;
        data.CanInteract = CanInteract;
        data.TargetRefuses = Targeted is { Refuses: true };
    }

    void DescribeHeld(DravHUDData data)
    {
        data.heldType = getHeldObjectType();
        // Something held without a pickup script still has a heldType, but gives no words here and
        // false below.
        data.heldObjectInteractionString = HeldPickup?.interactionString ?? "";
        data.heldObjectinteractionsAllowedWhenHoldingObject = HeldPickup?.interactionsAllowedWhenHoldingObject() ?? false;
        data.heldObjectInventoryItemName = HeldItem?.itemName ?? "";
    }

    void DescribeTarget(DravHUDData data)
    {
        var target = Targeted;
        var (item, dock) = (target as DravInteractableInventoryItemScript, target as DravInteractableDockScript);
        var allowed = target?.interactionsAllowedWhenHoldingObject() ?? false;

        data.lookedAtType = LookedAtType;
        data.lookedAtInteractionString = target?.interactionString ?? "";
        data.lookedAtInventoryPickupPermitted = item?.pickupPermitted ?? false;
        data.lookedAtInventoryItemName = item?.itemName ?? "";
        data.lookedAtDockHint = dock?.DockHintText ?? "";
        data.lookedAtDockOccupied = dock?.Occupied ?? false;
        // Permission is passed on by kind: a DravInteractableStaticScript allows interaction by
        // default, yet leaves this flag and the next one false.
        data.lookedAtPickupInteractionsAllowedWhenHoldingObject = allowed && target is DravInteractablePickupScript;
        data.lookedAtActivateAllowedWhenHoldingObject = allowed && target is DravInteractableActivateScript;
        data.lookedAtAudioDiaryAutoPlay = target is DravInteractableAudioDiaryScript { automaticPlayback: true };
        data.KeyHint = target?.KeyHint ?? "";
        data.WrongToolHint = target is ToolInteractable { Refuses: false } work && !data.CanInteract ? work.RefusalHint : "";
        // Blank as soon as something is targeted, even if tooFarUntil has not been reached.
        data.OutOfReachString = target is null && OutOfReach is { } far && Time.Now < tooFarUntil ? far.interactionString : "";
    }

    void DescribePutBack(DravHUDData data)
    {
        // The spot's own Prompt wins, then the held pickup's putBackString. Without a spot the
        // prompt is empty.
        var prompt = TargetedSpot is not { } spot ? "" : spot.Prompt is { Length: > 0 } own ? own : HeldPickup?.putBackString ?? "";
        data.SpotHasOwnWords = TargetedSpot is { Prompt.Length: > 0 };
        var isCustom = prompt is not ("" or DravInteractablePickupScript.DefaultPutBackString);
        data.usingCustomLookedAtInteractionString = isCustom;
        // An item's name stands in only where there is no custom wording: a held item named "Fuse"
        // shows as "Fuse" at a spot without a Prompt, but a Prompt of "Fit the fuse" is kept.
        data.lookedAtPickupPutbackString = TargetedSpot is not null && !isCustom && HeldItem is { } item ? item.itemName : prompt;
    }
}
