namespace Turretry;

/// <summary>What things are worth at the shop's own prices.</summary>
sealed class StorePrices(StoreItemData[] catalogue, IReadOnlyDictionary<Currency.Type, int> gemPricesElsewhere)
{
    /// <summary>Those that some chain of purchases multiplies, even with every first-time bonus still to be had.</summary>
    public IEnumerable<Currency.Type> CurrenciesThatBreed()
    {
        Currency.Type[] types = Enum.GetValues<Currency.Type>();
        Dictionary<(Currency.Type From, Currency.Type To), double> rates = [];
        foreach (StoreItemData data in catalogue)
            foreach (CurrencyUsageData prize in data.gives)
                if (data.price is { } price)
                    Offer(price.type, prize.type, (data.doubledFirstTime ? 2.0 : 1.0) * prize.amount / price.amount);

        foreach (Currency.Type via in types)
            foreach (Currency.Type from in types)
                foreach (Currency.Type to in types)
                    Offer(from, to, Rate(from, via) * Rate(via, to));
        return types.Where(type => Rate(type, type) > 1);

        double Rate(Currency.Type from, Currency.Type to) => rates.GetValueOrDefault((from, to));

        void Offer(Currency.Type from, Currency.Type to, double rate) => rates[(from, to)] = Math.Max(Rate(from, to), rate);
    }

    /// <summary>What its contents cost when each is bought in the cheapest way outside a bundle, over what it costs.</summary>
    public double TimesItsPrice(StoreItemData data) => data.price is { } price
        ? (data.gives.Sum(GemsFor) + data.DrawCount * GemsForDraw(data.draw)) / GemsFor(price)
        : 0;

    double GemsFor(CurrencyUsageData goods)
    {
        if (goods.type == Currency.Type.Gem) return goods.amount;
        if (gemPricesElsewhere.TryGetValue(goods.type, out int each)) return (double)each * goods.amount;
        if (Array.Find(catalogue, data => data.keys?.type == goods.type) is { keys: { } keys } chest)
            return GemsForDraw(chest.draw) * chest.DrawCount * goods.amount / keys.amount;
        return goods.amount * CheapestOne(data => data.gives is [var only] && only.type == goods.type ? only.amount : 0);
    }

    double GemsForDraw(Buyable_GachaPrize.GachaSet? draw) => CheapestOne(data => data.draw == draw ? data.DrawCount : 0);

    /// <summary>Nothing, for what gems do not buy: no badge is credited with it.</summary>
    double CheapestOne(Func<StoreItemData, int> count) => catalogue
        .Where(data => !data.isBundle && data.price?.type == Currency.Type.Gem && count(data) > 0)
        .Min(data => (double?)data.price?.amount / count(data)) ?? 0;
}
