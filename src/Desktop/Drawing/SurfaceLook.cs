namespace BranchLine.Desktop;

/// <summary>The driver's state for a surface. Baked triangles that look alike can be drawn in one go.</summary>
readonly record struct SurfaceLook(Features Features, Texture? Texture, Vector3 Glow, bool TwoSided)
{
    static readonly Vector3 HighlightGlow = new(0.34f, 0.28f, 0.1f);
    static readonly float WholeCutoff = new Material("").CutoffHeight;

    /// <summary>It is dissolving or being spread over, and so needs parameters that no other surface shares.</summary>
    public bool IsChanging => (Features & (Features.Dissolve | Features.Spread)) != 0;

    /// <summary>Chooses the cheapest shader that shows a material.</summary>
    /// <param name="features">Those that the mesh and its place call for. The material adds its own.</param>
    public static SurfaceLook Of(Material material, Features features, float power)
    {
        features |= material.Texture is null ? 0 : Features.Textured;
        features = material.Shading switch
        {
            Shading.Unlit => features & ~(Features.Dappled | Features.Lights) | Features.Unlit,
            Shading.Dissolve when material.CutoffHeight < WholeCutoff => features | Features.Dissolve,
            Shading.Spread when material.PaintAmount > 0 => features | Features.Spread,
            _ => features,
        };
        var glow = material.Glow.Rgb * (material.Powered ? power : 1) + HighlightGlow * material.Highlight;
        return new(features, material.Texture, glow, material.TwoSided);
    }
}
