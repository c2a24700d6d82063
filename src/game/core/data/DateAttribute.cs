namespace Quorvane.DataSystem;

/// <summary>
/// A date in its binary form, or 0 for none. Only what this build can have seen is a date: the network time that it
/// believes, with a day to spare on either side for the local wall-clock times that are stored as if they were UTC,
/// and a month on top for the next month's start.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DateAttribute : Attribute
{
    public static NumberRange Range { get; } =
        new(
            Binary(BelievableTime.Earliest.AddDays(-1)),
            Binary(BelievableTime.Latest.AddMonths(1).AddDays(1)),
            OrNone: true
        );

    static double Binary(DateTime utc) => DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToBinary();
}
