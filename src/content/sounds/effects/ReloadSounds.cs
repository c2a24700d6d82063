/*
 * Builds three clips for each weapon's reload, in the order open, load, close. For picks a feeding
 * mechanism and a base pitch, the mechanism returns an array of three recipes, and Steps records
 * them under numbered names. Seat, Release and Rack are the metal parts the mechanisms share,
 * tuned as ratios of that pitch.
 */
namespace Halvorine.Content.Sounds;

/// <summary>The three steps of a reload (open, load, close), by the way a weapon is fed.</summary>
static class ReloadSounds
{
    /// <summary>
    /// Weapons not listed, such as w2_smg and w4_ak47, reload as Magazine(820), so a new member
    /// gets a sound here without an exception.
    /// </summary>
    public static Clips For(WeaponPlrType weapon) =>
        Steps(
            weapon.ToString(),
            weapon switch
            {
                WeaponPlrType.w0_pistol or WeaponPlrType.w1_uzi or WeaponPlrType.w3_pistol => Magazine(1150),
                WeaponPlrType.w5_revolver => Cylinder(1300),
                WeaponPlrType.w7_shotgun or WeaponPlrType.w12_shotgun => Shells(620),
                WeaponPlrType.w11_grenade_launcher => Cylinder(520),
                WeaponPlrType.w9_energy_smg => Cell(900),
                WeaponPlrType.w15_firegun => Tank(380),
                WeaponPlrType.w8_sniper or WeaponPlrType.w13_gun => Magazine(600),
                _ => Magazine(820),
            }
        );

    /// <summary>
    /// The default arm serves w_s4_rocket, which loads like a very low-pitched shell.
    /// </summary>
    public static Clips For(WeaponPlrSpecType weapon) =>
        Steps(
            weapon.ToString(),
            weapon switch
            {
                WeaponPlrSpecType.w_s0_smg => Tank(700),
                WeaponPlrSpecType.w_s1_pistol => Cylinder(950),
                WeaponPlrSpecType.w_s2_rifle => Cell(650),
                WeaponPlrSpecType.w_s3_shotgun => Shells(760),
                _ => Shells(330),
            }
        );

    /// <summary>A bolt drawn back and let go.</summary>
    public static Signal Rack(Synth s, float hertz) =>
        s.Slide(.07f, (hertz * 2, hertz * 3.5f)) + s.Clank(.07f, hertz * 1.4f).At(.06f) * .7f + Seat(s, hertz).At(.15f);

    /// <summary>
    /// The array position becomes the clip number, so w0_pistol gives w0_pistol_reload0 to
    /// w0_pistol_reload2. Reordering a mechanism's recipes would swap its open, load and close
    /// sounds.
    /// </summary>
    static Clips Steps(string weapon, Func<Synth, Signal>[] steps) =>
        new([.. steps.Select((step, i) => Recorder.Take($"{weapon}_reload{i}", 0, Loudness.Soft, step))]);

    /// <summary>
    /// The thump sits at a fifth of the clank's pitch: 900 gives 180.
    /// </summary>
    static Signal Seat(Synth s, float hertz) => s.Clank(.1f, hertz) + s.Thump(.07f, hertz / 5) * .7f;

    static Signal Release(Synth s, float hertz) =>
        s.Click(hertz * 2.5f) + s.Slide(.14f, (hertz * 3, hertz * 1.5f)).At(.02f);

    static Func<Synth, Signal>[] Magazine(float hertz) =>
        [
            s => Release(s, hertz),
            s => s.Slide(.09f, (hertz, hertz * 2.4f)) + Seat(s, hertz * .7f).At(.08f),
            s => Rack(s, hertz),
        ];

    /// <summary>
    /// The falling cases draw their pitch from 2400 to 3600 whatever the weapon, while the other
    /// parts follow hertz. Six clicks .028 apart end their run at .14, before the cylinder seats at
    /// .19.
    /// </summary>
    static Func<Synth, Signal>[] Cylinder(float hertz) =>
        [
            s => Seat(s, hertz) + Signal.Series(4, .045f, _ => s.Clank(.12f, s.Between(2400, 3600))).At(.1f) * .3f,
            s => Signal.Series(3, .08f, _ => s.Knock(hertz * .6f) + s.Click(hertz * 2)),
            s => Signal.Series(6, .028f, _ => s.Click(hertz * 2.6f)) * .5f + Seat(s, hertz * .8f).At(.19f),
        ];

    static Func<Synth, Signal>[] Shells(float hertz) =>
        [
            s => Seat(s, hertz) + s.Rustle(.2f),
            s => Signal.Series(2, .15f, _ => s.Slide(.06f, hertz * 2) + s.Knock(hertz * .5f).At(.05f)),
            s => Rack(s, hertz),
        ];

    /// <summary>
    /// Power drops from hertz to 90 on opening and climbs from 160 to twice hertz on closing, 1800
    /// for a pitch of 900. The bell at .27 marks the charge as full.
    /// </summary>
    static Func<Synth, Signal>[] Cell(float hertz) =>
        [
            s => Release(s, hertz) + s.Saw(.35f, (hertz, 90)).LowPass(1800).Struck() * .5f,
            s => Seat(s, hertz) + s.Crackle(.15f, 500).HighPass(3000).Struck(),
            s => s.Saw(.3f, (160, hertz * 2)).LowPass(3000, 2).Swell(.85f) * .6f + s.Bell(93, .25f).At(.27f) * .5f,
        ];

    /// <summary>
    /// The closing step ignores hertz, so each tank ignites alike.
    /// </summary>
    static Func<Synth, Signal>[] Tank(float hertz) =>
        [
            s => Seat(s, hertz) + s.Hiss(.45f),
            s => s.Clank(.3f, hertz * .8f) + s.Bubbles(3, .06f) * .4f,
            s => s.Click(2800) + s.Fire(.3f).At(.04f) * .6f,
        ];
}
