/*
 * Wraps the currency records so that each change also raises an event and is logged. The list from
 * the content file is indexed by type in Init, which must run before any lookup, because the index
 * is empty until then. Adding and consuming go through GetCurrency, so an unknown type is logged
 * and changes nothing. The records themselves guard the limits and save.
 */
namespace Turretry;

/// <summary>The way to give, take and check money: it tells the screens and reports to analytics.</summary>
public sealed partial class CurrencySystem : AssetLifeCycle, IContentCheck
{
    public List<Currency> datas = [];
    public Color currencyNotEnouthColor = new(1f, 0f, 0f, 1f);

    Dictionary<Currency.Type, Currency> runtimeCurrency = [];
    bool init;

    /// <summary>Raised after every add and consume, refused ones too.</summary>
    public event Action? OnCurrencyChange;

    public static CurrencySystem instance => ApplicationController.Instance.GetAssetLifeCycle<CurrencySystem>()!;

    /// <summary>The record of a currency, for callers that name one of the ten.</summary>
    public Currency this[Currency.Type type] => runtimeCurrency[type];

    public static CurrencySystem Load() => Content.Load<CurrencySystem>("data/currencies.json");

    public override void Init()
    {
        // A second call would read the saved amounts again and rebuild the index.
        if (init) return;
        init = true;
        // Puts the player's saved amounts over the starting amounts from the content.
        foreach (Currency currency in datas) currency.Load();
        // Throws if a type is listed twice; Check reports that case as a content error.
        runtimeCurrency = datas.ToDictionary(currency => currency.type);
    }

    public List<Currency> GetCurrencies() => datas;

    public Currency? GetCurrency(Currency.Type type)
    {
        if (runtimeCurrency.TryGetValue(type, out Currency? currency)) return currency;
        Log.Error($"Target Currency not found : {type}");
        return null;
    }

    public void AddCurrency(Currency.Type type, int amount, string source = "")
    {
        int? gain = GetCurrency(type)?.Add(amount);
        OnCurrencyChange?.Invoke();
        // Logs what was really gained: at 5 below the largest int, adding 10 logs 5. A refused
        // amount logs nothing.
        if (gain is not null) Tamberlo_AnalyticsManager.LogSourceCurrency(type, gain.Value, source);
    }

    public void AddCurrency(CurrencyUsageData data, string source = "") => AddCurrency(data.type, data.amount, source);

    public void BatchAddCurrency(IEnumerable<CurrencyUsageData> datas, string source = "")
    {
        foreach (CurrencyUsageData data in datas) AddCurrency(data, source);
    }

    public bool ConsumeCurrency(Currency.Type type, int amount, string purpose = "")
    {
        // An unknown currency counts as not paid, just like one that is too low.
        bool paid = GetCurrency(type)?.Consume(amount) ?? false;
        if (paid) Tamberlo_AnalyticsManager.LogConsumeCurrency(type, amount, purpose);
        OnCurrencyChange?.Invoke();
        return paid;
    }

    public bool ConsumeCurrency(CurrencyUsageData data, string purpose = "") => ConsumeCurrency(data.type, data.amount, purpose);

    /// <summary>Not all or nothing: earlier entries stay paid when a later one is refused.</summary>
    public void BatchConsumeCurrency(IEnumerable<CurrencyUsageData> datas, string purpose = "")
    {
        foreach (CurrencyUsageData data in datas) ConsumeCurrency(data, purpose);
    }

    /// <summary>
    /// For an unknown currency the left side is null and the comparison is false.
    /// </summary>
    public bool VerifyCurrencyEnough(Currency.Type type, int amount) => GetCurrency(type)?.amount >= amount;

    public bool VerifyCurrencyEnough(CurrencyUsageData data) => VerifyCurrencyEnough(data.type, data.amount);

    /// <summary>Each entry stands alone: two of one currency are not summed.</summary>
    public bool VerifyCurrencyEnough(IEnumerable<CurrencyUsageData>? datas) => datas?.All(VerifyCurrencyEnough) ?? false;

    public void Check(ContentErrors errors)
    {
        errors.RequireEachOnce(Enum.GetValues<Currency.Type>(), datas.Select(currency => currency.type), nameof(datas));
        foreach (Currency currency in datas)
        {
            // Before Init the amount is still the starting amount from the content, which is what
            // this is meant to judge.
            errors.Require(currency.amount >= 0, currency.id, "nobody starts in debt");
            errors.RequireTerm(currency.NameTerm, currency.id);
        }
    }
}
