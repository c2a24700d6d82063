namespace Halvorine.Tests;

/// <summary>A player at home with every feature open and a purse of gems.</summary>
public abstract class EconomyTest : IDisposable
{
    protected const double Purse = 20_000;

    protected EconomyTest(string? config = null)
    {
        Game = GameDriver.AtHome(new() { Config = config });
        Game.SetBalance(GameCurrencyType.gems, Purse);
        DataManager.SaveAllData();
    }

    /// <summary>What can come between opening a reward window and closing it.</summary>
    public enum Interruption
    {
        None,
        DoubleClick,
        Focus,
        Midnight,
        Quit,
    }

    public static TheoryData<Interruption> Interruptions => [.. Enum.GetValues<Interruption>()];

    protected GameDriver Game { get; }
    protected double GemsGained => Game.Balance(GameCurrencyType.gems) - Purse;
    protected static DataShop Shop => DataShop.data;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Taps the control that leads to a reward window, and gets through that window in the given way.</summary>
    protected void Claim(string control, Interruption interruption = Interruption.None)
    {
        Tap(control, twice: interruption == Interruption.DoubleClick);
        Game.WaitUntil(() => MenuRewards.Instance.IsShow);
        if (interruption == Interruption.Quit)
        {
            Game.Restart();
            Game.WaitForHome();
            return;
        }

        if (interruption == Interruption.Focus)
            Game.Refocus();
        if (interruption == Interruption.Midnight)
            Game.PassMidnight();
        Tap("reward_continue", twice: interruption == Interruption.DoubleClick);
        Game.WaitUntil(() => !MenuRewards.Instance.IsShow);
    }

    void Tap(string control, bool twice)
    {
        Game.Tap(control);
        if (twice)
            Game.TapAt(Game.Runtime.Finger.Position);
    }
}
