/*
 * Keeps the magazine's size and count and passes them to the row that draws them. Resize sets the
 * size and Load the count, and the size has to come first because Load limits the count by it.
 * During a reload OnFrame raises the count in step with the elapsed time.
 */
namespace Halvorine.Ui;

/// <summary>The magazine: its loaded, spent and extra rounds, and the fill of a reload.</summary>
public sealed class MenuGameBullets() : HudPanel(PanelMotion.Rise)
{
    /// <summary>
    /// Limits the rounds drawn, not maxBullets, which may be larger. RefreshBulletsCount also
    /// ignores a regular count above it.
    /// </summary>
    const int BulletMax = 175;

    readonly AmmoRow row = new();
    int maxBullets;
    int bulletCount;
    bool isReloading;
    float reloadTime;
    float reloadTimer;

    public static MenuGameBullets Instance { get; private set; } = null!;

    static bool IsUnlimited => CreativeTopMenu.Effects.UnlimitedAmmo;

    public void ShowMenu() => ShowPanel();

    public void HideMenu() => uiAnim.HideUI(false);

    public void PrepareBullets(int init_count, int extra_count)
    {
        // Cleared before Load, which hands the flag on to the row.
        isReloading = false;
        Resize(init_count, extra_count);
        Load(maxBullets);
    }

    public void RefreshBullet(int count)
    {
        if (!IsUnlimited)
            Load(count);
    }

    /// <summary>Changes the magazine's size. A full one stays full.</summary>
    public void RefreshBulletsCount(int init_count, int extra_count)
    {
        if (IsUnlimited || init_count > BulletMax)
            return;
        // Read before Resize changes maxBullets. Growing from 20 to 30, a magazine with 20 rounds
        // gets 30, while one with 12 keeps 12.
        bool wasFull = bulletCount == maxBullets;
        Resize(init_count, extra_count);
        Load(wasFull ? maxBullets : bulletCount);
    }

    public void ReloadBullets(float time) => (isReloading, reloadTime, reloadTimer) = (true, time, 0);

    protected override Widget Layout() => new() { row.At(Anchor.Bottom, y: 34) };

    protected override Widget[] BottomParts => field ??= [row];

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!isReloading)
            return;
        reloadTimer += TimeManager.DeltaTime;
        // The cast rounds down: halfway through a reload of 25 rounds, 12 are shown. Going through
        // RefreshBullet leaves the count alone while ammunition is unlimited.
        RefreshBullet((int)(Maths.InverseLerp(0, reloadTime, reloadTimer) * maxBullets));
        isReloading = reloadTimer < reloadTime;
    }

    void Resize(int regular, int extra)
    {
        maxBullets = regular + extra;
        (row.Capacity, row.Regular) = (Math.Min(maxBullets, BulletMax), regular);
    }

    void Load(int count)
    {
        bulletCount = Math.Min(maxBullets, count);
        (row.Loaded, row.IsReloading) = (bulletCount, isReloading);
    }
}
