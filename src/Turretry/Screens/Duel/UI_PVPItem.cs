/*
 * Pairs one rival's line-up with a button that starts a duel against it. The template builds the
 * row and hands its parts to the component, and SetupView then fills them and keeps the line-up. A
 * press hands that line-up to the play data and only then opens the battle.
 */
namespace Turretry;

/// <summary>A row that offers one particular rival. The duel tab draws its own rival, and lists none.</summary>
public sealed class UI_PVPItem : PoolableObject
{
    public static readonly Template<UI_PVPItem> Template = new("RivalRow", () => Kit.ListRow(
            Kit.Picture(null, out Image unit, 124).CentreAt(90, 72),
            Kit.Chip(Icons.Power, Styles.Number.Gold(), out Label points).At(172, 40, 240, 64),
            Kit.Chip(Icons.Trophy, Styles.Number, out Label rank).At(428, 40, 240, 64),
            Kit.Button("Battle/PvP_Battle", Palette.Red, out KitButton duel).Named("Duel").At(700, 22, 280, 100))
        .With(new UI_PVPItem { image = unit, battlePointText = points, rankPointText = rank, battleButton = duel }));

    public required Image image;
    public required Label battlePointText, rankPointText;
    public required Button battleButton;
    public CurrencyUsageData[] rewardData = [];

    [Inject] PVPPlayData pvpPlayData = null!;
    MergableStatusData[] rivalDatas = [];

    public void SetupView(Sprite oponentSprite, MergableStatusData[] rivalDatas, int rankPoint)
    {
        ApplicationController.Instance.ResolveInjection(this);
        (image.Sprite, this.rivalDatas) = (oponentSprite, rivalDatas);
        battlePointText.Text = NumberStringHelper.GetFormattedNumber(LineUps.GetBattlePoint(rivalDatas), true);
        rankPointText.Text = NumberStringHelper.GetFormattedNumber(rankPoint, true);
        battleButton.OnClick.Rebind(OnBattleStart);
    }

    public void OnBattleStart()
    {
        // The check gets the parent's transform, or the row's own when it has no parent. When it
        // fails, the play data stays as it was.
        if (!UI_PVP.CheckPlaysLeft(Transform.Parent ?? Transform)) return;
        // Must come before the battle opens, because the duel's HUD reads the rival's line-up from
        // the play data.
        pvpPlayData.SetRivalDatas(rivalDatas);
        UIManager.instance.OnPVPBattle();
    }
}
