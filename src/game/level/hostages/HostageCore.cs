/*
 * PrepareHostage starts the fear clip and shows a tip, and HostageSaved later turns both to the
 * win; each takes effect once.
 */
namespace Halvorine.Levels;

/// <summary>A hostage: scared until the defence succeeds, and then cheering.</summary>
public sealed class HostageCore : Component
{
    const int NoTip = -1;

    static readonly Vector3 TipOffset = new(0, 0.5f, 0);

    Animator? anim;
    int tipsID = NoTip;
    bool isSaved;

    public required InfoTipsPos TipPosition { get; init; }

    public void PrepareHostage()
    {
        // The animator doubles as the sign of being prepared, so a second call cannot open a
        // second tip.
        if (anim is not null)
            return;
        anim = Node.FindInChildren<Animator>()!;
        anim.Play("scared");
        string text = Terms.Get(LevelManager.CurrentType == LvlType.hostage ? "info_tips_protect" : "info_tips_help");
        tipsID = InfoTipsLogic.Instance.ShowInfoTips(TipPosition.Node, TipOffset, text);
    }

    public void HostageSaved()
    {
        if (isSaved)
            return;
        isSaved = true;
        // Without an earlier PrepareHostage there is neither animator nor tip, and both steps are
        // skipped.
        anim?.Fire("win");
        if (tipsID != NoTip)
            InfoTipsLogic.Instance.RefreshInfoTips(tipsID, Terms.Get("info_tips_win"));
    }
}
