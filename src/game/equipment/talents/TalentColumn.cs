namespace Halvorine.Equipment;

/// <summary>General talents cost coins and add flat amounts; epic ones cost stones and add percentages.</summary>
public enum TalentColumn
{
    General,
    Epic,
}
