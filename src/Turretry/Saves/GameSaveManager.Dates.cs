using System.Globalization;

namespace Turretry;

// Calendar rules run on the device's local wall clock. A time-stamp text counts that clock's seconds since 1970.
public sealed partial class GameSaveManager
{
    public static readonly DateTime startDateTime_TimeStamp = DateTime.UnixEpoch;

    /// <summary>A later date can only be damage, and adding days to it could run off the calendar.</summary>
    static readonly DateTime latestDate = new(9000, 1, 1);

    static DateTime Now => DateTime.SpecifyKind(WallClock.Now, DateTimeKind.Local);

    static DateTime Today => Now.Date;

    /// <summary>Stops at the ends of the 32-bit range.</summary>
    public static int DateTimeToTimeStamp(DateTime time) => (int)Math.Clamp(SecondsSince1970(time), int.MinValue, int.MaxValue);

    /// <summary>Not bound to 32 bits, so that the daily rules go on working after 2038.</summary>
    public static string DateTimeToString(DateTime time) => SecondsSince1970(time).ToString(CultureInfo.InvariantCulture);

    public static DateTime TimeStampToDateTime(int seconds) => startDateTime_TimeStamp.AddSeconds(seconds);

    /// <summary>Never fails: a text that is no date gives the first of January 1970.</summary>
    public static DateTime StringToDateTime(string? text)
    {
        if (long.TryParse(text, CultureInfo.InvariantCulture, out long seconds))
            return seconds >= int.MinValue && seconds < SecondsSince1970(latestDate)
                ? startDateTime_TimeStamp.AddSeconds(seconds)
                : startDateTime_TimeStamp;

        bool isDate = DateTime.TryParse(text, CultureInfo.CurrentCulture, out DateTime date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, out date);
        return isDate && date.Year > 1 && date < latestDate ? date : startDateTime_TimeStamp;
    }

    /// <summary>Weeks start on Sunday.</summary>
    public static bool DatesAreInTheSameWeek(DateTime a, DateTime b) => WeekNumber(a) == WeekNumber(b);

    public DateTime GetFirstOpenDate() => StringToDateTime(firstOpenDate);

    public int GetPlayDaySinceFirstOpen() => (Now - GetFirstOpenDate()).Days;

    static long SecondsSince1970(DateTime time) => (long)Math.Round((time - startDateTime_TimeStamp).TotalSeconds);

    // The calendar's first day is a Monday.
    static int WeekNumber(DateTime date) => (DateOnly.FromDateTime(date).DayNumber + 1) / 7;

    // Compares dates, because a saved midnight comes back as one o'clock where summer time skips that midnight.
    static bool IsToday(DateTime time) => time.Date == Today;

    static string DaysUntil(DateTime date) => (date - Today).TotalDays.ToString(CultureInfo.CurrentCulture);
}
