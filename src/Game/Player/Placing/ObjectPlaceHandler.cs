using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>Lets the move tool hand this object to the <see cref="ObjectPlacer"/>.</summary>
public sealed class ObjectPlaceHandler : ToolInteractable
{
    public eEventFireType eventFireType = eEventFireType.EVERYTIME;
    public bool toggleOn;
    public bool fireToggleEventsOnLoadGame = true;
    public string previousInteractionString = "";

    bool eventHasFiredOnce;

    public DravGenericEvent ActivationEvent { get; } = [];
    public bool IsToggledOn => toggleOn;

    public override void activate()
    {
        interact();
        if (eventFireType != eEventFireType.EVERYTIME)
        {
            Log.Warning($"DravInteractableActivateGenericScript:: eventFireType '{eventFireType}' not yet implemented!");
        }
        else if (!eventHasFiredOnce && Singleton<ObjectPlacer>.Required.StartPlacing(Owner))
        {
            eventHasFiredOnce = true;
            ActivationEvent.Invoke();
        }
    }

    public void releaseObject() => eventHasFiredOnce = false;
}
