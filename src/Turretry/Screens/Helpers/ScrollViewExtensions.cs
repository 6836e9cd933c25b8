namespace Turretry;

/// <summary>
/// The content position that brings a child to the viewport's origin, for <see cref="ScrollView.JumpTo"/> or a tween.
/// In the kit's lists that is the child's centre at the top edge, or at the left one.
/// </summary>
public static class ScrollViewExtensions
{
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, RectTransform child) =>
        Snap(view, child, Vector2.One);

    public static Vector2 GetSnapToPositionToBringChildIntoView_LockX(this ScrollView view, RectTransform child) =>
        Snap(view, child, Vector2.UnitY);

    public static Vector2 GetSnapToPositionToBringChildIntoView_LockY(this ScrollView view, RectTransform child) =>
        Snap(view, child, Vector2.UnitX);

    /// <summary>Moves an upright list until the row is as near its middle as the ends allow; in no time it jumps.</summary>
    public static void CentreOn(this ScrollView view, RectTransform row, float seconds = 0f)
    {
        Vector2 atTop = view.GetSnapToPositionToBringChildIntoView_LockX(row);
        Vector2 goal = view.Clamp(atTop - new Vector2(0, view.Viewport.Size.Y / 2f));
        view.Content.KillTweens();
        view.StopMovement();
        if (seconds > 0f) view.Content.TweenAnchoredY(goal.Y, seconds).SetEase(Ease.OutSine);
        else view.JumpTo(goal);
    }

    static Vector2 Snap(ScrollView view, RectTransform child, Vector2 axes)
    {
        LayoutController.Rebuild(view.Transform);

        // A viewport is measured within its scroll view; one that is the scroll view itself has no offset.
        Vector2 viewport = view.Viewport == view.Transform ? Vector2.Zero : view.Viewport.LocalPosition.XY();
        return -(viewport + child.LocalPosition.XY() * axes);
    }
}
