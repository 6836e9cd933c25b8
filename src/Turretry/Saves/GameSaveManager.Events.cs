/*
 * Counts the plays left for each event type, in one preference entry per type.
 * CheckLastGameEventDate belongs before the counts are read: on the first call of a day it stamps
 * the date and refills them, and later calls that day change nothing.
 */
namespace Turretry;

// The daily plays of the events.
public sealed partial class GameSaveManager
{
    public const string PP_GameEventRemainTime = "GameEventRemainTime";
    public const int maxRemainTime = 2;

    public DateTime lastGameEventDate
    {
        get => StringToDateTime(lastGameEventDateString);
        set
        {
            lastGameEventDateString = DateTimeToString(value);
            SaveGameSave();
        }
    }

    public int GetGameEventRemainTime(GameEventType type) =>
        ReadCount(PP_GameEventRemainTime + type, maxRemainTime, maxRemainTime);

    /// <summary>Uses up a play; false when none is left.</summary>
    public bool SubstractGameEventRemainTime(GameEventType type)
    {
        int plays = GetGameEventRemainTime(type);
        // With 2 plays left this stores 1 and returns true; at 0 nothing is written.
        if (plays > 0) PlayerPrefsProvider.SetInt(PP_GameEventRemainTime + type, plays - 1);
        return plays > 0;
    }

    public void RefreshGameEventRemainTime(GameEventType type) =>
        PlayerPrefsProvider.SetInt(PP_GameEventRemainTime + type, maxRemainTime);

    public void RefreshAllGameEventRemainTime()
    {
        // Relies on the event types being numbered from 0 without gaps, with Count last.
        for (GameEventType type = 0; type < GameEventType.Count; type++) RefreshGameEventRemainTime(type);
    }

    public void CheckLastGameEventDate()
    {
        if (IsToday(lastGameEventDate)) return;
        lastGameEventDate = Today;
        RefreshAllGameEventRemainTime();
    }
}
