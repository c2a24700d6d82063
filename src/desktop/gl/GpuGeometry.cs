/*
 * Pairs one vertex buffer and one index buffer under a vertex array that remembers how to read
 * them. The constructor records the layout there, so a later Bind restores the attributes and the
 * index buffer together. Contents arrive through SetVertices and SetIndices, or through Fill for
 * both at once, and IndexCount follows the indices.
 */
namespace Halvorine.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    /// <param name="layout">The vertex's fields in order; each takes a multiple of four bytes.</param>
    public GpuGeometry(GL gl, ReadOnlySpan<VertexField> layout)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array bound above stores this binding, which is why SetIndices and Fill need
        // only Bind to reach the index buffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint stride = 0;
        foreach (VertexField field in layout)
            stride += field.Bytes;
        uint offset = 0;
        for (uint i = 0; i < layout.Length; i++)
        {
            VertexField field = layout[(int)i];
            gl.EnableVertexAttribArray(i);
            // Float3 followed by Direction gives a stride of 16 and offsets of 0 and 12.
            gl.VertexAttribPointer(i, field.Count, field.Type, field.Normalised, stride, (void*)offset);
            offset += field.Bytes;
        }
    }

    public int IndexCount { get; private set; }

    public void Bind() => gl.BindVertexArray(array);

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        // This binding is not part of the vertex array, so no Bind is needed here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // Without this the indices would go to whichever vertex array was bound last.
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    /// <summary>Makes room for vertices and indices, and lends <paramref name="write"/> the address of each.</summary>
    public void Fill(int vertexBytes, int indexCount, Action<nint, nint> write)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Both addresses hold only until the buffers are unmapped, which must happen before
        // drawing, even when write throws.
        try
        {
            write(
                Map(BufferTargetARB.ArrayBuffer, vertexBytes),
                Map(BufferTargetARB.ElementArrayBuffer, indexCount * sizeof(int))
            );
        }
        finally
        {
            gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
            gl.UnmapBuffer(BufferTargetARB.ElementArrayBuffer);
        }
        IndexCount = indexCount;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    nint Map(BufferTargetARB target, int bytes)
    {
        // Null data reserves storage with undefined contents, so the writer must fill all of it.
        gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        return (nint)gl.MapBuffer(target, BufferAccessARB.WriteOnly);
    }
}
