namespace Halvorine.Combat;

/// <summary>The hit points of the soldier or an enemy. It tells its owner of hits only through its events.</summary>
public sealed partial class Health : Component, ITarget
{
    const int None = -1;
    const float retainHPDelay = 0.25f;

    HitPos hitPos = null!;
    bool isActive;
    bool isPlayer;
    bool isEnemy;
    EnemyType enmType;
    bool isRetainHP;
    float retainHPTimer;
    int fireID = None;

    public event Action<float>? OnFrostAction;
    public event Action? OnStunAction;
    public event Action<Vector3>? OnPushAdded;

    /// <summary>After every hit that was taken, with its damage.</summary>
    public event Action<double>? OnHealthChanged;

    /// <summary>After every hit that ends at 0, with its impulse.</summary>
    public event Action<Vector3>? OnDead;

    public double MaxHP { get; private set; }

    public double CurrentHP { get; private set; } = 100;

    /// <summary>Taken off every hit on the soldier.</summary>
    public double HealthProtection { get; private set; } = 1;

    // The pool may have lent the fire to another target since.
    public bool IsFiring => fireID != None && FireTargetLogic.Instance.Burns(fireID, this);

    public void PrepareHealth()
    {
        var enemy = Node.Find<EnemyInfo>();
        (isPlayer, isEnemy, enmType) = (Node.Tag == Tags.Player, enemy is not null, enemy?.Type ?? default);
        hitPos = Node.FindInChildren<HitPos>(includeInactive: true)!;
        PrepareDisplay();
        CurrentHP = MaxHP;
        OnHealthChanged?.Invoke(0);
        if (isPlayer)
            ActivateHealthBar();
    }

    public void SetInitHealth(double value)
    {
        if (isPlayer)
            ActivateHealthBar();
        MaxHP = CurrentHP = value;
        UpdateHealthBar();
        UpdateHealthProtection();
    }

    public void UpdateHealthProtection() => HealthProtection = NumberCalculator.GetPlayerProtect();

    /// <summary>Sets a new maximum and keeps the amount already lost.</summary>
    public void IncreaseMaxHealth(double value)
    {
        CurrentHP += value - MaxHP;
        MaxHP = value;
        UpdateHealthBar();
    }

    /// <param name="percent">The share of the maximum, from 0 to 1.</param>
    /// <param name="withRetainHP">Ignore hits for a moment.</param>
    public void RestoreHealth(double percent, bool withRetainHP)
    {
        CurrentHP = MaxHP * percent;
        UpdateHealthBar();
        (isRetainHP, retainHPTimer) = (withRetainHP, 0);
        SetFlash(0);
    }

    public void HealHealth(double hp, bool showHeal)
    {
        CurrentHP = Math.Min(CurrentHP + hp, MaxHP);
        UpdateHealthBar();
        if (showHeal)
            ShowNumber(DamageType.heal, hp);
    }

    /// <summary>Hits, pushes and special actions are taken only while this is on.</summary>
    public void HealthStatus(bool value)
    {
        isActive = value;
        if (isPlayer)
            SetHealthBarVisible(value);
        else if (!value)
            StopHealthBar();
    }

    public void Kill() => Damage(CurrentHP * 2, DamageType.generic, Vector3.Up, 0);

    public double CurrentPercent() => Fraction * 100;

    public Vector3 HitPos() => hitPos.Node.Position;

    public bool IsDead() => CurrentHP <= 0;

    public EnemyType GetTargetType() => enmType;

    public Node TargetTransform() => Node;

    float Fraction => Maths.InverseLerp(0, (float)MaxHP, (float)CurrentHP);

    protected override void OnFrame()
    {
        if (isRetainHP)
            isRetainHP = (retainHPTimer += TimeManager.DeltaTime) <= retainHPDelay;
        if (flash > 0)
            SetFlash(flash - TimeManager.DeltaTime / FlashSeconds);
    }

    protected override void OnDestroy() => StopHealthBar();
}
