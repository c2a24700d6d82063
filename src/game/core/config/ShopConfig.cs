namespace Quorvane;

/// <summary>Whether skip tokens are part of the economy.</summary>
public sealed class ShopConfig : RemoteConfig<ShopConfig>
{
    public bool activeSkipTokens { get; init; }
}
