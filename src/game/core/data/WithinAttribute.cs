using System.Reflection;

namespace Quorvane.DataSystem;

/// <summary>
/// The range of every number that a save record's field holds, in its elements too. Without it, fractions lie between
/// 0 and <see cref="Sane"/> and whole numbers are left as they are, since several hold -1 for none. A number outside
/// is damage, never brought within: play cannot reach it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double min, double max) : Attribute
{
    /// <summary>Below where a double stops counting in ones, and beyond any balance that play can earn.</summary>
    public const double Sane = 1e15;

    /// <summary>A count or an index, which is never negative.</summary>
    public const double Count = int.MaxValue;

    static readonly NumberLimits Fallback = new(NumberRange.Any, new(0, Sane));

    public NumberRange Range => new(min, max);

    public static NumberLimits LimitsOf(FieldInfo field) =>
        field.GetCustomAttribute<DateAttribute>() is not null ? new(DateAttribute.Range, DateAttribute.Range)
        : field.GetCustomAttribute<WithinAttribute>()?.Range is { } range ? new(range, range)
        : Fallback;
}
