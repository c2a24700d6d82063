/*
 * Starts the game under a time server whose replies lie 400 days ahead, then goes on by the true
 * date and checks that nothing is paid twice or withheld for long. PlayAhead makes the wrong
 * launch and must come before the restarts that bring true time back. Daily cards and restored
 * energy are the two things checked.
 */
using static Halvorine.Economy.GameCurrencyType;

namespace Halvorine.Tests;

/// <summary>A time server that was ahead for one launch, and the launches after it, on the true date.</summary>
public sealed class ServerAheadTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    static DailyRewardsManager Rewards => DailyRewardsManager.Instance;
    static TimeManager Time => TimeManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_day_paid_ahead_stands_in_for_the_next_true_one_and_each_day_after_brings_its_card()
    {
        PlayAhead();
        TakeTodaysCard();

        game.IsOnline = true;
        var daysActive = DataTime.data.days_active;
        game.RestartAfter(TimeSpan.FromDays(1));
        game.WaitForHome();
        // The card taken on the false date counts for this first true day, so none is ready.
        Assert.Equal(0, Rewards.CountCards(DayState.ready));
        for (var day = 1; day <= 2; day++)
        {
            game.RestartAfter(TimeSpan.FromDays(1));
            game.WaitForHome();
            Assert.Equal(DayState.ready, Rewards.GetDailyRewardState(Time.CurrentDayOfWeekID));
            Assert.Equal(1, Rewards.CountCards(DayState.ready));
            // The count was taken after the launch ahead, and the first true day adds nothing to
            // it; it grows by one only from the second day on.
            Assert.Equal(daysActive + day, DataTime.data.days_active);
            TakeTodaysCard();
        }
    }

    [Fact]
    public void Energy_spent_on_a_date_far_ahead_comes_back_in_one_period_of_the_true_time()
    {
        PlayAhead();
        // Energy is emptied and saved while the false date rules, so the wait for more starts 400
        // days ahead.
        game.SetBalance(energy, 0);
        DataManager.SaveAllData();

        game.IsOnline = true;
        game.RestartAfter(TimeSpan.FromHours(1));
        game.WaitForHome();
        game.PassTime(TimeSpan.FromSeconds(CurrencyManager.Instance.EnergyRestoreTime));
        Assert.Equal(1, game.Balance(energy));
    }

    [Fact]
    public void Energy_that_a_date_far_ahead_paid_is_owed_once_true_time_returns()
    {
        var period = TimeSpan.FromSeconds(CurrencyManager.Instance.EnergyRestoreTime);
        // Saved as empty before the launch ahead, so that the 400 days appear as time away and
        // fill it up to the cap.
        game.SetBalance(energy, 0);
        DataManager.SaveAllData();
        PlayAhead();
        Assert.Equal(CurrencyManager.Instance.AutoEnergyMax, game.Balance(energy));

        // Back on true time within a period: what was paid ahead is kept, and the periods that follow settle it.
        game.IsOnline = true;
        game.TimeServer.Tamper = null;
        game.RestartAfter(TimeSpan.FromMinutes(1));
        game.WaitForHome();
        game.SetBalance(energy, 0);
        game.PassTime(period * 10);
        Assert.Equal(0, game.Balance(energy));
        // Together with the ten periods above, the cap plus 3 periods have passed. With a cap of
        // 50, the first 50 of 53 settle what was paid ahead and the last 3 each bring one energy.
        game.PassTime(period * (CurrencyManager.Instance.AutoEnergyMax - 10 + 3));
        Assert.Equal(3, game.Balance(energy));
    }

    void PlayAhead()
    {
        // The date is worked out anew for each reply, so it stays 400 days ahead as the game's
        // clock moves.
        game.TimeServer.Tamper = reply => CalendarTests.Dated(reply, game.Now.AddDays(400));
        game.Restart();
        game.WaitForHome();
    }

    void TakeTodaysCard()
    {
        Rewards.PrepareDailyItemReward(Time.CurrentDayOfWeekID);
        game.TakeReward();
        Assert.Equal(DayState.taken, Rewards.GetDailyRewardState(Time.CurrentDayOfWeekID));
    }
}
