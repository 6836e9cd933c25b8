/*
 * Builds the parts that the card layouts share: title, art, buy button, countdown, contents and
 * badges. The methods read the item's data to decide what to build, and most also store the
 * labels, buttons and covers they make in the StoreCard. That card is assembled only after its
 * parts exist, so a part left out here stays unset in it.
 */
using System.Globalization;

namespace Turretry;

public static partial class ShopCards
{
    /// <summary>
    /// Three cells of 128 with two gaps of 8 take 400, which just fits the 404 that a banner gives
    /// its contents.
    /// </summary>
    const int MostCells = 3;

    /// <summary>
    /// The invariant culture keeps the decimal point: 1.5 gives "1.5" even where the system would
    /// write "1,5".
    /// </summary>
    public static string Figure(float valueTimes) => valueTimes.ToString(CultureInfo.InvariantCulture);

    // Every line of an amount ends in a line break, so such a title hangs from the top of a box with room for two.
    static SceneObject Title(StoreItemData data, StoreCard card, float size) =>
        Kit.Label(data.HasName ? Styles.Display(size) : Styles.Display(56).Top(), out card.Title);

    /// <summary>
    /// The first picture is the main one and must exist. The glow's negative margin makes it larger
    /// than the art: at size 250 it reaches 20 beyond each edge.
    /// </summary>
    static SceneObject Art(StoreItemData data, StoreCard card, float size)
    {
        SceneObject art = SceneObject.Ui("Art").Sized(size, size).Holding(
            Kit.Glow(Color.White.WithAlpha(0.3f)).Filling(-size * 0.08f).As(out SceneObject glow),
            Kit.Picture(data.pictures[0], out card.Icon, size));
        card.Background = glow.Require<Image>();
        // Further pictures are half as large and sit to the sides. At size 250 the second is
        // centred 95 to one side and the third 95 to the other; a fourth would land on the third.
        for (int i = 1; i < data.pictures.Length; i++)
            art.Holding(Kit.Picture(data.pictures[i])
                .Centred((i == 1 ? 0.38f : -0.38f) * size, 0.27f * size, size / 2, size / 2));
        return art.Holding(Kit.Sparkles(2));
    }

    static SceneObject BuyButton(StoreItemData data, StoreCard card)
    {
        bool opensPage = data.opensPage != "";
        // An item that opens a page has a fixed blue label; any other starts green with an empty
        // one.
        SceneObject button = Kit.Button(opensPage ? "Store/Open" : "", opensPage ? Palette.Blue : Palette.Green, out card.Buy);
        // Only a multi-way item's dot is kept in the card, because it is built inactive and has to
        // be switched on later. For other items the notify rule alone runs the dot.
        if (data.IsMultiWay) button.Holding(card.Dot = MultiWayDot(data.dot));
        else if (data.dot != UI_Notify.NotifyType.None) button.Holding(UI_NotifyToggle.Dot(data.dot));
        return button.Named("Buy");
    }

    // A multi-way item switches its own dot. Where the lobby has a rule for the item too, the rule has the last word.
    static SceneObject MultiWayDot(UI_Notify.NotifyType rule) =>
        (rule == UI_Notify.NotifyType.None ? Kit.RedDot() : UI_NotifyToggle.Dot(rule)).Inactive();

    /// <summary>
    /// The countdown and the "Ready" text fill the same space in the chip, so the card keeps both
    /// in order to show one at a time.
    /// </summary>
    static SceneObject CountDown(StoreCard card) => Kit.Chip(null, Styles.Caption, out _).Holding(
        Kit.Label(Styles.Caption, out card.CountDown).Filling(14, 0, 14, 0),
        card.Ready = Kit.Text("Store/Ready", Styles.Caption.Gold()).Filling(14, 0, 14, 0));

    /// <summary>A cell for each prize of a bundle; any other banner says in words what it gives.</summary>
    static SceneObject Contents(StoreItemData data)
    {
        if (!data.isBundle) return Kit.Text(data.caption, Styles.Display(34).Wrapping().Left());

        IEnumerable<SceneObject> currencies = data.gives.Select(prize => Kit.RewardCell(prize.type, prize.amount));
        // One cell per draw, after the currencies: two prizes and one draw give three cells. With
        // a DrawCount of 0 the selector never runs, so draw may then be null.
        IEnumerable<SceneObject> draws = Enumerable.Range(0, data.DrawCount).Select(_ => DrawCell(data.draw!.starLevel));
        return Kit.Grid(MostCells, 128, 128, 8).Holding(currencies.Concat(draws));
    }

    static SceneObject DrawCell(int level)
    {
        SceneObject cell = Kit.RewardCell(out RewardCellView view);
        view.Show(Icons.GachaCapsule, Localisation.Translate("System/Level") + level, Palette.Purple);
        return cell;
    }

    /// <summary>
    /// An iterator, so nothing here runs until the caller enumerates it. The card's FirstTimeBadge
    /// and SoldCover are set only during that pass, which must therefore run to its end before the
    /// card is assembled.
    /// </summary>
    static IEnumerable<SceneObject> Badges(StoreItemData data, StoreCard card)
    {
        // A value of 1 or less is no bargain and gets no burst.
        if (data.valueTimes > 1f)
        {
            yield return Kit.ValueBurst("Store/Value", Palette.Purple, out LocalisedText figure)
                .OnCorner(66).Pulsing(1.05f, 1.8f);
            // These lines run when the next badge is asked for, after the burst has been handed
            // over.
            figure.Term = "Store/times_value";
            figure.SetParameter("amount", Figure(data.valueTimes));
        }
        if (data.sticker != "")
            yield return data.isBundle
                ? Kit.Tag(data.sticker, Palette.Red).Turned(4).Pinned(new Vector2(0, 1), 110, 12)
                : Kit.Tag(data.sticker, Palette.Red).Turned(-8).Pinned(Vector2.One, -48, 6);
        if (data.doubledFirstTime)
            yield return card.FirstTimeBadge = Kit.Tag("Store/firstExtra", Palette.Orange).Pinned(new Vector2(0.5f, 1), 0, 234);
        // Built only for limited items and kept inactive until the item is sold out.
        if (data.limit != StoreItemData.Limit.None)
            yield return card.SoldCover = Kit.Box(Palette.Ink.WithAlpha(0.72f), 32).Named("Sold").Filling().Blocking().Holding(
                Kit.IconAndLabel(Icons.Check, Styles.Title, out _, out card.SoldText).Centred(0, -8, 460, 120)).Inactive();
        // Comes after the sold cover, which blocks the pointer, so that the cover does not lie
        // over the button.
        if (data.info != "") yield return Store_Info_Button.Build(Buyable.TitleTermOf(data.id), data.info).OnLeftCorner(16);
    }
}
