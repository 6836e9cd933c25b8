/*
 * Sells an item at a single price: the base class checks, confirms and takes it, and both setters
 * store a new price before its text is redrawn.
 */
namespace Turretry;

/// <summary>One fixed price, taken after a confirmation.</summary>
public sealed class BuyableImplCurrency : BuyableImplBase
{
    public CurrencyUsageData consumeCurrency;

    public CurrencyUsageData GetPriceCurrencyUsageData() => consumeCurrency;

    /// <summary>
    /// Changes the amount only; the currency type stays.
    /// </summary>
    public void SetPrice(int price) => SetPrice(consumeCurrency with { amount = price });

    public void SetPrice(CurrencyUsageData price)
    {
        consumeCurrency = price;
        UpdatePriceText();
    }

    public override string GetPriceText() => TextOf(consumeCurrency);

    public override bool IsConsumeEnough() => currencySystem.VerifyCurrencyEnough(consumeCurrency);

    public override IEnumerator DoBuy(Action<bool> result) => ConfirmAndPay(consumeCurrency, result);
}
