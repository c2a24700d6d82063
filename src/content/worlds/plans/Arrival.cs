namespace Halvorine.Content;

/// <summary>The vehicle that brings the soldier.</summary>
public enum Arrival
{
    Boat,
    Airboat,
    Hovercraft,
    Launch,
}
