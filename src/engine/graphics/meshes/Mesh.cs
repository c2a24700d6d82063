using System.Collections.Concurrent;

namespace Halvorine.Engine.Graphics;

/// <summary>Triangles. For a triangle a, b, c the cross product of b - a and c - a points outward.</summary>
public sealed class Mesh
{
    static readonly ConcurrentQueue<Mesh> Modelled = [];

    readonly Lock modelling = new();
    Func<Mesh>? recipe;
    Geometry? geometry;
    Box? bounds;

    public Mesh(Vertex[] vertices, int[] indices) => Replace(vertices, indices);

    /// <summary>A mesh that is not modelled until somebody reads it, which a run without a window never does.</summary>
    /// <param name="recipe">Answers the same triangles every time, on any thread.</param>
    public Mesh(Func<Mesh> recipe) => this.recipe = recipe;

    public Vertex[] Vertices => Shape.Vertices;
    public int[] Indices => Shape.Indices;
    public Box Bounds => bounds ??= Shape.Measure();

    /// <summary>Whether its triangles are made, so that reading them costs nothing.</summary>
    public bool IsModelled => geometry is not null;

    /// <summary>A version with fewer triangles, for the low quality and for crowds.</summary>
    public Mesh? Coarse { get; set; }

    /// <summary>
    /// A version without the small parts that lie on its surface, for its outline and its shadow where it is seen
    /// small: an outline is drawn behind them, and at that size they cast no shadow that shows.
    /// </summary>
    public Mesh? Silhouette { get; set; }

    Geometry Shape => geometry ?? Model();

    public static void ModelInParallel(IEnumerable<Mesh> meshes) =>
        Parallel.ForEach(meshes.Distinct(), mesh => mesh.Model());

    /// <summary>Drops the triangles of every mesh that has a recipe to make them again from.</summary>
    public static void ForgetModels()
    {
        while (Modelled.TryDequeue(out var mesh))
            mesh.geometry = mesh.recipe is null ? mesh.geometry : null;
    }

    /// <summary>Changes the geometry of a mesh that has not been drawn yet.</summary>
    public void Replace(Vertex[] vertices, int[] indices) =>
        (geometry, recipe, bounds) = (new(vertices, indices), null, null);

    Geometry Model()
    {
        lock (modelling)
        {
            if (geometry is null)
            {
                geometry = recipe!().Shape;
                bounds ??= geometry.Measure();
                Modelled.Enqueue(this);
            }
            return geometry;
        }
    }

    sealed record Geometry(Vertex[] Vertices, int[] Indices)
    {
        public Box Measure()
        {
            var box = Vertices.Length > 0 ? Box.Empty : default;
            foreach (ref readonly var vertex in Vertices.AsSpan())
                box = box.Including(vertex.Position);
            return box;
        }
    }
}
