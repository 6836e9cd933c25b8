/*
 * Validates the store's data: Check goes through the catalogue entries, then the columns and ids
 * the shop refers to, and last the prices. Faults are gathered in the ContentErrors passed in, so
 * one run can report several. CheckItem judges an entry by itself, while CheckPrices weighs
 * entries against each other through StorePrices.
 */
namespace Turretry;

public sealed partial class StoreSystem : IContentCheck
{
    /// <summary>A badge is rounded down, by less than this.</summary>
    const float BadgeStep = 0.5f;

    public void Check(ContentErrors errors)
    {
        errors.RequireUnique(catalogue.Select(data => data.id), nameof(catalogue));
        foreach (StoreItemData data in catalogue) CheckItem(data, errors);

        string[] shown = [.. storeItems.SelectMany(column => column.item)];
        errors.RequireUnique(shown, nameof(storeItems));
        foreach (StoreColumn column in storeItems.Where(column => column.title != ""))
            errors.RequireTerm(column.title, nameof(storeItems));
        // Except also drops repeats, so an unknown id used in both places is reported once.
        foreach (string id in shown.Concat(iapPromoteFallback).Except(catalogue.Select(data => data.id)))
            errors.Add(id, "no such item in the catalogue");
        foreach (string id in UI_Shop.AnchorItems.Values.Except(shown))
            errors.Add(id, "the shop scrolls to it, so it must show it");
        // The price sums divide by amounts from the entries, so they wait until no error stands.
        if (!errors.Any) CheckPrices(errors);
    }

    static void CheckItem(StoreItemData data, ContentErrors errors)
    {
        string id = data.id;
        errors.Require(Buyable.ValidateId(id), nameof(catalogue), "an item needs an id");
        errors.Require(data.pictures.Length is >= 1 and <= 3, id, "needs one to three pictures");
        // Both sides true is a card that only opens a page, both false a priced one; having both
        // or neither is an error.
        errors.Require((data.price is null) == (data.opensPage != ""), id, "needs either a price or a page to open");
        errors.Require(data.gives.Length > 0 || data.DrawCount > 0 || data.right is not null || data.opensPage != "",
            id, "gives nothing");
        // An entry without a draw passes, as the pattern matches only a draw that is present.
        errors.Require(data.draw is not { starLevel: < 1 }, id, "a unit's level starts at 1");
        errors.Require(!data.IsMultiWay || data is { price: not null, look: StoreItemData.Look.Half or StoreItemData.Look.Tile },
            id, "daily claims and keys need a price, and a card with room for the countdown");
        errors.Require(data.keys is not { } keys || (BuyableImpl_Multi.IsChestToken(keys.type) && data.gives.Length == 0),
            id, "only chest keys open several at once, and only draws are multiplied");
        // Only the pair counts: a Half card with a right but no daily prize passes, one with both
        // fails.
        errors.Require((data.look == StoreItemData.Look.MonthCard) == (data is { everyDay: not null, right: not null }),
            id, "a month card, and nothing else, has a right and a daily prize");

        // Absent amounts are null here, and OfType drops them before the check.
        CurrencyUsageData?[] amounts = [data.price, data.keys, data.everyDay, .. data.gives];
        foreach (CurrencyUsageData amount in amounts.OfType<CurrencyUsageData>()) errors.RequirePrize(amount, id);

        string[] terms = [data.HasName ? Buyable.TitleTermOf(id) : "", data.right is null ? "" : data.UnlockedTerm,
            data.caption, data.info, data.sticker];
        foreach (string term in terms.Where(term => term != "")) errors.RequireTerm(term, id);
    }

    void CheckPrices(ContentErrors errors)
    {
        var prices = new StorePrices(catalogue, gemPricesElsewhere);
        // If 10 gems buy 100 coins and 50 coins buy 6 gems, the rates 10 and 0.12 multiply to 1.2
        // gems per gem, which is above 1 and reported.
        foreach (Currency.Type type in prices.CurrenciesThatBreed())
            errors.Add(nameof(catalogue), $"a chain of purchases turns {type} into more {type}");

        foreach (StoreItemData data in catalogue.Where(data => data.valueTimes != 1f))
        {
            double worth = prices.TimesItsPrice(data);
            // A badge of 3 fits a worth from 3 up to just below 3.5; 2.9 and 3.5 are both errors.
            errors.Require(data.valueTimes <= worth && worth < data.valueTimes + BadgeStep, data.id,
                FormattableString.Invariant($"its badge says {data.valueTimes}, but it is worth {worth:0.##} times its price"));
        }
    }
}
