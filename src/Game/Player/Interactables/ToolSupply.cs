using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>Something that a tool is loaded from. Its event is raised at every use, whether or not it gave anything.</summary>
public abstract class ToolSupply() : ToolActivatable(eEventFireType.EVERYTIME)
{
    public override void activate()
    {
        interact();
        if (eventHasFiredOnce)
        {
            WarnOfFireType();
        }
        else if (eventFireType == eEventFireType.EVERYTIME)
        {
            eventHasFiredOnce = true;
            effectOnAmout();
            ActivationEvent.Invoke();
        }
    }

    public void effectOnAmout()
    {
        HandOut();
        eventHasFiredOnce = false;
    }

    protected abstract void HandOut();
}
