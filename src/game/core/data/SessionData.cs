namespace Quorvane.DataSystem;

/// <summary>The state of the running game that is never saved: its mode, and the counters and buffs of the run.</summary>
public sealed class SessionData : Component
{
    public static SessionData data { get; private set; } = null!;

    // The launch

    /// <summary>Makes the next load reset every save record.</summary>
    public bool DeleteData { get; set; }
    public bool first_launch { get; set; }

    /// <summary>Runs started since the app was launched.</summary>
    public int GameStarted { get; set; }
    public GameMode ActiveGameMode { get; set; }
    public bool CinematicZoomShown { get; set; }

    /// <summary>After the run, return to the trials screen rather than home.</summary>
    public bool ForceTrials { get; set; }

    // The run
    public bool InGame { get; set; }
    public bool GameCanceled { get; set; }
    public double GameGemsUsed { get; set; }
    public double GameBossMaxHP { get; set; }
    public double GameBossCurHP { get; set; }
    public int CurrentLvlPart { get; set; }
    public int MaxLvlParts { get; set; }
    public int TotalEnemyDown { get; set; }
    public int CurrentEnemyDown { get; set; }
    public int CurrentMaxEnemies { get; set; }
    public int CurrencyCollected { get; set; }
    public double DamageReceived { get; set; }

    /// <summary>The elapsed share of the defence countdown.</summary>
    public float DefenceTimerPosition { get; set; }

    /// <summary>What the run has earned, indexed by currency from energy to stones.</summary>
    public double[] StageRewards { get; } = new double[(int)GameCurrencyType.stones + 1];

    // Loot cases
    public int LootOpened { get; set; }

    /// <summary>Loot-case screens still queued.</summary>
    public int LootSelectionCount { get; set; }

    /// <summary>Extra picks left on the open loot-case screen.</summary>
    public int LootSelectionCountAtOnce { get; set; }
    public int FreeLootsRefreshLeft { get; set; }

    // Revives

    /// <summary>The automatic revive: 0 none, 1 available, 2 used.</summary>
    public int ReviveOnce { get; set; }

    /// <summary>Revives for gems still allowed.</summary>
    public int ReviveTriedCount { get; set; }

    /// <summary>Revives by advert still allowed.</summary>
    public int ReviveTriedAdsCount { get; set; }
    public int ReviveGemsUsed { get; set; }
    public int ReviveRVUsed { get; set; }

    // The soldier's stats before percentage raises
    public double playerHealthInit { get; set; }
    public double playerAttackInit { get; set; }
    public double playerGrenadeAttackInit { get; set; }

    // The range of damage over which combat text grows
    public double PlayerAttackEffectMin { get; set; }
    public double PlayerAttackEffectMax { get; set; }

    // What the equipped skills give
    public float FrozenGrenadeDelay { get; set; }
    public double PlayerBulletFireDamage { get; set; }
    public float RageTime { get; set; }
    public int RageLeft { get; set; }
    public float MoveIncrease { get; set; }
    public float MoveIncreaseReload { get; set; }
    public float MoveIncreaseFinal => MoveIncrease + MoveIncreaseReload;

    /// <summary>The speed factor of enemies within the soldier's range.</summary>
    public float InRangeSpeed { get; set; }

    // The soldier right now
    public bool PlayerStays { get; set; }
    public bool FullAttackEffect { get; set; }
    public bool StayAttackEffect { get; set; }
    public bool ActiveRage { get; set; }
    public bool ActiveSlowMo { get; set; }
    public bool ActiveInvincibility { get; set; }
    public bool ReloadProtect { get; set; }
    public float InRangeDistanceSqr { get; set; }
    public float WeaponAccuracy { get; set; }

    /// <summary>The animator state in which the soldier aims his current weapon.</summary>
    public int WeaponHashAim { get; set; }

    protected override void OnCreate() => data = this;
}
