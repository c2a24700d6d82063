namespace Halvorine.Engine.Storage;

/// <summary>The ranges of the whole and the fractional numbers in one stored value, its elements and members included.</summary>
public readonly record struct NumberLimits(NumberRange Whole, NumberRange Fraction)
{
    public static readonly NumberLimits Any = new(NumberRange.Any, NumberRange.Any);
}
