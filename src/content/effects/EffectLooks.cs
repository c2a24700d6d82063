using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>The effects that belong to one object instead of a pool. Each is a stopped <see cref="ParticleItem"/>.</summary>
public static class EffectLooks
{
    static readonly ParticleLayer[] FuseLayers =
    [
        Wake(ParticleLook.Burst, Ember, 0.26f, 20) with
        {
            Life = (0.07f, 0.1f),
            Follows = true,
            Radius = 0,
        },
        Sparks(Gold, 0, 0.22f, 4) with
        {
            Rate = 24,
        },
        Puffs(Soot, 0.12f, 0.5f) with
        {
            Rate = 8,
            Speed = (1, 2),
            Cone = 20,
        },
    ];

    static readonly ParticleLayer[] SprayLayers =
    [
        Puffs(Colour.White, 0.34f, 0.7f) with
        {
            Rate = 26,
            Direction = new Vector3(0, 0.4f, -1).Normalised,
            Cone = 55,
            Radius = 0.6f,
            Speed = (1, 3),
            Gravity = 1.5f,
        },
        Wave(Colour.White.WithAlpha(0.8f), 2, 1.1f) with
        {
            Burst = 0,
            Rate = 6,
        },
    ];

    /// <summary>A figure on fire, from its feet.</summary>
    public static Node Burning() => Item(Auras.Burning);

    public static Node Fuse() => Item(FuseLayers);

    /// <summary>A holed gas tank, from its valve.</summary>
    public static Node Leak() =>
        Item([Flames(0.36f, 0.4f) with { Rate = 26, Cone = 25, Speed = (2, 3), Gravity = -9 }, .. FuseLayers]);

    /// <summary>The foam behind a boat; it stands at the water's surface.</summary>
    public static Node Spray() => Item(SprayLayers);

    /// <summary>The skill effects that the soldier carries, for <see cref="ISkillEffect"/>.</summary>
    public static Node SoldierSkills()
    {
        Node[] items =
        [
            Item(Auras.GunGlow(Gold)),
            Item(Auras.GunGlow(Violet)),
            Item(Sparks(Blood, 6, 0.3f, 4) with { OnSurface = true }),
        ];
        return new Node("skill effects")
        {
            new FasterMovementEffect(),
            new PushDecreaseEffect(),
            new WeaponFullAttackEffect
            {
                prtFullAttack = items[0].Get<ParticleItem>(),
                prtStayAttack = items[1].Get<ParticleItem>(),
                prtExtraAttack = items[2].Get<ParticleItem>(),
                colorFullAttack = Gold,
                colorStayAttack = Violet,
            },
            items,
        };
    }
}
