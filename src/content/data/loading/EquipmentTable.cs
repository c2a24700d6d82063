namespace Halvorine.Content;

/// <summary>The shipped item definitions.</summary>
public static class EquipmentTable
{
    public static EquipData Data => field ??= Load();

    /// <summary>The icon file of every item, by the item's icon name.</summary>
    public static IEnumerable<(string Item, string File)> IconsOf(EquipData data) =>
        data
            .equips.SelectMany(type => type.gen.Concat(type.spec))
            .Select(item => (item.spr_icon, $"icons/items/{item.spr_icon}.svg"));

    static EquipData Load()
    {
        var data = Tables.Equipment.Load();
        foreach (var (item, file) in IconsOf(data))
            if (!ContentFiles.Exists(file))
                throw new InvalidDataException($"{Tables.Equipment.Path}: there is no icon {item}.");
        return data;
    }
}
