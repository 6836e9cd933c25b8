/*
 * Derives the player's level from total experience alone; no level is stored here.
 * GetPlayerLevelData does the sum, and the two claim checks compare the current level with the
 * claims held by GameSaveManager to tell whether a prize is waiting. The prizes themselves come
 * from the content, and Check verifies them.
 */
using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>
/// The player's level, which follows from their experience, and the prizes of the hero road and the growth funds.
/// </summary>
public sealed class HeroRoadSystem : AssetLifeCycle, IContentCheck
{
    /// <summary>
    /// System.Text.Json would otherwise pick the struct's implicit parameterless constructor.
    /// </summary>
    [method: JsonConstructor]
    public readonly record struct GrowthFundRewardData(int level, CurrencyUsageData reward);

    /// <param name="totalRequireExp">The total experience at which the next level begins.</param>
    public readonly record struct PlayerLevelData(int level, int totalExp, int totalRequireExp, float levelUpProgress);

    /// <summary>The prize of level 1 first.</summary>
    public CurrencyUsageData[] rewardArray = [];

    public List<GrowthFundRewardData> growthFund_rewardList_gem = [];
    public List<GrowthFundRewardData> growthFund_rewardList_coin = [];
    public List<GrowthFundRewardData> growthFund_rewardList_mergeStone = [];

    public static HeroRoadSystem instance => ApplicationController.Instance.GetAssetLifeCycle<HeroRoadSystem>()!;

    public static HeroRoadSystem Load() => Content.Load<HeroRoadSystem>("data/hero-road.json");

    public override void Init() { }

    public CurrencyUsageData[] GetRewardArray() => rewardArray;

    public int GetCurrentPlayerExp() => CurrencySystem.instance[Currency.Type.Player_EXP].amount;

    /// <summary>
    /// The experience needed to leave the given level, not a running total: 30 at level 1, 40 at
    /// level 2, 50 at level 3.
    /// </summary>
    public int GetPlayerLevelUp_RequireEXP(int level) => 10 * level + 20;

    /// <summary>
    /// Takes off the cost of each level until the rest no longer covers the next. For 75: 75 - 30 =
    /// 45, 45 - 40 = 5, so level 3 with 5 of 50, a progress of 0.1, and the next level at 75 - 5 +
    /// 50 = 120. The long and the cap keep that total from overflowing near the int maximum.
    /// </summary>
    public PlayerLevelData GetPlayerLevelData(int totalExp)
    {
        int level = 1;
        int rest = totalExp;
        while (rest >= GetPlayerLevelUp_RequireEXP(level)) rest -= GetPlayerLevelUp_RequireEXP(level++);

        int need = GetPlayerLevelUp_RequireEXP(level);
        return new PlayerLevelData(level, totalExp, int.CreateSaturating((long)totalExp - rest + need), (float)rest / need);
    }

    public PlayerLevelData GetCurrentPlayerLevelData() => GetPlayerLevelData(GetCurrentPlayerExp());

    /// <summary>
    /// The saved string has one character per level, '1' for claimed. A string shorter than the
    /// levels reached means an unclaimed prize: "111" at level 5 gives true. The level is capped at
    /// the number of prizes, so levels past the end of the road don't count.
    /// </summary>
    public bool IsAnyHeroRoadItemWaitForClaim()
    {
        string claims = GameSaveManager.Instance.heroRoadStatus;
        return claims.Length < Math.Min(GetCurrentPlayerLevelData().level, rewardArray.Length)
            || claims.AsSpan().ContainsAnyExcept('1');
    }

    /// <summary>
    /// Returns a fresh list each time, so a caller can change it without touching the content. A
    /// type that is not a growth fund throws, also through IsAnyGrowthFundItemWaitForClaim.
    /// </summary>
    public List<GrowthFundRewardData> GetGrowthFundRewards(VIPType fundType) => fundType switch
    {
        VIPType.GrowthFund_Gem => [.. growthFund_rewardList_gem],
        VIPType.GrowthFund_Coin => [.. growthFund_rewardList_coin],
        VIPType.GrowthFund_MergeStone => [.. growthFund_rewardList_mergeStone],
        _ => throw new ArgumentException("Cannot Find GrowthFund Reward Data"),
    };

    /// <summary>Whether or not the player holds the fund.</summary>
    public bool IsAnyGrowthFundItemWaitForClaim(VIPType fundType)
    {
        int level = GetCurrentPlayerLevelData().level;
        return GetGrowthFundRewards(fundType).Exists(prize =>
            prize.level <= level && !GameSaveManager.Instance.GetGrowthFundStatus_IsClaimed(fundType, prize.level));
    }

    public void Check(ContentErrors errors)
    {
        errors.Require(rewardArray.Length > 0, nameof(rewardArray), "the road needs a prize");
        for (int i = 0; i < rewardArray.Length; i++) errors.RequirePrize(rewardArray[i], $"{nameof(rewardArray)}, level {i + 1}");

        foreach (VIPType fund in (VIPType[])[VIPType.GrowthFund_Gem, VIPType.GrowthFund_Coin, VIPType.GrowthFund_MergeStone])
        {
            // A claim is saved by its level, so two prizes at one level could not be told apart.
            int previous = 0;
            foreach ((int level, CurrencyUsageData reward) in GetGrowthFundRewards(fund))
            {
                errors.Require(level > previous, $"{fund}, level {level}", "levels must rise");
                errors.RequirePrize(reward, $"{fund}, level {level}");
                previous = level;
            }
            // An empty list leaves previous at 0, which the loop alone would not report.
            errors.Require(previous > 0, fund.ToString(), "a fund needs a prize");
        }
    }
}
