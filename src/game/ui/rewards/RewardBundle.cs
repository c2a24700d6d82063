using static Halvorine.Ui.MenuRewards;

namespace Halvorine.Ui;

/// <summary>
/// Everything that one chest, offer or task gives, described once and then previewed or claimed. A claim draws the
/// random parts once and keeps them, so what is granted is exactly what the window showed. Amounts of 0 are left out.
/// </summary>
public sealed class RewardBundle
{
    readonly List<Reward> rewards = [];
    List<Reward>? drawn;

    /// <summary>Whether the currency bar's counters roll up when this is granted.</summary>
    public bool AnimatesHud { get; init; }

    public IReadOnlyList<Reward> Rewards => rewards;

    List<Reward> Drawn => drawn ??= [.. rewards.SelectMany(reward => reward.Draw())];

    public RewardBundle Coins(double amount) => Currency(GameCurrencyType.coins, amount);

    public RewardBundle Gems(double amount) => Currency(GameCurrencyType.gems, amount);

    public RewardBundle SkipTokens(double amount) => Currency(GameCurrencyType.skip_tokens, amount);

    public RewardBundle Currency(GameCurrencyType type, double amount) =>
        With(new Reward.Currency(type, amount), amount);

    public RewardBundle Keys(KeyType type, double count) => With(new Reward.Keys(type, (int)count), count);

    public RewardBundle TaskCoins(TaskCoinType period, int count) => With(new Reward.TaskCoins(period, count), count);

    public RewardBundle Design(EquipType type, double count) => With(new Reward.Design(type, count), count);

    /// <summary>Designs spread over the types that the player owns.</summary>
    public RewardBundle Designs(double count, int seed) => With(new Reward.RandomDesigns(count, seed), count);

    public RewardBundle Material(EquipType type, EquipState state, double count) =>
        With(new Reward.Material(type, state, count), count);

    public RewardBundle Item(EquipItem item, bool balanced = true) => With(new Reward.Item(item, balanced));

    /// <summary>An item that is shown but not granted, because the player has it already.</summary>
    public RewardBundle OwnedItem(EquipItem item) => With(new Reward.OwnedItem(item));

    /// <summary>General items of the generator's choosing.</summary>
    public RewardBundle Equipment(int count, int seed, EquipState state = EquipState.common) =>
        With(new Reward.RandomItems(count, seed, state), count);

    /// <summary>Replaces the cards under a parent with this bundle's, and answers how many they are.</summary>
    public int Preview(Node parent)
    {
        CardsLogic.Instance.RevertAllCards(parent);
        foreach (var reward in rewards)
            reward.ShowCard(parent, isPreview: true);
        return rewards.Count;
    }

    public void ShowTooltip(Vector2 position, Vector2 offset)
    {
        if (MenuRewards.Instance.IsShow)
            return;
        Fill(RewardStyle.reward_tooltip, rewards);
        MenuRewards.Instance.ShowMenu(position, offset);
    }

    /// <summary>
    /// Shows the window. When it closes: grants, runs <paramref name="onGranted"/>, and saves. Until then nothing is
    /// saved, so that what may have been paid for the window reaches the disk with what it grants, or not at all.
    /// </summary>
    public void Claim(Action? onGranted = null, RewardInfo info = RewardInfo.reward, Sprite? headerIcon = null)
    {
        SaveStore.Instance.Hold(this);
        Show(() => Apply(onGranted), info, headerIcon);
    }

    /// <summary>Grants and saves at once, and then shows what was granted.</summary>
    public void GrantAndShow(Action? onClosed = null, RewardInfo info = RewardInfo.reward, Sprite? headerIcon = null)
    {
        Grant();
        Show(onClosed, info, headerIcon);
    }

    public void Grant() => Apply(null);

    /// <summary>Shows the window and grants nothing.</summary>
    public void Show(Action? onClosed = null, RewardInfo info = RewardInfo.reward, Sprite? headerIcon = null)
    {
        Fill(RewardStyle.reward_window, Drawn);
        if (headerIcon is not null)
            MenuRewards.Instance.SetRewardIcon(headerIcon);
        MenuRewards.Instance.ShowMenu(info, onClosed);
    }

    static void Fill(RewardStyle style, List<Reward> cards)
    {
        MenuRewards.Instance.ResetRewards(style);
        foreach (var reward in cards)
            MenuRewards.Instance.PrepareReward(reward);
    }

    RewardBundle With(Reward reward, double amount = 1)
    {
        if (amount > 0)
            rewards.Add(reward);
        return this;
    }

    void Apply(Action? onGranted)
    {
        // What no window has fixed yet is drawn in its turn, so designs can go to the type of an item just granted.
        List<Reward> granted = [];
        foreach (var reward in drawn ?? rewards.SelectMany(reward => reward.Draw()))
        {
            reward.Grant(AnimatesHud);
            granted.Add(reward);
        }
        drawn = granted;
        onGranted?.Invoke();

        DataCurrency.data.Save();
        DataInventory.data.Save();
        DataShop.data.Save();
        DataFortune.data.Save();
        DataRewards.data.Save();
        DataTasks.data.Save();
        SaveStore.Instance.Release(this);
    }
}
