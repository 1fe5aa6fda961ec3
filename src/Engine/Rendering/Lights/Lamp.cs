namespace BranchLine.Engine;

/// <summary>A fixed light that burns while the power is on. It costs nothing to draw, so a scene may have many.</summary>
/// <param name="Color">What it adds to a surface close by.</param>
/// <param name="Range">The metres at which its light has died away.</param>
public sealed record Lamp(Vector3 Position, Color Color, float Range);
