using System.Runtime.CompilerServices;

namespace Halvorine.Levels;

/// <summary>Says how a scenery piece casts its shadow, whether it is outlined and whether it is batched.</summary>
public sealed class PrefabInfo : Component
{
    static readonly ConditionalWeakTable<Mesh, Mesh> WeldedMeshes = [];

    /// <summary>A blob on the ground stands in for its shadow.</summary>
    public bool HasBlowShadow { get; init; }
    public float ShadowSize { get; init; } = 3;

    /// <summary>A copy of each mesh casts the shadow.</summary>
    public bool CopyShadow { get; init; }

    /// <summary>A welded copy of each opaque mesh casts the shadow and makes the outline.</summary>
    public bool CreateLowShadow { get; init; }
    public bool NoOutline { get; init; }
    public bool CombineMesh { get; init; } = true;

    public OutlineMesh? outlineMesh { get; private set; }

    public void PreparePrefab()
    {
        List<MeshRenderer> fading = [];
        if (HasBlowShadow)
            AddBlobShadow();
        if (CopyShadow || CreateLowShadow)
        {
            foreach (var rend in Node.FindAll<MeshRenderer>(includeInactive: true))
                AddShadowMeshes(rend, fading);
        }
        Node.Find<ObjectAlpha>()
            ?.PrepareObjAlpha([.. fading.Count > 0 ? fading : Node.FindAll<MeshRenderer>(includeInactive: true)]);
    }

    static Mesh Welded(Mesh source) =>
        WeldedMeshes.GetValue(
            source,
            mesh => new Mesh(() => MeshWeld.WeldVertices(new Mesh(mesh.Vertices, mesh.Indices)))
        );

    void AddBlobShadow()
    {
        var blob = Node.Add(PrefabManager.Instance.obj_glow_shadow());
        blob.Rotation = Quaternion.Identity;
        blob.Get<Shadow>().SetScale(ShadowSize);
        Node.Find<MeshRenderer>()?.Shadows = ShadowCasting.Off;
    }

    void AddShadowMeshes(MeshRenderer rend, List<MeshRenderer> fading)
    {
        var welds = CreateLowShadow && rend.Material.IsOpaque;
        if (rend.Node.Find<SkipBatching>() is not null || !(CopyShadow || welds))
            return;
        rend.Shadows = ShadowCasting.Off;
        fading.Add(rend);
        if (CopyShadow)
            rend.Node.Add(new Node("shc") { Twin(rend, rend.Mesh, rend.Material, ShadowCasting.Only) });
        if (!welds)
            return;
        rend.Node.Add(
            new Node("sh") { Twin(rend, Welded(rend.Mesh), PrefabManager.Instance.mat_shadow, ShadowCasting.Only) }
        );
        if (!NoOutline)
            fading.Add(AddOutline(rend));
    }

    // Below the mesh rather than beside it, so that it is part of the piece and goes wherever that goes.
    MeshRenderer AddOutline(MeshRenderer rend)
    {
        var shell = Twin(rend, Welded(rend.Mesh), PrefabManager.Instance.mat_outline, ShadowCasting.Off);
        outlineMesh = new OutlineMesh();
        rend.Node.Add(new Node("outline") { shell, outlineMesh });
        outlineMesh.OutlineVisibility(true);
        return shell;
    }

    static MeshRenderer Twin(MeshRenderer original, Mesh mesh, Material material, ShadowCasting shadows) =>
        new(mesh, material) { Shadows = shadows, IsDetail = original.IsDetail };
}
