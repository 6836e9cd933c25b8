using System.Globalization;

namespace Preferences;

/// <summary>
/// Ticks in the low 62 bits and the kind in the top two; a local time is kept as its UTC instant.
/// Packed by hand because the zone is the world's, not the machine's.
/// </summary>
public sealed class DateTimeFieldHandler : PlayerPrefsFieldHandler
{
    public const string ValuePrefix = "__dt.";

    const long UtcBit = 1L << 62;
    const long LocalBit = long.MinValue;
    const long TickBits = UtcBit - 1;

    public override object GetValue(string key)
    {
        string text = WithoutPrefix(ReadText(key), ValuePrefix);
        return text.Length == 0 ? default : Unpack(long.Parse(text, CultureInfo.InvariantCulture));
    }

    public override void SetValue(string key, DataMemberInfo member, object entity) => PlayerPrefsProvider.SetString(key,
        string.Create(CultureInfo.InvariantCulture, $"{ValuePrefix}{Pack(member.GetValue<DateTime>(entity))}"));

    static long Pack(DateTime time) => time.Kind switch
    {
        DateTimeKind.Utc => time.Ticks | UtcBit,
        DateTimeKind.Local => ((time.Ticks - WallClock.Zone.GetUtcOffset(new DateTime(time.Ticks)).Ticks) & TickBits) | LocalBit,
        _ => time.Ticks,
    };

    static DateTime Unpack(long packed)
    {
        long ticks = packed & TickBits;
        if (packed >= 0) return new DateTime(ticks, (packed & UtcBit) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified);

        if (ticks > UtcBit - TimeSpan.TicksPerDay) ticks -= UtcBit;
        var instant = new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        return new DateTime(ticks + WallClock.Zone.GetUtcOffset(instant).Ticks, DateTimeKind.Local);
    }
}
