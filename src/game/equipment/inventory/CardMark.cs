namespace Halvorine.Equipment;

/// <summary>Why an item card is dimmed.</summary>
public enum CardMark
{
    None,
    Unavailable,
    Selected,
}
