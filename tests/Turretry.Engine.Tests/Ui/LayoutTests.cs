/*
 * Checks the sizes and places that rows, grids and nested content fitters compute. Scenes are
 * built from the fixture's boxes and laid out by the frame that Show runs. Expected values are
 * worked out by hand from padding, spacing and cell sizes, and PlaceOf reads them from the top
 * left.
 */
namespace Turretry.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void A_row_skips_hidden_and_ignored_children_and_shares_what_is_left()
    {
        SceneObject[] items =
        [
            Box(100, 40), Box(999, 40).Inactive(), Box(0, 0).At(1, 2, 3, 4).With(new LayoutItem { Ignore = true }),
            Box(0, 20).With(new LayoutItem { Flexible = 1 }), Box(0, 20).With(new LayoutItem { Flexible = 3 }),
        ];

        // Padding leaves 520 of 560. Three items take part, so two gaps of 10 and the fixed 100
        // leave 400, shared 1 to 3 as 100 and 300. Heights of 40 and 20 are centred in 100, giving
        // y = 30 and 40.
        Show(SceneObject.Ui("Row").At(0, 0, 560, 100).With(new RowLayout { Spacing = 10, Padding = new Padding(20) })
            .Holding(items));

        Assert.Equal(
            [new(20, 30, 100, 40), new(1, 2, 3, 4), new(130, 40, 100, 20), new Rect(240, 40, 300, 20)],
            items.Where(item => item.IsActive).Select(PlaceOf));
    }

    [Theory]
    [InlineData(0, 0, false, 110, 60)]
    [InlineData(0, 0, true, 165, 60)]
    [InlineData(2, 0, false, 55, 120)]
    [InlineData(0, 2, false, 220, 0)]
    public void A_grid_puts_its_fifth_cell(int columns, int rows, bool alignEachLine, float x, float y)
    {
        SceneObject[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box(1, 1))];
        var grid = new GridLayout
        {
            CellSize = new Vector2(100, 50), Spacing = new Vector2(10), Alignment = new Vector2(0.5f, 0),
            Columns = columns, Rows = rows, AlignEachLine = alignEachLine,
        };

        // Three cells and two gaps fill 320 exactly, so cell five is second in row two, at (110,
        // 60). Aligning that line alone shifts its 210 by 55, to 165. Two rows fill column by
        // column, which puts it at the top of the third column.
        Show(SceneObject.Ui("Grid").At(0, 0, 320, 500).With(grid).Holding(cells));

        Assert.Equal(new Rect(x, y, 100, 50), PlaceOf(cells[4]));
    }

    [Fact]
    public void Nested_fitters_follow_a_wrapping_text_within_the_frame_or_at_once_when_asked()
    {
        var style = new TextStyle { Size = 40, LineHeight = 1, Tracking = 0, Wrap = true };
        SceneObject text = SceneObject.Ui("Text").With(new Label { Style = style, Text = "one" }, out Label label)
            .With(new ContentFitter { Vertical = true });
        SceneObject dialog = SceneObject.Ui("Dialog").Sized(220, 0)
            .With(new ColumnLayout { StretchAcross = true, Padding = new Padding(10) })
            .With(new ContentFitter { Vertical = true })
            .Holding(text, Box(50, 100));
        // 10 + 40 + 100 + 10 is 160. Later the text wraps into three lines of 40 within the inner
        // width of 200, which makes 240.
        Show(dialog);
        Assert.Equal(160, dialog.RectTransform.Size.Y, 0.1f);

        label.Text = "eightchr eightchr eightchr";
        // No frame runs after the text changes, so the new height can only come from this call.
        LayoutController.Rebuild(dialog.Transform);

        Assert.Equal(240, dialog.RectTransform.Size.Y, 0.1f);
    }
}
