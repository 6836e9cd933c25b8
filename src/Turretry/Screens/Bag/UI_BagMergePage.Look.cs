/*
 * Builds the bag's merge page and holds the parts that its logic works on. The template lays out
 * the recipe card, the tray of units in the bag, the tray of merged results and the buttons, then
 * passes them to a new UI_BagMergePage. Refresh fills the source tray, then calls ShowCounts and
 * ScrollToEnd to bring headings, empty notes and scroll positions into line.
 */
namespace Turretry;

public sealed partial class UI_BagMergePage
{
    const float Left = 38f, Width = Kit.DialogContentWidth;

    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.BagMergePage, () =>
    {
        // The level buttons mirror each other: each is 92 wide and 26 from its edge, hence Width -
        // 118. MergeFree and MergePaid share one rectangle, so just one may be active; Refresh
        // picks it by whether the price is above 0.
        SceneObject page = Kit.Window("Merge", Kit.DialogWidth, 1500, out DialogParts dialog,
            MergeRecipe.Build(out MergeRecipe recipe).At(Left, Kit.DialogTop, Width, MergeRecipe.Height).Holding(
                LevelButton("PreviousLevel", 180, out KitButton lower).At(26, 26, 92, 88),
                LevelButton("NextLevel", 0, out KitButton higher).At(Width - 118, 26, 92, 88)),
            Kit.Text("System/BagMerge_Source", Styles.Number.Left(), out LocalisedText sourceTitle).At(Left + 12, 506, 520, 66),
            Kit.Counter(Icons.MergeStone, out Label stones).At(Left + Width - 250, 504, 250, 66),
            Tray("System/BagMerge_SourceEmpty", out ScrollView sources, out SceneObject noSource).At(Left, 582, Width, 334),
            Kit.Text("System/BagMerge_Result", Styles.Number.Left(), out LocalisedText resultTitle).At(Left + 12, 926, 520, 66),
            Tray("System/BagMerge_ResultEmpty", out ScrollView results, out SceneObject noResult).At(Left, 996, Width, 250),
            Kit.Button("Back", Palette.Blue, out KitButton back).At(Left, 1272, 340, 168),
            Kit.Button("Merge", Palette.Green, out KitButton free, Icons.Upgrade).Named("MergeFree").At(398, 1272, 464, 168),
            Kit.CostButton("Merge", Palette.Green, null, out KitButton paid, out Label cost).Named("MergePaid")
                .At(398, 1272, 464, 168),
            // It is moved onto each new unit as that unit appears.
            Kit.Burst(out ParticleSystem burst));
        dialog.Ribbon.Hue = Palette.Purple;
        return page.With(new UI_BagMergePage
        {
            recipe = recipe, scrollView_source = sources, scrollView_result = results, backBtn = back, closeBtn = dialog.Close,
            mergeBtn_n = free, mergeBtn_s = paid, mergeStoneCurrencyBarText = stones, mergeCostText = cost,
            preLevelBtn = lower, nxtLevelBtn = higher, mergeFX = burst, sourceTitle = sourceTitle, resultTitle = resultTitle,
            noSource = noSource, noResult = noResult,
        });
    });

    public required MergeRecipe recipe;
    public required ScrollView scrollView_source, scrollView_result;
    public required KitButton backBtn, closeBtn, mergeBtn_n, mergeBtn_s, preLevelBtn, nxtLevelBtn;
    public required Label mergeStoneCurrencyBarText, mergeCostText;
    /// <summary>
    /// Both texts take a parameter named "amount", which ShowCounts sets.
    /// </summary>
    public required LocalisedText sourceTitle, resultTitle;
    public required SceneObject noSource, noResult;
    public required ParticleSystem mergeFX;

    /// <summary>
    /// One chevron serves both directions: the previous button turns it by 180 degrees, the next by
    /// 0.
    /// </summary>
    static SceneObject LevelButton(string name, float turn, out KitButton button) =>
        Kit.BlankButton(name, Palette.Blue, out button, Kit.Picture(Shapes.Chevron, 52).Turned(turn)).SpringsUp();

    /// <summary>
    /// The note and the list share one well, so the note has to be hidden once the list has cells;
    /// ShowCounts does that.
    /// </summary>
    static SceneObject Tray(string emptyTerm, out ScrollView list, out SceneObject whenEmpty) => Kit.Well(
        whenEmpty = Kit.Text(emptyTerm, Styles.Body.Soft()).Filling(60, 20, 60, 20).FloatsUp(),
        Kit.ScrollGrid(out list, 5, 136, 18).Filling(0, 6, 0, 4));

    static void ScrollToEnd(ScrollView list)
    {
        // Cells have just been added or recovered, so the layout is rebuilt first; otherwise the
        // position would be applied to the old content size.
        LayoutController.Rebuild(list.Transform);
        list.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>
    /// Takes the stack's true count, not the number of cells: a stack of 250 shows 100 cells under
    /// a heading of 250.
    /// </summary>
    void ShowCounts(int inBag)
    {
        sourceTitle.SetParameter("amount", inBag);
        // Counts the merges made since the page was shown or its level switched, as OnBeforeShow
        // empties the cache.
        resultTitle.SetParameter("amount", resultCache.Count);
        noSource.SetActive(inBag == 0);
        noResult.SetActive(resultCache.Count == 0);
    }
}
