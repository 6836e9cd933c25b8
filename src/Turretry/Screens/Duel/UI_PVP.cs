/*
 * Runs the duel tab. OnStartShow resolves the injected tables, draws everything and starts
 * listening: an overlay being left triggers a full RefreshView, while a change on the merge board
 * goes straight to ShowBoard, which redraws power and strongest unit alone. RefreshView also draws
 * a new rival into pvpPlayData. The battle button asks CheckPlaysLeft before the fight starts, and
 * OnBeforeLeave ends the listening.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The duel tab: the season, the player's standing and the plays left. It also draws the next rival.</summary>
public sealed partial class UI_PVP : ViewElementLifeCycle
{
    public required LocalisedText remainTimeText, remainDayText, seasonText;
    public required Button battlePassButton, battleBtn;
    public required UI_BattlePassBarView uI_BattlePassBarView;
    public required UnitTileView playerTile;
    public required Label playerUnitName, playerBattlePointText, playerBattleRankPoint;
    public required SceneObject claimReardView;
    public Sprite defaultIcon = Icons.NavHome;

    [Inject] MergeController mergeController = null!;
    [Inject] MergableDataTable mergableDataTable = null!;
    [Inject] PVPPlayData pvpPlayData = null!;

    public Image playerImg => playerTile.Picture;

    static GameSaveManager Save => GameSaveManager.Instance;

    /// <summary>False when the day's plays are used up, which a bubble under the piece then says.</summary>
    public static bool CheckPlaysLeft(Transform hintUnder)
    {
        if (Save.PvP_GetRemainTimeToday() > 0) return true;
        UI_MessageBubble.Show(Localisation.Translate("System/ReachDailyLimit"), hintUnder, UI_MessageBubble.TriPosition.Up);
        return false;
    }

    public override void OnStartShow()
    {
        // The injected fields start as null, and RefreshView needs them on the next line.
        ApplicationController.Instance.ResolveInjection(this);
        RefreshView();
        battlePassButton.OnClick.Rebind(() => Overlays.Show(BattlePass));
        // Should the page be shown twice without a leave between, this keeps each handler attached
        // once.
        StopListening();
        ViewController.Instance.OnOverlayPageLeave += OnOverlayPageLeave;
        Save.onMergeStatusChange += ShowBoard;
    }

    public override void OnBeforeLeave() => StopListening();

    public void OnOverlayPageLeave(object? sender, ViewPageEventArgs args) => RefreshView();

    public void RefreshView()
    {
        RefreshOponent();
        remainDayText.SetParameter("time", Save.GetBattlePassCountDownText());
        seasonText.SetParameter("season", Save.GetCurrentBattlePassSeason());

        // Not only as the page shows: the premium pass, bought in front of it, adds plays.
        remainTimeText.SetParameter("time", Save.PvP_GetRemainTimeToday());
        ShowBoard(Save.GetAllMergeStatusData());
        playerBattleRankPoint.Text =
            NumberStringHelper.GetFormattedNumber(GameSaveManager.BattlePoint2RankPoint(Save.pvp_beta_rank));
        uI_BattlePassBarView.OnShow();
        claimReardView.SetActive(Save.GetBattlePassIsAnyToClaim());

        // Last, since asking for the season may have begun a new one.
        UI_Notify.Refresh();
    }

    /// <summary>
    /// The rival is a random board made from the player's own rank value and then put in coordinate
    /// order. It is replaced at each refresh, so also whenever an overlay is left.
    /// </summary>
    public void RefreshOponent() => pvpPlayData.SetRivalDatas(
        mergeController.SortMergableStatusCoordinate(mergeController.GenerateRandomMergableStatusData(Save.pvp_beta_rank)));

    public void OnBattlePvP()
    {
        if (CheckPlaysLeft(remainTimeText.Transform)) UIManager.instance.OnPVPBattle();
    }

    /// <summary>
    /// The battle button is bound here with AddListener; in OnStartShow that would add one more
    /// call at each show, which is why the pass button there uses Rebind.
    /// </summary>
    protected override void OnWake()
    {
        base.OnWake();
        battleBtn.OnClick.AddListener(OnBattlePvP);
    }

    void ShowBoard(MergableStatusData[] board)
    {
        playerBattlePointText.Text = NumberStringHelper.GetFormattedNumber(mergeController.GetBattlePoint(board), true);
        // Hidden for an empty board, as the branch without a unit resets picture, frame and name
        // but not the stars.
        playerTile.Stars.Owner.SetActive(board.Length > 0);
        if (LineUps.GetStrongest(board) is { } strongest)
        {
            MergableData kind = mergableDataTable.Require(strongest.typeKey);
            playerTile.Show(kind.sprite, kind.tier, strongest.level);
            playerUnitName.Text = kind.GetDisplayName();
        }
        else
        {
            (playerImg.Sprite, playerTile.Frame.Hue) = (defaultIcon, Palette.Disabled);
            playerUnitName.Text = Localisation.Translate("Duel/NoUnit");
        }
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can run before the first
    /// subscription.
    /// </summary>
    void StopListening()
    {
        ViewController.Instance.OnOverlayPageLeave -= OnOverlayPageLeave;
        Save.onMergeStatusChange -= ShowBoard;
    }
}
