/*
 * The flask has two phases. Launch throws it on an arc, and its contact with the level starts the
 * second phase, in which Advance runs the puddle's timers. While attackOnGround is set, the puddle
 * burns a soldier who stands close, or heals one who stands a little farther off and has the
 * matching skill. Halt ends both phases, silencing the sound and the burning along with the
 * particles.
 */
namespace Halvorine.Combat;

/// <summary>An enemy's flask: it bursts where it lands and leaves a puddle that burns the soldier.</summary>
public sealed class ShootingChemical : ThrownProjectile
{
    const float Scatter = 3;
    const float Force = 50;
    const float Lift = 0.65f;
    const float boomDistance = 2.25f;
    const float healDistance = 3.5f;
    const double HealShare = 0.01;
    const float hitRate = 0.3f;
    const int HissAbove = 85;
    const SndExplosion sndType = SndExplosion.chemical;

    // The puddle still burns while it fades.
    const float FadeTime = 1.5f;

    ParticleItem puddle = null!;
    bool attackOnGround;
    bool attackOnGroundStopping;
    float stopFireTimer;
    float stopFireDelay;
    float hitTimer;

    public required Speaker audioSource { get; init; }

    // The puddle has to lie on something, so the flask passes the soldier by.
    protected override LayerSet BouncesOff => LevelManager.layerBuild;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The template must hold at least two particle items, and the second in order has to be
        // the puddle.
        puddle = Node.FindAll<ParticleItem>()[1];
    }

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        // At his feet: one aimed at his chest would fly on and land behind him.
        var landing = Spread.Scatter(target, Scatter, RandomType.lvlEnemies) + Vector3.Down;
        ThrowTo(landing, FlightTime(landing, longest: 1.5f));
    }

    protected override void OnContact()
    {
        // The shake grows as the flask lands closer to the soldier: 0 at a distance of 2, half at
        // 1.25 and full at 0.5.
        CameraManager.Instance.CameraShake(
            Maths.InverseLerp(2, 0.5f, Node.Position.DistanceTo(MainPlayer.Instance.PlayerPos))
        );
        ShowExplosion(sndType, Effects.FlaskBurst);
        // Ends the flight, but also stops the puddle, the sound and the ground damage, so
        // everything that starts the puddle has to follow it.
        Halt(clear: false);
        Node.Rotation = Quaternion.Identity;
        puddle.Play(0f);
        audioSource.Play();
        (stopFireTimer, hitTimer) = (0, hitRate);
        // With a delay of 4, the puddle stops its particles after 4 seconds, goes on burning while
        // they fade, and retires after 5.5.
        stopFireDelay = RandomManager.GetRandom(RandomType.lvlEnemies, 3.5f, 5f);
        (attackOnGround, attackOnGroundStopping) = (true, false);
    }

    protected override void Advance(float delta)
    {
        if (!attackOnGround)
            return;
        stopFireTimer += delta;
        hitTimer += delta;
        if (stopFireTimer > stopFireDelay + FadeTime)
            Retire();
        else if (stopFireTimer > stopFireDelay && !attackOnGroundStopping)
            StopChemicalOnGround();
        // OnContact starts hitTimer at the full hitRate, so the first frame on the ground burns at
        // once and later burns wait their 0.3 seconds.
        if (hitTimer > hitRate)
            Burn();
    }

    protected override void Halt(bool clear)
    {
        base.Halt(clear);
        puddle.Stop(clear);
        StopOnGroundDamage();
    }

    void StopChemicalOnGround()
    {
        // Keeps Advance from stopping the particles again in each frame of the fade.
        attackOnGroundStopping = true;
        puddle.Stop(false);
    }

    void StopOnGroundDamage()
    {
        attackOnGround = false;
        audioSource.Stop();
    }

    void Burn()
    {
        hitTimer = 0;
        var soldier = MainPlayer.Instance;
        // Burning takes precedence: the healing skill works only when no target is found within
        // boomDistance, and then up to healDistance, at 1% of full health a tick.
        if (Blast.Nearest(Node.Position, boomDistance, LevelManager.layerPlayer) is { } target)
        {
            if (RandomManager.GetRandom(RandomType.lvlGeneration, 0, 100) > HissAbove)
                AudioManager.Instance.Play(sndType, Node.Position);
            target.Damage(
                finalAttack,
                DamageType.player,
                ((target.HitPos() - Node.Position) with { Y = Lift }) * Force,
                attackChange
            );
        }
        else if (
            ActiveSkills.Has(EquipSkills.heal_near_chemical)
            && !soldier.IsDead
            && soldier.PlayerPos.DistanceTo(Node.Position) < healDistance
        )
            soldier.HealPlayer(soldier.HealthMax * HealShare, false);
    }
}
