using static BranchLine.Game.DravInteractableBaseScript;

namespace BranchLine.Game;

/// <summary>The player's situation, as the interaction manager writes it every frame for the display to draw.</summary>
public sealed class DravHUDData
{
    public bool examiningObject;
    public bool zoomedIn;

    public bool dockedRightNow;
    public bool dockTransitionHappeningRightNow;
    public string currentDockHint = "";
    public string currentUndockHint = "";

    public eInteractionType heldType;
    public string heldObjectInteractionString = "";
    public bool heldObjectinteractionsAllowedWhenHoldingObject;
    public string heldObjectInventoryItemName = "";

    public eInteractionType lookedAtType;
    public string lookedAtInteractionString = "";
    public bool usingCustomLookedAtInteractionString;
    public bool lookedAtInventoryPickupPermitted;
    public string lookedAtInventoryItemName = "";
    public string lookedAtDockHint = "";
    public bool lookedAtDockOccupied;
    public bool lookedAtPickupInteractionsAllowedWhenHoldingObject;
    public string lookedAtPickupPutbackString = "";
    public bool lookedAtActivateAllowedWhenHoldingObject;
    public bool lookedAtAudioDiaryAutoPlay;

    public bool audioDiaryPlayingRightNow;
    public string audioDiaryTitle = "";
    public bool audioDiaryIsReplay;

    /// <summary>A popup, a menu or a work place has the pointer, so the centre of the view means nothing.</summary>
    public bool PointerIsFree;
    public bool ToolInHand;
    public bool CanInteract;

    /// <summary>What is looked at says no just now, for a reason of its own: not because the hands are full.</summary>
    public bool TargetRefuses;

    /// <summary>What the key hint calls using the targeted thing, in place of the word of its kind; "" for that word.</summary>
    public string KeyHint = "";

    /// <summary>The targeted spot is a place in the work with words of its own, not where the held thing came from.</summary>
    public bool SpotHasOwnWords;

    /// <summary>What the targeted piece of work needs, if the player does not hold it.</summary>
    public string WrongToolHint = "";

    /// <summary>The prompt of what the player has just clicked on from too far away, while it is still aimed at.</summary>
    public string OutOfReachString = "";
}
