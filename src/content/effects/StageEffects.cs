/*
 * Builds the node that holds the scene's managers for shaders, waves, lighting, prefabs, particles
 * and skill effects, along with the timer and the reticle. Build puts the tree together and
 * SkillEffects fills in the colours, materials and gradients, with Coated making the materials.
 * The wave settings and extra attack layers are static, so they are shared by every tree that
 * Build makes.
 */
using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>The main scene's managers of light, water and effects, with their settings.</summary>
static class StageEffects
{
    /// <summary>
    /// One depth for both waters, so switching between them changes the waves but not the depth.
    /// </summary>
    const float WaterDepth = 1.15f;

    /// <summary>
    /// Kept because Impacts.ExtraAttack builds a new list on every read. The effects that
    /// SkillEffects creates all use this one.
    /// </summary>
    static readonly ParticleLayer[] ExtraAttack = Impacts.ExtraAttack;

    /// <summary>By <see cref="WaveType"/>: a long swell, and the quick ripple of a current.</summary>
    static readonly Waves[] Waters =
    [
        new(WaterDepth, new(0.3f, 0.06f, 5, 1.3f), new(0.85f, 0.035f, 3.2f, 1.9f)),
        new(WaterDepth, new(0.5f, 0.03f, 3, 3.2f), new(0.35f, 0.02f, 2.6f, 4.1f)),
    ];

    /// <summary>
    /// Each call makes new managers, but the presets and wave settings handed to them are the same
    /// arrays every time.
    /// </summary>
    public static Node Build() =>
        new("StageEffects")
        {
            new ShaderManager(),
            new WaveManager(Waters),
            new LightingManager(LightingPresets.All),
            new PrefabManager(),
            new BehindTracker(LayerSet.Of(Layers.SeeThrough, Layers.Building)),
            new Node("Particles") { new ParticleManager { particleObjects = EffectCatalogue.Templates } },
            new Node("SkillEffects") { SkillEffects() },
            new Node("RadialTimer") { new RadialTimerEffect([Gold, Blood, Violet]) },
            new Node("Reticle") { new TargetShoot(new Gradient(0xFF7A14, 0xFF4428, Blood)) },
        };

    /// <summary>
    /// The extra attack effect is given as a function, so each call yields its own stopped node
    /// from the shared layers.
    /// </summary>
    static SkillEffectsManager SkillEffects() =>
        new()
        {
            ColorDamagePlayer = Blood.WithAlpha(0.6f),
            ColorDamageEnemy = Colour.White.WithAlpha(0.38f),
            ColorExtraAttack = Blood,
            MatFrost = Coated(0x96E4FF, 0.8f),
            MatGloves = [Coated(0x86AE45), Coated(0x38A9FB), Coated(0xFFCB2B), Coated(0xAF5AF8)],
            MatShoes =
            [
                Coated(0xF7474E),
                Coated(0xEEC786),
                Coated(0xFF9226),
                Coated(0xCBD8F0),
                Coated(0xAF5AF8),
                Coated(0x2FD3B0),
            ],
            objExtraAttackEffect = () => Item(ExtraAttack),
            gradientExtraAttackBegin = new(0xFFF07A, Gold, Ember),
            gradientExtraAttackEnd = new(Gold, Ember, Blood),
        };

    /// <summary>
    /// Lays a colour over a copy of the character material. The colour's alpha says how much it
    /// covers: 0.9 by default, and 0.8 for frost, which lets more of the figure show through.
    /// </summary>
    static Material Coated(Colour colour, float cover = 0.9f) =>
        Material.Character with
        {
            Coat = colour.WithAlpha(cover),
        };
}
