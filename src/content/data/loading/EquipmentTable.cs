namespace Halvorine.Content;

/// <summary>The shipped item definitions.</summary>
public static class EquipmentTable
{
    const string Path = "data/equipment.json";

    public static EquipData Data => field ??= Load();

    static EquipData Load()
    {
        var data = ContentFiles.Load<EquipData>(Path, table => table.equips.Length == InventoryManager.Types.Length);
        foreach (var item in data.equips.SelectMany(type => type.gen.Concat(type.spec)))
            if (!ContentFiles.Exists($"icons/items/{item.spr_icon}.svg"))
                throw new InvalidDataException($"{Path}: there is no icon {item.spr_icon}.");
        return data;
    }
}
