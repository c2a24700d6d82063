namespace Halvorine.Desktop;

/// <summary>Sorts what a view can see into the passes that draw it.</summary>
sealed class ViewContents(Gpu gpu) : IDisposable
{
    /// <summary>With more figures than this in the picture, the rest take their coarse meshes.</summary>
    const int Crowd = 14;

    /// <summary>More moving things than a level holds.</summary>
    const int ReservedOutOfSight = 512;

    /// <summary>
    /// A figure shorter than this share of the picture's height, as in a fight, is drawn and outlined by its coarse
    /// mesh: its edges move by a pixel at most, and a software renderer pays for every triangle on one thread. Nearer
    /// figures keep the fine mesh, as the coarse one squares hands and boots.
    /// </summary>
    const float SmallFigure = 0.1f;

    /// <summary>About as tall as the soldier, in metres.</summary>
    const float FigureHeight = 1.5f;

    readonly GpuCache<StaticBatch, GpuBatch> gpuBatches = new(batch => new GpuBatch(gpu, batch));
    readonly List<GpuBatch> batches = [];
    readonly InstanceRows instance = new();
    int figures;

    public DrawQueue Opaque { get; } = new();
    public DrawQueue Outlines { get; } = new();
    public DrawQueue SeeThrough { get; } = new();
    public DrawQueue Casters { get; } = new();
    public EffectCanvas Canvas { get; } = new();
    public List<GroundMap> Grounds { get; } = [];
    public Water? Water { get; private set; }

    /// <summary>
    /// Meshes that are not drawn just now but may be at any moment: the fine ones of a crowd, once it thins, and the
    /// coarse lines that figures take further off.
    /// </summary>
    public List<Mesh> HeldBack { get; } = [];

    /// <summary>
    /// The meshes of what lies outside the picture, wanted as soon as the camera turns: made ready with the level,
    /// a prop that first comes into sight deep into a fight makes no garbage.
    /// </summary>
    public List<Mesh> OutOfSight { get; } = new(ReservedOutOfSight);

    /// <summary>Around all that <see cref="Casters"/> holds.</summary>
    public Box CasterBounds { get; private set; }

    /// <summary>Changes when any batched scenery comes or goes.</summary>
    public int SceneryStamp { get; private set; }

    public int ObjectCount => gpuBatches.Count;

    public void Collect(in View view, in Frustum sunlit)
    {
        Clear();
        Canvas.Begin(view.Eye, view.Camera.Node.Rotation, view.Lighting);
        foreach (Visual visual in view.Scene.Visuals)
        {
            if (view.Camera.Subject is { } subject && !visual.Node.IsWithin(subject))
                continue;
            if (visual is MeshRenderer renderer)
                Add(renderer, view, sunlit);
            else if (visual is Decoration decoration)
                Add(decoration);
            else if (visual is Water water)
                Water = water;
        }
        foreach (ref readonly MeshInstance placed in CollectionsMarshal.AsSpan(Canvas.Meshes))
            Add(placed, view);
        if (!view.IsPortrait)
            gpuBatches.Sweep();
    }

    /// <summary>Whether batched scenery in view is to be merged anew, which needs its meshes modelled.</summary>
    public bool IsSceneryStale => batches.Exists(static batch => batch.IsStale);

    /// <summary>The meshes that merging the scenery in view needs.</summary>
    public IEnumerable<Mesh> Unmerged => batches.SelectMany(batch => batch.Unmerged);

    public void DrawScenery(MeshPainter painter, BatchRole role, in Frustum frustum, Lighting lighting)
    {
        DrawScenery(painter, role, frustum, lighting, grounds: false);
        DrawScenery(painter, role, frustum, lighting, grounds: true);
    }

    // The ground lies under everything else, so it comes last: a software renderer then leaves unpainted what is
    // already covered, and the ground's shader is the dearest.
    void DrawScenery(MeshPainter painter, BatchRole role, in Frustum frustum, Lighting lighting, bool grounds)
    {
        foreach (GpuBatch batch in batches)
        {
            if (batch.Material.Ground is null == grounds || !batch.Select(role, frustum))
                continue;
            instance.Begin(batch.Material, lighting, Colour.White);
            painter.Prepare(
                MeshPainter.StyleOf(batch.Material) | MeshStyle.Static,
                batch.Material.Ground,
                instance.Rows,
                0
            );
            batch.DrawSelected();
        }
    }

    public void Sweep() => Clear();

    /// <summary>Models what merging the scenery in view needs, all at once, unless that was done ahead.</summary>
    public void ModelScenery()
    {
        if (!IsSceneryStale || Unmerged.All(static mesh => mesh.IsModelled))
            return;
        // The most memory that the game ever needs is needed here, so the last level's goes first.
        Leftovers.Free();
        Mesh.ModelInParallel(Unmerged);
        Leftovers.Free();
    }

    void Clear()
    {
        foreach (DrawQueue queue in (ReadOnlySpan<DrawQueue>)[Opaque, Outlines, SeeThrough, Casters])
            queue.Clear();
        foreach (GpuBatch batch in batches)
            batch.Clear();
        batches.Clear();
        Grounds.Clear();
        HeldBack.Clear();
        OutOfSight.Clear();
        (Water, SceneryStamp, figures, CasterBounds) = (null, 0, 0, Box.Empty);
    }

    void Add(Decoration decoration)
    {
        try
        {
            decoration.Draw(Canvas);
        }
        catch (Exception exception)
        {
            Log.Fault(decoration, exception);
        }
    }

    void Add(MeshRenderer renderer, in View view, in Frustum sunlit)
    {
        if (renderer.IsDetail && !view.IsFine)
            return;
        if (renderer.Material.Ground is { } ground)
            Grounds.Add(ground);
        Mesh mesh = view.IsFine ? renderer.Mesh : renderer.Mesh.Coarse ?? renderer.Mesh;
        bool casts =
            (renderer.Batch is null ? view.HasMovingShadows : view.HasShadows)
            && renderer.Shadows != ShadowCasting.Off
            && renderer.Material.IsOpaque;
        bool seen = renderer.Shadows != ShadowCasting.Only && renderer.Opacity > 0;
        if (renderer.Batch is { } batch && (seen || casts))
        {
            bool unchanged = renderer.Opacity >= 1 && renderer.Highlight.A <= 0 && renderer.Material == batch.Material;
            AddToBatch(renderer, mesh, (seen && unchanged ? BatchRole.Seen : 0) | (casts ? BatchRole.Casts : 0));
            (seen, casts) = (seen && !unchanged, false);
        }
        if (!seen && !casts)
            return;
        Box box = renderer.WorldBounds;
        Queue(renderer, mesh, view, seen && view.Frustum.Touches(box), casts && sunlit.Touches(box));
    }

    void AddToBatch(MeshRenderer renderer, Mesh mesh, BatchRole role)
    {
        GpuBatch batch = gpuBatches[renderer.Batch!];
        if (!batch.IsInView)
            batches.Add(batch);
        batch.Include(renderer, mesh, role);
        SceneryStamp = unchecked(SceneryStamp + renderer.GetHashCode());
    }

    void Queue(MeshRenderer renderer, Mesh mesh, in View view, bool seen, bool casts)
    {
        if (!seen && !casts)
        {
            OutOfSight.Add(mesh);
            return;
        }
        instance.Describe(renderer, view.Lighting);
        MeshStyle skin = renderer is SkinnedModel ? MeshStyle.Skin : MeshStyle.None;
        if (casts)
        {
            Casters.Add((mesh.Coarse ?? mesh).Silhouette ?? mesh.Coarse ?? mesh, skin, null, instance.Rows);
            CasterBounds = CasterBounds.Including(renderer.WorldBounds);
        }
        if (!seen)
            return;
        bool isFigure = renderer is SkinnedModel;
        bool isSmall = isFigure && IsSmall(renderer, view);
        if (isFigure && (++figures > Crowd || isSmall) && mesh.Coarse is { } few)
        {
            HeldBack.Add(mesh);
            mesh = few;
        }

        Material material = renderer.Material;
        bool opaque = material.IsOpaque && renderer.Opacity >= 1;
        if (opaque || material.Shading != Shading.Outline)
            (opaque ? Opaque : SeeThrough).Add(
                mesh,
                MeshPainter.StyleOf(material) | skin,
                material.Ground,
                instance.Rows
            );
        // Figures keep their line at low quality too: without it they sink into the ground of their own colour.
        if (!opaque || !renderer.Outlined || !(view.IsFine || isFigure))
            return;
        Mesh line = mesh;
        if (isFigure && (mesh.Coarse ?? mesh) is { Silhouette: { } outer } coarse)
        {
            line = !view.IsFine || isSmall ? outer : mesh;
            HeldBack.Add(coarse);
            HeldBack.Add(outer);
        }
        Outlines.Add(line, MeshStyle.Outline | skin, null, instance.Rows);
    }

    // By the mesh at rest, as the bounds of a skinned figure are grown for any pose, and by the whole figure when the
    // mesh is only its head or its boots.
    static bool IsSmall(MeshRenderer renderer, in View view)
    {
        if (view.IsPortrait)
            return false;
        ref readonly Matrix4x4 world = ref renderer.Node.WorldMatrix;
        float height =
            MathF.Max(renderer.Mesh.Bounds.Size.Y, FigureHeight)
            * new Vector3(world.M21, world.M22, world.M23).Length();
        float depth = Vector3.Dot(renderer.WorldBounds.Centre - view.Eye, view.Camera.Node.Forward);
        return height < SmallFigure * 2 * view.HalfHeight * MathF.Max(depth, view.Camera.Near);
    }

    void Add(in MeshInstance placed, in View view)
    {
        if (!view.Frustum.Touches(placed.Mesh.Bounds.Transformed(placed.Matrix)))
            return;
        instance.Begin(placed.Material, view.Lighting, placed.Tint);
        instance.Add(placed.Matrix);
        DrawQueue queue = placed.Material.IsOpaque && placed.Tint.A >= 1 ? Opaque : SeeThrough;
        Mesh mesh = view.IsFine ? placed.Mesh : placed.Mesh.Coarse ?? placed.Mesh;
        queue.Add(mesh, MeshPainter.StyleOf(placed.Material), null, instance.Rows);
        if (placed.Outlined && view.IsFine)
            Outlines.Add(mesh, MeshStyle.Outline, null, instance.Rows);
    }

    public void Dispose() => gpuBatches.Dispose();
}
