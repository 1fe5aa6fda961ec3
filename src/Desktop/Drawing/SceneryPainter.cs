using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>The driver's copy of a baked scenery. It draws what is in view.</summary>
sealed class SceneryPainter : IDisposable
{
    readonly GL gl;
    readonly IReadOnlyList<SceneryBatch> batches;
    readonly GpuMesh[] meshes;
    readonly uint shadowMap;
    readonly int[] inView;
    readonly Submission[] submissions;
    int inViewCount;

    public unsafe SceneryPainter(GL gl, BakedScenery scenery)
    {
        // A change of shader or texture costs a software driver more than it gains by drawing near things first. Plain
        // batches lead, since they are mostly small things that stand before textured walls.
        this.gl = gl;
        batches = [.. scenery.Batches.OrderBy(batch => batch.Material.Texture is not null)
            .GroupBy(batch => (batch.Material.Texture, batch.Dappled, batch.Material.Glow, batch.Material.Shading))
            .SelectMany(alike => alike)];
        meshes = [.. batches.Select(batch => new GpuMesh(gl, batch.Mesh))];
        (inView, submissions) = (new int[meshes.Length], new Submission[meshes.Length]);

        shadowMap = gl.GenTexture();
        BindShadowMap();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, sizeof(ushort));
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)scenery.Shadows.Width,
            (uint)scenery.Shadows.Height, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, scenery.Shadows.Depths);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        // Beyond the map the sun shines.
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToBorder);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToBorder);
        var border = Vector4.One;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (float*)&border);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public void BeginFrame(View view, TriangleSieve? sieve)
    {
        BindShadowMap();
        inViewCount = 0;
        for (var i = 0; i < meshes.Length; i++)
        {
            if (!view.Sees(batches[i].Mesh.Bounds))
                continue;
            submissions[i] = new Submission(meshes[i], sieve, Matrix4x4.Identity, batches[i].Material);
            inView[inViewCount++] = i;
        }
    }

    public void DrawSolid(View view, SurfaceSetup surfaces)
    {
        for (var i = 0; i < inViewCount; i++)
        {
            if (!batches[inView[i]].Material.Transparent)
                Draw(inView[i], view, surfaces);
        }
    }

    public void DrawTransparent(View view, SurfaceSetup surfaces)
    {
        for (var i = inViewCount - 1; i >= 0; i--)
        {
            if (batches[inView[i]].Material.Transparent)
                Draw(inView[i], view, surfaces);
        }
    }

    public void Dispose()
    {
        gl.DeleteTexture(shadowMap);
        foreach (var mesh in meshes)
            mesh.Dispose();
    }

    void BindShadowMap()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + SurfaceShader.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
    }

    void Draw(int index, View view, SurfaceSetup surfaces)
    {
        if (submissions[index].Triangles == 0)
            return;
        var batch = batches[index];
        surfaces.Use(
            batch.Material, Features.Baked | view.FeaturesAt(batch.Mesh.Bounds) | (batch.Dappled ? Features.Dappled : 0));
        submissions[index].Draw();
    }
}
