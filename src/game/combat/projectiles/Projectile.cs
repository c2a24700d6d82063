namespace Halvorine.Combat;

/// <summary>What all pooled projectiles share: whose side they are on, their look, and their way back to the pool.</summary>
public abstract class Projectile : Component, IBullet
{
    // Time for the trail to fade before the object is switched off.
    const float inactivateDelay = 1;

    readonly AttachedEffect attackAura = new();
    List<Visual> body = [];
    float inactivateTimer;
    bool goInactivate;

    protected ParticleItem? prt { get; private set; }
    protected double finalAttack { get; set; }
    protected float attackChange { get; private set; }
    protected bool targetEnemy { get; private set; }

    /// <summary>In flight.</summary>
    protected bool isShooting { get; private set; }

    protected LayerSet TargetLayers => targetEnemy ? LevelManager.layerEnemy : LevelManager.layerPlayer;
    protected LayerSet HitLayers => targetEnemy ? LevelManager.layerShootEnemy : LevelManager.layerShootPlayer;

    /// <summary>The attack with the bonus that the soldier's explosives get.</summary>
    protected double ExplosiveAttack =>
        finalAttack * (1 + (targetEnemy ? ActiveSkills.Sum((EquipSkills.explosion_attack_25, 0.25f)) : 0));

    public void ShootBullet(
        Vector3 shootPos,
        Vector3 target,
        Vector3 dir,
        double attack,
        float dirRandom,
        bool targetEnm
    )
    {
        ResetBullet();
        Node.Position = shootPos;
        Node.Active = true;
        (finalAttack, targetEnemy) = (attack, targetEnm);
        Launch(target, dir, dirRandom);
    }

    public void ResetBullet()
    {
        Halt(clear: true);
        goInactivate = false;
        Node.Active = false;
    }

    public virtual void SpecialValue(double value) { }

    public void AttackChangeValue(float value) => attackChange = value;

    /// <summary>Sets off from where the node stands.</summary>
    protected abstract void Launch(Vector3 target, Vector3 dir, float spread);

    /// <summary>One frame while it is out of the pool.</summary>
    protected virtual void Advance(float delta) { }

    /// <summary>Stops the flight and hides the body; effects are cleared, or left to fade.</summary>
    protected virtual void Halt(bool clear)
    {
        isShooting = false;
        ShowBody(false);
        prt?.Stop(clear);
        attackAura.Stop(clear);
    }

    protected override void OnCreate()
    {
        prt = Node.FindInChildren<ParticleItem>();
        body = Node.FindAll<Visual>().FindAll(visual => visual is MeshRenderer or Tracer);
    }

    protected sealed override void OnFrame()
    {
        var delta = TimeManager.DeltaTime;
        if (goInactivate && (inactivateTimer += delta) > inactivateDelay)
            ResetBullet();
        else
            Advance(delta);
    }

    /// <summary>Turns along the flight and leaves with a flash and a trail.</summary>
    protected void TakeOff(Vector3 direction, bool flash = true)
    {
        Node.Rotation = Rotations.Along(direction);
        if (flash)
            Effects.MuzzleFlash.Play(Node.Position, Node.Rotation);
        ShowBody(true);
        prt?.Play(0f);
        isShooting = true;
    }

    protected void ShowAttackAura()
    {
        if (targetEnemy && SessionData.data.FullAttackEffect)
            attackAura.Follow(Effects.FullAttackTrail, Node);
        else if (targetEnemy && SessionData.data.StayAttackEffect)
            attackAura.Follow(Effects.StayAttackTrail, Node);
    }

    /// <summary>Ends the flight, and returns to the pool once the trail has faded.</summary>
    protected void Retire()
    {
        Halt(clear: false);
        goInactivate = true;
        inactivateTimer = 0;
    }

    /// <summary>The sound and the effect of an explosion here.</summary>
    protected void ShowExplosion(SndExplosion sound, Effect effect, float scale = 1)
    {
        AudioManager.Instance.Play(sound, Node.Position);
        effect.PlayScaled(Node.Position, scale);
    }

    void ShowBody(bool visible)
    {
        foreach (var visual in body)
            visual.Enabled = visible;
    }
}
