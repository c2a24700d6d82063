/*
 * Picks an enemy's look from its weapon kind. Of is the way in: it returns one of the outfits held
 * here, or one of four kept in EnemyOutfits. The outfits here are static and set up once, so calls
 * with the same kind share one instance. Their Torso and Shoulder parts are delegates that model
 * nothing until they are called with a MeshBuilder, and OnBack gives the gear in some of them a
 * common mounting point.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The looks of the ordinary enemies.</summary>
public static class TrooperOutfits
{
    static readonly Outfit Mechanic = new(Physique.Athletic)
    {
        Forearms = Faces.Tan,
        RolledSleeves = true,
        Cuffs = Red,
        Gloves = Gold,
        Head = TrooperHeads.HardHat,
        Torso = b => b.Apron(Plum),
    };

    static readonly Outfit Recruit = new(Physique.Slim)
    {
        Forearms = Peach,
        RolledSleeves = true,
        Cuffs = White,
        Gloves = Peach,
        Head = TrooperHeads.Beret,
        Torso = b => b.Bandolier(Silver),
    };

    static readonly Outfit Runner = new(Physique.Slim)
    {
        Cuffs = White,
        Trousers = Ink,
        KneePads = Red,
        Boots = White,
        Head = TrooperHeads.BackwardsCap,
        Torso = EnemyOutfits.OpenVest,
        Shirt = Ink,
        Sleeves = Red,
        Forearms = Red,
    };

    /// <summary>
    /// The with expression changes a copy of the preset, so other outfits based on
    /// Physique.Athletic keep their own size.
    /// </summary>
    static readonly Outfit Guardsman = new(Physique.Athletic with { Size = 1.06f })
    {
        Trousers = Ink,
        KneePads = Red,
        Buckle = Gold,
        Head = TrooperHeads.SpikedHelmet,
        Torso = EnemyOutfits.Webbing,
        Shoulder = b => b.Pauldron(Gold),
    };

    static readonly Outfit Poacher = new(Physique.Lanky)
    {
        Gloves = Leather,
        Boots = Leather,
        Head = TrooperHeads.Hood,
        Torso = b =>
        {
            // The depth goes with the physique: .15 on the lanky bodies, .23 on the athletic ones
            // with a girth of 1.2, and .29 on the heavy Gunner. Revise it when the body changes.
            b.Bandolier(Canvas, depth: .15);
            OnBack(b, b.Quiver);
        },
    };

    static readonly Outfit Torch = Builds
        .Barrel(Physique.Heavy with { Size = 1.15f }, TrooperHeads.GasMask, Red, Orange, Ink)
        .Packing(b => b.Mirrored(() => b.Tank(.22, .19, .95, Orange, White)), depth: .42);

    static readonly Outfit Bombardier = new(Physique.Athletic with { Girth = 1.2f })
    {
        Shirt = Crimson,
        Head = TrooperHeads.DishHelmet,
        Shoulder = b => b.Pauldron(Red),
        Torso = b => b.Mirrored(() => b.Bandolier(Orange, depth: .23)),
    };

    static readonly Outfit Gunner = new(Physique.Heavy with { Size = 1.18f })
    {
        Sleeves = Faces.Tan,
        Forearms = Faces.Tan,
        Cuffs = Red,
        Head = TrooperHeads.Headband,
        Shoulder = b => b.Ball(.02, .02, 0, .22, .2, .22, Red, 8),
        Torso = b => b.In(Scale(1.3, 1.1, 1), () => b.Mirrored(() => b.Bandolier(Gold, depth: .29))),
    };

    static readonly Outfit Ram = Builds
        .Machine(Physique.Heavy, TrooperHeads.HornedHelm, Crimson, Silver)
        .Packing(b => b.AmmoDrum(.36));

    static readonly Outfit Quack = new(Physique.Lanky)
    {
        Gloves = Faces.Acid,
        Head = TrooperHeads.BeakMask,
        Torso = b =>
        {
            b.Apron(White);
            // The mirror is nested inside the mounting point, whose x is 0, so the two vats stay
            // even about the spine.
            OnBack(b, () => b.Mirrored(() => b.Vat(.14, .12, .62)));
        },
    };

    /// <summary>
    /// The shoulder cylinder narrows from .11 to .005 over a length of about .3, which makes it a
    /// five-sided spike pointing out and up.
    /// </summary>
    static readonly Outfit Stinger = new(Physique.Lanky)
    {
        Trousers = Ink,
        KneePads = Red,
        Head = TrooperHeads.Urchin,
        Torso = b => b.Bandolier(0xFF7AD9, depth: .15),
        Shoulder = b => b.Cylinder(V(0, 0, 0), V(.22, .2, 0), .11, Silver, 5, .005),
    };

    static readonly Outfit Gunslinger = new(Physique.Slim)
    {
        Shirt = White,
        Gloves = Leather,
        Boots = Leather,
        Buckle = Gold,
        KneePads = null,
        Head = TrooperHeads.RanchHat,
        Torso = b => b.Poncho(Red, Gold),
    };

    /// <summary>
    /// Physique.Heavy is given twice, for the body and for the cuirass modelled on it, so a change
    /// of physique belongs in both places.
    /// </summary>
    static readonly Outfit Rocketeer = EnemyOutfits
        .Armoured(
            Physique.Heavy,
            TrooperHeads.FinHelmet,
            b => b.Cuirass(Physique.Heavy, White, Red, () => b.Rivet(Red))
        )
        .Packing(b => b.Mirrored(() => b.Rocket(.3)));

    static readonly Outfit Welder = new(Physique.Athletic with { Girth = 1.25f, Size = 1.08f })
    {
        Gloves = Canvas,
        Cuffs = Canvas,
        Head = TrooperHeads.WeldingMask,
        Torso = b =>
        {
            // Only the apron is stretched, by 1.1 in x and 1.2 in z. In puts the frame back before
            // the tank is built, so the tank keeps its proportions.
            b.In(Scale(1.1, 1, 1.2), () => b.Apron(Leather));
            OnBack(b, () => b.Tank(0, .25, 1, Gold, Ink));
        },
    };

    static readonly Outfit Trapper = new(Physique.Athletic with { Girth = 1.2f })
    {
        Cuffs = 0xE8D2B0,
        Boots = Leather,
        Head = TrooperHeads.FurHat,
        Torso = b => b.Bandolier(Gold, -38, .23),
    };

    static readonly Outfit Grenadier = new(Physique.Slim)
    {
        Trousers = Crimson,
        Head = TrooperHeads.FlyingCap,
        Torso = b =>
        {
            // The bandolier and the basket match only because the same colour is written twice;
            // change both together.
            b.Bandolier(0x86AE45);
            OnBack(b, () => b.BombBasket(0x86AE45));
        },
    };

    /// <summary>
    /// The ten upright sticks stand 36 degrees apart around the waist. Each is turned first and the
    /// whole ring squashed afterwards, so the front and back sticks start at .29 * .78, about .23
    /// from the middle, while the ring keeps its width in x.
    /// </summary>
    static readonly Outfit Maniac = new(Physique.Slim with { Size = 0.88f, HeadSize = 1.15f })
    {
        Shirt = Ink,
        Sleeves = Peach,
        Forearms = Peach,
        Gloves = Peach,
        Trousers = Red,
        KneePads = null,
        Head = TrooperHeads.WildHair,
        Torso = b =>
            b.In(Scale(1, 1, .78), () => b.Around(10, _ => b.Cylinder(V(0, .04, .29), V(0, .4, .3), .065, Red, 6))),
    };

    /// <summary>
    /// A kind without an arm here throws instead of falling back to some default look, so a new
    /// weapon kind needs an arm before an enemy carrying it asks for an outfit.
    /// </summary>
    public static Outfit Of(WeaponEnmType kind) =>
        kind switch
        {
            WeaponEnmType.knife => EnemyOutfits.Brawler,
            WeaponEnmType.wrench => Mechanic,
            WeaponEnmType.pistol => Recruit,
            WeaponEnmType.submachinegun => Runner,
            WeaponEnmType.rifle1 => EnemyOutfits.Rifleman,
            WeaponEnmType.rifle2 => Guardsman,
            WeaponEnmType.crossbow => Poacher,
            WeaponEnmType.flamethrower => Torch,
            WeaponEnmType.grenade_launcher => Bombardier,
            WeaponEnmType.light_machinegun => Gunner,
            WeaponEnmType.heavy_machinegun => Ram,
            WeaponEnmType.medigun => Quack,
            WeaponEnmType.minigun => EnemyOutfits.Juggernaut,
            WeaponEnmType.needlegun => Stinger,
            WeaponEnmType.revolver => Gunslinger,
            WeaponEnmType.rocket_launcher => Rocketeer,
            WeaponEnmType.welder => Welder,
            WeaponEnmType.shotgun => Trapper,
            WeaponEnmType.sniper => EnemyOutfits.Marksman,
            WeaponEnmType.grenade1 => Grenadier,
            WeaponEnmType.dynamit => Maniac,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Gear is modelled about its own origin, and the move sets it .25 up and .17 towards negative
    /// z, the back. In restores the frame, bone and finish, so what follows in the same delegate is
    /// not shifted.
    /// </summary>
    static void OnBack(MeshBuilder b, Action gear) => b.In(Move(0, .25, -.17), gear);
}
