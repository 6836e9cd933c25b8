/*
 * Hands a reward to the player and builds the record that the interface shows for it. GetReward
 * changes the game: it adds currency, or creates a turret in the merge controller, and can open
 * the matching reward page. GetRewardPreviewinfo changes nothing and makes no draw. Both describe
 * currencies and known turrets through the GetInGameRewardInfo overloads, so a reward looks the
 * same before and after it is granted.
 */
namespace Turretry;

/// <summary>Grants prizes, and says how they look before and after.</summary>
public sealed class InGameRewardSetting : AssetLifeCycle
{
    public required Sprite gachaSprite;

    [Inject] CurrencySystem currencySystem = null!;
    [Inject] GachaManager gachaManager = null!;
    [Inject] MergeController mergeController = null!;
    [Inject] MergableDataTable mergableDataTable = null!;

    internal static InGameRewardSetting Live => ApplicationController.Instance.GetAssetLifeCycle<InGameRewardSetting>()!;

    public static InGameRewardSetting Load() => Content.Load<InGameRewardSetting>("data/rewards.json");

    public override void Init() { }

    /// <summary>A draw comes back as the unit that was drawn.</summary>
    /// <param name="analyticsData">Reported as the source of a currency.</param>
    public InGameRewardInfo GetReward(InGameRewardData reward, bool isAutoShowRewardPage = true, string analyticsData = "")
    {
        if (reward.rewardType == RewardType.Currency)
        {
            currencySystem.AddCurrency(reward.currencyUsageData, analyticsData);
            if (isAutoShowRewardPage) UI_RewardPage_List.ShowRewardList(reward.currencyUsageData);
            return GetInGameRewardInfo(reward.currencyUsageData);
        }

        // Gacha and Turret differ only in how the kind is found. Any other type throws here,
        // before a unit is created.
        MergableData kind = reward.rewardType switch
        {
            RewardType.Gacha => gachaManager.GetGachaResult(reward.gachaType),
            RewardType.Turret => mergableDataTable.Require(reward.turretID),
            _ => throw new ArgumentException("Cannot Return Ingame Reward Info"),
        };
        // A drawn unit takes its level from the reward as well, so turretLevel matters for Gacha
        // as much as for Turret.
        var unit = new TurretInfo(kind.typeKey, reward.turretLevel);
        mergeController.CreateTurret(unit);
        mergeController.SetMergableHintShowed(unit.id);
        if (isAutoShowRewardPage) UI_RewardPage_Turret.ShowRewardList(unit);
        return GetInGameRewardInfo(unit);
    }

    /// <summary>A draw that is not yet made shows like one piece of a currency.</summary>
    public InGameRewardInfo GetRewardPreviewinfo(InGameRewardData reward) => reward.rewardType switch
    {
        RewardType.Currency => GetInGameRewardInfo(reward.currencyUsageData),
        RewardType.Gacha => new InGameRewardInfo(RewardType.Currency, gachaSprite, 1, ScriptLocalization.Store.Tab_Turret),
        RewardType.Turret => GetInGameRewardInfo(reward.turretID, reward.turretLevel),
        _ => throw new ArgumentException($"Invalid Reward Type:{reward.rewardType}"),
    };

    public InGameRewardInfo GetInGameRewardInfo(CurrencyUsageData data) => new(data);

    public InGameRewardInfo GetInGameRewardInfo(string turretKey, int turretLevel) =>
        GetInGameRewardInfo(new TurretInfo(turretKey, turretLevel));

    /// <summary>
    /// The constructor takes the kind's ordinary sprite, and the copy replaces it with spriteBig.
    /// Code that calls the constructor directly keeps the ordinary one.
    /// </summary>
    public InGameRewardInfo GetInGameRewardInfo(TurretInfo unit) =>
        new InGameRewardInfo(unit) with { sprite = mergableDataTable.Require(unit.id).spriteBig };
}
