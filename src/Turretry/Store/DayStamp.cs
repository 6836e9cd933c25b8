namespace Turretry;

/// <summary>The local calendar day on which something that is allowed once a day was last done.</summary>
readonly struct DayStamp(string key)
{
    static readonly string Never = GameSaveManager.DateTimeToString(new DateTime(2022, 2, 1));

    public bool IsToday => GameSaveManager.StringToDateTime(PlayerPrefsProvider.GetString(key, Never)).Date == WallClock.Today;

    public void SetToday() => PlayerPrefsProvider.SetString(key, GameSaveManager.DateTimeToString(WallClock.Today));
}
