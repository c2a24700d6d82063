namespace Quorvane.UtilsSystem;

/// <summary>Closes a mesh that is split at its hard edges, for cheap shadow casters and outlines.</summary>
public static class MeshWeld
{
    /// <summary>Merges the vertices at exactly the same position, in place. The first of them is kept.</summary>
    public static Mesh WeldVertices(Mesh aMesh)
    {
        var duplicateHashTable = new Dictionary<Vector3, int>(aMesh.Vertices.Length);
        List<Vertex> kept = [];
        var newIndices = Array.ConvertAll(
            aMesh.Vertices,
            vertex =>
            {
                if (duplicateHashTable.TryAdd(vertex.Position, kept.Count))
                    kept.Add(vertex);
                return duplicateHashTable[vertex.Position];
            }
        );
        aMesh.Replace([.. kept], Array.ConvertAll(aMesh.Indices, index => newIndices[index]));
        return aMesh;
    }
}
