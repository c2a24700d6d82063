namespace Halvorine.Tests;

/// <summary>Skills that nothing reads: their items' own numbers have to make their texts true.</summary>
public sealed class VolleyTests : FiringRange
{
    [Theory]
    [InlineData(EquipState.common, 2)]
    [InlineData(EquipState.epic, 3)]
    public void The_rocket_launcher_fires_as_many_rockets_as_its_skills_say(EquipState state, int rockets)
    {
        Game.Own(new EquipItem(EquipType.weapon, EquipClass.spec, 4, state, lvl: 0, equipped: true));
        Wear([.. InventoryManager.activeSkills]);
        var dummy = Ground.AddDummy(0, 6);

        ShootOnce(dummy);
        Game.Wait(1);

        Assert.Equal(rockets, dummy.Hits.Count);
    }
}
