/*
 * Carries an enemy through its death: a ragdoll takes the body's place, the enemy is hidden, the
 * kill is counted and drops are left by game mode and level type. Health raises OnDeath through
 * its event, and a variant may call it directly. KillEnemy marks the enemy first, so that its
 * death is counted but pays nothing.
 */
namespace Halvorine.Combat;

public partial class EnemyCore
{
    protected bool isDead { get; private set; }

    /// <summary>It was once removed by force, so its deaths pay nothing for the rest of the level.</summary>
    protected bool notKilled { get; private set; }

    protected Vector3 DropPoint => Node.Position + Vector3.Up;

    public void KillEnemy()
    {
        notKilled = true;
        myHealth.Kill();
    }

    protected virtual void OnDeath(Vector3 dir)
    {
        if (isDead)
            return;

        // Uses the node's position and rotation, so it precedes DisableEnemy, which makes the
        // enemy leave the field.
        ShowRagdoll(dir);
        DisableEnemy();
        // Must follow DisableEnemy, whose ResetEnemy call sets isDead back to false.
        isDead = true;
        AudioManager.Instance.Play(SndEnemy.dead);
        CountKill();
        if (!notKilled)
            LeaveDrops();
    }

    protected virtual void PrepareRagdoll() => RagdollManager.Instance.Prepare(enemyWeapon);

    protected virtual void ShowRagdoll(Vector3 impulse) =>
        RagdollManager.Instance.ShowRagdoll(enemyWeapon, Node.Position, Node.Rotation, impulse);

    static void CountKill()
    {
        var session = SessionData.data;
        // Tested before the count goes up, so it holds at the session's first kill.
        if (session.TotalEnemyDown == 0 && MenuSettings.WantsFrameRateCheck)
            MenuSettings.Instance.CheckFPS();

        session.TotalEnemyDown++;
        session.CurrentEnemyDown++;
        SkillsManager.Instance.HealPlayerOnEnemyDead();
        if (LevelManager.CurrentType == LvlType.gen)
            EventsManager.Instance.TriggerEvent(EventName.LevelTargetUpdate);
    }

    void LeaveDrops()
    {
        var mode = SessionData.data.ActiveGameMode;
        if (mode == GameMode.Trials || LevelManager.CurrentType == LvlType.boss)
            return;

        if (mode == GameMode.Gen)
            DropManager.Instance.TryShowDrop(DropPoint);
        // In Gen mode a heavy enemy gets this coin on top of the drop tried above.
        if (myEnemyInfo.Type == EnemyType.heavy || mode == GameMode.Bonus)
            DropManager.Instance.ShowDrop(GameCurrencyType.coins, DropPoint);
    }
}
