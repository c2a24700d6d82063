namespace Halvorine.Ui;

/// <summary>Lends the tips that follow things in the level. An index outside the pool is ignored.</summary>
public sealed class InfoTipsLogic : WorldOverlay
{
    const int MaxInfoTips = 16;

    readonly Ring<InfoTips> infoTips;

    public InfoTipsLogic() => infoTips = Pool(MaxInfoTips, () => new InfoTips());

    public static InfoTipsLogic Instance { get; private set; } = null!;

    /// <param name="repeatsHud">The tip says what the level's display says too.</param>
    public int ShowInfoTips(Node target, Vector3 offset, string text, bool repeatsHud = false)
    {
        int id = infoTips.NextIndex();
        infoTips[id].ActivateInfo(target, offset, text);
        (infoTips[id].RepeatsHud, infoTips[id].Alpha) = (repeatsHud, 1);
        return id;
    }

    public void StopInfoTips(int id) => Find(id)?.DeactivateInfo();

    public void RefreshInfoTips(int id, string text) => Find(id)?.Text = text;

    /// <summary>Hides a tip or shows it again; shown, it is over its target wherever that has gone meanwhile.</summary>
    public void InfoTipsVisibility(int id, bool value) => Find(id)?.Active = value;

    public void DeactivateInfoTips()
    {
        foreach (var tip in infoTips.Made)
            tip.DeactivateInfo();
    }

    protected override void OnCreate() => Instance = this;

    InfoTips? Find(int id) => id >= 0 && id < infoTips.Made.Count ? infoTips[id] : null;
}
