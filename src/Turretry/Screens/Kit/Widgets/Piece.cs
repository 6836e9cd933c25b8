namespace Turretry;

/// <summary>A picture from <see cref="KitArt"/>, drawn for whatever size its rectangle has.</summary>
public sealed class Piece(Func<Vector2, Sprite> art) : Graphic
{
    Sprite? sprite;
    Vector2 drawnFor;

    public Piece(Sprite sprite) : this(_ => sprite) { }

    /// <summary>
    /// Gives the picture for a size. It is asked again only when the size changes, or after <see cref="Redraw"/>.
    /// </summary>
    public Func<Vector2, Sprite> Art
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = art;

    /// <summary>For a size, how far the picture reaches beyond the rectangle.</summary>
    public Func<Vector2, Vector2>? Overhang { get; init; }

    public bool Additive { get; init; }

    public void Show(Sprite picture) => Art = _ => picture;

    public void Redraw() => sprite = null;

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        Rect rect = RectTransform.Rect;
        Vector2 size = Vector2.Round(rect.Size);
        if (size.X < 1f || size.Y < 1f) return;
        if (sprite is null || size != drawnFor) (sprite, drawnFor) = (Art(size), size);

        // Along an axis that stretches whole, the bleed stretches with it.
        Vector2 covered = rect.Size + 2f * (Overhang?.Invoke(size) ?? Vector2.Zero);
        Vector2 bleed = new(2f * KitArt.Bleed), stretch = covered / (sprite.Size - bleed);
        bleed *= new Vector2(sprite.Border.Left > 0f ? 1f : stretch.X, sprite.Border.Top > 0f ? 1f : stretch.Y);
        list.AddSliced(sprite, Rect.Around(rect.Center, covered + bleed), toCanvas, Paint.Of(Color * tint, Additive ? 1f : 0f));
    }
}
