namespace Turretry;

/// <summary>How often something may still be claimed today. The first look on another local day fills the count again.</summary>
/// <param name="dayKey">The preference that holds the day on which the count was last filled.</param>
/// <param name="countKey">The preference that holds the count.</param>
/// <param name="perDay">Claims a day.</param>
public sealed class DailyLimit(string dayKey, string countKey, int perDay)
{
    readonly DayStamp filled = new(dayKey);

    public DateTime lastShowDay
    {
        get => filled.Day;
        set => filled.Set(value);
    }

    /// <summary>Written without a flush: the prize that goes with it saves both.</summary>
    public int remainTime
    {
        get
        {
            if (!filled.IsToday) (lastShowDay, remainTime) = (WallClock.Today, perDay);
            return Math.Clamp(PlayerPrefsProvider.GetInt(countKey, 0), 0, perDay);
        }
        set => PlayerPrefsProvider.SetInt(countKey, value);
    }
}
