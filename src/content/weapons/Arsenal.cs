/*
 * Joins the rows of the weapon and grenade tables to functions that build their models, and gives
 * both lists to a WeaponManager. Row reads the same weapon lists, which is how ProjectileLooks
 * finds a blast radius. A model is built when its function is called, not while the lists load.
 */
namespace Halvorine.Content;

/// <summary>The weapon tables, each row joined to its model.</summary>
public static class Arsenal
{
    /// <summary>
    /// Row indexes this array by the number of the WeaponType, so the entries must stand in the
    /// order of that enum.
    /// </summary>
    static readonly WeaponTypes[] Weapons =
    [
        Guns<HandsType>(WeaponType.player_hands),
        Guns<WeaponPlrType>(WeaponType.player_gen),
        Guns<WeaponPlrSpecType>(WeaponType.player_spec),
        Guns<WeaponEnmType>(WeaponType.enemy),
        Guns<WeaponBssType>(WeaponType.boss),
    ];

    static readonly GrenadeTypes[] Grenades =
    [
        .. Tables
            .Grenades.Load()
            .Select(
                (rows, card) =>
                    new GrenadeTypes([
                        .. rows.Select((row, id) => row with { obj_grenade = () => WeaponModels.Grenade(card, id) }),
                    ])
            ),
    ];

    internal enum HandsType
    {
        hands,
    }

    public static WeaponManager CreateManager() =>
        new()
        {
            Weapons = Weapons,
            Grenades = Grenades,
            obj_aim_laser = WeaponModels.AimLaser,
        };

    internal static WeaponData Row(WeaponType type, int id) => Weapons[(int)type].data[id];

    static WeaponTypes Guns<TKind>(WeaponType type)
        where TKind : struct, Enum
    {
        var rows = Tables.Weapons<TKind>(type).Load();
        // The id is the kind's position among the enum's values, and the same number later picks
        // the model in WeaponModels.Gun.
        return new([
            .. Enum.GetValues<TKind>()
                .Select((kind, id) => rows[kind] with { obj_weapon = () => WeaponModels.Gun(type, id) }),
        ]);
    }
}
