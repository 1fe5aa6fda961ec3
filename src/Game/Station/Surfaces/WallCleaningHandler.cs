using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>What the sponge is used on, once.</summary>
public sealed class WallCleaningHandler() : ToolActivatable(eEventFireType.ONCE)
{
    public override void activate()
    {
        interact();
        // Its one firing must not be spent at a moment when the action would be refused.
        if (!FiresAs(eEventFireType.ONCE) || eventHasFiredOnce || SurfaceAction.IsAnyAtWork)
            return;
        eventHasFiredOnce = true;
        ActivationEvent.Invoke();
    }
}
