/*
 * Keeps a vertex array with its vertex and index buffers, and draws ranges of the indices as
 * triangles. A mesh either takes its contents from a ClusteredMesh when it is made, or starts
 * empty and is refilled through Fill, which reuses the buffers while they have room. Both ways set
 * indexCount, which bounds what Draw may be asked for.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Triangles in the driver's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;
    /// <summary>
    /// Both rooms count items, not bytes.
    /// </summary>
    int indexCount, vertexRoom, indexRoom;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The layout is bound first because it records the index buffer and the attribute pointers
        // set after it.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The fields of a PackedVertex, in order: position, uv, and four times four bytes.
        var offset = 0;
        for (var field = 0u; field < 6; field++)
        {
            // The offsets come to 0, 12, 20, 24, 28 and 32. Bytes are normalised, so 255 reaches
            // the shader as 1.
            var (count, isFloat) = field switch { 0 => (3, true), 1 => (2, true), _ => (4, false) };
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(
                field, count, isFloat ? GLEnum.Float : GLEnum.UnsignedByte, !isFloat, (uint)sizeof(PackedVertex), (void*)offset);
            offset += isFloat ? count * sizeof(float) : count;
        }
    }

    public GpuMesh(GL gl, ClusteredMesh source) : this(gl)
    {
        // The other constructor left both buffers bound, so these uploads reach them.
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, source.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, source.Indices, BufferUsageARB.StaticDraw);
        indexCount = source.Indices.Length;
    }

    /// <summary>Replaces the triangles of a mesh that was made empty.</summary>
    public void Fill(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Stream(BufferTargetARB.ArrayBuffer, vertices, ref vertexRoom);
        Stream(BufferTargetARB.ElementArrayBuffer, indices, ref indexRoom);
        indexCount = indices.Length;
    }

    public void Draw() => Draw(..indexCount);

    public void Draw(Range indices)
    {
        // Throws if the range goes past indexCount.
        var (first, count) = indices.GetOffsetAndLength(indexCount);
        if (count == 0)
            return;
        gl.BindVertexArray(layout);
        // The driver wants a byte offset: index 6 starts at 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    // What fits is written over the old: fresh memory for every frame costs a software driver more than the copy.
    void Stream<T>(BufferTargetARB buffer, ReadOnlySpan<T> items, ref int room) where T : unmanaged
    {
        if (items.Length > room)
        {
            // Half as much again leaves room to grow: 100 items reserve 150, so 120 next time only
            // overwrite.
            room = items.Length * 3 / 2;
            gl.BufferData(buffer, (nuint)(room * sizeof(T)), null, BufferUsageARB.StreamDraw);
        }

        gl.BufferSubData(buffer, 0, items);
    }
}
