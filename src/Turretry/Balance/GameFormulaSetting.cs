/*
 * Turns levels, floors and tiers into health, attack, coins, prices and rewards, using tuning
 * values loaded from a data file. Init has to run first: it makes the loaded object the current
 * one of its world and hands the default turret costs to the price formulas. Until then the static
 * instance is null. Unit strength is built up in layers: a base value, times a ratio for the
 * level, times the unit's own ratio and that of its tier.
 */
namespace Turretry;

/// <summary>Every balance formula of the game, with its tuning values.</summary>
public sealed partial class GameFormulaSetting : AssetLifeCycle, IContentCheck
{
    /// <summary>
    /// Level 4 is the last geometric step: 1.6^3 = 4.096. Level 5 gives 4.096 * 2 = 8.192, and from
    /// there each level adds another 4.096.
    /// </summary>
    public const int mergePowerLevelGap = 3;

    static readonly WorldLocal<GameFormulaSetting> live = new();

    public float difficulty_base_hp = 1f;
    public float difficultyInflationFactor_Liner = 2f;
    public float difficultyInflationFactor_Power = 1.05f;
    public float difficultyInflationFactor_Power_Offset = 1f;
    public float chokePointScale = 1.5f;

    public float mergable_AtkBase = 1f;
    public float mergePowerFactor = 1.6f;
    public float mergable_HpBase = 10f;

    public float coinInflationBase = 1f;
    public float coinInflationFactor_liner = 1f;
    public float coin_max = 40f;

    public int defaultTurretCost_Interval = 50;
    public int defaultTurretCost_baseUpgradePrice = 1500;
    public int[] upgradePrice = [];

    public int talent_Price_Base = 2000;
    public int talent_Price_Add = 1000;

    public int baseBattlePoint;
    public int addBattlePoint;

    public static GameFormulaSetting instance => live.Value;

    public static GameFormulaSetting Load() => Content.Load<GameFormulaSetting>("data/formulas.json");

    public override void Init()
    {
        live.Value = this;
        SetTurretCostData(defaultTurretCost_Interval, defaultTurretCost_baseUpgradePrice);
    }

    public float GetEnemyHpBase(int gameLevel) => difficulty_base_hp + difficultyInflationFactor_Liner * gameLevel;

    /// <summary>
    /// With the values set here the cap of 40 is reached at level 39.
    /// </summary>
    public float GetEnemyCoinBase(int gameLevel) =>
        MathF.Min(coinInflationBase + coinInflationFactor_liner * gameLevel, coin_max);

    public float GetBossChokeRatio(int gameLevel) => 1f;

    /// <summary>
    /// Common and numbers outside the enum fall to the default of 1, so an unknown tier gets no
    /// boost rather than an error.
    /// </summary>
    public float GetTierPowerBoostRatio(int tier) => (MergeableTier)tier switch
    {
        MergeableTier.Special => 1.5f,
        MergeableTier.Rare => 2f,
        MergeableTier.Epic => 2.5f,
        MergeableTier.Legendary => 3f,
        _ => 1f,
    };

    /// <summary>Geometric for the first levels, then linear, so that late merges stay in reach of the enemies' growth.</summary>
    public float GetLevelPowerRatio(int level) => level - 1 > mergePowerLevelGap
        ? MathF.Pow(mergePowerFactor, mergePowerLevelGap) * (level - mergePowerLevelGap)
        : MathF.Pow(mergePowerFactor, level - 1);

    public float GetMergableATKBase(int level) => mergable_AtkBase * GetLevelPowerRatio(level);

    public float GetMergableHPBase(int level) => mergable_HpBase * GetLevelPowerRatio(level);

    /// <summary>
    /// A Rare unit with an atkRatio of 1 at level 3 has 1 * 1.6^2 * 2 = 5.12.
    /// </summary>
    public float GetMergableATK(MergableData data, int mergableLevel) =>
        GetMergableATKBase(mergableLevel) * (data.atkRatio * GetTierPowerBoostRatio((int)data.tier));

    public float GetMergableHP(MergableData data, int mergableLevel) =>
        GetMergableHPBase(mergableLevel) * (data.hpRatio * GetTierPowerBoostRatio((int)data.tier));

    /// <summary>
    /// Floors count from 1, so the first floor gives exactly baseBattlePoint.
    /// </summary>
    public int GetEndlessTowerBattlePoint(int floor) => baseBattlePoint + addBattlePoint * (floor - 1);

    /// <summary>What one idle hour brings at a level of the main track.</summary>
    public CurrencyUsageData[] GetUnitIdleReward(int level)
    {
        // The lower bound of 5 holds up to level 50, and the upper bound of 15 is reached at level
        // 141.
        int gems = Math.Clamp((int)MathF.Ceiling(level / 10f), 5, 15);
        // Level 2 would give 44 and is raised to 50; from level 282 on the amount stays at 2000.
        int coins = Math.Clamp(7 * level + 30, 50, 2000);
        Log.Info($"Gem = {gems} |Coin = {coins}");
        return [new(Currency.Type.Gem, gems), new(Currency.Type.Coin, coins)];
    }

    public string GetDefeatPlayerPercentage(int level)
    {
        float x = level / 10f;
        // The second factor is about 0.8 * 0.9^20, so both branches follow one curve and meet at
        // level 200. Level 10 gives 0.8 * 0.9 = 0.72, shown as 28 percent.
        float ahead = level <= 200 ? 0.8f * MathF.Pow(0.9f, x) : 0.09726125f * MathF.Pow(0.9f, x - 20f);
        return NumberStringHelper.GetPercent(1f - ahead);
    }

    public void Check(ContentErrors errors)
    {
        errors.Require(upgradePrice.Length >= 3, nameof(upgradePrice),
            "needs a price for board levels 1 and 2, at those indexes");
        // A saved price of 0 means that no price is set yet, so the starting price itself must not
        // be 0.
        errors.Require(defaultTurretCost_Interval > 0, nameof(defaultTurretCost_Interval), "must be above 0");
        // GetNextTurretCost divides by this price.
        errors.Require(defaultTurretCost_baseUpgradePrice > 0, nameof(defaultTurretCost_baseUpgradePrice), "must be above 0");
        errors.Require(baseBattlePoint > 0, nameof(baseBattlePoint), "a tower floor needs an opponent");
    }
}
