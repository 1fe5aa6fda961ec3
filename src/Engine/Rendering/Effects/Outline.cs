namespace BranchLine.Engine;

/// <summary>While enabled, draws a bright line round every mesh on its object and under it.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFD95A);

    /// <summary>Pixels, in a picture 720 high.</summary>
    public float Width { get; set; } = 3;

    protected override void OnEnabled() => World.Rendering.Outlines.Add(this);

    protected override void OnDisabled() => World.Rendering.Outlines.Remove(this);
}
