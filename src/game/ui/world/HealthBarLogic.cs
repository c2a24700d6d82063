namespace Halvorine.Ui;

/// <summary>Lends the health bars over the soldier and the enemies.</summary>
public sealed class HealthBarLogic : WorldOverlay
{
    // Over his head the soldier's bar would cover his gun whenever he fires up the screen.
    const float SoldierDrop = 46;

    // Window pixels kept between the soldier's bar and an enemy's.
    const float Gap = 2;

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

    // His own health is what he reads first: an enemy's bar that would lie over the soldier's, as a boss's on his heels,
    // stands just above or below it instead, whichever is nearer.
    protected override void Arrange()
    {
        float scale = UiSystem.Instance.Scale;
        KeepBelowDisplay(scale);
        foreach (var soldiers in healthBars[(int)HealthBarType.player].Made)
        {
            if (soldiers is not { Active: true, Visible: true })
                continue;
            var kept = soldiers.LastExtent.Grown(Gap);
            foreach (var pool in healthBars.AsSpan(1))
            foreach (var bar in pool.Made)
            {
                // With its number, which stands over an enemy's bar.
                if (bar is not { Active: true, Visible: true } || !bar.LastExtent.Overlaps(kept))
                    continue;
                var box = bar.LastExtent;
                float up = kept.Max.Y - box.Min.Y;
                float down = box.Max.Y - kept.Min.Y;
                bar.Offset += new Vector2(0, (up < down ? up : -down) / scale);
            }
        }
    }

    // The camera keeps heads below the display, but a big enemy's bar stands well over its head: one that reaches into
    // the display is told just below it, as the combat numbers are, rather than over the kill counter. One wholly
    // beyond the window stays there.
    void KeepBelowDisplay(float scale)
    {
        float ceiling = HudBand.World.Max.Y;
        foreach (var pool in healthBars.AsSpan(1))
        foreach (var bar in pool.Made)
        {
            if (bar is not { Active: true, Visible: true })
                continue;
            var box = bar.LastExtent.Grown(Gap);
            if (box.Max.Y > ceiling && box.Min.Y < Display.Size.Y)
                bar.Offset -= new Vector2(0, (box.Max.Y - ceiling) / scale);
        }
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
