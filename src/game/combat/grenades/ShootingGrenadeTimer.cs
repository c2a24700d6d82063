namespace Halvorine.Combat;

/// <summary>An enemy's grenade, which shows its fuse and its reach so that the soldier can get away.</summary>
public sealed class ShootingGrenadeTimer : ShootingGrenadeCore
{
    int grenadeTimerID = -1;

    protected override void ShootBulletSpecial()
    {
        grenadeTimerID = GrenadeTimerLogic.Instance.ShowTimer(Node, expDelay!.Value);
        prt?.Scale = 1 + expRadiusIncrease;
    }

    protected override void Halt(bool clear)
    {
        base.Halt(clear);
        if (grenadeTimerID >= 0)
            GrenadeTimerLogic.Instance.ResetTimer(grenadeTimerID);
        grenadeTimerID = -1;
    }
}
