/*
 * Describes the pools of projectiles that the ShootingManager draws on, and the factory for
 * sub-grenades. Pools makes one factory per id; when it is called, Assemble asks a behaviour
 * function for a new projectile and joins it to its look from ProjectileLooks.For, using the same
 * side and id. The For overloads and the two grenade functions choose the behaviour class and its
 * numbers, and Shell, Rocket, Flame and Loop hold the settings that soldier, enemy and boss
 * weapons share.
 */
namespace Halvorine.Content;

/// <summary>What every weapon and grenade launches.</summary>
public static class Projectiles
{
    // Enemy shots are slow enough to be seen and sidestepped.
    const float EnemyBulletSpeed = 13;

    /// <summary>
    /// BulletsData is not told its side, so a pool is known by its place in this list alone; keep
    /// the order when adding one. The grenade counts 4 and 2 are written by hand and must match
    /// both the ids handled in GeneralGrenade and SpecialGrenade and the meshes in
    /// Ordnance.Grenades, which the look is fetched from by the same id.
    /// </summary>
    public static ShootingManager CreateManager() =>
        new()
        {
            bullets_data =
            [
                Pools(ShootingType.player_hands, 1, copies: 2, _ => new ShootingHands { PushPower = 3 }),
                Pools(ShootingType.player_gen, Count<WeaponPlrType>(), copies: 48, id => For((WeaponPlrType)id)),
                Pools(
                    ShootingType.player_spec,
                    Count<WeaponPlrSpecType>(),
                    copies: 40,
                    id => For((WeaponPlrSpecType)id)
                ),
                Pools(ShootingType.player_grenade_gen, 4, copies: 9, GeneralGrenade),
                Pools(ShootingType.player_grenade_spec, 2, copies: 9, SpecialGrenade),
                Pools(ShootingType.enemy, Count<WeaponEnmType>(), copies: 48, id => For((WeaponEnmType)id)),
                Pools(ShootingType.boss, Count<WeaponBssType>(), copies: 48, id => For((WeaponBssType)id)),
            ],
        };

    /// <summary>
    /// The look and the behaviour are created inside the function, so that two sub-grenades never
    /// share a node.
    /// </summary>
    public static SubGrenadesLogic CreateSubGrenades() =>
        new() { obj_subgrenade = () => new("sub-grenade") { ProjectileLooks.SubGrenade(), new SubGrenade() } };

    /// <summary>
    /// Pools turns this count into the ids 0 to count - 1, which are then cast back to the enum.
    /// That reaches the right members only while they are numbered from 0 without gaps: three
    /// members must be 0, 1 and 2.
    /// </summary>
    static int Count<TKind>()
        where TKind : struct, Enum => Enum.GetValues<TKind>().Length;

    /// <summary>
    /// The behaviour function runs inside the inner lambda, not while the list is made. Each call
    /// therefore yields a new projectile with its own state, which the copies of a pool need
    /// because several are in flight together.
    /// </summary>
    static ShootingManager.BulletsData Pools(
        ShootingType side,
        int kinds,
        int copies,
        Func<int, Projectile> behaviour
    ) =>
        new(
            [.. Enumerable.Range(0, kinds).Select(id => (Func<Node>)(() => Assemble(side, id, behaviour(id))))],
            copies
        );

    static Node Assemble(ShootingType side, int id, Projectile projectile)
    {
        // Rockets and chemical flasks hold a reference to their looping speaker, but the speaker
        // must also be in the node to take part in the scene, so it is added here. A new
        // projectile class with a speaker needs a branch of its own.
        var node = new Node("projectile") { ProjectileLooks.For(side, id), projectile };
        if (projectile is ShootingRocket rocket)
            node.Add(rocket.audioSource);
        else if (projectile is ShootingChemical flask)
            node.Add(flask.audioSource);
        return node;
    }

    /// <summary>
    /// An arm that leaves out ShootSpeedInit keeps the speed that its class starts with. The
    /// default is the light bullet, with a push of 2 against 4 to 5 for the heavy single shots.
    /// </summary>
    static Projectile For(WeaponPlrType weapon) =>
        weapon switch
        {
            WeaponPlrType.w3_pistol => new ShootingBulletGen { PushPower = 4 },
            WeaponPlrType.w5_revolver => new ShootingBulletRebound { PushPower = 3 },
            WeaponPlrType.w8_sniper => new ShootingBulletSniper { PushPower = 5, ShootSpeedInit = 55 },
            WeaponPlrType.w9_energy_smg => new ShootingBulletEnergy
            {
                PushPower = 2,
                ShootSpeedInit = 26,
                HitParticle = Effects.EnergyHit,
            },
            WeaponPlrType.w11_grenade_launcher => Shell(push: 4),
            WeaponPlrType.w13_gun => new ShootingBulletGen { PushPower = 4.5f },
            WeaponPlrType.w15_firegun => Flame(speed: 11, push: 2, burn: 0.12),
            _ => new ShootingBulletGen { PushPower = 2 },
        };

    /// <summary>
    /// The rifle w_s2_rifle has no arm and fires the plain bullet of the default; what sets it
    /// apart in flight is its look.
    /// </summary>
    static Projectile For(WeaponPlrSpecType weapon) =>
        weapon switch
        {
            WeaponPlrSpecType.w_s0_smg => new ShootingBulletFire { PushPower = 2, HitParticle = Effects.FlameHit },
            WeaponPlrSpecType.w_s1_pistol => new ShootingBulletExplosion { PushPower = 3 },
            WeaponPlrSpecType.w_s3_shotgun => new ShootingBulletFrost { PushPower = 2, HitParticle = Effects.FrostHit },
            WeaponPlrSpecType.w_s4_rocket => Rocket(speed: 24, radius: 3.2f),
            _ => new ShootingBulletGen { PushPower = 2 },
        };

    /// <summary>
    /// Boss weapons pass through here too, except the welder, so a change to an arm also alters the
    /// bosses whose kind maps to it. Speeds are set against the 13 of the default bullet: flame 5.5
    /// and rocket 9 are slower, crossbow 17 and sniper 26 faster. The enemy rocket is also weaker
    /// than the soldier's, at speed 9 and radius 2.8 against 24 and 3.2.
    /// </summary>
    static Projectile For(WeaponEnmType weapon) =>
        weapon switch
        {
            WeaponEnmType.knife or WeaponEnmType.wrench => new ShootingKnife { HitRadius = 2 },
            WeaponEnmType.crossbow => new ShootingBulletGen
            {
                ShootSpeedInit = 17,
                PushPower = 2,
                sndBulletHit = SndBulletImpact.bow,
            },
            WeaponEnmType.sniper => new ShootingBulletGen { ShootSpeedInit = 26, PushPower = 3 },
            WeaponEnmType.flamethrower => Flame(speed: 5.5f, push: 0, burn: 0.25),
            WeaponEnmType.grenade_launcher => Shell(push: 3),
            WeaponEnmType.medigun => new ShootingChemical { audioSource = Loop(LoopSounds.Puddle) },
            WeaponEnmType.rocket_launcher => Rocket(speed: 9, radius: 2.8f),
            WeaponEnmType.grenade1 => new ShootingGrenadeTimer
            {
                prtExp = Effects.GrenadeExplosion,
                sndExpType = SndExplosion.grenade1,
                pushPower = 4,
            },
            WeaponEnmType.dynamit => new ShootingBomb { PushPower = 5, expRadiusInit = 3.5f },
            _ => new ShootingBulletGen { ShootSpeedInit = EnemyBulletSpeed },
        };

    // The diver's trident discharges at its tip instead of firing: the one boss to keep away from.
    static Projectile For(WeaponBssType weapon) =>
        weapon == WeaponBssType.welder
            ? new ShootingBomb { PushPower = 6, expRadiusInit = 3.2f }
            : For(SkillsManager.KindOf(weapon));

    /// <summary>
    /// Ids 0 to 2 have arms and 3, the last that the pool asks for, falls to the default, the
    /// grenade that splits. Id 1 must stay the fire grenade, since ProjectileLooks gives that id a
    /// trail of embers.
    /// </summary>
    static Projectile GeneralGrenade(int id) =>
        id switch
        {
            0 => new ShootingGrenadeGen
            {
                prtExp = Effects.GrenadeExplosion,
                sndExpType = SndExplosion.grenade1,
                pushPower = 5,
            },
            1 => new ShootingGrenadeFire
            {
                prtExp = Effects.FireExplosion,
                sndExpType = SndExplosion.grenade3,
                pushPower = 3,
            },
            2 => new ShootingGrenadeFlash
            {
                prtExp = Effects.FlashExplosion,
                sndExpType = SndExplosion.grenade2,
                pushPower = 3,
            },
            _ => new ShootingGrenadeSub
            {
                prtExp = Effects.GrenadeExplosion,
                sndExpType = SndExplosion.grenade1,
                pushPower = 4,
            },
        };

    /// <summary>
    /// Id 0 must stay the frost grenade, because ProjectileLooks gives it the trail of snow.
    /// </summary>
    static Projectile SpecialGrenade(int id) =>
        id == 0
            ? new ShootingGrenadeFrost
            {
                prtExp = Effects.FrostExplosion,
                sndExpType = SndExplosion.frost,
                pushPower = 2,
            }
            : new ShootingGrenadeMul
            {
                prtExp = Effects.GrenadeExplosion,
                sndExpType = SndExplosion.grenade2,
                pushPower = 4,
            };

    static ShootingGrenadeLauncher Shell(float push) => new() { PushPower = push, expPrt = Effects.ShellExplosion };

    /// <summary>
    /// Speed and blast radius vary by owner, while the push of 5 and the sound are common to both.
    /// </summary>
    static ShootingRocket Rocket(float speed, float radius) =>
        new()
        {
            ShootSpeedInit = speed,
            expRadiusInit = radius,
            PushPower = 5,
            audioSource = Loop(LoopSounds.Rocket),
        };

    /// <summary>
    /// The burn value becomes fireAttack: 0.12 for the soldier's firegun and 0.25 for the enemy's
    /// flamethrower, whose flames are half as fast and do not push.
    /// </summary>
    static ShootingFire Flame(float speed, float push, double burn) =>
        new()
        {
            ShootSpeedInit = speed,
            PushPower = push,
            fireAttack = burn,
            HitParticle = Effects.FlameHit,
            sndBulletHit = SndBulletImpact.flame,
        };

    /// <summary>
    /// Makes a new speaker per call, so that one projectile's sound can start, stop and move
    /// without touching another's.
    /// </summary>
    static Speaker Loop(Sound sound) => new() { Loop = sound, IsPositional = true };
}
