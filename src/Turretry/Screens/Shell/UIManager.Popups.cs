/*
 * Builds the popups about spending: one says that a currency has run out and may lead to the shop,
 * the other asks before a purchase. Nothing is paid here; the answer only goes back through the
 * callback. Both texts come from Describe, and GoToSupply turns a currency into a section of the
 * shop.
 */
using ButtunSet = Turretry.UI_GenericPopup.ButtunSet;

namespace Turretry;

public sealed partial class UIManager
{
    public void ShowNotEnoughPopup(Currency.Type currencyType, bool isShowSupplyBtn = true)
    {
        string title = Localisation.Translate("Store/PurchaseInfo");
        string message = NotEnoughMessage(currencyType);

        // Without the tab bar there would be no way back from the shop.
        if (!isShowSupplyBtn || !UI_NavigationBar.IsUnlocked)
        {
            UI_GenericPopup.ShowGenericPopup_Simple(title, message);
            return;
        }
        UI_GenericPopup.ShowGenericPopup(title, message,
        [
            new ButtunSet(Localisation.Translate("Store/GetSupply"), () => GoToSupply(currencyType), UI_PopupButtonType.Green),
            new ButtunSet(Localisation.Translate("Back"), UI_PopupButtonType.Blue),
        ]);
    }

    /// <summary>
    /// Keys are spent without asking. The callback runs exactly once; a question that is closed unanswered is declined.
    /// </summary>
    public void ShowConfirmPurchasePopup(CurrencyUsageData currencyUsageData, Action<bool>? callback)
    {
        if (currencyUsageData.type is Currency.Type.ChestSpecialToken or Currency.Type.ChestEpicToken)
        {
            // The yes comes within this call, before the method returns, so a caller must be ready
            // for its callback before it asks.
            callback?.Invoke(true);
            return;
        }

        string confirm = Localisation.Translate("Confirm");
        string amount = NumberStringHelper.GetFormattedNumber(currencyUsageData.amount);
        // The Cancel button and a dismissal share this delegate, so both report false. A null
        // callback is allowed and makes every answer a no-op.
        Action decline = () => callback?.Invoke(false);
        UI_GenericPopup.ShowGenericPopup(confirm,
            Describe("Store/Consume_Confirm_Msg", currencySystem[currencyUsageData.type], "amount", amount),
        [
            new ButtunSet(confirm, () => callback?.Invoke(true), UI_PopupButtonType.Sky),
            new ButtunSet(Localisation.Translate("Cancel"), decline, UI_PopupButtonType.Gray),
        ], onDismissed: decline);
    }

    public string NotEnoughMessage(Currency.Type currencyType) =>
        Describe("Store/NotEnoughCurrency", currencySystem[currencyType], "name", currencySystem[currencyType].DisplayName);

    public static void GoToSupply(Currency.Type currencyType)
    {
        // Overlays go first, since they would otherwise stay in front of the shop.
        Pages.TryLeaveAllOverlayPage();
        // Three currencies have a section of their own; a chest token, for example, falls through
        // to Top.
        UI_Shop.SetPageAndScrollToSection(currencyType switch
        {
            Currency.Type.Gem => UI_Shop.ScrollSection.Gem,
            Currency.Type.Coin => UI_Shop.ScrollSection.Coin,
            Currency.Type.MergeStone => UI_Shop.ScrollSection.MergeStone,
            _ => UI_Shop.ScrollSection.Top,
        });
    }

    /// <summary>
    /// The asset and sprite parameters let a translation show the currency's icon within the text;
    /// key and value add the one parameter that differs, such as "name" with the display name.
    /// </summary>
    static string Describe(string term, Currency currency, string key, string value) =>
        Localisation.Translate(term, ("asset", currency.richTextAsset), ("sprite", currency.richTextSprite), (key, value));
}
