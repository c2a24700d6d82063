/*
 * Drives the talents screen through a simulated game and checks which talents can be bought, in
 * which order, and what they do to the soldier's stats. The tests tap widgets by name as a player
 * would, then read the saved data and the calculated stats. Two of them grant coins first, so that
 * a refusal there cannot be put down to the price.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

public sealed class TalentTests
{
    [Fact]
    public void Talents_are_bought_in_order_up_to_the_level_gate_and_raise_the_soldiers_stats()
    {
        using var game = GameDriver.AtHome();
        game.Own(Item(weapon, equipped: true));
        new RewardBundle().Coins(1000).Currency(GameCurrencyType.stones, 9).Grant();
        var attack = NumberCalculator.GetPlayerAttack(true);
        game.OpenTab(UnlockType.nav_talents);

        AssertRefused("talent_General_1", "talent_unlock_prev");
        // Buying 0, 1 and 2 in order satisfies the previous-talent rule for number 3, so the
        // refusal that follows must come from the level.
        for (var number = 0; number < 3; number++)
        {
            game.Tap($"talent_General_{number}");
            game.Tap("talent_buy");
        }
        AssertRefused("talent_General_3", "talent_small_lvl");
        AssertRefused("talent_Epic_0", "talent_small_lvl");
        Assert.False(MenuTalents.Instance.NeedToHighlight());

        // The purchases must already be saved by now, since this restart skips the orderly close.
        game.Restart(orderly: false);
        Assert.Equal([3, 0], DataUser.data.talents_status);
        Assert.Equal((850, 150), (Coins, NumberCalculator.GetPlayerHP(100, false)));
        Assert.Equal(attack + new Talent(TalentColumn.General, 1).Value, NumberCalculator.GetPlayerAttack(true));

        void AssertRefused(string talent, string reason)
        {
            game.Tap(talent);
            Assert.True(game.Sees(reason));
            Assert.False(game.CanTap("talent_buy"));
            game.TapAside();
        }
    }

    [Fact]
    public void The_tutorial_lets_go_of_a_player_who_cannot_pay()
    {
        using var game = GameDriver.AtHome();
        game.OpenTab(UnlockType.nav_talents, UnlockSteps.Unlocked);

        game.Tap(MenuHelp.Instance.Target!);
        game.Tap(MenuHelp.Instance.Target!);

        Assert.Equal((UnlockSteps.Visited, 0), (UnlockType.nav_talents.Step, Talents.Owned(TalentColumn.General)));
    }

    [Fact]
    public void With_every_talent_owned_the_screen_opens_at_the_last()
    {
        using var game = GameDriver.AtHome();
        (DataUser.data.talents_status, DataUser.data.user_level) = ([300, 50], 140);
        new RewardBundle().Coins(9000).Grant();
        game.OpenTab(UnlockType.nav_talents);

        // With 300 general talents owned the last index is 299, and it has to be within reach
        // without scrolling.
        Assert.True(game.CanTap("talent_General_299"));
        Assert.False(MenuTalents.Instance.NeedToHighlight());
    }
}
