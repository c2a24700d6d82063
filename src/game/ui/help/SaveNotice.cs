namespace Halvorine.Ui;

/// <summary>
/// Tells the player in the message popup, once, that a damaged save was put back, and once each time saving begins to
/// fail; the log says which record and why.
/// </summary>
public sealed class SaveNotice : Component
{
    bool isFailureTold;

    protected override void OnFrame()
    {
        // Behind the loading screen, or over another message, it would go unseen.
        if (!AppPreloader.Instance.IsGone || MenuInfo.Instance.IsShown)
            return;
        if (DataManager.TakeRepairs())
            MenuInfo.Instance.ShowMenu(Terms.Get("save_restored"));
        else if (SaveStore.Instance.IsFailing != isFailureTold)
        {
            isFailureTold = !isFailureTold;
            if (isFailureTold)
                MenuInfo.Instance.ShowMenu(Terms.Get("save_failed"));
        }
    }
}
