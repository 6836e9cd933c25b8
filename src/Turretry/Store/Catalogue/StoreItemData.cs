namespace Turretry;

/// <summary>One entry of the catalogue: its price, its limits, its prizes and its card.</summary>
public sealed class StoreItemData
{
    public enum Limit { None, Once, Daily, Season }

    /// <summary>A whole, a half or a third of the shop's width. Month cards are tall halves.</summary>
    public enum Look { Half, Banner, Tile, MonthCard }

    public required string id;

    /// <summary>None for a card that only opens a page.</summary>
    public CurrencyUsageData? price;

    /// <summary>Keys, which are taken in place of the price while the player has enough.</summary>
    public CurrencyUsageData? keys;
    public bool freeDaily, adDaily;
    public Limit limit;
    public int fromLevel;

    public CurrencyUsageData[] gives = [];
    public bool doubledFirstTime;
    public Buyable_GachaPrize.GachaSet? draw;
    public int draws = 1;
    public VIPType? right;

    /// <summary>What a month card pays each day.</summary>
    public CurrencyUsageData? everyDay;
    public string opensPage = "";
    public bool isBundle;

    /// <summary>The figure on the value badge; 1 for none.</summary>
    public float valueTimes = 1f;

    public Look look;
    public Hue colour = Palette.Sky;

    /// <summary>The main picture, then up to two smaller ones at its feet.</summary>
    public required Sprite[] pictures;

    /// <summary>Terms, or empty: a line on the card, the text behind its info button, a sticker on its corner.</summary>
    public string caption = "", info = "", sticker = "";
    public UI_Notify.NotifyType dot;

    public bool IsMultiWay => freeDaily || adDaily || keys is not null;

    /// <summary>A plain pack of one currency is known by its amount.</summary>
    public bool HasName => gives.Length == 0 || isBundle;

    /// <summary>What a new right's pop-up says.</summary>
    public string UnlockedTerm => $"Store/{id}_unlocked";

    public int DrawCount => draw is null ? 0 : draws;
}
