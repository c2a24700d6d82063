namespace Halvorine.Combat;

/// <summary>A case that offers upgrades for the rest of the run.</summary>
public sealed class DropLootCase : DropMain
{
    protected override float Reach => 3;

    protected override void CollectDropAction()
    {
        LootCaseManager.Instance.CollectLootCase();
        Effects.Pickup.Play(Node.Position);
        AudioManager.Instance.Play(SndPlayer.hpAdd);
    }
}
