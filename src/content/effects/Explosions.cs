/*
 * Builds the layer lists for five kinds of explosion: one that scales with a size and four that
 * are fixed. The recipes call the factories in Particles and then override values through
 * with-expressions. An override runs after the factory has finished, so a mesh picked by size or a
 * radius worked out from a length is not worked out again. Scorch and Stain add marks on the
 * ground, and Count keeps the number of particles in bounds. Nothing is cached: every read or call
 * builds a new list.
 */
using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>Everything that goes up at once.</summary>
static class Explosions
{
    /// <summary>
    /// The middle of a blast, 0.6 above the effect's origin. Fiery multiplies it by size for fire
    /// and smoke but not for chips, sparks and glare: at size 2 the fire starts at 1.2 while the
    /// sparks still start at 0.6.
    /// </summary>
    static readonly Vector3 Heart = new(0, 0.6f, 0);

    /// <param name="size">1 is a fireball about three metres across.</param>
    public static ParticleLayer[] Fiery(float size) =>
        [
            Scorch(1.5f * size),
            Wave(Gold, 3.1f * size),
            One(ParticleLook.Burst, Ember, 2.3f * size, 0.22f) with
            {
                Offset = Heart * size,
            },
            Fire(0.95f * size, 0.52f) with
            {
                Burst = 1,
                Offset = Heart * size,
                Colour = Colour.White * 1.3f,
            },
            Fire(0.58f * size, 0.6f) with
            {
                Burst = Count(11, size),
                Offset = Heart * size,
                Radius = 0.6f * size,
                Cone = 105,
                Speed = (3 * size, 6 * size),
                Drag = 6,
                Gravity = -3,
            },
            Fire(0.22f * size, 0.45f) with
            {
                Burst = Count(8, size),
                Offset = Heart * size,
                Radius = size,
                Cone = 85,
                Speed = (5 * size, 9 * size),
                Drag = 5,
            },
            Puffs(Soot, 0.62f * size, 0.95f) with
            {
                Burst = Count(8, size),
                Delay = 0.24f,
                Offset = Heart * 1.5f * size,
                Radius = 0.8f * size,
                Cone = 80,
                Speed = (size, 3 * size),
                Gravity = -2.2f,
                EndColour = 0xA496A8,
            },
            Chips(0x4A4252, Count(7, size), 0.12f, 9) with
            {
                Offset = Heart,
            },
            Sparks(Gold, Count(12, size), 0.75f, 15 * size) with
            {
                Offset = Heart,
                Cone = 85,
            },
            Glare(Ember, 3 * size, 0.4f) with
            {
                Offset = Heart,
            },
            Shine(0xFF9A38, 5 * size, 0.45f),
        ];

    /// <summary>
    /// Two sets of flames make the fire spread: 13 rush outward at 6 to 12, then 7 slow ones start
    /// after 0.28 s on a wider circle of radius 1.1, where they seem to burn on. The smoke waits
    /// 0.26 s, so that it doesn't hide the first flash, and starts at 1.5, which is Heart times
    /// 2.5.
    /// </summary>
    public static ParticleLayer[] Incendiary =>
        [
            Scorch(2.2f),
            Wave(Ember, 3.8f, 0.45f),
            One(ParticleLook.Burst, Blood, 1.9f, 0.18f) with
            {
                Offset = Heart,
            },
            Fire(0.95f, 0.42f) with
            {
                Burst = 1,
                Offset = Heart,
                Colour = Colour.White * 1.3f,
            },
            Fire(0.55f, 0.5f) with
            {
                Burst = 8,
                Offset = Heart,
                Radius = 0.5f,
                Cone = 60,
                Speed = (2, 6),
                Drag = 5,
                Gravity = -5,
            },
            Flames(0.62f, 0.7f) with
            {
                Burst = 13,
                Offset = Heart / 2,
                OnCircle = true,
                Radius = 0.5f,
                Cone = 88,
                Speed = (6, 12),
                Drag = 5,
                Gravity = -2,
            },
            Flames(0.45f, 0.75f) with
            {
                Burst = 7,
                Delay = 0.28f,
                Offset = Heart / 2,
                OnCircle = true,
                Radius = 1.1f,
                Cone = 15,
                Speed = (0.2f, 0.8f),
                Gravity = -1,
            },
            Puffs(Soot, 0.5f, 0.8f) with
            {
                Burst = 5,
                Delay = 0.26f,
                Offset = Heart * 2.5f,
                Radius = 0.6f,
                Cone = 50,
                Speed = (1, 2.5f),
                Gravity = -2.2f,
                EndColour = 0xA496A8,
            },
            Chips(Blood, 6, 0.1f, 8),
            Glare(Ember, 3.4f, 0.6f),
            Shine(Ember, 5.5f, 0.7f),
        ];

    /// <summary>
    /// The gold ring starts 0.08 s after the blue one and lives 0.05 s longer, so the two read as
    /// separate waves. Sparks lend their count, speed and drag to the stars, but Gravity 0 keeps
    /// these from falling and the longer Life replaces the usual 0.2 to 0.4 s. There is no ground
    /// mark and no fire.
    /// </summary>
    public static ParticleLayer[] Dazzling =>
        [
            Wave(Azure, 4.4f, 0.35f),
            Wave(Gold, 3, 0.4f) with
            {
                Delay = 0.08f,
            },
            One(ParticleLook.Burst, Azure, 3.4f, 0.26f) with
            {
                Offset = Heart,
            },
            One(ParticleLook.Dot, Colour.White, 1.3f, 0.22f) with
            {
                Offset = Heart * 1.5f,
            },
            Sparks(Gold, 10, 0.45f, 11) with
            {
                Look = ParticleLook.Star,
                Life = (0.5f, 0.8f),
                Offset = Heart,
                Cone = 85,
                Gravity = 0,
            },
            Puffs(Colour.White, 0.45f, 0.7f) with
            {
                Burst = 9,
                OnCircle = true,
                Cone = 84,
                Speed = (5, 7),
                Offset = Heart / 2,
            },
            Glare(Colour.White, 4.5f, 0.3f),
            Shine(0xD8F0FF, 7, 0.35f),
        ];

    /// <summary>
    /// The pale stain outlasts everything else here: it lives 1.8 s, against at most 1.1 s for the
    /// snowflakes. The cast to Colour is needed because WithAlpha can't be called on a bare number.
    /// The flakes reuse Sparks with another look, a longer life and weaker gravity, and so drift
    /// where sparks would drop.
    /// </summary>
    public static ParticleLayer[] Freezing =>
        [
            Stain(((Colour)0xB4ECFF).WithAlpha(0.8f), 3.2f, 1.8f),
            Wave(Ice, 4),
            One(ParticleLook.Snowflake, Azure, 2.3f, 0.35f) with
            {
                Offset = Heart,
            },
            Shards(14, 0.24f, 10) with
            {
                Offset = Heart,
            },
            Puffs(0xD8F6FF, 0.55f, 0.8f) with
            {
                Burst = 11,
                OnCircle = true,
                Cone = 82,
                Speed = (5, 8),
                Offset = Heart / 2,
            },
            Sparks(Ice, 9, 0.3f, 9) with
            {
                Look = ParticleLook.Snowflake,
                Life = (0.7f, 1.1f),
                Cone = 70,
                Gravity = 1,
            },
            Shine(Ice, 5, 0.5f),
        ];

    /// <summary>
    /// The first puffs act as drops of liquid: without drag and with Gravity 16 they fly in arcs,
    /// and Shrink replaces the usual billowing. Their size of 0.2 is below 0.25, so Puffs gives
    /// them the Pellet mesh. The second set keeps the stock drag and growth and hangs as a cloud.
    /// Shards takes no colour, so its splinters stay pale blue here too.
    /// </summary>
    public static ParticleLayer[] Toxic =>
        [
            Wave(Acid, 2.4f),
            One(ParticleLook.Burst, Lime, 1.3f, 0.18f) with
            {
                Offset = Heart / 2,
            },
            Puffs(Acid, 0.2f, 0.6f) with
            {
                Burst = 14,
                Cone = 55,
                Speed = (4, 7),
                Drag = 0,
                Gravity = 16,
                Growth = Growth.Shrink,
            },
            Puffs(Lime, 0.5f, 0.6f) with
            {
                Burst = 6,
                Cone = 80,
                Speed = (2, 4),
            },
            Shards(5, 0.08f, 7),
        ];

    /// <summary>
    /// A dark mark at 40% opacity. Its 2.2 s don't depend on the blast's size, and they outlast
    /// Fiery's smoke, which is gone after at most 0.24 + 0.95 × 1.2 = 1.38 s.
    /// </summary>
    static ParticleLayer Scorch(float radius) => Stain(((Colour)0x2A1830).WithAlpha(0.4f), radius, 2.2f);

    /// <summary>
    /// A single flat mark that keeps its size and is tied to the ground layer by LiesOn. The offset
    /// of 0.04 lifts it just off the ground so the surfaces don't coincide, and leaves it below the
    /// rings of Wave, which start at 0.08.
    /// </summary>
    static ParticleLayer Stain(Colour colour, float radius, float life) =>
        One(ParticleLook.Stain, colour, radius, life) with
        {
            Growth = Growth.Steady,
            Fade = 0.6f,
            Offset = new(0, 0.04f, 0),
            LiesOn = LevelManager.layerGround,
        };

    /// <summary>
    /// Scales a particle count with the blast, but only between 0.4 and 1.4 times, so big blasts
    /// stay affordable and small ones don't look empty. Rounding up gives at least one for a
    /// positive count: Count(7, 0.1) is 7 × 0.4 = 2.8, so 3, and Count(11, 2) is 11 × 1.4 = 15.4,
    /// so 16.
    /// </summary>
    static int Count(int usual, float size) => (int)MathF.Ceiling(usual * Math.Clamp(size, 0.4f, 1.4f));
}
