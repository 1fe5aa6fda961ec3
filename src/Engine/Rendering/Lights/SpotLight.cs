namespace BranchLine.Engine;

/// <summary>A light that shines in a cone along its object's forward axis.</summary>
public sealed class SpotLight : PointLight
{
    /// <summary>Degrees from one side of the cone to the other.</summary>
    public float Angle { get; set; } = 50;
}
