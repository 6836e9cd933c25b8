namespace Turretry.Engine;

/// <summary>Rich text in a rectangle. Its colour multiplies the style's fill, and its alpha fades the outline too.</summary>
public class Label : Graphic, ILayoutContent, ITextHolder
{
    readonly TextLayout layout = new();
    (string? Text, TextStyle? Style, float Width) measured;
    Vector2 preferredSize;

    public string Text { get => layout.Text; set => layout.Text = value; }
    public TextStyle Style { get => layout.Style; set => layout.Style = value; }

    /// <summary>The text as it lies in the rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Box = RectTransform.Rect;
            return layout;
        }
    }

    /// <summary>The room that the text wants; a wrapping style keeps the rectangle's width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            float width = Style.Wrap ? RectTransform.Size.X : float.PositiveInfinity;
            if (!ReferenceEquals(measured.Style, Style) || measured.Text != Text || measured.Width != width)
                (measured, preferredSize) = ((Text, Style, width), layout.PreferredSize(width));
            return preferredSize;
        }
    }

    /// <summary>For a text that changes often: format it into a stack buffer, and no string is made.</summary>
    public void SetText(ReadOnlySpan<char> text) => layout.SetText(text);

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        // Spares the rows of a long list that are scrolled out of sight.
        const float Overhang = 400f;
        if (RectTransform.WorldRect.Grow(Overhang).Overlaps(list.Clip)) Layout.Draw(list, toCanvas, Color, tint);
    }
}
