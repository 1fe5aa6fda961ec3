using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>What the mop is used on. It fires every time, since a dirty mop is turned away and must come back.</summary>
public sealed class FloorCleaningHandler() : ToolActivatable(eEventFireType.ONCE)
{
    public override void activate()
    {
        interact();
        if (!eventHasFiredOnce)
            ActivationEvent.Invoke();
    }
}
