namespace Halvorine.Desktop;

/// <summary>Chooses the shader for a material and draws meshes with it.</summary>
sealed class MeshPainter : IDisposable
{
    /// <summary>The four-float rows that one draw call can take; every card has room for this many.</summary>
    public const int MaxRows = 1024;

    const MeshStyle Placement = MeshStyle.Static | MeshStyle.Skin;

    readonly Gpu gpu;
    readonly UniformBuffer instances;
    readonly Dictionary<(string, MeshStyle), ShaderProgram> programs = [];
    readonly GpuCache<Mesh, GpuGeometry> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly Groundwork groundwork = new();

    // Kept between uploads, which also happen in the middle of a fight.
    readonly Dictionary<Vector3, Vector3> hullSums = [];
    readonly List<PackedVertex> packed = [];

    public MeshPainter(Gpu gpu)
    {
        this.gpu = gpu;
        instances = new UniformBuffer(gpu.Gl, ShaderProgram.InstancesBinding, MaxRows * 4 * sizeof(float));
        meshes = new(Upload);
        textures = new(texture =>
            groundwork.Take(texture) is { } painted
                ? GpuTexture.Colours(gpu.Gl, texture.Width, texture.Height, MemoryMarshal.AsBytes(painted.AsSpan()))
                : GpuTexture.From(gpu.Gl, texture)
        );
    }

    public int ObjectCount => meshes.Count + textures.Count;

    public int ShaderCount => programs.Values.Count(program => program.IsLinked);

    /// <summary>What the present pass adds to every style: its kinds of light, or that it draws depth only.</summary>
    public MeshStyle Pass { get; set; }

    public static MeshStyle StyleOf(Material material) =>
        material.Shading switch
        {
            Shading.Character => MeshStyle.Character,
            Shading.Unlit => MeshStyle.Unlit,
            Shading.Fire => MeshStyle.Fire,
            Shading.Outline => MeshStyle.Outline,
            _ => material.Ground is null ? MeshStyle.None : MeshStyle.Ground,
        };

    public ShaderProgram Use(string shader, MeshStyle style)
    {
        if (!programs.TryGetValue((shader, style), out ShaderProgram? program))
        {
            string[] defines = style.ToString().ToUpperInvariant().Split(", ");
            programs[(shader, style)] = program = ShaderProgram.Unlinked(gpu.Gl, shader, defines);
        }
        gpu.Ready(program);
        program.Use();
        return program;
    }

    /// <summary>Readies everything for a draw call of instances that take <paramref name="stride"/> rows each.</summary>
    public void Prepare(MeshStyle style, GroundMap? ground, ReadOnlySpan<Vector4> rows, int stride)
    {
        MeshStyle whole = InPass(style);
        ShaderProgram program = Use("mesh", whole);
        program.Set("stride", stride);
        if ((whole & MeshStyle.Ground) != 0 && ground is not null)
        {
            textures[ground.Texture].Bind(TextureSlot.Picture);
            program.Set("groundRect", ground.Mapping);
        }
        gpu.Gl.CullFace((style & MeshStyle.Outline) != 0 ? TriangleFace.Front : TriangleFace.Back);
        instances.Write(rows);
    }

    public void Draw(Mesh mesh, int count)
    {
        GpuGeometry geometry = meshes[mesh];
        gpu.Draw(geometry, 0, geometry.IndexCount, count);
    }

    /// <summary>Paints the maps ahead of their first sight, and frees those of scenery that has gone.</summary>
    public void KeepOnly(List<GroundMap> maps)
    {
        textures.ForgetUse();
        foreach (var map in maps)
            _ = textures[map.Texture];
        textures.Sweep();
    }

    /// <summary>
    /// Whether the scenery's meshes are modelled and its maps painted; if not, they are made beside this thread, for a
    /// frame that nobody sees to leave its picture to a later one.
    /// </summary>
    public bool IsReadyFor(ViewContents contents)
    {
        if (!contents.IsSceneryStale && contents.Grounds.TrueForAll(map => textures.Contains(map.Texture)))
            return true;
        return groundwork.IsDone(contents.Unmerged, contents.Grounds, textures.Contains);
    }

    public void KeepReady(List<Mesh> wanted)
    {
        foreach (var mesh in wanted)
            _ = meshes[mesh];
    }

    public void Sweep() => meshes.Sweep();

    // Leaves out the switches that change nothing, so that fewer shaders are compiled.
    MeshStyle InPass(MeshStyle style)
    {
        if ((Pass & MeshStyle.Depth) != 0)
            return style & (Placement | MeshStyle.Outline) | Pass;
        if ((style & (MeshStyle.Unlit | MeshStyle.Fire | MeshStyle.Outline)) != 0)
            return style;
        // A figure's rim light turns too sharply across its triangles to be worked out at their corners.
        return (style & MeshStyle.Character) != 0 ? (style | Pass) & ~MeshStyle.PerVertex : style | Pass;
    }

    GpuGeometry Upload(Mesh mesh)
    {
        Vector3[] hull = PackedVertex.HullNormals(mesh, hullSums);
        var geometry = new GpuGeometry(gpu.Gl, PackedVertex.Layout);
        packed.Clear();
        for (var i = 0; i < hull.Length; i++)
            packed.Add(PackedVertex.From(mesh.Vertices[i], hull[i]));
        geometry.SetVertices<PackedVertex>(CollectionsMarshal.AsSpan(packed));
        geometry.SetIndices(mesh.Indices);
        return geometry;
    }

    public void Dispose()
    {
        instances.Dispose();
        meshes.Dispose();
        textures.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }
}
