/*
 * Checks what the UI puts into the world's draw list: the order of canvases, fading, clipping, the
 * shapes of images and allocations in a still frame. The tests build a tree with the helpers
 * inherited from UiFixture, show it, and read colours, batches or triangles back from the list.
 * Quads have four vertices and six indices, which is how the tests count them.
 */
namespace Turretry.Engine.Tests;

public sealed class CanvasDrawingTests : UiFixture
{
    DrawList Drawn => Test.World.DrawList;

    [Fact]
    public void Sorting_canvases_leave_the_tree_order_and_groups_fade_what_is_below_them()
    {
        Show(
            Tinted(1, 0, 0).With(new Canvas { OverrideSorting = true, SortingOrder = 5 }),
            SceneObject.Ui("Faded").With(new CanvasGroup { Alpha = 0.5f })
                .Holding(Tinted(0, 1, 0).With(new CanvasGroup { Alpha = 0.5f })),
            Tinted(0, 0, 1).With(new Canvas { OverrideSorting = true, SortingOrder = -5 }),
            Tinted(1, 1, 1).With(new Canvas { Enabled = false }));

        // Blue sorts at -5, so it comes before green in the plain tree order, and red at 5 comes
        // last. The nested groups multiply to 0.5 * 0.5 = 0.25, which scales colour and alpha
        // alike. The disabled canvas hides white.
        Assert.Equal(
            [new(0, 0, 1, 1), new(0, 0.25f, 0, 0.25f), new Vector4(1, 0, 0, 1)],
            Drawn.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void A_mask_clips_its_list_and_what_is_scrolled_out_is_not_drawn()
    {
        SceneObject list = NewList(vertical: true, out ScrollView view);
        foreach (Transform row in view.Content.Children) row.Owner.With(new Image { Sprite = Sprite.White });
        Show(list, Box(10, 10));

        // The 18 indices are three rows, the ones left after those outside the mask are skipped.
        // The box beside the list has another clip and so needs its own batch.
        Assert.Equal([(list.RectTransform.WorldRect, 18), (Screen.Bounds, 6)],
            Drawn.Batches.ToArray().Select(b => (b.Clip, b.IndexCount)));
    }

    [Theory]
    [InlineData("aspect", 100 * 100)]
    [InlineData("sliced", 250 * 100)]
    [InlineData("sliced fill", 100 * 100)]
    [InlineData("vertical fill", 250 * 40)]
    [InlineData("radial fill", 125 * 50 * 3)]
    [InlineData("empty fill", 0)]
    [InlineData("tiled", 250 * 100)]
    public void An_image_covers_the_right_area(string kind, float area)
    {
        Sprite plain =
            Sprite.FromSvg(SvgText.Document(40, 40, "")), framed = Sprite.FromSvg(SvgText.Document(40, 40, "", new(9, 9, 9, 9)));
        // A square picture that keeps its aspect is limited by the height to 100 by 100. A fill of
        // 0.4 leaves 100 of the width or 40 of the height, and a radial 0.75 leaves three quarters
        // of 125 by 50. Tiles of 60 do not divide 250 or 100 evenly, so those at the edge must be
        // cut.
        Show(SceneObject.Ui("Image").Sized(250, 100).With(kind switch
        {
            "aspect" => new Image { Sprite = plain, PreserveAspect = true },
            "sliced" => new Image { Sprite = framed },
            "sliced fill" => new Image { Sprite = framed, Fill = ImageFill.Horizontal, FillAmount = 0.4f },
            "vertical fill" => new Image { Sprite = plain, Fill = ImageFill.Vertical, FillAmount = 0.4f },
            "radial fill" => new Image { Sprite = plain, Fill = ImageFill.Radial, FillAmount = 0.75f },
            "empty fill" => new Image { Sprite = framed, Fill = ImageFill.Horizontal, FillAmount = 0f },
            _ => new Image { Sprite = plain, TileSize = new Vector2(60) },
        }));

        // Adds up the triangles' areas, each half a cross product, whatever their winding.
        // Overlapping triangles count twice, so a shape drawn over itself fails too.
        float covered = Drawn.Indices.ToArray().Select(index => Drawn.Vertices[index].Position).Chunk(3)
            .Sum(corner => MathF.Abs(Vector3.Cross((corner[1] - corner[0]).WithZ(0), (corner[2] - corner[0]).WithZ(0)).Z) / 2);
        Assert.Equal(area, covered, 1f);
    }

    [Fact]
    public void A_still_frame_with_the_pointer_on_a_list_allocates_nothing()
    {
        SceneObject list = NewList(vertical: true, out ScrollView view);
        foreach (Transform row in view.Content.Children)
            row.Owner.With(new Image { Sprite = Sprite.White, Fill = ImageFill.Radial, FillAmount = 0.3f }).With(new Shadow())
                .Holding(SceneObject.Ui("Text").With(new Label { Text = "A <b>row</b>" })
                    .With(new ContentFitter { Horizontal = true }));
        Show(list);
        // These frames let layout and hovering settle before the 30 measured ones. The rows
        // combine a radial fill, a shadow, tagged text and a fitter, so that each is covered by
        // the measurement.
        MoveTo(100, 100, frames: 5);

        Assert.Equal(0, Allocations.Of(() => Test.Step(30)));
    }

    static SceneObject Tinted(float red, float green, float blue) =>
        SceneObject.Ui("Tinted").With(new Image { Sprite = Sprite.White, Color = new Color(red, green, blue) });
}
