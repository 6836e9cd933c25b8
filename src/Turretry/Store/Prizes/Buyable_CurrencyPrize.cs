/*
 * Grants a list of currency amounts, shows them on the reward page and, for an item without a term
 * key, writes them on the card as its title. One test, IsDoubled, governs both the doubled grant
 * and the badge.
 */
namespace Turretry;

public sealed class Buyable_CurrencyPrize : BuyablePart, IBuyablePrize
{
    const float BadgeStaysSeconds = 0.3f;

    public IReadOnlyList<CurrencyUsageData> currency = [];

    /// <summary>The amounts are the title of an item that has no name.</summary>
    public bool ShowCurrencyInfo = true;
    public string currencyInfo_Prefix = "x ";
    public bool isDoubleFirstTime;
    public SceneObject? firstPurchaseBadge;

    bool IsDoubled => isDoubleFirstTime && !storeSystem.CheckProductIsBaught(buyable.id);

    public void Reward(string id)
    {
        // The list is repeated, not multiplied: 100 gems become two entries of 100. This must run
        // before the purchase is recorded, or the doubling is lost.
        CurrencyUsageData[] granted = IsDoubled ? [.. currency, .. currency] : [.. currency];
        currencySystem.BatchAddCurrency(granted, id);
        UI_RewardPage_List.ShowRewardList(granted);
        // IsDoubled is tested anew here, so the badge goes once the purchase is on record.
        Tween.After(BadgeStaysSeconds, SetupItemView);
    }

    public void SetPrize(IReadOnlyList<CurrencyUsageData> prize)
    {
        currency = prize;
        SetupItemView();
    }

    public void SetCurrencyInfo_Prefix(string prefix) => currencyInfo_Prefix = prefix;

    public void SetupItemView()
    {
        firstPurchaseBadge?.SetActive(IsDoubled);
        if (buyable.fallbackToTermKey) buyable.SetTitle();
        else buyable.ForceSetTitle(ShowCurrencyInfo ? string.Concat(currency.Select(Line)) : "");
    }

    protected override void OnEnable() => SetupItemView();

    string Line(CurrencyUsageData prize) => $"{currencyInfo_Prefix}{NumberStringHelper.GetFormattedNumber(prize.amount)}\n";
}
