/*
 * Pairs a build with colours and the drawing methods for head and torso. Each outfit is made once,
 * so every body that wears it uses the same key in CharacterBody's mesh cache. Colours left unset
 * fall back to Outfit's defaults, such as the Rifleman's red shirt.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The five basic kinds of enemy, from which the others are varied.</summary>
public static partial class EnemyOutfits
{
    public static Outfit Brawler { get; } =
        new(Physique.Slim with { Size = 0.98f })
        {
            // Skin colour on shirt and gloves makes the chest and hands look bare.
            Shirt = Peach,
            Cuffs = Red,
            Gloves = Peach,
            Trousers = 0x6A4468,
            KneePads = null,
            Head = MohawkHead,
            Torso = OpenVest,
        };

    public static Outfit Rifleman { get; } =
        new(Physique.Slim)
        {
            Trousers = Crimson,
            Head = GoggleHelmetHead,
            Torso = Webbing,
        };

    public static Outfit Marksman { get; } =
        new(Physique.Lanky)
        {
            Shirt = Crimson,
            Head = WideHatHead,
            Torso = Cape,
        };

    public static Outfit Juggernaut { get; } = Armoured(Physique.Heavy, IronHelmHead, TankArmour);

    public static Outfit General { get; } = Armoured(Physique.Giant, PeakedCapHead, RocketArmour);

    /// <summary>
    /// Choose a torso made for the same physique: TankArmour reads Physique.Heavy and RocketArmour
    /// Physique.Giant, whatever is passed here. Sleeves are unset, so the upper arms stay crimson
    /// above steel forearms.
    /// </summary>
    public static Outfit Armoured(Physique physique, Action<MeshBuilder> head, Action<MeshBuilder> torso) =>
        new(physique)
        {
            Shirt = Crimson,
            Forearms = Steel,
            Cuffs = Red,
            Buckle = Gold,
            KneePads = Red,
            Head = head,
            Torso = torso,
        };
}
