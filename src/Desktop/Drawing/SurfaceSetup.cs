using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Readies the driver to draw with a material, choosing the cheapest shader that shows it.</summary>
sealed class SurfaceSetup(GL gl, TextureStore textures, View view, bool isSoftware)
{
    // A software driver's threads colour nothing until it is flushed. Fed in portions, they work while the rest is set up.
    const int DrawsBetweenFlushes = 60;

    static readonly Vector3 HighlightGlow = new(0.34f, 0.28f, 0.1f);
    static readonly float WholeCutoff = new Material("").CutoffHeight;

    readonly Dictionary<Features, SurfaceShader> shaders = [];
    readonly HashSet<SurfaceShader> knowTheView = [];
    SurfaceShader? current;
    Texture? bound;
    bool? twoSided;
    int uses;

    /// <summary>Forgets the driver's state, which others have changed since the last frame.</summary>
    public void BeginFrame()
    {
        knowTheView.Clear();
        (current, bound, twoSided, uses) = (null, null, null, 0);
    }

    /// <param name="features">Those that the mesh and its place call for. The material adds its own.</param>
    public SurfaceShader Use(Material material, Features features)
    {
        if (isSoftware && ++uses % DrawsBetweenFlushes == 0)
            gl.Flush();

        var glow = material.Glow.Rgb * (material.Powered ? view.Power : 1) + HighlightGlow * material.Highlight;
        features |= (glow == default ? 0 : Features.Glow) | (material.Texture is null ? 0 : Features.Textured);
        features = material.Shading switch
        {
            Shading.Unlit => features & ~(Features.Dappled | Features.Lights) | Features.Unlit,
            Shading.Dissolve when material.CutoffHeight < WholeCutoff => features | Features.Dissolve,
            Shading.Spread when IsSpreading(material) => features | Features.Spread,
            _ => features,
        };

        var shader = Switch(features);
        if (glow != default)
            shader.SetGlow(glow);
        if ((features & Features.Dissolve) != 0)
            shader.SetProgress(material.CutoffHeight);
        if ((features & Features.Spread) != 0)
        {
            shader.SetProgress(material.PaintAmount);
            shader.SetSpreadColors(material.Color, material.PaintColor);
            textures.Bind(material.ReplacingTexture ?? material.Texture, SurfaceShader.ReplacingTextureUnit);
            textures.Bind(bound = material.Texture);
        }

        if (material.Texture is { } texture && texture != bound)
            textures.Bind(bound = texture);
        if (twoSided != material.TwoSided)
            gl.Switch(EnableCap.CullFace, !(twoSided = material.TwoSided).Value);
        return shader;
    }

    /// <summary>For a mesh that is not baked.</summary>
    public SurfaceShader Use(
        Material material, Features features, in Matrix4x4 pose, Vector3 fromAbove = default, Vector3 fromBelow = default)
    {
        var shader = Use(material, features);

        // While a colour spreads, each pixel chooses between the old one and the new.
        var tint = IsSpreading(material) ? Color.White.Faded(material.Color.A) : material.Color;
        shader.SetObject(
            pose, tint, new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y), fromAbove, fromBelow);
        return shader;
    }

    static bool IsSpreading(Material material) => material is { Shading: Shading.Spread, PaintAmount: > 0 };

    SurfaceShader Switch(Features features)
    {
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new SurfaceShader(gl, features);
        if (shader == current)
            return shader;
        shader.Use();
        if (knowTheView.Add(shader))
            shader.SetView(view);
        return current = shader;
    }
}
