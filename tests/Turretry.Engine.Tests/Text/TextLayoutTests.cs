namespace Turretry.Engine.Tests;

// Every character of the test font is half as wide as the font size: 10 units here.
public sealed class TextLayoutTests : IDisposable
{
    static readonly TextStyle plain = new() { Size = 20, LineHeight = 1f };

    /// <summary>
    /// The order in the atlas matters: index 0 picks Gem and index 1 Coin, whose picture is twice
    /// as wide.
    /// </summary>
    readonly TestWorld test = new(clock => new Platform
    {
        Clock = clock,
        Content = new MemoryContent()
            .Add("art/square.svg", SvgText.Document(10, 10, ""))
            .Add("art/wide.svg", SvgText.Document(20, 10, ""))
            .Add(InlineSprites.Path, """
                { "atlases": [{ "name": "Icons", "sprites": [
                    { "name": "Gem", "sprite": "square" }, { "name": "Coin", "sprite": "wide" }] }] }
                """),
    });

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("<color=#FF0000>a</color><b></b><font=\"X\" material=\"Y\">b</font>", "ab", 20)]
    [InlineData("a<size=50%>bb<size=40>c</size>d</size>e", "abbcde", 55)]
    [InlineData("</size></color></font>a", "a", 10)]
    [InlineData("1 < 2 <i>", "1 < 2 <i>", 90)]
    [InlineData("<color=nope><size=0>", "<color=nope><size=0>", 200)]
    [InlineData("<sprite=0>", "", 24.4)]
    [InlineData("<sprite=1>5", "5", 57.6)]
    [InlineData("<sprite=\"Icons\" name=Coin>", "", 47.6)]
    [InlineData("<sprite=\"Icons\" name=\"Gem\">", "", 24.4)]
    [InlineData("<sprite=7>", "<sprite=7>", 100)]
    public void Tags_are_obeyed_and_anything_else_is_text(string text, string shown, float width)
    {
        // Sizes nest: a 10, bb at half size 10, c at size 40 20, d at half size again 5 and e 10
        // make 55. Tags that are unknown or have a bad value stay as text and count 10 a
        // character, whereas closing tags with nothing open vanish. Sprites add width but no plain
        // text.
        var layout = new TextLayout { Style = plain, Text = text };

        Assert.Equal(shown, layout.PlainText);
        Assert.Equal(width, layout.PreferredSize().X, 0.01f);
    }

    [Theory]
    [InlineData("aaa bbb ccc", 70, 2, 70)]
    [InlineData("aaa bbb ccc", 69, 3, 30)]
    [InlineData("aaaaaaa", 30, 3, 30)]
    [InlineData("aa-bbb", 40, 2, 30)]
    [InlineData("a\n\nbb\n", 500, 3, 20)]
    [InlineData("abc", 1, 3, 10)]
    public void Lines_break_between_words_and_inside_one_only_if_they_must(string text, float width, int lines, float longest)
    {
        // "aaa bbb" is exactly 70 wide, so 70 holds it and 69 does not. A space at a break adds no
        // width, a hyphen allows a break after it, and a final newline adds no line. A line takes
        // at least one character, even in a box 1 wide.
        var layout = new TextLayout { Style = plain with { Wrap = true }, Text = text, Box = new Rect(0, 0, width, 500) };

        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(new Vector2(longest, lines * 20), layout.Bounds.Size);
    }

    [Theory]
    [InlineData("aaaa", false, 20, false)]
    [InlineData("aaaaaaaa", false, 15, false)]
    [InlineData("aaaaaaaa", true, 15, false)]
    [InlineData("aaaaaaaaaaaaaaaa", false, 10, true)]
    public void Text_shrinks_no_further_than_it_must_or_may(string text, bool wrap, float size, bool overflows)
    {
        // Eight letters fit 60 units at size 15, since 8 * 7.5 = 60. With wrapping the word is
        // still shrunk rather than broken. Sixteen letters need 80 even at the minimum of 10, so
        // they overflow.
        var layout =
            new TextLayout { Style = plain with { MinSize = 10, Wrap = wrap }, Text = text, Box = new Rect(0, 0, 60, 100) };

        Assert.Equal(size, layout.FittedSize, 0.2f);
        Assert.Equal(overflows, layout.Overflows);
    }

    [Theory]
    [InlineData(TextAlign.Left, TextVerticalAlign.Top, 110, 290)]
    [InlineData(TextAlign.Center, TextVerticalAlign.Middle, 200, 250)]
    [InlineData(TextAlign.Right, TextVerticalAlign.Bottom, 290, 210)]
    public void Letters_are_drawn_where_they_are_aligned(TextAlign align, TextVerticalAlign verticalAlign, float x, float y)
    {
        TextStyle style = plain with { Align = align, VerticalAlign = verticalAlign };
        DrawList list = test.World.DrawList;

        // The text is 20 by 20 and y points up. At the top left its centre is (10, 90) in the box,
        // which the translation moves to (110, 290).
        new TextLayout { Style = style, Text = "AB", Box = new Rect(0, 0, 200, 100) }
            .Draw(list, Matrix3x2.CreateTranslation(100, 200));

        Assert.Equal(x, list.Vertices.ToArray().Average(vertex => vertex.Position.X), 0.01f);
        Assert.Equal(y, list.Vertices.ToArray().Average(vertex => vertex.Position.Y), 0.01f);
    }

    [Fact]
    public void Outlines_lie_under_all_letters_and_a_tagged_colour_only_fades()
    {
        var layout = new TextLayout { Style = plain with { Outline = 2 }, Text = "a<color=#00FF00>b", Box = Screen.Bounds };
        DrawList list = test.World.DrawList;

        layout.Draw(list, Matrix3x2.Identity, new Color(1, 0, 0, 0.5f), Color.White);

        // Colours are multiplied by their alpha. The tag replaces red with green but keeps the 0.5
        // alpha passed to Draw, and both outline quads come before the first letter.
        Vector4 ink = new(0, 0, 0, 0.5f), red = new(0.5f, 0, 0, 0.5f), green = new(0, 0.5f, 0, 0.5f);
        Assert.Equal([ink, ink, red, green], list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }
}
