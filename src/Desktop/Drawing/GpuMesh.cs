using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Triangles in the driver's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;
    bool holdsAllIndices;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The fields of a PackedVertex, in order: position, uv, and four times four bytes.
        var offset = 0;
        for (var field = 0u; field < 6; field++)
        {
            var (count, isFloat) = field switch { 0 => (3, true), 1 => (2, true), _ => (4, false) };
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(
                field, count, isFloat ? GLEnum.Float : GLEnum.UnsignedByte, !isFloat, (uint)sizeof(PackedVertex), (void*)offset);
            offset += isFloat ? count * sizeof(float) : count;
        }
    }

    public GpuMesh(GL gl, ClusteredMesh source) : this(gl)
    {
        Source = source;
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, source.Vertices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Empty for a mesh that is given its vertices each time it is drawn.</summary>
    public ClusteredMesh Source { get; } = new([], [], []);

    public void Draw()
    {
        gl.BindVertexArray(layout);
        if (!holdsAllIndices)
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Source.Indices, BufferUsageARB.StaticDraw);
        holdsAllIndices = true;
        gl.DrawElements(PrimitiveType.Triangles, (uint)Source.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws only some of the triangles.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        holdsAllIndices = false;
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Draw(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        Draw(indices);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
