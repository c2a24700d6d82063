namespace Halvorine.Ui;

/// <summary>Lends the health bars over the soldier and the enemies.</summary>
public sealed class HealthBarLogic : WorldOverlay
{
    // Over his head the soldier's bar would cover his gun whenever he fires up the screen.
    const float SoldierDrop = 46;

    // By HealthBarType.
    static readonly (Vector2 Size, TextStyle Style)[] Looks =
    [
        (new(108, 22), Fonts.Small),
        (new(62, 13), Fonts.Small.Sized(15)),
        (new(92, 16), Fonts.Small),
    ];

    readonly Ring<HealthBar>[] healthBars;

    public HealthBarLogic() =>
        healthBars = [
            Pool(2, () => Bar(HealthBarType.player, Hue.Red, Hue.Yellow, Hue.Green).Hanging(SoldierDrop)),
            Pool(256, () => Bar(HealthBarType.enemy, Hue.Red, Hue.Red)),
            Pool(128, () => Bar(HealthBarType.heavy, Hue.Red, Hue.Orange)),
        ];

    public static HealthBarLogic Instance { get; private set; } = null!;

    /// <summary>Answers the index of the lent bar within its type.</summary>
    public int ShowHealthBar(HealthBarType barType, Node target)
    {
        int id = healthBars[(int)barType].NextIndex();
        healthBars[(int)barType][id].Activate(target);
        return id;
    }

    /// <param name="inverse">The fraction of full health.</param>
    public void UpdateHealthBar(HealthBarType barType, int id, double value, float inverse) =>
        Find(barType, id)?.UpdateHealth(value, inverse);

    public void HealthBarVisibility(HealthBarType barType, int id, bool value) =>
        Find(barType, id)?.HealthBarVis(value);

    public void StopHealthBar(HealthBarType barType, int id) => Find(barType, id)?.Stop();

    public void DeactivateHealthBars()
    {
        foreach (var pool in healthBars)
        foreach (var bar in pool.Made)
            bar.Stop();
    }

    protected override void OnCreate() => Instance = this;

    // Every bar is made before the first fight, which would otherwise make one for each enemy that it first hurts.
    protected override void OnFirstFrame()
    {
        foreach (var pool in healthBars)
            pool.Fill();
    }

    protected override void BakeAhead(Painter painter)
    {
        foreach (var (size, style) in Looks)
            HealthBar.BakeAhead(painter, size, style);
    }

    static HealthBar Bar(HealthBarType type, params Hue[] hues) =>
        new(Looks[(int)type].Size, Looks[(int)type].Style, hues);

    HealthBar? Find(HealthBarType barType, int id) =>
        healthBars[(int)barType] is var pool && id >= 0 && id < pool.Made.Count ? pool[id] : null;
}
