namespace Turretry.Engine;

/// <summary>Places interface objects as a designer measures them: x to the right, y down. The pivot stays where it is.</summary>
public static class RectPlacing
{
    /// <summary>A rectangle from the parent's top left corner.</summary>
    public static SceneObject At(this SceneObject target, float x, float y, float width, float height) =>
        target.Anchored(new Vector2(0, 1), x + width / 2, y + height / 2, width, height);

    /// <summary>A rectangle whose centre lies (x, y) from the parent's centre.</summary>
    public static SceneObject Centred(this SceneObject target, float x, float y, float width, float height) =>
        target.Anchored(new Vector2(0.5f), x, y, width, height);

    /// <summary>Keeps the size, and puts the centre (x, y) from the parent's top left corner.</summary>
    public static SceneObject CentreAt(this SceneObject target, float x, float y) =>
        target.Anchored(new Vector2(0, 1), x, y, target.RectTransform.SizeDelta.X, target.RectTransform.SizeDelta.Y);

    /// <summary>A rectangle whose centre lies (x, y) from a point of the parent: (0, 0) bottom left, (1, 1) top right.</summary>
    public static SceneObject Anchored(this SceneObject target, Vector2 anchor, float x, float y, float width, float height)
    {
        RectTransform rect = target.RectTransform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, -y) + (rect.Pivot - new Vector2(0.5f)) * rect.SizeDelta;
        return target;
    }

    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.RectTransform.SizeDelta = new Vector2(width, height);
        return target;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static SceneObject Filling(this SceneObject target, float margin = 0f) =>
        target.Filling(margin, margin, margin, margin);

    public static SceneObject Filling(this SceneObject target, float left, float top, float right, float bottom)
    {
        RectTransform rect = target.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return target;
    }
}
