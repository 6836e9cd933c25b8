namespace Turretry;

public static partial class Kit
{
    /// <summary>Already on its parent's corner. It pops whenever it is switched on.</summary>
    public static SceneObject RedDot() => Drawn("Dot", KitArt.Dot(38, glint: true)).Sized(38, 38).OnCorner().SpringsUp();

    public static SceneObject RedDot(out Label count) =>
        Drawn("Dot", KitArt.Dot(52, glint: false)).Sized(52, 52).OnCorner().SpringsUp()
        .Holding(Label(Styles.Caption.Cramped() with { Outline = 0, Drop = 0 }, out count).Filling(6, 0, 6, 0));

    /// <summary>A round plate, as behind a level's number.</summary>
    public static SceneObject Disc(Hue hue, float diameter) =>
        Drawn("Disc", hue, (colour, size) => KitArt.Disc(colour, size.X)).Sized(diameter, diameter);

    /// <summary>As wide as its text.</summary>
    public static SceneObject Tag(string term, Hue hue, float textSize = 30f) => Tag(term, hue, out _, textSize);

    public static SceneObject Tag(string term, Hue hue, out LocalisedText text, float textSize = 30f) =>
        Drawn("Tag", hue, (colour, size) => KitArt.Tag(colour, size.Y)).Sized(120, textSize + 24)
            .Holding(Text(term, Styles.Display(textSize), out text).FitsText())
            .With(new RowLayout { Padding = new Padding(20, 0, 20, 4) })
            .With(new ContentFitter { Horizontal = true });

    /// <summary>A spiky seal with a big gold figure over a small word, such as "x5" and "VALUE".</summary>
    public static SceneObject ValueBurst(string term, Hue hue, out LocalisedText figure) =>
        Drawn("Burst", hue, (colour, _) => KitArt.Burst(colour)).Sized(192, 192).Turned(-10).Holding(
            Text("", Styles.Display(56).Gold(), out figure).Centred(0, -16, 136, 64),
            Text(term, Styles.Display(30)).Centred(0, 32, 116, 38));

    /// <summary>A dark, see-through pill with an icon and a short text, for use on cards and buttons.</summary>
    public static SceneObject Chip(Sprite? icon, TextStyle style, out Label label)
    {
        SceneObject chip = Chip(icon, "", style, out LocalisedText text);
        label = text.Label;
        return chip;
    }

    public static SceneObject Chip(Sprite? icon, string term, TextStyle style, out LocalisedText text)
    {
        SceneObject caption = IconAndLabel(icon, style, out _, out text).Filling();
        caption.Require<IconLabelLayout>().IconShare = 0.8f;
        text.Term = term;
        var pill = new Piece(size => KitArt.Rounded(size.Y / 2f)) { Color = Palette.Ink.WithAlpha(0.62f) };
        return SceneObject.Ui("Chip").Sized(240, style.Size + 22).With(pill).Holding(caption);
    }

    public static SceneObject TimerChip(out Label time) => Chip(Icons.Hourglass, Styles.Caption, out time);

    /// <summary>An inked pill, as behind a counter.</summary>
    public static SceneObject Pill(params IEnumerable<SceneObject> children) =>
        Drawn("Pill", size => KitArt.Track(size.Y)).Sized(300, 66).Holding(children);

    public static SceneObject Counter(Sprite icon, out Label amount) =>
        Pill(Picture(icon, 80).Pinned(MiddleLeft, 34, 0), Label(Styles.Number, out amount).Filling(78, 0, 22, 0))
            .Named("Counter");

    public static SceneObject Counter(Sprite icon, out Label amount, out KitButton plus)
    {
        SceneObject counter = Counter(icon, out amount).Holding(PlusButton(out plus).Pinned(MiddleRight, -28, 0));
        amount.Owner.Filling(78, 0, 64, 0);
        return counter;
    }

    /// <summary>A progress bar; it suits heights from 36 to 60.</summary>
    public static SceneObject Bar(Hue hue, out Slider bar)
    {
        SceneObject fill = Drawn("Fill", hue, (colour, size) => KitArt.BarFill(colour, size.Y));
        return Pill(Group("Area", fill).Filling(5)).Named("Bar").Sized(360, 48)
            .With(new Slider { FillRect = fill.RectTransform, MinFillWidth = 28 }, out bar);
    }

    public static SceneObject Bar(Hue hue, out Slider bar, out Label label) =>
        Bar(hue, out bar).Holding(Label(Styles.Caption, out label).Filling(12, -4, 12, -2));

    /// <summary>A white speech bubble that stays; its tail points down, up or to the right.</summary>
    public static SceneObject Bubble(string term, Side tail = Side.Bottom) => Bubble(term, out _, tail);

    public static SceneObject Bubble(string term, out LocalisedText text, Side tail = Side.Bottom)
    {
        SceneObject point = Picture(Shapes.BubbleTail).Sized(56, 40);
        return BubbleBody(out text, term).Holding(tail switch
        {
            Side.Top => point.OnTopEdge(-8),
            Side.Right => point.Turned(-90).Pinned(MiddleRight, 8, 0),
            _ => point.Turned(180).OnBottomEdge(8),
        });
    }

    /// <summary>A bubble without its tail, which grows with its text.</summary>
    public static SceneObject BubbleBody(out LocalisedText text, string term = "") => Drawn("Bubble", KitArt.Bubble())
        .Holding(Text(term, Styles.Body.Inked(), out text).With(new WrappedTextFitter { MaxWidth = 660 }))
        .With(new RowLayout { Padding = new Padding(40, 26, 40, 26) })
        .With(new ContentFitter { Horizontal = true, Vertical = true, MinSize = new Vector2(160, 0) });
}
