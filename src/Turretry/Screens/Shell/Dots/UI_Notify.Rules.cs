/*
 * Holds the rule for each kind of notification dot. A dot's RefreshSelf passes its notifyType to
 * CheckNotify and hands the answer to ApplyNotify. Some kinds have a rule of their own, and others
 * light up when one of the kinds they list does, by way of Any, which calls CheckNotify again.
 * Nothing is cached, so a change in the save shows only once the dots are refreshed.
 */
using static Turretry.UI_Notify.NotifyType;

namespace Turretry;

public abstract partial class UI_Notify
{
    /// <summary>
    /// A new kind also needs an arm in CheckNotify, or it falls to the default and never shows, as
    /// None does. To light a navigation tab as well, it has to be listed in that tab's arm.
    /// </summary>
    public enum NotifyType
    {
        None, Nav_Menu, Nav_Store, Menu_Idle_Reward, Menu_AdBonus, Menu_HeroRoad, Store_Free_Speciel_Chest, Store_Free_Rare_Chest,
        Talent, GrowthFund_Gem, GrowthFund_Coin, GrowthFund, Menu_DailyQuest, Menu_Spin, Menu_Spin_5, Store_MonthCard_S,
        Store_MonthCard_M, Store_MonthCard, Nav_PvP, Store_HandOfMidas, Menu_Idle_Reward_Bonus, PvP_BattlePass,
        GrowthFund_MergeStone, Event, Event_Boss, Event_Enemy, PvPTime,
    }

    /// <summary>
    /// The level itself is excluded: at progress 30 the event dots stay dark, at 31 they can show.
    /// </summary>
    const int EventDotsAfterLevel = 30;

    static GameSaveManager Save => GameSaveManager.Instance;

    /// <summary>
    /// The save check comes first and covers the whole switch: while it is false, no arm is
    /// evaluated and every kind answers false. Kinds that list others must not form a circle, since
    /// the calls would then never end. As Any comes back through this virtual method, an override
    /// also applies to the listed kinds.
    /// </summary>
    public virtual bool CheckNotify(NotifyType type) => Save.GetIsAvailableToShowAllMenuBtn() && type switch
    {
        Nav_Menu => Any(Menu_AdBonus, Menu_Idle_Reward, Menu_HeroRoad, Menu_Spin, Menu_DailyQuest),
        Nav_Store => Any(Store_Free_Speciel_Chest, Store_Free_Rare_Chest, GrowthFund, Store_HandOfMidas),
        Nav_PvP => Any(PvP_BattlePass, PvPTime),
        GrowthFund => Any(GrowthFund_Coin, GrowthFund_Gem, GrowthFund_MergeStone),
        Store_MonthCard => Any(Store_MonthCard_S, Store_MonthCard_M),
        Event => Any(Event_Boss, Event_Enemy),

        Menu_Idle_Reward => CheckNotify(Menu_Idle_Reward_Bonus) || Save.IsIdleRewardFull(),
        Menu_Idle_Reward_Bonus => UI_IdleRewardBonusClaim.GetIsBonusClaimAvailable(),
        Menu_AdBonus => Save.GetIsBonusReady(),
        Menu_HeroRoad => HeroRoadSystem.instance.IsAnyHeroRoadItemWaitForClaim(),
        Menu_Spin => CanSpin(1),
        Menu_Spin_5 => CanSpin(5),
        Menu_DailyQuest =>
            AchievementSystem.instance.IsAchievementDailyWaitForReward || Save.GetIsAnyDailyQuestChestWaitForClaimed(),
        Talent => TalentSystem.GetNotifyState(),
        GrowthFund_Gem => FundWaits(VIPType.GrowthFund_Gem),
        GrowthFund_Coin => FundWaits(VIPType.GrowthFund_Coin),
        GrowthFund_MergeStone => FundWaits(VIPType.GrowthFund_MergeStone),
        Store_Free_Speciel_Chest => BuyableImpl_Multi.GetProductIsNeedToNotify("Chest_Special"),
        Store_Free_Rare_Chest => BuyableImpl_Multi.GetProductIsNeedToNotify("Chest_Rare"),
        Store_MonthCard_S => Save.GetMonthCardIsTodayClaimable(VIPType.Month_S),
        Store_MonthCard_M => Save.GetMonthCardIsTodayClaimable(VIPType.Month_M),
        Store_HandOfMidas => Save.GetHandOfMidasIsClaimable(),
        PvP_BattlePass => !Save.IsBattlePassOutOfDate && Save.GetBattlePassIsAnyToClaim(),
        PvPTime => Save.pvp_RemainTimeToday > 0,
        Event_Boss => HasPlays(GameEventType.Boss),
        Event_Enemy => HasPlays(GameEventType.Enemy),
        _ => false,
    };

    /// <summary>
    /// Stops at the first kind that waits, so cheap or likely kinds are best listed first. An empty
    /// list gives false.
    /// </summary>
    bool Any(params ReadOnlySpan<NotifyType> types)
    {
        foreach (NotifyType type in types)
            if (CheckNotify(type)) return true;
        return false;
    }

    /// <summary>
    /// The level alone is not enough: a fund that has not been bought shows no dot, however many of
    /// its levels are reached.
    /// </summary>
    static bool FundWaits(VIPType fund) =>
        Save.GetGrowthFund_Access_Right(fund) && HeroRoadSystem.instance.IsAnyGrowthFundItemWaitForClaim(fund);

    static bool HasPlays(GameEventType type) => Save.GetGameEventRemainTime(type) > 0 && Save.LevelProgress > EventDotsAfterLevel;

    /// <summary>
    /// Tokens for the given number of spins are needed as well as an available spin page, so with 3
    /// tokens Menu_Spin can show but Menu_Spin_5 cannot.
    /// </summary>
    static bool CanSpin(int times) =>
        CurrencySystem.instance.VerifyCurrencyEnough(Currency.Type.SpinToken, times) && UI_SpinPage.GetIsAvailable();
}
