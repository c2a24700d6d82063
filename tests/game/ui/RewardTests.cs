/*
 * Drives reward bundles through the window, the tooltip and the card pool, in the way a player
 * could meet them. A claim first only shows its cards; the goods arrive when the window is closed,
 * replaced by another claim or settled by a quit. The tests therefore read balances and items on
 * both sides of that moment, some after a restart, to see that each reward is granted once and as
 * shown.
 */
using static Halvorine.Equipment.EquipState;
using static Halvorine.Equipment.EquipType;

namespace Halvorine.Tests;

public sealed class RewardTests
{
    [Fact]
    public void A_mixed_reward_appears_card_by_card_and_is_granted_once_however_fast_the_clicks()
    {
        using var game = GameDriver.AtHome();
        game.Own(Item(weapon, equipped: true));
        var claims = 0;
        new RewardBundle()
            .Coins(300)
            .Gems(0)
            .Keys(KeyType.epic, 2)
            .Designs(4, seed: 1)
            .Item(Item(helmet))
            .Claim(() => claims++);

        // The tap falls while the cards are still appearing, to show that it neither skips them
        // nor grants anything yet.
        game.Wait(0.25f);
        game.TapAt(Display.Size / 2);
        var zooms = MenuRewards
            .Instance.uiAnim.Panel.ShownParts()
            .Where(widget => widget is ICard)
            .Select(card => card.Zoom)
            .ToList();
        // Coins, keys, designs and the helmet make four cards; the zero gems get none. The first
        // is nearly full size while the fourth has hardly begun.
        Assert.Equal(4, zooms.Count);
        Assert.True(zooms[0] > 0.9f && zooms[3] < 0.1f);
        Assert.Equal(0, Coins);

        while (MenuRewards.Instance.IsShow)
            game.TapAt(Display.Size / 2);
        // One more continue after the window has closed must not grant again. The restart without
        // an orderly end then leaves only what was already saved.
        MenuRewards.Instance.SelectContinue();
        game.Restart(orderly: false);

        Assert.Equal((1, 300, 2, 4), (claims, Coins, DataShop.data.keys_epic_case, Designs(weapon)));
        Assert.Equal(Item(helmet), Assert.Single(Items, item => item.type == helmet));
    }

    [Fact]
    public void What_is_granted_is_what_was_shown_whatever_happens_under_the_window()
    {
        using var game = GameDriver.AtHome();
        game.Own(Item(weapon, equipped: true));
        new RewardBundle().Equipment(3, seed: 5).Designs(12, seed: 5).Claim();
        game.Wait(0.2f);
        var shown = game.ShownWidgets.OfType<MenuInventoryEquipItem>().Select(card => card.MyInfo).ToList();

        game.Refocus();
        game.PassMidnight();
        new RewardBundle().Coins(1).ShowTooltip(Display.Size / 2, default);
        game.Tap("reward_continue");

        // The first item is the weapon owned from the start, so the three granted ones follow it,
        // in the order shown.
        Assert.Equal(shown, Items.Skip(1));
        Assert.Equal(12, Designs(weapon));
    }

    [Fact]
    public void An_open_window_is_settled_by_the_next_one_and_by_a_quit()
    {
        using var game = GameDriver.AtHome();
        new RewardBundle().Coins(100).Claim();
        new RewardBundle().Gems(7).Claim();
        // The second claim has paid out the first, while its own seven gems wait until the quit.
        Assert.Equal((100, 0), (Coins, Gems));

        game.Restart();
        Assert.Equal((100, 7), (Coins, Gems));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.98f)]
    public void A_tooltip_stays_on_screen_draws_nothing_and_closes_at_a_touch(float across)
    {
        using var game = GameDriver.AtHome();
        var drawnBefore = DataRandom.data.equip_types_added.Sum();
        new RewardBundle()
            .Coins(5)
            .Gems(5)
            .Equipment(2, seed: 1)
            .ShowTooltip(Display.Size * new Vector2(across, 0.5f), default);

        var cards = game.ShownWidgets.OfType<TooltipItem>().Single().ShownParts().OfType<CardItem>().ToList();
        // Coins and gems take a card each, so the two pieces of equipment are not shown one by
        // one.
        Assert.Equal(3, cards.Count);
        Assert.All(cards, card => Assert.True(card.ScreenRect.Min.X >= 0 && card.ScreenRect.Max.X <= Display.Size.X));
        // An unchanged sum shows that displaying equipment has not counted as drawing it.
        Assert.Equal(drawnBefore, DataRandom.data.equip_types_added.Sum());

        game.TapAt(Display.Size / 2);
        Assert.All(cards, card => Assert.False(card.CardUsed));
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void A_full_pool_takes_a_shown_card_and_survives_a_destroyed_one()
    {
        using var game = new GameDriver();
        var (first, second) = (new Widget(), new Widget());
        // These 64 cards use up the pool, so the next one has to be taken from the first holder,
        // leaving it 63.
        for (var i = 0; i < 64; i++)
            CardsLogic.Instance.ShowCard(first, KeyType.simple, 1);

        CardsLogic.Instance.ShowCard(second, KeyType.simple, 1);
        Assert.Equal(63, first.Children.Count);

        second.DestroyChildren();
        // The card destroyed with its holder must not be handed out again, and replacing it must
        // not cost the first holder another.
        Assert.False(CardsLogic.Instance.ShowCard(second, KeyType.simple, 1).IsGone);
        Assert.Equal(63, first.Children.Count);
    }
}
