namespace Halvorine.Content;

/// <summary>The part that an enemy plays in a zone. Each stage casts the roles anew.</summary>
public enum Role
{
    Brawler,
    Gunner,
    Veteran,
    Marksman,
    Specialist,
    Heavy,
}
