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
        // Only over a screen that has come to rest: during the loading and the opening of the home it would go unseen.
        if (!(MenuHome.Instance.IsShow || SessionData.data.InGame) || MenuInfo.Instance.IsShown)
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
