namespace Halvorine.Tests;

/// <summary>The base of tests that steer the soldier about a proving ground.</summary>
public abstract class SoldierTest : IDisposable
{
    protected ObstacleCourse Ground { get; } = new();
    protected GameDriver Game => Ground.Game;
    protected static MainPlayer Soldier => MainPlayer.Instance;
    protected Vector3 Here => Ground.Here;

    public void Dispose()
    {
        Ground.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Hurt(double share) =>
        Soldier.Node.Get<Health>().Damage(Soldier.HealthMax * share, DamageType.player, Vector3.Forward, 0);

    protected void DieAndRevive(float settle = 0.5f)
    {
        Hurt(10);
        Assert.True(Soldier.IsDead);
        Game.WaitUntil(() => MenuSecondChance.Instance.uiAnim.IsOpen);
        Game.SetBalance(GameCurrencyType.gems, 500);
        Game.Tap("revive_gems");
        Game.WaitUntil(() => !Soldier.IsDead);
        Game.Wait(settle);
    }

    /// <summary>
    /// Play goes on: under the stick he walks away, in one way or another. A climb or ride that ends with him frozen
    /// in place passes every check of where he ended.
    /// </summary>
    protected void AssertWalksOn()
    {
        var moved = new List<string>();
        foreach (var way in (Vector3[])[Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Forward])
        {
            var start = Here;
            Ground.Push(way, 0.6f);
            Ground.Stick.Release();
            var metres = Vector3.Distance(start with { Y = 0 }, Here with { Y = 0 });
            if (metres > 1)
                return;
            moved.Add($"{metres:F2} m under a push {way}");
        }
        Assert.Fail($"He does not walk on from {Here}: {string.Join(", ", moved)}.");
    }

    protected Vector3 Place(Bone bone) =>
        Soldier.Node.FindInChildren<Armature>()![bone].Position - ProvingGround.Origin;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.1f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but it is {actual}.");
}
