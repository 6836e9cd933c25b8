namespace Turretry;

/// <summary>Turns a bought right into saved state.</summary>
public static class VIPSystem
{
    public static void OnPuchaseVIP(VIPType vipType)
    {
        GameSaveManager save = GameSaveManager.Instance;
        switch (vipType)
        {
            case VIPType.GrowthFund_Gem or VIPType.GrowthFund_Coin or VIPType.GrowthFund_MergeStone:
                save.GrantGrowthFund_Access_Right(vipType);
                break;
            case VIPType.Month_S or VIPType.Month_M:
                save.RenewMonthCardExpireDate(vipType);
                break;
            case VIPType.HandOfMidas_1_Day:
                save.AddHandOfMidasAccessDate(TimeSpan.FromDays(1));
                break;
            case VIPType.HandOfMidas_7_Day:
                save.AddHandOfMidasAccessDate(TimeSpan.FromDays(7));
                break;
            case VIPType.HandOfMidas_30_Day:
                save.AddHandOfMidasAccessDate(TimeSpan.FromDays(30));
                break;
            case VIPType.BattlePass:
                // A season that nothing has noticed yet must begin now, or its start would take the paid right away.
                save.GetCurrentBattlePassSeason();
                save.GrantBattlePassAccess_Right();
                break;
        }
    }
}
