/*
 * Gives player, special, enemy and boss weapons their firing clips. Most guns are Gunshot presets
 * whose Fire serves as the recipe, and other weapons are built from synth layers or from Zap,
 * Launcher and Rocket. Enemy and boss clips both go through Attack, which holds one recipe per
 * enemy weapon, and each overload of For then adds its own finish. Presets are shared across these
 * groups, so retuning one is heard in several places.
 */
using static Halvorine.Content.Sounds.Recorder;

namespace Halvorine.Content.Sounds;

/// <summary>The voice of every weapon. A boss's is the enemy weapon of the same name, only heavier.</summary>
static class WeaponSounds
{
    /// <summary>
    /// Applies to player, special and enemy weapons; bosses ask for two takes.
    /// </summary>
    const int TakeCount = 3;

    /// <summary>
    /// Crack and Echo are left at their defaults, 1 and .4.
    /// </summary>
    static readonly Gunshot Pistol = new(.17f, 125, 1250);
    /// <summary>
    /// Also voices the enemy submachinegun, despite the name of the next preset.
    /// </summary>
    static readonly Gunshot MachinePistol = new(.1f, 150, 1700, Crack: .7f, Echo: .25f);
    /// <summary>
    /// Used by w2_smg, w_s0_smg and the enemy minigun.
    /// </summary>
    static readonly Gunshot Submachine = new(.12f, 120, 1150, Crack: .6f, Echo: .3f);
    static readonly Gunshot Rifle = new(.19f, 95, 950, Crack: 1.2f, Echo: .5f);
    static readonly Gunshot BattleRifle = new(.22f, 80, 680, Crack: 1.1f, Echo: .55f);
    static readonly Gunshot Revolver = new(.34f, 78, 820, Crack: 1.5f, Echo: .9f);
    static readonly Gunshot Shotgun = new(.42f, 62, 520, Crack: 1.3f, Echo: .8f);
    static readonly Gunshot Sniper = new(.5f, 58, 1050, Crack: 2.4f, Echo: 1.5f);
    /// <summary>
    /// Feeds more than w13_gun: the light and heavy machine guns are copies of it with changed
    /// values, and Rocket uses it for the launch.
    /// </summary>
    static readonly Gunshot MachineGun = new(.18f, 68, 560, Echo: .45f);

    /// <summary>
    /// The tuple type is spelled out because the arms mix lambdas and method groups, which take
    /// their delegate type from it. Weapons with a one-off sound build their Gunshot in place, and
    /// the rest use the presets above.
    /// </summary>
    public static Clips For(WeaponPlrType weapon)
    {
        (Loudness, Func<Synth, Signal>) voice = weapon switch
        {
            WeaponPlrType.w0_pistol => (Loudness.Normal, Pistol.Fire),
            WeaponPlrType.w1_uzi => (Loudness.Rapid, MachinePistol.Fire),
            WeaponPlrType.w2_smg => (Loudness.Rapid, Submachine.Fire),
            WeaponPlrType.w3_pistol => (Loudness.Gun, new Gunshot(.25f, 92, 1000, Crack: 1.4f, Echo: .6f).Fire),
            WeaponPlrType.w4_ak47 => (Loudness.Normal, BattleRifle.Fire),
            WeaponPlrType.w5_revolver => (
                Loudness.Gun,
                s => Revolver.Fire(s) + s.Sine(.35f, (3400, 1500)).Struck().At(.05f) * .1f
            ),
            WeaponPlrType.w6_rifle => (Loudness.Normal, Rifle.Fire),
            WeaponPlrType.w7_shotgun => (Loudness.Feature, PumpAction),
            WeaponPlrType.w8_sniper => (
                Loudness.Feature,
                s => Sniper.Fire(s) + ReloadSounds.Rack(s, 900).At(.4f) * .25f
            ),
            WeaponPlrType.w9_energy_smg => (Loudness.Rapid, s => Zap(s, 2300)),
            WeaponPlrType.w10_rifle => (Loudness.Normal, new Gunshot(.15f, 108, 1450, Crack: 1.5f).Fire),
            WeaponPlrType.w11_grenade_launcher => (Loudness.Gun, Launcher),
            WeaponPlrType.w12_shotgun => (Loudness.Gun, new Gunshot(.3f, 72, 640, Echo: .55f).Fire),
            WeaponPlrType.w13_gun => (Loudness.Normal, MachineGun.Fire),
            WeaponPlrType.w14_rifle => (Loudness.Normal, new Gunshot(.17f, 100, 820, Crack: .9f).Fire),
            WeaponPlrType.w15_firegun => (Loudness.Soft, s => s.Fire(.42f)),
            _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
        };
        // The recipe varies between takes because Gunshot.Fire draws its resonance within 8
        // percent of Bark, so 1250 lands between 1150 and 1350.
        return Takes(weapon.ToString(), TakeCount, voice.Item1, voice.Item2);
    }

    /// <summary>
    /// Each special weapon except the rocket is an ordinary shot with an added layer that hints at
    /// its effect, such as shards for w_s3_shotgun or a half-level Zap for w_s2_rifle.
    /// </summary>
    public static Clips For(WeaponPlrSpecType weapon)
    {
        (Loudness, Func<Synth, Signal>) voice = weapon switch
        {
            WeaponPlrSpecType.w_s0_smg => (Loudness.Rapid, s => Submachine.Fire(s) + s.Fire(.2f) * .5f),
            WeaponPlrSpecType.w_s1_pistol => (
                Loudness.Gun,
                s => Revolver.Fire(s) + s.Thump(.35f, 52) + s.Clank(.2f, 420) * .3f
            ),
            WeaponPlrSpecType.w_s2_rifle => (Loudness.Normal, s => Rifle.Fire(s) + Zap(s, 1500) * .5f),
            WeaponPlrSpecType.w_s3_shotgun => (Loudness.Gun, s => Shotgun.Fire(s) + s.Shards(6, .03f) * .6f),
            WeaponPlrSpecType.w_s4_rocket => (Loudness.Feature, Rocket),
            _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
        };
        return Takes(weapon.ToString(), TakeCount, voice.Item1, voice.Item2);
    }

    /// <summary>Duller than the soldier's guns, so that the player's own fire stays in front.</summary>
    public static Clips For(WeaponEnmType weapon) =>
        Takes(
            $"enemy_{weapon}",
            TakeCount,
            IsRapid(weapon) ? Loudness.Soft : Loudness.Rapid,
            s => Attack(s, weapon).LowPass(5200)
        );

    /// <summary>
    /// Bosses skip the enemies' low-pass and gain a thump at 55, Drive and Room. Drive comes before
    /// Room, so the attack is saturated but its tail is not.
    /// </summary>
    public static Clips For(WeaponBssType weapon)
    {
        // The link to the enemy weapon is the spelling of the name, case included. A boss weapon
        // without a namesake falls back to grenade1, the sound of a throw, so renaming a member in
        // one enum changes the boss's sound without an error.
        var kind = Enum.TryParse(weapon.ToString(), out WeaponEnmType same) ? same : WeaponEnmType.grenade1;
        // The prefix keeps a boss's clips apart from those of its enemy namesake, which start with
        // enemy_.
        return Takes(
            $"boss_{weapon}",
            2,
            IsRapid(kind) ? Loudness.Rapid : Loudness.Gun,
            s => (Attack(s, kind) + s.Thump(.24f, 55) * .7f).Drive(1.3f).Room(.6f, .2f)
        );
    }

    /// <summary>
    /// Lists weapons that get a lower loudness class: Soft instead of Rapid for enemies, Rapid
    /// instead of Gun for bosses. A new fast-firing weapon needs an entry here as well as in
    /// Attack.
    /// </summary>
    static bool IsRapid(WeaponEnmType weapon) =>
        weapon
            is WeaponEnmType.submachinegun
                or WeaponEnmType.flamethrower
                or WeaponEnmType.light_machinegun
                or WeaponEnmType.minigun
                or WeaponEnmType.needlegun
                or WeaponEnmType.welder;

    /// <summary>
    /// Called from inside the recipes, so an unlisted weapon throws when its recipe runs, not when
    /// For selects it. The with expressions copy MachineGun and leave the preset untouched: the
    /// light one changes Kick and Bark but keeps .18 seconds and the .45 echo.
    /// </summary>
    static Signal Attack(Synth s, WeaponEnmType weapon) =>
        weapon switch
        {
            WeaponEnmType.knife => s.Whoosh(.17f, (1400, 4200)) + s.Ring(.25f, 3300, 1.42f).At(.06f) * .15f,
            WeaponEnmType.wrench => s.Whoosh(.24f, (300, 900)) + s.Clank(.22f, 460).At(.14f) * .5f,
            WeaponEnmType.pistol => Pistol.Fire(s),
            WeaponEnmType.submachinegun => MachinePistol.Fire(s),
            WeaponEnmType.rifle1 => Rifle.Fire(s),
            WeaponEnmType.rifle2 => BattleRifle.Fire(s),
            WeaponEnmType.crossbow => s.Knock(330)
                + s.Saw(.28f, (190, 140)).LowPass((3000, 400), 2).Struck()
                + s.Whoosh(.2f, (3000, 1200)) * .5f,
            WeaponEnmType.flamethrower => s.Fire(.45f),
            WeaponEnmType.grenade_launcher => Launcher(s),
            WeaponEnmType.light_machinegun => (MachineGun with { Kick = 90, Bark = 780 }).Fire(s),
            WeaponEnmType.heavy_machinegun => (MachineGun with { Seconds = .26f, Kick = 56, Bark = 440 }).Fire(s),
            WeaponEnmType.medigun => s.Knock(180) + s.Bubbles(3, .04f) * .7f + s.Hiss(.2f) * .4f,
            WeaponEnmType.minigun => Submachine.Fire(s) + s.Saw(.12f, 310).LowPass(1800).Swell() * .3f,
            WeaponEnmType.needlegun => s.Click(3400) + s.Hiss(.1f, 5000) + s.Sine(.09f, (2800, 1300)).Struck() * .4f,
            WeaponEnmType.revolver => Revolver.Fire(s),
            WeaponEnmType.rocket_launcher => Rocket(s),
            WeaponEnmType.welder => (s.Crackle(.3f, 900).HighPass(1500) + s.Saw(.3f, 100).BandPass(1200) * .8f)
                .Drive(2)
                .Swell(.15f),
            WeaponEnmType.shotgun => PumpAction(s),
            WeaponEnmType.sniper => Sniper.Fire(s),
            WeaponEnmType.grenade1 => ActionSounds.Throw(s),
            WeaponEnmType.dynamit => s.Whoosh(.3f, (1200, 400)) + s.Crackle(.7f, 1400).HighPass(3500).Swell(.2f),
            _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
        };

    /// <summary>
    /// Racks at 620, the base pitch of w7_shotgun's reload in ReloadSounds, so firing and reloading
    /// sound like the same gun. Change both together.
    /// </summary>
    static Signal PumpAction(Synth s) => Shotgun.Fire(s) + ReloadSounds.Rack(s, 620).At(.3f) * .3f;

    /// <summary>
    /// The layers scale with hertz: at 2300 the saw falls to 276 while the sine goes from 3450 to
    /// 920. Only the thump stays fixed.
    /// </summary>
    static Signal Zap(Synth s, float hertz) =>
        (
            s.Saw(.2f, (hertz, hertz * .12f)).LowPass((7000, 700), 3).Struck()
            + s.Sine(.14f, (hertz * 1.5f, hertz * .4f)).Struck() * .5f
            + s.Thump(.1f, 130) * .8f
        ).Room(.3f, .25f);

    /// <summary>
    /// The factor 12 lifts only the band-passed noise, and it acts before Drive, so changing it
    /// alters the distortion as well as the balance.
    /// </summary>
    static Signal Launcher(Synth s) =>
        (
            s.Noise(.26f).BandPass((190, 380), 9).Struck() * 12
            + s.Thump(.24f, 82)
            + s.Click(1100)
            + s.Hiss(.25f, 1800) * .3f
        )
            .Drive(1.5f)
            .Room(.4f, .2f);

    /// <summary>
    /// The launch shot stays outside Drive; only the whoosh and crackle of the trail are driven,
    /// then set to .7.
    /// </summary>
    static Signal Rocket(Synth s) =>
        MachineGun.Fire(s)
        + (s.Whoosh(.9f, (2600, 500), .12f) + s.Crackle(.9f, 500).LowPass(2500).Swell(.15f)).Drive(1.5f) * .7f;
}
