namespace Halvorine.Engine.Graphics;

/// <summary>Draws a mesh bent by bones.</summary>
/// <param name="palette">Per bone, the matrix from the mesh at rest into this node's space. Its owner keeps it posed.</param>
public sealed class SkinnedModel(Mesh mesh, Matrix4x4[] palette, Material? material = null)
    : MeshRenderer(mesh, material ?? Material.Character)
{
    /// <summary>A bent figure can reach this much farther from its middle than it does at rest.</summary>
    const float PoseSlack = 1.3f;

    public Matrix4x4[] Palette { get; } = palette;

    // By the first bone rather than the node, which a ragdoll leaves behind.
    public override Box WorldBounds
    {
        get
        {
            var rest = Mesh.Bounds.Including(Vector3.Zero).Transformed(SkinMatrix(0));
            return rest.Grown(MathF.Max(rest.Size.Length() / 2 * (PoseSlack - 1), 1));
        }
    }

    /// <summary>The matrix from the mesh's space into the world for the vertices of one bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Palette[bone] * Node.WorldMatrix;

    public override Vector3 SurfacePoint(int number)
    {
        Vertex vertex = Mesh.Vertices[number % Mesh.Vertices.Length];
        return Vector3.Transform(vertex.Position, SkinMatrix(vertex.Bone));
    }
}
