namespace Corbelline.Climbing;

/// <summary>Marks the collider on its node as a ladder.</summary>
public sealed class Ladder : Component
{
    /// <summary>A point on the climbing line; its forward points out of the ladder, towards the climber's back.</summary>
    public required Node PositionAndDirection { get; init; }

    /// <summary>As high as the climber's head may go.</summary>
    public required Node TopLimit { get; init; }
    public required Node BottomLimit { get; init; }
    public bool CanClimbTop { get; init; }

    /// <summary>Removes everything visible from the ladder's volume; the level's scenery shows the ladder itself.</summary>
    public void ClearLadders()
    {
        foreach (var renderer in Node.FindAll<MeshRenderer>())
            renderer.Node.Destroy();
    }
}
