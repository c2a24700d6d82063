/*
 * Checks that a reward pack pays once in its period, by claiming through the menus and then
 * reading gems, adverts, keys and pack states from the game's data. One test empties three tabs
 * and lets the periods run out; the other breaks off a single claim and restarts. Midnight is the
 * special case there: the reward stays paid, but the new day's pack is ready again.
 */
namespace Halvorine.Tests;

public sealed class PackTests : EconomyTest
{
    static PackRewardsManager Packs => PackRewardsManager.Instance;

    [Fact]
    public void Each_pack_is_claimed_once_in_its_period_and_returns_in_the_next()
    {
        Game.Tap("pack_rewards");
        for (var type = 0; type < 3; type++)
        {
            Game.Tap("pack_tab" + type);
            for (var pack = 0; pack < 4; pack++)
                Claim("pack" + pack);
        }
        Assert.Equal(
            (15_950, 3, 19, 0),
            (GemsGained, DataAds.data.total_ads, DataFortune.data.spin_keys, Game.Balance(GameCurrencyType.skip_tokens))
        );
        Assert.Equal(5, Items.Skip(2).Count(item => item.state == EquipState.epic));
        Assert.False(Game.CanTap("pack1"));

        // The days add up and nothing is claimed in between, so the checks fall 0, 1, 5 and 22
        // days after the claims, and a type that is ready stays in the string.
        foreach (var (days, ready) in new[] { (0, ""), (1, "0"), (4, "01"), (17, "012") })
        {
            Game.PassTime(TimeSpan.FromDays(days));
            Assert.Equal(ready, string.Concat(Enumerable.Range(0, 3).Where(Packs.AnyPackReady)));
        }
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_pack_pays_once_and_marks_only_its_own_period(Interruption interruption)
    {
        Game.Tap("pack_rewards");
        Claim("pack1", interruption);
        Game.Restart(orderly: false);
        Assert.Equal((100, 1, 1), (GemsGained, Shop.keys_simple_case, Shop.keys_epic_case));
        Assert.Equal(
            interruption == Interruption.Midnight ? PackRewardState.ready : PackRewardState.taken,
            Packs.GetPackItemState(0, 1)
        );
    }
}
