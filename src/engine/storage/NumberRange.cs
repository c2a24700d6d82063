namespace Halvorine.Engine.Storage;

/// <summary>The values that a stored number may take; <see cref="Fit"/> brings any other within.</summary>
public readonly record struct NumberRange(double Min, double Max)
{
    public static readonly NumberRange Any = new(double.MinValue, double.MaxValue);

    public double Fit(double value) => Math.Clamp(value, Min, Max);
}
