/*
 * Lays out a store item as one of four cards: banner, tile, month card or half-width. Build makes
 * a StoreCard, passes it through the chosen layout, where the shared pieces fill it with their
 * controls, adds the badges, and then has Assemble join card, data and scene object. MonthCard
 * takes the same path after finding its item in the catalogue by id, and throws if no item has
 * that id.
 */
namespace Turretry;

/// <summary>The card of each item of the store.</summary>
public static partial class ShopCards
{
    public const float Height = 310f;

    /// <summary>
    /// Two cards share a row with one gap between them; three cards have two gaps, hence the factor
    /// in ThirdWidth.
    /// </summary>
    const float HalfWidth = (Kit.PageWidth - Kit.Gap) / 2f;
    const float ThirdWidth = (Kit.PageWidth - 2f * Kit.Gap) / 3f;

    /// <summary>A month card for a page other than the shop. It buys, renews and claims like the shop's own.</summary>
    public static SceneObject MonthCard(string id) => Build(StoreSystem.Load().catalogue.First(data => data.id == id));

    internal static SceneObject Build(StoreItemData data)
    {
        var card = new StoreCard();
        // Any look without a case of its own becomes a half-width card.
        SceneObject root = data.look switch
        {
            StoreItemData.Look.Banner => Banner(data, card),
            StoreItemData.Look.Tile => Tile(data, card),
            StoreItemData.Look.MonthCard => Month(data, card),
            _ => Half(data, card),
        };
        // Holding enumerates the badges before Assemble is called, so the card is complete by
        // then. Assembling first would leave the badge and the sold cover unset.
        return card.Assemble(root.Holding(Badges(data, card)), data);
    }

    static SceneObject Banner(StoreItemData data, StoreCard card) =>
        Kit.Card(data.colour, new Vector2(0.18f, 0.5f),
            Art(data, card, 250).CentreAt(182, 150),
            Kit.Label(Styles.Display(58).Left(), out card.Title).At(362, 32, 470, 76),
            Contents(data).At(358, 126, 404, 132),
            BuyButton(data, card).At(772, 160, 212, 102)).Sized(Kit.PageWidth, Height);

    /// <summary>
    /// A title without a name gets a box 150 high instead of 60, room for an amount in large type.
    /// A multi-way item has its countdown where others show their caption.
    /// </summary>
    static SceneObject Half(StoreItemData data, StoreCard card) =>
        Kit.Card(data.colour, new Vector2(0.25f, 0.5f),
            Art(data, card, 210).CentreAt(124, 150),
            Title(data, card, 42).At(232, data.HasName ? 30 : 22, 244, data.HasName ? 60 : 150),
            (data.IsMultiWay ? CountDown(card) : Kit.Chip(null, data.caption, Styles.Caption, out _)).At(238, 100, 232, 54),
            BuyButton(data, card).At(238, 168, 232, 102)).Sized(HalfWidth, Height);

    /// <summary>
    /// In a multi-way tile the countdown spans 206 to 254, just above the button at 262, so the art
    /// shrinks from 170 to 130 and moves up by 20.
    /// </summary>
    static SceneObject Tile(StoreItemData data, StoreCard card)
    {
        SceneObject tile = Kit.Card(data.colour,
            Art(data, card, data.IsMultiWay ? 130 : 170).CentreAt(ThirdWidth / 2, data.IsMultiWay ? 150 : 170),
            Title(data, card, 48).At(16, 22, ThirdWidth - 32, 150),
            BuyButton(data, card).At(22, 262, ThirdWidth - 44, 88)).Sized(ThirdWidth, 380);
        return data.IsMultiWay ? tile.Holding(CountDown(card).At(46, 206, ThirdWidth - 92, 48)) : tile;
    }

    /// <summary>
    /// Any type other than Month_M gets the dot of the S card, so a further type would need its own
    /// case.
    /// </summary>
    static UI_Notify.NotifyType DotOf(VIPType monthCard) =>
        monthCard == VIPType.Month_M ? UI_Notify.NotifyType.Store_MonthCard_M : UI_Notify.NotifyType.Store_MonthCard_S;

    static SceneObject Month(StoreItemData data, StoreCard card)
    {
        // A month card's data must have both everyDay and right; reading Value throws if either is
        // null.
        CurrencyUsageData daily = data.everyDay!.Value;
        // Arguments are evaluated in order, so the out variables for label, button and prize are
        // set before the view at the end takes them. The claim button starts inactive, and
        // UI_MonthCardView.Refresh shows it when there is something to claim.
        return Kit.Card(data.colour, new Vector2(0.29f, 0.42f),
                Art(data, card, 210).CentreAt(144, 192),
                Title(data, card, 50).At(24, 24, HalfWidth - 48, 66),
                Kit.RewardCell(daily.type, daily.amount).At(304, 100, 132, 132).As(out SceneObject prize),
                Kit.Text("Store/MonthCard_logIn", Styles.Caption).At(270, 232, 200, 42),
                Kit.Chip(Icons.Calendar, Styles.Caption, out Label remaining).At(87, 284, 320, 52),
                Kit.Row(12,
                    Kit.Button("Claim", Palette.Yellow, out KitButton claim).Named("Claim").Sized(0, 92).Flexible()
                        .Holding(UI_NotifyToggle.Dot(DotOf(data.right!.Value))).Inactive(),
                    BuyButton(data, card).Sized(0, 92).Flexible()).At(24, 346, HalfWidth - 48, 92))
            .Sized(HalfWidth, 470)
            .With(new UI_MonthCardView
            {
                monthCardType = data.right!.Value, dailyReward = daily, remainDateText = remaining, claimButton = claim,
                rewardAmountText = prize.Require<RewardCellView>().Amount,
            });
    }
}
