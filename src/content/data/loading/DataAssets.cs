namespace Halvorine.Content;

/// <summary>The data assets that the game asks for by a prefix and a number, such as "EconomyCurrency3".</summary>
public static class DataAssets
{
    static readonly Lazy<EconomyItemData[]> Economy = new(() => Tables.EconomyItems.Load());

    public static object? Find(string path)
    {
        var prefix = path.TrimEnd("0123456789".ToCharArray());
        if (!int.TryParse(path.AsSpan(prefix.Length), out var number))
            return null;
        return prefix switch
        {
            "EconomyCurrency" => Array.Find(Economy.Value, data => (int)data.item == number),
            "StageData" => Campaign.FindStage(number),
            _ => null,
        };
    }
}
