/*
 * Shows one pack slot and starts its claim when tapped. packID stays fixed for the life of the
 * row, while PreparePack changes the type, so the same rows serve every tab. State and contents
 * are asked of PackRewardsManager each time.
 */
namespace Halvorine.Economy;

/// <summary>The row of one reward pack.</summary>
public sealed class PackRewardsItem : RewardRow
{
    static readonly Hue[] PackBackgrounds = [Hue.Blue, Hue.Purple, Hue.Orange];

    readonly Label textPack = new(Fonts.Large.Left);
    readonly int packID;
    int packTypeID;

    public PackRewardsItem(int pack_id)
    {
        packID = pack_id;
        RectButAction.OnClick += PackAction;
        Details.Add(textPack).SiblingIndex = 0;
        RectButAction.Named("pack" + pack_id).Label.With(new RVItemText());
    }

    static PackRewardsManager Packs => PackRewardsManager.Instance;

    PackRewardState GetPackState => Packs.GetPackItemState(packTypeID, packID);
    bool CostsAdvert => packID == PackRewardsManager.AdvertPack;

    public void PreparePack(int pack_type_id)
    {
        // Must come before Show, since GetPackState looks the pack up by this field.
        packTypeID = pack_type_id;
        Show(
            Packs.Contents(pack_type_id, packID),
            PackBackgrounds[pack_type_id],
            GetPackState == PackRewardState.taken
        );
        // Ids count from 0 and the shown number from 1, so pack 0 reads as 1.
        textPack.Text = $"{Terms.Get("pack_type" + pack_type_id)}: {packID + 1}";
        RectButAction.Text = (CostsAdvert ? "<sprite=0> " : "") + Terms.Get("Free");
    }

    void PackAction()
    {
        // The state is read again at the tap, so a locked or taken pack does nothing.
        if (GetPackState != PackRewardState.ready)
            return;
        if (CostsAdvert)
            Packs.ClaimPackAds(packTypeID, packID);
        else
            Packs.ClaimPack(packTypeID, packID);
    }
}
