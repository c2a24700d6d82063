/*
 * Fills in the texts and buttons of the three loot cases and passes their taps on to ShopManager.
 * DescribeCases puts coloured rarity names and opening counts into translated terms, and
 * RefreshCaseButtons sets keys, prices and advert buttons from the saved record. Both run on each
 * refresh of the open shop and in Rehearse, and only write to widgets that already exist.
 */
namespace Halvorine.Economy;

partial class MenuShop
{
    const int lootcaseMinSize = 19;
    const int lootcaseMaxSize = 21;

    /// <summary>
    /// The id picks the entry of LootCaseSuperCount and LootCaseSuperPrice: 0 for the first button,
    /// 1 for the second.
    /// </summary>
    static void SelectSuperLootCase(int id) => Shop.TryOpenLootCaseSuper(id);

    static void SelectSimpleLootCase() => Shop.TryOpenLootCaseSimple();

    static void SelectSimpleLootCaseAds() => Shop.TryOpenLootCaseSimpleAds();

    static void SelectEpicLootCase() => Shop.TryOpenLootCaseEpic();

    static void SelectEpicLootCaseAds() => Shop.TryOpenLootCaseEpicAds();

    void DescribeCases()
    {
        var (common, good, rare, epic) = (Rarity(0), Rarity(1), Rarity(2), Rarity(3));
        var special = Stress("color=red", $"({Terms.Get("inv_class_super")})");
        textLootCaseSimpleContains.Text = Filled("shop_lootcase_simple_contains", common, good);
        // The epic and super cases share one contents text; they differ in the special lines below
        // it.
        textLootCaseEpicContains.Text = textLootCaseSuperContains.Text = Filled(
            "shop_lootcase_epic_contains",
            good,
            rare,
            epic
        );
        textLootCaseEpicSpecial.Text = Filled("shop_lootcase_epic_special", epic, Count(Record.lootCaseEpicEquip));
        // The first line counts towards an epic item and the second towards the special class,
        // each with its own counter in the record.
        textLootCaseSuperSpecial.Text =
            Filled("shop_lootcase_epic_special", epic, Count(Record.lootCaseSuperEquip))
            + "\n"
            + Filled("shop_lootcase_super_special", epic, special, Count(Record.lootCaseSuperSEquip));
    }

    void RefreshCaseButtons()
    {
        butLootCaseSimple.AskKeyOrGems(KeyType.simple, Record.keys_simple_case, ShopManager.LootCaseSimpleOpenPrice);
        // Shows keys only, with no gem price to fall back on: without a key the button turns grey
        // and reads 0/1.
        butLootCaseEpic.AskKey(KeyType.epic, Record.keys_epic_case);
        butLootCaseSuper1.AskKeyOrGems(KeyType.super, Record.keys_super_case, ShopManager.LootCaseSuperPrice[0]);
        // Always asks for gems, even when the player holds super keys.
        butLootCaseSuper2.AskGems(ShopManager.LootCaseSuperCount[1], ShopManager.LootCaseSuperPrice[1]);
        butLootCaseSimpleFree.Active = Record.ads_simple_case_count > 0;
        butLootCaseEpicFree.Active = Record.ads_epic_case_count > 0;
    }

    // The terms mark their gaps with "%", "@" and "$", in that order.
    static string Filled(string term, string first, string second, string third = "") =>
        Terms.Get(term).Replace("%", first).Replace("@", second).Replace("$", third);

    /// <summary>
    /// The colour goes into the tag as it stands, so each entry of EquipStateColors must be a whole
    /// tag body such as color=red.
    /// </summary>
    static string Rarity(int family) =>
        Stress(InventoryManager.EquipStateColors[family], Terms.Get("equip_state" + family));

    static string Count(int openings) => Stress("color=yellow", openings.ToString());

    /// <summary>
    /// Returns to white at the small size after the text instead of closing the tags, so it suits
    /// white labels of size 19. A count of 10 becomes
    /// &lt;color=yellow&gt;&lt;size=21&gt;10&lt;color=white&gt;&lt;size=19&gt;.
    /// </summary>
    static string Stress(string colour, string text) =>
        $"<{colour}><size={lootcaseMaxSize}>{text}<color=white><size={lootcaseMinSize}>";
}
