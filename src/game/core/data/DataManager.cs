namespace Quorvane.DataSystem;

/// <summary>Loads the save records when the main scene starts, and saves them all at once on request.</summary>
public sealed class DataManager : Component
{
    const string FirstLaunchKey = "first_launch";

    // Real seconds between two tries of a save that failed, so a full disk is not hammered every frame.
    const double RetryPause = 3;

    static IData[] datas = [];
    static List<string> repaired = [];
    static bool isStarting;
    static bool isPartlyMended;
    static bool isRepairedAtStart;
    static HashSet<IData> takenBack = [];
    double lastRetry;

    public static IReadOnlyList<IData> Records => datas;

    /// <summary>The records found damaged at this start and put back, which the player has not yet been told of.</summary>
    public static IReadOnlyList<string> Untold => repaired;

    /// <summary>Notes a record that its load had to repair, and whether a good previous copy put it back whole.</summary>
    public static void Repaired(string path, bool whole)
    {
        repaired.Add(path);
        isPartlyMended |= !whole;
        isRepairedAtStart |= isStarting;
    }

    /// <summary>Answers whether any record was repaired since the last call, and whether every one was put back whole.</summary>
    public static (bool Any, bool Whole) TakeRepairs()
    {
        // Emptied rather than replaced, as it is asked every frame.
        var repairs = (repaired.Count > 0, !isPartlyMended);
        repaired.Clear();
        isPartlyMended = false;
        return repairs;
    }

    public static void SaveAllData()
    {
        foreach (var record in datas)
            record.Save();
    }

    protected override void OnCreate()
    {
        (repaired, isPartlyMended, isRepairedAtStart, takenBack) = ([], false, false, []);
        datas =
        [
            new DataAds(),
            new DataBonusLevels(),
            new DataChestStages(),
            new DataCurrency(),
            new DataDifficulty(),
            new DataDrop(),
            new DataFortune(),
            new DataGame(),
            new DataInventory(),
            new DataOffers(),
            new DataProgress(),
            new DataRandom(),
            new DataRewards(),
            new DataSettings(),
            new DataShop(),
            new DataStat(),
            new DataTasks(),
            new DataTime(),
            new DataTrials(),
            new DataUser(),
        ];
        LoadAllData();
        DetectFirstLaunch();
        foreach (var record in datas)
            record.Rehearse();
    }

    protected override void OnQuit() => DataSettings.data.Save();

    // A save that failed waits in the store; it may have room again before anything else is saved.
    protected override void OnFrame()
    {
        if (!SaveStore.Instance.IsFailing || Clock.RealTime - lastRetry < RetryPause)
            return;
        lastRetry = Clock.RealTime;
        SaveStore.Instance.RetryFailedWrites();
    }

    static void DetectFirstLaunch()
    {
        SessionData.data.first_launch = !Preferences.Instance.Has(FirstLaunchKey);
        if (SessionData.data.first_launch)
            Preferences.Instance.Set(FirstLaunchKey, 1);
    }

    /// <summary>
    /// Ends the start, once every feature has looked at the records: what was saved meanwhile, repairs included, reaches
    /// the disk. Until then the previous copies stay as they were, for a record that a feature finds damaged.
    /// </summary>
    public static void FinishStart()
    {
        if (!isStarting)
            return;
        isStarting = false;
        TakeBackLastCommit(SaveStore.Instance.LastCommit);
        if (isRepairedAtStart)
            SaveStore.Instance.Settle();
        SaveStore.Instance.Release(datas);
    }

    protected override void OnFirstFrame() => FinishStart();

    // The records of the last commit are taken back with a record put back, before any feature reads them.
    static void LoadAllData()
    {
        SaveStore.Instance.Hold(datas);
        isStarting = true;
        foreach (var record in datas)
        {
            record.Initialize();
            record.Load();
        }
        SessionData.data.DeleteData = false;
        TakeBackLastCommit(SaveStore.Instance.LastCommit);
    }

    // A record put back one commit takes back the others of that commit, or it would repay a purchase that they keep.
    static void TakeBackLastCommit(IReadOnlyList<string> commit)
    {
        var inCommit = datas.Where(record => commit.Contains(record.path)).ToList();
        if (!inCommit.Any(record => record.IsRestored))
            return;
        foreach (var record in inCommit.Where(record => !record.IsRestored && !repaired.Contains(record.path)))
            if (takenBack.Add(record))
                record.TakeBack();
    }
}
