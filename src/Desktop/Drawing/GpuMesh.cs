using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Triangles in the driver's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;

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
            gl.VertexAttribPointer(field, count, isFloat ? GLEnum.Float : GLEnum.UnsignedByte, !isFloat, (uint)sizeof(PackedVertex), (void*)offset);
            offset += isFloat ? count * sizeof(float) : count;
        }
    }

    public int IndexCount { get; private set; }

    public static GpuMesh Of(GL gl, Mesh mesh) =>
        new GpuMesh(gl).Fill(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => PackedVertex.From(vertex)), mesh.Indices);

    public GpuMesh Fill(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
        return this;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws several runs of indices in one call. Their starts count bytes.</summary>
    public void Draw(ReadOnlySpan<nint> starts, ReadOnlySpan<uint> counts)
    {
        gl.BindVertexArray(layout);
        fixed (nint* start = starts)
        fixed (uint* count = counts)
            gl.MultiDrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)start, (uint)counts.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
