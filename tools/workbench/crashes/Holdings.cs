using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>What the player holds, by "record.field": goods, keys, talents, claims and what was bought.</summary>
static class Holdings
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    // Energy refills with time, so it is left out; the rest changes only by what the player does.
    static readonly Dictionary<Type, string[]> Kept = new()
    {
        [typeof(DataInventory)] = ["equip_items", "equip_designs", "equip_materials", "equipped_ids"],
        [typeof(DataUser)] = ["talents_status", "user_level"],
        [typeof(DataProgress)] = ["stage_total_done", "level_total_done", "stages_done"],
        [typeof(DataTasks)] = ["tasks_total_coins", "tasks_chests_state", "tasks_type_state"],
        [typeof(DataOffers)] = ["offer_status", "chain_offers_opened"],
    };

    static readonly Type[] Whole = [typeof(DataShop), typeof(DataRewards), typeof(DataChestStages)];

    public static SortedDictionary<string, string> Take()
    {
        var held = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var currency in Enum.GetValues<GameCurrencyType>().Where(type => type != GameCurrencyType.energy))
            held[$"currency.{currency}"] = $"{DataCurrency.data.currencies[(int)currency]}";
        foreach (var record in DataManager.Records)
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
            if (Whole.Contains(record.GetType()) || Kept.GetValueOrDefault(record.GetType(), []).Contains(field.Name))
                held[$"{record.path}.{field.Name}"] = JsonSerializer.Serialize(field.GetValue(record), Fields);
        return held;
    }

    /// <summary>
    /// Where a relaunch found a mix of before and after: doubled when something was gained but a payment, a used key
    /// or a claim that counts down was not made; lost otherwise.
    /// </summary>
    public static string Judge(
        IReadOnlyDictionary<string, string> found,
        IReadOnlyDictionary<string, string> before,
        IReadOnlyDictionary<string, string> after
    )
    {
        if (Same(found, before) || Same(found, after))
            return "kept";
        var moved = after.Keys.Where(key => before.GetValueOrDefault(key) != after[key]).ToList();
        var gained = moved.Any(key => found.GetValueOrDefault(key) == after[key]);
        var unpaid = moved.Any(key =>
            IsPayment(before[key], after[key]) && found.GetValueOrDefault(key) == before[key]
        );
        return gained && unpaid ? "doubled" : "lost";
    }

    public static IEnumerable<string> Differences(
        IReadOnlyDictionary<string, string> found,
        IReadOnlyDictionary<string, string> after
    ) => after.Keys.Where(key => found.GetValueOrDefault(key) != after[key]);

    static bool Same(IReadOnlyDictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one.Count == other.Count && one.All(entry => other.GetValueOrDefault(entry.Key) == entry.Value);

    static bool IsPayment(string before, string after) =>
        double.TryParse(before, out var was) && double.TryParse(after, out var now) && now < was;
}
