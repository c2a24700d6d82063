namespace Halvorine.LiveOps;

/// <summary>The idle income, and the coin unit that it defines.</summary>
public sealed partial class PatrolRewardsManager : Component
{
    public static PatrolRewardsManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
