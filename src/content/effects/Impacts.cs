/*
 * Supplies the short particle bursts for a shot leaving a gun, for its various kinds of hit, and
 * for a push wave and an extra attack. Each recipe joins a few stock layers from Particles and
 * overrides what differs, mostly direction, spread and life. Layers that set no Direction keep the
 * default of ParticleLayer; the others are aimed along the effect's own axes, so the effect must
 * be turned before it plays. The lists are built anew on every read.
 */
using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>What a shot does at the muzzle and where it lands.</summary>
static class Impacts
{
    /// <summary>
    /// One gives a single fixed size, so the Size range is set again to make successive flashes
    /// differ. The lone gold chip flies off sideways and up, as a spent case would. Its direction
    /// is about 1.57 long as written and is normalised to match unit vectors such as
    /// Vector3.Forward.
    /// </summary>
    public static ParticleLayer[] MuzzleFlash =>
        [
            One(ParticleLook.Flash, 0xFF6A14, 1, 0.085f) with
            {
                Direction = Vector3.Forward,
                Growth = Growth.Shrink,
                Size = (0.95f, 1.25f),
            },
            Glare(0xFFB040, 0.9f, 0.09f) with
            {
                Offset = new(0, 0, 0.25f),
            },
            Chips(Gold, 1, 0.055f, 4) with
            {
                Direction = new Vector3(1, 1.2f, -0.2f).Normalised,
                Cone = 20,
                Offset = new(0.05f, 0, -0.5f),
                Life = (0.45f, 0.55f),
            },
        ];

    /// <summary>
    /// Sets no Direction for its sparks, unlike OnTarget. The two dust puffs are 0.16 in size and
    /// so use the Pellet mesh.
    /// </summary>
    public static ParticleLayer[] Bullet =>
        [
            One(ParticleLook.Burst, Gold, 0.52f, 0.13f),
            Sparks(Ember, 4, 0.32f, 7),
            Puffs(Dust, 0.16f, 0.35f) with
            {
                Burst = 2,
                Cone = 70,
                Speed = (1, 2),
            },
        ];

    /// <summary>
    /// Throws its sparks along Forward and narrows their cone from the stock 110 to 55, so they
    /// show which way the effect is turned.
    /// </summary>
    public static ParticleLayer[] OnTarget =>
        [
            One(ParticleLook.Burst, Ember, 0.48f, 0.12f),
            Sparks(Gold, 4, 0.45f, 9) with
            {
                Direction = Vector3.Forward,
                Cone = 55,
            },
        ];

    /// <summary>
    /// Sparks only, larger and faster than those of OnTarget: lengths run from 0.56 to 0.9 and
    /// speeds from 6 to 12.
    /// </summary>
    public static ParticleLayer[] Strong =>
        [Sparks(Blood, 6, 0.75f, 12) with { Direction = Vector3.Forward, Cone = 70 }];

    /// <summary>
    /// The sparks go Back, opposite to those of OnTarget, so the shot seems to bounce off the
    /// swelling bubble.
    /// </summary>
    public static ParticleLayer[] Blocked =>
        [
            One(ParticleLook.Bubble, Azure, 1.15f, 0.25f) with
            {
                Growth = Growth.Expand,
                Fade = 0.6f,
            },
            Sparks(Azure, 5, 0.45f, 9) with
            {
                Direction = Vector3.Back,
                Cone = 60,
            },
        ];

    /// <summary>
    /// The smoke starts 0.15 s late, when the flames, which live 0.26 to 0.42 s, are already under
    /// way. Gravity is negative, so the flames rise.
    /// </summary>
    public static ParticleLayer[] Flame =>
        [
            Flames(0.34f, 0.35f) with
            {
                Burst = 3,
                Cone = 70,
                Radius = 0.25f,
                Speed = (1, 2.5f),
                Gravity = -5,
            },
            Puffs(Soot, 0.2f, 0.5f) with
            {
                Burst = 1,
                Delay = 0.15f,
                Speed = (2, 3),
            },
        ];

    /// <summary>
    /// The splinters are only 0.09 in size but keep the Crystal mesh, since Shards doesn't choose a
    /// mesh by size.
    /// </summary>
    public static ParticleLayer[] Frost => [One(ParticleLook.Snowflake, Ice, 0.55f, 0.2f), Shards(4, 0.09f, 5)];

    /// <summary>
    /// Spreads the layers of Shock between its own bubble and glare, four layers in all, so a
    /// change to Shock shows here as well.
    /// </summary>
    public static ParticleLayer[] Energy =>
        [
            One(ParticleLook.Bubble, Ice, 0.9f, 0.22f) with
            {
                Growth = Growth.Expand,
                Fade = 0.5f,
            },
            .. Shock,
            Glare(Ice, 1.2f, 0.2f),
        ];

    /// <summary>
    /// Five bolts of one size and life, which Growth.Steady keeps from changing size, around a star
    /// that goes out 0.04 s earlier.
    /// </summary>
    public static ParticleLayer[] Shock =>
        [
            One(ParticleLook.Bolt, Azure, 0.95f, 0.2f) with
            {
                Burst = 5,
                Cone = 130,
                Growth = Growth.Steady,
            },
            One(ParticleLook.Star, Ice, 0.5f, 0.16f),
        ];

    /// <summary>
    /// Takes the ring of Wave off the ground: it faces Forward, starts one unit up and moves at
    /// exactly 4. In its 0.28 s it covers about 1.1 if nothing slows it, as far as its own radius.
    /// </summary>
    public static ParticleLayer[] PushWave =>
        [
            Wave(Azure, 1.1f, 0.28f) with
            {
                Direction = Vector3.Forward,
                Offset = Vector3.Up,
                Speed = (4, 4),
            },
            Puffs(Dust, 0.24f, 0.45f) with
            {
                Burst = 5,
                Direction = Vector3.Forward,
                Cone = 45,
                Speed = (3, 6),
                Offset = new(0, 0.2f, 0),
            },
        ];

    /// <summary>The first layer takes the flash's main colour.</summary>
    public static ParticleLayer[] ExtraAttack =>
        [
            One(ParticleLook.Dot, Colour.White, 0.8f, 0.3f) with
            {
                Burst = 5,
                OnSurface = true,
            },
            One(ParticleLook.Dot, Colour.White, 0.11f, 0.45f) with
            {
                Burst = 5,
                OnSurface = true,
                Cone = 70,
                Speed = (1, 4),
                Drag = 3,
                Growth = Growth.Shrink,
            },
        ];
}
