/*
 * Claims the rewards for watched adverts through the menu and checks what the player gets. The
 * first two tests repeat a claim under each interruption from EconomyTest and then restart without
 * an orderly quit, so only what had been saved counts. The last follows the tutorial's pointer.
 */
namespace Halvorine.Tests;

public sealed class AdvertRewardTests : EconomyTest
{
    static DataAds Ads => DataAds.data;

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void The_last_chest_pays_once_and_marks_only_its_own_day(Interruption interruption)
    {
        Ads.total_ads_daily = 14;
        Game.Tap("ads_rewards");
        Claim("advert_chest6", interruption);

        Game.Restart(orderly: false);
        Assert.Equal(
            (50, 250, 1),
            (GemsGained, Game.Balance(GameCurrencyType.coins), Game.Balance(GameCurrencyType.stones))
        );
        Assert.Equal(
            (30, 4, 1, 1),
            (
                DataInventory.data.equip_designs.Sum(design => design.count),
                Items.Count,
                Shop.keys_epic_case,
                Shop.keys_super_case
            )
        );
        // When midnight falls within the claim, the 14 adverts move to the previous day's count
        // and the new day's chest stays unclaimed. Otherwise the chest is marked and the previous
        // day stays at 0.
        Assert.Equal(
            interruption == Interruption.Midnight ? (0, 14) : (1, 0),
            (Ads.ads_rewards_chest_state[6], Ads.total_ads_prev)
        );
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_milestone_gives_its_own_weapon_once(Interruption interruption)
    {
        Ads.total_ads = 50;
        Game.Tap("ads_rewards");
        Claim("milestone2", interruption);

        Game.Restart(orderly: false);
        Assert.Equal((150, 400), (GemsGained, Game.Balance(GameCurrencyType.coins)));
        // The player already owns two items, so what follows them is the reward; a second payment
        // would add another entry.
        Assert.Equal([(2, EquipState.epic)], Items.Skip(2).Select(item => (item.equip_id, item.state)));
        Assert.Equal([0, 0, 1, 0], Ads.ads_rewards_state[..4]);
    }

    [Fact]
    public void The_tutorial_leads_to_a_chest_and_then_a_milestone()
    {
        (Ads.total_ads, Ads.total_ads_daily) = (15, 3);
        Game.Unlock(UnlockType.ads_rewards, UnlockSteps.Unlocked);
        Game.Tap("ads_rewards");
        for (var lesson = 0; lesson < 2; lesson++)
        {
            // Taps whatever the tutorial points at, so a wrong target shows up in the step, the
            // gems or the rewards still ready below.
            Game.Tap(MenuHelp.Instance.Target!);
            Game.TakeReward();
        }
        Game.Tap("advert_chest1");
        Assert.Equal(
            (4, 50, false),
            (UnlockType.ads_rewards.Step, GemsGained, AdsRewardsManager.Instance.AnyAdsRewardReady())
        );
    }
}
