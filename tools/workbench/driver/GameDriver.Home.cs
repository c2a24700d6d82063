namespace Halvorine.Workbench;

public sealed partial class GameDriver
{
    public static GameDriver AtHome()
    {
        var game = new GameDriver();
        game.SkipToHome();
        return game;
    }

    /// <summary>Skips the first level and every tutorial, and starts again at a home screen with all features open.</summary>
    public void SkipToHome()
    {
        const int TutorialOver = 3;
        WaitUntil(() => TimeManager.Instance.IsTimeSyncedRaw);
        DataProgress.data.level_total_done = 1;
        Array.Fill(DataUser.data.unlockStatus, TutorialOver);
        DataManager.SaveAllData();
        Restart();
        WaitForHome();
    }

    public void WaitForHome()
    {
        WaitUntil(() => TimeManager.Instance.IsTimeSyncedRaw);
        // TODO(link): WaitUntil(() => MenuHome.Instance.uiAnim.IsShow);
        Wait(.5f);
    }
}
