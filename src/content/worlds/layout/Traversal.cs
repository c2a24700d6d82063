namespace Halvorine.Content;

/// <summary>How a waypoint is reached.</summary>
public enum Traversal
{
    Walk,

    /// <summary>On foot, into the middle of a place that enemies hold.</summary>
    Fight,

    /// <summary>On foot, into the place where the level is decided by a countdown or a boss.</summary>
    Hold,

    /// <summary>On foot, to the first weapon.</summary>
    Pickup,

    /// <summary>Through a barrier that opens once the section is cleared.</summary>
    Checkpoint,
    Ladder,
    Ledge,
    Traverse,
    Drop,
    Elevator,
    ZipLine,
}
