namespace Halvorine.Equipment;

/// <summary>The stat that a general talent raises by a flat amount.</summary>
public enum TalentTypeGen
{
    hp,
    attack,
    heal,
    protect,
}
