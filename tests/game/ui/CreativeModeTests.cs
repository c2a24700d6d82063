/*
 * Drives the game through its own menus to check that creative options change play, and that their
 * effects end with the mode. xUnit builds a new instance for each test, so the constructor unlocks
 * the mode afresh and leaves the creative menu open for the test body. A test then chooses tabs
 * and controls by name, starts a level through StartLevel or a Bot, and reads the outcome from the
 * game's singletons. The helpers depend on the state of that menu: Set, LoadLevel and SwitchOff
 * need it open, SwitchOff also closes it, and StartLevel closes it only if it is still open.
 */
namespace Halvorine.Tests;

public sealed class CreativeModeTests : IDisposable
{
    /// <summary>
    /// The activation word given here must match the one the constructor types, or the mode stays
    /// locked and the tests find no creative controls.
    /// </summary>
    readonly GameDriver game = GameDriver.AtHome(
        new() { Config = """{ "SettingsConfig": { "creativeActivation": "action" } }""" }
    );

    /// <summary>
    /// Ten taps on the version label bring up the code field. The half second after typing lets the
    /// menu arrive before a test taps a tab in it.
    /// </summary>
    public CreativeModeTests()
    {
        game.Tap("settings");
        for (var i = 0; i < 10; i++)
            game.Tap("version");
        game.Tap("code");
        game.Type("action");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Both properties look their node up on each use, so they still point at live objects after a
    /// restart has replaced the scene.
    /// </summary>
    static WeaponLogic Gun => MainPlayer.Instance.Node.Get<WeaponLogic>();
    static Node Camera => CameraManager.Instance.camera_main.Node;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Plays the same level twice, first with the options and then with the mode off, and compares
    /// the two observations. Restarting before each one proves that both the options and the
    /// switching off were stored.
    /// </summary>
    [Fact]
    public void Options_shape_a_level_survive_a_restart_and_lose_their_effect_with_the_mode_off()
    {
        Set("Player", "No HUD switch", "Unlimited ammo switch");
        Set("Camera", "Height slider");
        Set("Enemies", "Sleeping enemies switch");
        Enter("set enemy count factor", "2");
        game.Restart();

        var staged = Observe();
        // An unlimited magazine reads as int.MaxValue, and a hidden HUD as a panel with zero
        // alpha.
        Assert.Equal((int.MaxValue, 0f, true), (staged.Ammo, staged.HudAlpha, staged.HasSleepBox));

        // The restart left the menu closed, so it has to be opened before the activation switch
        // can be reached, then closed again.
        game.Tap("creative menu");
        game.Tap("creative activation");
        game.Tap("creative menu");
        game.Restart();
        var plain = Observe();
        Assert.Equal((24, 1f, false), (plain.Ammo, plain.HudAlpha, plain.HasSleepBox));
        // Enemy totals are compared as a ratio, so the factor of 2 is tested without fixing how
        // many enemies the level has.
        Assert.Equal(2 * plain.Enemies, staged.Enemies);
        Assert.Equal(4, staged.CameraHeight - plain.CameraHeight, tolerance: 0.5);
    }

    [Theory]
    [InlineData("Scene", "Fog start slider")]
    [InlineData("Scene", "Fog end slider")]
    [InlineData("Scene", "Custom fog colours switch")]
    [InlineData("Scene", "Green screen")]
    [InlineData("Camera", "Distance slider")]
    [InlineData("Camera", "Narrowest view slider")]
    [InlineData("Camera", "Widest view slider")]
    [InlineData("Camera", "Near clip slider")]
    [InlineData("Camera", "Look height slider")]
    [InlineData("Camera", "Smooth edges switch")]
    public void A_picture_option_acts_at_once_and_ends_with_the_mode(string tab, string control)
    {
        // This first tap must leave the picture as it is with the mode off, because the last
        // assertion compares the two. The case that names this same switch taps it a second time,
        // and that tap has to show.
        Set("Camera", "Smooth edges switch");
        StartLevel();
        var plain = Picture();

        game.Tap("creative menu");
        game.Tap(tab);
        if (control.EndsWith("slider"))
            Slide(control);
        else
            game.Tap(control);
        // The change is given two frames to reach the light and the camera, with no restart or new
        // level in between.
        game.Step(2);
        Assert.NotEqual(plain, Picture());

        SwitchOff();
        Assert.Equal(plain, Picture());

        // Gathers the values the options may touch into nested tuples. Tuples compare by value
        // even when boxed as object, so two snapshots are equal only if all their parts are.
        static object Picture()
        {
            // The look height is rounded to a whole number, so small movements of the camera do
            // not count as a change.
            var (rig, light) = (CameraManager.Instance.cam_game, RenderScene.Instance.Lighting);
            return (
                (light.FogStart, light.FogEnd, light.FogUp, light.FogDown, RenderScene.Instance.Quality),
                (rig.Distance, rig.MinFieldOfView, rig.MaxFieldOfView, MathF.Round(rig.LookOffset.Y)),
                CameraManager.Instance.camera_main.Near
            );
        }
    }

    /// <summary>
    /// Runs one fight with the mode on and one with it off. Each assertion compares against isOn,
    /// so the case with the mode off proves that the same fight does produce drops and reports and
    /// keeps to the planned kinds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Kinds_are_random_and_loot_and_reports_withheld_only_in_the_mode(bool isOn)
    {
        Set("Enemies", "Random kinds switch");
        Set("Player", "No loot cases switch");
        if (!isOn)
            SwitchOff();
        // The level is prepared again only after the options and the mode are settled, so that it
        // is made under them.
        LevelManager.Instance.PrepareMainLevel();
        StartLevel();
        // ToArray takes a copy; without it the later comparison would set the live counters
        // against themselves.
        var counted = DataDrop.data.rare_drop_count.ToArray();
        new Bot(game).Fight(until: () => SessionData.data.TotalEnemyDown > 0);
        game.Wait(1);

        // The weapons that the first cast of the first stage gives to each role. A trooper
        // carrying any other weapon can only come from random kinds; bosses are left out of the
        // check.
        var cast = Enum.GetValues<Role>().Select(Campaign.Plans[0].Casts[0].Playing);
        var troops = EnemyManager.Instance.ActiveEnemies.Where(enemy => enemy is not EnemyBoss);
        Assert.Equal(isOn, troops.Any(enemy => !cast.Contains(enemy.enemyWeapon)));
        Assert.Equal(isOn, counted.SequenceEqual(DataDrop.data.rare_drop_count));
        Assert.Equal(isOn, game.Analytics("level_started").Count == 0);
    }

    /// <summary>
    /// Measures the framing of one paused boss with the options on, then again in the same level
    /// after the mode is switched off.
    /// </summary>
    [Fact]
    public void The_camera_faces_the_boss_and_favours_the_soldier_only_in_the_mode()
    {
        Set("Camera", "Face the boss switch");
        Set("Player", "Keep centred slider");
        game.Tap("Enemies");
        // With no attack and a million health, neither side can fall during the long waits, so
        // soldier and boss are both there for the second measurement.
        Enter("set enemy attack", "0");
        Enter("set enemy hp", "1000000");
        LoadLevel(0, 4);
        StartLevel();
        game.Wait(3);
        var boss = EnemyManager.Instance.ActiveEnemies.OfType<EnemyBoss>().Single();
        boss.PauseEnemy(true);
        // Four units to the camera's right is well off its line of sight, so the camera has to
        // turn to face the boss. The random offset is turned off to keep the angle the same on
        // each run.
        boss.SetEnemyPosition(MainPlayer.Instance.PlayerPos + Camera.Right * 4, addRandomOffset: false);
        var staged = Framing();

        // StartLevel closed the menu, and SwitchOff expects to find it open.
        game.Tap("creative menu");
        SwitchOff();
        var plain = Framing();
        Assert.True(staged.Facing > 0.9f && plain.Facing < 0.5f, $"{staged} against {plain}");
        Assert.True(staged.OffCentre < plain.OffCentre, $"{staged} against {plain}");

        (float Facing, float OffCentre) Framing()
        {
            // Four seconds let the camera settle after the boss was moved or the mode was changed.
            game.Wait(4);
            var soldier = MainPlayer.Instance.PlayerPos;
            CameraFollow.Instance.targetGroup.TryGetSphere(out var centre, out _);
            var towardsBoss = (boss.Node.Position - soldier).Flat.Normalised;
            // Facing is the cosine of the angle between view and boss on the ground plane: 1 is
            // straight at him, above 0.9 is within about 26 degrees, and below 0.5 is more than 60
            // degrees away. OffCentre is the ground distance from the soldier to the centre of the
            // camera's target group.
            return (Vector3.Dot(Camera.Forward.Flat.Normalised, towardsBoss), (centre - soldier).Flat.Length());
        }
    }

    /// <summary>
    /// Covers loading from home and from the middle of a run, for an early stage and a late one,
    /// with several positions within the stage.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 3)]
    [InlineData(true, 2, 3)]
    [InlineData(false, 2, 5)]
    [InlineData(true, 2, 5)]
    [InlineData(false, 14, 0)]
    [InlineData(true, 14, 4)]
    public void Load_level_makes_the_chosen_level_the_next_to_be_played(bool duringARun, int stage, int level)
    {
        var bot = new Bot(game);
        if (duringARun)
        {
            StartLevel();
            game.Tap("creative menu");
        }
        LoadLevel(stage, level);
        // Loading a level from within a run must end that run, not merely queue the choice.
        Assert.False(SessionData.data.InGame);
        if (duringARun)
        {
            // The creative menu is still open over the results and must be closed before the bot
            // can leave them.
            game.Tap("creative menu");
            bot.LeaveResults();
        }

        StartLevel();
        // Compares by reference, so another level with equal contents would not pass.
        Assert.Same(Campaign.Plans[stage].Levels[level], LevelRoute.Current!.Site.Plan);
    }

    [Fact]
    public void A_swatch_opens_its_own_picker_until_another_control_is_used()
    {
        game.Tap("Scene");
        Assert.Empty(OpenPickers());
        game.Tap("Fog above");
        game.Tap("Fog below");
        // Single proves two things at once: the second swatch opened its picker, and the first
        // one's picker closed.
        var picker = Assert.Single(OpenPickers());
        // Using a slider inside the picker does not count as using another control, so the picker
        // must stay open. The colours then show that it edits the lower fog and leaves the upper
        // one alone.
        game.Tap(game.ShownWidgets.OfType<Slider>().First(slider => slider.IsWithin(picker)));
        Assert.Single(OpenPickers());
        Assert.Equal(default, CreativeTopMenu.Effects.FogColorUp);
        Assert.NotEqual(default, CreativeTopMenu.Effects.FogColorDown);

        game.Tap("Custom fog colours switch");
        Assert.Empty(OpenPickers());

        IEnumerable<ColourPicker> OpenPickers() => game.ShownWidgets.OfType<ColourPicker>();
    }

    /// <summary>
    /// Opening any tab, even one without enemy settings, writes the shown strength back to the
    /// data. The first entry is rounded to two decimals and put in both of the first two places:
    /// 1.234 and 9 become 1.23 and 1.23.
    /// </summary>
    [Fact]
    public void Opening_a_tab_holds_the_enemies_at_the_strength_shown()
    {
        DataDifficulty.data.enemyAttack = [1.234, 9, 0, 0];
        DataDifficulty.data.enemyHealth = [56.789, 99, 0, 0];

        game.Tap("Camera");
        // A restart that is not orderly shows that the values were stored when the tab opened, not
        // on the way out.
        game.Restart(orderly: false);

        Assert.Equal([1.23, 1.23], DataDifficulty.data.enemyAttack[..2]);
        Assert.Equal([56.79, 56.79], DataDifficulty.data.enemyHealth[..2]);
    }

    /// <summary>
    /// Nothing is touched beyond what the constructor does, so the keys must be written when the
    /// menu is set up.
    /// </summary>
    [Fact]
    public void An_untouched_fog_is_stored_for_every_preset() =>
        Assert.All(
            ["CRFogMin0", "CRFogMax0", "CRFogMin2", "CRFogMax2"],
            key => Assert.True(Preferences.Instance.Has(key))
        );

    /// <summary>
    /// The effects are static and outlive a driver, so a new boot has to clear them itself. The
    /// second driver has no activation setting and never enters the code.
    /// </summary>
    [Fact]
    public void A_game_booted_afresh_in_the_same_process_is_not_in_the_mode()
    {
        Set("Player", "Unlimited ammo switch");
        Assert.True(CreativeTopMenu.Effects.UnlimitedAmmo);

        using var fresh = GameDriver.AtHome();
        Assert.Equal(CreativeEffects.None, CreativeTopMenu.Effects);
    }

    /// <summary>
    /// Choosing a preset does not take effect at once: the HUD stays hidden by the old preset's
    /// option until the menu closes.
    /// </summary>
    [Fact]
    public void Another_player_preset_counts_once_the_menu_closes()
    {
        Set("Player", "No HUD switch", "Preset 2");
        Assert.True(CreativeTopMenu.Effects.HidesHud);

        game.Tap("creative menu");
        Assert.False(CreativeTopMenu.Effects.HidesHud);
    }

    /// <summary>
    /// After 250 is accepted, each bad text must leave it in place: an empty field, letters, values
    /// that parse but are not finite, a negative, and a finite number that is far too large.
    /// </summary>
    [Fact]
    public void A_field_refuses_what_is_not_a_sane_number()
    {
        game.Tap("Enemies");
        Enter("set enemy hp", "250");
        foreach (var text in new[] { "", "abc", "NaN", "Infinity", "-5", "1e30" })
            Enter("set enemy hp", text);
        Assert.Equal(250, DataDifficulty.data.enemyHealth[0]);
    }

    /// <summary>
    /// Checkpoint 1 exists in the level and is used; checkpoint 5 does not, and play falls back to
    /// section 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 0)]
    public void A_level_starts_at_the_chosen_checkpoint_if_it_has_it(int chosen, int section)
    {
        game.Tap("Level");
        game.Tap("creative checkpoint");
        game.Tap($"{chosen}");
        game.Tap("creative menu");
        new Bot(game).StartLevel();
        game.WaitForControl();
        Assert.Equal(section, SessionData.data.CurrentLvlPart);
    }

    [Fact]
    public void The_soldier_holds_his_fire_at_sleepers_and_lies_dead_for_the_chosen_time()
    {
        Set("Enemies", "Sleeping enemies switch");
        Set("Player", "No HUD switch");
        Enter("set player dead fly time", "4");
        game.Tap("creative menu");
        new Bot(game).StartLevel();
        game.WaitForControl();
        game.Wait(1);
        Assert.Equal(0, MenuControl.Instance.uiAnim.Panel.Tint.A);

        var soldier = MainPlayer.Instance.Node;
        // Waiting until a target is held matters: otherwise the aim could be idle merely because
        // no enemy was near.
        new Bot(game).Fight(until: () => ControlPlayer.Instance.MyTarget is not null);
        game.Wait(0.3f);
        Assert.False(soldier.Get<TargetAim>().IsAbilityRunning);

        soldier.Get<Health>().Kill();
        // The chosen time is 4 seconds, so the revive screen must be absent at 3.8 and present at
        // 4.2.
        game.Wait(3.8f);
        Assert.False(MenuSecondChance.Instance.IsShow);
        game.Wait(0.4f);
        Assert.True(MenuSecondChance.Instance.IsShow);
    }

    /// <summary>
    /// With nothing worn the soldier has no gun, so the fight must still be won by hand: the weapon
    /// type is player_hands and at least one enemy goes down.
    /// </summary>
    [Fact]
    public void All_equipment_is_given_at_the_highest_rarity_with_nothing_worn_so_the_soldier_punches()
    {
        Set("Player", "Give all equipment");
        Assert.All(
            DataInventory.data.equip_items,
            item => Assert.Equal((EquipState.legendary, false), (item.state, item.equipped))
        );
        Assert.Equal(52, DataInventory.data.equip_items.Count);

        StartLevel();
        new Bot(game).Fight(until: () => SessionData.data.TotalEnemyDown > 0);
        Assert.Equal(WeaponType.player_hands, Gun.CurWeaponType);
        Assert.NotEqual(0, SessionData.data.TotalEnemyDown);
    }

    /// <summary>
    /// Opens the tab once and taps the controls in the order given. The menu stays open afterwards,
    /// so calls can follow one another.
    /// </summary>
    void Set(string tab, params string[] controls)
    {
        game.Tap(tab);
        foreach (var control in controls)
            game.Tap(control);
    }

    /// <summary>
    /// Returns one second after the player gains control, so that readings are not taken during the
    /// opening.
    /// </summary>
    void StartLevel()
    {
        if (CreativeTopMenu.Effects.IsMenuOpen)
            game.Tap("creative menu");
        new Bot(game).StartLevel();
        game.WaitUntil(() => ControlPlayer.Instance.IsActive);
        game.Wait(1);
    }

    /// <summary>
    /// Needs the menu open, since its first tap is on a switch inside it; the second tap closes the
    /// menu. Two frames then let the game drop the effects.
    /// </summary>
    void SwitchOff()
    {
        game.Tap("creative activation");
        game.Tap("creative menu");
        game.Step(2);
    }

    /// <summary>
    /// The stage is chosen before the level, and nothing is loaded until the last tap. The menu is
    /// left open.
    /// </summary>
    void LoadLevel(int stage, int level)
    {
        game.Tap("Level");
        game.Tap("creative stage");
        game.Tap($"{stage}");
        game.Tap("creative level");
        game.Tap($"{level}");
        game.Tap("Load level");
    }

    // Off its middle, where several sliders rest.
    void Slide(string slider) =>
        game.TapAt(game.ShownWidgets.Single(widget => widget.Name == slider).ScreenPosition + new Vector2(90, 0));

    /// <summary>
    /// Twelve backspaces clear the old value first, as typing adds to what the field holds. The
    /// field's tab must already be open.
    /// </summary>
    void Enter(string field, string text)
    {
        game.Tap(field);
        game.Type(new string('\b', 12) + text);
    }

    (int Ammo, float HudAlpha, int Enemies, bool HasSleepBox, float CameraHeight) Observe()
    {
        // Height, ammo and enemy count are read before the fight, so no shot has been fired and
        // the magazine is full. The HUD and sleep boxes are read after six seconds of fighting,
        // when enemies have had time to appear.
        new Bot(game).StartLevel();
        game.WaitForControl();
        game.Wait(2);
        var height = Camera.Position.Y - MainPlayer.Instance.PlayerPos.Y;
        var (ammo, enemies) = (Gun.AmmoCount, SessionData.data.CurrentMaxEnemies);
        var end = game.Elapsed + 6;
        new Bot(game).Fight(until: () => game.Elapsed > end);
        return (
            ammo,
            MenuGame.Instance.uiAnim.Panel.Tint.A,
            enemies,
            game.Runtime.Scenes.FindAll<CreativeSleepBox>().Count > 0,
            height
        );
    }
}
