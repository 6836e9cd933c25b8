namespace Turretry;

/// <summary>The local calendar day on which something that is limited by the day was last done.</summary>
public readonly struct DayStamp(string key)
{
    static readonly string Never = GameSaveManager.DateTimeToString(new DateTime(2022, 2, 1));

    public DateTime Day => GameSaveManager.StringToDateTime(PlayerPrefsProvider.GetString(key, Never)).Date;
    public bool IsToday => Day == WallClock.Today;

    public void Set(DateTime day) => PlayerPrefsProvider.SetString(key, GameSaveManager.DateTimeToString(day.Date));

    public void SetToday() => Set(WallClock.Today);
}
