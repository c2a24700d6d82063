/*
 * Tests the loot case screen, from collecting a case through redraws and picks to the effect and
 * the saved stars. `InFightWithOnly` starts a level and fills up all cards but the named ones, so
 * that the offer is known in advance. The tests then collect cases through `LootCaseManager`, tap
 * widgets by name, and read the result from `Screen`, `Stars` and the gem balance.
 */
using static Halvorine.Combat.LootType;

namespace Halvorine.Tests;

public sealed class LootCaseTests
{
    static MenuLootCase Screen => MenuLootCase.Instance;
    /// <summary>
    /// The game's own array, indexed by `LootType`, so writing to it sets up a run without any
    /// picks.
    /// </summary>
    static int[] Stars => DataGame.data.GameActiveLoots;

    [Fact]
    public void A_case_pauses_the_fight_and_a_pick_acts_at_once_and_survives_a_restart()
    {
        using var game = InFightWithOnly(IncreaseMaxHP, IncreaseAttack);
        var health = MainPlayer.Instance.HealthMax;

        LootCaseManager.Instance.CollectLootCase();
        game.Wait(0.5f);
        Assert.Equal(0, Clock.Scale);
        Assert.Equal([IncreaseAttack, IncreaseMaxHP], Screen.Offered.Order());
        game.Tap("loot_IncreaseMaxHP");

        Assert.Equal(health * 1.25, MainPlayer.Instance.HealthMax);
        // The clock does not jump back to full speed with the pick, so the test allows it up to 2.
        game.WaitUntil(() => Clock.Scale == 1, timeout: 2);
        game.Restart(orderly: false);
        Assert.Equal(1, LootCaseManager.Stars(IncreaseMaxHP));
    }

    [Fact]
    public void A_redraw_is_free_once_with_the_skill_and_then_costs_its_gems()
    {
        using var game = InFightWithOnly(MoreAmmo, IncreaseAttack, IncreaseFireRate, LessReloadTime);
        InventoryManager.activeSkills.Add(EquipSkills.refresh_loots_for_free);
        new RewardBundle().Gems(30).Grant();
        LootCaseManager.Instance.CollectLootCase();

        game.Tap("loot_refresh");
        Assert.Equal(30, Gems);
        game.Tap("loot_refresh");
        // The first redraw was free and the second costs 25, which leaves 5. The third can't be
        // paid for, so neither the offer nor the balance changes.
        Assert.Equal(5, Gems);

        // Copied, so that the comparison below can't be between a live list and itself.
        var offered = Screen.Offered.ToList();
        game.Tap("loot_refresh");
        Assert.Equal(offered, Screen.Offered);
        Assert.Equal(5, Gems);
    }

    [Fact]
    public void A_second_pick_needs_another_card_and_queued_cases_follow()
    {
        using var game = InFightWithOnly(MoreAmmo, IncreaseAttack);
        Stars[(int)MoreAmmo] = 4;
        RandomManager.InitChance(ChanceType.selectExtraLoot, 100);
        LootCaseManager.Instance.CollectLootCase();
        LootCaseManager.Instance.CollectLootCase();

        game.Tap("loot_MoreAmmo");
        // A second tap on the card already picked must not use up the extra pick, which goes to
        // the other card below.
        game.TapAt(game.ShownWidgets.Single(widget => widget.Name == "loot_MoreAmmo").ScreenPosition);
        game.Tap("loot_IncreaseAttack");

        // The queued case has one card left to offer, so its second pick lapses.
        game.Tap("loot_IncreaseAttack");
        game.Wait(0.5f);
        Assert.False(Screen.IsShow);
        // The first case lifts `MoreAmmo` from 4 to 5 and `IncreaseAttack` from 0 to 1. `MoreAmmo`
        // is then full, so the queued case offers only `IncreaseAttack`, which goes to 2.
        Assert.Equal((5, 2), (Stars[(int)MoreAmmo], Stars[(int)IncreaseAttack]));
    }

    [Fact]
    public void Nothing_opens_with_nothing_to_offer_or_after_the_run_has_ended()
    {
        using var game = InFightWithOnly();
        LootCaseManager.Instance.CollectLootCase();
        Assert.False(Screen.IsShow);

        // With all stars cleared there are cards to offer again, so only the ended run can keep
        // the screen shut.
        Array.Clear(Stars);
        GameLogic.Instance.GameEnded(false);
        LootCaseManager.Instance.CollectLootCase();
        Assert.False(Screen.IsShow);
    }

    [Fact]
    public void A_card_promises_the_bonus_of_its_next_star()
    {
        // The number passed is the star the card would bring, not the stars already held: one star
        // of `IncreaseMaxHP` gives 25%, and star 5 reads 125%.
        using var game = new GameDriver();
        (LootType Type, int Stars, string Text)[] cases =
        [
            (MoreAmmo, 3, "+45%"),
            (IncreaseFireRate, 3, "+20%"),
            (IncreaseShootDistance, 1, "+15%"),
            (IncreaseProtection, 1, "-10%"),
            (LessReloadTime, 5, "-55%"),
            (IncreaseMaxHP, 5, "+125%"),
        ];
        Assert.All(cases, card => Assert.Contains(card.Text, LootTexts.Describe(card.Type, card.Stars)));
    }

    static GameDriver InFightWithOnly(params LootType[] open)
    {
        var game = GameDriver.InLevel(stage: 0, level: 0);
        game.Wait(1);
        // Relies on the order of the enum, running from `MoreAmmo` up to but not including `None`.
        // A card at `MaxLootStars` is not offered, so with no arguments nothing is left to offer.
        for (var type = MoreAmmo; type < None; type++)
            Stars[(int)type] = open.Contains(type) ? 0 : LootCaseManager.MaxLootStars;
        return game;
    }
}
