namespace Halvorine.Levels;

/// <summary>Holds the hostages that a level can draw from.</summary>
public sealed class HostageLogic : Component
{
    public static HostageLogic Instance { get; private set; } = null!;

    public required IReadOnlyList<Func<Node>> ObjHostages { get; init; }

    protected override void OnCreate() => Instance = this;
}
