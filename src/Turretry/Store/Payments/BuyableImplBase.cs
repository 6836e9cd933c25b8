namespace Turretry;

/// <summary>How an item is paid for.</summary>
public abstract class BuyableImplBase : BuyablePart
{
    public abstract string GetPriceText();

    /// <param name="result">Called exactly once, with whether the item was paid for.</param>
    public abstract IEnumerator DoBuy(Action<bool> result);

    public virtual void UpdatePriceText() => buyable.SetAmountText(GetPriceText());

    public virtual void Init() => UpdateView();

    public virtual bool IsConsumeEnough() => true;

    public virtual void UpdateView() => UpdatePriceText();

    protected static string IconOf(Currency.Type type) =>
        $"<sprite=\"{currencySystem[type].richTextAsset}\" name=\"{currencySystem[type].richTextSprite}\">";

    protected static string TextOf(CurrencyUsageData price) =>
        IconOf(price.type) + NumberStringHelper.GetFormattedNumber(price.amount);

    /// <summary>Asks, and takes the price. The purchase succeeds only if the money really left the purse.</summary>
    /// <param name="price">What one costs.</param>
    /// <param name="ask">Puts the question, to be answered with how many the player wants: none declines.</param>
    /// <param name="result">Called exactly once.</param>
    protected IEnumerator Pay(CurrencyUsageData price, Action<Action<int>> ask, Action<bool> result)
    {
        if (!currencySystem.VerifyCurrencyEnough(price))
        {
            Refuse();
            yield break;
        }

        int? wanted = null;
        ask(answer => wanted = answer);
        while (wanted is null) yield return null;

        if (wanted == 0)
        {
            result(false);
        }
        else if (currencySystem.ConsumeCurrency(price.type, price.amount * wanted.Value, "Store"))
        {
            buyable.SetRewardTimes(wanted.Value);
            result(true);
        }
        else
        {
            Refuse();
        }

        void Refuse()
        {
            result(false);
            UIManager.instance.ShowNotEnoughPopup(price.type, isShowSupplyBtn: true);
        }
    }

    protected IEnumerator ConfirmAndPay(CurrencyUsageData price, Action<bool> result) =>
        Pay(price, answer => UIManager.instance.ShowConfirmPurchasePopup(price, yes => answer(yes ? 1 : 0)), result);
}
