namespace Turretry;

/// <summary>How often something may still be claimed today. The first look on another local day fills the count again.</summary>
/// <param name="dayKey">The preference that holds the day on which the count was last filled.</param>
/// <param name="countKey">The preference that holds the count.</param>
/// <param name="perDay">Claims a day.</param>
public sealed class DailyLimit(string dayKey, string countKey, int perDay)
{
    static readonly string Never = GameSaveManager.DateTimeToString(new DateTime(2022, 2, 1));

    public DateTime lastShowDay
    {
        get => ReadDay(dayKey);
        set => WriteDay(dayKey, value);
    }

    /// <summary>Written without a flush: the prize that goes with it saves both.</summary>
    public int remainTime
    {
        get
        {
            if (lastShowDay != Today) (lastShowDay, remainTime) = (Today, perDay);
            return Math.Clamp(PlayerPrefsProvider.GetInt(countKey, 0), 0, perDay);
        }
        set => PlayerPrefsProvider.SetInt(countKey, value);
    }

    static DateTime Today => WallClock.Now.Date;

    public static DateTime ReadDay(string key) =>
        GameSaveManager.StringToDateTime(PlayerPrefsProvider.GetString(key, Never)).Date;

    public static void WriteDay(string key, DateTime day) =>
        PlayerPrefsProvider.SetString(key, GameSaveManager.DateTimeToString(day.Date));
}
