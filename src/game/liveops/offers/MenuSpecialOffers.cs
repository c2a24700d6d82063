/*
 * Shows the running offers held by SpecialOffersManager, as a full list or as one new offer. The
 * id given to ShowMenu is kept as a filter, from which OnShown picks the wording and Redraw picks
 * the rows. After a claim the manager has ClaimRefresh close the single view or redraw the list.
 */
namespace Halvorine.LiveOps;

/// <summary>Lists the running offers, or presents one that has just started.</summary>
public sealed partial class MenuSpecialOffers() : FeatureMenu(PlacementType.SpecialOffersMenu, NavAnimType.left)
{
    /// <summary>
    /// Rows are built once per offer id, then hidden and reused.
    /// </summary>
    readonly Dictionary<int, MenuSpecialOffersItem> itemsOffers = [];
    int forceOfferID = -1;

    public static MenuSpecialOffers Instance { get; private set; } = null!;

    protected override bool ClosesToHome => false;

    bool IsSingle => forceOfferID >= 0;

    /// <summary>Shows one offer alone, or all of them for a negative id.</summary>
    public void ShowMenu(int force_offer_id)
    {
        if (IsShow)
            return;
        // Set before the screen opens, because OnShown and Redraw both read it through IsSingle.
        forceOfferID = force_offer_id;
        ShowMenu();
    }

    public void ClaimRefresh()
    {
        if (IsSingle)
            HideMenu();
        else
            RefreshMenu();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnShown()
    {
        screen.Title.Term = IsSingle ? "offers_title_new" : "offers_title";
        motto.Term = IsSingle ? "offers_motto_new" : "offers_motto";
        list.Scroll = 0;
        if (IsSingle)
            AnalyticManager.SetActivePlacement(PlacementType.SpecialOffersShow);
    }

    protected override void Redraw()
    {
        // An offer that has ended keeps its row, so all are hidden first and PrepareItem turns the
        // running ones back on.
        foreach (var item in itemsOffers.Values)
            item.Active = false;

        var shown = SpecialOffersManager.Instance.Running.Where(id => !IsSingle || id == forceOfferID).ToList();
        foreach (var id in shown)
        {
            if (!itemsOffers.TryGetValue(id, out var item))
                item = itemsOffers[id] = list.Content.Add(new MenuSpecialOffersItem(id));
            item.PrepareItem();
            // Done in id order, so a row created late still takes its place: 2 goes before an
            // older 5.
            item.BringToFront();
        }
        noOffersNote.Active = shown.Count == 0 && !MenuRewards.Instance.IsShow;
    }
}
