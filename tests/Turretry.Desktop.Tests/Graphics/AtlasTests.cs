/*
 * Tests how pictures are baked into atlas pages and drawn: correct after an overflow, separate for
 * each atlas, sharp when enlarged, free of allocations and visible. Most tests give
 * Painter.NewWorld a callback that fills the draw list each frame. The callbacks read captured
 * variables, so a test changes the picture by assigning to one between frames.
 */
namespace Turretry.Desktop.Tests;

public class AtlasTests
{
    static Sprite Square(uint rgb) =>
        Sprite.FromSvg(SvgText.Document(400, 400, $"<rect width='400' height='400' fill='#{rgb:X6}'/>"));

    [Fact]
    public void Pictures_survive_an_overflowing_atlas_which_goes_back_to_one_draw_call()
    {
        uint passing = 0;
        using TestWorld test = Painter.NewWorld(list =>
        {
            list.AddSprite(Square(0xFF8000), new Rect(0, 0, 400, 400), Color.White);
            list.AddSprite(Square(passing), new Rect(400, 0, 400, 400), Color.White);
        });

        HashSet<Texture> pages = [];
        // Each colour is a new picture of 400 by 400, so the page fills up and has to be replaced.
        for (passing = 1; passing < 120; passing++)
        {
            // The second frame gives the atlas time to recover from an overflow in the first;
            // after it there must be a single batch again.
            test.Step(2);
            pages.Add(Assert.Single(test.World.DrawList.Batches.ToArray()).Texture);
        }

        Screenshot shot = Screenshot.Take(test.World, Screen.Width);
        Assert.True(pages.Count > 1, "The atlas never filled.");
        // The loop leaves passing at 120, and the screenshot draws that colour. Columns 399 and
        // 400 lie on either side of the border between the squares, so colour that bled across
        // would show.
        Assert.Equal([Color.Hex(0xFF8000), Color.Hex(passing)], [shot[399, 1919], shot[400, 1919]]);
    }

    [Fact]
    public void Atlases_that_share_a_picture_each_hand_out_their_own_bakes_and_none_that_they_let_go()
    {
        SpriteArt art = Square(0x3080FF).Art;
        using BakedAtlas first = new(), second = new();
        Texture firstPage = first.Find(art, new Vector2(100)).Texture, secondPage = second.Find(art, new Vector2(100)).Texture;

        Assert.NotSame(firstPage, secondPage);
        Assert.Same(firstPage, first.Find(art, new Vector2(100)).Texture);
        Assert.Same(secondPage, second.Find(art, new Vector2(100)).Texture);

        first.Dispose();
        // A disposed atlas can be used again, but must bake the picture anew and not return the
        // page it gave up. The other atlas keeps its own.
        Assert.NotSame(firstPage, first.Find(art, new Vector2(100)).Texture);
        Assert.Same(secondPage, second.Find(art, new Vector2(100)).Texture);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    [InlineData(1620)]
    public void A_small_picture_drawn_large_has_a_sharp_edge_at_any_window_size(int width)
    {
        // Only the left half is white, so drawn 500 wide from 100.3 the white reaches from 100.3
        // to 350.3.
        var half = Sprite.FromSvg(SvgText.Document(16, 16, "<rect width='8' height='16' fill='#fff'/>"));
        using TestWorld test = Painter.NewWorld(list => list.AddSprite(half, new Rect(100.3f, 0, 500, 500), Color.White));

        Screenshot shot = Screenshot.Take(test.World, width);

        // The row crosses two edges, and each may leave one partly covered pixel.
        Assert.InRange(Enumerable.Range(0, width).Count(x => shot[x, shot.Height - 9].R is > 0.05f and < 0.95f), 0, 2);
        Assert.Equal(Color.White, shot[width / 5, shot.Height - 9]);
    }

    [Fact]
    public void Drawing_the_same_things_again_allocates_nothing_even_with_a_counter_running()
    {
        var label =
            new TextLayout { Style = new TextStyle { Outline = 4, Drop = 3, MinSize = 20 }, Box = new Rect(0, 0, 150, 80) };
        Sprite coin = Sprite.Named("icons/Coin");
        using TestWorld test = Painter.NewWorld(list =>
        {
            Span<char> text = stackalloc char[64];
            // The digit changes every frame, so the text is laid out anew each time; the span on
            // the stack avoids a string.
            text.TryWrite($"<sprite=1><color=green>{Time.FrameCount % 10}</color> left", out int length);
            label.SetText(text[..length]);
            label.Draw(list, Matrix3x2.Identity);
            list.AddSprite(coin, new Rect(0, 0, 90, 90), Color.White);
            list.AddLine(Vector2.Zero, Screen.Size, 4, Color.White);
        });
        // Warms up the caches: the digit repeats every ten frames, so all ten texts have been
        // drawn several times.
        test.Step(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the world directly, so that advancing the fake clock isn't measured. This skips
        // the check for logged exceptions, which is why it follows below.
        for (int i = 0; i < 100; i++) test.World.Step(TestWorld.Frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(test.Log.Exceptions);
    }

    [Fact]
    public void Every_picture_of_the_game_draws_something()
    {
        Sprite sprite = Sprite.White;
        using TestWorld test = Painter.NewWorld(list =>
        {
            list.Background = Color.Hex(0x808080);
            list.AddSprite(sprite, Screen.Bounds, Color.White);
        });

        Assert.All(Content.List("art"), path =>
        {
            sprite = Sprite.Named(path["art/".Length..^".svg".Length]);
            // One pixel that differs from the grey background is enough, so a small picture of the
            // screen will do.
            Assert.Contains(Screenshot.Take(test.World, 54).Picture.GetPixels(), pixel => pixel != Color.Hex(0x808080));
        });
    }
}
