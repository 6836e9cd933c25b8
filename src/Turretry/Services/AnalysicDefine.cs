/*
 * Collects event names and parameter keys as constants, which Tamberlo_AnalyticsManager imports
 * under the aliases Event and Parameter. Each value comes from nameof, so the text sent to
 * analytics equals the member's name. Renaming a member therefore changes the reported data as
 * well as the code.
 */
namespace Turretry;

/// <summary>The game's own names for analytics events and their parameters.</summary>
public static class AnalysicDefine
{
    public static class Event
    {
        public const string SpinWheel = nameof(SpinWheel);
        public const string PurchaseStoreItem_Game = nameof(PurchaseStoreItem_Game);
        /// <summary>
        /// The prefix is part of the value, so the event goes out as "EventLevelComplete".
        /// </summary>
        public const string EventLevelComplete = nameof(EventLevelComplete);
        public const string EventLevelFail = nameof(EventLevelFail);
        public const string RewardAdShow = nameof(RewardAdShow);
        public const string EnterLobby = nameof(EnterLobby);
        public const string PeekStoreItem = nameof(PeekStoreItem);
        public const string TurretPopupBonus = nameof(TurretPopupBonus);
        public const string BonusBox = nameof(BonusBox);
        public const string ResultPage = nameof(ResultPage);
    }

    public static class EventParameters
    {
        public const string Times = nameof(Times);
        public const string Continue = nameof(Continue);
        public const string IsWatchAd = nameof(IsWatchAd);
        public const string CurrencySource = nameof(CurrencySource);
        public const string ChapterId = nameof(ChapterId);
        public const string StageId = nameof(StageId);
        public const string IsCanDouble = nameof(IsCanDouble);
        public const string RewardVideoAnalysicData = nameof(RewardVideoAnalysicData);
        public const string ContinueMethod = nameof(ContinueMethod);
        public const string Level = nameof(Level);
        /// <summary>
        /// Both the peek and the purchase events use this key, so their products can be compared.
        /// </summary>
        public const string ProductID = nameof(ProductID);
        public const string Currency = nameof(Currency);
        public const string Amount = nameof(Amount);
        public const string PlayerLevel = nameof(PlayerLevel);
        public const string PlayTime = nameof(PlayTime);
        public const string EndStage = nameof(EndStage);
        public const string PlayerDied = nameof(PlayerDied);
        public const string SpinTime = nameof(SpinTime);
        /// <summary>
        /// Carries the placement in RewardAdShow, but the page's result in events sent by
        /// LogPageWatchAdsResult.
        /// </summary>
        public const string PageResult = nameof(PageResult);
    }
}
