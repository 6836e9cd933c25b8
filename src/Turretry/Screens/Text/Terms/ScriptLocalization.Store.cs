/*
 * Names the terms of the store: chests, bundles, passes, funds, cards and the messages around a
 * purchase. Each property sends Store, a slash and its own name to Of when it is read, so nothing
 * is loaded or kept up front. The terms mix several styles of capitals, and the properties copy
 * them exactly, because the string has to equal the key of the translation.
 */
namespace Turretry;

public static partial class ScriptLocalization
{
    public static class Store
    {
        /// <summary>
        /// The battle pass and the growth fund each have an Access_Denied term of their own, so a
        /// common wording has to be entered twice.
        /// </summary>
        public static string BattlePass_Access_Denied => Of("Store/BattlePass_Access_Denied");
        public static string BattlePass_Des => Of("Store/BattlePass_Des");
        public static string BattlePass_Purchase => Of("Store/BattlePass_Purchase");
        public static string BattlePass_Title => Of("Store/BattlePass_Title");
        public static string BestValue => Of("Store/BestValue");
        /// <summary>
        /// Rare10 and Rare are two sets of terms. The digit sorts before the underscore, which is
        /// why the Rare10 entries come first; only the Rare10 set has a promo text.
        /// </summary>
        public static string Chest_Rare10_des => Of("Store/Chest_Rare10_des");
        public static string Chest_Rare10_promo => Of("Store/Chest_Rare10_promo");
        public static string Chest_Rare10_title => Of("Store/Chest_Rare10_title");
        public static string Chest_Rare_des => Of("Store/Chest_Rare_des");
        public static string Chest_Rare_title => Of("Store/Chest_Rare_title");
        public static string Chest_Special_des => Of("Store/Chest_Special_des");
        public static string Chest_Special_title => Of("Store/Chest_Special_title");
        public static string Chest_Tab => Of("Store/Chest_Tab");
        public static string Compare => Of("Store/Compare");
        public static string Consume_Confirm_Msg => Of("Store/Consume_Confirm_Msg");
        public static string Extra => Of("Store/Extra");
        /// <summary>
        /// Not the term on the talent page's button: that one translates plain Free, without a
        /// category, when the price is zero.
        /// </summary>
        public static string Free => Of("Store/Free");
        public static string GetSupply => Of("Store/GetSupply");
        public static string GrowthFund_Access_Denied => Of("Store/GrowthFund_Access_Denied");
        public static string GrowthFund_Coin_title => Of("Store/GrowthFund_Coin_title");
        public static string GrowthFund_Gem_title => Of("Store/GrowthFund_Gem_title");
        public static string GrowthFund_MergeStone_title => Of("Store/GrowthFund_MergeStone_title");
        public static string GrowthFund_title => Of("Store/GrowthFund_title");
        /// <summary>
        /// Sorted as text and not by length of time, so 30day stands between 1day and 7day. The
        /// number is part of the term, and another duration needs a term and a property of its own.
        /// </summary>
        public static string HandOfMidas_1day => Of("Store/HandOfMidas_1day");
        public static string HandOfMidas_30day => Of("Store/HandOfMidas_30day");
        public static string HandOfMidas_7day => Of("Store/HandOfMidas_7day");
        /// <summary>
        /// The short and the detailed description are independent terms; neither is built from the
        /// other.
        /// </summary>
        public static string HandOfMidas_des => Of("Store/HandOfMidas_des");
        public static string HandOfMidas_des_detailed => Of("Store/HandOfMidas_des_detailed");
        public static string HandOfMidas_title => Of("Store/HandOfMidas_title");
        public static string Loading => Of("Store/Loading");
        public static string MassivePurchase_Des => Of("Store/MassivePurchase_Des");
        public static string MassivePurchase_Title => Of("Store/MassivePurchase_Title");
        /// <summary>
        /// Remaining has a capital and the entries after it do not. The capitals belong to the
        /// terms, so evening them out in the strings would ask for other keys.
        /// </summary>
        public static string MonthCard_Remaining => Of("Store/MonthCard_Remaining");
        public static string MonthCard_des => Of("Store/MonthCard_des");
        public static string MonthCard_instant => Of("Store/MonthCard_instant");
        public static string MonthCard_logIn => Of("Store/MonthCard_logIn");
        public static string MonthCard_title => Of("Store/MonthCard_title");
        public static string NotEnoughCurrency => Of("Store/NotEnoughCurrency");
        public static string Purchase => Of("Store/Purchase");
        /// <summary>
        /// UI_TalentPage writes this term out as a literal, for the popup shown when the talents
        /// are at their limit. Renaming the term means changing it there too, and the compiler will
        /// not point to that place.
        /// </summary>
        public static string PurchaseInfo => Of("Store/PurchaseInfo");
        public static string Purchased => Of("Store/Purchased");
        public static string Renew => Of("Store/Renew");
        public static string SeasonGiftTip => Of("Store/SeasonGiftTip");
        public static string Tab_Bundle => Of("Store/Tab_Bundle");
        public static string Tab_Chest => Of("Store/Tab_Chest");
        public static string Tab_Coin => Of("Store/Tab_Coin");
        public static string Tab_Gem => Of("Store/Tab_Gem");
        public static string Tab_MergeStone => Of("Store/Tab_MergeStone");
        public static string Tab_Privilege => Of("Store/Tab_Privilege");
        public static string Tab_Turret => Of("Store/Tab_Turret");
        public static string TimeLimitOfferTip => Of("Store/TimeLimitOfferTip");
        /// <summary>
        /// Times_Value_Des, Value and times_value are three different terms. C# tells names apart
        /// by case, so the wrong one compiles and simply brings up another text.
        /// </summary>
        public static string Times_Value_Des => Of("Store/Times_Value_Des");
        public static string Tip_ConfirmPurchase => Of("Store/Tip_ConfirmPurchase");
        public static string Turret_Coin_03_Info => Of("Store/Turret_Coin_03_Info");
        public static string Turret_Coin_03_title => Of("Store/Turret_Coin_03_title");
        public static string Turret_Coin_05_Info => Of("Store/Turret_Coin_05_Info");
        public static string Turret_Coin_05_title => Of("Store/Turret_Coin_05_title");
        public static string Validity => Of("Store/Validity");
        public static string Value => Of("Store/Value");
        public static string already_baughtItems => Of("Store/already_baughtItems");
        /// <summary>
        /// The middle of a bundle's term, such as daily_05 or supply_lv40, is fixed text. Nothing
        /// here composes it from a bundle's data, so a new bundle needs a new property if code is
        /// to name its title.
        /// </summary>
        public static string bundle_beginner_01_title => Of("Store/bundle_beginner_01_title");
        public static string bundle_daily_05_title => Of("Store/bundle_daily_05_title");
        public static string bundle_supply_lv40_title => Of("Store/bundle_supply_lv40_title");
        public static string bundle_turret_lv10_title => Of("Store/bundle_turret_lv10_title");
        public static string daily_offer => Of("Store/daily_offer");
        public static string firstExtra => Of("Store/firstExtra");
        public static string free_in_time => Of("Store/free_in_time");
        public static string onetime_offer => Of("Store/onetime_offer");
        public static string sale_off => Of("Store/sale_off");
        public static string times_value => Of("Store/times_value");
        /// <summary>
        /// Stands outside the ordinal order that the rest of the class keeps, so look here as well
        /// before adding a term as new. Its place has no effect on the lookup.
        /// </summary>
        public static string PurchaseAmount => Of("Store/PurchaseAmount");
    }
}
