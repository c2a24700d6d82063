namespace Halvorine.Workbench;

/// <summary>
/// Where a try begins, standing or hanging from a hold, and how the thumb is first held: still on the screen, or at a
/// mark in the world as the screen shows it. A hold hung from lies under the spot: he takes it as he falls.
/// </summary>
public sealed record Opening(string Name, Vector3 Spot, Quaternion Facing, Vector2? Thumb = null, Vector3? Mark = null)
{
    /// <summary>The thumb is aimed by the screen: at first as given, and at the climb's next hold once nothing is.</summary>
    public bool AimsOnScreen { get; init; } = Thumb is not null || Mark is not null;

    /// <summary>The thumb stays where it was first put, all the way: a newcomer who only holds the stick up.</summary>
    public bool IsNeverMoved { get; init; }

    public static Vector2 Left => -Vector2.UnitX;
    public static Vector2 Up => Vector2.UnitY;
    public static Vector2 Down => -Vector2.UnitY;

    /// <summary>Below a grab point of a hold, facing its wall.</summary>
    public static Opening Hanging(string name, Node grip, Vector2? thumb = null)
    {
        var hang = MainPlayer.Instance.Node.Get<ClimbAbility>().offsetOnLedge;
        return new(
            name,
            grip.Position + grip.Forward * hang.X + Vector3.Up * (hang.Y - 0.05f),
            Rotations.Along(-grip.Forward),
            thumb
        )
        {
            AimsOnScreen = true,
        };
    }
}
