/*
 * Asks for an interstitial advert under different configured rules and checks which panels appear
 * and what the caller is told. InstantPanels replaces the publisher's panels, answers at once and
 * records each advert, while the test itself records the game's own notice. Whatever is shown, the
 * caller must get one positive answer.
 */
namespace Halvorine.Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// With pacingAllows false an advert appears only where a rule forces it, and the number shown
    /// before can switch the same rule on or off, as forceFSAtDayActive does at 4 and 3.
    /// </summary>
    [Theory]
    [InlineData("", false, 2, "")]
    [InlineData("", true, 2, "advert")]
    [InlineData("", true, 0, "notice advert")]
    [InlineData("", true, 8, "notice advert")]
    [InlineData("'showAdsOfferRange': 0", true, 8, "advert")]
    [InlineData("'showAdsOfferRange': -1", true, 3, "notice advert")]
    [InlineData("'forceAdsAtLevel': 1", false, 0, "notice advert")]
    [InlineData("'forceAdsAtLevel': 1", false, 4, "")]
    [InlineData("'forceFSAtDayActive': 1", false, 4, "notice advert")]
    [InlineData("'forceFSAtDayActive': 1", false, 3, "")]
    [InlineData("'forceFSAtDayDate': 1", false, 4, "")]
    [InlineData("'checkForceFSIfTodayLvlCount': 0, 'forceFSIfAdsWatchedLess': 1", false, 4, "notice advert")]
    [InlineData("'checkForceFSIfTodayLvlCount': 0, 'forceFSIfAdsWatchedLess': 0", false, 4, "")]
    public void The_rules_decide_what_is_shown_and_the_answer_always_follows(
        string rules,
        bool pacingAllows,
        int shownBefore,
        string expected
    )
    {
        // The rules use single quotes for legibility and get double ones here to become valid
        // JSON. Empty rules give an empty AdsConfig.
        using var game = GameDriver.AtHome(
            new() { Config = $$"""{ "AdsConfig": { {{rules.Replace('\'', '"')}} } }""" }
        );
        var panels = new InstantPanels();
        PublisherSdk.Panels = panels;
        if (pacingAllows)
            game.PassTime(TimeSpan.FromMinutes(10));
        DataAds.data.total_fs = shownBefore;

        List<bool> answers = [];
        AdsSystem.Instance.TryShowInterstitialAd(answers.Add, AdsFSTypes.finish_game);
        if (MenuAdsOffer.Instance.uiAnim.IsOpen)
        {
            panels.Shown.Add("notice");
            // The caller must not hear anything while the notice is open, since the advert has yet
            // to follow.
            Assert.Empty(answers);
            game.Tap("ads_offer_watch");
        }

        Assert.Equal(expected, string.Join(' ', panels.Shown));
        // One answer is expected even though the panel answers twice, and also when nothing is
        // shown, so that the game can go on.
        Assert.Equal([true], answers);
        // The second answer must not count the advert again.
        Assert.Equal(expected == "" ? 0 : 1, DataAds.data.total_fs_daily);
    }

    sealed class InstantPanels : IPublisherPanels
    {
        public List<string> Shown { get; } = [];

        // Answers twice, as a double click might.
        public void ShowAdvert(bool rewarded, Action<bool> answer)
        {
            Shown.Add("advert");
            answer(true);
            answer(true);
        }

        public void ShowConsent(bool allowed, Action<bool> answer) => answer(allowed);

        public void ShowRating(Action<int> answer) => answer(0);
    }
}
