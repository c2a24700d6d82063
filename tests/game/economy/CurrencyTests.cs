/*
 * Checks how currencies are spent, refilled and restored over time, starting from the purse that
 * EconomyTest sets up. Shortages are followed through their popups, and the answers given to the
 * spender are collected in a list so that their number and order can be compared. Energy is tested
 * against the passing of time, midnight and being offline.
 */
using static Halvorine.Economy.GameCurrencyType;

namespace Halvorine.Tests;

public sealed class CurrencyTests : EconomyTest
{
    readonly List<bool> answers = [];

    /// <summary>
    /// An empty purpose is refused at once, game_revive only when its popup is closed, and shop
    /// gets no answer at all. The strings are the collected answers joined together, so an empty
    /// one means silence.
    /// </summary>
    [Theory]
    [InlineData(SpendCurrencyType.empty, "False", "False")]
    [InlineData(SpendCurrencyType.shop, "", "")]
    [InlineData(SpendCurrencyType.game_revive, "", "False")]
    public void A_shortage_answers_by_its_spend_type(SpendCurrencyType purpose, string atOnce, string inTheEnd)
    {
        Spend(gems, Purse + 35, purpose);
        Assert.Equal(atOnce, string.Concat(answers));
        Game.Wait(0.5f);
        Assert.True(Game.Sees(purpose == SpendCurrencyType.empty ? "Not enough gems" : "35 more gems"));

        // A grant under the popup must not make it forget whom to answer.
        CurrencyManager.Instance.AddCurrency(energy, 1, false, false);
        if (purpose != SpendCurrencyType.empty)
            Game.Tap("ok");
        Assert.Equal((inTheEnd, 0), (string.Concat(answers), GemsGained));

        // A price equal to the whole purse is allowed and leaves 0. Only the last answer is read,
        // as an earlier refusal may still be in the list.
        Spend(gems, Purse, purpose);
        Assert.Equal((true, 0), (answers[^1], Game.Balance(gems)));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Too_little_energy_leads_through_the_shortage_to_a_refill(Interruption interruption)
    {
        // The popup asks for 2 more on top of these 3, so a start takes 5.
        Game.SetBalance(energy, 3);
        DataCurrency.data.Save();
        Game.Tap("start");
        Game.Wait(0.5f);
        Assert.True(Game.Sees("2 more energy"));

        Claim("energy_gems", interruption);
        var isNewDay = interruption == Interruption.Midnight;
        Assert.Equal((-100, isNewDay ? 5 : 4), (GemsGained, DataCurrency.data.energy_gems_remain));
        // The refill adds 15 to the 3. Midnight also lets time restore energy, so the result may
        // then lie anywhere up to the cap of 50, and the spent refill is given back, making 5
        // remain again.
        Assert.InRange(Game.Balance(energy), 18, isNewDay ? 50 : 18);
        Assert.False(MenuNoCurrency.Instance.uiAnim.IsOpen || MenuEnergyAdd.Instance.uiAnim.IsOpen);
        Assert.False(SessionData.data.InGame);
    }

    [Fact]
    public void The_advert_refill_runs_out_and_returns_at_midnight()
    {
        // Starts at the cap to show that the advert's 5 energy may go beyond it, to 55, unlike
        // energy restored by time.
        Game.SetBalance(energy, 50);
        DataCurrency.data.energy_free_remain = 1;
        Game.Tap("add_energy");
        Claim("energy_advert");
        Game.Tap("add_energy");
        Game.Wait(1);
        Assert.Equal((55, false), (Game.Balance(energy), Game.CanTap("energy_advert")));
        Game.PassMidnight();
        Assert.True(Game.CanTap("energy_advert"));
    }

    [Fact]
    public void Energy_catches_up_with_time_away_as_far_as_the_cap_but_not_offline()
    {
        Game.SetBalance(energy, 10);
        DataCurrency.data.Save();
        Game.IsOnline = false;
        Game.RestartAfter(TimeSpan.FromMinutes(35));
        Game.Wait(1);
        Assert.Equal(10, Game.Balance(energy));

        Game.IsOnline = true;
        Game.Refocus();
        Game.Wait(1);
        // The 35 minutes away hold three periods of ten minutes, hence 13. The five minutes left
        // over count towards the next one, so a little under 300 seconds remain.
        Assert.Equal(13, Game.Balance(energy));
        Assert.InRange(TimeManager.Instance.VerifyTimer(TimerType.energy, true), 270, 300);

        Game.PassTime(TimeSpan.FromHours(12));
        Game.Wait(1);
        // Twelve hours would bring 72, but restoring stops at 50 and the timer stops with it.
        Assert.Equal(
            (50, TimeManager.NotRunning),
            (Game.Balance(energy), TimeManager.Instance.VerifyTimer(TimerType.energy, true))
        );
    }

    [Fact]
    public void Spending_the_last_designs_leaves_no_entry()
    {
        var wallet = CurrencyManager.Instance;
        wallet.AddDesign(EquipType.helmet, 2, false, false);
        wallet.AddDesign(EquipType.helmet, 3, false, false);
        // The two grants merge into 5 designs, so asking for 6 is refused and takes nothing, and
        // asking for 5 then uses up the entry.
        wallet.TryDeductDesign(EquipType.helmet, 6, answers.Add);
        wallet.TryDeductDesign(EquipType.helmet, 5, answers.Add);
        Assert.Equal([false, true], answers);
        Assert.Empty(DataInventory.data.equip_designs);
    }

    void Spend(GameCurrencyType currency, double price, SpendCurrencyType purpose) =>
        CurrencyManager.Instance.TryDeductCurrency(currency, price, answers.Add, true, true, purpose);
}
