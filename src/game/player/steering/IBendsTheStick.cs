namespace Halvorine.Player;

/// <summary>A place where a straight push is read as the way that a player means there.</summary>
public interface IBendsTheStick
{
    /// <summary>Where to go instead of a heading of the world, from a place of the world.</summary>
    Vector3 Steer(Vector3 place, Vector3 heading);
}
