/*
 * Builds the winning and the losing page of the main mode from one layout on the shared result
 * sheet. Build places the texts, the rewards, the bonus button and OK, and hands those that change
 * to the page object, whose other code fills them in and acts on the clicks.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

public sealed partial class UI_ResultPage
{
    public static readonly Template<ViewElement> Success = new(Result_Success, () => Build(isWin: true));
    public static readonly Template<ViewElement> Failed = new(Result_Failed, () => Build(isWin: false));

    static SceneObject Build(bool isWin)
    {
        SceneObject bonus = Kit.HeroButton("Bonus/Claim_Triple", Palette.Green, out KitButton bonusButton, Icons.Ad)
            .Named("Bonus");
        bonusButton.Style = Styles.Title;
        // The tag starts empty; gainText is the handle through which it gets its words.
        bonusButton.Body.Holding(Kit.Tag("", Palette.Orange, out LocalisedText gain, 36).Pinned(Vector2.One, -50, -8).Turned(-6));

        // Starts inactive, and the page holds it through the ViewElement it carries.
        SceneObject scrollNote = Kit.Chip(Icons.DoubleCoinScroll, "Bonus/UseDobuleCoinScroll", Styles.Caption, out _)
            .Sized(540, 56).CentreAt(540, 1392).Fades().Inactive();
        // Empty after a win, so the spread below adds nothing. After a loss the line fills 968 to
        // 1012, between the defeat text, which ends at 964, and the rewards at 1050.
        SceneObject[] advice = isWin ? [] : [Kit.Text("Battle/LoseAdvice", Styles.Small).At(90, 968, 900, 44)];

        // Positions are fixed, so a change to one piece must leave room for its neighbours: the
        // bonus button spans 1474 to 1646 and OK starts at 1696. The note, from 1364 to 1420,
        // overlaps the lower edge of the rewards panel at 1394.
        return ResultSheet.Build(isWin, isWin ? Icons.Trophy : Icons.Boss, isWin ? "Battle/BattleWin" : "Battle/BattleLose",
            [
                Kit.Text(isWin ? "Battle/LevelCleared" : "Battle/LevelLost", Styles.Button, out LocalisedText level)
                    .At(90, 812, 900, 72),
                Kit.Label(Styles.Heading, out Label beaten).At(90, 896, 900, 68),
                .. advice,
                ResultSheet.Rewards(out Transform cells),
                scrollNote,
                bonus.At(235, 1474, 610, 172).SpringsUp(0.2f),
                Kit.Button("OK", Palette.Blue, out KitButton ok).Named("Ok").At(385, 1696, 310, 112).SpringsUp(0.28f),
            ])
            .With(new UI_ResultPage
            {
                okBtn = ok, bonusRewardBtn = bonusButton, bonusRewardBtnViewElement = scrollNote.Require<ViewElement>(),
                pageName = isWin ? Result_Success : Result_Failed, reward_item_root = cells, defeatText = beaten,
                levelText = level, gainText = gain, onShowSfx = isWin ? Sounds.Victory : Sounds.Defeat,
            })
            .Fades(0.25f);
    }
}
