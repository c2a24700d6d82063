/*
 * Runs stun and frost, the two ailments that disable an enemy. Health events start them,
 * CountDownAilments ends each when its time is up, and ResetEnemy ends both early. Both begin with
 * Incapacitate and end with Recover, which gives control back only when neither is left, so they
 * may overlap.
 */
namespace Halvorine.Combat;

public partial class EnemyCore
{
    const float AilmentEffectSeconds = 3;
    const float LatestStunStart = 0.25f;

    Material thawedMaterial = null!;
    bool isStun;
    bool isFrost;
    float stunLeft;
    float frostLeft;
    ParticleItem stunPrt = null!;
    ParticleItem frostPrt = null!;

    protected virtual float stunDelay => 3;

    /// <summary>The share of a frost's time that it stays frozen.</summary>
    protected virtual float frostDecrease => 1;

    Vector3 Overhead => Node.Position + Vector3.Up * capsuleCol.Height;

    void StunEnemy()
    {
        // A new stun restarts the time and replaces stunPrt, so the old effect is stopped while it
        // can still be reached.
        if (isStun)
            stunPrt.Stop(clear: true);
        (isStun, stunLeft) = (true, stunDelay);
        Incapacitate();
        anim.Play("stun", layer: 0, progress: Dice.Range(0, LatestStunStart));
        stunPrt = Effects.Stun.Play(Overhead, AilmentEffectSeconds);
    }

    void StunEnemyStop()
    {
        // ResetEnemy calls this for enemies that were never stunned, whose stunPrt is still null.
        if (!isStun)
            return;

        isStun = false;
        anim.Fire("stun_end");
        stunPrt.Stop(clear: true);
        Recover();
    }

    void FrostEnemy(float time)
    {
        // A repeated frost is ignored. Carrying on would read MatFrost from the skin and keep it
        // as thawedMaterial, and the enemy would stay frosted after thawing.
        if (isFrost)
            return;

        (isFrost, frostLeft) = (true, frostDecrease * time);
        Incapacitate();
        anim.Enabled = false;

        var skin = myHealth.SkinnedMesh;
        (thawedMaterial, skin.Material) = (skin.Material, SkillEffectsManager.Instance.MatFrost);
        frostPrt = Effects.Frozen.Play(Overhead, AilmentEffectSeconds);
        frostPrt.SetSkinnedMesh(skin);
    }

    void FrostEnemyStop()
    {
        if (!isFrost)
            return;

        isFrost = false;
        anim.Enabled = true;
        myHealth.SkinnedMesh.Material = thawedMaterial;
        frostPrt.Stop(clear: false);
        AudioManager.Instance.Play(SndEnemy.frostStop, Node.Position);
        Recover();
    }

    void CountDownAilments(float deltaTime)
    {
        if (isStun && (stunLeft -= deltaTime) <= 0)
            StunEnemyStop();
        if (isFrost && (frostLeft -= deltaTime) <= 0)
            FrostEnemyStop();
    }

    void Incapacitate()
    {
        enemyAI.StopEnemyAI();
        myWeapon.WeaponWeight(0, WeaponEnemy.WeaponLayer, forceApply: false);
        StopAiming();
    }

    void Recover()
    {
        // If a stun ends with 1 second of frost left, this returns, and the end of the frost does
        // the recovery.
        if (isStun || isFrost)
            return;

        myWeapon.WeaponWeight(1, WeaponEnemy.WeaponLayer, forceApply: false);
        if (EnemyActive)
            enemyAI.StartEnemyAI(instanceAIType: false);
    }
}
