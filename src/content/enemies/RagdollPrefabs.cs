/*
 * Prepares ragdolls for enemies, bosses and soldiers. Manager makes a list of prefab functions for
 * each group; Prefab looks after one outfit, creating the body, its shadow and the jointed limbs
 * when called. Limbs reads the bones of that same new body, so the body must come first. Outfits
 * and animation graphs are fetched while Manager runs and shared by later copies.
 */
namespace Halvorine.Content;

/// <summary>The ragdoll of every character: its own outfit, on limbs that fit its skeleton.</summary>
public static class RagdollPrefabs
{
    /// <summary>How far a knee or an elbow bends, in degrees.</summary>
    const float Bend = 120;

    /// <summary>
    /// The lists follow the enum order, as in EnemyPrefabs.Manager, so the same index means the
    /// same kind in both. Soldiers ignore their type: every entry has the same outfit.
    /// </summary>
    public static RagdollManager Manager() =>
        new()
        {
            Enemies = new(
                [
                    .. Enum.GetValues<WeaponEnmType>()
                        .Select(kind => Prefab(TrooperOutfits.Of(kind), EnemyGraph.For(EnemyPrefabs.StanceOf(kind)))),
                ],
                ragdollCount: 5
            ),
            Bosses = new(
                [
                    .. Enum.GetValues<WeaponBssType>()
                        .Select(kind => Prefab(BossOutfits.Of(kind), EnemyGraph.For(EnemyPrefabs.StanceOf(kind)))),
                ],
                ragdollCount: 1
            ),
            Soldiers = new(
                [
                    .. Enum.GetValues<PlayerType>()
                        .Select(_ => Prefab(SoldierOutfit.Outfit, EnemyGraph.For(Stance.Fists))),
                ],
                ragdollCount: 2
            ),
        };

    /// <summary>
    /// Each call yields a separate ragdoll. The Animator starts disabled, leaving the bones to the
    /// joints.
    /// </summary>
    static Func<Node> Prefab(Outfit outfit, AnimatorGraph graph) =>
        () =>
        {
            var body = CharacterBody.Create(outfit);
            return new Node("Ragdoll")
            {
                body,
                Shade(body.Get<Armature>()[Bone.Hips], outfit.Physique.Size),
                new Animator(graph) { Enabled = false },
                new JointedBody
                {
                    Limbs = [.. Limbs(body.Get<Armature>(), outfit.Physique)],
                    LandsOn = LevelManager.layerBuild | LayerSet.Of(Layers.Fence),
                },
                new Ragdoll(),
            };
        };

    /// <summary>
    /// The shadow is given the hips to follow, since the body tumbles away from its root node. Its
    /// size grows with the figure.
    /// </summary>
    static Node Shade(Node hips, float size)
    {
        var blob = new BlobShadow { Alpha = 0.5f, FigureHeight = 0.9f };
        var shade = new Node("Shadow") { blob, new RagdollShadow(blob, hips) };
        shade.LocalScale = new Vector3(1.2f * size);
        return shade;
    }

    // Every limb gets the same impulse, so a light head and heavy feet make a hit knock the body over.
    static IEnumerable<JointedLimb> Limbs(Armature bones, Physique physique)
    {
        // Size scales the weights and girth the thickness. At size 1 the weights add up to 128,
        // half of it in the legs.
        var (heft, girth, skeleton) = (physique.Size, physique.Girth, physique.Skeleton);
        var (hips, chest) = (bones[Bone.Hips], bones[Bone.Chest]);
        // The hips hang from nothing and are the root of all joints. Parents come before the limbs
        // that hang from them.
        yield return new(hips, Vector3.Zero, 0.2f * girth, 13 * heft);
        yield return new(chest, new(0, 0.28f, 0), 0.26f * girth, 10 * heft) { HangsFrom = hips, Swing = 25 };
        // The head's 0.3 ignores girth, so stout figures don't get bigger heads.
        yield return new(bones[Bone.Head], new(0, 0.27f, 0), 0.3f, 7 * heft) { HangsFrom = chest, Swing = 30 };

        // Adding 1 and 2 to a bone gives the next ones down the limb, so the Bone enum must list
        // each limb's three bones in a row.
        foreach (var arm in new[] { Bone.LeftUpperArm, Bone.RightUpperArm })
        {
            var reach = Vector3.Down * skeleton.ArmSegment;
            // The upper arm's centre lies halfway along the segment, the forearm's at its far end,
            // near the hand it carries.
            yield return new(bones[arm], reach / 2, 0.12f * girth, 9 * heft) { HangsFrom = chest, Swing = 140 };
            yield return new(bones[arm + 1], reach, 0.12f * girth, 8 * heft)
            {
                HangsFrom = bones[arm],
                Hinge = (-Bend, 0),
                Carries = bones[arm + 2],
            };
        }
        // Built like the arms, but the knee's hinge runs from 0 to 120 where the elbow's runs from
        // -120 to 0, so they bend opposite ways.
        foreach (var leg in new[] { Bone.LeftThigh, Bone.RightThigh })
        {
            var reach = Vector3.Down * skeleton.LegSegment;
            yield return new(bones[leg], reach / 2, 0.14f * girth, 15 * heft) { HangsFrom = hips, Swing = 65 };
            // The heaviest limb. With equal impulses the head, at 7, gains about 2.4 times the
            // speed of this one, at 17.
            yield return new(bones[leg + 1], reach, 0.16f * girth, 17 * heft)
            {
                HangsFrom = bones[leg],
                Hinge = (0, Bend),
                Carries = bones[leg + 2],
            };
        }
    }
}
