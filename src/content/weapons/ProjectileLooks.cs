/*
 * Builds the node that shows a projectile in flight, out of tracers, trails, meshes and particle
 * layers. Projectiles.Assemble calls For with a side and an id; that switch casts the id to the
 * side's own enum and passes it to the matching overload, and the boss overload hands the kinds it
 * does not treat itself to the enemy one. Launched and Thrown serve the shots that have a mesh.
 * The static layer arrays are shared by the nodes built from them, so nothing may change their
 * contents.
 */
using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>What each projectile looks like in flight. The soldier's shots are blue or gold, an enemy's are red.</summary>
public static class ProjectileLooks
{
    /// <summary>
    /// Applied to the mesh of a thrown thing but not to its trail; see Thrown.
    /// </summary>
    const float ThrownScale = 1.6f;
    /// <summary>
    /// The three layers of Puddle are sized from this, so they grow and shrink together: 2.25 gives
    /// 2.475 for the stain, 2.25 for the ring and 2.025 for the puffs, which therefore begin inside
    /// the ring.
    /// </summary>
    const float PuddleRadius = 2.25f;

    static readonly ParticleLayer[] Smoke = [Puffs(Colour.White, 0.13f, 0.4f) with { Rate = 26 }];
    static readonly ParticleLayer[] Embers = [Fire(0.15f, 0.2f) with { Rate = 50, Radius = 0.08f, Cone = 180 }];
    static readonly ParticleLayer[] Snow = [Wake(ParticleLook.Snowflake, Ice, 0.17f, 30)];
    static readonly ParticleLayer[] Glitter = [Wake(ParticleLook.Star, Violet, 0.18f, 36)];

    /// <summary>
    /// Both layers start behind the rocket, since forward is +Z: the fire at 0.45 and the smoke at
    /// 0.6, so that the flame shows between the body and its smoke.
    /// </summary>
    static readonly ParticleLayer[] Exhaust =
    [
        Fire(0.2f, 0.16f) with
        {
            Rate = 60,
            Offset = new(0, 0, -0.45f),
            Growth = Growth.Shrink,
        },
        Puffs(0xD8D0E0, 0.24f, 0.65f) with
        {
            Rate = 30,
            Offset = new(0, 0, -0.6f),
            Cone = 180,
            Speed = (0.2f, 0.8f),
        },
    ];

    static readonly ParticleLayer[] Flame =
    [
        Fire(0.33f, 0.26f) with
        {
            Rate = 16,
            Cone = 180,
            Radius = 0.2f,
            Speed = (0.3f, 1.2f),
            Gravity = -5,
        },
        Lasting(ParticleLook.Glow, Ember.WithAlpha(0.4f), 0.9f),
    ];

    static readonly ParticleLayer[] Plasma =
    [
        Lasting(ParticleLook.Dot, Azure, 0.22f),
        Lasting(ParticleLook.Dot, Colour.White, 0.13f),
        Wake(ParticleLook.Bolt, Ice, 0.5f, 36) with
        {
            Life = (0.08f, 0.12f),
            Follows = true,
        },
        Wake(ParticleLook.Dot, Azure, 0.13f, 70) with
        {
            Life = (0.1f, 0.14f),
            Offset = new(0, 0, -0.35f),
        },
    ];

    /// <summary>
    /// The stain lies at -0.1 and the ring at -0.08; the gap of 0.02 keeps the two flat layers from
    /// sharing a plane and flickering.
    /// </summary>
    static readonly ParticleLayer[] Puddle =
    [
        One(ParticleLook.Stain, Acid.WithAlpha(0.55f), PuddleRadius * 1.1f, 1.5f) with
        {
            Rate = 3,
            Growth = Growth.Steady,
            Fade = 0.8f,
            Offset = new(0, -0.1f, 0),
        },
        Lasting(ParticleLook.Ring, 0x3C9C14, PuddleRadius) with
        {
            Offset = new(0, -0.08f, 0),
        },
        Puffs(Acid, 0.2f, 0.8f) with
        {
            Rate = 20,
            Cone = 90,
            Radius = PuddleRadius * 0.9f,
            Gravity = -2,
            Offset = new(0, -0.5f, 0),
        },
    ];

    /// <summary>
    /// The id means something different on each side: a member of that side's weapon enum, or an
    /// index into a row of Ordnance.Grenades. The ids singled out here must agree with Projectiles:
    /// general grenade 1 is the fire grenade and leaves embers, special grenade 0 is the frost
    /// grenade and leaves snow. A side without an arm, such as player_hands, gets an empty node, so
    /// a punch shows nothing.
    /// </summary>
    public static Node For(ShootingType side, int id) =>
        side switch
        {
            ShootingType.player_gen => For((WeaponPlrType)id),
            ShootingType.player_spec => For((WeaponPlrSpecType)id),
            ShootingType.player_grenade_gen => Thrown(Ordnance.Grenades[0][id], id == 1 ? Embers : Smoke),
            ShootingType.player_grenade_spec => Thrown(Ordnance.Grenades[1][id], id == 0 ? Snow : Smoke),
            ShootingType.enemy => For((WeaponEnmType)id),
            ShootingType.boss => For((WeaponBssType)id),
            _ => new Node(),
        };

    public static Node SubGrenade() => Launched(Ordnance.Grape, Glitter);

    /// <summary>
    /// A weapon without an arm of its own gets the plain azure tracer at its default length and
    /// width.
    /// </summary>
    static Node For(WeaponPlrType weapon) =>
        weapon switch
        {
            WeaponPlrType.w1_uzi or WeaponPlrType.w7_shotgun or WeaponPlrType.w12_shotgun => new Node
            {
                new Tracer(Azure, 0.75f, 0.16f),
            },
            WeaponPlrType.w2_smg => new Node { new Tracer(0x10C8B0, 0.9f, 0.17f) },
            WeaponPlrType.w3_pistol or WeaponPlrType.w13_gun => new Node { new Tracer(0xFFA014, 1.3f, 0.32f) },
            WeaponPlrType.w5_revolver => new Node { new Tracer(0xFFA014, 1, 0.24f), new Trail(Gold, 0.1f, 0.18f) },
            WeaponPlrType.w8_sniper => new Node { new Tracer(Azure, 2, 0.24f), new Trail(Ice, 0.14f, 0.3f) },
            WeaponPlrType.w9_energy_smg => Item(Plasma),
            WeaponPlrType.w11_grenade_launcher => Launched(Ordnance.Shell, Smoke),
            WeaponPlrType.w15_firegun => Item(Flame),
            _ => new Node { new Tracer(Azure) },
        };

    /// <summary>
    /// The rocket has no arm and comes out of the default, so a new special weapon would fly as a
    /// rocket until it is given an arm here.
    /// </summary>
    static Node For(WeaponPlrSpecType weapon) =>
        weapon switch
        {
            WeaponPlrSpecType.w_s0_smg => new Node { new Tracer(Ember, 0.9f, 0.22f), Item(Embers) },
            WeaponPlrSpecType.w_s1_pistol => new Node { new Tracer(Ember, 0.9f, 0.36f), Item(Smoke) },
            WeaponPlrSpecType.w_s2_rifle => new Node { new Tracer(Violet, 1.3f, 0.22f), Item(Glitter) },
            WeaponPlrSpecType.w_s3_shotgun => new Node { new Tracer(Ice, 0.7f, 0.22f), Item(Snow) },
            _ => Launched(Ordnance.SoldierRocket, Exhaust),
        };

    /// <summary>
    /// Knife, wrench and dynamite get an empty node, because Projectiles makes them a ShootingKnife
    /// or a ShootingBomb: the hit or blast happens without a visible shot. The default is the red
    /// hostile tracer.
    /// </summary>
    static Node For(WeaponEnmType weapon) =>
        weapon switch
        {
            WeaponEnmType.knife or WeaponEnmType.wrench or WeaponEnmType.dynamit => new Node(),
            WeaponEnmType.crossbow => new Node { WeaponModels.Outlined(Ordnance.Bolt), new Trail(Blood, 0.12f, 0.15f) },
            WeaponEnmType.flamethrower => Item(Flame),
            WeaponEnmType.grenade_launcher => Launched(Ordnance.Shell, Embers),
            WeaponEnmType.medigun => new Node
            {
                Thrown(Ordnance.Flask, [Wake(ParticleLook.Dot, Acid, 0.12f, 30)]),
                Item(Puddle),
            },
            WeaponEnmType.needlegun => new Node { Hostile(0xFF38B0, 1.1f, 0.22f) },
            WeaponEnmType.rocket_launcher => Launched(Ordnance.EnemyRocket, Exhaust),
            WeaponEnmType.welder => new Node
            {
                Hostile(Blood, 0.7f, 0.38f),
                Item(Wake(ParticleLook.Star, Ember, 0.2f, 24)),
            },
            WeaponEnmType.sniper => new Node { Hostile(Blood, 1.8f, 0.32f), new Trail(Blood, 0.1f, 0.25f) },
            WeaponEnmType.heavy_machinegun or WeaponEnmType.revolver => new Node { Hostile(Blood, 1.15f, 0.42f) },
            WeaponEnmType.grenade1 => Thrown(Ordnance.EnemyGrenade, Danger(WeaponType.enemy, (int)weapon)),
            _ => new Node { Hostile(Blood, 0.95f, 0.32f) },
        };

    /// <summary>
    /// The look follows the enemy kind that SkillsManager assigns to the boss weapon. Grenades are
    /// caught before the fallback because they need the boss's own mesh and the boss's own row; the
    /// enemy overload would draw the enemy grenade with a ring taken from the enemy table.
    /// </summary>
    static Node For(WeaponBssType weapon) =>
        SkillsManager.KindOf(weapon) switch
        {
            WeaponEnmType.welder => new Node(),
            WeaponEnmType.grenade1 => Thrown(BossGuns.Of(weapon).Mesh, Danger(WeaponType.boss, (int)weapon)),
            var kind => For(kind),
        };

    // The dark edge keeps it clear on red rock and bright snow alike, and tells it from the soldier's shots.
    static Tracer Hostile(Colour colour, float length, float width) => new(colour, length, width) { Edge = 0x3A0820 };

    /// <summary>A ring as wide as the weapon's blast.</summary>
    static ParticleLayer[] Danger(WeaponType table, int id)
    {
        // Read when the node is built, so a later change to the row does not resize a ring that
        // already exists.
        var radius = Arsenal.Row(table, id).fire_distance;
        return
        [
            Lasting(ParticleLook.Ring, Blood.WithAlpha(0.85f), radius) with
            {
                StaysLevel = true,
                LiesOn = LevelManager.layerGround,
            },
            Wave(Blood.WithAlpha(0.35f), radius, 0.6f) with
            {
                Rate = 2,
                Burst = 0,
                Follows = true,
                StaysLevel = true,
                LiesOn = LevelManager.layerGround,
            },
            .. Smoke,
        ];
    }

    /// <summary>
    /// Unlike Thrown, this keeps the mesh at its modelled size and puts the renderer directly in
    /// the root.
    /// </summary>
    static Node Launched(Mesh mesh, ParticleLayer[] trail) =>
        new Node
        {
            new MeshRenderer(mesh, Material.Character) { Outlined = true },
            Item(trail),
        };

    // Larger than in the hand, or it could not be followed from above.
    static Node Thrown(Mesh mesh, ParticleLayer[] trail)
    {
        var body = new Node { new MeshRenderer(mesh, Material.Character) { Outlined = true } };
        // The scale sits on an inner node, beside the trail and not above it, so the mesh grows by
        // 1.6 while the particles keep their size.
        body.LocalScale = new(ThrownScale);
        return new Node { body, Item(trail) };
    }
}
