/*
 * OnCreate opens the tip, UpdateTrialInfo rewrites it with the time, and RemoveInfo closes it;
 * tipsID links the three.
 */
namespace Halvorine.Levels;

/// <summary>The tip that floats over a trial's arena and counts down its time.</summary>
public sealed class TrialTip : Component
{
    const int NoTip = -1;
    static readonly Vector3 Offset = new(0, 2, 0);

    /// <summary>
    /// Holds the label alone, so each update builds "label: value" afresh instead of adding to the
    /// last text.
    /// </summary>
    string textInfo = "";
    int tipsID = NoTip;

    public void UpdateTrialInfo(string value) => InfoTipsLogic.Instance.RefreshInfoTips(tipsID, $"{textInfo}: {value}");

    public void RemoveInfo()
    {
        InfoTipsLogic.Instance.StopInfoTips(tipsID);
        tipsID = NoTip;
    }

    protected override void OnCreate()
    {
        textInfo = Terms.Get("info_tips_trial");
        // With the creative effects switch on, no tip is opened and tipsID stays NoTip.
        if (CreativeTopMenu.Effects.IsOn)
            Node.Active = false;
        else
            tipsID = InfoTipsLogic.Instance.ShowInfoTips(Node, Offset, textInfo, repeatsHud: true);
    }
}
