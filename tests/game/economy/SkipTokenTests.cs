/*
 * Runs the packs under the skip token configuration, where a pack pays tokens and a token can
 * stand in for an advert.
 */
namespace Halvorine.Tests;

public sealed class SkipTokenTests() : EconomyTest(Configs.SkipTokens)
{
    [Fact]
    public void Packs_give_tokens_for_fortune_keys_and_a_token_replaces_an_advert()
    {
        Game.Tap("pack_rewards");
        Claim("pack3");
        Assert.Equal((2, 0), (Game.Balance(GameCurrencyType.skip_tokens), DataFortune.data.spin_keys));

        // This claim takes one of the two tokens and leaves the advert count at 0, and no advert
        // button may be reported for it.
        Game.Tap("pack_tab2");
        Claim("pack0");
        Assert.Equal(
            (1, 1, 0),
            (Game.Balance(GameCurrencyType.skip_tokens), DataFortune.data.spin_keys, DataAds.data.total_ads)
        );
        Assert.DoesNotContain(
            Game.Analytics("rewarded_button_shown"),
            sent => sent.ToString().Contains("monthly_pack")
        );
    }
}
