using System.Globalization;
using System.Reflection;

namespace Halvorine.Core;

/// <summary>
/// The network time that this build believes: from the day it was released to some years on. A clock that was never
/// set, or a count read in the wrong era, lands outside.
/// </summary>
public static class BelievableTime
{
    const string ReleaseDateKey = "ReleaseDate";

    // Before the count of seconds wraps in 2036, so that a count near zero is never read as that year.
    const int YearsInUse = 8;

    public static DateTime Earliest { get; } = ReleaseDate();

    public static DateTime Latest { get; } = Earliest.AddYears(YearsInUse);

    public static bool Admits(DateTime utc) => utc >= Earliest && utc < Latest;

    static DateTime ReleaseDate() =>
        DateTime.ParseExact(
            typeof(BelievableTime)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(attribute => attribute.Key == ReleaseDateKey)
                .Value!,
            "yyyy-MM-dd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );
}
