/*
 * Handles healing, death and revival. A deadly hit reaches OnDeath, which spends a rage charge if
 * one is left and otherwise calls Die; that takes him out of play, shows a ragdoll and lights the
 * death fuse. StepDeath opens the second chance menu when the fuse burns out, and RevivePlayer
 * puts him back at the last revive point.
 */
namespace Halvorine.Player;

public partial class MainPlayer
{
    /// <summary>Collecting within this radius marks the drops as collected at the level's finish.</summary>
    public const float FinishCollectRadius = 45;

    const float NearCollectRadius = 6;
    const float DeadDelayDefault = 1.5f;
    const double HealSkillFactor = 1.35;

    /// <summary>
    /// Reused by each drop search; only the first count entries belong to the latest one.
    /// </summary>
    readonly Collider[] hitColliders = new Collider[1024];
    Fuse death;
    float deadDelay;
    Vector3 deadImpulse;
    int ragdollID;

    public bool IsDead { get; private set; }

    public void RevivePlayer(double health_percent)
    {
        RestoreBody();
        // Only the yaw is kept, so he stands upright. This also clears IsDead, which makes
        // PlayerPos his own position again for the drop search below.
        ResetPlayer(revivePos, Rotations.FromYaw(Node.Rotation.Yaw));
        BeginPlayer();
        Effects.Revive.Play(Node.Position);
        // Must follow BeginPlayer, whose SetInitHealth would otherwise replace the revive share.
        health.RestoreHealth(health_percent, true);
        CollectNearDrops(NearCollectRadius);
    }

    public void HealPlayer(double value, bool withTalentRecalculation)
    {
        if (withTalentRecalculation)
            value = NumberCalculator.GetPlayerHeal(value);
        // The skill counts once and comes after the talents: 20 points become 27.
        if (ActiveSkills.Has(EquipSkills.heal_35))
            value *= HealSkillFactor;
        health.HealHealth(value, true);
        Effects.Heal.Follow(Node);
        AudioManager.Instance.Play(SndPlayer.hpAdd);
    }

    /// <summary>The loot case's full heal.</summary>
    public void HealPlayer()
    {
        health.RestoreHealth(1, true);
        ShowUpgrade();
    }

    public void IncreaseMaxHP()
    {
        health.IncreaseMaxHealth(NumberCalculator.GetPlayerHP(InitHealth, true));
        ShowUpgrade();
    }

    public void IncreasePlayerProtection() => health.UpdateHealthProtection();

    public void CollectNearDrops(float radius)
    {
        var count = Probe.InSphere(PlayerPos, radius, LevelManager.layerDrop, hitColliders, triggers: true);
        // The exact comparison works because the finish passes this same constant; another radius
        // collects without the finish mark.
        foreach (var drop in hitColliders.AsSpan(0, count))
            drop.Node.FindInParents<IDrop>()?.CollectDrop(radius == FinishCollectRadius);
    }

    /// <param name="forceTime">How long the body lies; negative keeps the death delay.</param>
    public void ShowRagdoll(float forceTime)
    {
        if (forceTime >= 0)
            deadDelay = forceTime;
        HidePlayer();
        ragdollID = RagdollManager.Instance.ShowRagdoll(plrType, Node.Position, Node.Rotation, deadImpulse, deadDelay);
    }

    void ShowUpgrade()
    {
        Effects.HealPickup.Play(Node.Position);
        AudioManager.Instance.Play(SndPlayer.hpAdd);
    }

    /// <summary>
    /// With RageLeft at 1, the first deadly hit starts rage and the second kills. Further hits on a
    /// dead soldier are ignored, so the fuse is not lit again.
    /// </summary>
    void OnDeath(Vector3 dir)
    {
        if (IsDead)
            return;
        if (Session.RageLeft > 0)
            BeginRage();
        else
            Die(dir);
    }

    void Die(Vector3 dir)
    {
        StopSkillEffects();
        EnemyManager.Instance.RemoveEnemyTarget();
        control.ControlStatus(false);
        // PlayerPos reads the ragdoll from here on, while ragdollID is set only by ShowRagdoll at
        // the end.
        IsDead = true;
        deadDelay = CreativeTopMenu.Effects.DeathDelay ?? DeadDelayDefault;
        death.Light(deadDelay);

        weapon.StopShooting();
        weapon.ReloadWeapon(true);
        grenade.StopShooting();
        LeaveTheWorld();

        AudioManager.Instance.Play(SndPlayer.death);
        // Stored before ShowRagdoll, which passes it on to the body.
        deadImpulse = dir;
        ShowRagdoll(-1);
    }

    /// <summary>Nothing moves, carries or hits him any more.</summary>
    void LeaveTheWorld()
    {
        scheduler.StopScheduler();
        // OnFrame returns early while he follows a ride, so a flag left on would keep StepDeath
        // from running.
        isFollowTarget = isAboard = false;
        capsule.DisableCollision();
        capsuleCol.Enabled = false;
        mover.DisableGravity();
        mover.StopMovement();
    }

    void StepDeath()
    {
        if (death.BurnsOut(TimeManager.UnscaledDeltaTime))
            MenuSecondChance.Instance.ShowMenu();
    }
}
