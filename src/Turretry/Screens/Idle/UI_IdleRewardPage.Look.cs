/*
 * Builds the idle page's dialog and binds its controls to a new UI_IdleRewardPage. Build stacks
 * three blocks: a card with the time bar, a well with the gem and coin cells and the talent hint,
 * and a row for the daily bonus. Gathered makes one cell with its rate label for the well. Texts
 * and amounts that change are filled in by OnStartShow and RefreshView.
 */
namespace Turretry;

public sealed partial class UI_IdleRewardPage
{
    public static readonly Template<ViewElement> Template = new(Page, Build);

    static SceneObject Build()
    {
        SceneObject hoard = Kit.Card(Palette.Blue, new Vector2(0.5f, 0.42f),
                Kit.Sparkles(6).Filling(40, 30, 40, 120),
                Kit.Picture(Icons.GemPile, 190).CentreAt(212, 206),
                Kit.Picture(Icons.CoinPile, 190).CentreAt(612, 206),
                Kit.Picture(Icons.Hourglass, 260).CentreAt(412, 168).Bobbing(10f),
                Kit.Tag("", Palette.Orange, out LocalisedText level, 36).Pinned(new Vector2(0, 1), 128, 56),
                Kit.Bar(Palette.Yellow, out Slider fullness, out Label time).At(40, 318, 744, 64))
            .Sized(Kit.DialogContentWidth, 424);
        (time.Style, fullness.MinFillWidth) = (Styles.Display(38), 54);

        // Columns 280 wide, centred at -170 and 170, leave 60 between them.
        SceneObject cells = Kit.Well(
                Gathered(out (UI_RewardItem, Label) gems).Centred(-170, -50, 280, 280),
                Gathered(out (UI_RewardItem, Label) coins).Centred(170, -50, 280, 280),
                Kit.BlankButton("TalentHint", Palette.Dark, out KitButton talent,
                        Kit.Picture(Icons.Info).Centred(-200, 0, 54, 54),
                        Kit.Text("System/Talent_Item_Idle", Styles.Number).Filling(90, 0, 90, 0),
                        Kit.Picture(Icons.TalentIdle).Centred(194, 0, 68, 68))
                    .Sized(500, 96).OnBottomEdge(-70))
            .Sized(Kit.DialogContentWidth, 436);

        // The tick lies under the button, and shows when that has gone for the day.
        SceneObject bonus = Kit.ListRow(
                Kit.Picture(Icons.Gift, 120).CentreAt(88, 70),
                Kit.Text("Bonus/Idle_Title", Styles.Number.Left()).At(164, 22, 330, 54),
                Kit.Text("Bonus/Idle_OnceADay", Styles.Small.Left()).At(164, 76, 330, 44),
                Kit.Picture(Icons.Check, 88).CentreAt(720, 68),
                Kit.Button("Bonus/Claim_Bonus", Palette.Yellow, out KitButton extra).Named("Bonus").At(500, 20, 300, 104)
                    .Holding(UI_NotifyToggle.Dot(UI_Notify.NotifyType.Menu_Idle_Reward_Bonus)).With(new Retractable()))
            .Sized(Kit.DialogContentWidth, 156);
        extra.Style = Styles.Number;

        // The dialog's own button becomes the claim button, so it gets a new name, size and text.
        SceneObject page = Kit.Dialog("System/IdleReward_Title", out DialogParts dialog, hoard, cells, bonus);
        dialog.Ok.Owner.Named("Collect").Sized(460, 140);
        dialog.Ok.Text.Term = "Claim";
        // The order in gathered matters: RefreshView pairs its entries with the rates by position.
        return page.With(new UI_IdleRewardPage
        {
            backBtn = dialog.Close, claimBtn = dialog.Ok, talentHintBtn = talent, extraClaimBtn = extra, levelText = level.Label,
            idleTimeText = time, fullness = fullness, gathered = [gems, coins],
        });
    }

    /// <summary>
    /// Returns the column and passes out its cell and label as a pair, in the shape that gathered
    /// stores.
    /// </summary>
    static SceneObject Gathered(out (UI_RewardItem, Label) parts)
    {
        // In a column 280 wide the cell leaves 36 on either side (36 + 208 + 36), and the label
        // hangs over by 20.
        SceneObject column = SceneObject.Ui("Gathered").Holding(
            UI_RewardItem.Build(out UI_RewardItem cell).At(36, 0, 208, 208),
            Kit.Label(Styles.Display(38), out Label rate).At(-20, 224, 320, 52));
        parts = (cell, rate);
        return column;
    }
}
