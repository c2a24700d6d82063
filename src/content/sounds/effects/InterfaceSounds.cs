/*
 * Builds the clips for menus, currencies and loot bonuses, one overload of For per enum. Each
 * switch pairs a value with a recipe for a Synth, and Takes or Once of Recorder turns it into
 * clips under the enum member's name. Short recipes stand in the switch, while longer tunes and
 * shared gestures such as Pop, Reveal, Riser and Crash are helpers below. Pitches come in two
 * units: horns, bells, chimes, mallets and coins take note numbers, where 60 is middle C, while
 * knocks, clanks and glides take hertz.
 */
using static Halvorine.Content.Sounds.Recorder;

namespace Halvorine.Content.Sounds;

/// <summary>Menus, rewards and currencies. All tunes are in C major, the key of the menu music.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Pop glides up for click_select and down for click_close. In reward_show it ends on 784
    /// hertz, which is G5, the pitch of note 79 in the bell that sounds with it.
    /// </summary>
    public static Clips For(SndInterface sound)
    {
        var name = sound.ToString();
        return sound switch
        {
            SndInterface.click_select => Takes(name, 3, Loudness.Rapid, s => Pop(s, (420, 880))),
            SndInterface.click_close => Takes(name, 2, Loudness.Rapid, s => Pop(s, (700, 330))),
            SndInterface.click_locked => Once(name, Loudness.Rapid, s => s.Knock(196) + s.Knock(165).At(.085f)),
            SndInterface.result_win => Once(name, Loudness.Feature, Victory),
            SndInterface.result_fail => Once(name, Loudness.Gun, Defeat),
            SndInterface.new_level => Once(name, Loudness.Feature, LevelUp),
            SndInterface.reward_show => Once(name, Loudness.Rapid, s => Pop(s, (390, 784)) + s.Bell(79, .4f) * .6f),
            SndInterface.loot_case_open => Once(name, Loudness.Feature, CaseOpening),
            SndInterface.merge_equipment => Once(name, Loudness.Feature, Forging),
            SndInterface.merge_equipment_begin => Once(name, Loudness.Normal, s => Riser(s, .9f)),
            SndInterface.unlock_show => Once(name, Loudness.Gun, s => Reveal(s, 72, 79, 84, 88)),
            SndInterface.unlock_move => Once(name, Loudness.Rapid, s => s.Whoosh(.5f, (400, 3200)) + s.Sparkle(.4f)),
            SndInterface.unlock_finish => Once(name, Loudness.Gun, s => s.Thump(.2f, 110) + Reveal(s, 84, 91)),
            SndInterface.progress_lvl_new => Once(name, Loudness.Normal, s => s.Mallet(72) + s.Mallet(79).At(.08f)),
            SndInterface.keys => Takes(name, 2, Loudness.Normal, KeyTurning),
            SndInterface.fortune_step => Takes(name, 3, Loudness.Soft, s => s.Knock(760) + s.Click(3200) * .6f),
            SndInterface.fortune_spin => Once(name, Loudness.Normal, s => s.Clank(.2f, 310) + Riser(s, .6f)),
            SndInterface.fortune_done => Once(name, Loudness.Feature, Jackpot),
            SndInterface.chest_stage_move => Once(
                name,
                Loudness.Rapid,
                s => s.Whoosh(.3f, (500, 1500)) + s.Knock(220).At(.24f) * .5f
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(sound)),
        };
    }

    /// <summary>
    /// Gains and losses mirror each other: gems climb 88, 91, 100 when collected and fall 96, 91,
    /// 88, 84 when spent. Coin accepts fractional notes, so coins_deduct slides through 96, 93.7,
    /// 91.4, 89.1 and 86.8.
    /// </summary>
    public static Clips For(SndCurrency sound)
    {
        var name = sound.ToString();
        return sound switch
        {
            SndCurrency.generic_collect => Takes(name, 3, Loudness.Soft, s => Pop(s, (520, 1250)) + s.Mallet(84) * .5f),
            SndCurrency.coins_collect => Takes(name, 4, Loudness.Soft, s => s.Coin(91) * .7f + s.Coin(96).At(.05f)),
            SndCurrency.gems_collect => Takes(name, 3, Loudness.Rapid, s => s.Chimes(.04f, 88, 91, 100).Room(.5f, .3f)),
            SndCurrency.stones_collect => Takes(name, 2, Loudness.Rapid, s => Pebbles(s, 420, 1.2f) + s.Bell(76) * .4f),
            SndCurrency.energy_deduct => Once(name, Loudness.Rapid, Discharge),
            SndCurrency.coins_deduct => Takes(
                name,
                2,
                Loudness.Rapid,
                s => Signal.Series(5, .045f, i => s.Coin(96 - i * 2.3f))
            ),
            SndCurrency.gems_deduct => Once(name, Loudness.Rapid, s => s.Chimes(.05f, 96, 91, 88, 84).Room(.5f, .3f)),
            SndCurrency.stones_deduct => Takes(name, 2, Loudness.Rapid, s => Pebbles(s, 640, .8f)),
            SndCurrency.no_currency => Once(name, Loudness.Rapid, s => s.Horn(51, .12f) + s.Horn(48, .24f).At(.14f)),
            _ => throw new ArgumentOutOfRangeException(nameof(sound)),
        };
    }

    /// <summary>
    /// Every bonus shares one loudness and a single take. Hertz and notes are matched by hand: the
    /// clank at 262 is middle C, the top horn note 60 of increase_protection, so moving one means
    /// moving the other.
    /// </summary>
    public static Clips For(SndLoot sound) =>
        Once(
            sound.ToString(),
            Loudness.Gun,
            sound switch
            {
                SndLoot.loot_select => s => s.Thump(.18f, 120) + Reveal(s, 76, 79, 84),
                SndLoot.increase_drop_money => s => Signal.Series(7, .05f, i => s.Coin(86 + i * 2)),
                SndLoot.increase_exp => s => Reveal(s, 72, 74, 76, 79, 81, 84),
                SndLoot.increase_shoot_distance => s =>
                    s.Whoosh(.3f, (600, 4000)) + s.Bell(91, 1).At(.2f).Room(.9f, .6f),
                SndLoot.increase_protection => s => s.Clank(.7f, 262) + s.Horns(.6f, 48, 55, 60).At(.04f),
                SndLoot.increase_attack => s =>
                    s.Slide(.16f, (2000, 5200)) + (s.Clank(.5f, 784) + s.Horns(.4f, 55, 62, 67)).At(.14f),
                _ => throw new ArgumentOutOfRangeException(nameof(sound)),
            }
        );

    /// <summary>
    /// Takes a Glide, so the caller's pair of start and end pitch decides whether the pop sounds
    /// like opening or closing.
    /// </summary>
    static Signal Pop(Synth s, Glide hertz) => s.Sine(.11f, hertz).Struck(.002f) + s.Click(2600) * .3f;

    /// <summary>
    /// Brings its own Room, so callers add it beside their other layers and leave it out of a
    /// further Room.
    /// </summary>
    static Signal Reveal(Synth s, params float[] notes) =>
        (s.Chimes(.06f, notes) + s.Sparkle(.5f).At(.12f) + s.Whoosh(.3f, (900, 5000)) * .25f).Room(.9f, .35f);

    /// <summary>
    /// Both layers last the given seconds, so they finish together at any length. The ensemble
    /// climbs from 131 to 523 hertz, two octaves from C to C.
    /// </summary>
    static Signal Riser(Synth s, float seconds) =>
        s.Whoosh(seconds, (300, 4500), .8f)
        + s.Ensemble(seconds, (131, 523)).LowPass((400, 3000), 2).Flutter(18, .5f).Swell(.85f);

    /// <summary>
    /// The .35 holds back only the noise; the thump beneath it keeps full level.
    /// </summary>
    static Signal Crash(Synth s) => s.Noise(1.6f).HighPass(4500).Struck() * .35f + s.Thump(.5f, 65);

    static Signal Victory(Synth s)
    {
        // Three short horn pairs rise at steps of .14, the last held longer to leave a breath
        // before the answer.
        var call = s.Horns(.15f, 60, 64) + s.Horns(.15f, 62, 67).At(.14f) + s.Horns(.27f, 65, 69).At(.28f);
        // A pickup at .56 leads into the C major chord at .7. The 1.5 lifts the horns alone, not
        // the crash.
        var answer = s.Horns(.15f, 67, 71).At(.56f) + (s.Horns(1.3f, 48, 64, 67, 72) * 1.5f + Crash(s)).At(.7f);
        return (call + answer + (s.Chimes(.07f, 84, 88, 91, 96) * .3f + s.Sparkle(.9f)).At(.72f)).Room(1.3f, .35f);
    }

    static Signal Defeat(Synth s)
    {
        // Pairs sink every .34 and last .36, so each just touches the next. Notes 63, 58 and 56
        // are E flat, B flat and A flat, which give the fall its minor colour.
        var fall = s.Horns(.36f, 60, 63) + s.Horns(.36f, 58, 62).At(.34f) + s.Horns(.36f, 56, 60).At(.68f);
        // The last chord, 43, 50, 55, 59, is G major, the dominant of C, so the tune ends
        // unresolved.
        return (fall + (s.Horns(1.4f, 43, 50, 55, 59) + s.Thump(.9f, 49)).At(1.02f)).LowPass(2200).Room(1.4f, .4f);
    }

    /// <summary>
    /// Six chimes at .06 start their last note at .3, just before the horns and crash enter at .32.
    /// </summary>
    static Signal LevelUp(Synth s) =>
        Reveal(s, 72, 76, 79, 84, 88, 91) * .6f
        + (s.Horns(.9f, 60, 67, 72, 76) * 1.4f + Crash(s)).At(.32f).Room(1, .3f);

    static Signal CaseOpening(Synth s) =>
        s.Clank(.15f, 520)
        + s.Clank(.18f, 390).At(.09f)
        + (s.Hiss(.4f) * .7f + s.Thump(.3f, 80)).At(.16f)
        + Reveal(s, 72, 79, 84, 88, 91).At(.24f) * .7f;

    /// <summary>
    /// Room wraps only the clang and crash, because Reveal already has its own. The clank at 523
    /// hertz is a C, in tune with the chimes.
    /// </summary>
    static Signal Forging(Synth s) =>
        (s.Clank(1, 523) * 1.5f + Crash(s)).Room(1, .3f) + Reveal(s, 79, 84, 88, 96).At(.12f) * .6f;

    /// <summary>
    /// Between is called once per clank, so the four teeth differ in pitch within a take. The lower
    /// clank and knock wait until .2, after the last tooth at .12.
    /// </summary>
    static Signal KeyTurning(Synth s) =>
        Signal.Series(4, .04f, _ => s.Clank(.16f, s.Between(2100, 3400)) * .5f)
        + s.Clank(.12f, 640).At(.2f)
        + s.Knock(240).At(.24f);

    /// <summary>
    /// The index alternates notes 84 and 88 over six bells, and the horns enter at .2 while the
    /// bells are still going.
    /// </summary>
    static Signal Jackpot(Synth s) =>
        (
            Signal.Series(6, .07f, i => s.Bell(i % 2 == 0 ? 84 : 88, .4f)) * .6f
            + s.Horns(.8f, 60, 67, 72, 76).At(.2f)
            + s.Sparkle(.8f)
        ).Room(1, .3f);

    /// <summary>
    /// Each knock multiplies the pitch by ratio: 420 with 1.2 gives 420, 504, 604.8, and 640 with
    /// .8 gives 640, 512, 409.6.
    /// </summary>
    static Signal Pebbles(Synth s, float hertz, float ratio) =>
        Signal.Series(3, .055f, i => s.Knock(hertz * MathF.Pow(ratio, i)));

    /// <summary>
    /// Pitch and filter fall together, which makes the sound run down as if drained.
    /// </summary>
    static Signal Discharge(Synth s) =>
        s.Saw(.4f, (1400, 180)).LowPass((5000, 500), 3).Flutter(45, .6f).Struck(.004f)
        + s.Crackle(.3f, 260).HighPass(3000).Struck() * .6f;
}
