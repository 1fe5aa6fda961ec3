using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>
/// A driver finishes compiling a shader only when it first draws with it, and again for each kind of texture and blending.
/// This draws nothing in each of the usual ways while a logo or a loading bar is up, so that play does not stumble later.
/// </summary>
sealed class Rehearsal(GL gl, SurfaceSetup surfaces)
{
    const Features Baked = Features.Baked, Dappled = Features.Dappled;

    // Drivers tell apart textures that repeat, and those whose sides are powers of two.
    static readonly Texture Tiling = new(2, 2) { Tiles = true }, Even = new(2, 2), Odd = new(3, 3);

    readonly GpuMesh speck = new(gl, new ClusteredMesh([default], [0, 0, 0], []));
    readonly Queue<(Features Features, Texture? Texture, bool Blends)> remaining = new(
    [
        .. from place in (Features[])[Baked, Baked | Dappled]
           from extra in (Features[])[Features.None, Features.Haze, Features.Lights]
           from texture in (Texture?[])[null, Tiling, Even, Odd]
           where extra == Features.None || texture is not { Tiles: false }
           select (place | extra, texture, false),
        .. from texture in (Texture?[])[null, Tiling, Even, Odd] select (Dappled, texture, false),
        (Dappled | Features.Lights, null, false), (Dappled | Features.Spread, Tiling, false),
        (Dappled, Even, true), (Dappled | Features.Dissolve, Even, true), (Features.Unlit, Even, true),
    ]);

    /// <summary>One way at a time, so that the window keeps answering.</summary>
    public void Advance()
    {
        if (!remaining.TryDequeue(out var next))
            return;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Switch(EnableCap.Blend, next.Blends);
        gl.DepthMask(!next.Blends);
        surfaces.BeginFrame();
        var features = next.Features | (next.Texture is null ? 0 : Features.Textured);
        surfaces.Use(new SurfaceLook(features, next.Texture, default, false));
        speck.Draw();
        gl.DepthMask(true);
    }
}
