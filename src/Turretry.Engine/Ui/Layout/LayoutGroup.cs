namespace Turretry.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>Tells the parent's layout group how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Left where it is, as a background or a badge is.</summary>
    public bool Ignore { get; set; }

    /// <summary>Above 0, its length in a row or column is this share of the room that the others leave.</summary>
    public float Flexible { get; set; }
}

/// <summary>Places the children that are switched on, in their order, from the top left.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutContent
{
    readonly List<RectTransform> items = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children lie in spare room: (0, 0) top left, (1, 1) bottom right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public abstract Vector2 PreferredSize { get; }

    protected Vector2 Room => RectTransform.Size - Padding.Size;

    protected List<RectTransform> Items()
    {
        items.Clear();
        foreach (Transform child in Transform.Children)
            if (child is RectTransform rect && child.Owner.ActiveSelf && child.Owner.Get<LayoutItem>() is not { Ignore: true })
                items.Add(rect);
        return items;
    }

    /// <summary>The corner is measured right and down from the padding's top left. True when the child moved.</summary>
    protected bool Place(RectTransform child, Vector2 corner, Vector2 size)
    {
        corner += new Vector2(Padding.Left, Padding.Top);
        var position = new Vector2(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1f - child.Pivot.Y));
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        if (!Differ(position, child.AnchoredPosition) && !Differ(size, child.SizeDelta)) return false;
        (child.SizeDelta, child.AnchoredPosition) = (size, position);
        return true;
    }
}
