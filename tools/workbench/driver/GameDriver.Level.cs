namespace Halvorine.Workbench;

// Finding a level, and looking after the soldier in it.
public sealed partial class GameDriver
{
    /// <summary>The number of the first stage's first level of a kind.</summary>
    public static int FirstLevel(LvlType type) =>
        Array.FindIndex(Campaign.Plans[0].Levels, level => level.Type == type);

    public static void TopUpHealth()
    {
        var health = MainPlayer.Instance.Node.Get<Health>();
        if (!health.IsDead() && health.CurrentHP < health.MaxHP)
            health.HealHealth(health.MaxHP, showHeal: false);
    }

    /// <summary>Waits until the soldier can be steered.</summary>
    public void WaitForControl() => WaitUntil(() => ControlPlayer.Instance.IsActive);
}
