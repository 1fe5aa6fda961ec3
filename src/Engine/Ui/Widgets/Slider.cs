namespace BranchLine.Engine;

public sealed class Slider : Selectable
{
    const int StepsByKey = 20;

    public Slider()
    {
        Pressed.Add(SlideTo);
        Dragged.Add(SlideTo);
    }

    public required Image Bar { get; init; }
    public required UiRect Knob { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public float Value { get; set; }

    /// <summary>Raised when the player moves it, and not when <see cref="Value"/> is set.</summary>
    public SceneEvent<float> OnChanged { get; } = [];

    float Fraction => Maths.Fraction(Min, Max, Value);

    protected internal override void OnLateFrame()
    {
        Bar.FillAmount = Fraction;
        Knob.AnchorMin = Knob.AnchorMax = new(Fraction, 0.5f);
    }

    internal override bool Nudge(Vector2 direction)
    {
        if (direction.X != 0)
            SlideTo(new(Fraction + direction.X / StepsByKey, 0));
        return direction.X != 0;
    }

    void SlideTo(Vector2 point) => OnChanged.Invoke(Value = Maths.Blend(Min, Max, point.X));
}
