namespace Halvorine.Combat;

/// <summary>A small grenade flung out of a larger one; it explodes where it lands.</summary>
public sealed class SubGrenade : ThrownProjectile
{
    const float expRadiusInit = 2.5f;
    const float Sideways = 8;
    const float Upwards = 6;
    const SndExplosion sndType = SndExplosion.grenade3;

    float scale;

    // It starts among those whom its parent has just hit, and has to get clear of them.
    protected override LayerSet BouncesOff => LevelManager.layerBuild;

    public void ShowSubGrenade(Vector3 pos, double damage) =>
        ShootBullet(pos + Vector3.Up * 0.5f, pos, Vector3.Zero, damage, 0, targetEnm: true);

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        scale =
            1
            + (ActiveSkills.Has(EquipSkills.more_subgrenade_radius) ? 0.4f : 0)
            + NumberCalculator.GetExplosionRadiusIncrease();
        TakeOff(Vector3.Forward, flash: false);
        rb.BouncesOff = BouncesOff;
        rb.Launch(new(Dice.Range(-Sideways, Sideways), Upwards, Dice.Range(-Sideways, Sideways)));
    }

    protected override void OnContact()
    {
        Retire();
        new Blast(Node.Position, expRadiusInit * scale, Most: 64, Force: 75, Push: 2).Strike(finalAttack, 0);
        Blast.Shake(Node.Position, 0.1f);
        ShowExplosion(sndType, Effects.SubGrenadeExplosion, scale);
    }
}
