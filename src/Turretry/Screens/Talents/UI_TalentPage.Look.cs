/*
 * Lays out the talent page as a template and animates its upgrade button. The template's factory
 * builds the controls, catches those that change later in out variables and hands them to the new
 * page's required members. Refresh calls ShowButton and GachaAnimation begins with HideButton; the
 * button's Interactable flag tells ShowButton whether there is anything to bring back.
 */
namespace Turretry;

public sealed partial class UI_TalentPage
{
    /// <summary>
    /// The out variables are assigned while the group's arguments are evaluated, so the With call
    /// that reads them has to come after the group. The grid's box is two item heights and one gap
    /// tall, which holds two rows of three.
    /// </summary>
    public static readonly Template<ViewElement> Template = new("TalentPage", () => Kit.Group("Root", Kit.Shade(), Kit.Group("Talents",
            Kit.Card(Palette.Blue, new Vector2(0.16f, 0.5f),
                Kit.Picture(Icons.NavTalent, 230).CentreAt(160, 146).Bobbing(8),
                Kit.Sparkles(3).At(30, 30, 260, 230),
                Kit.Text("System/Talent_Info", Styles.Display(38).Wrapping().Left()).At(312, 76, 440, 170),
                Kit.Card(Palette.Orange, raysFrom: null).Sized(136, 144).CentreAt(868, 130),
                Kit.Label(Styles.Display(64), out Label level).Sized(110, 80).CentreAt(868, 124),
                Kit.Text("System/Talent_PlayerLevel", Styles.Caption).Sized(220, 44).CentreAt(868, 230))
                .At(Kit.Margin, 236, Kit.PageWidth, 300),
            Kit.TitleRibbon("Nav_Talent", Palette.Purple, 380, 116).CentreAt(540, 226),
            Kit.Grid(3, UI_TalentItem.Width, UI_TalentItem.Height)
                .At(Kit.Margin, 560, Kit.PageWidth, 2 * UI_TalentItem.Height + Kit.Gap).As(out SceneObject grid),
            Kit.Chip(Icons.Upgrade, "System/Talent_UpgradeTime", Styles.Number, out LocalisedText upgrades)
                .At(300, 1396, 480, 64),
            Kit.CostButton("System/Talent_Upgrade", Palette.Green, null, out KitButton upgrade, out Label cost).Named("Upgrade")
                .Sized(500, 180).CentreAt(540, 1572),
            Kit.Burst(out ParticleSystem burst)).As(out SceneObject sheet))
        .With(new UI_TalentPage
        {
            playerLevelText = level, upgradeBtn = upgrade, upgradeBtnText = cost, upgradeTimeText = upgrades,
            talentItemRoot = grid.Transform, gachaAnimationPar_Pick = burst,
        }).SlidesFrom(Side.Right, panel: sheet).Unique());

    static Template<UI_TalentItem> talentItemTemplate => UI_TalentItem.Template;

    void ShowButton()
    {
        // Refresh also runs while the button is up, and must not replay its growth then.
        if (upgradeBtn.Interactable) return;
        upgradeBtn.Transform.KillTweens();
        upgradeBtn.Owner.SetActive(true);
        upgradeBtn.Interactable = true;
        upgradeBtn.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);
    }

    void HideButton()
    {
        (upgradeBtn.GreysWhenDisabled, upgradeBtn.Interactable) = (false, false);
        // Interactable is already off here, so the button is disabled while it still shrinks; its
        // object goes inactive only once the tween completes.
        upgradeBtn.Transform.KillTweens();
        upgradeBtn.Transform.TweenScale(0f, 0.12f).SetEase(Ease.InQuad).OnComplete(() => upgradeBtn.Owner.SetActive(false));
    }
}
