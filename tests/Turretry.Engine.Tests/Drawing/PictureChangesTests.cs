/*
 * Checks how two successive pictures are compared to find what has to be painted again. Each test
 * fills one draw list through Paint, with a ground and forty tiles in a fixed order, and hands it
 * to Compare, which keeps it as the picture for the next comparison. Compare returns true when
 * painting only the changes will do, and then Areas, Edits and Differences describe them; false
 * means that the whole picture has to be painted.
 */
namespace Turretry.Engine.Tests;

public class PictureChangesTests
{
    const int Tiles = 40;

    readonly DrawList list = new(new BlankAtlas());
    readonly PictureChanges changes = new();

    /// <summary>
    /// Each case has a name, a way to draw each tile, and the places that must be painted again. A
    /// moved tile touches two: the one it left and the one it went to.
    /// </summary>
    public static TheoryData<string, Action<DrawList, int>, Rect[]> Edits => new()
    {
        { "a tile moves", (list, tile) => Tile(list, tile, tile == 7 ? new Vector2(3, 2) : Vector2.Zero), [TileRect(7), TileRect(7, new(3, 2))] },
        { "a tile is put in", (list, tile) =>
            {
                Tile(list, tile);
                if (tile == 10) list.AddRect(new Rect(500, 900, 20, 20), Color.Hex(0xFF2020));
            }, [new Rect(500, 900, 20, 20)] },
        { "a tile is left out", (list, tile) =>
            {
                if (tile != 30) Tile(list, tile);
            }, [TileRect(30)] },
        { "a tile is clipped", (list, tile) =>
            {
                if (tile == 12) list.PushClip(TileRect(12) with { Width = 10 });
                Tile(list, tile);
                if (tile == 12) list.PopClip();
            }, [TileRect(12)] },
        { "a tile changes colour", (list, tile) => Tile(list, tile, color: tile == 3 ? Color.Hex(0xFF2020) : Color.White), [TileRect(3)] },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Only_what_an_edit_touches_is_painted_again(string edit, Action<DrawList, int> draw, Rect[] touched)
    {
        Paint((list, tile) => Tile(list, tile));
        Assert.False(changes.Compare(list), "A first picture has nothing to be compared with.");
        Paint((list, tile) => Tile(list, tile));
        Assert.True(changes.Compare(list));
        // An unchanged picture can be compared and yet has nothing to paint.
        Assert.Empty(changes.Areas);

        Paint(draw);

        Assert.True(changes.Compare(list), edit);
        // Each touched place must lie whole within a single area, not be pieced together from
        // several.
        foreach (Rect rect in touched)
            Assert.Contains(changes.Areas, area => area.X <= rect.X && area.Y <= rect.Y && area.Max.X >= rect.Max.X && area.Max.Y >= rect.Max.Y);
        float painted = changes.Areas.Sum(area => area.Width * area.Height);
        // Areas may be larger than the change, but not by more than double: for the square of 20
        // by 20 that is 800 in all, so painting everything would fail.
        Assert.True(painted <= touched.Sum(rect => rect.Width * rect.Height) * 2f, $"{edit}: {painted} painted again");
    }

    [Fact]
    public void The_edits_tell_where_the_pictures_part_and_where_a_layer_above_them_lies_now()
    {
        Paint((list, tile) => Tile(list, tile));
        changes.Compare(list);
        Rect first = new(500, 900, 20, 20), second = new(600, 900, 20, 20);
        Paint((list, tile) =>
        {
            if (tile != 5) Tile(list, tile);
            if (tile != 20) return;
            list.AddRect(first, Color.Hex(0xFF2020));
            list.AddRect(second, Color.Hex(0x20FF20));
        });

        // The ground is the first two triangles and each tile the next two: tile 5 is left out, two squares put in after tile 20.
        Assert.True(changes.Compare(list));
        // An edit gives where it starts in the old picture, where in the new, and how many
        // triangles went out and came in. Tile 5 starts at 2 + 5 * 2 = 12. Tile 20 ends at 2 + 21
        // * 2 = 44, which is 42 once two triangles are gone.
        Assert.Equal([new PictureEdit(12, 12, 2, 0), new PictureEdit(44, 42, 0, 4)], changes.Edits);
        // There is one difference for each triangle: two taken out by the first edit and four put
        // in by the second.
        Assert.Equal([0, 0, 1, 1, 1, 1], changes.Differences.Select(difference => difference.Edit));
        Assert.Equal(TileRect(5), changes.Differences[0].Bounds);
        Assert.Equal(second, changes.Differences[^1].Bounds);

        // Layers: below both, where tile 5 began, across it, after it, where the squares went in, and above them.
        int[] layers = [2, 12, 13, 14, 44, 50];
        // A layer inside what was taken out falls back to where that began, so 13 becomes 12. One
        // exactly where the squares went in stays below them, at 42, and one above moves by both
        // edits: 50 - 2 + 4 = 52.
        Assert.Equal([2, 12, 12, 12, 42, 52], layers.Select(layer => PictureEdit.Follow(layer, changes.Edits)));
    }

    [Fact]
    public void A_picture_changed_nearly_everywhere_or_lost_is_painted_whole_and_a_busy_one_for_a_while()
    {
        Paint((list, tile) => Tile(list, tile));
        changes.Compare(list);
        list.Background = Color.Hex(0x2040FF);
        Assert.False(changes.Compare(list), "The background changed.");
        // The comparison that failed has still kept the picture, so the same one compared again is
        // unchanged.
        Assert.True(changes.Compare(list));
        changes.Forget();
        Assert.False(changes.Compare(list), "What was painted was lost.");
        Assert.True(changes.Compare(list));

        // The whole ground shifts, frame after frame.
        bool[] whole = [.. Enumerable.Range(1, 40).Select(frame =>
        {
            // The ground fills the screen, so shifting it by a single unit changes the picture
            // nearly everywhere.
            Paint((list, tile) => Tile(list, tile), new Vector2(frame, 0));
            return !changes.Compare(list);
        })];
        Assert.All(whole, Assert.True);

        // Still again: after a while, only what changes is painted again.
        bool[] still = [.. Enumerable.Range(0, 40).Select(_ =>
        {
            Paint((list, tile) => Tile(list, tile));
            return changes.Compare(list);
        })];
        // Only the two ends are fixed. The first still frame differs from the last shifted one, as
        // the ground jumps back from 40 to 0, and how soon comparing resumes within the forty is
        // left open.
        Assert.True(still[^1]);
        Assert.False(still[0]);
    }

    /// <summary>
    /// Draws the ground first and then the tiles by number. The triangle numbers expected of the
    /// edits rest on this order.
    /// </summary>
    void Paint(Action<DrawList, int> tile, Vector2 groundOffset = default)
    {
        list.Clear();
        list.AddRect(new Rect(groundOffset, Screen.Size), Color.Hex(0x404040));
        for (int i = 0; i < Tiles; i++) tile(list, i);
    }

    static void Tile(DrawList list, int tile, Vector2 offset = default, Color? color = null) =>
        list.AddRect(TileRect(tile, offset), color ?? Color.White);

    /// <summary>
    /// Tiles stand in five rows of eight, 130 apart across and 380 up, so tile 10 is at 260, 380.
    /// The gaps leave room for the squares at 500, 900 and 600, 900 to touch no tile.
    /// </summary>
    static Rect TileRect(int tile, Vector2 offset = default) => new(new Vector2(tile % 8 * 130, tile / 8 * 380) + offset, new(100, 100));
}
