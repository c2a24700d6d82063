/*
 * Builds the layer lists for states such as stunned, burning or shielded. Each effect starts from
 * the ready-made layers of Particles and changes single settings using with expressions, so a
 * setting not named here keeps the helper's value. Every read or call makes a new array;
 * EffectCatalogue turns most of them into pooled effects, while EffectLooks wraps Burning and
 * GunGlow for single objects. Offsets are measured from the point where the effect is played, so a
 * change of that point means changing them too.
 */
using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>The effects that show the state of a figure. They stand at its feet unless they say otherwise.</summary>
static class Auras
{
    /// <summary>
    /// One unit up from the feet; other heights are multiples of it, such as Chest / 2 for 0.5.
    /// Frozen is played over the head, so it subtracts this to bring its shards down towards the
    /// body.
    /// </summary>
    static readonly Vector3 Chest = new(0, 1, 0);
    /// <summary>
    /// Raised by 0.07 so that a flat ring does not coincide with the ground.
    /// </summary>
    static readonly Vector3 Floor = new(0, 0.07f, 0);

    /// <summary>Played over the head.</summary>
    public static ParticleLayer[] Stun =>
        [
            Lasting(ParticleLook.Ring, Gold.WithAlpha(0.7f), 0.58f),
            Lasting(ParticleLook.Star, Gold, 0.3f) with
            {
                Burst = 3,
                OnCircle = true,
                Radius = 0.55f,
                Orbit = 300,
            },
        ];

    /// <summary>
    /// A Burst of 0 with a Rate replaces the single particle by a stream, at 1.5 a second about one
    /// every 0.67 seconds. The offset lifts it to 1.9, since this effect is placed at the feet and
    /// not over the head as Stun is.
    /// </summary>
    public static ParticleLayer[] Sleep =>
        [
            One(ParticleLook.Snore, Colour.White, 0.17f, 1.7f) with
            {
                Burst = 0,
                Rate = 1.5f,
                Offset = new(0.2f, 1.9f, 0),
                Cone = 25,
                Speed = (0.7f, 0.8f),
                Growth = Growth.Billow,
            },
        ];

    /// <summary>Played over the head, and wrapped around the body.</summary>
    public static ParticleLayer[] Frozen =>
        [
            Shards(9, 0.2f, 0) with
            {
                Life = ParticleLayer.Lasting,
                Look = ParticleLook.Snowflake,
                Colour = Ice,
                OnSurface = true,
                Follows = true,
                Gravity = 0,
                Growth = Growth.Steady,
            },
            Puffs(0xD8F6FF, 0.2f, 0.8f) with
            {
                Rate = 7,
                OnSurface = true,
                Gravity = 1.5f,
            },
            Shards(6, 0.14f, 5) with
            {
                Offset = -Chest,
            },
        ];

    /// <summary>
    /// Negative gravity makes the flames and the smoke rise. The flames start around 0.9 and the
    /// smoke at 1.7, so the soot leaves from above the fire instead of covering it.
    /// EffectLooks.Burning uses this same list for an effect outside the pools.
    /// </summary>
    public static ParticleLayer[] Burning =>
        [
            Flames(0.36f, 0.45f) with
            {
                Rate = 18,
                Offset = Chest * 0.9f,
                Radius = 0.6f,
                Cone = 100,
                Speed = (0.3f, 1),
                Gravity = -9,
            },
            Puffs(Soot, 0.2f, 0.6f) with
            {
                Rate = 5,
                Offset = Chest * 1.7f,
                Cone = 20,
                Speed = (2, 3),
                Gravity = -3,
            },
            Lasting(ParticleLook.Glow, Ember, 1.3f) with
            {
                Offset = Chest,
            },
        ];

    /// <summary>
    /// HealPickup in the catalogue spreads this list and adds a white wave, so a change here alters
    /// both effects. The wave follows the figure, which keeps the ring around its feet while it
    /// moves.
    /// </summary>
    public static ParticleLayer[] Heal =>
        [
            Wave(Lime, 1.5f, 0.5f) with
            {
                Follows = true,
            },
            Rising(ParticleLook.Cross, Lime, 0.2f, 0) with
            {
                Burst = 7,
                Speed = (1.5f, 3.5f),
                Life = (0.6f, 0.9f),
            },
        ];

    /// <summary>
    /// The smaller blue ring starts 0.15 after the gold one, so the two read as separate waves. The
    /// stars come as one burst of 14, with speed and life given as ranges so that they spread out
    /// instead of moving as a block.
    /// </summary>
    public static ParticleLayer[] Revive =>
        [
            Wave(Gold, 4, 0.6f),
            Wave(Azure, 2.6f, 0.6f) with
            {
                Delay = 0.15f,
            },
            One(ParticleLook.Shaft, Gold.WithAlpha(0.75f), 1.3f, 0.7f),
            Rising(ParticleLook.Star, Gold, 0.32f, 0) with
            {
                Burst = 14,
                Radius = 1,
                Speed = (1.5f, 5),
                Orbit = 260,
                Life = (0.7f, 1.1f),
            },
            Shine(Gold, 5, 0.7f),
        ];

    /// <summary>
    /// Sparks supplies the movement here, while its look is replaced by a star and its life by a
    /// range.
    /// </summary>
    public static ParticleLayer[] Pickup =>
        [
            Wave(Gold, 2.2f),
            One(ParticleLook.Burst, Gold, 1.2f, 0.22f) with
            {
                Offset = Chest,
            },
            Sparks(Gold, 10, 0.3f, 8) with
            {
                Look = ParticleLook.Star,
                Offset = Chest,
                Life = (0.4f, 0.7f),
            },
        ];

    /// <summary>
    /// OnSurface lets the flames start from the figure's own shape, where Burning uses a radius
    /// around a point. Colour has to be set after Flames, which takes no colour argument.
    /// </summary>
    public static ParticleLayer[] Rage =>
        [
            Flames(0.24f, 0.4f) with
            {
                Rate = 34,
                OnSurface = true,
                Gravity = -12,
                Colour = Blood,
            },
            Rising(ParticleLook.Spark, Blood, 0.7f, 16),
            Wave(Blood, 2.6f),
            Lasting(ParticleLook.Glow, Blood, 1.8f) with
            {
                Offset = Chest,
            },
        ];

    /// <summary>
    /// The orbiting stars turn at 900, three times the 300 of Stun, and on a circle twice as wide
    /// (1.1 against 0.55).
    /// </summary>
    public static ParticleLayer[] SlowMotion =>
        [
            Wave(Violet, 5, 0.12f),
            Lasting(ParticleLook.Bubble, Violet.WithAlpha(0.7f), 1.35f) with
            {
                Offset = Chest,
            },
            Lasting(ParticleLook.Star, Violet, 0.24f) with
            {
                Burst = 6,
                OnCircle = true,
                Radius = 1.1f,
                Orbit = 900,
                Offset = Chest,
            },
            Wake(ParticleLook.Dot, Violet, 0.1f, 160) with
            {
                OnSurface = true,
            },
        ];

    /// <summary>
    /// The second ring is smaller and 0.08 late, so it trails inside the first. Dust and sparks
    /// start on a circle with a Cone of 88, which sends them outwards nearly level, and their
    /// offsets of 0.3 and 0.5 keep them clear of the ground.
    /// </summary>
    public static ParticleLayer[] PushBlast =>
        [
            Wave(Azure, 12, 0.6f),
            Wave(Ice, 7, 0.55f) with
            {
                Delay = 0.08f,
            },
            One(ParticleLook.Bubble, Azure, 3, 0.3f) with
            {
                Offset = Chest,
                Growth = Growth.Expand,
                Fade = 0.7f,
            },
            Puffs(Dust, 0.5f, 0.6f) with
            {
                Burst = 16,
                OnCircle = true,
                Radius = 1,
                Cone = 88,
                Speed = (13, 16),
                Offset = new(0, 0.3f, 0),
            },
            Sparks(Azure, 14, 1.4f, 26) with
            {
                OnCircle = true,
                Cone = 88,
                Offset = Chest / 2,
            },
        ];

    /// <summary>
    /// Registered as an effect of its own, like StrongerBlast, so that it can be played on top of a
    /// blast without a second version of PushBlast.
    /// </summary>
    public static ParticleLayer[] WiderBlast => [Wave(Violet, 4.6f, 0.5f) with { Delay = 0.05f }];

    public static ParticleLayer[] StrongerBlast => [Sparks(Blood, 14, 1.3f, 20) with { Cone = 75, Offset = Chest / 2 }];

    /// <summary>
    /// The colour alone tells the uses apart: gold for Invincibility and azure for ReloadShield.
    /// Follows keeps the stars on the moving figure, and the glow has a lower alpha so that it does
    /// not drown the bubble.
    /// </summary>
    public static ParticleLayer[] Shield(Colour colour) =>
        [
            Lasting(ParticleLook.Bubble, colour, 1.3f) with
            {
                Offset = Chest,
            },
            Wake(ParticleLook.Star, colour, 0.2f, 12) with
            {
                OnSurface = true,
                Follows = true,
                Life = (0.3f, 0.5f),
                Growth = Growth.Pop,
            },
            Lasting(ParticleLook.Glow, colour.WithAlpha(0.6f), 1.7f) with
            {
                Offset = Chest,
            },
        ];

    /// <summary>
    /// Only the stars take the colour; the puffs stay white for the three speed effects that share
    /// this. Follows is not set on the stars, unlike in Shield.
    /// </summary>
    public static ParticleLayer[] Haste(Colour colour) =>
        [
            Puffs(Colour.White, 0.17f, 0.4f) with
            {
                Rate = 12,
                Cone = 80,
                Radius = 0.25f,
                Speed = (0.3f, 0.8f),
                Offset = new(0, 0.1f, 0),
            },
            Wake(ParticleLook.Star, colour, 0.2f, 16) with
            {
                Radius = 0.45f,
                Offset = new(0, 0.4f, 0),
                Life = (0.3f, 0.5f),
            },
        ];

    /// <summary>
    /// Sparks gets a count of 0 and a Rate of 30, which turns its burst into a steady stream for as
    /// long as the figure braces.
    /// </summary>
    public static ParticleLayer[] Bracing(Colour colour) =>
        [
            Lasting(ParticleLook.Ring, colour, 0.9f) with
            {
                Offset = Floor,
            },
            Sparks(colour, 0, 0.35f, 5) with
            {
                Rate = 30,
                Cone = 70,
                Offset = Floor,
            },
            Puffs(Dust, 0.22f, 0.4f) with
            {
                Rate = 20,
                Cone = 80,
                Radius = 0.3f,
                Speed = (0.5f, 1.5f),
            },
        ];

    /// <summary>Wrapped around the gun.</summary>
    public static ParticleLayer[] GunGlow(Colour colour) =>
        [Wake(ParticleLook.Star, colour, 0.15f, 14) with { OnSurface = true, Gravity = -5, Life = (0.3f, 0.5f) }];
}
