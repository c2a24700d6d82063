namespace Halvorine.Engine.Storage;

/// <summary>The values that a stored number may take; <paramref name="OrNone"/> admits 0 as well, for "not set".</summary>
public readonly record struct NumberRange(double Min, double Max, bool OrNone = false)
{
    public static readonly NumberRange Any = new(double.MinValue, double.MaxValue);

    public bool Holds(double value) => (value >= Min && value <= Max) || (OrNone && value == 0);

    public double Fit(double value) => Holds(value) ? value : Math.Clamp(value, Min, Max);
}
