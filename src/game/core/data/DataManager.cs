namespace Quorvane.DataSystem;

/// <summary>Loads the save records when the main scene starts, and saves them all at once on request.</summary>
public sealed class DataManager : Component
{
    const string FirstLaunchKey = "first_launch";

    static IData[] datas = [];

    public static IReadOnlyList<IData> Records => datas;

    public static void SaveAllData()
    {
        foreach (var record in datas)
            record.Save();
    }

    protected override void OnCreate()
    {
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

    static void DetectFirstLaunch()
    {
        SessionData.data.first_launch = !Preferences.Instance.Has(FirstLaunchKey);
        if (SessionData.data.first_launch)
            Preferences.Instance.Set(FirstLaunchKey, 1);
    }

    static void LoadAllData()
    {
        foreach (var record in datas)
        {
            record.Initialize();
            record.Load();
        }
        SessionData.data.DeleteData = false;
    }
}
