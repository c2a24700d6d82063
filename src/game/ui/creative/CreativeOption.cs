namespace Halvorine.Ui;

/// <summary>One stored option of the creative mode, kept once or once for each preset of a kind.</summary>
sealed class CreativeOption<T>(string key, Func<T> fallback, CreativeOption<int>? preset = null)
    where T : struct
{
    static Preferences Stored => Preferences.Instance;

    /// <summary>Switches are stored as 0 or 1, colours as four numbers.</summary>
    public T Value
    {
        get =>
            fallback() switch
            {
                bool on => (T)(object)(Stored.Get(Key, on ? 1 : 0) == 1),
                Colour colour => (T)(object)GetColor(Key, colour),
                var plain => Stored.Get(Key, plain),
            };
        set
        {
            if (value is bool on)
                Stored.Set(Key, on ? 1 : 0);
            else if (value is Colour colour)
                SaveColor(colour, Key);
            else
                Stored.Set(Key, value);
        }
    }

    string Key => key + preset?.Value;

    public void Reset() => Value = fallback();

    /// <summary>Stores the default under the given preset, or the selected one, unless a value is there.</summary>
    public void Seed(int? presetID = null)
    {
        var seeded = new CreativeOption<T>(key + (presetID ?? preset?.Value), fallback);
        if (!Stored.Has(seeded.Key))
            seeded.Reset();
    }

    static Colour GetColor(string key, Colour absent) =>
        new(
            Stored.Get(key + "R", absent.R),
            Stored.Get(key + "G", absent.G),
            Stored.Get(key + "B", absent.B),
            Stored.Get(key + "A", absent.A)
        );

    static void SaveColor(Colour colour, string key)
    {
        foreach (var (channel, amount) in "RGBA".Zip([colour.R, colour.G, colour.B, colour.A]))
            Stored.Set(key + channel, amount);
    }
}
