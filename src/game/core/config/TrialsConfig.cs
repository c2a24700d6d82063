namespace Quorvane;

/// <summary>The variant of the trials mode.</summary>
public sealed class TrialsConfig : RemoteConfig<TrialsConfig>
{
    public bool newTrialsType { get; init; }
}
