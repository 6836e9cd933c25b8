namespace Turretry;

/// <summary>Centres an icon and a label side by side. The label gives way when they do not fit.</summary>
public sealed class IconLabelLayout(Image icon, Label label) : LayoutController
{
    /// <summary>The icon's side, as a share of the height.</summary>
    public float IconShare { get; set; } = 0.7f;

    protected override bool Apply()
    {
        Vector2 room = RectTransform.Size;
        bool hasText = label.Owner.ActiveSelf && label.Text.Length > 0;
        float side = icon.Sprite is null || !icon.Owner.ActiveSelf ? 0f : MathF.Min(room.X, room.Y) * IconShare;
        float lead = side > 0f && hasText ? side * 1.14f : side;
        float margin = MathF.Min(room.Y * 0.2f, 28f);
        float width = hasText ? Maths.Clamp(label.PreferredSize.X, 1f, room.X - 2f * margin - lead) : 0f;

        float left = -(lead + width) / 2f;
        return Put(icon.RectTransform, left + side / 2f, new Vector2(side))
            | Put(label.RectTransform, left + lead + width / 2f, new Vector2(width, room.Y));
    }

    static bool Put(RectTransform rect, float x, Vector2 size)
    {
        var position = new Vector2(x, 0f);
        if (!Differ(position, rect.AnchoredPosition) && !Differ(size, rect.SizeDelta)) return false;
        (rect.AnchoredPosition, rect.SizeDelta) = (position, size);
        return true;
    }
}
