using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The looks of the bosses: one giant build, each with its own head, plating and back gear.</summary>
public static class BossOutfits
{
    static readonly Outfit[] ByKind = [.. Enum.GetValues<WeaponBssType>().Select(Design)];

    public static Outfit Of(WeaponBssType kind) => ByKind[(int)kind];

    static Outfit Design(WeaponBssType kind) =>
        kind switch
        {
            WeaponBssType.rifle1 => Giant(
                BossHeads.Sergeant,
                Red,
                Canvas,
                b => b.Rivet(Gold),
                b => b.Banners(Crimson),
                Straps
            ),
            WeaponBssType.rifle2 => Giant(
                BossHeads.Centurion,
                Crimson,
                Gold,
                b => b.Epaulette(),
                b => b.Cloak(Red),
                b => Core(b, White)
            ),
            WeaponBssType.crossbow => Giant(
                BossHeads.Huntsman,
                Leather,
                Red,
                EnemyOutfits.Spikes,
                b => b.In(Scale(1.8), b.Quiver),
                Straps
            ),
            WeaponBssType.flamethrower => Giant(
                BossHeads.Furnace,
                Red,
                Ink,
                b => b.Rivet(Steel),
                b => b.Stacks(.14, Ink, Faces.Ember),
                b => Core(b, Faces.Ember)
            ),
            WeaponBssType.grenade_launcher => Giant(
                BossHeads.Admiral,
                Crimson,
                White,
                b => b.Epaulette(),
                b => b.Stacks(.18, Steel, Ink),
                Medals
            ),
            WeaponBssType.light_machinegun => Giant(
                BossHeads.Warlord,
                Red,
                Steel,
                b => b.Tyre(),
                b => b.Banners(Ink),
                Straps
            ),
            WeaponBssType.heavy_machinegun => Giant(
                BossHeads.Bull,
                Red,
                Gold,
                b => b.Rivet(Ink),
                b => b.AmmoDrum(.55),
                b => Core(b, Red)
            ),
            WeaponBssType.medigun => Giant(
                BossHeads.Chemist,
                White,
                Red,
                b => b.Rivet(Faces.Acid),
                b => b.Mirrored(() => b.Vat(.42, .24, 1.15)),
                b => Core(b, Faces.Acid)
            ),
            WeaponBssType.minigun => Giant(
                BossHeads.Turret,
                Crimson,
                Steel,
                b => b.Tyre(),
                b => b.Stacks(.1, Silver, Ink),
                Straps
            ),
            WeaponBssType.needlegun => Giant(
                BossHeads.Thorn,
                Crimson,
                0x9A3BC8,
                EnemyOutfits.Spikes,
                Quills,
                b => Core(b, 0xFF7AD9)
            ),
            WeaponBssType.revolver => Giant(
                BossHeads.Marshal,
                Red,
                White,
                b => b.Rivet(Silver),
                b => b.Cloak(Canvas),
                Straps
            ),
            WeaponBssType.rocket_launcher => EnemyOutfits.General,
            WeaponBssType.welder => Giant(
                BossHeads.Diver,
                Red,
                Orange,
                b => b.Rivet(Orange),
                b => b.Coils(),
                b => Core(b, Cyan)
            ),
            WeaponBssType.shotgun => Giant(BossHeads.Pirate, Crimson, Gold, b => b.Epaulette(), b => b.Keg(), Straps),
            WeaponBssType.sniper => Giant(
                BossHeads.Spectre,
                Ink,
                Red,
                b => b.Rivet(Red),
                b => b.RadarDish(),
                b => Core(b, Red)
            ),
            WeaponBssType.grenade1 => Giant(
                BossHeads.Cook,
                White,
                Red,
                b => b.Rivet(Red),
                b => Bombs(b, 0x86AE45),
                Medals
            ),
            WeaponBssType.grenade2 => Giant(
                BossHeads.Jester,
                0x9A3BC8,
                Gold,
                b => b.Rivet(Red),
                b => Bombs(b, Red),
                b => Core(b, Gold)
            ),
            WeaponBssType.grenade3 => Giant(
                BossHeads.King,
                Gold,
                White,
                b => b.Rivet(Crimson),
                b => Bombs(b, Ink),
                Medals
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    static Outfit Giant(
        Action<MeshBuilder> head,
        Colour plate,
        Colour trim,
        Action<MeshBuilder> shoulder,
        Action<MeshBuilder> back,
        Action<MeshBuilder> chest
    ) =>
        EnemyOutfits.Armoured(
            Physique.Giant with
            {
                HeadSize = 1,
            },
            head,
            b =>
            {
                b.Cuirass(Physique.Giant, plate, trim, () => shoulder(b));
                b.In(Move(0, .3, -.33), () => back(b));
                chest(b);
            }
        );

    static void Core(MeshBuilder b, Colour light)
    {
        b.Stud(0, .28, .33, .42, .17, Ink, 10);
        b.Glowing(() => b.Ball(0, .28, .41, .12, .12, .05, light, 8));
    }

    static void Straps(MeshBuilder b) =>
        b.In(Scale(1.35, 1, 1) * Move(0, .04, .02), () => b.Mirrored(() => b.Bandolier(Gold, 48, .37)));

    static void Medals(MeshBuilder b)
    {
        b.Box(0, .29, .02, .16, .74, .76, Red, 0, 1, Turn(0, 0, 52));
        for (var i = 0; i < 3; i++)
            b.Stud(.14 + i * .11, .38, .33, .41, .048, Gold, 6);
    }

    static void Bombs(MeshBuilder b, Colour paint) => b.In(Scale(1.9), () => b.BombBasket(paint));

    static void Quills(MeshBuilder b)
    {
        for (var lean = -60; lean <= 60; lean += 30)
            b.In(Turn(0, -28, lean), () => b.Cylinder(V(0, 0, 0), V(0, 1.15, 0), .12, Silver, 5, .005));
    }
}
