/*
 * Packs mesh vertices for the GPU and works out the normals that push an outline outwards.
 * HullNormals first goes over the whole mesh, then From packs each vertex with its entry. The
 * order of the record's fields and of Layout must agree, as the struct's bytes are uploaded as
 * they lie.
 */
namespace Halvorine.Desktop;

/// <summary>A <see cref="Vertex"/> in the 32 bytes that the mesh shader reads.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct PackedVertex(Vector3 Position, uint Normal, uint HullNormal, uint Paint, uint Surface, uint Skin)
{
    public static readonly VertexField[] Layout =
    [
        VertexField.Float3,
        VertexField.Direction,
        VertexField.Direction,
        VertexField.Shares,
        VertexField.Shares,
        VertexField.Numbers,
    ];

    public static PackedVertex From(in Vertex vertex, Vector3 hullNormal) =>
        new(
            vertex.Position,
            Direction(vertex.Normal),
            Direction(hullNormal),
            vertex.Colour.Packed,
            new Colour(vertex.Gloss, vertex.Glow, vertex.Sway, vertex.IsGround ? 1 : 0).Packed,
            vertex.Bone | (uint)vertex.SecondBone << 8 | (uint)(vertex.BoneBlend * 255) << 16
        );

    /// <summary>Per vertex, the mean direction of the surface at its position, so that an outline has no cracks.</summary>
    /// <param name="sums">Room to work in.</param>
    public static Vector3[] HullNormals(Mesh mesh, Dictionary<Vector3, Vector3> sums)
    {
        Vertex[] vertices = mesh.Vertices;
        sums.Clear();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(i, 3);
            Vector3 first = vertices[corners[0]].Position;
            // At unit length each triangle counts alike, whatever its area.
            Vector3 face = Unit(
                Vector3.Cross(vertices[corners[1]].Position - first, vertices[corners[2]].Position - first)
            );
            foreach (int corner in corners)
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(vertices[corner]), out _) += face;
        }
        // The sums are not normalised until Direction packs them; a place that no triangle touches
        // gives zero.
        return Array.ConvertAll(vertices, vertex => sums.GetValueOrDefault(Place(vertex)));
    }

    /// <summary>
    /// Snaps to steps of 1/2000, so that vertices split at a seam share a key; adding zero turns -0
    /// into 0.
    /// </summary>
    static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * 2000) + Vector3.Zero;

    static Vector3 Unit(Vector3 vector) => vector / MathF.Max(vector.Length(), 1e-12f);

    static uint Direction(Vector3 direction)
    {
        // Each axis becomes a signed byte: -1 gives -127, stored as 0x81. A zero vector stays
        // zero, because Unit never divides by less than 1e-12.
        Vector3 scaled = Vector3.Round(Unit(direction) * sbyte.MaxValue);
        return (byte)(sbyte)scaled.X | (uint)(byte)(sbyte)scaled.Y << 8 | (uint)(byte)(sbyte)scaled.Z << 16;
    }
}
