namespace Halvorine.Content;

/// <summary>What routes are made of.</summary>
public enum Piece
{
    /// <summary>The jetty where every level begins.</summary>
    Dock,

    /// <summary>A place on the world's own ground.</summary>
    Yard,

    /// <summary>A place that was built: a pier, a roof, a terrace.</summary>
    Platform,
    Bridge,

    /// <summary>A bridge with the first weapon lying across the way.</summary>
    WeaponBridge,
    Checkpoint,
    Ladder,

    /// <summary>A wall to climb from ledge to ledge.</summary>
    Ledge,

    /// <summary>The long climb round a tower. It has a rise of its own.</summary>
    Traverse,

    /// <summary>A step down that does no harm.</summary>
    Drop,
    Elevator,
    ZipLine,

    /// <summary>The small pad behind the last checkpoint.</summary>
    Finish,
}
