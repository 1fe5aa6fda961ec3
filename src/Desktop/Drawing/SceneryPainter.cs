/*
 * Splits a baked scenery's batches once, in the constructor: on a software driver the opaque ones
 * are cut into slices for the SoftwareRoad, and all others go to the driver as meshes. Each frame,
 * once the view is aimed, BeginFrame binds the shadow map and hands the visible slices to the
 * road. Draw then draws the uploaded batches, in one call for opaque and another for transparent.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>The driver's copy of a baked scenery, kept like that for as long as the game runs. It draws what is in view.</summary>
sealed class SceneryPainter
{
    // Few enough to share the sieving out evenly.
    const int IndicesInASlice = 6000;

    readonly GL gl;
    readonly View view;
    readonly SoftwareRoad? software;
    readonly SceneryBatch[] sieved;
    readonly (SceneryBatch Batch, GpuMesh Mesh)[] uploaded;
    readonly uint shadowMap;

    public unsafe SceneryPainter(GL gl, View view, SoftwareRoad? software, BakedScenery scenery)
    {
        (this.gl, this.view, this.software) = (gl, view, software);
        // Batches alike in texture and dappling end up side by side, and the lookup keeps that
        // order, so SurfaceSetup has less to switch between draws.
        var batches = scenery.Batches.GroupBy(batch => (batch.Material.Texture, batch.Dappled)).SelectMany(alike => alike)
            .ToLookup(batch => software is not null && !batch.Material.Transparent);
        sieved =
            [.. batches[true].SelectMany(all => all.Mesh.Slices(IndicesInASlice), (all, part) => all with { Mesh = part })];
        uploaded = [.. batches[false].Select(batch => (batch, new GpuMesh(gl, batch.Mesh)))];

        shadowMap = gl.GenTexture();
        BindShadowMap();
        // Rows of 16-bit depths are packed to two bytes. With the default of four, a map 3 wide
        // would be read as 8 bytes a row, not 6.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, sizeof(ushort));
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)scenery.Shadows.Width,
            (uint)scenery.Shadows.Height, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, scenery.Shadows.Depths);
        scenery.Shadows.Release();
        // Only level 0 is uploaded, and the default filter needs mipmaps, without which the
        // texture would be incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        // Beyond the map the sun shines.
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToBorder);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToBorder);
        var border = Vector4.One;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (float*)&border);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public void BeginFrame()
    {
        BindShadowMap();
        foreach (var batch in sieved)
        {
            if (view.Sees(batch.Mesh.Bounds))
                software?.Solids.AddBaked(batch.Mesh, LookOf(batch));
        }
    }

    public void Draw(SurfaceSetup surfaces, bool transparent)
    {
        foreach (var (batch, mesh) in uploaded)
        {
            var box = batch.Mesh.Bounds;
            // Without a SoftwareRoad the last test compares null with false, which does not hold,
            // so it skips nothing.
            if (batch.Material.Transparent != transparent || !view.Sees(box) || software?.Sieve.Shows(box) == false)
                continue;
            surfaces.Use(LookOf(batch));
            mesh.Draw();
        }
    }

    void BindShadowMap()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + SurfaceShader.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
    }

    /// <summary>
    /// Worked out anew each frame, since haze and lights depend on the eye and on what is lit.
    /// </summary>
    SurfaceLook LookOf(SceneryBatch batch) => SurfaceLook.Of(
        batch.Material, Features.Baked | view.FeaturesAt(batch.Mesh.Bounds) | (batch.Dappled ? Features.Dappled : 0), view.Power);
}
