/*
 * Provides the palette, meshes and factories from which effects are composed. A factory returns a
 * ParticleLayer with sensible defaults, and callers adjust it through a with-expression. Some
 * build on others: Lasting, Wave and Glare start from One, Shine from Glare and Shards from Chips,
 * so a change to a base reaches all that derive from it. Item turns finished layers into a node
 * that can be played. Meshes and materials are built once and shared by the layers.
 */
namespace Halvorine.Content;

/// <summary>The stock layers and colours that every effect is put together from.</summary>
public static class Particles
{
    /// <summary>
    /// These colours are shared: changing one recolours every effect that names it, and Blood,
    /// Gold, Ember and Violet also colour the damage flashes, gradients and timer in StageEffects.
    /// </summary>
    public static readonly Colour Ember = 0xFF7A14;
    public static readonly Colour Gold = 0xFFAA14;
    public static readonly Colour Blood = 0xFF2E3E;
    public static readonly Colour Azure = 0x14A0FF;
    public static readonly Colour Ice = 0x48D4FF;
    public static readonly Colour Lime = 0x4CDC3C;
    public static readonly Colour Acid = 0x8CE61E;
    public static readonly Colour Violet = 0xB450FF;
    public static readonly Colour Soot = 0x6A5C78;
    public static readonly Colour Dust = 0xE6D2B4;

    /// <summary>
    /// For particles of size 0.25 and up. It carries a 6-segment ball as its coarser version. The
    /// meshes here are white, so the layer's colour decides.
    /// </summary>
    static readonly Mesh Ball = Rounded(segments: 9, coarse: Rounded(segments: 6));
    /// <summary>
    /// For particles below 0.25, where six segments are enough; it has no coarser version.
    /// </summary>
    static readonly Mesh Pellet = Rounded(segments: 6);
    /// <summary>
    /// A flat slab rather than a cube, so that it looks different from each side.
    /// </summary>
    static readonly Mesh Chip = MeshBuilder.Model(b => b.Box(0, 0, 0, 1.6, .45, 1, Colour.White, bevel: 0));
    /// <summary>
    /// The profile reads as pairs of radius and height: a point at -1, the widest part of 0.55 at
    /// 0, and a longer point at 1.6.
    /// </summary>
    static readonly Mesh Crystal = MeshBuilder.Model(b =>
        b.Lathe(Move(0, 0, 0), Colour.White, 4, [0, -1, .55, 0, 0, 1.6])
    );
    /// <summary>
    /// The character material with every channel raised by 15%, so smoke and ice stand out a
    /// little. The with-expression copies, and Material.Character stays as it is.
    /// </summary>
    static readonly Material Luminous = Material.Character with { Tint = new(1.15f, 1.15f, 1.15f) };

    /// <summary>A stopped effect of these layers, ready for <see cref="ParticleItem.Play(float)"/>.</summary>
    public static Node Item(params ParticleLayer[] layers) =>
        new("effect") { new ParticleSystem(layers), new ParticleItem() };

    /// <summary>Balls of flame that cool from white to dark red.</summary>
    public static ParticleLayer Fire(float size, float life) =>
        new(ParticleLook.Solid, Colour.White * 0.95f, Around(size), Around(life))
        {
            Mesh = size < 0.25f ? Pellet : Ball,
            Material = Material.Fire,
            EndColour = Colour.White * 0.12f,
        };

    /// <summary>Tongues of fire that lick upward and redden.</summary>
    public static ParticleLayer Flames(float size, float life) =>
        new(ParticleLook.Flame, Ember, Around(size), Around(life)) { EndColour = 0xF03C14, Gravity = -4 };

    /// <summary>Lit balls of smoke, dust or spray that swell and dwindle.</summary>
    public static ParticleLayer Puffs(Colour colour, float size, float life) =>
        new(ParticleLook.Solid, colour, (size * 0.55f, size), Around(life))
        {
            Mesh = size < 0.25f ? Pellet : Ball,
            Material = Luminous,
            Growth = Growth.Billow,
            Drag = 3,
        };

    /// <summary>
    /// The lowest speed is 60% of the one given, and strong gravity brings the pieces down quickly.
    /// Chips(Blood, 6, 0.1, 8) gives six pieces sized 0.075 to 0.12 that leave at 4.8 to 8.
    /// </summary>
    public static ParticleLayer Chips(Colour colour, int count, float size, float speed) =>
        new(ParticleLook.Solid, colour, Around(size), (0.5f, 0.85f))
        {
            Mesh = Chip,
            Burst = count,
            Cone = 65,
            Speed = (speed * 0.6f, speed),
            Gravity = 18,
            Growth = Growth.Shrink,
        };

    /// <summary>
    /// Chips with another mesh and material: count, spread, gravity and shrinking all come from
    /// there. The colour is fixed.
    /// </summary>
    public static ParticleLayer Shards(int count, float size, float speed) =>
        Chips(0xA8ECFF, count, size, speed) with
        {
            Mesh = Crystal,
            Material = Luminous,
        };

    /// <summary>
    /// Sparks start up to half their length from the centre, which keeps them from all crossing in
    /// one point. Life is fixed at 0.2 to 0.4 s, so callers who want longer ones override it. A
    /// changed Size afterwards doesn't move Radius.
    /// </summary>
    public static ParticleLayer Sparks(Colour colour, int count, float length, float speed) =>
        new(ParticleLook.Spark, colour, Around(length), (0.2f, 0.4f))
        {
            Burst = count,
            Cone = 110,
            Radius = length / 2,
            Speed = (speed * 0.5f, speed),
            Drag = 4,
            Gravity = 4,
            Growth = Growth.Shrink,
        };

    /// <summary>One shape at the effect's centre.</summary>
    public static ParticleLayer One(ParticleLook look, Colour colour, float size, float life) =>
        new(look, colour, (size, size), (life, life)) { Burst = 1 };

    /// <summary>One shape that stays with the effect for as long as it plays.</summary>
    public static ParticleLayer Lasting(ParticleLook look, Colour colour, float size) =>
        One(look, colour, size, 0) with
        {
            Life = ParticleLayer.Lasting,
            Growth = Growth.Steady,
            Follows = true,
        };

    /// <summary>A ring that rushes out over the ground.</summary>
    public static ParticleLayer Wave(Colour colour, float radius, float life = 0.4f) =>
        One(ParticleLook.Ring, colour, radius, life) with
        {
            Growth = Growth.Expand,
            Fade = 0.6f,
            Offset = new(0, 0.08f, 0),
        };

    /// <summary>
    /// Holds its size and only fades, with none of the growth that Wave has. The radius is passed
    /// on as the particle's size.
    /// </summary>
    public static ParticleLayer Glare(Colour colour, float radius, float life) =>
        One(ParticleLook.Glow, colour, radius, life) with
        {
            Growth = Growth.Steady,
            Fade = 0.8f,
        };

    /// <summary>
    /// A real light instead of a drawn glow: the range travels through Glare's radius into Size. It
    /// sits one unit up, so that it reaches the ground around it. A caller who sets Offset replaces
    /// this height.
    /// </summary>
    public static ParticleLayer Shine(Colour colour, float range, float life) =>
        Glare(colour, range, life) with
        {
            Look = ParticleLook.Light,
            Offset = Vector3.Up,
        };

    /// <summary>Shapes that keep rising around a figure.</summary>
    public static ParticleLayer Rising(ParticleLook look, Colour colour, float size, float rate) =>
        new(look, colour, Around(size), (0.5f, 0.8f))
        {
            Rate = rate,
            OnCircle = true,
            Radius = 0.65f,
            Offset = new(0, 0.2f, 0),
            Speed = (1.8f, 3),
            Follows = true,
        };

    /// <summary>Shapes that are left behind along the effect's way.</summary>
    public static ParticleLayer Wake(ParticleLook look, Colour colour, float size, float rate) =>
        new(look, colour, Around(size), (0.18f, 0.32f))
        {
            Rate = rate,
            Cone = 180,
            Radius = 0.12f,
            Speed = (0.1f, 0.7f),
            Growth = Growth.Shrink,
        };

    /// <summary>
    /// Spreads a value from 75% to 120%, so particles of one burst don't look alike. A life of 0.5
    /// becomes 0.375 to 0.6; the value given is thus not the upper limit, which matters when timing
    /// delays.
    /// </summary>
    static (float, float) Around(float value) => (value * 0.75f, value * 1.2f);

    /// <summary>
    /// Makes a ball of radius 1, so that a layer's size acts as its radius.
    /// </summary>
    static Mesh Rounded(int segments, Mesh? coarse = null)
    {
        var ball = MeshBuilder.Model(b =>
        {
            // Turns the builder's shading gradient off for these balls.
            b.Gradient = 0;
            b.Ball(Vector3.Zero, 1, Colour.White, segments);
        });
        // Set on the finished mesh. Null means there is no coarser version, so the chain from Ball
        // ends after one step.
        ball.Coarse = coarse;
        return ball;
    }
}
