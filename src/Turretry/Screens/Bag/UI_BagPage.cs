/*
 * Shows the saved bag as a row of pooled cells and offers to pack the whole board or to deploy the
 * best units. The save is the source of truth: the buttons change it through the merge controller,
 * and RefreshView then gives the old cells back and lists the stacks anew before RefreshDrawer
 * fills up the rest. OnStartShow makes the first listing, which also resolves the injected fields
 * that the buttons rely on. Whoever opens the page calls SetPreviousPage first, as the way back is
 * shared static state.
 */
namespace Turretry;

/// <summary>The bag's stacks, in a drawer under the board.</summary>
public sealed partial class UI_BagPage : ViewElementLifeCycle, IViewElementInjectable
{
    static readonly WorldLocal<string> previous = new(() => PlexaneNames.ViewPages.Menu);

    readonly List<UI_BagItem> bagItems = [];

    [Inject] MergeController mergeController = null!;
    [Inject] AudioController audioController = null!;
    [Inject] MergableDataTable mergableDataTable = null!;

    public required Button fastDeployBtn { get; init; }
    public required Button packAllBtn { get; init; }
    public required Button backBtn { get; init; }
    public required ScrollView scrollView { get; init; }

    /// <summary>The page that the back button returns to.</summary>
    public static string previousPage => previous.Value;

    public RectTransform gridLayoutRoot => scrollView.Content;

    public static void SetPreviousPage(string previousPage) => previous.Value = previousPage;

    public override void OnStartShow()
    {
        // The move runs before the refresh that receives its result, so the list already reflects
        // the packed board.
        packAllBtn.OnClick.Rebind(() => RefreshView(mergeController.MoveAllToBag()));
        fastDeployBtn.OnClick.Rebind(FastDeploy);
        // Keeps the content at least as wide as the canvas, even with few stacks, and sets no
        // least height.
        gridLayoutRoot.Owner.Require<ContentFitter>().MinSize = UIManager.instance.canvas.Owner.RectTransform.Size with { Y = 0 };
        RefreshView(isResetX: true);

        // Once only, however often the bag is opened; it stays so after the bag is left.
        ViewController.Instance.OnOverlayPageLeave -= OnOverlayLeave;
        ViewController.Instance.OnOverlayPageLeave += OnOverlayLeave;
    }

    public void OnOverlayLeave(object? sender, ViewPageEventArgs e) => RefreshView();

    /// <summary>Lists the stacks afresh, strongest first.</summary>
    public void RefreshView(bool isResetX = false)
    {
        // Must come first, since the sort below reads the injected data table.
        ApplicationController.Instance.ResolveInjection(this);
        // Cells go back to the pool here, so no reference to a cell may be kept across a refresh.
        foreach (UI_BagItem cell in bagItems) cell.RecoverSelf();
        bagItems.Clear();

        foreach (BagItemData stack in GameSaveManager.Instance.GetBagDatas()
                     .OrderByDescending(stack => mergableDataTable.GetBattlePoint(stack.typeKey, stack.level))
                     .ThenByDescending(stack => stack.tier)
                     .ThenByDescending(stack => stack.typeKey, StringComparer.Ordinal))
        {
            UI_BagItem cell = ObjectPoolManager.GetObject(UI_BagItem.Template, Vector3.Zero, Quaternion.Identity, gridLayoutRoot);
            cell.SetData(stack);
            // Sibling order is display order, so each cell goes behind the stronger ones before
            // it.
            cell.Transform.MoveToLast();
            RewardCell.ResetPlacement(cell.Transform);
            bagItems.Add(cell);
        }

        RefreshDrawer();
        // An empty bag has no first cell to scroll to.
        if (isResetX && bagItems.Count > 0) ScrollTo(bagItems[0]);
    }

    /// <summary>After these units have arrived.</summary>
    public void RefreshView(BagItemData[] bagItemDatas)
    {
        RefreshView(isResetX: bagItemDatas.Length > 0);
        // Looks through the new cells, by the equality of BagItemData; a unit without a match is
        // simply not animated.
        foreach (UI_BagItem cell in bagItems)
            if (bagItemDatas.Contains(cell.bagItemData)) cell.Tween();
    }

    /// <summary>After this unit has arrived.</summary>
    public void RefreshView(BagItemData bagItemData)
    {
        RefreshView();
        // With several equal stacks the last one counts; with none, the list is refreshed but
        // neither scrolled nor animated.
        if (bagItems.FindLast(cell => cell.bagItemData == bagItemData) is not { } arrived) return;
        ScrollTo(arrived);
        arrived.Tween();
    }

    public void SetScrollable(bool isScrollable) => scrollView.Horizontal = isScrollable;

    /// <summary>Fills the board anew with the highest units of board and bag together.</summary>
    public void FastDeploy()
    {
        mergeController.MoveAllToBag();
        // Read after the board was emptied, so its units compete too. Level comes first here,
        // whereas the list on screen sorts by battle point. A stack of three at level 5 yields
        // three entries, all tried before any of level 4.
        IEnumerable<BagItemData> bestFirst = GameSaveManager.Instance.GetBagDatas()
            .OrderByDescending(stack => stack.level)
            .ThenByDescending(stack => mergableDataTable.Require(stack.typeKey).tier)
            .ThenByDescending(stack => stack.typeKey, StringComparer.Ordinal)
            .SelectMany(stack => Enumerable.Repeat(stack, stack.count));

        bool placedAny = false;
        foreach (BagItemData unit in bestFirst)
        {
            // The first refusal ends the filling, and what has not been placed stays in the bag.
            if (mergeController.CheckIsFieldFull() || !mergeController.MoveToField(unit, 1)) break;
            placedAny = true;
        }
        if (placedAny)
        {
            audioController.PlayGenericSFX(GenericUISfx.BagOut);
            mergeController.SortCurrentMergableCoordinate();
        }
        mergeController.AutoCheckGemGenerator();
        RefreshView();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Read at the click and not here, so one binding follows later calls of SetPreviousPage.
        backBtn.OnClick.Rebind(() => UI_NavigationBar.instance.GoToPage(previousPage));
    }

    /// <summary>
    /// Adds the left padding and half a cell to the snap position, 67 + 85 = 152 sideways, and
    /// leaves the height alone.
    /// </summary>
    void ScrollTo(UI_BagItem cell) => scrollView.JumpTo(
        scrollView.GetSnapToPositionToBringChildIntoView_LockY(cell.Owner.RectTransform) + new Vector2(Inset + CellSide / 2f, 0));
}
