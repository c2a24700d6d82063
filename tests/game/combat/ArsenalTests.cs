/*
 * Plays the first level once for each of 27 arms, 21 weapons and 6 grenades, and asks only that
 * each can bring down an enemy. `Carry` writes the arm into the save through the `Save` callback,
 * and a bot then fights in the player's place until a kill is counted or 60 of game time have
 * passed.
 */
namespace Halvorine.Tests;

public sealed class ArsenalTests
{
    public static TheoryData<EquipType, EquipClass, int> Arms =>
        [
            .. from line in new[]
            {
                (EquipType.weapon, EquipClass.gen, 16),
                (EquipType.weapon, EquipClass.spec, 5),
                (EquipType.grenade, EquipClass.gen, 4),
                (EquipType.grenade, EquipClass.spec, 2),
            }
            from id in Enumerable.Range(0, line.Item3)
            select (line.Item1, line.Item2, id),
        ];

    [Theory, MemberData(nameof(Arms))]
    public void Every_weapon_and_grenade_kills_in_a_real_level(EquipType type, EquipClass card, int id)
    {
        using var game = GameDriver.InLevel(
            0,
            0,
            new() { Save = () => Carry(InventoryManager.GetNewItem(type, card, EquipState.rare, id)) }
        );

        // A soldier with only a grenade must not win with his fists.
        MainPlayer.Instance.Node.Get<WeaponLogic>().Enabled = type == EquipType.weapon;
        // Health of 1e6 keeps the soldier alive with a weak arm, so a failure points to the arm
        // and not to his death.
        MainPlayer.Instance.Node.Get<Health>().SetInitHealth(1e6);
        var began = game.Elapsed;
        new Bot(game).Fight(until: () => SessionData.data.TotalEnemyDown > 0 || game.Elapsed > began + 60);
        Assert.True(SessionData.data.TotalEnemyDown > 0);
    }

    static void Carry(EquipItem item)
    {
        DataInventory.data.equip_items = [item with { equipped = true }];
        Array.Fill(DataInventory.data.equipped_ids, -1);
        // The list holds one item, so its index 0 goes into the slot of its type, while -1 marks
        // the other slots as empty.
        DataInventory.data.equipped_ids[(int)item.type] = 0;
    }
}
