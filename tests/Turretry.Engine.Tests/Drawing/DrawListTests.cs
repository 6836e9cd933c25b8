/*
 * Feeds shapes to a draw list and reads back its batches and vertices, with a blank atlas in place
 * of real art. The last test loads a sprite by name from a data file instead.
 */
namespace Turretry.Engine.Tests;

public class DrawListTests
{
    readonly DrawList list = new(new BlankAtlas());

    [Fact]
    public void Only_a_change_of_clip_starts_a_batch_and_what_is_clipped_away_costs_nothing()
    {
        list.AddRect(new Rect(0, 0, 10, 10), Color.White);
        list.AddRect(new Rect(0, 0, 10, 10), Paint.Additive(Color.White));
        list.PushClip(new Rect(0, 0, 100, 100));
        list.AddRect(new Rect(200, 0, 10, 10), Color.White);
        list.PushClip(new Rect(50, 50, 100, 100));
        list.AddRect(new Rect(60, 60, 10, 10), Color.White);
        list.PopClip();
        list.PopClip();
        list.AddRect(new Rect(200, 0, 10, 10), Color.White);

        // Two rectangles of six indices share the first batch, though one is additive. The one at
        // 200 is clipped away, and nested clips leave only their overlap, from 50 to 100.
        Assert.Equal(
            [(Screen.Bounds, 12), (new Rect(50, 50, 50, 50), 6), (Screen.Bounds, 6)],
            list.Batches.ToArray().Select(batch => (batch.Clip, batch.IndexCount)));
    }

    [Theory]
    [InlineData(200, new float[] { 0, 10, 170, 200 })]
    [InlineData(20, new float[] { 0, 5, 20 })]
    public void Sliced_borders_keep_their_size_until_they_meet(float width, float[] columns)
    {
        var sprite = Sprite.FromSvg(SvgText.Document(100, 100, "", new SliceBorder(Left: 10, Top: 20, Right: 30, Bottom: 40)));

        list.AddSliced(sprite, new Rect(0, 0, width, 200), Matrix3x2.Identity, Color.White);

        // At width 20 the side borders of 10 and 30 do not fit, so both are halved and meet at 5.
        Assert.Equal(columns, list.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order());
        // The bottom border of 40 comes first, as heights count upwards.
        Assert.Equal([0, 40, 180, 200], list.Vertices.ToArray().Select(vertex => vertex.Position.Y).Distinct().Order());
    }

    [Fact]
    public void A_data_file_that_names_a_missing_sprite_is_broken()
    {
        MemoryContent content = new MemoryContent().Add("a.json", """["gone"]""");
        using var test = new TestWorld(clock => new Platform { Clock = clock, Content = content });

        var broken = Assert.Throws<ContentException>(() => Content.Load<Sprite[]>("a.json"));

        Assert.Contains("no sprite named \"gone\"", broken.Message);
    }
}
