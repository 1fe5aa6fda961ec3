namespace BranchLine.Game;

/// <summary>A small lamp: the first material of its object glows in a colour, or is dull glass.</summary>
public sealed class IndicatorLamp : Component
{
    public static readonly Color Red = Color.Hex(0xF0402E), Amber = Color.Hex(0xFFB83A), Green = Color.Hex(0x4FE07A);
    public static readonly Color Warm = Color.Hex(0xFFE9B0);

    static readonly Color DullGlass = Color.Hex(0x77736A);

    /// <summary>Null while it is out.</summary>
    public Color? Light
    {
        get;
        set
        {
            var glass = Owner.Require<MeshRenderer>().Material;
            (field, glass.Color, glass.Glow) = (value, value?.Shaded(0.4f) ?? DullGlass, value?.Shaded(0.75f) ?? Color.Black);
        }
    }

    protected override void OnCreated() => Light = Light;
}
