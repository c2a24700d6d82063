namespace Quorvane.DataSystem;

/// <summary>A record of the player's progress with a file of its own.</summary>
public interface IData
{
    /// <summary>The name of the record's file.</summary>
    string path { get; }

    /// <summary>Registers the record as the one instance of its class.</summary>
    void Initialize();

    void Save();

    /// <summary>Converts its fields as a save does, writing nothing.</summary>
    void Rehearse();

    void Load();

    /// <summary>Whether the load put the record back as its previous save held it.</summary>
    bool IsRestored { get; }

    /// <summary>Puts the record back as its previous save held it, with a record of the same commit that was.</summary>
    void TakeBack();
}
