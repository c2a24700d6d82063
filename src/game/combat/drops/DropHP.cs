/*
 * Plays an effect where the flight ended and passes a healing of 50 to the player.
 */
namespace Halvorine.Combat;

/// <summary>A health kit.</summary>
public sealed class DropHP : DropMain
{
    const int Healing = 50;

    protected override void CollectDropAction()
    {
        Effects.HealPickup.Play(Node.Position);
        MainPlayer.Instance.HealPlayer(Healing, true);
    }
}
