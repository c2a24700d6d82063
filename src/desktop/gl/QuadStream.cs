/*
 * Keeps one index pattern for all quads and replaces just the vertices on each Write, so Draw can
 * pick any run of the quads last written.
 */
namespace Halvorine.Desktop;

/// <summary>Quads of four vertices that are written anew every frame.</summary>
sealed class QuadStream(Gpu gpu, ReadOnlySpan<VertexField> layout) : IDisposable
{
    const int IndicesPerQuad = 6;
    const int ReservedQuads = 8192;

    readonly GpuGeometry geometry = new(gpu.Gl, layout);

    public void Write<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        int quads = vertices.Length / 4;
        // Indices are rebuilt only on growth, with room to spare: 100 quads reserve 8192, and 9000
        // then reserve 18000.
        if (geometry.IndexCount < quads * IndicesPerQuad)
            geometry.SetIndices(Indices(Math.Max(quads * 2, ReservedQuads)));
        geometry.SetVertices(vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstQuad, int quads) =>
        gpu.Draw(geometry, firstQuad * IndicesPerQuad, quads * IndicesPerQuad);

    public void Dispose() => geometry.Dispose();

    static int[] Indices(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        // Quad 1 covers i from 6 to 11 and gets 4, 5, 6, 4, 6, 7: two triangles sharing a
        // diagonal.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        return indices;
    }
}
