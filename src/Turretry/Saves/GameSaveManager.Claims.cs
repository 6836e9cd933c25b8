/*
 * Records which one-time prizes have been claimed. Growth funds and the daily login keep JSON
 * lists of numbers, extended through ClaimOnce, while the hero road keeps one '0' or '1' per level
 * in a string. The setters only record a claim and do not check that the prize was due, so callers
 * check first.
 */
namespace Turretry;

// Prizes that are claimed once: growth funds, the hero road and the daily login.
public sealed partial class GameSaveManager
{
    const int DailyLoginDays = 7;

    /// <summary>The player levels claimed in that fund.</summary>
    public int[] GetGrowthFundStatus(VIPType fundType) => Parse<int[]>(ref FundJson(fundType), fundType.ToString()) ?? [];

    public bool GetGrowthFundStatus_IsClaimed(VIPType fundType, int playerLevel) =>
        GetGrowthFundStatus(fundType).Contains(playerLevel);

    public void SetGrowthFundStatusClaimed(VIPType fundType, int playerLevel) =>
        ClaimOnce(GetGrowthFundStatus(fundType), playerLevel, ref FundJson(fundType));

    /// <summary>
    /// The enum member's name is the storage key, so renaming a member would lose the right.
    /// </summary>
    public bool GetGrowthFund_Access_Right(VIPType fundType) => PlayerPrefsProvider.GetBool(fundType.ToString());

    public void GrantGrowthFund_Access_Right(VIPType fundType) => PlayerPrefsProvider.SetBool(fundType.ToString(), true);

    public bool GetHeroRoadStatus_IsClaimed(int level) =>
        level >= 1 && level <= heroRoadStatus.Length && heroRoadStatus[level - 1] == '1';

    public void SetHeroRoadStatusClaimed(int level)
    {
        // Level 1 is the first character. Claiming level 4 on "1" pads it to "1000" and then gives
        // "1001". The level must be at least 1.
        char[] marks = heroRoadStatus.PadRight(level, '0').ToCharArray();
        marks[level - 1] = '1';
        heroRoadStatus = new string(marks);
        SaveGameSave();
    }

    /// <summary>Counts today, once, as a day on which the game was played.</summary>
    public void UpdateDailyLoginRewardDay()
    {
        // Days without play are not counted, and a gap does not reset the count.
        if (IsToday(lastLoginDate)) return;
        currentDay++;
        lastLoginDate = Today;
        SaveGameSave();
    }

    public int[] GetDailyLoginStatus() => Parse<int[]>(ref dailyLoginStatus) ?? [];

    public bool GetDailyLoginStatus_IsClaimed(int day) => GetDailyLoginStatus().Contains(day);

    /// <summary>
    /// The comparison is strict: with currentDay at 3, days 1 and 2 are open.
    /// </summary>
    public bool GetDailyLoginIsAvailableToClaim(int day) => day < currentDay && !GetDailyLoginStatus_IsClaimed(day);

    public void SetDailyLoginStatusClaimed(int day) => ClaimOnce(GetDailyLoginStatus(), day, ref dailyLoginStatus);

    public bool GetIsAnyDailyLoginWaitForClaim() => Enumerable.Range(1, DailyLoginDays).Any(GetDailyLoginIsAvailableToClaim);

    /// <summary>
    /// The list passed in must be the one parsed from the same json field, because that field is
    /// overwritten with the list plus the new prize.
    /// </summary>
    void ClaimOnce<T>(T[] claimed, T prize, ref string? json)
    {
        if (Array.IndexOf(claimed, prize) >= 0) return;
        json = SaveJson.Write<T[]>([.. claimed, prize]);
        SaveGameSave();
    }

    /// <summary>
    /// Returns the field itself, so that Parse can clear a damaged text and ClaimOnce can write to
    /// the right fund.
    /// </summary>
    ref string? FundJson(VIPType fundType)
    {
        switch (fundType)
        {
            case VIPType.GrowthFund_Gem: return ref growthFundStatus_gem;
            case VIPType.GrowthFund_Coin: return ref growthFundStatus_coin;
            case VIPType.GrowthFund_MergeStone: return ref growthFundStatus_mergeStone;
            default: throw new ArgumentException("Cant get growthFund Status");
        }
    }
}
