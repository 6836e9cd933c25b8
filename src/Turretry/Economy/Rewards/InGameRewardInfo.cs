/*
 * Flattens either a turret or an amount of currency into one displayable record; the constructors
 * settle the reward type, and each Convert method leads back to a narrower type or throws when the
 * type does not fit.
 */
namespace Turretry;

/// <summary>Any one reward, ready to show.</summary>
public record struct InGameRewardInfo(
    RewardType rewardType, Sprite sprite, int amount, string displayText, string turret_ID = "", int turret_Level = 0)
{
    public InGameRewardInfo(TurretInfo unit) : this(MergableDataTable.instance.Require(unit.id), unit.level) { }

    /// <summary>
    /// The sprite and text come from the currency by way of RewardInfo, and turret_ID and
    /// turret_Level keep their defaults.
    /// </summary>
    public InGameRewardInfo(CurrencyUsageData data) : this(new RewardInfo(data)) { }

    InGameRewardInfo(MergableData kind, int level)
        : this(RewardType.Turret, kind.sprite, 1, kind.GetDisplayName(), kind.typeKey, level) { }

    InGameRewardInfo(RewardInfo info) : this(RewardType.Currency, info.sprite, info.amount, info.hint) { }

    public readonly RewardInfo ConvertToRewardInfo() => rewardType is RewardType.Currency or RewardType.Gacha
        ? new RewardInfo(sprite, amount, displayText)
        : throw new InvalidOperationException("Cannot Convert To RewardInfo");

    public readonly TurretInfo ConvertToTurretInfo() => rewardType == RewardType.Turret
        ? new TurretInfo(turret_ID, turret_Level)
        : throw new InvalidOperationException("Cannot Convert To TurretInfo");
}
