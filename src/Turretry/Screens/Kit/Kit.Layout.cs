namespace Turretry;

public static partial class Kit
{
    // Room inside a list's mask for the shadows and badges of its first and last rows.
    const float ListEndRoom = 20f;

    /// <summary>Side by side, centred, each at its own size. It is as tall as the tallest.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        SceneObject.Ui("Row").Sized(DialogContentWidth, 0).Holding(children)
            .With(new RowLayout { Spacing = spacing }).With(new ContentFitter { Vertical = true });

    /// <summary>One under another, centred, each at its own size. It is as tall as they are together.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        SceneObject.Ui("Column").Sized(DialogContentWidth, 0).Holding(children).Stacked(spacing, default);

    /// <summary>Makes a panel or a well a column that is as tall as what it holds.</summary>
    public static SceneObject Stacked(this SceneObject target, float spacing, Padding padding) =>
        target.With(new ColumnLayout { Spacing = spacing, Padding = padding }).With(new ContentFitter { Vertical = true });

    /// <summary>Equal cells, centred line by line in the rectangle that it is given.</summary>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, float spacing = Gap) =>
        SceneObject.Ui("Grid").With(new GridLayout
        {
            Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(spacing),
            AlignEachLine = true,
        });

    /// <summary>A list that scrolls up and down; more rows go under the scroll view's content.</summary>
    public static SceneObject ScrollList(out ScrollView list, float spacing = Gap, params IEnumerable<SceneObject> rows) =>
        Scrolling(new ColumnLayout { Spacing = spacing, Padding = new Padding(0, ListEndRoom, 0, ListEndRoom) }, true, rows,
            out list);

    public static SceneObject ScrollRow(out ScrollView list, float spacing = Gap, params IEnumerable<SceneObject> items) =>
        Scrolling(new RowLayout { Spacing = spacing, Padding = new Padding(ListEndRoom, 0, ListEndRoom, 0) }, false, items,
            out list);

    /// <summary>Square cells in so many columns, scrolling up and down; or in so many rows, scrolling sideways.</summary>
    public static SceneObject ScrollGrid(out ScrollView list, int lines, float cellSide, float spacing = Gap,
        bool sideways = false)
    {
        var grid = new GridLayout { CellSize = new(cellSide), Spacing = new(spacing), Padding = new(ListEndRoom) };
        (grid.Columns, grid.Rows) = sideways ? (0, lines) : (lines, 0);
        return Scrolling(grid, !sideways, [], out list);
    }

    /// <summary>In a row or column, takes this share of the room that the others leave.</summary>
    public static SceneObject Flexible(this SceneObject target, float share = 1f)
    {
        target.GetOrAdd<LayoutItem>().Flexible = share;
        return target;
    }

    /// <summary>A layout on the parent leaves it where it is.</summary>
    public static SceneObject OutOfLayout(this SceneObject target)
    {
        target.GetOrAdd<LayoutItem>().Ignore = true;
        return target;
    }

    /// <summary>A wrapping text becomes as tall as it needs, any other as wide.</summary>
    public static SceneObject FitsText(this SceneObject text)
    {
        bool wraps = text.Require<Label>().Style.Wrap;
        return text.With(new ContentFitter { Horizontal = !wraps, Vertical = wraps });
    }

    static SceneObject Scrolling(LayoutGroup layout, bool vertical, IEnumerable<SceneObject> items, out ScrollView list)
    {
        SceneObject content = SceneObject.Ui("Content").Holding(items)
            .With(layout).With(new ContentFitter { Vertical = vertical, Horizontal = !vertical });
        RectTransform rect = content.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = vertical ? (TopLeft, TopRight) : (Vector2.Zero, TopLeft);
        (rect.Pivot, rect.SizeDelta) = (vertical ? TopMiddle : MiddleLeft, Vector2.Zero);
        return Group("List", content).With(new RectMask())
            .With(new ScrollView { Content = rect, Vertical = vertical, Horizontal = !vertical }, out list);
    }
}
