/*
 * Lays out the window of the Hand of Midas, with a picture card above and one of two views below.
 * The three timed offers and the daily gift panel fill the same rectangle, and the component
 * receives both so that it can show one at a time. The gift starts inactive, which makes the
 * offers the view of a freshly built page. A purchase of any of the three calls the component's
 * RefreshView.
 */
namespace Turretry;

public sealed partial class UI_HandOfMidas
{
    /// <summary>
    /// LowerTop and LowerHeight place both lower views, which end at 776 + 410 = 1186 in a window
    /// 1240 high. Changing them for one view alone would make the two jump when they are switched.
    /// </summary>
    const float Width = Kit.DialogContentWidth, LowerTop = 776f, LowerHeight = 410f;

    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.HandOfMidas, Build);

    static SceneObject Build()
    {
        // Inside the gift panel, the claim button and the text about tomorrow take up the same
        // spot. The text is handed over as claimedMask and, being added later, is drawn over the
        // button, so its visibility must follow the claim.
        SceneObject root = Kit.Window("Store/HandOfMidas_title", Kit.DialogWidth, 1240, out DialogParts dialog,
            Kit.Card(Palette.Amber, new Vector2(0.5f, 0.42f),
                Kit.Picture(Icons.CoinPile, 190).CentreAt(160, 280),
                Kit.Picture(Icons.CoinSack, 190).CentreAt(Width - 160, 280),
                Kit.Picture(Icons.MidasHand, 330).CentreAt(Width / 2, 210).Bobbing(),
                Kit.Sparkles(7).Filling(40, 40, 40, 130),
                Kit.Chip(Icons.NoAds, "Store/HandOfMidas_des", Styles.Number, out _).At(32, 388, Width - 64, 76))
                .At(38, 76, Width, 506),
            Kit.Text("Store/HandOfMidas_des_detailed", Styles.Body.Soft()).At(54, 598, Width - 32, 160),
            SceneObject.Ui("Offers").At(38, LowerTop, Width, LowerHeight).Holding(
                Offer(0, VIPType.HandOfMidas_1_Day, "Store/HandOfMidas_1day", Palette.Sky, 140, out StoreOffer day),
                Offer(1, VIPType.HandOfMidas_7_Day, "Store/HandOfMidas_7day", Palette.Purple, 165, out StoreOffer week),
                Offer(2, VIPType.HandOfMidas_30_Day, "Store/HandOfMidas_30day", Palette.Pink, 190, out StoreOffer month)
                    .Holding(Kit.Tag("Store/BestValue", Palette.Red).Turned(-10).OnCorner(6))).As(out SceneObject offers),
            Kit.Well(
                    Kit.Shine(400).CentreAt(200, 206),
                    UI_RewardItem.Build(out UI_RewardItem cell).At(85, 91, 230, 230),
                    Kit.Text("Store/HandOfMidas_Gift", Styles.Button.Gold()).At(380, 50, 410, 76),
                    Kit.Chip(Icons.Hourglass, "Store/MonthCard_Remaining", Styles.Display(38), out LocalisedText days)
                        .At(400, 140, 370, 66),
                    Kit.Button("Claim", Palette.Green, out KitButton claim).At(400, 236, 370, 124)
                        .Holding(UI_NotifyToggle.Dot(UI_Notify.NotifyType.Store_HandOfMidas)),
                    Kit.Text("Store/HandOfMidas_Tomorrow", Styles.Body.Soft()).At(390, 236, 390, 124).FloatsUp()
                        .As(out SceneObject taken),
                    Kit.Burst(out ParticleSystem burst).CentreAt(200, 206))
                .Named("Gift").At(38, LowerTop, Width, LowerHeight).FloatsUp().Inactive().As(out SceneObject gift));
        // The ribbon comes back through DialogParts and gets its colour here, once the window
        // exists.
        dialog.Ribbon.Hue = Palette.Purple;

        // Added once the tree is complete, because the members it needs are collected while the
        // parts are built.
        UI_HandOfMidas page = root.Add(new UI_HandOfMidas
        {
            remainText = days, buyableView = offers, purchasedView = gift, claimedMask = taken, rewardItem = cell,
            claimButton = claim, burst = burst,
        });
        // Subscribed once, when the page is built, and not on each show, so one purchase causes
        // one refresh however often the page has been opened.
        foreach (StoreOffer offer in (StoreOffer[])[day, week, month]) offer.Bought += page.RefreshView;
        return root;
    }

    /// <summary>
    /// Makes one column of the offers. Columns are 262 wide and start 281 apart, which leaves gaps
    /// of 19: the third runs from 562 to 824. The picture's centre at 131 is half a column, and the
    /// growing handSize makes longer terms look richer. The name of the right serves both as the id
    /// given to StoreOffer and as the object's name. FloatsUp gets 0, 0.06 and 0.12 for the three
    /// columns.
    /// </summary>
    static SceneObject Offer(int column, VIPType right, string term, Hue hue, float handSize, out StoreOffer offer) =>
        Kit.Card(hue,
                Kit.Text(term, Styles.Heading).At(16, 34, 230, 62),
                Kit.Picture(Icons.MidasHand, handSize).CentreAt(131, 186),
                StoreOffer.Button(right.ToString(), out offer).At(20, 282, 222, 96))
            .Named(right.ToString()).At(281 * column, 0, 262, LowerHeight).FloatsUp(0.06f * column);
}
