/*
 * Maps an upgrade to the icon and hue that both its offer card and its strip card show, so the two
 * match. The last arm takes whatever is not listed, which includes Revival; a new upgrade needs
 * its own arm, or it gets Revival's look.
 */
namespace Halvorine.Combat;

/// <summary>The icon and colour of each upgrade: green keeps the soldier alive, the others make it deadlier.</summary>
static class LootArt
{
    public static (Sprite Icon, Hue Hue) Of(LootType type) =>
        type switch
        {
            LootType.MoreAmmo => (Icons.Ammo, Hue.Blue),
            LootType.RestoreHealth => (Icons.Medkit, Hue.Green),
            LootType.IncreaseAttack => (Icons.Attack, Hue.Red),
            LootType.IncreaseProtection => (Icons.Shield, Hue.Green),
            LootType.IncreaseFireRate => (Icons.FireRate, Hue.Purple),
            LootType.IncreaseShootDistance => (Icons.Range, Hue.Blue),
            LootType.IncreaseBulletSpeed => (new("items/bullet-speed"), Hue.Purple),
            LootType.LessReloadTime => (new("items/reload"), Hue.Blue),
            LootType.IncreaseMaxHP => (Icons.MaxHp, Hue.Green),
            _ => (new("items/revival"), Hue.Orange),
        };
}
