namespace Turretry;

/// <summary>
/// The pieces that every screen is built from. Each builder gives a sleeping object of a useful size, to be placed with
/// <see cref="RectPlacing"/>; an out parameter hands over what the page needs to keep.
/// </summary>
public static partial class Kit
{
    public const float Margin = 36f;
    public const float Gap = 20f;
    public const float DialogPadding = 32f;

    static readonly Vector2 TopLeft = new(0, 1), TopMiddle = new(0.5f, 1), TopRight = new(1, 1);
    static readonly Vector2 MiddleLeft = new(0, 0.5f), MiddleRight = new(1, 0.5f), BottomMiddle = new(0.5f, 0);

    /// <summary>An unseen holder that fills its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        SceneObject.Ui(name).Filling().Holding(children);

    /// <summary>A translated text.</summary>
    public static SceneObject Text(string term, TextStyle style) => Text(term, style, out _);

    public static SceneObject Text(string term, TextStyle style, out LocalisedText text) =>
        Label(style, out _).Named(term.Length > 0 ? NameOf(term) : "Text").With(new LocalisedText { Term = term }, out text);

    /// <summary>A text that the page writes: a number, a name, a time.</summary>
    public static SceneObject Label(TextStyle style, out Label label, string text = "") =>
        SceneObject.Ui("Label").Sized(400, style.Size * 1.3f).With(new Label { Style = style, Text = text }, out label);

    public static SceneObject Picture(Sprite? sprite, float size = 128f) => Picture(sprite, out _, size);

    public static SceneObject Picture(Sprite? sprite, out Image image, float size = 128f) =>
        SceneObject.Ui("Picture").Sized(size, size).With(new Image { Sprite = sprite, PreserveAspect = true }, out image);

    /// <summary>A sprite stretched over the rectangle and tinted.</summary>
    public static SceneObject Tinted(Sprite sprite, Color color) =>
        SceneObject.Ui("Shape").With(new Image { Sprite = sprite, Color = color });

    /// <summary>An icon and a text, centred together in the rectangle.</summary>
    public static SceneObject IconAndLabel(Sprite? sprite, TextStyle style, out Image icon, out LocalisedText text) =>
        SceneObject.Ui("Caption").Sized(300, style.Size * 1.7f)
            .Holding(Picture(sprite, out icon), Text("", style.Wrapping(false), out text))
            .With(new IconLabelLayout(icon, text.Label));

    /// <summary>Pins a badge's centre near its parent's top right corner.</summary>
    public static SceneObject OnCorner(this SceneObject badge, float inward = 12f) => badge.Pinned(TopRight, -inward, inward);

    public static SceneObject OnLeftCorner(this SceneObject badge, float inward = 12f) => badge.Pinned(TopLeft, inward, inward);

    /// <summary>Pins the centre to the middle of the parent's top edge, as a ribbon on a panel is.</summary>
    public static SceneObject OnTopEdge(this SceneObject badge, float down = 0f) => badge.Pinned(TopMiddle, 0, down);

    public static SceneObject OnBottomEdge(this SceneObject badge, float down = 0f) => badge.Pinned(BottomMiddle, 0, down);

    /// <summary>
    /// Puts the middle of the right edge so far left of the parent's left edge, so that a piece that grows grows leftward.
    /// </summary>
    public static SceneObject LeftOfParent(this SceneObject piece, float gap)
    {
        RectTransform rect = piece.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (MiddleLeft, MiddleLeft, MiddleRight);
        rect.AnchoredPosition = new Vector2(-gap, 0);
        return piece.OutOfLayout();
    }

    /// <summary>
    /// Keeps the size and puts the centre (x, y) from an anchor, y down. A layout on the parent leaves it there.
    /// </summary>
    public static SceneObject Pinned(this SceneObject target, Vector2 anchor, float x, float y)
    {
        Vector2 size = target.RectTransform.SizeDelta;
        return target.Anchored(anchor, x, y, size.X, size.Y).OutOfLayout();
    }

    /// <summary>Changes the colour of a card, ribbon, tag, burst or bar.</summary>
    public static void Recolour(this SceneObject piece, Hue hue) => piece.Require<Recolourable>().Hue = hue;

    static SceneObject Drawn(string name, Sprite sprite) => SceneObject.Ui(name).With(new Piece(sprite));

    static SceneObject Drawn(string name, Func<Vector2, Sprite> art) => SceneObject.Ui(name).With(new Piece(art));

    static SceneObject Drawn(string name, Hue hue, Func<Hue, Vector2, Sprite> art, Func<Vector2, Vector2>? overhang = null)
    {
        SceneObject piece = SceneObject.Ui(name);
        Piece picture = piece.Add(new Piece(size => art(piece.Require<Recolourable>().Hue, size)) { Overhang = overhang });
        return piece.With(new Recolourable(picture, hue));
    }

    static string NameOf(string term) => term[(term.LastIndexOf('/') + 1)..];
}
