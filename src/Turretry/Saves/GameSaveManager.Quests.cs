/*
 * Runs the daily quest chests. CheckQuestDate compares the stored day with today and, on a new
 * one, RefreshQuestDate clears points and claims together, so that old points cannot open new
 * chests. Claims are kept as a JSON array of indexes into chestRewardCondition.
 */
namespace Turretry;

public sealed partial class GameSaveManager
{
    /// <summary>The quest points that each of the day's chests asks for.</summary>
    public static readonly int[] chestRewardCondition = [30, 60, 100];

    /// <summary>True when this call began a new day of quests.</summary>
    public bool CheckQuestDate()
    {
        if (IsToday(StringToDateTime(lastQuestDateString))) return false;
        RefreshQuestDate();
        return true;
    }

    public void RefreshQuestDate()
    {
        lastQuestDateString = DateTimeToString(Today);
        Held(Currency.Type.DailyQuestPoint).Reset();
        dailyQuestChestClaimStatusJson = "[]";
        AchievementSystem.instance.StartNewQuestDay();
        SaveGameSave();
    }

    public int[] GetDailyQuestChestClaimStatus() => Parse<int[]>(ref dailyQuestChestClaimStatusJson) ?? [];

    public bool GetIsDailyQuestChestRewardClaimed(int index) => GetDailyQuestChestClaimStatus().Contains(index);

    public void SetDailyQuestChestClaimed(int index)
    {
        // Appends without looking for the index first; the caller asks
        // GetIsDailyQuestChestRewardClaimed beforehand if it matters.
        dailyQuestChestClaimStatusJson = SaveJson.Write<int[]>([.. GetDailyQuestChestClaimStatus(), index]);
        SaveGameSave();
    }

    /// <summary>
    /// With 65 points and chest 0 claimed, chest 1 (60) makes this true; once it is claimed too,
    /// chest 2 (100) is out of reach.
    /// </summary>
    public bool GetIsAnyDailyQuestChestWaitForClaimed() => chestRewardCondition
        .Where((points, index) => Held(Currency.Type.DailyQuestPoint).amount >= points
            && !GetIsDailyQuestChestRewardClaimed(index))
        .Any();
}
