/*
 * Turns the manager's snapshot into a prompt, an obstacle and key hints. The base class calls
 * updateHUD on each frame that has a snapshot; Say picks one of two tables by what is held, and
 * the table answers with a Line. Say passes that on to the reticle and hint methods, and updateHUD
 * then decides whether the result is visible. Table rows are tried from the top, so their order is
 * part of the rules.
 */
using static BranchLine.Game.DravInteractableBaseScript.eInteractionType;

namespace BranchLine.Game;

// What is said, for each thing held and each thing looked at.
public sealed partial class DravDefaultHUD
{
    public string mouseHintPickUpText = "Pick Up";
    public string mouseHintPickUpHandsFullText = "(There's something already in your hand)";
    public string mouseHintPutBackText = "Put Back";
    public string mouseHintPutDownText = "Put Down";
    public string mouseHintExamineText = "Examine";
    public string mouseHintDropText = "Drop";
    public string mouseHintZoomText = "Zoom In";
    public string mouseHintActivateText = "Activate";
    public string activateTwoHandsHint = "(You need both hands free for this)";
    public string mouseHintJournalText = "Read";
    public string journalTwoHandsHint = "(You need both hands to read this)";
    public string inventoryHintFromWorldPreText = "Take";
    public string inventoryHintFromHandPreText = "Store";
    public string inventoryHintFromHandPostText = "In Inventory";
    public string audioDiaryHint = "Play";
    public string outOfReachHint = "(Too far away: come closer)";

    /// <summary>
    /// Built with a space as separator, for hints made of a fixed word and an item's name.
    /// </summary>
    readonly Phrase takePhrase = new(" "), storePhrase = new(" "), putBackPhrase = new(" ");

    protected override void updateHUD()
    {
        var d = myHUDData;
        // Any other held type is logged on each call and skips Say, so the previous words stay
        // while visibility is still updated.
        if (d.heldType is NULL_TYPE or Tools or PICKUP or INVENTORY)
            Say(d);
        else
            Log.Error($"DravDefaultHUD.updateHUD():: Player is holding object of type '{d.heldType}' which is not implemented.");

        // Must follow Say: unhideAllUI shows the label only if its text is not empty, so running
        // it earlier would judge the text of the frame before.
        if (d.dockTransitionHappeningRightNow || d.PointerIsFree || manuallyHidingInterface || !HUDEnabled)
            hideAllUI();
        else
            unhideAllUI();

        // The key that skips a recording has other work at a dock or in a menu, and none with a tool in hand.
        audioDiarySkipHintLabel?.Active = audioDiaryIsPlaying && !(d.PointerIsFree || d.dockedRightNow || d.ToolInHand);
    }

    void Say(DravHUDData d)
    {
        // A tool does not count as carrying. It goes through WithEmptyHands, whose rows check
        // ToolInHand themselves.
        var carrying = d.heldType is PICKUP or INVENTORY;
        var line = carrying ? WithFullHands(d) : WithEmptyHands(d);
        // The out-of-reach prompt steps in only when the table has none, so a usable target wins.
        // It carries an obstacle and no Interact word, which gives the unavailable reticle and no
        // key hint.
        if (line.Prompt is null && d.OutOfReachString != "")
            line = new(d.OutOfReachString, Obstacle: outOfReachHint);
        // Null means no prompt, while an empty string still activates the reticle. An occupied
        // dock takes neither branch and leaves reticle and prompt as they were.
        if (line.Prompt is null)
            deactivateReticle();
        else if (d is not { lookedAtType: DOCK, lookedAtDockOccupied: true })
            activateReticle(line.Prompt, line.Obstacle);

        // The tables name what a key is for. It is offered only where pressing it would do that.
        var busy = d.examiningObject || d.zoomedIn;
        // With empty hands, a PICKUP target and CanInteract set, the hints read "Zoom In", "Pick
        // Up" and nothing. While an object is carried the first becomes "Examine". Examining or
        // zooming blanks all three.
        setMouseHints(
            busy || d.ToolInHand || d.heldType == Tools ? "" : carrying ? mouseHintExamineText : mouseHintZoomText,
            busy || !d.CanInteract ? "" : line.Interact,
            busy || d.ToolInHand ? "" : InventoryHint(d));
        setDockHint(busy || d.ToolInHand || !d.dockedRightNow ? "" : d.currentUndockHint);
    }

    /// <summary>
    /// Serves a tool in hand too, and whatever WithFullHands passes on, so some rows still name
    /// full hands as the obstacle. The DOCK row does so only if interaction is barred, the player
    /// is not docked and the target itself does not refuse; otherwise the hands would be blamed for
    /// another reason.
    /// </summary>
    Line WithEmptyHands(DravHUDData d) => (d.lookedAtType, d.lookedAtInteractionString) switch
    {
        (NULL_TYPE or PUT_BACK, _) => new(null),
        (STATIC, var prompt) => new(prompt),
        (PICKUP, var prompt) => new(prompt, mouseHintPickUpText, d.ToolInHand ? mouseHintPickUpHandsFullText : ""),
        (ACTIVATE, var prompt) => new(prompt, d.KeyHint is "" ? mouseHintActivateText : d.KeyHint),
        (Tools, var prompt) => new(prompt, mouseHintActivateText, d.WrongToolHint),
        (JOURNAL, var prompt) => new(prompt, mouseHintJournalText, d.ToolInHand ? journalTwoHandsHint : ""),
        (AUDIODIARY, var prompt) => new(prompt, audioDiaryHint),
        (INVENTORY, _) => new(d.lookedAtInventoryItemName, mouseHintPickUpText),
        (DOCK, var prompt) => new(prompt, d.lookedAtDockHint,
            d is { CanInteract: false, dockedRightNow: false, TargetRefuses: false } ? activateTwoHandsHint : ""),
        _ => Unknown(d),
    };

    /// <summary>
    /// The three PUT_BACK rows depend on their order: a held PICKUP comes first, then a custom
    /// string used as it stands, then the composed phrase. An ACTIVATE target that allows a held
    /// object misses its guard and falls to WithEmptyHands, which gives it a key word. The rows
    /// with an obstacle give none.
    /// </summary>
    Line WithFullHands(DravHUDData d) => (d.lookedAtType, d.lookedAtInteractionString) switch
    {
        // Carrying a parcel past a stain is ordinary play, and no error.
        (NULL_TYPE or Tools, _) => new(null),
        // A place in the work that says where the thing goes is not where it came from.
        (PUT_BACK, _) when d.heldType == PICKUP =>
            new(d.lookedAtPickupPutbackString, d.SpotHasOwnWords ? mouseHintPutDownText : mouseHintPutBackText),
        (PUT_BACK, _) when d.usingCustomLookedAtInteractionString => new(d.lookedAtPickupPutbackString, mouseHintDropText),
        (PUT_BACK, _) => new(putBackPhrase.Of(mouseHintPutBackText, d.lookedAtPickupPutbackString), mouseHintDropText),
        (PICKUP, var prompt) => new(prompt, Obstacle: mouseHintPickUpHandsFullText),
        (ACTIVATE, var prompt) when !d.lookedAtActivateAllowedWhenHoldingObject => new(prompt, Obstacle: activateTwoHandsHint),
        (JOURNAL, var prompt) => new(prompt, Obstacle: journalTwoHandsHint),
        _ => WithEmptyHands(d),
    };

    /// <summary>
    /// A targeted inventory item comes before the held one, so taking is offered rather than
    /// storing. Storing is offered only when aiming at nothing or at a put-back spot: for a held
    /// Lamp the parts are "Store", "Lamp" and "In Inventory".
    /// </summary>
    string InventoryHint(DravHUDData d) => d switch
    {
        { lookedAtType: INVENTORY } => takePhrase.Of(inventoryHintFromWorldPreText, d.lookedAtInventoryItemName),
        { heldType: INVENTORY, lookedAtType: NULL_TYPE or PUT_BACK } =>
            storePhrase.Of(inventoryHintFromHandPreText, d.heldObjectInventoryItemName, inventoryHintFromHandPostText),
        _ => "",
    };

    static Line Unknown(DravHUDData d)
    {
        // Logged again on each update for as long as the target stays. The null prompt lets Say
        // carry on as if nothing were targeted.
        Log.Error($"DravDefaultHUD:: Given bad eInteractionType '{d.lookedAtType}'.");
        return new(null);
    }

    /// <param name="Prompt">Without one, the reticle rests.</param>
    /// <param name="Obstacle">Why the thing cannot be used just now.</param>
    readonly record struct Line(string? Prompt, string Interact = "", string Obstacle = "");
}
