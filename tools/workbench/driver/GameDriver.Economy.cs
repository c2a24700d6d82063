namespace Halvorine.Workbench;

// Setting up and reading the player's purse.
public sealed partial class GameDriver
{
    public double Balance(GameCurrencyType currency) => CurrencyManager.Instance.GetCurrency(currency);

    public void SetBalance(GameCurrencyType currency, double amount) =>
        CurrencyManager.Instance.AddCurrency(currency, amount - Balance(currency), playSnd: false, animHUD: false);

    /// <summary>Waits for the reward window, through any advert, and closes it.</summary>
    public void TakeReward()
    {
        WaitUntil(() => MenuRewards.Instance.IsShow);
        Tap("reward_continue");
        WaitUntil(() => !MenuRewards.Instance.IsShow);
    }
}
