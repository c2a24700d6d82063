namespace Halvorine.Levels;

// TODO(link): lead replaces Pending.Soldier by MainPlayer.Instance and deletes this file.
sealed class Pending
{
    public static Pending Soldier { get; } = new();
    public Node PlayerTransform { get; } = new();
    public Vector3 PlayerPos => PlayerTransform.Position;
    public bool IsDead => false;
    public double HealthMax => 100;
    public double HealthPercent => 1;

    public void RefreshPlayerWeapon() { }

    public void HealPlayer(double value, bool talents) { }
}
