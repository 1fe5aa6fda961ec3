namespace BranchLine.Engine;

/// <summary>
/// A light that can move and change. It casts no shadow, and is dear to draw: keep few on, and their range short.
/// </summary>
public class PointLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The metres at which its light has died away.</summary>
    public float Range { get; set; } = 3;

    protected override void OnEnabled() => World.Rendering.Lights.Add(this);

    protected override void OnDisabled() => World.Rendering.Lights.Remove(this);
}
