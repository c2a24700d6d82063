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
                Colour colour => (T)
                    (object)
                        new Colour(
                            Stored.Get(Key + "R", colour.R),
                            Stored.Get(Key + "G", colour.G),
                            Stored.Get(Key + "B", colour.B),
                            Stored.Get(Key + "A", colour.A)
                        ),
                var plain => Stored.Get(Key, plain),
            };
        set
        {
            if (value is bool on)
                Stored.Set(Key, on ? 1 : 0);
            else if (value is Colour colour)
                foreach (var (channel, amount) in "RGBA".Zip([colour.R, colour.G, colour.B, colour.A]))
                    Stored.Set(Key + channel, amount);
            else
                Stored.Set(Key, value);
        }
    }

    string Key => key + preset?.Value;

    public void Reset() => Value = fallback();
}
