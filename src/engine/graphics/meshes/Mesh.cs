namespace Halvorine.Engine.Graphics;

/// <summary>Triangles. For a triangle a, b, c the cross product of b - a and c - a points outward.</summary>
public sealed class Mesh
{
    Func<Mesh>? build;
    Vertex[] vertices = [];
    int[] indices = [];
    Box bounds;

    public Mesh(Vertex[] vertices, int[] indices) => Replace(vertices, indices);

    /// <summary>A mesh that is not built until somebody reads it, which a run without a window never does.</summary>
    public Mesh(Func<Mesh> build) => this.build = build;

    public Vertex[] Vertices => Built.vertices;
    public int[] Indices => Built.indices;
    public Box Bounds => Built.bounds;

    /// <summary>A version with fewer triangles, for the low quality and for crowds.</summary>
    public Mesh? Coarse { get; set; }

    Mesh Built
    {
        get
        {
            if (build?.Invoke() is { } source)
            {
                (vertices, indices, bounds) = (source.Vertices, source.Indices, source.Bounds);
                build = null;
            }
            return this;
        }
    }

    /// <summary>Changes the geometry of a mesh that has not been drawn yet.</summary>
    public void Replace(Vertex[] newVertices, int[] newIndices)
    {
        (vertices, indices, build) = (newVertices, newIndices, null);
        bounds = vertices.Length > 0 ? Box.Empty : default;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
    }
}
