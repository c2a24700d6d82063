/*
 * Counts the rounds in the magazine and runs the timed reload that refills it. BeginReload sets
 * the reload's length and applies the reload skills, OnFrame then drives AdvanceReload, and
 * ReloadWeapon fills the magazine and clears what the skills had switched on in SessionData. A
 * reload begins when the last round is spent, on a call to StartReloadWeapon, or from
 * ReloadWhileSafe when enemies are far off. IsReloading is true from BeginReload until
 * ReloadWeapon and holds back firing meanwhile.
 */
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Combat;

// The magazine, and reloading it with all that the reload skills add.
public sealed partial class WeaponLogic
{
    const float checkForReloadTime = 0.3f;
    const double DesperateHealth = 15;

    readonly AttachedEffect healEffect = new();
    readonly AttachedEffect shieldEffect = new();
    int ammoCountMax;
    float checkForReloadTimer;
    float reloadTimer;
    float reloadTime;
    bool middleReloadSnd;
    bool hasInstantReloadChance;

    /// <summary>
    /// PlayReloadSound passes these on as numbers, so their order chooses the sound.
    /// </summary>
    enum ReloadStage
    {
        Start,
        Middle,
        End,
    }

    public int AmmoCount { get; private set; }
    public bool IsReloading { get; private set; }

    static bool HasUnlimitedAmmo => CreativeTopMenu.Effects.UnlimitedAmmo;

    /// <summary>Takes a new capacity; a magazine that is partly used grows only at its next reload.</summary>
    public void RefreshBulletCount()
    {
        if (AmmoCount == ammoCountMax)
            AmmoCount = GetMaxCount();
        ammoCountMax = AmmoCount;
        MenuGameBullets.Instance.RefreshBulletsCount(Row.ammo_count, GetMaxCount() - Row.ammo_count);
    }

    public void StartReloadWeapon()
    {
        if ((HasUnlimitedAmmo && AmmoCount > 0) || IsReloading || AmmoCount >= ammoCountMax)
            return;
        BeginReload();
    }

    /// <summary>Fills the magazine at once.</summary>
    public void ReloadWeapon(bool skipSound)
    {
        // While he is still shooting the weapon layer must keep its weight, so only an idle
        // soldier's is eased out.
        if (!isShooting)
            weaponWeight.To(0);
        IsReloading = State.ReloadProtect = false;
        State.MoveIncreaseReload = 0;
        AmmoCount = ammoCountMax = HasUnlimitedAmmo ? int.MaxValue : GetMaxCount();
        if (IsBareHanded)
            MenuGameBullets.Instance.PrepareBullets(0, 0);
        else
            MenuGameBullets.Instance.PrepareBullets(Row.ammo_count, AmmoCount - Row.ammo_count);
        anim.Fire("stop_reload");
        shieldEffect.Stop(clear: false);
        if (!skipSound)
            PlayReloadSound(ReloadStage.End);
    }

    int GetMaxCount()
    {
        var rounds = Row.ammo_count;
        if (IsBareHanded)
            return rounds;
        // Each share is cut to whole rounds before it is multiplied: with 30 rounds, 0.25 gives 7,
        // so two such skills add 14, not 15.
        var capacity =
            rounds
            + ActiveSkills.Count(ammo_count_25) * (int)(0.25f * rounds)
            + ActiveSkills.Count(ammo_count_35) * (int)(0.35f * rounds);
        // Loot levels add up: at level 2 the shares of levels 1 and 2 are both added, each cut to
        // whole rounds.
        for (var level = 1; level <= DataGame.data.GameActiveLoots[(int)LootType.MoreAmmo]; level++)
            capacity += (int)(LootCaseManager.LootMoreAmmo[level] * rounds);
        return capacity;
    }

    void SpendRound()
    {
        AmmoCount--;
        if (!IsBareHanded)
            MenuGameBullets.Instance.RefreshBullet(AmmoCount);
        if (AmmoCount <= 0)
            BeginReload();
    }

    void ReloadWhileSafe()
    {
        checkForReloadTimer += TimeManager.DeltaTime;
        if (checkForReloadTimer <= checkForReloadTime)
            return;
        checkForReloadTimer = 0;
        if (
            AmmoCount < ammoCountMax
            && EnemyManager.Instance.NearEnemyDistance(ShootPos) > 2 * ControlPlayer.Instance.ShootingDistance
        )
            StartReloadWeapon();
    }

    void BeginReload()
    {
        PlayReloadSound(ReloadStage.Start);
        weaponWeight.To(1);
        reloadTimer = 0;
        // Must come before the reload trigger is fired, or it would clear that one too.
        anim.ResetAllTriggers();

        var lootLevel = DataGame.data.GameActiveLoots[(int)LootType.LessReloadTime];
        // Set before ApplyReloadSkills, which subtracts from it. The skills take their share of
        // the table's delay, not of the shortened time: with a delay of 2 and a loot factor of
        // 0.9, reload_time_20 leaves 1.8 - 0.4 = 1.4 seconds.
        reloadTime = (float)LootCaseManager.LootLessReloadTime[lootLevel] * Row.reload_delay;
        State.MoveIncreaseReload = 0;
        Heal(ApplyReloadSkills());
        // The chance is drawn only with an instant reload skill. A time of 0 still passes through
        // AdvanceReload, which ends the reload on its next call.
        if (hasInstantReloadChance && RandomManager.GetChance(ChanceType.reload_instant))
            reloadTime = 0;

        if (!IsBareHanded)
            MenuGameBullets.Instance.ReloadBullets(reloadTime);
        anim.Fire("reload");
        // Shorter reloads play faster: 2 seconds gives speed 1, 1.1 seconds gives 2, and 0.2
        // seconds gives 3.
        anim.Set("reload_speed", Maths.Lerp(3, 1, Maths.InverseLerp(0.2f, 2, reloadTime)));
        IsReloading = true;
        middleReloadSnd = false;
    }

    /// <summary>Answers the share of his health that the soldier gets back.</summary>
    double ApplyReloadSkills()
    {
        var healShare = 0.0;
        foreach (var skill in ActiveSkills.All)
            switch (skill)
            {
                case reload_time_20:
                    reloadTime -= 0.2f * Row.reload_delay;
                    break;
                case reload_time_30:
                    reloadTime -= 0.3f * Row.reload_delay;
                    break;
                case no_reload_at_15hp when myHealth.CurrentPercent() < DesperateHealth:
                    reloadTime = 0;
                    return healShare;
                case restore_hp_on_reload_2:
                    healShare += 0.02;
                    break;
                case restore_hp_on_reload_3:
                    healShare += 0.03;
                    break;
                case shield_on_reload:
                    State.ReloadProtect = true;
                    shieldEffect.Follow(Effects.ReloadShield, Node).SetSkinnedMesh(myHealth.SkinnedMesh);
                    break;
                case movement_speed_on_reload_30:
                    State.MoveIncreaseReload = 0.3f;
                    break;
            }
        return healShare;
    }

    void Heal(double share)
    {
        if (share <= 0)
            return;
        healEffect.Follow(Effects.Heal, Node);
        myHealth.HealHealth(myHealth.MaxHP * share, showHeal: true);
    }

    void AdvanceReload(float delta)
    {
        reloadTimer += delta;
        // The timer stays past the halfway mark until the end, so the flag is what keeps this
        // sound from repeating every frame.
        if (!middleReloadSnd && reloadTimer > reloadTime / 2)
        {
            middleReloadSnd = true;
            PlayReloadSound(ReloadStage.Middle);
        }
        if (reloadTimer >= reloadTime)
            ReloadWeapon(skipSound: false);
    }

    void StopPrtEffects()
    {
        healEffect.Stop(clear: true);
        shieldEffect.Stop(clear: true);
    }

    /// <summary>
    /// Bare hands match neither branch and stay silent.
    /// </summary>
    void PlayReloadSound(ReloadStage stage)
    {
        if (CurWeaponType == WeaponType.player_gen)
            AudioManager.Instance.Play((WeaponPlrType)weaponID, (int)stage);
        else if (CurWeaponType == WeaponType.player_spec)
            AudioManager.Instance.Play((WeaponPlrSpecType)weaponID, (int)stage);
    }
}
