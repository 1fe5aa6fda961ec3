using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>What the brush or the tile tool is used on, as often as the player likes.</summary>
public sealed class PaintHandler() : ToolActivatable(eEventFireType.EVERYTIME)
{
    public bool IsTile => Owner.Get<TileObject>() is not null;

    public override void activate()
    {
        interact();
        if (FiresAs(eEventFireType.EVERYTIME))
            ActivationEvent.Invoke();
    }
}
