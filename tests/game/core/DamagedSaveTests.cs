using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Halvorine.Tests;

/// <summary>A veteran's saves, one field damaged by hand, and the whole game started on them.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    const int VeteranItems = 56;

    static readonly Lazy<string> Veteran = new(PlayVeteran);

    readonly string folder = Directory.CreateTempSubdirectory("halvorine-damaged-").FullName;

    public DamagedSaveTests()
    {
        foreach (var file in Directory.GetFiles(Veteran.Value))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("dataInventory", "equip_items[5].type", "\"laser\"", "items", VeteranItems - 1.0)]
    [InlineData("dataInventory", "equip_items[5].equip_id", "999", "items", VeteranItems - 1.0)]
    [InlineData("dataInventory", "equip_items[5].lvl", "-7", "item 5 level", 0.0)]
    [InlineData("dataInventory", "equip_items[5].lvl", "100000", "item 5 level", 9.0)]
    [InlineData("dataCurrency", "currencies[1]", "\"lots of coins\"", "coins", 0.0)]
    [InlineData("dataCurrency", "currencies[1]", "\"lots of coins\"", "gems", 5_000.0)]
    [InlineData("dataCurrency", "currencies", "\"lots\"", "energy", 45.0)]
    [InlineData("dataCurrency", "currencies[2]", "\"NaN\"", "gems", 0.0)]
    [InlineData("dataCurrency", "currencies[2]", "-5", "gems", 0.0)]
    [InlineData("dataCurrency", "currencies[2]", "1e308", "gems", WithinAttribute.Sane)]
    [InlineData("dataCurrency", "currencies[3]", "\"Infinity\"", "level", (double)DataUser.MaxLevel)]
    [InlineData("dataCurrency", "currencies[3]", "1e400", "level", (double)DataUser.MaxLevel)]
    [InlineData("dataRewards", "expNewUserLvl", "\"NaN\"", "threshold", 400.0)]
    [InlineData("dataRewards", "expNewUserLvl", "-400", "threshold", 1.0)]
    [InlineData("dataUser", "user_level", "-3", "level", 0.0)]
    [InlineData("dataFortune", "best_equip[0]", "99", "best type", (double)EquipType.helmet)]
    [InlineData("dataFortune", "rewards_offset", "-20", "offset", 0.0)]
    public void A_bad_field_costs_only_its_bad_part_and_is_kept_aside(
        string record,
        string field,
        string stored,
        string probe,
        double kept
    )
    {
        var damaged = Damage(record, field, stored);
        using var game = Boot();
        Assert.Equal(kept, Probe(probe));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(RescueCopies(record))));
        var told = Assert.Single(game.Log.Warnings, warning => warning.StartsWith($"Damaged {record}: "));
        Assert.Contains(field.Split('[', '.')[0], told);

        DataManager.SaveAllData();
        game.Log.Warnings.Clear();
        game.Restart();
        game.WaitForHome();
        Assert.Equal(kept, Probe(probe));
        Assert.Empty(game.Log.Warnings);
        Assert.Single(RescueCopies(record));
    }

    [Fact]
    public void The_home_screen_opens_on_the_largest_balance_with_the_levels_it_pays_for()
    {
        Damage("dataCurrency", "currencies[3]", "1e15");
        using var game = Boot();
        Assert.Equal(DataUser.MaxLevel, DataUser.data.user_level);
        Assert.Equal(WithinAttribute.Sane - (DataUser.MaxLevel - 9) * 400.0, game.Balance(GameCurrencyType.exp));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void Each_damage_keeps_its_own_dated_copy_and_only_the_latest_few_stay()
    {
        const int Kept = 5;
        List<byte[]> copies = [];
        for (var damage = 0; damage < Kept + 2; damage++)
        {
            copies.Add(Damage("dataCurrency", "currencies[1]", $"\"damage {damage}\""));
            using var core = new CoreFixture(new() { DataFolder = folder, Online = false });
        }

        var rescued = RescueCopies("dataCurrency").Order(StringComparer.Ordinal).Select(File.ReadAllBytes);
        Assert.Equal(copies.TakeLast(Kept), rescued);
    }

    [Fact]
    public void An_item_that_this_version_does_not_know_is_drawn_as_a_plain_card()
    {
        Damage("dataShop", "daily_equip_common.equip_id", "999");
        using var game = Boot();
        var slot = Array.FindIndex(EconomyTables.DailyOffers, offer => offer.type == DailyOfferType.equipment_common);
        DataShop.data.daily_offers_ids[3] = slot;
        game.Tap("nav_shop");
        MenuShop.Instance.RefreshShop();
        game.Step();
        Assert.Empty(game.Log.Warnings);
    }

    // A veteran who has been home once, so that today's offers are drawn and the next start finds the same day.
    static string PlayVeteran()
    {
        var folder = Directory.CreateTempSubdirectory("halvorine-veteran-").FullName;
        using (GameDriver.AtHome(new() { DataFolder = folder, Save = Saves.Veteran }))
            Assert.Equal(VeteranItems, DataInventory.data.equip_items.Count);
        return folder;
    }

    GameDriver Boot()
    {
        var game = new GameDriver(new() { DataFolder = folder });
        game.WaitForHome();
        return game;
    }

    static double Probe(string name) =>
        name switch
        {
            "items" => DataInventory.data.equip_items.Count,
            "item 5 level" => DataInventory.data.equip_items[5].lvl,
            "coins" => DataCurrency.data.currencies[(int)GameCurrencyType.coins],
            "gems" => DataCurrency.data.currencies[(int)GameCurrencyType.gems],
            "energy" => DataCurrency.data.currencies[(int)GameCurrencyType.energy],
            "level" => DataUser.data.user_level,
            "threshold" => DataRewards.data.expNewUserLvl,
            "best type" => DataFortune.data.best_equip[0],
            "offset" => DataFortune.data.rewards_offset,
            _ => throw new ArgumentException(name),
        };

    string[] RescueCopies(string record) => Directory.GetFiles(folder, record + ".sav.corrupt-*");

    // Writes the stored JSON text at a path such as "equip_items[5].type", and answers the file's new content.
    byte[] Damage(string record, string path, string stored)
    {
        var file = Path.Combine(folder, record + ".sav");
        JsonNode root;
        using (var gzip = new GZipStream(File.OpenRead(file), CompressionMode.Decompress))
            root = JsonNode.Parse(gzip)!;

        var steps = path.Replace("]", "").Split('.', '[');
        var parent = steps[..^1]
            .Aggregate(root, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
        if (int.TryParse(steps[^1], out var index))
            parent[index] = JsonNode.Parse(stored);
        else
            parent[steps[^1]] = JsonNode.Parse(stored);

        using (var gzip = new GZipStream(File.Create(file), CompressionLevel.Fastest))
            gzip.Write(System.Text.Encoding.UTF8.GetBytes(root.ToJsonString()));
        return File.ReadAllBytes(file);
    }
}
