/*
 * Pairs each JSON path with its type and, where the code depends on the row layout, a predicate.
 * Creating a Table reads nothing; Load or Check parses the stream and then runs the predicate, and
 * a false answer becomes an InvalidDataException naming the file. Stage, Weapons and Terms build a
 * new Table on each call, while All is built once on first use and is the list that For searches.
 */
namespace Halvorine.Content;

/// <summary>
/// Every JSON file that the game ships, with the type it reads as and the shape that the code relies on. The loaders
/// read from here and the lint checks from here, so that each rule is written once.
/// </summary>
public static class Tables
{
    public static readonly Table<DailyOffer[]> DailyOffers = new("data/daily-offers.json", CanFillTheShop);

    public static readonly Table<AdsRewardTables> AdsRewards = new(
        "data/advert-rewards.json",
        tables =>
            tables.chests.Length == AdsRewardsManager.ChestCount
            && tables.milestones.Length == Enum.GetValues<WeaponPlrType>().Length
    );

    /// <summary>
    /// Both levels are checked, since a jagged array does not itself guarantee that each type has
    /// the same number of packs.
    /// </summary>
    public static readonly Table<Prize[][]> RewardPacks = new(
        "data/reward-packs.json",
        types =>
            types.Length == PackRewardsManager.TypeCount
            && types.All(packs => packs.Length == PackRewardsManager.packMaxCount)
    );

    /// <summary>
    /// Without a predicate only the strict JSON rules apply, so an empty array loads here.
    /// </summary>
    public static readonly Table<EconomyItemData[]> EconomyItems = new("data/economy-items.json");
    public static readonly Table<BonusData[]> BonusSets = new("data/bonus-sets.json");
    public static readonly Table<LightingPreset[]> Lighting = new("data/lighting.json");

    public static readonly Table<EquipData> Equipment = new(
        "data/equipment.json",
        table => table.equips.Length == InventoryManager.Types.Length
    );

    /// <summary>
    /// SequenceEqual wants each list to hold exactly the names of its enumeration in order of
    /// value, so two swapped rows fail even though no name is missing. Chests must be exactly two
    /// rows of ChestCount.
    /// </summary>
    public static readonly Table<TaskTables> Tasks = new(
        "data/liveops/tasks.json",
        tables =>
            Names(tables.Tasks[TaskCenterManager.Dailies]).SequenceEqual(Enum.GetNames<TasksDailies>())
            && Names(tables.Tasks[TaskCenterManager.Weeklies]).SequenceEqual(Enum.GetNames<TasksWeeklies>())
            && Names(tables.Tasks[TaskCenterManager.Achievements]).SequenceEqual(Enum.GetNames<TasksAchievements>())
            && tables.Chests is [{ Length: TaskCenterManager.ChestCount }, { Length: TaskCenterManager.ChestCount }]
    );

    public static readonly Table<DailyRewardTables> DailyRewards = new(
        "data/liveops/daily-rewards.json",
        tables => tables is { Slots.Length: > 0, Sundays.Length: DailyRewardsManager.Weekdays }
    );

    /// <summary>
    /// Rows beyond SliceCount are allowed; only too few fail.
    /// </summary>
    public static readonly Table<Prize[]> FortuneWheel = new(
        "data/liveops/fortune-wheel.json",
        table => table.Length >= FortuneManager.SliceCount
    );

    /// <summary>
    /// Matches exactly two chains with at least one prize each: [[a], [b, c]] fits, [[a], []] does
    /// not.
    /// </summary>
    public static readonly Table<Prize[][]> ChainOffers = new(
        "data/liveops/chain-offers.json",
        chains => chains is [[_, ..], [_, ..]]
    );

    public static readonly Table<OfferTables> SpecialOffers = new(
        "data/liveops/special-offers.json",
        tables => tables.Items.Select(item => item.Offer).SequenceEqual(Enum.GetValues<LimitedOfferType>())
    );

    public static readonly Table<int[][]> ProgressPaths = new(
        "data/liveops/progress-paths.json",
        paths =>
            paths.Length == ProgressRewardsManager.PathCount
            && paths.All(path => path.Length == ProgressRewardsManager.RewardCount)
    );

    public static readonly Table<GrenadeData[][]> Grenades = new("data/weapons/grenades.json");
    public static readonly Table<Dictionary<WeaponEnmType, EnemyInfo>> Troopers = Rows<WeaponEnmType, EnemyInfo>(
        "data/enemies/troopers.json"
    );
    public static readonly Table<Dictionary<WeaponBssType, EnemyInfo>> Bosses = Rows<WeaponBssType, EnemyInfo>(
        "data/enemies/bosses.json"
    );

    public static readonly Table<Dictionary<string, ZonePlan>> Zones = new("data/stages/zones.json");

    /// <summary>Every file that the game reads, the stages and the shipped terms included.</summary>
    public static IReadOnlyList<ITable> All =>
        field ??= [
            DailyOffers,
            AdsRewards,
            RewardPacks,
            EconomyItems,
            BonusSets,
            Lighting,
            Equipment,
            Tasks,
            DailyRewards,
            FortuneWheel,
            ChainOffers,
            SpecialOffers,
            ProgressPaths,
            Grenades,
            Weapons<Arsenal.HandsType>(WeaponType.player_hands),
            Weapons<WeaponPlrType>(WeaponType.player_gen),
            Weapons<WeaponPlrSpecType>(WeaponType.player_spec),
            Weapons<WeaponEnmType>(WeaponType.enemy),
            Weapons<WeaponBssType>(WeaponType.boss),
            Troopers,
            Bosses,
            Zones,
            .. Enumerable.Range(0, Campaign.StageCount).Select(Stage),
            .. ContentFiles.In(TermsFolder).Select(Terms),
        ];

    /// <summary>
    /// Has no trailing slash; For adds one before comparing, so a sibling folder such as
    /// data/terms-old is not taken for texts.
    /// </summary>
    public const string TermsFolder = "data/terms";

    /// <summary>
    /// Pads to two digits, so 3 gives data/stages/stage-03.json. A number without a file fails only
    /// at Load, with a FileNotFoundException.
    /// </summary>
    public static Table<StagePlan> Stage(int number) => new($"data/stages/stage-{number:00}.json");

    /// <summary>
    /// The enumeration member's name is part of the path: player_gen gives
    /// data/weapons/player_gen.json, so renaming the member means renaming the file. TKind has to
    /// be the enumeration whose names key that file, as paired in All.
    /// </summary>
    public static Table<Dictionary<TKind, WeaponData>> Weapons<TKind>(WeaponType type)
        where TKind : struct, Enum => Rows<TKind, WeaponData>($"data/weapons/{type}.json");

    /// <summary>One file of a language's texts.</summary>
    public static Table<Dictionary<string, string>> Terms(string path) => new(path);

    /// <summary>The table that reads a file: a language's texts by their folder, others by name.</summary>
    public static ITable? For(string path) =>
        path.StartsWith(TermsFolder + "/", StringComparison.Ordinal)
            ? Terms(path)
            : All.FirstOrDefault(table => table.Path == path);

    // A row under the name of every value of an enumeration.
    static Table<Dictionary<TKind, TRow>> Rows<TKind, TRow>(string path)
        where TKind : struct, Enum => new(path, rows => Enum.GetValues<TKind>().All(rows.ContainsKey));

    /// <summary>
    /// The gems offer must come first, and Skip(1) exempts it from the count and price check.
    /// Offers that need inventory are left out of the DailySlots count, so the slots can be filled
    /// without them.
    /// </summary>
    static bool CanFillTheShop(DailyOffer[] offers) =>
        offers is [{ type: DailyOfferType.gems }, ..]
        && offers.Count(offer => !offer.NeedsInventory) >= ShopManager.DailySlots
        && offers.Skip(1).All(offer => offer is { count: > 0, price: > 0 });

    static IEnumerable<string> Names(TaskInfo[] tasks) => tasks.Select(task => task.Name);
}
