using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>A tool's target that raises an event, and keeps the same books as the kit's activate interactable.</summary>
public abstract class ToolActivatable(eEventFireType fireType) : ToolInteractable
{
    public eEventFireType eventFireType = fireType;
    public string previousInteractionString = "";
    public bool fireToggleEventsOnLoadGame = true;
    public bool toggleOn;
    public bool eventHasFiredOnce;

    public DravGenericEvent ActivationEvent { get; } = [];
    public bool IsToggledOn => toggleOn;

    public DravActivateSaveData getSaveGameData() =>
        new(Owner.Name, eventHasFiredOnce, toggleOn, interactionString == "" ? previousInteractionString : interactionString);

    public void restoreSaveGameData(DravActivateSaveData data) =>
        (interactionString, eventHasFiredOnce, toggleOn) = (data.InteractionString, data.FiredOnce, data.ToggleCurrentlyOn);

    /// <summary>Whether it is set to the one fire type that its class supports. Warns if it is not.</summary>
    protected bool FiresAs(eEventFireType supported)
    {
        if (eventFireType != supported)
            WarnOfFireType();
        return eventFireType == supported;
    }

    protected void WarnOfFireType() =>
        Log.Warning($"DravInteractableActivateGenericScript:: eventFireType '{eventFireType}' not yet implemented!");
}
