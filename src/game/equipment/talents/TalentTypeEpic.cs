namespace Halvorine.Equipment;

/// <summary>The stat that an epic talent raises by a percentage.</summary>
public enum TalentTypeEpic
{
    hp,
    attack,
    heal,
    protect,
}
