/*
 * Uploads the interface's vertices once a frame and draws them batch by batch. BeginFrame must
 * come first: it takes the batches, fills the vertex buffer, extends the index buffer when it
 * covers too few quads and refreshes the glyph atlas when its version has changed. DrawInWorld and
 * DrawOnScreen then split the batches by canvas, and both go through Draw, which picks the shader
 * and texture by the batch's paint.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Draws the interface's quads, with one small shader for each kind of paint. Blending must be on.</summary>
sealed unsafe class InterfacePainter
{
    const int IndicesInAQuad = 6;

    readonly GL gl;
    readonly TextureStore textures;
    /// <summary>
    /// Looked up by the number of the UiPaint, so the enum's values must run from 0 without gaps or
    /// duplicates.
    /// </summary>
    readonly (ShaderProgram Program, int ToClip)[] shaders;
    readonly uint layout, vertexBuffer, atlas;
    List<UiBatch> batches = [];
    int indexedQuads, atlasVersion;

    public InterfacePainter(GL gl, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);
        shaders = Array.ConvertAll(Enum.GetValues<UiPaint>(), Compile);
        (layout, vertexBuffer, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        DescribeVertices();

        gl.BindTexture(TextureTarget.Texture2D, atlas);
        // GL's default filter for shrinking expects mipmaps, which the atlas lacks; without this
        // it could not be sampled properly.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Side, GlyphAtlas.Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
    }

    public void BeginFrame(UiDrawList list)
    {
        batches = list.Batches;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);
        // Four vertices make a quad. 400 of them index 200 quads, twice what is needed, so the
        // buffer is not rebuilt for each small growth.
        if (list.Vertices.Count / 4 > indexedQuads)
            IndexQuads(list.Vertices.Count / 2);

        var glyphs = GlyphAtlas.Shared;
        if (atlasVersion == glyphs.Version)
            return;
        atlasVersion = glyphs.Version;

        // Another unit, such as the shadow map's, may be the one in use.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, GlyphAtlas.Side, (uint)glyphs.RowsInUse,
            PixelFormat.Red, PixelType.UnsignedByte, glyphs.Texels);
    }

    /// <summary>Draws the canvases that stand in the world, against the scene's depth.</summary>
    public void DrawInWorld(View view, TriangleSieve? sieve)
    {
        foreach (var batch in batches)
        {
            if (!batch.Canvas.InWorld)
                continue;
            var box = Bounds.Around(default, new Vector3(batch.Canvas.Size, 0)).Transformed(batch.Canvas.ToWorld);
            // With no sieve the comparison is null != false, which is true, so the view alone
            // decides.
            if (view.Sees(box) && sieve?.Shows(box) != false)
                Draw(batch, batch.Canvas.ToWorld * view.ToClip);
        }
    }

    public void DrawOnScreen()
    {
        foreach (var batch in batches)
        {
            // Canvas units are measured from the centre: at 1280 by 720, the point (640, 360)
            // lands on (1, 1) in clip space.
            if (!batch.Canvas.InWorld)
                Draw(batch, Matrix4x4.CreateScale(new Vector3(new Vector2(2) / batch.Canvas.Size, 1)));
        }
    }

    void Draw(UiBatch batch, Matrix4x4 toClip)
    {
        var shader = shaders[(int)batch.Paint];
        shader.Program.Use();
        gl.UniformMatrix4(shader.ToClip, 1, false, (float*)&toClip);
        if (batch.Paint == UiPaint.Picture)
        {
            textures.Bind(batch.Texture);
        }
        else if (batch.Paint == UiPaint.Glyph)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, atlas);
        }

        // Culling could drop quads that face away, such as those of a canvas seen from behind. It
        // stays off afterwards.
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        // Quad 10 starts at index 60, which is byte 240.
        gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.Quads * IndicesInAQuad), DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * IndicesInAQuad * sizeof(int)));
    }

    (ShaderProgram, int) Compile(UiPaint paint)
    {
        // The paint's name becomes a switch in the fragment shader, and the .0 makes the two sizes
        // floating-point there.
        var header = $"#define {paint}\n#define AtlasSide {GlyphAtlas.Side}.0\n#define AtlasReach {GlyphAtlas.Reach}.0\n";
        var (vertex, fragment) = (ShaderProgram.Source("Interface.vert"), ShaderProgram.Source("Interface.frag"));
        var program = new ShaderProgram(gl, vertex, header + fragment);
        return (program, program.Location("toClip"));
    }

    void DescribeVertices()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Bound while the layout is, so the layout remembers it and no field needs to.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        // The fields of a UiVertex, in order.
        var (field, offset) = (0u, 0);
        // These give offsets of 0, 8, 16, 20 and 36.
        foreach (var (count, isFloat) in ((int, bool)[])[(2, true), (2, true), (4, false), (4, true), (1, true)])
        {
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(
                field++, count, isFloat ? GLEnum.Float : GLEnum.UnsignedByte, !isFloat, (uint)sizeof(UiVertex), (void*)offset);
            offset += isFloat ? count * sizeof(float) : count;
        }
    }

    void IndexQuads(int quads)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, quads).SelectMany(quad => corners.Select(corner => 4 * quad + corner)).ToArray();
        // Goes to the layout's own index buffer, so the layout must be bound by now.
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
