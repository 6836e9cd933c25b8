/*
 * Lays out the special offer page and hands its changeable pieces to the component's required
 * members. Build makes the bundle card, the first purchase gift and the decline button, stacks
 * them in a column over a dimmer, and attaches the component last, because its initialiser needs
 * the objects collected by the out parameters. Title, picture, prizes and prices stay blank or
 * generic here; OnStartShow fills them for the item on offer.
 */
namespace Turretry;

public sealed partial class UI_IAPPromote
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.IAPPromote, Build);

    static SceneObject Build()
    {
        const float Width = Kit.DialogWidth, Middle = Width / 2;

        // Places inside the card are worked out from Width and Middle, so the picture and the two
        // piles beside it stay centred if the dialog's width changes. The prize grid is left empty
        // for ShowPrizes.
        SceneObject bundle = Kit.Card(Palette.Orange, new Vector2(0.5f, 0.36f),
            Kit.Text("", Styles.Title, out LocalisedText title).At(120, 84, Width - 240, 96),
            Kit.Glow(Palette.Sunlight.WithAlpha(0.55f), 560).CentreAt(Middle, 360),
            Kit.Picture(null, out Image picture, 340).CentreAt(Middle, 356).Bobbing(10),
            Kit.Picture(Icons.CoinPile, 190).CentreAt(Middle - 196, 446),
            Kit.Picture(Icons.ChestSpecialToken, 170).CentreAt(Middle + 200, 446),
            Kit.Sparkles(6).At(100, 180, Width - 200, 340),
            Kit.Grid(4, 180, 180).At(40, 552, Width - 80, 180).As(out SceneObject prizes),
            Kit.Chip(Icons.Hourglass, "Store/TimeLimitOfferTip", Styles.Display(36), out LocalisedText time)
                .At(230, 754, 440, 60),
            Kit.Row(28,
                Kit.Chip(null, Styles.Heading.Soft(), out Label usual).Sized(210, 72).As(out SceneObject slashed)
                    .Holding(Kit.Box(Palette.Red.Face, 4).Centred(0, 0, 180, 8).Turned(9)),
                Kit.PriceButton("Buy", Palette.Green, null, out KitButton buy).Sized(400, 136)).At(0, 836, Width, 136),
            Kit.TitleRibbon("Store/SpecialOffer", Palette.Red, 600, 128).OnTopEdge(-4),
            Kit.ValueBurst("Store/Value", Palette.Purple, out LocalisedText figure).CentreAt(Width - 112, 262).Pulsing()
                .As(out SceneObject badge)).Sized(Width, 1020);
        // ShowPrice fills the "amount" parameter of this text for each offer, so the term must be
        // one that takes it.
        figure.Term = "Store/times_value";

        // OnStartShow switches this panel off for a player who has already purchased, so the
        // column must cope with two or three blocks.
        SceneObject gift = Kit.Panel(
            UI_RewardItem_Turret.Build(out UI_RewardItem_Turret unit).At(36, 34, 168, 168),
            Kit.Text("Bonus/FirstTopUp_Title", Styles.Heading.Gold().Left()).At(228, 36, 470, 62),
            Kit.Text("Bonus/FirstTopUp_Des", Styles.Small.Left()).At(228, 98, 470, 116),
            Kit.IconButton("NoAds", Palette.Sky, Icons.NoAds, out KitButton noAds).At(722, 46, 142, 146)).Sized(Width, 250);

        SceneObject column = Kit.Column(28, bundle, gift,
                Kit.Button("Store/NoThanks", Palette.Gray, out KitButton decline).Sized(340, 100))
            .Centred(0, 30, Width, 0);

        // The price text is the buy button's own label, so writing to priceText relabels the
        // button.
        return Kit.Group("Root", Kit.Dimmer(), column).With(new UI_IAPPromote
        {
            btn_purchase = buy, btn_noThanks = decline, removeAdsBtn = noAds, text_Title = title, limitTimeParam = time,
            timesValue = figure, priceText = buy.Label, priceText_slashed = usual, picture = picture, firstTopUpGroup = gift,
            timesValueObject = badge, slashedObject = slashed, topUpItem_turret = unit, verticalLayoutGroup = column.Transform,
            reward_item_root = prizes.Transform,
        }).Pops(column).Unique();
    }
}
