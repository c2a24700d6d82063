namespace Halvorine.Combat;

/// <summary>A health kit.</summary>
public sealed class DropHP : DropMain
{
    const int Healing = 50;

    protected override void CollectDropAction()
    {
        ParticleManager.Instance.PlayParticle(PrtType.DropCollect, 0, Node.Position, 0f);
        MainPlayer.Instance.HealPlayer(Healing, true);
    }
}
