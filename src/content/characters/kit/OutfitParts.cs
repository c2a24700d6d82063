namespace Halvorine.Content;

/// <summary>The parts of an outfit that can be given a renderer of their own.</summary>
[Flags]
public enum OutfitParts
{
    Body = 1,
    Head = 2,
    Gloves = 4,
    Boots = 8,
    All = Body | Head | Gloves | Boots,
}
