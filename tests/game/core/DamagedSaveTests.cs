/*
 * Damages a seasoned player's save files and checks what the started game makes of them: which
 * value it falls back to, what it logs, what it tells the player and which copies it keeps. One
 * veteran save is played once and shared, and each test works on its own copy of it. Damage edits
 * a record before Boot starts a full game on the folder, and Probe reads a value back from the
 * static data records. Other tests block a write, repeat the damage or break the purse after a
 * purchase, to check that records stay consistent with each other.
 */
namespace Halvorine.Tests;

/// <summary>A veteran's saves, one field damaged by hand, and the whole game started on them.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    const int VeteranItems = 56;

    /// <summary>
    /// Playing the veteran means running a whole game, so it happens once, on first use. Tests only
    /// copy from this folder; writing into it would spoil the start of the tests that follow.
    /// </summary>
    static readonly Lazy<string> Veteran = new(PlayVeteran);

    readonly string folder = Directory.CreateTempSubdirectory("halvorine-damaged-").FullName;

    /// <summary>
    /// xUnit creates a new instance for each case, so each row below starts from undamaged files in
    /// a folder of its own.
    /// </summary>
    public DamagedSaveTests()
    {
        foreach (var file in Directory.GetFiles(Veteran.Value))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The probe need not read the damaged field itself. Replacing the whole currencies array with
    /// a string is seen through energy, a bad equip_id through the number of items, and
    /// currencies[3] through the user's level. The values cover wrong types, unknown ids,
    /// negatives, numbers that are too large and ones that are not finite; 1e400 does not even fit
    /// a double.
    /// </summary>
    [Theory]
    [InlineData("dataInventory", "equip_items[5].type", "\"laser\"", "items")]
    [InlineData("dataInventory", "equip_items[5].equip_id", "999", "items")]
    [InlineData("dataInventory", "equip_items[5].lvl", "-7", "item 5 level")]
    [InlineData("dataInventory", "equip_items[5].lvl", "100000", "item 5 level")]
    [InlineData("dataCurrency", "currencies[1]", "\"lots of coins\"", "coins")]
    [InlineData("dataCurrency", "currencies", "\"lots\"", "energy")]
    [InlineData("dataCurrency", "currencies[2]", "\"NaN\"", "gems")]
    [InlineData("dataCurrency", "currencies[2]", "-5", "gems")]
    [InlineData("dataCurrency", "currencies[2]", "1e308", "gems")]
    [InlineData("dataCurrency", "currencies[3]", "\"Infinity\"", "level")]
    [InlineData("dataCurrency", "currencies[3]", "1e400", "level")]
    [InlineData("dataCurrency", "currencies[3]", "1e15", "level")]
    [InlineData("dataRewards", "expNewUserLvl", "\"NaN\"", "threshold")]
    [InlineData("dataRewards", "expNewUserLvl", "-400", "threshold")]
    [InlineData("dataUser", "user_level", "-3", "level")]
    [InlineData("dataUser", "talents_status[0]", "1000000000", "talents")]
    [InlineData("dataFortune", "best_equip[0]", "99", "best type")]
    [InlineData("dataFortune", "rewards_offset", "-20", "offset")]
    public void A_bad_field_puts_its_record_back_as_the_previous_save_held_it_and_the_player_is_told(
        string record,
        string field,
        string stored,
        string probe
    )
    {
        var before = FromPrevious(record, probe);
        var damaged = Damage(record, field, stored);
        var told = 0;
        // The callback runs during loading too, so a message shown before the home screen is
        // reached counts as well. It adds one for each frame with the message up, which is why
        // only a total above zero is asked for.
        using var game = Boot(() => told += MenuInfo.Instance.IsShown && IsRestoredMessage() ? 1 : 0);
        Assert.Equal(before, Probe(probe));
        Assert.True(told > 0);
        // The rescue copy must hold the damaged bytes exactly as they were, not a cleaned or
        // rewritten form.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(RescueCopies(record))));
        Assert.Contains(
            game.Log.Warnings,
            warning => warning.StartsWith($"Damaged {record}: {field.Split('[', '.')[0]}")
        );
        Assert.Contains($"Restored {record} from its previous save", game.Log.Warnings);
        Assert.True(game.TryWaitUntil(() => game.CanTap("start"), timeout: 3));

        // The repair is on the disk already: a killed game starts on it, and says nothing more.
        game.Log.Warnings.Clear();
        // Both the warnings and the counter are emptied before the kill, so the zeros below speak
        // for the second start alone.
        told = 0;
        game.Restart(orderly: false);
        game.WaitForHome();
        Assert.Equal(before, Probe(probe));
        Assert.Equal((0, 0), (game.Log.Warnings.Count, told));
        Assert.Single(RescueCopies(record));
    }

    /// <summary>
    /// Here the game must stay playable rather than return to a known value: the start button
    /// works, the energy label is drawn, and passing midnight still adds exactly one active day.
    /// </summary>
    [Theory]
    [InlineData("date_timers[0]", "9223372036854775807")]
    [InlineData("days_prev", "9223372036854775807")]
    [InlineData("date_next_week", "1")]
    public void A_date_that_no_clock_can_give_leaves_the_home_whole_and_the_calendar_turning(
        string field,
        string stored
    )
    {
        Damage("dataTime", field, stored);
        using var game = Boot();
        Assert.True(game.TryWaitUntil(() => game.CanTap("start"), timeout: 3));
        Assert.True(game.Sees($"{game.Balance(GameCurrencyType.energy)} / {CurrencyManager.Instance.AutoEnergyMax}"));

        var days = DataTime.data.days_active;
        game.PassMidnight();
        Assert.Equal(days + 1, DataTime.data.days_active);
    }

    [Fact]
    public void A_claim_that_the_disk_refuses_is_told_kept_and_written_once_there_is_room()
    {
        using var game = Boot();
        // A directory standing at the temporary file's name makes the write fail, as a file cannot
        // be created there. Should the save code use another temporary name, this obstacle would
        // no longer stop it.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "dataCurrency.sav.tmp"));
        var coins = game.Balance(GameCurrencyType.coins);
        game.Tap("nav_shop");
        game.Wait(0.5f);
        game.Tap("coins0");
        game.TakeReward();
        var claimed = game.Balance(GameCurrencyType.coins);
        Assert.True(claimed > coins);
        Assert.True(game.TryWaitUntil(() => MenuInfo.Instance.Message == Terms.Get("save_failed"), timeout: 2));
        Assert.Contains(
            game.Log.Warnings,
            warning => warning.StartsWith("Cannot write") && warning.Contains("dataCurrency")
        );

        obstacle.Delete();
        // These seconds give the game time to try the write again by itself. The restart after
        // them is not orderly, so the claim must already be on the disk by then.
        game.Wait(4);
        game.Restart(orderly: false);
        game.WaitForHome();
        Assert.Equal(claimed, game.Balance(GameCurrencyType.coins));
        Assert.Equal(0, DataShop.data.free_coins_count);
    }

    /// <summary>
    /// Seven damages are made and five copies stay: number 0, then numbers 3 to 6. Numbers 1 and 2
    /// are dropped.
    /// </summary>
    [Fact]
    public void Each_damage_keeps_its_own_dated_copy_and_the_first_stays_with_the_latest()
    {
        const int Kept = 5;
        List<byte[]> copies = [];
        for (var damage = 0; damage < Kept + 2; damage++)
        {
            copies.Add(Damage("dataCurrency", "currencies[1]", $"\"damage {damage}\""));
            // The fixture is disposed at the end of each pass, so the next damage is written to a
            // folder that no running game holds. Each start must bring the coins back to 40,000,
            // or the next damage would not begin from a repaired file.
            using var core = new CoreFixture(new() { DataFolder = folder, Online = false });
            Assert.Equal(40_000, DataCurrency.data.currencies[(int)GameCurrencyType.coins]);
        }

        // Ordinal order of the file names stands for order in time, so the date in a name has to
        // sort as text.
        var rescued = RescueCopies("dataCurrency").Order(StringComparer.Ordinal).Select(File.ReadAllBytes);
        Assert.Equal([copies[0], .. copies.TakeLast(Kept - 1)], rescued);
    }

    // The purchase is the last save, or a later save holds it as well: either it is taken back whole, or kept whole.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purse_put_back_after_a_purchase_never_pays_for_what_stays_bought(bool savedSince)
    {
        (double Gems, int Items) before,
            bought;
        // The block disposes the first game before the purse is overwritten, so that game cannot
        // write over the damage.
        using (var game = Boot())
        {
            before = Holdings();
            game.Tap("nav_shop");
            game.Tap("case_simple");
            game.TakeReward();
            bought = Holdings();
            Assert.True(bought.Gems < before.Gems && bought.Items > before.Items);
            if (savedSince)
            {
                // Saving a different record is enough to change the outcome: the purse's previous
                // save then holds the purchase too, and nothing has to be taken back.
                DataSettings.data.volume_sound /= 2;
                DataSettings.data.Save();
                game.Step();
            }
        }
        // The whole file is replaced here, not one field, so no part of the purse can be read from
        // it.
        File.WriteAllBytes(Path.Combine(folder, "dataCurrency.sav"), [31, 139, 8, 0]);

        using var again = Boot();
        Assert.Equal(savedSince ? bought : before, Holdings());
        Assert.Contains("Restored dataCurrency from its previous save", again.Log.Warnings);
        // Without a later save the purse returns to the gems held before the purchase, so the
        // inventory must go back with it, or the item would have been free. With one, the
        // inventory stays as it is.
        Assert.Equal(
            savedSince ? 0 : 1,
            again.Log.Warnings.Count(line => line.StartsWith("Took dataInventory back", StringComparison.Ordinal))
        );

        static (double, int) Holdings() =>
            (DataCurrency.data.currencies[(int)GameCurrencyType.gems], DataInventory.data.equip_items.Count);
    }

    /// <summary>
    /// The same unknown id that sends dataInventory back to its previous save is accepted in
    /// dataShop: the log has to stay empty from the start through to the redraw.
    /// </summary>
    [Fact]
    public void An_item_that_this_version_does_not_know_is_drawn_as_a_plain_card()
    {
        Damage("dataShop", "daily_equip_common.equip_id", "999");
        using var game = Boot();
        var slot = Array.FindIndex(EconomyTables.DailyOffers, offer => offer.type == DailyOfferType.equipment_common);
        // The offer is put into the list by hand, so that the damaged item is on show whatever the
        // day's draw chose.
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
        // The game is disposed by now, so the folder is complete and at rest when tests copy it.
        return folder;
    }

    /// <summary>
    /// Returns only once the home screen is reached, so callers can tap and probe at once; the
    /// callback has been running since the first frames.
    /// </summary>
    GameDriver Boot(Action? eachFrame = null)
    {
        var game = new GameDriver(new() { DataFolder = folder, EachFrame = _ => eachFrame?.Invoke() });
        game.WaitForHome();
        return game;
    }

    static bool IsRestoredMessage() => MenuInfo.Instance.Message == Terms.Get("save_restored");

    // What a probe reads when the record's previous save stands in its place.
    double FromPrevious(string record, string probe)
    {
        var previous = Directory.CreateTempSubdirectory("halvorine-previous-").FullName;
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(previous, Path.GetFileName(file)));
        // Only the one record is swapped, in a scratch copy. The test's own folder stays
        // untouched, and the other records are those the game will really start with.
        File.Copy(
            Path.Combine(folder, record + ".previous.sav"),
            Path.Combine(previous, record + ".sav"),
            overwrite: true
        );
        var value = 0.0;
        GameDriver.ReadSave(previous, () => value = Probe(probe));
        Directory.Delete(previous, recursive: true);
        return value;
    }

    /// <summary>
    /// Reads the static records, so the answer belongs to whichever save was loaded last. An
    /// unknown name throws, so a misspelt row fails instead of comparing nothing.
    /// </summary>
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
            "talents" => DataUser.data.talents_status[0],
            _ => throw new ArgumentException(name),
        };

    string[] RescueCopies(string record) => Directory.GetFiles(folder, record + ".sav.corrupt-*");

    // Writes the stored JSON text at a path such as "equip_items[5].type", and answers the file's new content.
    byte[] Damage(string record, string path, string stored)
    {
        var file = Path.Combine(folder, record + ".sav");
        File.WriteAllBytes(file, Damages.AtPath(File.ReadAllBytes(file), path, stored));
        // Read back from the disk, so that a rescue copy can be compared byte for byte.
        return File.ReadAllBytes(file);
    }
}
