namespace Turretry;

/// <summary>The lasting rights that the store sells. Saves hold both the numbers and the names.</summary>
public enum VIPType
{
    GrowthFund_Gem = 0,
    GrowthFund_Coin = 1,
    Month_S = 2,
    Month_M = 3,
    HandOfMidas_1_Day = 4,
    HandOfMidas_7_Day = 5,
    HandOfMidas_30_Day = 6,
    BattlePass = 7,
    GrowthFund_MergeStone = 8,
}
