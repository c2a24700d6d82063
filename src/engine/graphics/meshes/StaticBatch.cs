namespace Halvorine.Engine.Graphics;

/// <summary>
/// Unmoving renderers of one material, drawn with one call. Each can still be hidden, faded or culled by itself.
/// </summary>
public sealed class StaticBatch
{
    StaticBatch(Material material, MeshRenderer[] members)
    {
        (Material, Members) = (material, members);
        for (int i = 0; i < members.Length; i++)
            (members[i].Batch, members[i].BatchIndex) = (this, i);
    }

    public Material Material { get; }
    public MeshRenderer[] Members { get; }

    /// <summary>Merges the renderers that are not merged yet, into one batch per material.</summary>
    public static void Combine(IEnumerable<MeshRenderer> renderers)
    {
        var loose = renderers.Where(r => r is not SkinnedModel && r.Batch is null && r.Material.IsOpaque).Distinct();
        foreach (var group in loose.GroupBy(r => r.Material))
            _ = new StaticBatch(group.Key, [.. group]);
        RenderScene.Instance.HasNewScenery = true;
    }
}
