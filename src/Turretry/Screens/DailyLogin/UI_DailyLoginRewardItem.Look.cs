/*
 * Builds the cards of the login page, with BuildDay for a single prize and BuildLastDay for a row
 * of them. Both go through Build, which stacks halo, card, waiting mark and claimed cover, and
 * creates the item that holds them. Waiting and claimed start hidden and the day cards' picture
 * and amount start empty, until Init fills them from the save and the settings.
 */
namespace Turretry;

public sealed partial class UI_DailyLoginRewardItem
{
    public static SceneObject BuildDay(int day, out UI_DailyLoginRewardItem item)
    {
        SceneObject root = Build(day, Palette.Blue, new Vector2(0.5f, 0.48f), out item, [Check(140)],
            Kit.Picture(null, out Image icon).Centred(0, -6, 138, 138),
            Kit.Label(Styles.Heading, out Label amount).Centred(0, 82, 230, 60));
        (item.item_image, item.item_amountText) = (icon, amount);
        return root;
    }

    /// <summary>Once claimed, every one of its prizes is checked, as each earlier day's one prize is.</summary>
    public static SceneObject BuildLastDay(CurrencyUsageData[] prizes, out UI_DailyLoginRewardItem item)
    {
        // Cells must fit the 580 of PrizeRow: three at 168 take 504, but four would take 672, so
        // four shrink to 128 and take 512, leaving 68 for gaps.
        float side = prizes.Length > 3 ? 128 : 168;
        return Build(DailyLoginSetting.LastDay, Palette.Purple, new Vector2(0.17f, 0.55f), out item,
            [PrizeRow(prizes.Select(_ => SceneObject.Ui("Checked").Sized(side, side).Holding(Check(side * 0.84f))), side)],
            Kit.Picture(Icons.Gift, 214).CentreAt(152, 180).Bobbing(8),
            Kit.Sparkles(5).Filling(30),
            PrizeRow(prizes.Select(prize => Kit.RewardCell(prize.type, prize.amount).Sized(side, side)), side));
    }

    /// <summary>
    /// Prizes and checks both pass through here with the same side, so each check lands over its
    /// prize.
    /// </summary>
    static SceneObject PrizeRow(IEnumerable<SceneObject> cells, float side) => Kit.Row(Kit.Gap, cells).At(290, 96, 580, side);

    static SceneObject Check(float size) => Kit.Picture(Icons.Check, size).SpringsUp();

    static SceneObject Build(int day, Hue hue, Vector2 raysFrom, out UI_DailyLoginRewardItem item, SceneObject[] checks,
        params SceneObject[] prize)
    {
        SceneObject title = Kit.Text("System/DailyLogin_Day", Styles.Number, out LocalisedText dayText).Filling(16, 0, 16, 0);
        dayText.SetParameter("day", day);
        SceneObject card = Kit.Card(hue, raysFrom, prize).Filling()
            .Holding(Kit.Box(Palette.Ink.WithAlpha(0.4f), 27).Sized(190, 54).OnTopEdge(46).Holding(title));
        SceneObject halo = Kit.Halo(Palette.Yellow.Face.WithAlpha(0.6f), 32).Inactive();
        // The halo lies behind the card and the tag in front, so they cannot share one group;
        // ShownWith links them, and RefreshView switches the group alone.
        SceneObject waiting = Kit.Group("Waiting",
            Kit.Tag("Claim", Palette.Green, 36).OnBottomEdge(-2).Pulsing(1.1f, 0.9f), Kit.RedDot()).With(new ShownWith(halo));
        SceneObject claimed = Kit.Group("Claimed", Kit.Box(Palette.Ink.WithAlpha(0.6f), 30).Filling(2)).Holding(checks);

        return SceneObject.Ui($"Day{day}").Holding(halo, card, waiting.Inactive(), claimed.Inactive())
            .Pressable(out Button button, 32)
            .With(new UI_DailyLoginRewardItem
            {
                claim_button = button, image_bg = card.Require<Recolourable>(), availableBG = Palette.Amber, unAvailableBG = hue,
                claimedCheck = claimed, claimableMark = waiting,
            }, out item);
    }
}
