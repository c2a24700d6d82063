using System.Globalization;

namespace Quorvane.UtilsSystem;

/// <summary>Turns amounts and durations into the short texts that screens show.</summary>
public sealed class NumberFormat : Component
{
    const int MinutesPerDay = 24 * 60;

    /// <summary>Room for any value in short, the largest doubles included.</summary>
    public const int LongestValue = 400;

    static readonly NumberFormatInfo Plain = NumberFormatInfo.InvariantInfo;
    static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = " " };

    static readonly (double From, double Unit, char Suffix)[] Bands =
    [
        (1e24, 1e24, 'Y'),
        (1e21, 1e21, 'Z'),
        (1e18, 1e18, 'E'),
        (1e15, 1e15, 'P'),
        (1e11, 1e12, 'T'),
        (1e9, 1e9, 'G'),
        (1e6, 1e6, 'M'),
        (1e4, 1e3, 'K'),
    ];

    /// <summary>Every letter that <see cref="FormatValue(double)"/> may write.</summary>
    public static readonly string ValueLetters = "0123456789.-" + string.Concat(Bands.Select(band => band.Suffix));

    static string locDay = "";
    static string locHour = "";
    static string locMin = "";
    static string locSec = "";

    /// <summary>An amount in full, with blanks between its thousands: "1 234.50".</summary>
    public static string FormatPrice(double value, bool hasDecimal) =>
        value < 0 ? value.ToString(hasDecimal ? "F2" : "F0", Plain) : value.ToString(hasDecimal ? "N2" : "N0", Grouped);

    /// <summary>An amount in short: "9999", "15.3K", "1M".</summary>
    public static string FormatValue(double value)
    {
        Span<char> text = stackalloc char[LongestValue];
        return new string(text[..FormatValue(value, text)]);
    }

    /// <summary>As <see cref="FormatValue(double)"/>, into a span of <see cref="LongestValue"/>; answers the length.</summary>
    public static int FormatValue(double value, Span<char> text)
    {
        foreach (var (from, unit, suffix) in Bands)
        {
            if (value < from)
                continue;
            (value / unit).TryFormat(text, out var length, "F1", Plain);
            if (text[..length].EndsWith(".0"))
                length -= 2;
            text[length] = suffix;
            return length + 1;
        }
        if (value == 0)
        {
            text[0] = '0';
            return 1;
        }
        value.TryFormat(text, out var written, value < 1 ? "F2" : "F0", Plain);
        return written;
    }

    /// <summary>Seconds as a countdown: "01:15", or "1:02:05" from one hour on.</summary>
    public static string FormatTime(float value)
    {
        var minutes = (int)(value / 60);
        var seconds = (int)(value % 60);
        return Math.Abs(minutes) >= 60
            ? string.Create(Plain, $"{minutes / 60}:{minutes % 60:00}:{seconds:00}")
            : string.Create(Plain, $"{minutes:00}:{seconds:00}");
    }

    /// <summary>Seconds as their two largest units: "01d 05h", "03m 20s".</summary>
    public static string FormatClock(float value)
    {
        var (days, minutesOfDay) = Math.DivRem((int)(value / 60), MinutesPerDay);
        var (hours, minutes) = Math.DivRem(minutesOfDay, 60);
        if (days > 0)
            return Pair(days, locDay, hours, locHour);
        return hours > 0 ? Pair(hours, locHour, minutes, locMin) : Pair(minutes, locMin, (int)(value % 60), locSec);
    }

    protected override void OnCreate() => RefreshLocalizedClock();

    protected override void OnEnable() => this.Listen(EventName.SettingsNewLanguage, RefreshLocalizedClock);

    static void RefreshLocalizedClock()
    {
        locDay = Terms.Get("time_day");
        locHour = Terms.Get("time_hour");
        locMin = Terms.Get("time_min");
        locSec = Terms.Get("time_sec");
    }

    static string Pair(int first, string firstUnit, int second, string secondUnit) =>
        string.Create(Plain, $"{first:00}{firstUnit} {second:00}{secondUnit}");
}
