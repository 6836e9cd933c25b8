/*
 * Builds a store item's object from its catalogue entry. Assemble adds the payment and the
 * Buyable, then whichever limit, level gate and prizes the entry calls for, and hands them the
 * labels, images and objects held in the fields. Buyable looks its parts up on its own object when
 * it starts, so they must all be on the same root before then.
 */
namespace Turretry;

/// <summary>The pieces of an item's card that its parts write to.</summary>
sealed class StoreCard
{
    public Label Title = null!;
    public KitButton Buy = null!;
    public Image Icon = null!, Background = null!;
    public Label? CountDown;
    public LocalisedText? SoldText;
    public SceneObject? Ready, Dot, FirstTimeBadge, SoldCover;

    /// <summary>Puts the item and its parts on the card's object.</summary>
    public SceneObject Assemble(SceneObject root, StoreItemData data)
    {
        // Such a card passes no amount text, so SetAmountText leaves its button's label alone, and
        // its purchase skips the loading overlay and the 0.2 seconds of cover.
        bool onlyOpensPage = data.opensPage != "";
        root.Named(data.id).With(Payment(data)).With(new Buyable
        {
            id = data.id, btn = Buy, title = Title, amountText = onlyOpensPage ? null : Buy.Label, icon = Icon,
            fallbackToTermKey = data.HasName, valueTimes = data.valueTimes, isNeedToWaitOnBuyRunner = !onlyOpensPage,
            makesPurchaseUser = data.isBundle || data.right is not null,
        });

        if (LimitOf(data.limit) is { } limit)
        {
            (limit.blockObject, limit.msgText) = (SoldCover, SoldText);
            root.Add(limit);
        }
        // At 0 there is no gate at all; at 5 the object stays off until the level progress is 5.
        if (data.fromLevel > 0) root.Add(new BuyableUnlockable_LevelProgress { levelToUnlock = data.fromLevel });
        foreach (Component prize in Prizes(data)) root.Add(prize);
        return root;
    }

    /// <summary>
    /// Limit.None gives null: without a verifier, Buyable.IsAvailable is true.
    /// </summary>
    static BuyableVerifierBase? LimitOf(StoreItemData.Limit limit) => limit switch
    {
        StoreItemData.Limit.Once => new BuyableVerifierNonComsume(),
        StoreItemData.Limit.Daily => new BuyableVerifierNonComsumeDaily(),
        StoreItemData.Limit.Season => new BuyableVerifierSeason(),
        _ => null,
    };

    /// <summary>
    /// The order of the cases matters: a multi-way item also has a price, so it must be matched
    /// before the plain one. With keys of 1 and a price of 100, the first currency is the key and
    /// the second the 100; without keys both are the price.
    /// </summary>
    BuyableImplBase Payment(StoreItemData data) => data.price switch
    {
        null => new BuyableImplFree(),
        { } price when data.IsMultiWay => new BuyableImpl_Multi
        {
            isSupportFree = data.freeDaily, isSupportRewardedAD = data.adDaily,
            consumeCurrency_First = data.keys ?? price, consumeCurrency_Second = price,
            background = Background, free_bg_sprite = Sprite.Named("fx/Rays"), normal_bg_sprite = Shapes.Glow,
            countDownText = CountDown!, readyText = Ready, reddot = Dot,
        },
        { } price => new BuyableImplCurrency { consumeCurrency = price },
    };

    IEnumerable<Component> Prizes(StoreItemData data)
    {
        if (data.gives.Length > 0)
            yield return new Buyable_CurrencyPrize
            {
                currency = data.gives, currencyInfo_Prefix = "", isDoubleFirstTime = data.doubledFirstTime,
                firstPurchaseBadge = FirstTimeBadge,
            };
        // A draw with draws = 10 becomes a list holding the same set ten times.
        if (data.draw is { } draw) yield return new Buyable_GachaPrize { gachaSets = [.. Enumerable.Repeat(draw, data.draws)] };
        if (data.right is { } right)
            yield return new Buyable_VIPPrize
            {
                vipType = right, isShowCongratPopup = true, spriteToShow = data.pictures[0], popUpTitleTerm = data.UnlockedTerm,
            };
        if (data.opensPage != "") yield return new Buyable_GoToPagePrize { viewPageToGo = data.opensPage };
    }
}
