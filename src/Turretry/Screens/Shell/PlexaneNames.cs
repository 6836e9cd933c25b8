/*
 * Gives code constants for the names of view states and pages, so a slip in a constant's name
 * fails to compile where a slip in a bare string would show only at run time. The values travel as
 * plain text: UIManager hands one to the view controller, and UI_NavigationBar compares its five
 * with the current page's name. Change a value only together with the same name in the page data.
 */
namespace Turretry;

/// <summary>The names in content/data/pages/index.json.</summary>
public static class PlexaneNames
{
    /// <summary>
    /// States and pages are both plain strings, so the compiler does not notice a state passed
    /// where a page is wanted.
    /// </summary>
    public static class ViewStates
    {
        public const string Lobby = "Lobby";
        public const string Game = "Game";
        public const string Bag = "Bag";
    }

    /// <summary>
    /// UI_NavigationBar takes these in with a static using and writes Shop or Menu alone; a member
    /// of that class with the same name would hide the constant.
    /// </summary>
    public static class ViewPages
    {
        /// <summary>
        /// The order here has no effect on the tabs, whose order comes from
        /// UI_NavigationBar.navPageNames.
        /// </summary>
        public const string Shop = "Shop";
        public const string Event = "Event";
        public const string Menu = "Menu";
        public const string Talent = "Talent";
        public const string PvP = "PvP";
        public const string BagPage = "BagPage";
        /// <summary>
        /// The same text as ViewStates.Game, so only the call it is passed to decides whether a
        /// page or a state is meant.
        /// </summary>
        public const string Game = "Game";
        public const string PvPGame = "PvPGame";
        public const string GameEventGamePlay = "GameEventGamePlay";
        public const string EndlessTowerBattle = "EndlessTowerBattle";

        public const string EndlessTower = "EndlessTower";
        public const string BattlePass = "BattlePass";
        public const string HeroRoad = "HeroRoad";
        public const string GrowthFund = "GrowthFund";
        public const string DailyQuest = "DailyQuest";
        public const string SpinPage = "SpinPage";
        public const string IdleRewardPage = "IdleRewardPage";
        public const string IdleRewardBonusClaim = "IdleRewardBonusClaim";
        public const string AdBonusReward = "AdBonusReward";
        public const string TurretPopup = "TurretPopup";
        public const string GemGeneratorInfo = "GemGeneratorInfo";
        public const string SettingPage = "SettingPage";
        public const string TutorialInput = "TutorialInput";
        public const string TutorialMerge = "TutorialMerge";
        public const string MonthCard = "MonthCard";
        public const string HandOfMidas = "HandOfMidas";
        public const string DailyLogin = "DailyLogin";
        public const string FirstPurchaseReward = "FirstPurchaseReward";
        public const string FieldItemInfo = "FieldItemInfo";
        public const string BagItemInfo = "BagItemInfo";
        public const string BagMergePage = "BagMergePage";
        public const string Result_Success = "Result_Success";
        public const string Result_Failed = "Result_Failed";
        public const string PvP_Result_Success = "PvP_Result_Success";
        public const string PvP_Result_Failed = "PvP_Result_Failed";
        public const string EndlessTower_Success = "EndlessTower_Success";
        public const string EndlessTower_Failed = "EndlessTower_Failed";
        public const string GameEventResult = "GameEventResult";
        public const string IAPPromote = "IAPPromote";
        public const string CommonLoading = "CommonLoading";
        public const string RewardPage = "RewardPage";
        public const string RewardPage_List = "RewardPage_List";
        public const string RewardPage_Turret = "RewardPage_Turret";
        public const string TurretInfo = "TurretInfo";
        public const string MergeUpSpecial = "MergeUpSpecial";
        public const string GenericPopup = "GenericPopup";
        public const string MessageBubble = "MessageBubble";
        /// <summary>
        /// UIManager lays this page over the screen as a battle transition and watches it until it
        /// is gone.
        /// </summary>
        public const string BattleTransition = "BattleTransition";
        public const string AdTransition = "AdTransition";
        public const string HandOfMidasTransition = "HandOfMidasTransition";
    }
}
