namespace BranchLine.Engine;

/// <summary>Fades its object and everything under it together.</summary>
public sealed class UiGroup : Widget
{
    /// <summary>At 0, nothing in the group can be pointed at or worked by key.</summary>
    public float Opacity { get; set; } = 1;

    protected internal override Color Tint => Color.White.Faded(Maths.Clamp01(Opacity));
}
