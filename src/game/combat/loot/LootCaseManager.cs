/*
 * Runs the rules of loot cases over the star counts in DataGame, while SessionData holds the extra
 * pick and the number of queued cases. CollectLootCase draws three cards and hands them to
 * MenuLootCase, which calls back AddLoot for a pick, RecalculateLoots for a refresh, and
 * CollectLootCase again for a queued case. Both singletons must have run OnCreate before the first
 * case is collected.
 */
namespace Halvorine.Combat;

/// <summary>Draws the three upgrades that a loot case offers, and puts a picked one into effect.</summary>
public sealed partial class LootCaseManager : Component
{
    public const int CardCount = 3;

    /// <summary>
    /// Bounds the random search in DrawType, which could otherwise run forever once fewer than
    /// three useful upgrades remain.
    /// </summary>
    const int maxCalculationAttempts = 128;

    public static LootCaseManager Instance { get; private set; } = null!;

    /// <summary>
    /// The enum value is the index into the star array, and LootTexts builds its text keys from it
    /// too, so reordering LootType would shift stars and texts to other upgrades.
    /// </summary>
    public static int Stars(LootType type) => DataGame.data.GameActiveLoots[(int)type];

    /// <summary>Opens a case, or queues it behind the one that is open.</summary>
    public void CollectLootCase()
    {
        var session = SessionData.data;
        if (!session.InGame)
            return;
        // A 1 grants one more pick from the same case; Pick spends it instead of closing the
        // screen.
        session.LootSelectionCountAtOnce = RandomManager.GetChance(ChanceType.selectExtraLoot) ? 1 : 0;
        if (MenuLootCase.Instance.IsShow)
        {
            // Only the number is queued. The cards are drawn when this method runs again after the
            // screen has closed, so they reflect the stars owned by then.
            session.LootSelectionCount++;
            return;
        }
        MenuLootCase.Instance.ShowCards(DrawCards(), isRecalculate: false);
        Haptics.Instance.Play(Pulse.Heavy);
    }

    public void RecalculateLoots() => MenuLootCase.Instance.ShowCards(DrawCards(), isRecalculate: true);

    public void ResetLoots(GameMode reset_mode) =>
        Array.Clear(
            reset_mode switch
            {
                GameMode.Trials => DataGame.data.trials_loots,
                GameMode.Bonus => DataGame.data.bonus_loots,
                _ => DataGame.data.main_stage_loots,
            }
        );

    /// <summary>Adds a star. Upgrades with no step here are read where they act.</summary>
    public void AddLoot(LootType type)
    {
        // Nothing caps the count here. IsUseful keeps upgrades with a table at five stars, the
        // last index of those tables, so callers should pass only types that were offered.
        // Counting first lets whatever reads Stars afterwards see the new star.
        DataGame.data.GameActiveLoots[(int)type]++;
        SessionData.data.LootOpened++;

        switch (type)
        {
            case LootType.MoreAmmo:
                MainPlayer.Instance.IncreaseAmmoCount();
                break;
            case LootType.RestoreHealth:
                MainPlayer.Instance.HealPlayer();
                break;
            case LootType.IncreaseAttack:
                MainPlayer.Instance.IncreasePlayerAttack();
                break;
            case LootType.IncreaseProtection:
                MainPlayer.Instance.IncreasePlayerProtection();
                break;
            case LootType.IncreaseFireRate:
                MainPlayer.Instance.IncreasePlayerFireRate();
                break;
            case LootType.IncreaseShootDistance:
                ControlPlayer.Instance.RefreshShootingDistance();
                break;
            case LootType.IncreaseMaxHP:
                MainPlayer.Instance.IncreaseMaxHP();
                break;
        }
        foreach (var sound in Sounds(type))
            AudioManager.Instance.Play(sound);
    }

    protected override void OnCreate() => Instance = this;

    static SndLoot[] Sounds(LootType type) =>
        type switch
        {
            LootType.MoreAmmo => [SndLoot.loot_select, SndLoot.increase_attack],
            LootType.IncreaseAttack => [SndLoot.increase_attack],
            LootType.IncreaseProtection => [SndLoot.increase_protection],
            LootType.IncreaseFireRate or LootType.IncreaseBulletSpeed => [SndLoot.loot_select],
            LootType.IncreaseShootDistance or LootType.LessReloadTime => [SndLoot.increase_shoot_distance],
            LootType.Revival => [SndLoot.loot_select, SndLoot.increase_exp],
            _ => [],
        };

    static LootInfo[] DrawCards()
    {
        List<LootInfo> cards = [];
        while (cards.Count < CardCount)
            cards.Add(new(DrawType(cards)));
        return [.. cards];
    }

    /// <summary>
    /// Draws at random until a type is useful and not yet on a card. The first 127 tries can
    /// succeed; the 128th falls through to None, which leaves that card hidden. Contains finds
    /// duplicates because LootInfo, a record struct, compares by value.
    /// </summary>
    static LootType DrawType(List<LootInfo> drawn)
    {
        for (var attempt = 1; attempt <= maxCalculationAttempts; attempt++)
        {
            var type = (LootType)RandomManager.GetRandom(RandomType.gameRandom, 0, (int)LootType.None);
            if (attempt < maxCalculationAttempts && IsUseful(type) && !drawn.Contains(new(type)))
                return type;
        }
        return LootType.None;
    }

    /// <summary>
    /// Health can be offered again and again while some is missing, a revival only while none is
    /// owned, and the rest until the fifth star.
    /// </summary>
    static bool IsUseful(LootType type) =>
        type switch
        {
            LootType.RestoreHealth => MainPlayer.Instance.Health < MainPlayer.Instance.HealthMax,
            LootType.Revival => Stars(type) == 0,
            _ => Stars(type) < MaxLootStars,
        };
}
