/*
 * Names the terms shared by the lobby, such as daily login, idle rewards, quests, the spin and the
 * talents. Each property calls Of with System, a slash and its own name on each read. Some of
 * these terms are also written as literals in UI_TalentPage, so a renamed term has to be followed
 * there by hand.
 */
namespace Turretry;

public static partial class ScriptLocalization
{
    /// <summary>
    /// Inside ScriptLocalization this class hides the framework's System namespace. Code added
    /// there has to write global::System to reach a framework type by its full name, or the
    /// compiler will look for it among these terms.
    /// </summary>
    public static class System
    {
        public static string Ad_Hint => Of("System/Ad_Hint");
        public static string ArchiveAll => Of("System/ArchiveAll");
        /// <summary>
        /// Auto and AutoOn are two whole terms, so the wording for the switched-on state is not put
        /// together from the first.
        /// </summary>
        public static string Auto => Of("System/Auto");
        public static string AutoOn => Of("System/AutoOn");
        public static string BeatPlayer_Des => Of("System/BeatPlayer_Des");
        public static string BeatPlayer_Title => Of("System/BeatPlayer_Title");
        public static string CannotMerge => Of("System/CannotMerge");
        public static string Challenge => Of("System/Challenge");
        public static string DailyLogin => Of("System/DailyLogin");
        /// <summary>
        /// DailyLogin is itself a term and also the prefix of the ones that follow; each is looked
        /// up whole, and a missing one does not fall back to the shorter name here.
        /// </summary>
        public static string DailyLogin_Btn => Of("System/DailyLogin_Btn");
        public static string DailyLogin_ClaimHint => Of("System/DailyLogin_ClaimHint");
        public static string DailyLogin_Day => Of("System/DailyLogin_Day");
        public static string FastDeploy => Of("System/FastDeploy");
        public static string GemGenerator_Des => Of("System/GemGenerator_Des");
        public static string GemGenerator_Title => Of("System/GemGenerator_Title");
        public static string HeroRoad_ComingSoon => Of("System/HeroRoad_ComingSoon");
        /// <summary>
        /// Idle, IdleFull, IdleReward_Title and Idle_Time are in ordinal order, in which the
        /// underscore comes after the capitals. A new Idle term goes by the same rule.
        /// </summary>
        public static string Idle => Of("System/Idle");
        public static string IdleFull => Of("System/IdleFull");
        public static string IdleReward_Title => Of("System/IdleReward_Title");
        public static string Idle_Time => Of("System/Idle_Time");
        public static string LeaderBoard => Of("System/LeaderBoard");
        public static string Level => Of("System/Level");
        /// <summary>
        /// LevelProgress and LevelProgressLock are separate terms, as are PlayerLevel and
        /// PlayerLevelLock further down; the choice between the locked and the open wording is left
        /// to the caller.
        /// </summary>
        public static string LevelProgress => Of("System/LevelProgress");
        public static string LevelProgressLock => Of("System/LevelProgressLock");
        public static string LobbyAdBox => Of("System/LobbyAdBox");
        public static string MergeSpecial_Des => Of("System/MergeSpecial_Des");
        public static string Mine => Of("System/Mine");
        public static string Move2Bag => Of("System/Move2Bag");
        public static string Move2Field => Of("System/Move2Field");
        public static string NextLevel => Of("System/NextLevel");
        /// <summary>
        /// Written PVP here but PvP in Quest_PvP_Battle and in the Battle class. Case counts in the
        /// property names, so copy the spelling from the entry itself.
        /// </summary>
        public static string PVP_Season => Of("System/PVP_Season");
        public static string PVP_Title => Of("System/PVP_Title");
        public static string PlayerLevel => Of("System/PlayerLevel");
        public static string PlayerLevelLock => Of("System/PlayerLevelLock");
        public static string PreviousLevel => Of("System/PreviousLevel");
        /// <summary>
        /// The Quest_ entries are fixed names, with nothing here linking them to a quest's data. A
        /// quest of a new kind needs its own term, and a property if code is to name it.
        /// </summary>
        public static string Quest_Battle => Of("System/Quest_Battle");
        public static string Quest_GetIdleRewardCoin => Of("System/Quest_GetIdleRewardCoin");
        public static string Quest_Lobby_AdBox => Of("System/Quest_Lobby_AdBox");
        public static string Quest_MergeTurret => Of("System/Quest_MergeTurret");
        public static string Quest_PvP_Battle => Of("System/Quest_PvP_Battle");
        public static string Quest_Title => Of("System/Quest_Title");
        public static string Rank => Of("System/Rank");
        public static string ReachDailyLimit => Of("System/ReachDailyLimit");
        /// <summary>
        /// UI_TalentPage shows this term on the disabled upgrade button once the top level is
        /// reached, and spells it as a literal there.
        /// </summary>
        public static string ReachLimit => Of("System/ReachLimit");
        public static string RefreshIn => Of("System/RefreshIn");
        public static string Reward => Of("System/Reward");
        public static string SeasonEnd => Of("System/SeasonEnd");
        public static string Spin_BtnText => Of("System/Spin_BtnText");
        public static string Spin_MenuBtnText => Of("System/Spin_MenuBtnText");
        public static string Spin_Title => Of("System/Spin_Title");
        public static string Stone_Des => Of("System/Stone_Des");
        public static string Stone_Title => Of("System/Stone_Title");
        public static string Talent_Info => Of("System/Talent_Info");
        /// <summary>
        /// Six talents have a pair of terms each, the name and the same name with _Des for its
        /// description. Both halves have to be added for a new talent, as neither property falls
        /// back on the other.
        /// </summary>
        public static string Talent_Item_AreaDamage => Of("System/Talent_Item_AreaDamage");
        public static string Talent_Item_AreaDamage_Des => Of("System/Talent_Item_AreaDamage_Des");
        public static string Talent_Item_CollideDefend => Of("System/Talent_Item_CollideDefend");
        public static string Talent_Item_CollideDefend_Des => Of("System/Talent_Item_CollideDefend_Des");
        public static string Talent_Item_FireRate => Of("System/Talent_Item_FireRate");
        public static string Talent_Item_FireRate_Des => Of("System/Talent_Item_FireRate_Des");
        public static string Talent_Item_Health => Of("System/Talent_Item_Health");
        public static string Talent_Item_Health_Des => Of("System/Talent_Item_Health_Des");
        public static string Talent_Item_Idle => Of("System/Talent_Item_Idle");
        public static string Talent_Item_Idle_Des => Of("System/Talent_Item_Idle_Des");
        public static string Talent_Item_SingleDamage => Of("System/Talent_Item_SingleDamage");
        public static string Talent_Item_SingleDamage_Des => Of("System/Talent_Item_SingleDamage_Des");
        public static string Talent_LevelMax => Of("System/Talent_LevelMax");
        /// <summary>
        /// The text of the popup that a click on the talent page's button opens at the limit, under
        /// the title Store/PurchaseInfo.
        /// </summary>
        public static string Talent_NeedLevelUp => Of("System/Talent_NeedLevelUp");
        /// <summary>
        /// The talent page sets a parameter called time on the text with this term, for example
        /// 7/10 for seven talent levels at player level ten. A translation has to keep that
        /// parameter for the count to appear.
        /// </summary>
        public static string Talent_UpgradeTime => Of("System/Talent_UpgradeTime");
        public static string You => Of("System/You");
    }
}
