/*
 * Answers combat code's questions from the list of equipped skills, read afresh on each call, so a
 * change of equipment counts at once. The damage methods return the amount to take off and leave
 * the attack itself alone, while the bullet speed methods change the caller's value through a
 * reference. Two further methods react to an enemy's death with an explosion or healing.
 */
using static Halvorine.Combat.WeaponEnmType;
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Combat;

/// <summary>Turns the equipped skills into combat numbers. Each decrease is an amount for the caller to subtract.</summary>
public sealed class SkillsManager : Component
{
    const int KillsPerHeal = 10;
    const int KillsPerPercent = 5;

    /// <summary>
    /// Indexed by the boss weapon's number, which works as long as that enum counts up from 0
    /// without gaps. A boss weapon with no enemy weapon of the same name counts as grenade1.
    /// </summary>
    static readonly WeaponEnmType[] BossKinds =
    [
        .. Enum.GetNames<WeaponBssType>()
            .Select(name => Enum.TryParse(name, out WeaponEnmType namesake) ? namesake : grenade1),
    ];

    public static SkillsManager Instance { get; private set; } = null!;

    /// <summary>The enemy weapon that a boss's weapon counts as.</summary>
    public static WeaponEnmType KindOf(WeaponBssType weapon) => BossKinds[(int)weapon];

    public void ExplodeOnEnemyDead(Vector3 pos, double attack, float attackChange)
    {
        if (!RandomManager.GetChance(ChanceType.bulletExplosionOnDead))
            return;
        // Strikes with twice the attack passed in.
        new Blast(pos, Radius: 4.5f, Most: 16, Force: 70, Push: 5).Strike(2 * attack, attackChange);
        Blast.Shake(pos, 0.25f);
        AudioManager.Instance.Play(SndExplosion.grenade1, pos);
        Effects.DeathExplosion.Play(pos);
    }

    /// <summary>
    /// Acts when the kill total is a multiple of ten, so it should run once for each kill: a second
    /// call at the same total would heal again.
    /// </summary>
    public void HealPlayerOnEnemyDead()
    {
        var kills = SessionData.data.TotalEnemyDown;
        // These two do not stack: with both equipped the share is 0.1, not 0.15.
        var share = ActiveSkills.Best((hp10_on_each_enemy_kill_10, 0.1), (hp5_on_each_enemy_kill_10, 0.05));
        if (share > 0 && kills > 0 && kills % KillsPerHeal == 0)
            MainPlayer.Instance.HealPlayer(share * MainPlayer.Instance.HealthMax, false);
    }

    /// <summary>Speeds up one of the soldier's bullets, and answers the level of its trail: -1 for none.</summary>
    public int BulletSpeedIncrease(ref float finalBulletSpeed, float initBulletSpeed)
    {
        // Shares are taken from the initial speed and added: one entry of each turns 32 into 32 +
        // 32 * 0.45 = 46.4.
        finalBulletSpeed += initBulletSpeed * ActiveSkills.Sum((bullet_speed_20, 0.2f), (bullet_speed_25, 0.25f));
        // Counts entries, not their strength: none gives -1, one gives 0 and two give 1.
        // StraightProjectile shows the first trail at 0 and the faster one above it.
        return ActiveSkills.Count(bullet_speed_20) + ActiveSkills.Count(bullet_speed_25) - 1;
    }

    /// <summary>
    /// Subtracts from the speed directly, unlike the damage decreases. Further copies of the skill
    /// change nothing, as only its presence is checked.
    /// </summary>
    public void BulletSpeedDecrease(ref float finalBulletSpeed, float initBulletSpeed)
    {
        if (ActiveSkills.Has(less_enemy_bullet_speed_25))
            finalBulletSpeed -= 0.25f * initBulletSpeed;
    }

    public double DamageBossDecrease(double initAttack) =>
        initAttack * ActiveSkills.Sum((less_boss_damage_15, 0.15f), (less_boss_damage_25, 0.25f));

    public double DamageEnemyGenericDecrease(double initAttack)
    {
        var run = SessionData.data;
        // One percent for every five kills, capped at 15% from 75 kills on. After 35 kills it is
        // 0.07, and each equipped copy of the skill adds that much.
        var forKills = MathF.Min(run.TotalEnemyDown / KillsPerPercent * 0.01f, 0.15f);
        return initAttack
            * ActiveSkills.Sum(
                (damage_1_max_15_every_5, forKills),
                (less_damage_when_stay_10, run.PlayerStays ? 0.1f : 0)
            );
    }

    /// <summary>
    /// A weapon can profit from two groups at once, and their shares add up. Against a revolver,
    /// one less_pistols_damage_25 and one less_bullet_damage_10 take 0.25 + 0.1 = 35% off the
    /// attack.
    /// </summary>
    public double DamageEnemyWeaponDecrease(double initAttack, WeaponEnmType weapon)
    {
        var byKind = weapon switch
        {
            pistol or revolver => ActiveSkills.Sum((less_pistols_damage_25, 0.25f)),
            knife or wrench => ActiveSkills.Sum((less_melee_damage_25, 0.25f)),
            sniper or crossbow => ActiveSkills.Sum((less_damage_from_snipers_15, 0.15f)),
            medigun => ActiveSkills.Sum((less_chemical_damage_20, 0.2f), (less_chemical_damage_30, 0.3f)),
            _ => 0,
        };
        // The sniper counts here as well as in its own group; the crossbow, which shares that
        // group, does not.
        var againstBullets = FiresBullets(weapon)
            ? ActiveSkills.Sum((less_bullet_damage_5, 0.05f), (less_bullet_damage_10, 0.1f))
            : 0;
        return initAttack * (byKind + againstBullets);
    }

    /// <summary>
    /// Takes no weapon, so the caller has to decide that the damage came from an explosion.
    /// </summary>
    public double DamageEnemyExplosionDecrease(double initAttack) =>
        initAttack * ActiveSkills.Sum((less_explosion_damage_20, 0.2f), (less_explosion_damage_25, 0.25f));

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// A weapon left out of this list gets nothing from the bullet damage skills, so a new enemy
    /// weapon that should be covered has to be added here.
    /// </summary>
    static bool FiresBullets(WeaponEnmType weapon) =>
        weapon
            is pistol
                or submachinegun
                or rifle1
                or rifle2
                or light_machinegun
                or heavy_machinegun
                or minigun
                or needlegun
                or revolver
                or welder
                or shotgun
                or sniper;
}
