/*
 * Builds the nodes for guns, grenades and the aiming laser. Arsenal wraps Gun and Grenade in the
 * functions it stores with its table rows, and ProjectileLooks borrows Outlined for the crossbow's
 * bolt. Gun picks a GunShape by weapon type and id, then sets its ShootPos markers from the
 * numbers of that shape.
 */
namespace Halvorine.Content;

/// <summary>Weapons and grenades as they are carried, with the markers that shots leave from.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Stands for a weapon without a model: the mesh is empty, but the muzzle of 0.2 still gives a
    /// punch a point to start from.
    /// </summary>
    static readonly GunShape BareHands = new(new Mesh([], []), Muzzle: 0.2f, AxisHeight: 0);
    static readonly Vector3 FuseTip = new(0, 0.42f, 0);

    public static Node Gun(WeaponType type, int id)
    {
        var shape = type switch
        {
            WeaponType.player_gen => SoldierGuns.All[id],
            WeaponType.player_spec => SpecialGuns.All[id],
            WeaponType.enemy => EnemyGuns.Of((WeaponEnmType)id),
            WeaponType.boss => BossGuns.Of((WeaponBssType)id),
            _ => BareHands,
        };
        // The two markers lie on the barrel's axis, the rear one at Z 0 and the muzzle ahead of
        // it, so the line between them runs along the barrel.
        var gun = new Node("gun")
        {
            new WeaponObject(),
            new Node("muzzle", new(0, shape.AxisHeight, shape.Muzzle)) { new ShootPos() },
            new Node("rear", new(0, shape.AxisHeight, 0)) { new ShootPos() },
        };
        if (shape != BareHands)
            gun.Add(Outlined(shape.Mesh));
        // Recognised by its mesh, so another weapon that uses the same mesh gets a burning fuse as
        // well.
        if (shape.Mesh == Ordnance.Dynamite)
            gun.Add(EffectLooks.Fuse()).LocalPosition = FuseTip;
        return gun;
    }

    public static Node Grenade(int card, int id) =>
        new("grenade")
        {
            new GrenadeObject(),
            Outlined(Ordnance.Grenades[card][id]),
            new Node("release") { new ShootPos() },
        };

    public static Node AimLaser() =>
        new("laser")
        {
            new LineRenderer(0.07f, Particles.Blood.WithAlpha(0.9f)) { EndColour = Particles.Blood.WithAlpha(0.55f) },
        };

    /// <summary>A small thing that reads like a figure, and whose shadow would not be worth its cost.</summary>
    internal static MeshRenderer Outlined(Mesh mesh) =>
        new(mesh, Material.Character) { Outlined = true, Shadows = ShadowCasting.Off };
}
