namespace Halvorine.Levels;

/// <summary>Prepares the scenery pieces below its node and merges those that never move.</summary>
public sealed class PrefabCombine : Component
{
    bool isCombined;

    public void CombinePrefabs()
    {
        if (isCombined)
            return;
        isCombined = true;

        List<MeshRenderer> still = [];
        foreach (var piece in Node.FindAll<PrefabInfo>(includeInactive: true))
        {
            piece.PreparePrefab();
            if (piece.CombineMesh)
                piece.Node.Collect(still, includeInactive: true);
        }
        StaticBatch.Combine(still.Where(renderer => renderer.Node.FindInParents<SkipBatching>() is null));
    }
}
