/*
 * Checks the exchange with the publisher's side: remote configuration coming in and economy
 * analytics going out. Configuration is passed to the driver as JSON, and the tests compare the
 * resulting values and logged warnings. Transactions are added up under the active placement and
 * read back from the analytics that were sent. The services alone are enough for some tests, while
 * those about analytics or the game's own reading of records run a full game.
 */
namespace Halvorine.Tests;

public sealed class PublisherTests
{
    /// <summary>
    /// A field out of range, of the wrong type or unknown costs only itself: maxAdsToUnlock still
    /// becomes 9 beside it. A section that is not an object, an unknown section or unreadable JSON
    /// leaves the default of 3. The text "8" is refused although it spells the default number.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "ChainOffersConfig": { "equipmentChanceAD": 150, "maxAdsToUnlock": 9 } }""",
        "equipmentChanceAD",
        9
    )]
    [InlineData(
        """{ "ChainOffersConfig": { "equipmentChanceAD": "8", "maxAdsToUnlock": 9 } }""",
        "equipmentChanceAD",
        9
    )]
    [InlineData("""{ "ChainOffersConfig": { "luck": 1, "maxAdsToUnlock": 9 } }""", "luck", 9)]
    [InlineData("""{ "SpecialOffersConfig": { "specialOffersIDsToShowAtBegin": [0, 13] } }""", "specialOffersIDs", 3)]
    [InlineData("""{ "ChainOffersConfig": 4 }""", "ChainOffersConfig", 3)]
    [InlineData("""{ "ChainOfferConfig": {} }""", "ChainOfferConfig", 3)]
    [InlineData("""{ "ChainOffersConfig": { """, "config.json", 3)]
    public void Bad_configuration_is_named_and_only_its_default_stands(string config, string named, int maxAdsToUnlock)
    {
        using var core = new CoreFixture(new() { Config = config });
        // Before SyncConfig the defaults are in force, whatever the configuration says.
        Assert.Equal(3, ChainOffersConfig.GetConfig().maxAdsToUnlock);
        ChainOffersConfig.SyncConfig();
        SpecialOffersConfig.SyncConfig();

        // Exactly one warning is allowed, so reading a config again must not report the same fault
        // twice.
        Assert.Contains(named, Assert.Single(core.Game.Log.Warnings));
        Assert.Equal(
            (8, maxAdsToUnlock),
            (ChainOffersConfig.GetConfig().equipmentChanceAD, ChainOffersConfig.GetConfig().maxAdsToUnlock)
        );
        Assert.Equal([0, 1, 3], SpecialOffersConfig.GetConfig().specialOffersIDsToShowAtBegin);
    }

    [Fact]
    public void The_game_reads_and_checks_every_record()
    {
        var records = RemoteConfigs.All.Select(record => $$""" "{{record.Name}}": { "typo": 1 } """);
        // No test code calls SyncConfig here, so each warning shows that the game itself read that
        // record.
        using var game = new GameDriver(new() { Config = $"{{{string.Join(',', records)}}}" });

        // The warnings are sorted but the expected names are not, so RemoteConfigs.All has to be
        // kept in ordinal order of name.
        Assert.Equal(
            RemoteConfigs.All.Select(record => record.Name + ".typo"),
            game.Log.Warnings.Select(warning => warning.Split(' ')[0]).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void The_example_configuration_switches_everything_on()
    {
        using var core = new CoreFixture(
            new() { Config = File.ReadAllText(Repository.PathOf("docs/config.example.json")) }
        );
        var publisher = PublisherSdk.Instance;
        Assert.True(publisher.GetRemoteConfig<BonusLevelsConfig>().bonusLevelsActive);
        Assert.True(publisher.GetRemoteConfig<CinematicZoomConfig>().cinematicZoomActive);
        Assert.True(publisher.GetRemoteConfig<ShopConfig>().activeSkipTokens);
        Assert.True(
            publisher.GetRemoteConfig<SettingsConfig>()
                is { creativeActivation: not null, progressActivation: not null }
        );
        // An empty log means that the example has no unknown or refused fields; renaming a field
        // in a record means changing the example too.
        Assert.Empty(core.Game.Log.Warnings);
    }

    [Fact]
    public void Transactions_are_summed_per_screen_and_way_of_paying()
    {
        using var game = new GameDriver();
        game.Step(2);
        var analytics = AnalyticManager.Instance;
        AnalyticManager.SetActivePlacement(PlacementType.Shop);
        analytics.AddEconomyIncomes(EconomyItemName.coins, 100, EconomyUsed.gems, 20);
        analytics.AddEconomyIncomes(EconomyItemName.coins, 100, EconomyUsed.gems, 30);
        analytics.AddEconomyIncomes(EconomyItemName.coins, 50, EconomyUsed.rv, 1);
        analytics.AddEconomySpends(EconomyItemName.gems, 10);
        analytics.AddEconomySpends(EconomyItemName.gems, 5);
        // Leaving the Shop placement is what sends its sums, so nothing is looked up before this
        // call.
        AnalyticManager.SetActivePlacement(PlacementType.Home);

        string[] shown = ["direction", "item", "units", "unit_cost", "placement"];
        // The coins bought with gems merge into 200 units for 50 gems, or 0.25 each; those paid
        // with rv stay apart at 1 / 50 = 0.02. The two spends add up to 15.
        Assert.Equal(
            ["in coins 200 0.25 Shop", "in coins 50 0.02 Shop", "out gems 15 1 Shop"],
            game.Analytics("item_transaction")
                .Select(sent => string.Join(' ', shown.Select(key => sent.GetProperty("details").GetProperty(key))))
        );
    }

    [Fact]
    public void Sums_left_over_from_the_last_launch_are_sent_under_its_screen()
    {
        using var game = GameDriver.AtHome();
        AnalyticManager.SetActivePlacement(PlacementType.Shop);
        AnalyticManager.Instance.AddEconomySpends(EconomyItemName.gems, 10);
        // The sums are saved while still unsent, and the restart is not orderly, so the next
        // launch can know of them only from the disk.
        DataStat.data.Save();

        game.Restart(orderly: false);

        var details = Assert.Single(game.Analytics("item_transaction")).GetProperty("details");
        // The placement must come from the saved sums, since the new launch has not opened the
        // shop.
        Assert.Equal("10 Shop", $"{details.GetProperty("units")} {details.GetProperty("placement")}");
    }
}
