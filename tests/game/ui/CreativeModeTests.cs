namespace Halvorine.Tests;

public sealed class CreativeModeTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(
        new() { Config = """{ "SettingsConfig": { "creativeActivation": "action" } }""" }
    );

    public CreativeModeTests()
    {
        game.Tap("settings");
        for (var i = 0; i < 10; i++)
            game.Tap("version");
        game.Tap("code");
        game.Type("action");
        game.Wait(0.5f);
    }

    static WeaponLogic Gun => MainPlayer.Instance.Node.Get<WeaponLogic>();
    static Node Camera => CameraManager.Instance.camera_main.Node;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Options_shape_a_level_survive_a_restart_and_lose_their_effect_with_the_mode_off()
    {
        Set("Player", "No HUD switch", "Unlimited ammo switch");
        Set("Camera", "Height slider");
        Set("Enemies", "Sleeping enemies switch");
        Enter("set enemy count factor", "2");
        game.Restart();

        var staged = Observe();
        Assert.Equal((int.MaxValue, 0f, true), (staged.Ammo, staged.HudAlpha, staged.HasSleepBox));

        game.Tap("creative menu");
        game.Tap("creative activation");
        game.Tap("creative menu");
        game.Restart();
        var plain = Observe();
        Assert.Equal((24, 1f, false), (plain.Ammo, plain.HudAlpha, plain.HasSleepBox));
        Assert.Equal(2 * plain.Enemies, staged.Enemies);
        Assert.Equal(4, staged.CameraHeight - plain.CameraHeight, tolerance: 0.5);
    }

    [Fact]
    public void A_swatch_opens_its_own_picker_until_another_control_is_used()
    {
        game.Tap("Scene");
        Assert.Empty(OpenPickers());
        game.Tap("Fog above");
        game.Tap("Fog below");
        var picker = Assert.Single(OpenPickers());
        game.Tap(game.ShownWidgets.OfType<Slider>().First(slider => slider.IsWithin(picker)));
        Assert.Single(OpenPickers());
        Assert.Equal(default, CreativeTopMenu.FogColorUp);
        Assert.NotEqual(default, CreativeTopMenu.FogColorDown);

        game.Tap("Custom fog colours switch");
        Assert.Empty(OpenPickers());

        IEnumerable<ColourPicker> OpenPickers() => game.ShownWidgets.OfType<ColourPicker>();
    }

    [Fact]
    public void A_field_refuses_what_is_not_a_sane_number()
    {
        game.Tap("Enemies");
        Enter("set enemy hp", "250");
        foreach (var text in new[] { "", "abc", "NaN", "Infinity", "-5", "1e30" })
            Enter("set enemy hp", text);
        Assert.Equal(250, DataDifficulty.data.enemyHealth[0]);
    }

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
        new Bot(game).Fight(until: () => ControlPlayer.Instance.MyTarget is not null);
        game.Wait(0.3f);
        Assert.False(soldier.Get<TargetAim>().IsAbilityRunning);

        soldier.Get<Health>().Kill();
        game.Wait(3.8f);
        Assert.False(MenuSecondChance.Instance.IsShow);
        game.Wait(0.4f);
        Assert.True(MenuSecondChance.Instance.IsShow);
    }

    void Set(string tab, params string[] controls)
    {
        game.Tap(tab);
        foreach (var control in controls)
            game.Tap(control);
    }

    void Enter(string field, string text)
    {
        game.Tap(field);
        game.Type(new string('\b', 12) + text);
    }

    (int Ammo, float HudAlpha, int Enemies, bool HasSleepBox, float CameraHeight) Observe()
    {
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
