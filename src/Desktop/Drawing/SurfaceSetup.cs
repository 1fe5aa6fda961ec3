/*
 * Picks the shader for each look, compiling it on first use, and remembers what is in force so as
 * not to set it again. BeginFrame must follow any aiming of the view and any other code that
 * changes the driver's state, or the next Use would trust stale values.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Readies the driver to draw with a material.</summary>
sealed class SurfaceSetup(GL gl, TextureStore textures, View view)
{
    readonly Dictionary<Features, SurfaceShader> shaders = [];
    readonly HashSet<SurfaceShader> knowTheView = [];
    SurfaceShader? current;
    Texture? bound;
    bool? twoSided;

    /// <summary>Forgets the driver's state, which others have changed since the last frame.</summary>
    public void BeginFrame()
    {
        knowTheView.Clear();
        (current, bound, twoSided) = (null, null, null);
    }

    /// <summary>Enough for baked triangles.</summary>
    public SurfaceShader Use(in SurfaceLook look)
    {
        // This comes first, since SetGlow writes to whichever program is in use.
        var shader = Switch(look.Features);
        shader.SetGlow(look.Glow);
        if (look.Texture is { } texture && texture != bound)
            textures.Bind(bound = texture);
        if (twoSided != look.TwoSided)
            gl.Switch(EnableCap.CullFace, !(twoSided = look.TwoSided).Value);
        return shader;
    }

    /// <summary>For a mesh that is not baked.</summary>
    public SurfaceShader Use(Material material, Features features, Placing placing)
    {
        var look = SurfaceLook.Of(material, features, view.Power);
        var shader = Use(look);
        if ((look.Features & Features.Dissolve) != 0)
            shader.SetProgress(material.CutoffHeight);
        if ((look.Features & Features.Spread) != 0)
        {
            // Each pixel chooses between the old colour and the new.
            placing = placing with { Tint = Color.White.Faded(material.Color.A) };
            shader.SetProgress(material.PaintAmount);
            shader.SetSpreadColors(material.Color, material.PaintColor);
            textures.Bind(material.ReplacingTexture ?? material.Texture, SurfaceShader.ReplacingTextureUnit);
            // The other Use leaves unit 0 alone when there is no texture, but here plain white is
            // bound for it. The field is then null, so the next textured look binds its own again.
            textures.Bind(bound = material.Texture);
        }

        shader.SetPlacing(placing);
        return shader;
    }

    SurfaceShader Switch(Features features)
    {
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new SurfaceShader(gl, features);
        if (shader == current)
            return shader;
        shader.Use();
        // Uniforms stay with their program, so each shader needs the view just once after a
        // BeginFrame, however often it is switched to.
        if (knowTheView.Add(shader))
            shader.SetView(view);
        return current = shader;
    }
}
