namespace Halvorine.Equipment;

/// <summary>Plays a merge that has already happened: the cards fly together and burst into the result.</summary>
public sealed partial class MenuInventoryMerging() : Menu(UiLayer.Popup, PanelMotion.Fade)
{
    const float mergingDelay = 1;

    EquipItem newItem;

    // Set only for a merge-all, whose products the reward window shows.
    RewardBundle? products;
    bool isMerging;
    float mergingTimer;

    public static MenuInventoryMerging Instance { get; private set; } = null!;

    /// <summary>One merge; the base is the first of <paramref name="equipItems"/>.</summary>
    public void ShowMenu(EquipItem[] equipItems, EquipMaterial[] equipMaterials, EquipItem result)
    {
        newItem = result;
        products = null;
        Begin(equipItems, equipMaterials);
    }

    /// <summary>A merge-all, stood for by a few of its bases.</summary>
    public void ShowMenu(EquipItem[] equipItems, IEnumerable<EquipItem> results)
    {
        products = results.Aggregate(new RewardBundle(), (bundle, item) => bundle.OwnedItem(item));

        // With no single base to show, the first place stays empty.
        Begin(equipItems[1..], []);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!isMerging)
            return;
        mergingTimer += TimeManager.DeltaTime;
        Swirl(Maths.Clamp01(mergingTimer / mergingDelay));
        if (mergingTimer > mergingDelay)
            ReadyToContinue();
    }

    void Begin(EquipItem[] items, EquipMaterial[] materials)
    {
        AudioManager.Instance.Play(SndInterface.merge_equipment_begin);
        CardsLogic.Instance.RevertAllCards(stage);
        foreach (var item in items)
            CardsLogic.Instance.ShowCard(stage, item, viewMode: false);
        foreach (var material in materials)
            CardsLogic.Instance.ShowCard(stage, material.type, material.state, 1);
        uiAnim.ShowUI(false);
        outcome.Active = halo.Active = false;
        isMerging = true;
        mergingTimer = 0;
        Swirl(0);
    }

    void ReadyToContinue()
    {
        isMerging = false;
        AudioManager.Instance.Play(SndInterface.merge_equipment);
        CardsLogic.Instance.RevertAllCards(stage);
        foreach (var burst in prt_bursts)
            burst.Play();
        if (products is null)
        {
            ShowResult();
            return;
        }
        uiAnim.HideUI(false);
        products.Show();
    }

    void SelectContinue()
    {
        ClickClose();
        uiAnim.HideUI(false);
    }
}
