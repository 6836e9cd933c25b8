/*
 * Fills the two cards at the top of a duel just before they come into view. Both sides pass
 * through the same helper, which takes a line-up and a rank figure and turns that figure into rank
 * points. The player's values come from the save and the rival's from the play data, which must
 * hold a line-up by then.
 */
namespace Turretry;

/// <summary>Who meets whom, over a ranked duel.</summary>
public sealed class UI_PvPGame : ViewElementLifeCycle
{
    const float HighestRivalBluff = 1.1f;

    public static readonly Template<ViewElement> Template = new("DuelHud", () => Kit.Group("Hud",
            UI_PvPInfoItem.Build(isRival: false, out UI_PvPInfoItem own).At(24, 34, 470, 190),
            UI_PvPInfoItem.Build(isRival: true, out UI_PvPInfoItem rival).At(586, 34, 470, 190),
            SceneObject.Ui("Versus").Sized(170, 170).CentreAt(540, 124).SpringsUp(0.3f).Holding(
                Kit.Glow(Palette.Sunlight.WithAlpha(0.7f)).Filling(-70),
                Kit.Text("Duel/Versus", Styles.Hero.Gold()).Filling().Turned(8)))
        .With(new UI_PvPGame { playerInfo = own, rivalInfo = rival })
        .SlidesFrom(Side.Top, 260));

    public required UI_PvPInfoItem rivalInfo, playerInfo;

    [Inject] PVPPlayData pvpPlayData = null!;
    [Inject] MergeController mergeController = null!;

    public override void OnBeforeShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        GameSaveManager save = GameSaveManager.Instance;
        Show(playerInfo, save.GetAllMergeStatusData(), save.pvp_beta_rank);

        // A generated rival has no rank of its own, and is given one that suits its strength.
        MergableStatusData[] rival = pvpPlayData.rivalDatas;
        // A rival of 1000 battle points draws a factor from 1 to 1.1, so its rank is worked out
        // from 1000 to 1100, rounded up. The draw is repeated at each showing.
        Show(rivalInfo, rival, MathF.Ceiling(Rng.Cosmetic.Range(1f, HighestRivalBluff) * mergeController.GetBattlePoint(rival)));
    }

    void Show(UI_PvPInfoItem side, MergableStatusData[] lineUp, float rank) => side.SetupView(
        LineUps.GetStrongestSprite(lineUp), mergeController.GetBattlePoint(lineUp), GameSaveManager.BattlePoint2RankPoint(rank));
}
