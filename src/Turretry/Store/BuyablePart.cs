namespace Turretry;

/// <summary>A part of the item on the same object. It may be called while the item's card is switched off.</summary>
public abstract class BuyablePart : Component
{
    public Buyable buyable => field ??= Owner.Require<Buyable>();

    protected static StoreSystem storeSystem => StoreSystem.instance;
    protected static CurrencySystem currencySystem => CurrencySystem.instance;

    public Buyable GetBuyable() => buyable;
}
