/*
 * Builds the bag's drawer and keeps its counters, hint and empty places up to date. The template
 * makes the grid, the buttons and a fixed set of sockets, and hands them to the page through its
 * required properties. RefreshDrawer then works on those same objects; it reads the page's list of
 * cells, so it must run after that list has been rebuilt.
 */
namespace Turretry;

public sealed partial class UI_BagPage
{
    const int Rows = 3, ColumnsInView = 5;
    /// <summary>
    /// The inset centres five columns in the 1080 wide grid: 5 * 170 + 4 * 24 = 946, which leaves
    /// 134, or 67 on either side.
    /// </summary>
    const float CellSide = 170f, CellGap = 24f, Inset = 67f;

    // The drawer begins where a dropped unit goes into the bag.
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.BagPage, () =>
    {
        SceneObject grid = Kit.ScrollGrid(out ScrollView list, Rows, CellSide, CellGap, sideways: true);
        SceneObject[] sockets = [.. Enumerable.Range(0, Rows * ColumnsInView).Select(_ => Socket())];
        list.Content.Owner.Holding(sockets).Require<GridLayout>().Padding = new Padding(Inset, 0, Inset, 0);

        SceneObject drawer = Kit.Group("Drawer",
            Kit.Panel().At(-60, 976, 1200, 840).Blocking(),
            Kit.Well().At(-40, 1046, 1160, 614),
            grid.At(0, 1050, 1080, 610),
            Kit.SectionRibbon("Bag", Palette.Orange).Sized(330, 84).CentreAt(540, 984),
            Kit.Counter(Icons.Bag, out Label units).At(Kit.Margin, 952, 236, 66),
            Kit.Counter(Icons.MergeStone, out Label stones).At(808, 952, 236, 66),
            Kit.Text("", Styles.Small, out LocalisedText hint).At(Kit.Margin, 1666, Kit.PageWidth, 48),
            Kit.Shelf(),
            Kit.BackButton(out KitButton back),
            Kit.Button("System/ArchiveAll", Palette.Orange, out KitButton pack, Icons.Bag).At(226, 1756, 384, 130),
            Kit.Button("System/FastDeploy", Palette.Green, out KitButton deploy, Icons.Power).At(630, 1756, 414, 130));
        return SceneObject.Ui("Root").Holding(drawer).With(new UI_BagPage
        {
            fastDeployBtn = deploy, packAllBtn = pack, backBtn = back, scrollView = list, sockets = sockets,
            unitsText = units, stonesText = stones, hint = hint,
        }).SlidesFrom(Side.Bottom, 520, drawer).Unique();
    });

    /// <summary>The empty places that follow the last stack.</summary>
    public required SceneObject[] sockets { get; init; }

    public required Label unitsText { get; init; }
    public required Label stonesText { get; init; }
    public required LocalisedText hint { get; init; }

    static SceneObject Socket() => Kit.Group("Socket",
        Kit.Box(Palette.Track, 32).Filling(8), Kit.Tinted(Shapes.Disc, Palette.Panel).Centred(0, 0, 44, 44));

    void RefreshDrawer()
    {
        // Rounds the stacks up to whole columns of three, but not below the 15 sockets: 4 stacks
        // give 15 places, so 11 sockets show; 17 stacks give 18 places, so one shows; 15 stacks
        // leave none.
        int places = Math.Max(sockets.Length, (bagItems.Count + Rows - 1) / Rows * Rows);
        for (int i = 0; i < sockets.Length; i++)
        {
            sockets[i].SetActive(bagItems.Count + i < places);
            // The cells share this parent and were appended last, so the sockets must go behind
            // them again, in their own order.
            sockets[i].Transform.MoveToLast();
        }

        // Summed as long, because an int sum throws on overflow, and then capped for the int that
        // the formatter is given.
        long units = bagItems.Sum(cell => (long)cell.bagItemData.count);
        unitsText.Text = NumberStringHelper.GetFormattedNumber((int)Math.Min(units, int.MaxValue));
        stonesText.Text = NumberStringHelper.GetFormattedNumber(MergeStones.Held);
        hint.Term = units > 0 ? "System/Bag_Hint" : "System/Bag_HintEmpty";
    }
}
