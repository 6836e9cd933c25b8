namespace Turretry;

/// <summary>
/// Tells the saved entries that hold what the player has earned, bought or may still claim from those that only remember
/// a setting or what was shown. Losing one of the latter costs a setting, a hint shown again or a red dot, and nothing more.
/// </summary>
public static class EarnedEntries
{
    static readonly string[] Remarks =
    [
        PlayerPrefsMapper.GetFieldKey(PlayerPrefsMapper.SingleEntityId, typeof(PlayerSetting), ""),
        MergeController.hint_prefix,
        BuyableImpl_Multi.PP_isItemNeedToNotify,
        UI_HeroRoadButton.PP_LastDisplayPlayerEXP,
        UI_FirstPurchaseReward.PP_firstPurchaseRewardShowed,
    ];

    /// <summary>Anything that is not known to be a remark counts as earned.</summary>
    public static bool Holds(string key) => !Remarks.Any(remark => key.StartsWith(remark, StringComparison.Ordinal));
}
