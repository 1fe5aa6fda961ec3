using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Keeps the driver's copy of each texture up to date. Alpha is multiplied in, and the top row lies at v = 0.</summary>
sealed class TextureStore
{
    const float Anisotropy = 8;
    const int PaintedAtOnce = 16;

    static readonly Texture White = new(1, 1, canvas => canvas.Clear(Color.White));

    readonly GL gl;
    readonly GpuCache<Texture, Copy> copies;

    public TextureStore(GL gl, bool isSoftware)
    {
        this.gl = gl;
        var anisotropic = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        copies = new(texture =>
        {
            var copy = new Copy(gl, gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
            Set(TextureParameterName.TextureWrapS, texture.Tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
            Set(TextureParameterName.TextureWrapT, texture.Tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);

            // Blending two levels doubles the cost of every read on a processor.
            Set(TextureParameterName.TextureMinFilter, isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
            if (anisotropic)
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
            return copy;
        });
    }

    /// <summary>No texture is plain white.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        texture ??= White;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = copies[texture];
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Version == texture.Version)
            return;
        copy.Version = texture.Version;
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.Release();
    }

    /// <summary>Uploads these ahead of their use, and frees those others that have gone out of use.</summary>
    public void Stock(Texture[] wanted)
    {
        // A few at a time, so that the pixels of all never lie in memory together.
        foreach (var few in wanted.Chunk(PaintedAtOnce))
        {
            Parallel.ForEach(Array.FindAll(few, texture => !copies.Holds(texture)), texture => _ = texture.Pixels);
            foreach (var texture in few)
                Bind(texture);
        }

        copies.Sweep();
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    sealed record Copy(GL Gl, uint Handle) : IDisposable
    {
        public int Version { get; set; } = -1;

        public void Dispose() => Gl.DeleteTexture(Handle);
    }
}
