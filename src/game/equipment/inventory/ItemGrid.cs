namespace Halvorine.Equipment;

/// <summary>A grid of item cards that grows on demand and is shown in the order of a key.</summary>
public sealed class ItemGrid() : Grid(PerRow, gap: 14, justify: Align.Start)
{
    public const int PerRow = 5;

    readonly List<MenuInventoryEquipItem> cards = [];
    int used;

    /// <summary>The cards in use, in the order in which they were filled.</summary>
    public IEnumerable<MenuInventoryEquipItem> Cards => cards.Take(used);

    public MenuInventoryEquipItem this[int index] => cards[index];

    /// <summary>Makes this many cards available and hides the rest.</summary>
    public void RefreshEquipObjects(int count)
    {
        used = count;
        while (cards.Count < count)
            cards.Add(Add(new MenuInventoryEquipItem(isCulled: true)));
        foreach (var surplus in cards.Skip(count))
            surplus.MarkDisabled(true);
    }

    public void SortDescending(Func<MenuInventoryEquipItem, long> key)
    {
        var sorted = cards.GetRange(0, used);
        sorted.Sort((a, b) => key(b).CompareTo(key(a)));
        for (var place = 0; place < used; place++)
            sorted[place].SetOrderIndex(place);
    }
}
