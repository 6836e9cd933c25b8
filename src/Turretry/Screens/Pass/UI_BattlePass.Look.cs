/*
 * Lays out the battle pass page and connects it to its purchase offer. Free prizes have the left
 * half and premium ones the right, with a rail between them at 540. From the top come the banner,
 * the strip with the level bar, the headings, the list and the shelf with the back button and the
 * offer. The list is built empty; its rows are added when rewardItems is first read.
 */
namespace Turretry;

public sealed partial class UI_BattlePass
{
    /// <summary>
    /// Edges of the bands in a page 1920 high: the strip fills 440 to 574, the headings 574 to 674,
    /// and the list the 1046 units from 674 to 1720.
    /// </summary>
    const float BannerHeight = 440f, HeadingsTop = 574f, ListTop = 674f, ListBottom = 1720f;

    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.BattlePass, Build);

    /// <summary>The last prize of the premium track, which the season changes.</summary>
    public required Image grandPrize;

    /// <summary>Stands in for the offer once it has been taken.</summary>
    public required SceneObject premiumView;

    static SceneObject Build()
    {
        // Later children are drawn over earlier ones. The list therefore comes before its shade,
        // the banner, the headings and the shelf, so that moving rows pass beneath them.
        SceneObject root = Kit.Group("BattlePass",
            Kit.Box(Palette.Blue.Deep(0.35f)).At(0, 0, 540, 1920).Blocking(),
            Kit.Box(Palette.Purple.Deep(0.45f)).At(540, 0, 540, 1920).Blocking(),
            Kit.Cubes(10),
            Kit.Rail(540),
            Kit.ScrollList(out ScrollView list, 0).At(0, ListTop, 1080, ListBottom - ListTop),
            Kit.ListShade(ListTop, ListBottom),
            Kit.Banner(Palette.Purple.Deep(0.15f), Color.Lerp(Palette.Pink.Shade, Palette.Orange.Face, 0.3f), BannerHeight,
                Kit.Picture(null, out Image prize, 340).CentreAt(860, 286).Bobbing(10),
                Kit.Picture(Icons.GemPile, 160).CentreAt(700, 384),
                Kit.Picture(Icons.CoinPile, 150).CentreAt(1006, 386),
                Kit.Sparkles(6).At(660, 130, 400, 240),
                Kit.Text("Store/BattlePass_Season", Styles.Number.Left(), out LocalisedText season).At(46, 48, 266, 60),
                Kit.Text("Store/BattlePass_Title", Styles.Hero.Gold().Left()).At(44, 126, 610, 130),
                Kit.Text("Store/BattlePass_Des", Styles.Reading(30).Left(), out LocalisedText about).At(46, 256, 600, 80),
                Kit.Chip(Icons.Hourglass, "System/SeasonEnd", Styles.Display(36), out LocalisedText days).At(42, 350, 320, 62)),
            Kit.Strip(BannerHeight, HeadingsTop - BannerHeight + KitArt.Ink,
                UI_BattlePassBarView.Build(out UI_BattlePassBarView bar, 106).Centred(0, 0, 990, 110)),
            Kit.Box(Palette.Ink).At(0, HeadingsTop, 1080, ListTop - HeadingsTop).Blocking(),
            Heading(Palette.Sky, null, "Store/BattlePass_Free").At(-30, HeadingsTop, 573, ListTop - HeadingsTop),
            Heading(Palette.Yellow, Icons.BattlePass, "Store/BattlePass_Premium")
                .At(537, HeadingsTop, 573, ListTop - HeadingsTop),
            Kit.Shelf(),
            Kit.BackButton(out KitButton back),
            ShelfOffer.Build(VIPType.BattlePass, "Store/BattlePass_Purchase", Icons.BattlePass, out StoreOffer offer)
                .As(out SceneObject purchase),
            ShelfOffer.Owned("Store/BattlePass_Owned").As(out SceneObject owned));

        // Attached after the tree is complete, since the required members are the parts collected
        // above.
        UI_BattlePass page = root.Add(new UI_BattlePass
        {
            backBtn = back, remainDayText = days, seasonText = season, battlePassDesTextParam = about, grandPrize = prize,
            uI_BattlePassBarView = bar, battlePassPurchaseView = purchase, premiumView = owned, scrollView = list,
        });
        // A purchase swaps the offer for the owned chip and unlocks the premium cards at once.
        // Passing false leaves the list where the player had scrolled it.
        offer.Bought += () => page.RefreshView(false);
        return root.SlidesFrom(Side.Bottom, 160);
    }

    /// <summary>
    /// Makes one column heading; a null icon gives the free track a caption with text alone. The
    /// two plates run from -30 to 543 and from 537 to 1110, so they overlap at the middle and pass
    /// the screen's edges. The caption's side margins of 30 bring the content back to 0 to 513 and
    /// 567 to 1080.
    /// </summary>
    static SceneObject Heading(Hue hue, Sprite? icon, string term)
    {
        SceneObject caption = Kit.IconAndLabel(icon, Styles.Heading, out _, out LocalisedText text).Filling(30, 0, 30, 12);
        // Set afterwards, because the call that builds the caption is given no term.
        text.Term = term;
        return Kit.Plate(hue, caption);
    }
}
