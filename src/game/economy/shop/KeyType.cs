namespace Halvorine.Economy;

/// <summary>The keys of the three loot cases, and of the fortune wheel.</summary>
public enum KeyType
{
    simple,
    epic,
    super,
    fortune,
}
