/*
 * Creates the DropManager with its factories for pickups, and the first weapon that is placed in a
 * level. Every pickup goes through Create, which joins a drop's behaviour, a Hovering look, a
 * physical body and a set of glow layers in one node. The glow tells the value: coins and energy
 * merely twinkle, while the rest get the shaft, wave and sparkles of Rare in their own colour.
 */
using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>The pickups, and the manager that drops them.</summary>
public static class Pickups
{
    /// <summary>
    /// A resting body's centre is this far above the floor, and offsets are reckoned from that:
    /// Hovering lays its shade 0.17 below the centre, 0.03 clear of the floor, and the wave in Rare
    /// lies at 0.05 - 0.2 = -0.15, 0.05 clear of it.
    /// </summary>
    internal const float BodyRadius = 0.2f;

    static readonly ParticleLayer[] Twinkle = [Sparkle(Colour.White, rate: 0.9f)];
    static readonly ParticleLayer[] Healing = Rare(Lime);
    static readonly ParticleLayer[] Precious = Rare(GunPaints.Teal);
    static readonly ParticleLayer[] Prize = Rare(Gold);

    /// <summary>
    /// Stone serves both as an ordinary drop and as a currency. Coins get a pool of 1024, against 5
    /// and 2 for the others, because they fall in far greater numbers.
    /// </summary>
    public static DropManager CreateManager() =>
        new()
        {
            obj_drops =
            [
                () => Create(new DropHP(), new(PickupModels.HealthKit, 0.4f), Healing),
                Stone,
                () => Create(new DropLootCase(), new(PickupModels.LootCase, 0.45f), Prize),
            ],
            obj_drops_currency = new Dictionary<GameCurrencyType, CurrencyDrop>
            {
                [GameCurrencyType.energy] = new(Energy, PoolSize: 5, new(1, 2)),
                [GameCurrencyType.coins] = new(Coin, PoolSize: 1024, new(3, 7)),
                [GameCurrencyType.stones] = new(Stone, PoolSize: 2, new(1, 2)),
            },
            DropCurve = Curve.Smooth((0, 0), (0.45f, 1.5f), (1, 0.9f)),
        };

    /// <summary>The first weapon, to be placed in a level.</summary>
    public static Node FirstWeapon() =>
        Create(new DropWeapon(), new(SoldierGuns.All[0].Mesh, 0.7f, scale: 2.2f), Prize);

    static Node Coin() => Create(new DropCurrency(GameCurrencyType.coins), new(PickupModels.Coin, 0.12f), Twinkle);

    static Node Stone() => Create(new DropCurrency(GameCurrencyType.stones), new(PickupModels.Stone, 0.35f), Precious);

    static Node Energy() => Create(new DropCurrency(GameCurrencyType.energy), new(PickupModels.Battery, 0.3f), Twinkle);

    /// <summary>
    /// The Body must be in the same node as the look, because Hovering asks its own node for it to
    /// learn whether the pickup is at rest. The trigger sits in a child so that it can have a layer
    /// of its own, apart from the solid sphere that bounces off walls and fences.
    /// </summary>
    static Node Create(DropMain drop, Hovering look, ParticleLayer[] glow) =>
        new Node("pickup")
        {
            drop,
            look,
            new Body
            {
                BouncesOff = LevelManager.layerBuild | LayerSet.Of(Layers.Fence),
                Radius = BodyRadius,
                Bounciness = 0.45f,
            },
            new SphereCollider { Radius = BodyRadius },
            new Node("reach") { new SphereCollider { IsTrigger = true } }.OnLayer(Layers.Trigger),
            Item(glow),
        }.OnLayer(Layers.Drop);

    static ParticleLayer Sparkle(Colour colour, float rate) =>
        Wake(ParticleLook.Star, colour, 0.2f, rate) with
        {
            Radius = 0.3f,
            Offset = new(0, 0.25f, 0),
            Life = (0.3f, 0.45f),
            Growth = Growth.Billow,
            Follows = true,
            StaysLevel = true,
        };

    /// <summary>
    /// The sparkle is denser and wider than in Twinkle, 7 a second against 0.9 and a radius of 0.8
    /// against 0.3, so that a valuable drop stands out among coins.
    /// </summary>
    static ParticleLayer[] Rare(Colour colour) =>
        [
            Lasting(ParticleLook.Shaft, colour.WithAlpha(0.4f), 0.6f) with
            {
                StaysLevel = true,
            },
            Wave(colour, 1.2f, 1) with
            {
                Rate = 1.2f,
                Burst = 0,
                Follows = true,
                StaysLevel = true,
                Offset = new(0, 0.05f - BodyRadius, 0),
            },
            Sparkle(colour, rate: 7) with
            {
                Radius = 0.8f,
                Gravity = -4,
            },
        ];
}
