namespace Halvorine.Combat;

/// <summary>A currency that enemies can drop: its pickup, the size of its pool and how many fall at a time.</summary>
public sealed record CurrencyDrop(Func<Node> Template, int PoolSize, MinMaxPair DropsRanges);
