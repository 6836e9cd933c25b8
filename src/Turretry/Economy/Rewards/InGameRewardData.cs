namespace Turretry;

public enum RewardType
{
    Currency,
    Gacha,
    Turret,
}

/// <summary>A prize as the content describes it: an amount of a currency, a draw, or one particular unit.</summary>
public readonly record struct InGameRewardData()
{
    public InGameRewardData(TurretInfo unit) : this() =>
        (rewardType, turretID, turretLevel) = (RewardType.Turret, unit.id, unit.level);

    public RewardType rewardType { get; init; }
    public CurrencyUsageData currencyUsageData { get; init; }
    public string turretID { get; init; } = "";
    public GachaManager.GachaType gachaType { get; init; }

    /// <summary>Of the unit, named or drawn.</summary>
    public int turretLevel { get; init; }

    public bool isTurretPrize => rewardType is RewardType.Gacha or RewardType.Turret;

    public InGameRewardInfo GetReward(bool isAutoShowRewardPage = true, string analyticsData = "") =>
        InGameRewardSetting.Live.GetReward(this, isAutoShowRewardPage, analyticsData);

    public InGameRewardInfo GetPreviewInfo() => InGameRewardSetting.Live.GetRewardPreviewinfo(this);

    /// <summary>For the check of any file that lists prizes.</summary>
    public void Check(ContentErrors errors, string place)
    {
        if (isTurretPrize) errors.Require(turretLevel >= 1, place, "a unit's level starts at 1");
        else errors.RequirePrize(currencyUsageData, place);

        if (rewardType == RewardType.Turret)
            errors.Require(MergableDataTable.Load().GetMergableDataByKey(turretID) is not null, place, $"no unit \"{turretID}\"");
    }
}
