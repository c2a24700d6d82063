namespace Halvorine.Workbench;

/// <summary>A fight in the first level that never ends: the fallen rise again, and the soldier cannot die.</summary>
sealed class Melee : IDisposable
{
    const int FastGun = (int)WeaponPlrType.w1_uzi;

    static readonly WeaponEnmType[] Kinds =
    [
        WeaponEnmType.rifle1,
        WeaponEnmType.knife,
        WeaponEnmType.submachinegun,
        WeaponEnmType.sniper,
        WeaponEnmType.light_machinegun,
        WeaponEnmType.pistol,
        WeaponEnmType.shotgun,
        WeaponEnmType.wrench,
    ];

    readonly List<(EnemyCore Core, Health Health)> crowd = [];
    readonly Health soldier;
    readonly int framesPerKill;
    int frames;

    /// <param name="framesPerKill">Above 0, one more enemy falls this often, whatever the soldier hits.</param>
    /// <param name="draw">Draws a frame; without it, offscreen.</param>
    public Melee(DriverOptions options, int enemies, int framesPerKill = 0, Action? draw = null)
    {
        this.framesPerKill = framesPerKill;
        Game = GameDriver.InLevel(0, 0, options);
        (draw ?? Game.Draw)();
        new Bot(Game).Fight(until: () => ControlPlayer.Instance.MyTarget is not null);
        Game.Own(
            InventoryManager.GetNewItem(EquipType.weapon, EquipClass.gen, EquipState.common, FastGun) with
            {
                equipped = true,
            }
        );
        MainPlayer.Instance.RefreshPlayerWeapon();
        soldier = MainPlayer.Instance.Node.Get<Health>();

        // The level's own enemies would make the count uncertain, and their death would end the section.
        EnemyManager.Instance.ActiveEnemies.ForEach(enemy => enemy.HideEnemy());
        for (var i = 0; i < enemies; i++)
        {
            var enemy = EnemyManager.Instance.Create(Kinds[i % Kinds.Length], AIType.search_player);
            crowd.Add((enemy, enemy.Node.Get<Health>()));
            Raise(enemy);
        }
    }

    public GameDriver Game { get; }

    public void Step()
    {
        soldier.HealHealth(soldier.MaxHP, showHeal: false);
        Array.Clear(DataDrop.data.rare_drop_count);
        foreach (var (core, health) in crowd)
        {
            if (health.IsDead())
                Raise(core);
        }
        if (framesPerKill > 0 && ++frames % framesPerKill == 0)
        {
            var victim = crowd[frames / framesPerKill % crowd.Count].Health;
            victim.Damage(victim.MaxHP * 2, DamageType.generic, new Vector3(0, 20, 40), attackChange: 0);
        }
        Game.Step();
    }

    /// <summary>As the player chooses it: a quality that only the frame-rate check lowered is raised at the first kill.</summary>
    public void SetQuality(Quality quality)
    {
        Preferences.Instance.Set(MenuSettings.ChosenQuality, (int)quality);
        DataSettings.data.quality = (int)quality;
        (RenderScene.Instance.Quality, RenderScene.Instance.Reflections) = (quality, quality == Quality.High);
        EventsManager.Instance.TriggerEvent(EventName.SettingsRefresh);
    }

    public void Dispose() => Game.Dispose();

    static void Raise(EnemyCore enemy)
    {
        var place = MainPlayer.Instance.PlayerPos + new Vector3(Dice.Range(-4f, 4), 0, Dice.Range(3f, 10));
        NavWorld.Instance.TrySnap(place, 12, out place);
        enemy.ResetEnemy();
        enemy.SetEnemyPosition(place, addRandomOffset: false);
        enemy.BeginEnemy();
    }
}
