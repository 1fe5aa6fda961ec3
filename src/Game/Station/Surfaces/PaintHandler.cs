using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>What the brush or the tile tool is used on, as often as the player likes.</summary>
public sealed class PaintHandler() : ToolActivatable(eEventFireType.EVERYTIME)
{
    public const string SameColourHint = "(It is this colour already)";

    public bool IsTile => Owner.Get<TileObject>() is not null;

    /// <summary>False for a wall that is already the colour on the brush, which a stroke would leave as it is.</summary>
    public bool WouldChange => Owner.Get<PaintableObject>() is not { } wall || PaintBrush.instance is not { } brush
        || wall.currentColor != brush.currentColor;

    public override string RefusalHint => !IsTile && PaintBrush.instance?.canPaint() == true && !WouldChange
        ? SameColourHint
        : WrongToolHint;

    public override void activate()
    {
        interact();
        if (FiresAs(eEventFireType.EVERYTIME))
            ActivationEvent.Invoke();
    }
}
