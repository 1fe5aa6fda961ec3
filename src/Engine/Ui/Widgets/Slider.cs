namespace BranchLine.Engine;

/// <summary>Shows a value from 0 to 1 as a bar with a knob at its end. The player cannot move it.</summary>
public sealed class Slider : Widget
{
    public required Image Bar { get; init; }
    public required UiRect Knob { get; init; }
    public float Value { get; set; }

    protected internal override void OnLateFrame()
    {
        Bar.FillAmount = Value;
        Knob.AnchorMin = Knob.AnchorMax = new(Bar.FillAmount, 0.5f);
    }
}
