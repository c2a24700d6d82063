/*
 * Runs the saving and loading of the game's records against real files in a fixture's data folder.
 * A test sets values on the static records, saves them, changes what the disk holds, restarts and
 * then compares the records, the files and the logged warnings. KilledBefore copies the folder in
 * the middle of a save, and Relaunch puts such a copy in place and starts on it. A restart with
 * orderly false skips the save made on quitting, so the next start sees just what the test left on
 * the disk. The records are static and get replaced or reloaded by a restart, so they are read
 * afresh after each one.
 */
using System.Collections;
using System.IO.Compression;
using System.Text.Json;

namespace Halvorine.Tests;

public sealed class SaveTests : IDisposable
{
    const int Coins = (int)GameCurrencyType.coins;
    const StringComparison Ordinal = StringComparison.Ordinal;

    /// <summary>
    /// The serializer leaves out public fields by default, so without this option a value made of
    /// fields would look the same before and after a change.
    /// </summary>
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    // Offline, so that the calendar leaves the records alone.
    readonly CoreFixture core = new(new() { Online = false });

    string UserFile => core.FileOf(DataUser.data);

    // Staged files and commit lists that a start should have finished or undone.
    IEnumerable<string> Leftovers =>
        Directory
            .GetFiles(core.Game.DataFolder)
            .Where(path => path.EndsWith(".tmp", Ordinal) || Path.GetFileName(path) == SaveCommit.ListName);
    List<string> Warnings => core.Game.Log.Warnings;

    public void Dispose() => core.Dispose();

    [Fact]
    public void Every_field_of_every_record_survives_a_restart_until_the_data_is_deleted()
    {
        // A snapshot is text, so it stays as it was when Changed later edits the same arrays and
        // lists in place.
        var defaults = Snapshot();
        foreach (var record in DataManager.Records)
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(record, Changed(field.GetValue(record), field.FieldType, Highest(field)));
        var changed = Snapshot();
        // Compares the declared kinds with the live records by name, so a kind that is missing
        // from one side fails here instead of going untested.
        Assert.Equal(
            StoredRecords.Kinds.Select(kind => kind.Name).Order(),
            DataManager.Records.Select(record => record.GetType().Name).Order()
        );
        // No line may equal its default, because a field that kept its default would seem to
        // survive the restart even if it were never stored.
        Assert.Empty(changed.Intersect(defaults));

        DataManager.SaveAllData();
        core.Restart();
        Assert.Equal(changed, Snapshot());

        core.Restart(deleteData: true);
        // The second start has only the disk to go by, so the defaults must hold beyond the launch
        // that deleted the data.
        core.Restart();
        Assert.Equal(defaults, Snapshot());
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Only_the_first_launch_is_the_first_and_a_quit_keeps_the_settings()
    {
        Assert.True(SessionData.data.first_launch);
        // Nothing saves this change explicitly, so it reaches the next launch only through the
        // save on quitting.
        DataSettings.data.volume_sound = 0.2f;
        core.Restart();
        Assert.False(SessionData.data.first_launch);
        Assert.Equal(0.2f, DataSettings.data.volume_sound);
    }

    /// <summary>
    /// One finished step still leaves level 3, whether the new bytes are whole or cut short. Only
    /// the second step makes level 4 the record that a start reads.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(1, true, 3)]
    [InlineData(1, false, 3)]
    [InlineData(2, false, 4)]
    public void An_interrupted_save_leaves_the_old_or_the_new_record(int stepsDone, bool midWrite, int expected)
    {
        // Level 4 is saved first just to get its bytes; the save of level 3 then becomes the old
        // record that the steps work against.
        var newer = SaveLevel(4);
        SaveLevel(3);
        // Performs only the first stepsDone steps by hand. Twenty bytes of the newer content
        // imitate a write that was cut off.
        foreach (var step in AtomicFile.Steps(UserFile, midWrite ? newer[..20] : newer).Take(stepsDone))
            step();

        core.Restart();
        Assert.Equal(expected, DataUser.data.user_level);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// A kill before step 3 or earlier brings both records back to 3, and one before step 4 or
    /// later ends with both at 4. Three finished steps therefore decide the commit, and the two
    /// records must never disagree.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 4)]
    public void A_commit_killed_at_any_file_step_is_undone_or_finished_whole(int killedBefore, int expected)
    {
        SaveTogether(3);
        var left = KilledBefore(killedBefore, () => SaveTogether(4));

        Relaunch(left);
        Assert.Equal((expected, expected), (DataUser.data.user_level, DataCurrency.data.currencies[Coins]));
        Assert.Empty(Leftovers);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The lists lack, in turn, the end line, the line break after it, a plain file name and all
    /// content. Each must count as not whole, so that no staged file is put in place.
    /// </summary>
    [Theory]
    [InlineData("dataUser.sav\ndataCurrency.sav\n")]
    [InlineData("dataUser.sav\ndataCurrency.sav\nend")]
    [InlineData("../dataUser.sav\nend\n")]
    [InlineData("")]
    public void A_commit_list_that_is_not_whole_undoes_its_staged_files(string list)
    {
        SaveTogether(3);
        // With its own list this state would be finished to level 4, as the kill before step 4
        // above shows, so the 3 expected below is due to the replaced list alone.
        var left = KilledBefore(4, () => SaveTogether(4));
        File.WriteAllText(Path.Combine(left, SaveCommit.ListName), list);

        Relaunch(left);
        Assert.Equal((3, 3), (DataUser.data.user_level, DataCurrency.data.currencies[Coins]));
        Assert.Empty(Leftovers);
    }

    /// <summary>
    /// The retry is checked both through a further save and, with onlyAtQuit, through the save on
    /// quitting alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again(bool onlyAtQuit)
    {
        var before = SaveLevel(3);
        // A directory under the name of the staged file makes the write fail, while the record's
        // own file stays in place and readable.
        var obstacle = Directory.CreateDirectory(UserFile + ".tmp");
        Assert.Equal(before, SaveLevel(4));
        Assert.Contains("dataUser", Assert.Single(Warnings));

        obstacle.Delete();
        // Skipped for onlyAtQuit: memory already holds 4, so the restart itself has to write it.
        if (!onlyAtQuit)
            Assert.NotEqual(before, SaveLevel(4));
        core.Restart();
        Assert.Equal(4, DataUser.data.user_level);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("random bytes")]
    [InlineData("empty")]
    [InlineData("duplicate key")]
    [InlineData("NaN token")]
    [InlineData("bad byte")]
    public void An_undecodable_file_is_kept_aside_and_put_back_as_it_was_one_save_before(string damage)
    {
        SaveLevel(6);
        // Level 7 replaces level 6, which moves 6 into the previous copy. The damage is made from
        // the bytes of 7, so a result of 6 can only come from that copy.
        var content = Damages.OfFile(SaveLevel(7), damage, seed: 1);
        File.WriteAllBytes(UserFile, content);

        // Killed, or the quit's own save would bring the previous copy up to what the game held.
        core.Restart(orderly: false);
        Assert.Equal(6, DataUser.data.user_level);
        Assert.Equal(
            [
                "File cannot be cached. dataUser",
                "Damaged dataUser: the file cannot be decoded",
                "Restored dataUser from its previous save",
            ],
            Warnings
        );
        Assert.Equal(["dataUser"], DataManager.Untold);

        // Mended on the disk at once: the next start finds nothing wrong, and its own damage is undone as well.
        Warnings.Clear();
        core.Restart(orderly: false);
        Assert.Equal((6, 0), (DataUser.data.user_level, Warnings.Count));
        // The damaged bytes are kept unchanged, and there is one copy of them because the second
        // start had nothing to repair.
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(RescueCopies())));
        File.WriteAllBytes(UserFile, content);
        core.Restart(orderly: false);
        Assert.Equal(6, DataUser.data.user_level);
    }

    [Fact]
    public void Without_a_previous_save_a_damaged_file_gives_way_to_the_defaults()
    {
        var content = SaveLevel(7)[..10];
        // File.Delete does not complain about a missing file, so this works whether or not a first
        // save leaves a previous copy.
        File.Delete(SaveStore.PreviousOf(UserFile));
        File.WriteAllBytes(UserFile, content);

        core.Restart(orderly: false);
        Assert.Equal(0, DataUser.data.user_level);
        Assert.Contains("File is still corrupted. Use default values. dataUser", Warnings);
        // Falling back to defaults counts as a repair, but not as a whole one, since level 7 is
        // lost.
        Assert.Equal((Any: true, Whole: false), DataManager.TakeRepairs());
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(RescueCopies())));
    }

    /// <summary>
    /// Before the third commit the file holds 3 and its previous copy 2. If that commit is undone,
    /// damage leads back to 2; if it is finished, the file holds 4, the previous copy 3, and damage
    /// leads back to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(8, 3)]
    public void A_kill_at_any_step_of_a_commit_leaves_a_good_copy_to_put_damage_back_to(int killedBefore, int expected)
    {
        SaveTogether(2);
        SaveTogether(3);
        Relaunch(KilledBefore(killedBefore, () => SaveTogether(4)));

        // A lone brace cannot be decoded, which forces the start to use the previous copy and so
        // reveals what that copy holds.
        File.WriteAllText(UserFile, "{");
        core.Restart(orderly: false);
        Assert.Equal(expected, DataUser.data.user_level);
        Assert.Empty(Leftovers);
    }

    /// <summary>
    /// A save of a single record goes through a commit list as well. At the kill before its fourth
    /// step the save is already decided, so the start must end with 4 and count it as neither
    /// damage nor repair.
    /// </summary>
    [Fact]
    public void A_lone_save_killed_between_its_renames_is_finished_by_its_list()
    {
        SaveLevel(3);
        Relaunch(KilledBefore(4, () => SaveLevel(4)));
        Assert.False(File.Exists(UserFile + ".tmp"));
        Assert.Equal(4, DataUser.data.user_level);
        Assert.Empty(Warnings);
        Assert.Empty(DataManager.Untold);
    }

    [Fact]
    public void An_uncompressed_file_with_odd_values_is_read_mended_and_rewritten()
    {
        // Plain JSON is accepted in place of the compressed form. The stored name helpStatus fills
        // the field unlockStatus.
        File.WriteAllText(UserFile, """{ "user_level": 7, "helpStatus": [2, 1], "talents_status": "many" }""");
        File.WriteAllText(core.FileOf(DataRewards.data), """{ "reward_packs_state": [[2, 2], null] }""");
        core.Restart();

        Assert.Equal(7, DataUser.data.user_level);
        // The two stored entries are kept and zeros fill the array up to 64.
        Assert.Equal([2, 1, .. new int[62]], DataUser.data.unlockStatus);
        Assert.Equal([0, 0], DataUser.data.talents_status);
        // The stored row keeps its leading 2 and grows to 16 entries. The null row and the absent
        // third row take their defaults, which begin with 1.
        Assert.Equal(
            [(2, 16), (1, 16), (1, 16)],
            DataRewards.data.reward_packs_state.Select(row => (row[0], row.Length))
        );
        Assert.Equal(
            [
                "File cannot be cached. dataRewards",
                "Damaged dataRewards: reward_packs_state[1] null is replaced by its default",
                "Mended dataRewards as far as it could be read",
                "File cannot be cached. dataUser",
                "Damaged dataUser: talents_status \"many\" is replaced by its default",
                "Mended dataUser as far as it could be read",
            ],
            Warnings
        );
        // ReadCompressed fails on plain text, so this also proves that the start wrote the file
        // back in compressed form.
        Assert.Equal(7, ReadCompressed(UserFile).GetProperty("user_level").GetInt32());
    }

    [Fact]
    public void Each_bad_part_of_tables_structures_and_numbers_costs_only_itself()
    {
        File.WriteAllText(
            core.FileOf(DataStat.data),
            """
            { "lvl_start": 7, "lvl_loop": 3.5, "lvl_finish": 9e99, "latestPlacement": "Moon",
              "economyIn": { "coins": 5, "dragons": 3, "gems": "x", "exp": "Infinity" } }
            """
        );
        File.WriteAllText(
            core.FileOf(DataInventory.data),
            """{ "equip_designs": [ { "count": "NaN", "type": "gloves" }, { "count": 4, "type": "shoes" } ] }"""
        );
        core.Restart();

        var stat = DataStat.data;
        // The whole number 7 is kept, the fraction 3.5 and the oversized 9e99 fall back to the
        // defaults 1 and 0, and the unknown name gives way to Home.
        Assert.Equal(
            (7, 1, 0, PlacementType.Home),
            (stat.lvl_start, stat.lvl_loop, stat.lvl_finish, stat.latestPlacement)
        );
        // An unknown key or a value of the wrong kind drops its entry, while a number out of range
        // keeps the key with the default 0.
        Assert.Equal(
            new Dictionary<EconomyItemName, double> { [EconomyItemName.coins] = 5, [EconomyItemName.exp] = 0 },
            stat.economyIn
        );
        Assert.Equal([new(0, EquipType.gloves), new(4, EquipType.shoes)], DataInventory.data.equip_designs);
        // The order is part of the check. latestPlacement precedes economyIn in the text yet is
        // reported after it, so the warnings do not follow the order of the file.
        Assert.Equal(
            [
                "File cannot be cached. dataInventory",
                "Damaged dataInventory: equip_designs[0] has NaN brought within range, to 0",
                "Mended dataInventory as far as it could be read",
                "File cannot be cached. dataStat",
                "Damaged dataStat: lvl_loop 3.5 is replaced by its default",
                "Damaged dataStat: lvl_finish 9e99 is replaced by its default",
                "Damaged dataStat: economyIn.dragons 3 is left out",
                "Damaged dataStat: economyIn.gems \"x\" is left out",
                "Damaged dataStat: economyIn.exp \"Infinity\" is out of range, and its default stands",
                "Damaged dataStat: latestPlacement \"Moon\" is replaced by its default",
                "Mended dataStat as far as it could be read",
            ],
            Warnings
        );
    }

    [Fact]
    public void Older_array_lengths_are_migrated()
    {
        // The three lengths cover growth from 7 to 16, a cut from 20 to 16 and growth from 1 to
        // 16; the leading entries stay where they were.
        DataCurrency.data.currencies = [1, 2, 3, 4, 5, 6, 7];
        DataGame.data.main_stage_loots = [.. Enumerable.Range(0, 20)];
        DataGame.data.trials_loots = [5];
        DataManager.SaveAllData();
        core.Restart();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, .. new double[9]], DataCurrency.data.currencies);
        // Read from the disk, since the new length has to be stored and not just held in memory.
        Assert.Equal(16, ReadCompressed(core.FileOf(DataCurrency.data)).GetProperty("currencies").GetArrayLength());
        Assert.Equal(Enumerable.Range(0, 16), DataGame.data.main_stage_loots);
        Assert.Equal([5, .. new int[15]], DataGame.data.trials_loots);
    }

    [Fact]
    public void An_unreadable_file_stops_the_start_before_anything_is_written()
    {
        var folder = Path.Combine(core.Game.DataFolder, "other");
        // A directory in the place of the record's file cannot be read at all. Unlike damaged
        // content this must not lead to defaults, which could then be saved over the player's
        // data.
        var unreadable = Directory.CreateDirectory(Path.Combine(folder, "dataUser.sav")).FullName;
        var error = Assert.Throws<StorageException>(() =>
            new Runtime(new() { DataFolder = folder, Logger = core.Game.Log })
        );
        Assert.Contains(unreadable, error.Message);
        // The directory is still the only entry, so the failed start has created no file beside
        // it.
        Assert.Equal([unreadable], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void Getters_follow_the_game_mode()
    {
        var progress = DataProgress.data;
        (progress.stage_active_ids, progress.stage_active_id, progress.trial_active_id) = ([4, 5, 6], 5, 2);
        // The active id 5 lies beyond the three listed stages, so the getter logs a warning and
        // gives the first entry, 4.
        Assert.Equal(4, progress.StageID);
        Assert.Equal(["Stage ID is out of range: 5 list count: 3"], Warnings);

        SessionData.data.ActiveGameMode = GameMode.Trials;
        DataDifficulty.data.enemyAttackTrial[2] = 200;
        DataTrials.data.trial_stat[2] = 1;
        // In Trials the setter writes the trial's level and leaves the main stage's at 0, just as
        // StageID now gives the trial's id 2.
        progress.LvlID = 3;
        Assert.Equal(
            (2, 3, 0, 180),
            (progress.StageID, progress.trial_lvl_id, progress.main_stage_lvl_id, DataDifficulty.data.EnemyAttack)
        );

        // The item added in Bonus mode goes to another list, so the stored equip_items keeps its
        // two entries.
        SessionData.data.ActiveGameMode = GameMode.Bonus;
        DataInventory.data.EquipItems.Add(default);
        Assert.Equal(2, DataInventory.data.equip_items.Count);
    }

    // One action that changes two records.
    void SaveTogether(int value)
    {
        (DataUser.data.user_level, DataCurrency.data.currencies[Coins]) = (value, value);
        // Saves made between Hold and Release are gathered into one commit. Without the hold each
        // record would be saved alone, and a kill could part the two values.
        SaveStore.Instance.Hold(this);
        DataUser.data.Save();
        DataCurrency.data.Save();
        SaveStore.Instance.Release(this);
    }

    // What the disk holds where a kill before the given file step of the work would leave it.
    string KilledBefore(int step, Action work)
    {
        var (left, steps) = (Directory.CreateTempSubdirectory("halvorine-killed-").FullName, 0);
        // The work is never really stopped: the folder is copied when the count reaches the step,
        // and the work then runs to its end. A step beyond the last one would leave the copy
        // empty.
        SaveCommit.BeforeFileStep = () =>
        {
            if (++steps == step)
                foreach (var path in Directory.GetFiles(core.Game.DataFolder))
                    File.Copy(path, Path.Combine(left, Path.GetFileName(path)));
        };
        try
        {
            work();
            // Finishes the pending writes while the hook is still set, so that their steps are
            // counted too.
            DiskWriter.Finish();
        }
        finally
        {
            // The hook is static, so it is cleared even after a failure, or later saves would go
            // on counting and copying.
            SaveCommit.BeforeFileStep = null;
        }
        return left;
    }

    // Starts again on the files that a killed game left.
    void Relaunch(string left)
    {
        // The finished work's files must go first, because File.Move refuses to overwrite and any
        // file left over would not belong to the moment of the kill.
        foreach (var path in Directory.GetFiles(core.Game.DataFolder))
            File.Delete(path);
        foreach (var path in Directory.GetFiles(left))
            File.Move(path, Path.Combine(core.Game.DataFolder, Path.GetFileName(path)));
        Directory.Delete(left);
        // An orderly quit could save the values in memory over the files just put in place.
        core.Restart(orderly: false);
    }

    /// <summary>
    /// Returns what the disk holds after the save. When the write fails that is the old content,
    /// which the tests use to tell the two cases apart.
    /// </summary>
    byte[] SaveLevel(int level)
    {
        DataUser.data.user_level = level;
        DataUser.data.Save();
        return File.ReadAllBytes(UserFile);
    }

    string[] RescueCopies() => Directory.GetFiles(core.Game.DataFolder, "*.corrupt-*");

    static JsonElement ReadCompressed(string path)
    {
        using var gzip = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        return JsonSerializer.Deserialize<JsonElement>(gzip);
    }

    /// <summary>
    /// Gives one line of text per instance field, with the record's path in front, so that two
    /// snapshots can be compared as plain lists.
    /// </summary>
    static List<string> Snapshot() =>
        [
            .. from record in DataManager.Records
            from field in record.GetType().GetFields()
            where !field.IsStatic
            select $"{record.path}.{field.Name} = {JsonSerializer.Serialize(field.GetValue(record), Fields)}",
        ];

    /// <summary>
    /// Takes the upper bound from the field's WithinAttribute, or 1e9 where it has none, so that
    /// loading does not bring a changed value back within range.
    /// </summary>
    static double Highest(System.Reflection.FieldInfo field) =>
        field.GetCustomAttributes(typeof(WithinAttribute), false) is [WithinAttribute within] ? within.Range.Max : 1e9;

    // Some other value of the same type, within the field's range.
    static object Changed(object? value, Type type, double highest = 1e9)
    {
        // A null value starts from a new instance, so its type must be a value type or have a
        // parameterless constructor.
        value ??= Activator.CreateInstance(type)!;
        var arguments = type.GetGenericArguments();
        // The order of the cases matters: bool, string, long and enums are IConvertible too, and
        // an array is also an IList but cannot grow.
        switch (value)
        {
            case bool flag:
                return !flag;
            case string text:
                return text + "!";
            case long:
                // A date's binary form, with more digits than a double holds.
                return DateTime.SpecifyKind(BelievableTime.Earliest.AddDays(3), DateTimeKind.Utc).ToBinary() + 1;
            case Enum:
                return Enum.GetValues(type).GetValue(1)!;
            case IConvertible number:
                var before = number.ToDouble(null);
                // Adding 1.25 changes whole numbers as well, as 3 becomes 4.25 and converts to 4.
                // At the upper bound nothing can be added, so the value is halved instead: 1
                // becomes 0.5, which converts to 0 for an integer.
                var after = Math.Min(before + 1.25, highest);
                return Convert.ChangeType(after != before ? after : before / 2, type);
            case Array array:
                // Only the first element changes, so the array must not be empty. The field's
                // bound is passed on because it applies to the elements.
                array.SetValue(Changed(array.GetValue(0), type.GetElementType()!, highest), 0);
                return array;
            case IList list:
                list.Add(Changed(null, arguments[0]));
                return list;
            case IDictionary table:
                table.Add(Changed(null, arguments[0]), Changed(null, arguments[1]));
                return table;
            default:
                // The value is boxed as an object, so setting properties by reflection also works
                // for structures.
                foreach (var property in type.GetProperties().Where(property => property.CanWrite))
                    property.SetValue(value, Changed(null, property.PropertyType));
                return value;
        }
    }
}
