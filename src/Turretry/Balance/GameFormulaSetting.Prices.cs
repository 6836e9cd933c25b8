namespace Turretry;

public sealed partial class GameFormulaSetting
{
    static readonly WorldLocal<(int Interval, int BasePrice)> turretCost = new();

    public static int runtime_turretCost_Interval => turretCost.Value.Interval;
    public static int runtime_turretCost_baseUpgradePrice => turretCost.Value.BasePrice;

    /// <summary>Only the first call on a fresh save also prices the first unit.</summary>
    public static void SetTurretCostData(int turretCost_Interval, int turretCost_baseUpgradePrice)
    {
        turretCost.Value = (turretCost_Interval, turretCost_baseUpgradePrice);
        GameSaveManager save = GameSaveManager.Instance;
        if (save.currentMergableCost == 0) save.currentMergableCost = turretCost_Interval;
    }

    public int GetBtnTurretTopPrice(int btnLevel) =>
        runtime_turretCost_baseUpgradePrice * (int)MathF.Ceiling(MathF.Pow(2f, btnLevel - 1));

    /// <summary>One saved price serves all buy buttons, each capping it at its own top.</summary>
    public int GetTurretCost(int btnLevel) =>
        Math.Min(GetBtnTurretTopPrice(btnLevel), GameSaveManager.Instance.currentMergableCost);

    /// <summary>The step doubles at every multiple of the base price, so the price soon has to stop at the largest int.</summary>
    public int GetNextTurretCost(int currentTurretCost)
    {
        float doublings = MathF.Floor((float)currentTurretCost / runtime_turretCost_baseUpgradePrice);
        double step = Math.Floor(Math.Pow(2, doublings) * runtime_turretCost_Interval);
        return (int)Math.Min(currentTurretCost + step, int.MaxValue);
    }

    public bool GetBuyTurretBtnCostIsMax(int btnLevel) => GetBtnTurretTopPrice(btnLevel) == GetTurretCost(btnLevel);

    public bool GetIsBuyTurretBtnVisible(int btnLevel) => btnLevel < 2 || GetBuyTurretBtnCostIsMax(btnLevel - 1);

    public bool GetIsBuyTurretBtnUnlockable(int btnLevel) =>
        btnLevel is 2 or 3
        && GetBuyTurretBtnCostIsMax(btnLevel - 1)
        && btnLevel == GameSaveManager.Instance.GetMergeControllerLevel() + 1;

    public int GetMergeControllerUpgradePrice(int mergeControllerLevel) => upgradePrice[mergeControllerLevel];

    public int GetTalentPrice(int totalTalenLevel) =>
        totalTalenLevel == 0 ? 0 : talent_Price_Base + talent_Price_Add * (totalTalenLevel - 1);

    /// <summary>In merge stones.</summary>
    public int GetMergeUpPrice(int level) => Math.Max(level - 4, 0);
}
