using System.Collections.Concurrent;

namespace Halvorine.Content;

/// <summary>Assembles the visible part of a character: a scaled node with an armature and its skinned models.</summary>
public static class CharacterBody
{
    /// <summary>
    /// Eyes, ears, noses, buckles and studs, but not brows or fists: a figure in a fight is outlined and casts its
    /// shadow without them.
    /// </summary>
    const float SmallestOutlined = 0.15f;

    static readonly ConcurrentDictionary<(Outfit, OutfitParts), Mesh> Meshes = new();

    /// <summary>A body with one renderer for the whole outfit, or one for each of <paramref name="parts"/>.</summary>
    public static Node Create(Outfit outfit, params OutfitParts[] parts)
    {
        var body = new Node("Body") { LocalScale = new Vector3(outfit.Physique.Size) };
        var armature = Armature.AddTo(body, outfit.Physique.Skeleton);
        foreach (var part in parts.DefaultIfEmpty(OutfitParts.All))
        {
            var skin = new SkinnedModel(MeshOf(outfit, part), armature.Palette) { Outlined = true };
            body.Add(new Node("Skin") { skin });
        }
        return body;
    }

    /// <summary>Hangs a node on one of a body's bones, and answers the body.</summary>
    public static Node Carrying(this Node body, Bone bone, Node item)
    {
        body.Get<Armature>()[bone].Add(item);
        return body;
    }

    /// <summary>Changes the outfit of a body that has one renderer, to another of the same physique.</summary>
    public static void Wear(this Node body, Outfit outfit) =>
        body.FindInChildren<SkinnedModel>()!.Mesh = MeshOf(outfit, OutfitParts.All);

    static Mesh MeshOf(Outfit outfit, OutfitParts parts) =>
        Meshes.GetOrAdd(
            (outfit, parts),
            _ => MeshBuilder.ModelWithCoarseTwin(b => new Tailor(b, outfit).Cut(parts), SmallestOutlined)
        );
}
