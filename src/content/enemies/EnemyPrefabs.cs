/*
 * Builds the nodes for all troopers and bosses. Manager hands out one function per weapon kind,
 * and nothing is built until such a function is called. Trooper and Boss then fetch the kind's
 * table row, outfit and stance, let Figure assemble the common parts, and attach the component
 * that drives that kind. The stance ties much together: it selects the animations, the weapon's
 * scale, the distance kept and the attack delay. RagdollPrefabs uses StanceOf too, so that a
 * ragdoll gets the same animation graph as its figure.
 */
namespace Halvorine.Content;

/// <summary>Assembles every enemy and boss from its outfit, its stance and its row of the tuning tables.</summary>
public static class EnemyPrefabs
{
    /// <summary>When a blade lands or a grenade leaves the hand, after the attack begins.</summary>
    const float SwingSeconds = 0.3f;

    /// <summary>
    /// Height at size 1. The collider and the shadow multiply it by the physique's size.
    /// </summary>
    const float BodyHeight = 1.9f;
    /// <summary>
    /// Distance for those who shoot; blades and carriers get 0 and close in completely.
    /// </summary>
    const float GunnerStandOff = 3.6f;
    /// <summary>
    /// Applies by the row's EnemyType and is tested before the stance, so a boss with a blade keeps
    /// this distance too.
    /// </summary>
    const float BossStandOff = 4.8f;

    /// <summary>
    /// The rows are shared by all figures of a kind, so Figure gives each one a copy. A kind
    /// without a row throws only when it is first built, not when Manager runs.
    /// </summary>
    static readonly Dictionary<WeaponEnmType, EnemyInfo> Troopers = Tables.Troopers.Load();
    static readonly Dictionary<WeaponBssType, EnemyInfo> Bosses = Tables.Bosses.Load();

    // Declared so that the tables are read with the main scene, and not as the first level starts.
    static EnemyPrefabs() { }

    /// <summary>
    /// Both lists follow Enum.GetValues, which sorts by value. An index therefore equals the enum's
    /// number only while the values run from 0 without gaps. Each function captures its own kind
    /// and makes a new figure per call.
    /// </summary>
    public static EnemyManager Manager() =>
        new()
        {
            obj_enemies =
            [
                .. Enum.GetValues<WeaponEnmType>().Select<WeaponEnmType, Func<Node>>(kind => () => Trooper(kind)),
            ],
            obj_bosses =
            [
                .. Enum.GetValues<WeaponBssType>().Select<WeaponBssType, Func<Node>>(kind => () => Boss(kind)),
            ],
        };

    /// <summary>
    /// Kinds not named here fall back to Rifle, so a new weapon works without an entry but is held
    /// like a rifle.
    /// </summary>
    public static Stance StanceOf(WeaponEnmType kind) =>
        kind switch
        {
            WeaponEnmType.knife or WeaponEnmType.wrench => Stance.Blade,
            WeaponEnmType.pistol or WeaponEnmType.revolver => Stance.Pistol,
            WeaponEnmType.shotgun or WeaponEnmType.grenade_launcher or WeaponEnmType.medigun or WeaponEnmType.welder =>
                Stance.Shotgun,
            WeaponEnmType.flamethrower or WeaponEnmType.heavy_machinegun or WeaponEnmType.minigun => Stance.Heavy,
            WeaponEnmType.rocket_launcher => Stance.Launcher,
            WeaponEnmType.grenade1 => Stance.Thrower,
            WeaponEnmType.dynamit => Stance.Carrier,
            _ => Stance.Rifle,
        };

    /// <summary>
    /// Only the rocket launcher differs from the trooper's: Cannon instead of Launcher. Other
    /// bosses are mapped to the matching trooper weapon and share its stance.
    /// </summary>
    public static Stance StanceOf(WeaponBssType kind) =>
        kind == WeaponBssType.rocket_launcher ? Stance.Cannon : StanceOf(SkillsManager.KindOf(kind));

    /// <summary>Where the weapon goes. A small trooper's is enlarged, or it could not be made out from above.</summary>
    public static Node Grip(Outfit outfit, Stance stance)
    {
        // Figures as large as Physique.Heavy, or larger, keep a scale of 1. For smaller ones,
        // blades, pistols and throwers grow evenly by 1.35, while longer weapons get thicker but
        // keep their z length.
        var grip = new Node("Grip") { new WeaponPos() };
        if (outfit.Physique.Size < Physique.Heavy.Size)
            grip.LocalScale = stance is Stance.Blade or Stance.Pistol or Stance.Thrower
                ? new(1.35f)
                : new(1.3f, 1.2f, 1);
        return grip;
    }

    /// <summary>
    /// The figure must be complete before its component is made, because the welder's leak is hung
    /// on a bone of it.
    /// </summary>
    static Node Trooper(WeaponEnmType kind)
    {
        var info = Troopers[kind];
        var enemy = Figure(kind.ToString(), info, TrooperOutfits.Of(kind), StanceOf(kind));
        // The sound follows the row's type, not the weapon, so moving a kind to another type in
        // the table changes its steps.
        var steps = info.Type switch
        {
            EnemyType.heavy => SndFootstep.enm_metal,
            EnemyType.sniper => SndFootstep.enm_silent,
            _ => SndFootstep.enm_simple,
        };
        // Two kinds explode: the dynamite carrier with a blast of 4 and strength 1, the welder
        // with 5 and strength 3. All others get the plain EnemyCore.
        enemy.Attach(
            kind switch
            {
                WeaponEnmType.dynamit => new EnemyBomb
                {
                    enemyWeapon = kind,
                    sndFootstep = steps,
                    Blast = new(4, Strength: 1, Effects.Explosion, SndExplosion.grenade2),
                },
                WeaponEnmType.welder => new EnemyExplosive
                {
                    enemyWeapon = kind,
                    sndFootstep = steps,
                    Blast = new(5, Strength: 3, Effects.Explosion, SndExplosion.grenade3),
                    prtExp = AddLeak(enemy),
                },
                _ => new EnemyCore { enemyWeapon = kind, sndFootstep = steps },
            }
        );
        return enemy;
    }

    /// <summary>
    /// Adds only the boss component and metal steps. The heavy health bar and the longer distance
    /// come from the row's type, so the row must say boss.
    /// </summary>
    static Node Boss(WeaponBssType kind)
    {
        var boss = Figure($"boss {kind}", Bosses[kind], BossOutfits.Of(kind), StanceOf(kind));
        boss.Attach(new EnemyBoss { bossWeapon = kind, sndFootstep = SndFootstep.enm_metal });
        return boss;
    }

    /// <summary>
    /// Collects what troopers and bosses have in common. The caller still has to attach the
    /// component that drives the figure.
    /// </summary>
    static Node Figure(string name, EnemyInfo info, Outfit outfit, Stance stance)
    {
        var size = outfit.Physique.Size;
        // Half the shoulder span would be too narrow for arms and weapon, so the whole span plus a
        // margin serves as radius. A span of 0.3 at size 1 gives 0.45.
        var radius = (outfit.Physique.Skeleton.ShoulderSpan + 0.15f) * size;
        // Fixed at 1.5 for all sizes, while Hit and Bar scale. The same node is a child of the
        // figure and the viewpoint of EnemyVision.
        var eye = new Node("Eye", Vector3.Up * 1.5f);
        // The shadow is scaled by the body's width afterwards, so the height is given in widths:
        // 1.9 / 0.9, about 2.1, for a radius of 0.45 at size 1.
        var shadow = Shadow.Create(figureHeight: BodyHeight * size / (2 * radius));
        shadow.LocalScale = new Vector3(2 * radius);
        // The agent starts disabled, so something else must enable it before the figure can
        // navigate. Its radius is 0.1 wider than the collider, which keeps bodies off the walls.
        return new Node(name)
        {
            info.Copy(),
            new NavAgent { Radius = radius + 0.1f, Enabled = false },
            new EnemyAI
            {
                StandOff =
                    info.Type == EnemyType.boss ? BossStandOff
                    : stance is Stance.Blade or Stance.Carrier ? 0
                    : GunnerStandOff,
            },
            new EnemyVision { eye = eye, onlyTouchToSee = info.Type == EnemyType.melee },
            new Health
            {
                healthBarType = info.Type is EnemyType.heavy or EnemyType.boss
                    ? HealthBarType.heavy
                    : HealthBarType.enemy,
            },
            new WeaponEnemy { shootDelayTime = stance is Stance.Blade or Stance.Thrower ? SwingSeconds : 0 },
            new Animator(EnemyGraph.For(stance)),
            CapsuleCollider.Standing(BodyHeight * size, radius),
            CharacterBody.Create(outfit).Carrying(Bone.Weapon, Grip(outfit, stance)),
            eye,
            new Node("Hit", Vector3.Up * (1.1f * size)) { new HitPos() },
            new Node("Bar", Vector3.Up * (2.35f * size)) { new HealthBarPos() },
            shadow,
        }.OnLayer(Layers.Enemy);
    }

    /// <summary>
    /// Hangs the leak on the chest bone, so it follows the animation, and returns the ParticleItem
    /// by which the welder's component controls it. A figure without an Armature would throw here.
    /// </summary>
    static ParticleItem AddLeak(Node enemy)
    {
        var valve = enemy.FindInChildren<Armature>()![Bone.Chest].Add(new Node("Valve", new(0, 1.05f, -0.42f)));
        return valve.Add(EffectLooks.Leak()).Get<ParticleItem>();
    }
}
