namespace Halvorine.Economy;

/// <summary>The reward for so many adverts watched in all. Its weapon is the general one with the milestone's number.</summary>
public sealed record AdsMilestone(int adverts, double coinHours, double gems, int designs, EquipState weaponRarity);
