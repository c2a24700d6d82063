using System.Runtime.InteropServices;

namespace Halvorine.Content;

/// <summary>Collects coloured shapes into one mesh. A shape takes the frame and the finish that are current.</summary>
public sealed partial class MeshBuilder
{
    const float NoArea = 1e-14f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    bool isCoarse;
    Matrix4x4 normalFrame = Matrix4x4.Identity;

    /// <summary>Where the next shapes go, in the space of the mesh.</summary>
    public Matrix4x4 Frame
    {
        get;
        set
        {
            field = value;
            Matrix4x4.Invert(value, out Matrix4x4 inverse);
            normalFrame = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    /// <summary>How much each solid darkens towards its base, 0 to 1.</summary>
    public double Gradient { get; set; } = 0.5;
    public double Gloss { get; set; }
    public double Glow { get; set; }
    public double Sway { get; set; }
    public bool IsGround { get; set; }
    public int Bone { get; set; }

    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>A mesh that is modelled when it is first needed. Keep it in a static field to share it.</summary>
    public static Mesh Model(Action<MeshBuilder> model) =>
        new(() =>
        {
            var builder = new MeshBuilder();
            model(builder);
            return builder.ToMesh();
        });

    /// <summary>A model with a twin of far fewer triangles, for crowds, shadows and the low quality.</summary>
    /// <param name="smallestPart">Gives the twin a silhouette without the parts that are less than this across.</param>
    public static Mesh ModelWithCoarseTwin(Action<MeshBuilder> model, float? smallestPart = null)
    {
        Mesh mesh = Model(model);
        mesh.Coarse = Model(b =>
        {
            b.isCoarse = true;
            model(b);
        });
        if (smallestPart is { } smallest)
            mesh.Coarse.Silhouette = Model(b =>
            {
                b.isCoarse = true;
                model(b);
                b.DropSmallParts(smallest);
            });
        return mesh;
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Builds inside a frame. The frame, the bone and the finish are put back afterwards.</summary>
    public void In(Matrix4x4 frame, Action build)
    {
        var before = (Frame, Gradient, Gloss, Glow, Sway, IsGround, Bone);
        Frame = frame * Frame;
        build();
        (Frame, Gradient, Gloss, Glow, Sway, IsGround, Bone) = before;
    }

    /// <summary>Builds as written, and again mirrored in x.</summary>
    public void Mirrored(Action build)
    {
        In(Matrix4x4.Identity, build);
        In(Scale(-1, 1, 1), build);
    }

    /// <summary>Builds several times, turned evenly about y.</summary>
    public void Around(int count, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            In(Turn(i * 360.0 / count), () => build(i));
    }

    public void Glowing(Action build, double glow = 1)
    {
        var before = (Glow, Gradient);
        (Glow, Gradient) = (glow, 0);
        build();
        (Glow, Gradient) = before;
    }

    public void Shiny(Action build, double gloss = 1)
    {
        double before = Gloss;
        Gloss = gloss;
        build();
        Gloss = before;
    }

    /// <summary>The vertices added since <see cref="VertexCount"/> was <paramref name="start"/>, to repaint or weight.</summary>
    public Span<Vertex> Since(int start) => CollectionsMarshal.AsSpan(vertices)[start..];

    /// <summary>Adds a finished mesh in the current frame and on the current bone, with its own finish.</summary>
    public void Add(Mesh mesh, Matrix4x4 frame)
    {
        Matrix4x4 outer = Frame;
        Frame = frame * outer;
        int start = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
            vertices.Add(Placed(vertex));
        int[] corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Face(start + corners[i], start + corners[i + 1], start + corners[i + 2]);
        Frame = outer;
    }

    /// <summary>Removes the triangles that face the ground: scenery is never seen from below.</summary>
    public void DropUndersides()
    {
        const float steepestKept = -0.6f;
        Drop(0, i => Unit(AreaNormal(indices[i], indices[i + 1], indices[i + 2])).Y < steepestKept);
    }

    /// <summary>
    /// Removes every part that is less than <paramref name="smallest"/> across: a part is what its triangles join up
    /// to, corner to corner, as the faces of a box do at its edges.
    /// </summary>
    public void DropSmallParts(float smallest)
    {
        int[] part = [.. Enumerable.Range(0, vertices.Count)];
        int Root(int i)
        {
            while (part[i] != i)
                i = part[i] = part[part[i]];
            return i;
        }
        void Join(int a, int b) => part[Root(b)] = Root(a);

        var firstAt = new Dictionary<Vector3, int>();
        for (int i = 0; i < vertices.Count; i++)
        {
            ref int first = ref CollectionsMarshal.GetValueRefOrAddDefault(
                firstAt,
                Rounded(vertices[i].Position),
                out bool seen
            );
            if (seen)
                Join(first, i);
            else
                first = i;
        }
        for (int i = 0; i < indices.Count; i += 3)
        {
            Join(indices[i], indices[i + 1]);
            Join(indices[i], indices[i + 2]);
        }
        var sizes = new Engine.Mathematics.Box[vertices.Count];
        Array.Fill(sizes, Engine.Mathematics.Box.Empty);
        for (int i = 0; i < vertices.Count; i++)
            sizes[Root(i)] = sizes[Root(i)].Including(vertices[i].Position);
        Drop(
            0,
            i => sizes[Root(indices[i])].Size is var size && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < smallest
        );
    }

    // Corners this close are one, as the faces of a box meet at its edges each with corners of its own. Adding zero
    // makes a negative zero positive, which a dictionary would tell apart.
    static Vector3 Rounded(Vector3 position) => Vector3.Round(position * 2000) + Vector3.Zero;

    /// <summary>Removes the triangles from number <paramref name="first"/> on that lie wholly where nothing can see.</summary>
    /// <param name="isHidden">Answers for points of a solid, such as the inside of a cliff.</param>
    public void DropWithin(int first, Func<Vector3, bool> isHidden)
    {
        bool Hidden(int i)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            ReadOnlySpan<Vector3> samples = [a, b, c, (a + b) / 2, (b + c) / 2, (c + a) / 2, (a + b + c) / 3];
            foreach (Vector3 sample in samples)
                if (!isHidden(sample))
                    return false;
            return true;
        }

        Drop(first, Hidden);
    }

    /// <summary>Adds one vertex and answers its number, for <see cref="Face(int, int, int)"/>.</summary>
    public int Point(Vector3 position, Vector3 normal, Colour colour)
    {
        var vertex = new Vertex(position, normal, colour)
        {
            Gloss = (float)Gloss,
            Glow = (float)Glow,
            Sway = (float)Sway,
            IsGround = IsGround,
        };
        vertices.Add(Placed(vertex));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, wound so that the triangle faces the way their normals do.</summary>
    public void Face(int a, int b, int c)
    {
        Vector3 normal = AreaNormal(a, b, c);
        if (normal.LengthSquared() < NoArea)
            return;
        if (Vector3.Dot(normal, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange([a, b, c]);
    }

    public void Face(int a, int b, int c, int d)
    {
        Face(a, b, c);
        Face(a, c, d);
    }

    /// <summary>A flat triangle, seen from the side that <paramref name="facing"/> points to.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Colour colour, Vector3 facing)
    {
        Vector3 normal = Facing(Vector3.Cross(b - a, c - a), facing);
        Face(Point(a, normal, colour), Point(b, normal, colour), Point(c, normal, colour));
    }

    /// <summary>A flat quadrilateral whose colour runs from the edge a-b to the edge c-d.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour from, Colour to, Vector3 facing)
    {
        Vector3 normal = Facing(Vector3.Cross(c - a, d - b), facing);
        Face(Point(a, normal, from), Point(b, normal, from), Point(c, normal, to), Point(d, normal, to));
    }

    static Vector3 Facing(Vector3 normal, Vector3 side) => Unit(Vector3.Dot(normal, side) < 0 ? -normal : normal);

    Vector3 Corner(int index) => vertices[indices[index]].Position;

    /// <param name="drops">Answers for the triangle whose corners start at this index.</param>
    void Drop(int first, Func<int, bool> drops)
    {
        int kept = first * 3;
        for (int i = kept; i < indices.Count; i += 3)
        {
            if (drops(i))
                continue;
            for (int corner = 0; corner < 3; corner++)
                indices[kept++] = indices[i + corner];
        }
        indices.RemoveRange(kept, indices.Count - kept);
    }

    Vector3 AreaNormal(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    Vertex Placed(Vertex vertex) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, Frame),
            Normal = Unit(Vector3.TransformNormal(vertex.Normal, normalFrame)),
            Bone = (byte)Bone,
            SecondBone = (byte)Bone,
        };

    void DarkenTowardsBase(int start)
    {
        if (Gradient == 0)
            return;
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (ref Vertex vertex in Since(start))
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        foreach (ref Vertex vertex in Since(start))
            vertex.Colour = vertex.Colour.Shaded(Gradient * (high - vertex.Position.Y) / (high - low + 1e-5f));
    }
}
