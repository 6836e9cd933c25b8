/*
 * Holds the saved state and ties it to the preference store. The first read of Instance runs
 * ForceInit, which creates the object, loads the marked members and then mends their numbers. The
 * operations change members in memory, and SaveGameSave writes them back through the mapper. Field
 * initialisers give the values that stand before loading.
 */
namespace Turretry;

/// <summary>
/// The player's progress. Each marked member is one entry of the preference store, under its own name: renaming one loses
/// it in every existing save. Read the members freely; change them through the operations, which save.
/// </summary>
public sealed partial class GameSaveManager
{
    static readonly WorldLocal<GameSaveManager?> _instance = new();

    /// <summary>
    /// Null until the first start; TrySetFirstOpen uses that to tell whether it has run.
    /// </summary>
    [PlayerPrefsField] public string? firstOpenDate;
    [PlayerPrefsField] public int LevelProgress = 1;
    [PlayerPrefsField] public int mergeControllerLevel = 1;
    [PlayerPrefsField] public int currentMergableCost;
    [PlayerPrefsField] public string? mergableStatusJSON_Data;
    [PlayerPrefsField] public string? gemGeneratorStatusJSON_Data;
    [PlayerPrefsField] public string? bagJSON_Data;
    [PlayerPrefsField] public bool IsBagUnlocked;
    /// <summary>
    /// With -1, the elapsed time is the game clock plus 1, so the first bonus needs no wait once
    /// that passes adBonusCD and the level is high enough.
    /// </summary>
    [PlayerPrefsField] public int lastBonusTimeStamp = -1;
    [PlayerPrefsField] public bool IsPurchaseUser;
    /// <summary>
    /// Here -1 means not started. Read it through the property without the underscore, which swaps
    /// -1 for the current time; raw arithmetic on -1 would count from the clock's beginning.
    /// </summary>
    [PlayerPrefsField] public int _lastIdleRewardClaimTimeStamp_Coin = -1;
    [PlayerPrefsField] public int _lastIdleRewardClaimTimeStamp_Gem = -1;
    [PlayerPrefsField] public string heroRoadStatus = "";
    [PlayerPrefsField] public string? growthFundStatus_gem = "[]";
    [PlayerPrefsField] public string? growthFundStatus_coin = "[]";
    [PlayerPrefsField] public string? growthFundStatus_mergeStone = "[]";
    [PlayerPrefsField] public string? monthCardStatus = "[]";
    [PlayerPrefsField] public string? dailyLoginStatus = "[]";
    [PlayerPrefsField] public int currentDay;
    [PlayerPrefsField] public DateTime lastLoginDate = new(2020, 1, 1);
    [PlayerPrefsField] public string handOfMidasAccess_EndDate_String = "0";
    [PlayerPrefsField] public DateTime lastHandOfMidasClaimDay = new(1970, 1, 1);
    [PlayerPrefsField] public int pvp_beta_rank = minRankAmount;
    [PlayerPrefsField] public int pvp_delta_ratio_index;
    [PlayerPrefsField] public int pvp_RemainTimeToday;
    /// <summary>
    /// Worked out anew for each object, a week before the day on which it is created.
    /// </summary>
    [PlayerPrefsField] public DateTime pvp_LastDateTime = Today.AddDays(-7);
    [PlayerPrefsField] public string? lastTime;
    [PlayerPrefsField] public int lastLoginBattlePassSeason;
    [PlayerPrefsField] public string? battlePassOverrideDictionary;
    [PlayerPrefsField] public int battlePassLevel;
    [PlayerPrefsField] public string? battlePass_ClaimStatus_JSON = "";
    [PlayerPrefsField] public bool battlePassAccessRight;
    [PlayerPrefsField] public string lastQuestDateString = "1577836800";
    /// <summary>
    /// A JSON array of claimed chest indexes, such as [0,1]; a new quest day empties it.
    /// </summary>
    [PlayerPrefsField] public string? dailyQuestChestClaimStatusJson = "[]";
    [PlayerPrefsField] public string? lastGameEventDateString;
    [PlayerPrefsField] public int currentEndlessTowerLevel = 1;
    [PlayerPrefsField] public string? endlessTowerEnemySetJSON;
    [PlayerPrefsField] public string lastRefreshDateString = "1654041600";
    [PlayerPrefsField] public string? lastSpinPromoteTurretID;
    [PlayerPrefsField] public string? ABTestCohort;
    [PlayerPrefsField] public string? iapPromoteTime;
    /// <summary>
    /// Only rises, and stops further refreshes at maxIAPPromoteTimeRefreshCount.
    /// </summary>
    [PlayerPrefsField] public int iapPromoteTimeRefreshCount;

    [PlayerPrefsField] public bool isShowedTutorial_Merge { get; private set; }
    [PlayerPrefsField] public bool isShowedTutorial_Buy { get; private set; }
    [PlayerPrefsField] public bool firstPurchaseRewarded { get; private set; }
    /// <summary>
    /// Moves in whole fill steps: after 3000 seconds two scrolls are due, the stamp advances by
    /// 2400 and the other 600 keep counting.
    /// </summary>
    [PlayerPrefsField] public int lastDoubleScrollBarTimeStamp { get; private set; }

    public static GameSaveManager Instance
    {
        get
        {
            if (_instance.Value is null) ForceInit();
            return _instance.Value!;
        }
    }

    public static void ForceInit()
    {
        var save = new GameSaveManager();
        // Set before loading, so that code which reads Instance during Load or MendNumbers gets
        // this object instead of entering ForceInit again.
        _instance.Value = save;
        PlayerPrefsMapper.Load(save);
        save.MendNumbers();
    }

    /// <summary>
    /// Writes the current Instance, whichever object it is called on. After ForceInit, changes made
    /// to an earlier object are not written from here.
    /// </summary>
    public void SaveGameSave() => PlayerPrefsMapper.Save(Instance);
}
