/*
 * Runs the battle pass page: it listens for overlays closing while it is open and redraws the
 * whole page from the save. OnStartShow resolves the injected system before the first RefreshView,
 * which needs it for the prizes. RefreshView sets up the rows from level 1 upwards and notes the
 * first with a prize waiting, which ScrollToItem then moves to. Rows are stored with the highest
 * level first, so the code indexes them from the end.
 */
namespace Turretry;

/// <summary>The season's pass. It keeps no state: every refresh reads the save.</summary>
public sealed partial class UI_BattlePass : ViewElementLifeCycle
{
    const float ScrollSeconds = 0.5f;

    public required Button backBtn;
    public required LocalisedText remainDayText, seasonText, battlePassDesTextParam;
    public required UI_BattlePassBarView uI_BattlePassBarView;
    public required SceneObject battlePassPurchaseView;
    public required ScrollView scrollView;

    /// <summary>
    /// Filled by ResolveInjection in OnStartShow; RefreshView fails without it.
    /// </summary>
    [Inject] BattlePassSystem battlePassSystem = null!;

    /// <summary>The highest level first. They are made when first needed, which keeps them out of the game's start.</summary>
    public UI_BattlePass_Reward_Item[] rewardItems => field ??= [.. Enumerable.Range(0, BattlePassSystem.Levels).Select(AddRow)];

    static GameSaveManager Save => GameSaveManager.Instance;

    public override void OnBeforeShow()
    {
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription even if the method runs twice in a row.
        ViewController.Instance.OnOverlayPageLeave -= OnOverlayLeave;
        ViewController.Instance.OnOverlayPageLeave += OnOverlayLeave;
    }

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        backBtn.OnClick.Rebind(() => Overlays.Leave(PlexaneNames.ViewPages.BattlePass));
        RefreshView(true);
    }

    public override void OnBeforeLeave() => ViewController.Instance.OnOverlayPageLeave -= OnOverlayLeave;

    public void RefreshView(bool isScrollToLatest)
    {
        // First of all: a new season takes the level and the premium right away.
        int season = Save.GetCurrentBattlePassSeason();
        int level = Save.GetBattlePass_CurrentLevel();
        battlePassPurchaseView.SetActive(!Save.battlePassAccessRight);
        premiumView.SetActive(Save.battlePassAccessRight);
        uI_BattlePassBarView.OnShow();
        remainDayText.SetParameter("time", Save.GetBattlePassCountDownText());
        seasonText.SetParameter("season", season);
        battlePassDesTextParam.SetParameter("season", season);

        // Levels count from 1 and these arrays from 0, so level i has its prizes at i - 1. Both
        // tracks need an entry for every row.
        InGameRewardData[] normal = battlePassSystem.GetNormalRewards(), vip = battlePassSystem.GetVIPRewards();
        grandPrize.Sprite = vip[^1].GetPreviewInfo().sprite;
        UI_BattlePass_Reward_Item? target = null;
        for (int i = 1; i <= rewardItems.Length; i++)
        {
            // Counts from the end: with 5 rows, level 1 is [^1], index 4, and level 5 is index 0.
            UI_BattlePass_Reward_Item row = rewardItems[^i];
            // The skip offer stands on the current level alone, and is missing on the last, which
            // has no next level to buy.
            row.SetupView(i, normal[i - 1], vip[i - 1], i <= level, i == level && level != BattlePassSystem.Levels);
            // The first match is kept, so the target is the lowest level with something to claim.
            // At level 5 with 1 and 2 fully claimed, that is 3.
            if (target is null && i <= level && HasPrizeWaiting(i)) target = row;
        }

        UI_Notify.Refresh();
        if (isScrollToLatest) ScrollToItem(target);
    }

    /// <summary>Climbs from the first level to the row, or stays there without one.</summary>
    public void ScrollToItem(UI_BattlePass_Reward_Item? row)
    {
        // Jumps to level 1 without a duration, so that the climb to the row has a fixed starting
        // point.
        scrollView.CentreOn(rewardItems[^1].RectTransform);
        if (row is not null) scrollView.CentreOn(row.RectTransform, ScrollSeconds);
    }

    /// <summary>
    /// An unclaimed premium prize counts only with the premium right; without it, a level is done
    /// once its free prize is claimed.
    /// </summary>
    static bool HasPrizeWaiting(int level) =>
        !Save.GetBattlePassIsClaimed(false, level) || (Save.battlePassAccessRight && !Save.GetBattlePassIsClaimed(true, level));

    /// <summary>
    /// Whichever overlay closes, the rows are brought up to date without moving the list.
    /// </summary>
    void OnOverlayLeave(object? sender, ViewPageEventArgs e) => RefreshView(false);

    /// <summary>
    /// Position counts from the top, so position 0 is named after the highest level.
    /// </summary>
    UI_BattlePass_Reward_Item AddRow(int position) => UI_BattlePass_Reward_Item.Template.Build()
        .Named($"Level{BattlePassSystem.Levels - position}").Spawn(scrollView.Content).Require<UI_BattlePass_Reward_Item>();
}
