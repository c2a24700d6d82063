namespace Quorvane.DataSystem;

/// <summary>The balances, and the energy refills left today.</summary>
public sealed class DataCurrency : SaveRecord<DataCurrency>
{
    const int Slots = 16;
    const double StartingEnergy = 45;

    /// <summary>By currency type; no balance is negative or beyond what the game can count.</summary>
    [Within(0, WithinAttribute.Sane)]
    public double[] currencies = [StartingEnergy, .. new double[Slots - 1]];
    public int energy_free_remain = 5;
    public int energy_gems_remain = 5;

    protected override void Migrate(SaveFile stored)
    {
        if (stored.Get(nameof(currencies), typeof(double[])) is double[] { Length: < Slots })
            Save();
    }
}
