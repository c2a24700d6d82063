namespace Quorvane.DataSystem;

/// <summary>The shop's allowances, keys, daily offers and loot-case guarantees.</summary>
public sealed class DataShop : SaveRecord<DataShop>
{
    // Claims left today.
    public int free_coins_count = 1;
    public int free_gems_count = 1;
    public int ads_coins_count = 1;
    public int ads_gems_count = 2;
    public int ads_simple_case_count = 1;
    public int ads_epic_case_count = 1;

    [Within(0, WithinAttribute.Count)]
    public int keys_simple_case;

    [Within(0, WithinAttribute.Count)]
    public int keys_epic_case;

    [Within(0, WithinAttribute.Count)]
    public int keys_super_case;

    /// <summary>Purchases of each daily offer left today.</summary>
    public int[] daily_offers_left = Filled(ShopManager.DailyOfferCounters, 1);

    /// <summary>Today's offers as indices into the offer table; -1 before the first draw.</summary>
    public int[] daily_offers_ids = Filled(ShopManager.DailySlots, -1);
    public List<int> daily_offers_prev = [];
    public EquipType daily_design_type;
    public EquipType daily_design_big_type;
    public EquipReward daily_equip_common;
    public EquipReward daily_equip_good;
    public EquipReward daily_equip_rare;

    public int lootCaseOpened;

    // Openings left until each guaranteed item.
    public int lootCaseEpicEquip = 10;
    public int lootCaseSuperEquip = 10;
    public int lootCaseSuperSEquip = 50;
}
