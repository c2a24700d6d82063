/*
 * Maps each Effect to its layers and the number of copies in its pool, and from that table makes
 * the templates that ParticleManager's pools are built from. The layer lists are made once, when
 * the class is initialised, but no particle item is built until a template's factory is called. A
 * new effect needs an entry here to appear in both All and Templates.
 */
using static Halvorine.Content.Particles;

namespace Halvorine.Content;

/// <summary>Every pooled effect, with the size of its pool.</summary>
public static class EffectCatalogue
{
    /// <summary>
    /// Copies is the size of the pool, from 1 for Revive to 64 for Sleep. Fiery serves many entries
    /// and differs only in its argument, from 0.5 for BulletExplosion to 2.6 for HelicopterBlast.
    /// With this indexer syntax a repeated key does not throw: the later entry silently replaces
    /// the earlier one.
    /// </summary>
    static readonly Dictionary<Effect, (int Copies, ParticleLayer[] Layers)> Entries = new()
    {
        [Effects.Stun] = (16, Auras.Stun),
        [Effects.Sleep] = (64, Auras.Sleep),
        [Effects.Revive] = (1, Auras.Revive),
        [Effects.Heal] = (3, Auras.Heal),
        [Effects.MuzzleFlash] = (24, Impacts.MuzzleFlash),
        [Effects.BulletHit] = (24, Impacts.Bullet),
        [Effects.FinishingBlast] = (6, Explosions.Fiery(1.6f)),
        [Effects.GrenadeExplosion] = (6, Explosions.Fiery(1.15f)),
        [Effects.FlaskBurst] = (4, Explosions.Toxic),
        [Effects.Explosion] = (8, Explosions.Fiery(1.25f)),
        [Effects.FireExplosion] = (4, Explosions.Incendiary),
        [Effects.FlashExplosion] = (4, Explosions.Dazzling),
        [Effects.EnergyShock] = (16, Impacts.Shock),
        [Effects.FrostExplosion] = (4, Explosions.Freezing),
        [Effects.ShellExplosion] = (8, Explosions.Fiery(0.9f)),
        [Effects.SubGrenadeExplosion] = (12, Explosions.Fiery(0.6f)),
        [Effects.FlameHit] = (16, Impacts.Flame),
        [Effects.TargetHit] = (24, Impacts.OnTarget),
        [Effects.FrostHit] = (16, Impacts.Frost),
        [Effects.EnergyHit] = (12, Impacts.Energy),
        [Effects.BulletExplosion] = (10, Explosions.Fiery(0.5f)),
        [Effects.DeathExplosion] = (6, Explosions.Fiery(0.8f)),
        [Effects.HealPickup] = (3, [.. Auras.Heal, Wave(Colour.White, 2.2f)]),
        [Effects.HelicopterBlast] = (1, Explosions.Fiery(2.6f)),
        [Effects.Pickup] = (2, Auras.Pickup),
        [Effects.Speed] = (2, Auras.Haste(Azure)),
        [Effects.SpeedOnReload] = (2, Auras.Haste(Lime)),
        [Effects.GreatSpeed] = (2, Auras.Haste(Violet)),
        [Effects.Rage] = (2, Auras.Rage),
        [Effects.Frozen] = (16, Auras.Frozen),
        [Effects.PushWave] = (10, Impacts.PushWave),
        [Effects.PushBlast] = (2, Auras.PushBlast),
        [Effects.LessPush] = (2, Auras.Bracing(Azure)),
        [Effects.MuchLessPush] = (2, Auras.Bracing(Violet)),
        [Effects.FullAttackTrail] = (32, [Wake(ParticleLook.Star, Gold, 0.2f, 60)]),
        [Effects.StayAttackTrail] = (32, [Wake(ParticleLook.Star, Violet, 0.2f, 60)]),
        [Effects.ArmourSparks] = (12, Impacts.Strong),
        [Effects.ImmuneHit] = (6, Impacts.Blocked),
        [Effects.Invincibility] = (2, Auras.Shield(Gold)),
        [Effects.FastBulletTrail] = (32, [Wake(ParticleLook.Bubble, Azure, 0.15f, 40)]),
        [Effects.FasterBulletTrail] = (32, [Wake(ParticleLook.Bubble, Ice, 0.22f, 55)]),
        [Effects.ReloadShield] = (2, Auras.Shield(Azure)),
        [Effects.WiderBlast] = (4, Auras.WiderBlast),
        [Effects.StrongerBlast] = (4, Auras.StrongerBlast),
        [Effects.SlowMotion] = (2, Auras.SlowMotion),
    };

    public static IEnumerable<Effect> All => Entries.Keys;

    /// <summary>
    /// Has to stay below Entries, because static initialisers run in textual order and ToDictionary
    /// would otherwise receive null. The lambda defers the call to Item, so each call builds a new
    /// node, while all nodes of one effect are built from the same layer array.
    /// </summary>
    public static IReadOnlyDictionary<Effect, ParticleManager.ParticleObjects> Templates { get; } =
        Entries.ToDictionary(
            entry => entry.Key,
            entry => new ParticleManager.ParticleObjects(() => Item(entry.Value.Layers), entry.Value.Copies)
        );
}
