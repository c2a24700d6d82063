namespace Halvorine.Tests;

/// <summary>A game at its home screen, on a Wednesday morning, with every daily feature open.</summary>
public abstract class LiveOpsTest : IDisposable
{
    protected GameDriver game { get; } = GameDriver.AtHome();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A bundle in a few words, such as "700 coins, 1 super key".</summary>
    protected static string Describe(RewardBundle bundle) =>
        string.Join(
            ", ",
            bundle.Rewards.Select(reward =>
                reward switch
                {
                    Reward.Currency(var type, var amount) => $"{amount} {type}",
                    Reward.Keys(var type, var count) => $"{count} {type} key",
                    Reward.RandomDesigns(var count, _) => $"{count} designs",
                    Reward.RandomItems(var count, _, var state) => $"{count} {state} items",
                    _ => reward.GetType().Name,
                }
            )
        );

    protected static void Give(GameCurrencyType currency, double amount) =>
        new RewardBundle().Currency(currency, amount).Grant();

    protected void Open(Action show)
    {
        show();
        game.Wait(.6f);
    }

    /// <summary>The game is killed and started again: only what was saved is left.</summary>
    protected void Crash()
    {
        game.Restart(orderly: false);
        game.WaitForHome();
    }
}
