/*
 * Tells which inventory lesson is running and puts up its hand and bubble through MenuHelp. The
 * step is read from UnlockType.nav_inventory on each access and not cached here, so an answer can
 * change right after Complete.
 */
namespace Halvorine.Equipment;

/// <summary>The inventory's four lessons. None of them blocks a tap, so the player may leave at any step.</summary>
static class InventoryTutorial
{
    /// <summary>
    /// These are the step values themselves. IsRunning tests them as a range, so they must stay
    /// contiguous from Equip to LevelUpAgain.
    /// </summary>
    public const int Equip = 1;
    public const int LevelUp = 2;
    public const int Recycle = 3;
    public const int LevelUpAgain = 4;

    public static int Step => UnlockType.nav_inventory.Step;
    public static bool IsRunning => Step is >= Equip and <= LevelUpAgain;
    public static bool TeachesLevelUp => Step is LevelUp or LevelUpAgain;

    public static bool TeachesEquipping(EquipItem item) => Step == Equip && Loadout.HasEmptySlotFor(item);

    public static bool TeachesRecycling(EquipItem item) =>
        Step == Recycle && item is { type: EquipType.weapon, equipped: false } && !Loadout.HasEmptySlotFor(item);

    /// <summary>Ends a lesson, if it is the one being taught.</summary>
    public static void Complete(int lesson)
    {
        // Help is hidden only if the step did advance, so a late or repeated call leaves the help
        // of another lesson on screen.
        if (UnlockType.nav_inventory.Advance(from: lesson))
            MenuHelp.Instance.HideHelp();
    }

    public static void PointAt(Widget target, HelpType hand = HelpType.leftHand, Vector2 handAt = default) =>
        MenuHelp.Instance.ShowHelp(hand, target, handAt);

    public static void Explain(Widget target, HelpType bubble, float height, string term) =>
        Explain(target, bubble, new Vector2(0, height), term);

    public static void Explain(Widget target, HelpType bubble, Vector2 tipAt, string term, Vector2 handAt = default)
    {
        PointAt(target, handAt: handAt);
        MenuHelp.Instance.ShowHelp(bubble, target, tipAt, term);
    }
}
