/*
 * Puts together the complete look of each boss and serves it by weapon type. A property per boss
 * starts from a body in Builds, adds a head from BossHeads, chains gear on with Wearing and
 * Packing, and lastly overrides single colours or parts through a with expression. Design maps a
 * weapon type to its property, and ByKind runs that once for each enum value when the class is
 * initialised. Of then only reads the array, so repeated calls give the same stored outfit. The
 * private methods at the end draw gear particular to these bosses.
 */
using static Halvorine.Content.Builds;
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The looks of the bosses: a build, a head, colours and back gear of their own.</summary>
public static class BossOutfits
{
    /// <summary>
    /// Depths for Packing, measured from the body's axis to its back. The belly of a Barrel is
    /// deeper than the default of .33 and the coat of a Stalker shallower, so gear at the default
    /// would sink into one and float behind the other.
    /// </summary>
    const double BarrelBack = .48;
    const double StalkerBack = .24;

    static readonly Colour Violet = 0x9A3BC8;
    static readonly Colour Copper = 0xE08A3C;
    static readonly Colour Olive = 0x6E9A3A;

    /// <summary>
    /// Must stay below the colours above: static fields are initialised in textual order, and
    /// Design reads those colours while this array is built. Enum.GetValues returns values in
    /// ascending order, so a position equals its enum value only while the values run 0, 1, 2 and
    /// so on without gaps or duplicates.
    /// </summary>
    static readonly Outfit[] ByKind = [.. Enum.GetValues<WeaponBssType>().Select(Design)];

    static Outfit Sergeant =>
        Brute(Physique.Hulking, BossHeads.Sergeant, Faces.Tan, Red).Wearing(Straps).Packing(b => b.Banners(Crimson));

    static Outfit Centurion =>
        Knight(BossHeads.Centurion, Gold, Crimson, b => b.Rivet(Red)).Packing(b => b.Cloak(Red)) with
        {
            Trousers = Crimson,
            KneePads = Gold,
            Cuffs = Gold,
        };

    static Outfit Huntsman =>
        Stalker(BossHeads.Huntsman, Olive, Red).Packing(b => b.In(Scale(1.5), b.Quiver), StalkerBack) with
        {
            Boots = Leather,
            Gloves = Leather,
        };

    static Outfit Furnace =>
        Barrel(Physique.Portly, BossHeads.Furnace, Ink, Steel, Red)
            .Wearing(FireDoor)
            .Packing(b => b.Stacks(.16, Red, Faces.Ember));

    static Outfit Admiral =>
        Barrel(Physique.Portly, BossHeads.Admiral, Crimson, White, Gold).Wearing(Braid).Packing(Anchor, BarrelBack) with
        {
            Trousers = White,
        };

    static Outfit Warlord =>
        Brute(Physique.Hulking, BossHeads.Warlord, Faces.Dark, Crimson).Packing(b => b.Banners(Ink)) with
        {
            Shoulder = b =>
            {
                b.Ball(.02, 0, 0, .27, .25, .27, Red, 8);
                b.In(Move(-.06, -.04, 0), b.Tyre);
                EnemyOutfits.Spikes(b);
            },
        };

    static Outfit Bull =>
        Brute(Physique.Hulking, BossHeads.Bull, Red, Ink).Wearing(Straps).Packing(b => b.AmmoDrum(.55)) with
        {
            Cuffs = Gold,
            Trousers = Ink,
            KneePads = Gold,
        };

    static Outfit Chemist =>
        Stalker(BossHeads.Chemist, White, Red).Packing(b => b.Mirrored(() => b.Vat(.4, .2, .95)), StalkerBack) with
        {
            Gloves = Faces.Acid,
        };

    static Outfit Turret =>
        Machine(Physique.Giant, BossHeads.Turret, Red, Gold).Packing(b => b.Stacks(.1, Silver, Ink));

    static Outfit Thorn => Stalker(BossHeads.Thorn, Violet, Crimson).Packing(Quills, StalkerBack);

    static Outfit Marshal =>
        Stalker(BossHeads.Marshal, Canvas, Red).Wearing(b => b.Poncho(Red, White, 1.35)) with
        {
            Shoulder = null,
            Boots = Leather,
            Buckle = Gold,
        };

    static Outfit Diver => Machine(Physique.Giant, BossHeads.Diver, Copper, Red).Packing(b => b.Coils());

    static Outfit Pirate =>
        Knight(BossHeads.Pirate, Ink, Red, b => b.Epaulette()).Wearing(Straps).Packing(b => b.Keg()) with
        {
            Sleeves = White,
            Forearms = White,
            Trousers = Red,
            KneePads = null,
            Boots = Leather,
        };

    static Outfit Spectre => Stalker(BossHeads.Spectre, Ink, Red).Packing(b => b.RadarDish(), StalkerBack);

    static Outfit Cook =>
        Barrel(Physique.Portly, BossHeads.Cook, White, Red, White).Packing(b => Bombs(b, Red), BarrelBack) with
        {
            Gloves = Peach,
        };

    static Outfit Jester =>
        Stalker(BossHeads.Jester, Red, Gold).Wearing(Ruff).Packing(b => Bombs(b, Violet), StalkerBack) with
        {
            Sleeves = Violet,
            Trousers = Violet,
            Gloves = White,
            Boots = Red,
        };

    static Outfit King =>
        Barrel(Physique.Portly, BossHeads.King, Crimson, Gold, White).Wearing(Mantle) with
        {
            Gloves = White,
            Boots = Gold,
        };

    /// <summary>
    /// Uses the numeric value of the enum as the index, so a value outside the array throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static Outfit Of(WeaponBssType kind) => ByKind[(int)kind];

    /// <summary>
    /// A new weapon type needs an arm here. ByKind calls this for all enum values, so one missing
    /// arm makes the initialisation of the class fail and no boss outfit can be read, not just the
    /// new one.
    /// </summary>
    static Outfit Design(WeaponBssType kind) =>
        kind switch
        {
            WeaponBssType.rifle1 => Sergeant,
            WeaponBssType.rifle2 => Centurion,
            WeaponBssType.crossbow => Huntsman,
            WeaponBssType.flamethrower => Furnace,
            WeaponBssType.grenade_launcher => Admiral,
            WeaponBssType.light_machinegun => Warlord,
            WeaponBssType.heavy_machinegun => Bull,
            WeaponBssType.medigun => Chemist,
            WeaponBssType.minigun => Turret,
            WeaponBssType.needlegun => Thorn,
            WeaponBssType.revolver => Marshal,
            WeaponBssType.rocket_launcher => EnemyOutfits.General,
            WeaponBssType.welder => Diver,
            WeaponBssType.shotgun => Pirate,
            WeaponBssType.sniper => Spectre,
            WeaponBssType.grenade1 => Cook,
            WeaponBssType.grenade2 => Jester,
            WeaponBssType.grenade3 => King,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    static void Straps(MeshBuilder b) =>
        b.In(Scale(1.35, 1, 1) * Move(0, .04, .02), () => b.Mirrored(() => b.Bandolier(Gold, 48, .37)));

    static void FireDoor(MeshBuilder b)
    {
        b.Glowing(() => b.Ball(0, .26, .44, .26, .2, .18, Faces.Ember, 8));
        // A torus lies flat until turned. Pitching it by 75 degrees stands it up as a frame round
        // the glow, leaning a little with the belly.
        b.Torus(Turn(0, 75) * Move(0, .27, .53), .24, .05, Gold);
    }

    static void Braid(MeshBuilder b) =>
        b.Mirrored(() =>
        {
            // Epaulette is drawn from a shoulder's origin, but this runs in torso space, so it has
            // to be moved out to the shoulder first.
            b.In(Move(.5, .42, 0), b.Epaulette);
            b.Ball(V(.14, .38, .5), .05, Gold, 6);
            b.Ball(V(.14, .2, .56), .05, Gold, 6);
        });

    static void Anchor(MeshBuilder b) =>
        b.In(
            Turn(0, -14) * Move(0, 0, -.08),
            () =>
            {
                b.Cylinder(V(0, -.3, 0), V(0, 1.05, 0), .08, Silver, 6);
                b.Mirrored(() =>
                {
                    b.Cylinder(V(0, 1.05, 0), V(.5, .88, 0), .09, Silver, 6, .07);
                    b.Cylinder(V(.46, .94, 0), V(.8, .5, 0), .15, Silver, 4, .005);
                });
            }
        );

    static void Ruff(MeshBuilder b) => b.Around(9, _ => b.Ball(0, .5, .32, .13, .08, .17, White, 6));

    static void Mantle(MeshBuilder b)
    {
        // Moved back by .2 so that the drape hangs behind the body. The profile must list its
        // rings from the hem upwards, as Drape expects.
        b.In(Move(0, 0, -.2), () => b.Drape(Red, White, [1, -.6, .74, 0, .46, .52]));
        b.Torus(Scale(1.2, 1, 1) * Move(0, .54, 0), .36, .15, White);
        b.Around(8, _ => b.Ball(V(0, .66, .42), .04, Ink, 4));
    }

    /// <summary>
    /// The scale also acts on the basket's own offset, which grows from .2 to .34 and keeps the
    /// larger basket clear of the back.
    /// </summary>
    static void Bombs(MeshBuilder b, Colour paint) => b.In(Scale(1.7), () => b.BombBasket(paint));

    static void Quills(MeshBuilder b)
    {
        // Six quills at -80, -48, -16, 16, 48 and 80 degrees, so none stands in the middle. The
        // pitch of -35 tips the whole fan backwards.
        for (var lean = -80; lean <= 80; lean += 32)
            b.In(Turn(0, -35, lean), () => b.Cylinder(V(0, 0, 0), V(0, 1.15, 0), .12, Silver, 5, .005));
    }
}
