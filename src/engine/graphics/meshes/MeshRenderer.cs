namespace Halvorine.Engine.Graphics;

/// <summary>Draws a mesh at its node while it is enabled. Renderers that share mesh and material draw as one.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Lit;
    public ShadowCasting Shadows { get; set; }

    /// <summary>Covers the lit object by its alpha: the flash of a hit, the glow of a skill.</summary>
    public Colour Highlight { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Draws a dark line around it, at the qualities that have outlines.</summary>
    public bool Outlined { get; set; }

    /// <summary>Small dressing that the low quality leaves out.</summary>
    public bool IsDetail { get; init; }

    /// <summary>The batch that it was merged into; it must not move from then on.</summary>
    public StaticBatch? Batch { get; internal set; }

    /// <summary>Its place among the members of <see cref="Batch"/>.</summary>
    public int BatchIndex { get; internal set; }

    public virtual Box WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>A point of its surface in the world, by any non-negative number.</summary>
    public virtual Vector3 SurfacePoint(int number) =>
        Vector3.Transform(Mesh.Vertices[number % Mesh.Vertices.Length].Position, Node.WorldMatrix);
}
