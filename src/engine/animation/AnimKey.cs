namespace Halvorine.Engine.Animation;

/// <summary>The hashed name of an animator state or parameter; the same in every process.</summary>
public readonly record struct AnimKey(int Hash)
{
    public static implicit operator AnimKey(string name) => new(HashOf(name));

    public static implicit operator AnimKey(int hash) => new(hash);

    /// <summary>FNV-1a over the name's characters.</summary>
    public static int HashOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
