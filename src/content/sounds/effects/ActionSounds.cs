/*
 * Turns the values of six sound enums into recorded clips, one overload of For per enum. Each
 * overload settles a name, a loudness, a number of takes and a recipe, which is a function from
 * Synth to Signal, and hands them to Takes or Once of Recorder. Recipes are sums of synthesised
 * layers, and the helpers at the end hold the layers that several recipes share: Step goes into
 * BodyLanding, which goes into Death. The class keeps no state, and random variation comes from
 * the Synth passed to the recipe.
 */
using static Halvorine.Content.Sounds.Recorder;

namespace Halvorine.Content.Sounds;

/// <summary>The soldier, the enemies, the level and what blows up in it.</summary>
static class ActionSounds
{
    public static Clips For(SndPlayer sound)
    {
        // The enum member's own name becomes the clip name, so renaming a member renames its
        // recordings.
        var name = sound.ToString();
        return sound switch
        {
            SndPlayer.jump => Takes(
                name,
                2,
                Loudness.Soft,
                s => Step(s, 110) + s.Whoosh(.25f, (400, 1300)) + s.Rustle(.2f)
            ),
            SndPlayer.jumpVoice => Takes(name, 3, Loudness.Soft, s => s.Cry(.15f, (135, 175), (620, 480), (1150, 950))),
            SndPlayer.fallDown => Takes(name, 2, Loudness.Rapid, BodyLanding),
            SndPlayer.damageVoice => Takes(
                name,
                4,
                Loudness.Normal,
                s => Punch(s) + s.Cry(.2f, (190, 120), s.Between(480, 720), 1100)
            ),
            SndPlayer.death => Once(name, Loudness.Feature, Death),
            SndPlayer.hpAdd => Once(
                name,
                Loudness.Rapid,
                s => (s.Bubbles(3, .05f) * .4f + s.Chimes(.07f, 76, 81, 88)).Room(.6f, .4f)
            ),
            SndPlayer.startHack => Once(name, Loudness.Rapid, s => Terminal(s, 72, 79, 76, 84, 81, 88)),
            SndPlayer.stopHack => Once(name, Loudness.Rapid, s => Terminal(s, 88, 84, 79) + s.Bell(84).At(.2f) * .5f),
            SndPlayer.ladder => Takes(name, 4, Loudness.Soft, s => s.Clank(.22f, 410) * .6f + Step(s, 130)),
            SndPlayer.hands => Takes(
                name,
                3,
                Loudness.Rapid,
                s => s.Whoosh(.12f, (500, 1600)) * .6f + Punch(s).At(.04f)
            ),
            SndPlayer.throwGrenade => Takes(name, 2, Loudness.Rapid, Throw),
            SndPlayer.metal_punch => Takes(name, 3, Loudness.Rapid, s => s.Clank(.3f, 290) + Punch(s)),
            _ => throw new ArgumentOutOfRangeException(nameof(sound)),
        };
    }

    /// <summary>
    /// The inner switch is evaluated before Once is called, so an unlisted value throws before
    /// anything is recorded for it.
    /// </summary>
    public static Clips For(SndEnv sound) =>
        Once(
            sound.ToString(),
            Loudness.Normal,
            sound switch
            {
                SndEnv.checkpoint => s =>
                    (s.Chimes(.09f, 79, 84, 91) + s.Whoosh(.5f, (500, 4000)) * .3f + s.Thump(.3f, 90)).Room(1, .4f),
                SndEnv.elevOpen => s => Doors(s, (70, 110)) + s.Bell(88, 1) * .5f,
                SndEnv.elevClose => s => Doors(s, (110, 70)) + (s.Clank(.35f, 170) + s.Thump(.25f, 70)).At(.5f),
                _ => throw new ArgumentOutOfRangeException(nameof(sound)),
            }
        );

    /// <summary>
    /// In the generic case .5 scales only the filtered crackle, because the call chain binds first,
    /// then the product, then the sum. Between sits inside the recipe, so each run draws its own
    /// click pitch from 1400 to 2600.
    /// </summary>
    public static Clips For(SndBulletImpact sound) =>
        Takes(
            sound.ToString(),
            4,
            Loudness.Soft,
            sound switch
            {
                SndBulletImpact.generic => s =>
                    s.Click(s.Between(1400, 2600))
                    + s.Thump(.09f, 150)
                    + s.Crackle(.16f, 400).HighPass(2000).Struck() * .5f,
                SndBulletImpact.flame => s => s.Fire(.3f) + s.Hiss(.25f, 5500) * .3f,
                SndBulletImpact.bow => s => s.Knock(260) + s.Saw(.3f, 95).LowPass(900).Flutter(32).Struck() * .7f,
                _ => throw new ArgumentOutOfRangeException(nameof(sound)),
            }
        );

    /// <summary>
    /// Loudness is chosen per case: endBoom alone uses Blast, since it stacks three explosions at
    /// 0, .16 and .5.
    /// </summary>
    public static Clips For(SndExplosion sound)
    {
        var name = sound.ToString();
        return sound switch
        {
            SndExplosion.endBoom => Once(
                name,
                Loudness.Blast,
                s => s.Blast(1.2f) + s.Blast(2.4f).At(.16f) + s.Blast(.9f).At(.5f) * .5f
            ),
            SndExplosion.grenade1 => Takes(name, 3, Loudness.Feature, s => s.Blast(1.1f)),
            SndExplosion.grenade2 => Takes(name, 3, Loudness.Feature, s => s.Blast(.8f) + s.Fire(1.1f) * .6f),
            SndExplosion.grenade3 => Takes(name, 3, Loudness.Gun, s => s.Blast(.55f) + s.Ring(.9f, 3100, 1.02f) * .08f),
            SndExplosion.chemical => Takes(
                name,
                2,
                Loudness.Gun,
                s => s.Shards(4, .02f) + s.Thump(.3f, 85) + s.Hiss(1.2f) * .6f + s.Bubbles(9, .06f) * .3f
            ),
            SndExplosion.frost => Takes(
                name,
                2,
                Loudness.Gun,
                s => (s.Blast(.4f) * .6f + s.Shards(14, .035f) + s.Whoosh(.9f, (7000, 2000), .1f) * .4f).Room(.9f, .3f)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(sound)),
        };
    }

    /// <summary>
    /// Any value other than dead gets the click with shards, so a new member takes that sound
    /// without an exception.
    /// </summary>
    public static Clips For(SndEnemy sound) =>
        sound == SndEnemy.dead
            ? Takes(sound.ToString(), 5, Loudness.Rapid, EnemyFalling)
            : Takes(sound.ToString(), 3, Loudness.Rapid, s => s.Click(1500) + s.Shards(8, .025f));

    /// <summary>
    /// The prefix keeps these names apart from bare enum names: player becomes footstep_player.
    /// Members not listed fall to a soft rustle without Step, and nothing throws.
    /// </summary>
    public static Clips For(SndFootstep sound) =>
        Takes(
            $"footstep_{sound}",
            4,
            Loudness.Faint,
            sound switch
            {
                SndFootstep.player => s => Step(s, 105) + s.Rustle(.1f) * .5f,
                SndFootstep.enm_simple => s => Step(s, 85),
                SndFootstep.enm_metal => s => Step(s, 62) + s.Clank(.16f, 230) * .5f,
                _ => s => s.Rustle(.09f).LowPass(900),
            }
        );

    /// <summary>
    /// Shared with WeaponSounds, where it voices the enemy's grenade1 and so any boss weapon
    /// without an enemy namesake.
    /// </summary>
    public static Signal Throw(Synth s) => s.Clank(.14f, 2300) * .4f + s.Whoosh(.3f, (1500, 450)).At(.04f);

    /// <summary>
    /// Only the thump follows hertz; the gritty layer stays around 1300, so 62 and 110 differ in
    /// weight but not in surface.
    /// </summary>
    static Signal Step(Synth s, float hertz) =>
        s.Thump(.09f, hertz) + s.Crackle(.12f, 1100).BandPass(1300, .8f).Struck(.004f) * 1.3f;

    /// <summary>
    /// Drive works on the sum, so the 1.3 on the noise also changes how hard the thump is driven.
    /// </summary>
    static Signal Punch(Synth s) =>
        (s.Thump(.14f, 105) + s.Noise(.08f).LowPass((3500, 500)).Struck() * 1.3f).Drive(1.6f);

    /// <summary>
    /// Two steps .05 apart read as one body hitting the ground in parts.
    /// </summary>
    static Signal BodyLanding(Synth s) =>
        Step(s, 70) * 1.4f + Step(s, 95).At(.05f) + s.Rustle(.25f) + s.Clank(.1f, 1300).At(.07f) * .15f;

    /// <summary>
    /// The landing enters at .55, while the .75 cry is still sounding. Room encloses the whole sum,
    /// which gives voice and fall one common tail.
    /// </summary>
    static Signal Death(Synth s) =>
        (
            Punch(s) + s.Cry(.75f, (200, 85), (760, 420), (1250, 820)) + s.Thump(1, 45) + BodyLanding(s).At(.55f) * .7f
        ).Room(1.2f, .35f);

    /// <summary>
    /// The cry lasts .22 to .36 and the landing comes at .3, so some takes overlap and others leave
    /// a short gap.
    /// </summary>
    static Signal EnemyFalling(Synth s) =>
        Punch(s)
        + s.Cry(s.Between(.22f, .36f), (s.Between(140, 210), 80), (s.Between(520, 780), 400), (1200, 850)) * .8f
        + BodyLanding(s).At(.3f) * .35f;

    /// <summary>
    /// Each note lasts .09 but the next follows after .06, so neighbours overlap by .03.
    /// </summary>
    static Signal Terminal(Synth s, params float[] notes) =>
        Signal.Series(
            notes.Length,
            .06f,
            i => s.Square(.09f, Synth.Hertz(notes[i])).LowPass(2800).Struck(.003f) + s.Click(3000) * .3f
        );

    /// <summary>
    /// The direction of motor tells opening from closing: (70, 110) rises and (110, 70) falls.
    /// </summary>
    static Signal Doors(Synth s, Glide motor) =>
        s.Hiss(.4f, 3000) * .5f + s.Slide(.55f, (500, 900)) * .6f + s.Saw(.55f, motor).LowPass(600, 2).Swell() * .6f;
}
