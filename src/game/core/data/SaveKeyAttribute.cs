namespace Quorvane.DataSystem;

/// <summary>Stores a field of a save record under a key other than its name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
