/*
 * Names the terms of bonuses, chests and currencies, one nested class for each category. A
 * property hands its category and name, joined by a slash, to Of on each read and keeps no copy of
 * the text.
 */
namespace Turretry;

public static partial class ScriptLocalization
{
    public static class Bonus
    {
        public static string Claim_Bonus => Of("Bonus/Claim_Bonus");
        public static string Effect => Of("Bonus/Effect");
        public static string FirstTopUp_Des => Of("Bonus/FirstTopUp_Des");
        public static string FirstTopUp_Promo => Of("Bonus/FirstTopUp_Promo");
        public static string FirstTopUp_RemoveAds => Of("Bonus/FirstTopUp_RemoveAds");
        public static string FirstTopUp_Title => Of("Bonus/FirstTopUp_Title");
        public static string Remain_Time_Today => Of("Bonus/Remain_Time_Today");
        /// <summary>
        /// The term is spelled just like the property, and differs from Currency/DoubleCoinScroll
        /// below, so a search for one spelling does not find the other.
        /// </summary>
        public static string UseDobuleCoinScroll => Of("Bonus/UseDobuleCoinScroll");
    }

    public static class Chest
    {
        public static string Rare_Chest => Of("Chest/Rare_Chest");
        public static string Special_Chest => Of("Chest/Special_Chest");
    }

    /// <summary>
    /// Inside ScriptLocalization the plain name Currency means this class, and hides the Currency
    /// type whose Type.Coin the talent page pays with.
    /// </summary>
    public static class Currency
    {
        public static string ChestEpicToken => Of("Currency/ChestEpicToken");
        public static string ChestSpecialToken => Of("Currency/ChestSpecialToken");
        public static string Coin => Of("Currency/Coin");
        public static string DailyQuestPoint => Of("Currency/DailyQuestPoint");
        public static string DoubleCoinScroll => Of("Currency/DoubleCoinScroll");
        public static string DoubleCoinScroll_Des => Of("Currency/DoubleCoinScroll_Des");
        public static string Gem => Of("Currency/Gem");
        public static string MergeStone => Of("Currency/MergeStone");
        public static string Player_EXP => Of("Currency/Player_EXP");
        public static string PvP_Crown => Of("Currency/PvP_Crown");
        public static string SpinToken => Of("Currency/SpinToken");
    }
}
