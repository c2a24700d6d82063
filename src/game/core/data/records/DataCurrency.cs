namespace Quorvane.DataSystem;

/// <summary>The balances, and the energy refills left today.</summary>
public sealed class DataCurrency : SaveRecord<DataCurrency>
{
    const int Slots = 16;
    const double StartingEnergy = 45;

    // Each far beyond what years of play can earn, since rewards grow with the stages only up to a cap: a balance above
    // came from damage, not from play.
    static readonly Dictionary<GameCurrencyType, double> Reachable = new()
    {
        [GameCurrencyType.energy] = 1e6,
        [GameCurrencyType.coins] = 1e12,
        [GameCurrencyType.gems] = 1e9,
        [GameCurrencyType.exp] = 1e9,
        [GameCurrencyType.stones] = 1e9,
        [GameCurrencyType.ads] = 1e6,
        [GameCurrencyType.skip_tokens] = 1e6,
    };

    /// <summary>By currency type; no balance is negative or beyond what the game can count.</summary>
    [Within(0, WithinAttribute.Sane)]
    public double[] currencies = [StartingEnergy, .. new double[Slots - 1]];
    public int energy_free_remain = 5;
    public int energy_gems_remain = 5;

    protected override bool Migrate(SaveFile stored) =>
        stored.Get(nameof(currencies), typeof(double[])) is double[] { Length: < Slots };

    protected override IEnumerable<string> Mend()
    {
        foreach (var (type, most) in Reachable)
            if (currencies[(int)type] > most)
                yield return $"currencies[{(int)type}] {currencies[(int)type]} is more {type} than play can earn";
    }
}
