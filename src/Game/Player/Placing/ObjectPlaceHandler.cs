using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>Lets the move tool hand this object to the <see cref="ObjectPlacer"/>.</summary>
public sealed class ObjectPlaceHandler() : ToolActivatable(eEventFireType.EVERYTIME)
{
    public override void activate()
    {
        interact();
        if (!FiresAs(eEventFireType.EVERYTIME) || eventHasFiredOnce || !Singleton<ObjectPlacer>.Required.StartPlacing(Owner))
            return;
        eventHasFiredOnce = true;
        ActivationEvent.Invoke();
    }

    public void releaseObject() => eventHasFiredOnce = false;
}
