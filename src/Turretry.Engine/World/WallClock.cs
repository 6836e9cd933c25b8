namespace Turretry.Engine;

/// <summary>The device's date and time, as the running world sees it.</summary>
public static class WallClock
{
    public static DateTime Now => World.Current.Platform.Clock.GetLocalNow().DateTime;
    public static DateTime Today => Now.Date;
    public static DateTime UtcNow => World.Current.Platform.Clock.GetUtcNow().UtcDateTime;
    public static TimeZoneInfo Zone => World.Current.Platform.Clock.LocalTimeZone;
}
