/*
 * Builds the growth fund page: a banner, a strip of three fund tabs, the prize list and a shelf
 * with the purchase offer. Tab makes a button and a banner picture for each fund, and Build places
 * the two in different parts of the header. Frame from the base class supplies the rest, and the
 * finished pieces are then handed to the page component.
 */
namespace Turretry;

public sealed partial class UI_GrowthFund
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.GrowthFund, Build);

    static SceneObject Build()
    {
        // Built ahead of the header, which needs each tab twice: its content in the banner and its
        // button in the strip below.
        FundTab gems = Tab(VIPType.GrowthFund_Gem, UI_Notify.NotifyType.GrowthFund_Gem, Currency.Type.Gem, Icons.GemSack);
        FundTab coins = Tab(VIPType.GrowthFund_Coin, UI_Notify.NotifyType.GrowthFund_Coin, Currency.Type.Coin, Icons.CoinSack);
        FundTab stones = Tab(VIPType.GrowthFund_MergeStone, UI_Notify.NotifyType.GrowthFund_MergeStone, Currency.Type.MergeStone,
            Icons.StonePile);

        // The three contents share one place in the banner, so only one should be active at a
        // time. The strip fills the 560 - 420 = 140 between banner and list, and three buttons of
        // 322 leave 114 of its 1080 for gaps.
        SceneObject header = Kit.Group("Header",
            Kit.Banner(Palette.Green.Deep(0.35f), Palette.Green.Shaded(0.3f), BannerHeight,
                Kit.Picture(Icons.GrowthFund, 290).CentreAt(900, 272).Bobbing(10),
                gems.Content, coins.Content, stones.Content,
                Kit.Sparkles(6).At(660, 130, 400, 240),
                Kit.Text("Store/GrowthFund_title", Styles.Number.Left()).At(46, 48, 266, 60),
                Kit.Text("Store/GrowthFund_Des", Styles.Display(34).Left()).At(46, 262, 590, 50),
                Kit.Chip(null, "Store/GrowthFund_Total", Styles.Number, out LocalisedText total).At(42, 326, 440, 68)),
            Kit.Strip(BannerHeight, ListTop - BannerHeight,
                Kit.Row(Kit.Gap, gems.Button.Owner, coins.Button.Owner, stones.Button.Owner).Centred(0, 0, 1080, 104)));

        // The offer and the owned note both go on the shelf, and the page keeps a handle on each.
        // The offer is built for the gem fund to begin with.
        SceneObject root = Frame("GrowthFund", Palette.Night, header, out ScrollView list, out KitButton back,
            out ParticleSystem burst,
            ShelfOffer.Build(gems.Fund, "Store/GrowthFund_Purchase", Icons.GrowthFund, out StoreOffer offer)
                .As(out SceneObject purchase),
            ShelfOffer.Owned("Store/GrowthFund_Owned").As(out SceneObject owned));
        UI_GrowthFund page = root.Add(new UI_GrowthFund
        {
            backButton = back, scrollView = list, fx_getReward = burst, tab_Gem = gems, tab_Coin = coins, tab_MergeStone = stones,
            offer = offer, purchaseView = purchase, ownedView = owned, totalText = total,
        });
        // Wired last because it needs the page. A purchase redraws the rows and scrolls to the one
        // that waits.
        offer.Bought += () => page.RefreshView(true);
        return root;
    }

    static FundTab Tab(VIPType fund, UI_Notify.NotifyType dot, Currency.Type currency, Sprite art)
    {
        // The enum's name is part of the text key: GrowthFund_Gem gives
        // Store/GrowthFund_Gem_title. Renaming a member therefore changes which text is looked up.
        string title = $"Store/{fund}_title";
        Kit.Button(title, Palette.Dark, out KitButton button, Icons.Of(currency)).Named($"{currency}Tab").Sized(322, 104)
            .Holding(UI_NotifyToggle.Dot(dot));
        button.Style = Styles.Display(40);
        // The content starts inactive, so no fund's title or picture shows until one is chosen.
        return new FundTab(fund, button, Kit.Group(fund.ToString(),
            Kit.Text(title, Styles.Hero.Gold().Left()).At(44, 130, 610, 130).FloatsUp(),
            Kit.Picture(art, 210).CentreAt(730, 334).SpringsUp()).Inactive());
    }
}
