/*
 * Adapts EnemyCore to a boss, whose weapon and ragdoll come from bossWeapon and whose ailments
 * last half as long. OnHealthChanged replaces the base version without calling it, so a hit only
 * updates the boss's health display and neither slows it nor alerts others.
 */
namespace Halvorine.Combat;

/// <summary>A boss: it never flinches, shakes off ailments sooner, and its fall calls the helicopter.</summary>
public sealed class EnemyBoss : EnemyCore
{
    const int CoinShower = 15;

    public required WeaponBssType bossWeapon { get; init; }

    protected override float stunDelay => 1.5f;

    protected override float frostDecrease => 0.5f;

    protected override (float LowestWeight, float TopWeight, float Radius) CameraFocus => (0.3f, 1, 24);

    protected override void PrepareRagdoll() => RagdollManager.Instance.Prepare(bossWeapon);

    protected override void ShowRagdoll(Vector3 impulse) =>
        RagdollManager.Instance.ShowRagdoll(bossWeapon, Node.Position, Node.Rotation, impulse);

    protected override void PrepareWeapon()
    {
        myWeapon.ApplyNewWeapon(WeaponType.boss, (int)bossWeapon);
        // Relies on PrepareEnemy having set the health before it calls PrepareWeapon, and fills
        // the display before the first hit.
        ShowHealth();
        SessionData.data.GameBossMaxHP = myHealth.MaxHP;
    }

    protected override void OnHealthChanged(double value) => ShowHealth();

    protected override void OnDeath(Vector3 dir)
    {
        if (isDead)
            return;

        base.OnDeath(dir);
        GameLogic.Instance.ShowHelicopter();
        // A boss removed by KillEnemy has notKilled set, which ends the loop before its first
        // coin.
        for (var coin = 0; coin < CoinShower && !notKilled; coin++)
            DropManager.Instance.ShowDrop(GameCurrencyType.coins, DropPoint);
    }

    void ShowHealth() =>
        MenuModeBoss.Instance.UpdateBossHealth(myHealth.CurrentHP, (float)myHealth.CurrentPercent() / 100);
}
