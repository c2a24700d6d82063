namespace Halvorine.Tests;

public sealed class CharacterBodyTests
{
    public static TheoryData<string> Outfits => ["Brawler", "Rifleman", "Marksman", "Juggernaut", "General", "Soldier"];

    static Outfit Named(string name) =>
        name == "Soldier" ? SoldierOutfit.Outfit : (Outfit)typeof(EnemyOutfits).GetProperty(name)!.GetValue(null)!;

    // Dropped triangles may leave their corners behind, unused.
    static Box Drawn(Mesh mesh) =>
        mesh.Indices.Aggregate(Box.Empty, (box, index) => box.Including(mesh.Vertices[index].Position));

    // A figure in a fight is outlined and casts its shadow by its silhouette: what it leaves out must lie inside.
    [Theory, MemberData(nameof(Outfits))]
    public void A_figures_silhouette_leaves_out_small_parts_but_reaches_as_far(string outfit)
    {
        var coarse = CharacterBody.Create(Named(outfit)).FindInChildren<SkinnedModel>()!.Mesh.Coarse!;
        var silhouette = coarse.Silhouette!;

        Assert.InRange(silhouette.Indices.Length, 1, coarse.Indices.Length - 3);
        var (reach, kept) = (Drawn(coarse), Drawn(silhouette));
        Assert.Equal(reach.Min, kept.Min, (a, b) => Vector3.Distance(a, b) < 0.02f);
        Assert.Equal(reach.Max, kept.Max, (a, b) => Vector3.Distance(a, b) < 0.02f);
    }
}
