/*
 * Decides which way of paying is open and carries it out. DoBuy tries the day's free claim, then a
 * chest token price, then the day's ad claim, and last a confirmed price; GetPriceText tests in
 * the same order, so the card shows what a tap will do. Both claims are day stamps stored under
 * the item's id, and using one also clears the notify flag.
 */
using ButtunSet = Turretry.UI_GenericPopup.ButtunSet;

namespace Turretry;

/// <summary>Free once a day, for an ad once a day, else for the first price or, lacking that, the second.</summary>
public sealed partial class BuyableImpl_Multi : BuyableImplBase
{
    public const string PP_LastClaimDay_Free = "LastShowDay_Multi_Free";
    public const string PP_LastClaimDay_Ad = "LastShowDay_Multi_Ad";

    const int MostChestsAtOnce = 10;

    public bool isSupportFree, isSupportRewardedAD;
    public CurrencyUsageData consumeCurrency_First, consumeCurrency_Second;

    public bool isFreeClaimable => isSupportFree && !FreeDay.IsToday;
    public bool isAdClaimable => isSupportRewardedAD && !AdDay.IsToday;

    DayStamp FreeDay => new(PP_LastClaimDay_Free + buyable.id);
    DayStamp AdDay => new(PP_LastClaimDay_Ad + buyable.id);

    public static bool IsChestToken(Currency.Type type) =>
        type is Currency.Type.ChestSpecialToken or Currency.Type.ChestEpicToken;

    /// <summary>
    /// The second price comes back unchecked, so callers test it themselves: with 0 tokens, a first
    /// price of 1 token gives way to 300 gems even if the purse holds only 20.
    /// </summary>
    public CurrencyUsageData GetPriceCurrencyUsageData() =>
        currencySystem.VerifyCurrencyEnough(consumeCurrency_First) ? consumeCurrency_First : consumeCurrency_Second;

    public override bool IsConsumeEnough() =>
        isFreeClaimable || isAdClaimable || currencySystem.VerifyCurrencyEnough(GetPriceCurrencyUsageData());

    public override string GetPriceText()
    {
        string free = Localisation.Translate("Free");
        if (isFreeClaimable) return free;

        CurrencyUsageData price = GetPriceCurrencyUsageData();
        // Shows what is held against what is asked, as in 3/1.
        if (IsChestToken(price.type))
            return $"{IconOf(price.type)}{currencySystem[price.type].amount}/"
                + NumberStringHelper.GetFormattedNumber(price.amount);
        if (!isAdClaimable) return TextOf(price);
        return GameSaveManager.Instance.GetIsHandOfMidasAvailable() ? free : "<sprite=\"TextIconAtlas\" name=\"Ad\">" + free;
    }

    public override IEnumerator DoBuy(Action<bool> result)
    {
        // Chosen once, before any wait, so that question and charge keep to one price even if the
        // purse changes meanwhile.
        CurrencyUsageData price = GetPriceCurrencyUsageData();
        if (isFreeClaimable)
        {
            // Used up before result is called, so that whatever result sets off already finds the
            // claim gone.
            UpdateClaimDate_Free();
            result(true);
        }
        else if (IsChestToken(price.type))
        {
            yield return Pay(price, answer => AskHowMany(price, answer), result);
        }
        else if (isAdClaimable)
        {
            bool earned = false;
            yield return AD_UX_Agent.ShowRewardedAds(granted => earned = granted, "Store: " + buyable.id);
            // An ad that earned nothing leaves the claim open for another try.
            if (earned) UpdateClaimDate_Ad();
            result(earned);
        }
        else
        {
            yield return ConfirmAndPay(price, result);
        }
    }

    public void UpdateClaimDate_Free() => UseUp(FreeDay);

    public void UpdateClaimDate_Ad() => UseUp(AdDay);

    void UseUp(DayStamp claim)
    {
        claim.SetToday();
        SetProductNeedToNotify(false);
    }

    static void AskHowMany(CurrencyUsageData price, Action<int> answer)
    {
        Currency keys = currencySystem[price.type];
        // Whole purchases only, at most ten: 37 keys at 10 each give 3, and 150 give 10. Pay has
        // already made sure of one.
        int most = Math.Clamp(keys.amount / price.amount, 1, MostChestsAtOnce);
        // With one purchase affordable there is nothing to choose, so Pay goes on without a popup.
        if (most == 1)
        {
            answer(1);
            return;
        }
        // The back button must answer as well, since Pay waits until it has a number; 0 declines.
        UI_GenericPopup.ShowGenericPopup(ScriptLocalization.Store.PurchaseInfo, Localisation.Translate("Store/PurchaseAmount"),
        [
            new ButtunSet($"{keys.DisplayIconString} x1", () => answer(1), UI_PopupButtonType.Blue),
            new ButtunSet($"{keys.DisplayIconString} x{most * price.amount}", () => answer(most), UI_PopupButtonType.Blue),
        ], backBtnCallback: () => answer(0));
    }
}
