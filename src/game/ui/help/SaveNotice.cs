namespace Halvorine.Ui;

/// <summary>
/// Tells the player in the message popup, once, that a damaged save was put back, or only mended where no good copy
/// was left, and once each time saving begins to fail; the log says which record and why.
/// </summary>
public sealed class SaveNotice : Component
{
    bool isFailureTold;

    // A repair found at the start waits for the home or the level that follows it, since over the loading and the
    // opening of the home it would go unseen; a failure is told wherever the player is.
    protected override void OnFrame()
    {
        if (!AppPreloader.Instance.IsGone || MenuInfo.Instance.IsShown)
            return;
        if ((MenuHome.Instance.IsShow || SessionData.data.InGame) && DataManager.TakeRepairs() is (true, var whole))
            MenuInfo.Instance.ShowMenu(Terms.Get(whole ? "save_restored" : "save_mended"));
        else if (SaveStore.Instance.IsFailing != isFailureTold)
        {
            isFailureTold = !isFailureTold;
            if (isFailureTold)
                MenuInfo.Instance.ShowMenu(Terms.Get("save_failed"));
        }
    }
}
