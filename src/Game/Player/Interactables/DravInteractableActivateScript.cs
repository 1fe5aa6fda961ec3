/*
 * Runs an object that raises events when used: once only, repeatedly with an optional rest, or as
 * an on/off switch. After the interaction sound, activate asks WouldFire and then follows the fire
 * type; switching by use, at the start, on load or through doToggleOn and doToggleOff goes through
 * ToggleTo. OnFrame ends the rest of a repeating object. The prompt in interactionString is part
 * of this state: it is blank during a rest and changes with the switch.
 */
using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>A button, a lever, a machine: something that raises an event when it is used.</summary>
public class DravInteractableActivateScript : DravInteractableBaseScript
{
    public enum eInventoryRequirementMode { IN_HAND, IN_INVENTORY, IN_HAND_OR_INVENTORY }

    public bool canInteractWithWhileHoldingObject = true;

    public bool requireInventoryItem;
    public eInventoryItems requiredItemType = eInventoryItems.APPLE;
    public int requiredInventoryQuantity = 1;
    public eInventoryRequirementMode requiredToBeInHand = eInventoryRequirementMode.IN_HAND_OR_INVENTORY;
    public bool removeOnUse;

    public eEventFireType eventFireType;

    /// <summary>Seconds for which an EVERYTIME object rests after each firing.</summary>
    public float eventRepeatDelay;

    public readonly DravGenericEvent ActivationEvent = [];
    public readonly DravGenericEvent ActivationFailureEvent = [];
    public readonly DravGenericEvent DeactivationEvent = [];

    public bool toggleOffRequiresInventory;
    /// <summary>
    /// Names what the next use will do, so it shows while the object is off; its counterpart shows
    /// while it is on.
    /// </summary>
    public string toggleOnInteractionString = "";
    public string toggleOffInteractionString = "";
    public bool toggleOnAtStart;
    public bool toggleOffAtStart;
    public bool fireToggleEventsOnLoadGame = true;

    float eventRepeatCounter;
    /// <summary>
    /// Holds the prompt while the visible one is blanked for a rest.
    /// </summary>
    string previousInteractionString = "";
    bool toggleOn;
    bool eventHasFiredOnce;

    public bool RequireInventoryItem => requireInventoryItem;
    public eInventoryItems RequiredItemType => requiredItemType;
    public int RequiredInventoryQuantity => requiredInventoryQuantity;
    public eInventoryRequirementMode RequiredToBeInHand => requiredToBeInHand;
    public bool RemoveOnUse => removeOnUse;
    public eEventFireType EventFireType => eventFireType;
    public bool ToggleOffRequiresInventory => toggleOffRequiresInventory;
    public bool IsToggledOn => toggleOn;

    /// <summary>False once a ONCE object is spent, and while an EVERYTIME object rests.</summary>
    public bool WouldFire => eventFireType switch
    {
        eEventFireType.ONCE => !eventHasFiredOnce,
        eEventFireType.EVERYTIME => eventRepeatCounter <= 0,
        _ => true,
    };

    public override bool interactionsAllowedWhenHoldingObject() => canInteractWithWhileHoldingObject;

    /// <summary>
    /// The inventory requirement is not tested here: see <see cref="DravInteractionManagerScript.attemptActivation"/>.
    /// </summary>
    public virtual void activate()
    {
        // Comes before the test, so a spent or resting object can still play its secondary sound.
        interact();
        if (!WouldFire)
            return;

        switch (eventFireType)
        {
            case eEventFireType.ONCE:
                // Set before the event, so a handler that calls activate again finds the object
                // spent.
                eventHasFiredOnce = true;
                ActivationEvent.Invoke();
                break;
            case eEventFireType.EVERYTIME:
                ActivationEvent.Invoke();
                // The prompt is stored after the event, so a change made by a handler is the one
                // that returns after the rest. With a delay of 0 there is no rest and the prompt
                // stays.
                if (eventRepeatDelay > 0)
                {
                    (previousInteractionString, interactionString) = (interactionString, "");
                    eventRepeatCounter = eventRepeatDelay;
                }
                break;
            case eEventFireType.TOGGLE:
                ToggleTo(!toggleOn);
                break;
            default:
                Log.Warning($"DravInteractableActivateGenericScript:: eventFireType '{eventFireType}' not yet implemented!");
                break;
        }
    }

    public void failToActivate() => ActivationFailureEvent.Invoke();

    /// <summary>
    /// Raises the event even if the object is already on, as ToggleTo does not compare with the
    /// current state.
    /// </summary>
    public void doToggleOn() => ToggleTo(true);

    public void doToggleOff() => ToggleTo(false);

    /// <summary>
    /// In mid-rest the live prompt is empty, so the stored one is saved; otherwise the object would
    /// load without its prompt.
    /// </summary>
    public DravActivateSaveData getSaveGameData() =>
        new(Owner.Name, eventHasFiredOnce, toggleOn, interactionString == "" ? previousInteractionString : interactionString);

    public void restoreSaveGameData(DravActivateSaveData data)
    {
        (interactionString, eventHasFiredOnce, toggleOn) = (data.InteractionString, data.FiredOnce, data.ToggleCurrentlyOn);
        // Raising the event again brings listeners to the loaded state, off as well as on.
        // ToggleTo also replaces the loaded prompt with the one for that state.
        if (eventFireType == eEventFireType.TOGGLE && fireToggleEventsOnLoadGame)
            ToggleTo(toggleOn);
    }

    protected override void OnCreated()
    {
        interactionType = eInteractionType.ACTIVATE;
        if (requireInventoryItem && requiredInventoryQuantity > 1)
            ReportSeveralInOneHand();
        if (toggleOnAtStart && toggleOffAtStart)
        {
            Log.Warning($"DravInteractableActivateScript:: Object '{Owner.Name}' has both Toggle On At Start and "
                + "Toggle Off At Start set to true.");
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var isToggle = eventFireType == eEventFireType.TOGGLE;
        // True in both mismatched cases: a toggle with no deactivation handler, and another type
        // that has one.
        if (isToggle == (DeactivationEvent.Count == 0))
        {
            Log.Warning($"Object '{Owner.Name}' is of fire type '{eventFireType}', but has " + (isToggle
                ? "no DeactivationEvent specified. Consider using a different type."
                : "a DeactivationEvent specified. This event will not fire unless you use TOGGLE type."));
        }
        // With both start flags set, the object goes on and then off, raising both events and
        // ending off.
        if (isToggle && toggleOnAtStart)
            doToggleOn();
        if (isToggle && toggleOffAtStart)
            doToggleOff();
    }

    protected override void OnFrame()
    {
        if (eventFireType != eEventFireType.EVERYTIME || eventRepeatCounter <= 0)
            return;

        // A delay of 1 with frames of 0.25 runs 0.75, 0.5, 0.25, 0, and the fourth frame brings
        // the prompt back.
        eventRepeatCounter -= Time.Delta;
        if (eventRepeatCounter <= 0)
            interactionString = previousInteractionString;
    }

    void ToggleTo(bool on)
    {
        // Prompt and state are settled before the event, so handlers read the new values and may
        // still replace the prompt.
        interactionString = on ? toggleOffInteractionString : toggleOnInteractionString;
        toggleOn = on;
        (on ? ActivationEvent : DeactivationEvent).Invoke();
    }

    void ReportSeveralInOneHand()
    {
        const string OneAtATime = "Player can only activate with one object in hand at a time. This activation";
        var problem = $"DravInteractableActivateScript:: Object '{Owner.Name}' is configured to require more than one "
            + $"'{requiredItemType}' but also that the '{requiredItemType}'s are in";
        if (requiredToBeInHand == eInventoryRequirementMode.IN_HAND)
            Log.Error($"{problem} player's hand. {OneAtATime} will not work correctly.");
        else if (requiredToBeInHand == eInventoryRequirementMode.IN_HAND_OR_INVENTORY)
            Log.Warning($"{problem} either in player's hand or in inventory. {OneAtATime} may not work as expected.");
    }
}
