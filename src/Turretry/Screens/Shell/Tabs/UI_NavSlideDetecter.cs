namespace Turretry;

/// <summary>No swipe starts inside this rectangle: for the board, and for lists that scroll sideways.</summary>
public sealed class UI_NavSlideDetecter : Component
{
    public bool enable = true;

    public bool isInside => enable && IsActiveAndEnabled && Covers(Owner.World.Pointer.Position);

    protected override void OnEnable() => UI_NavSlide.Instance?.RegisterDetecter(this);

    protected override void OnDisable() => UI_NavSlide.Instance?.UnRegisterDetecter(this);

    // A page that has just left stays active for a while outside the canvas, and must not hold swipes back from there.
    bool Covers(Vector2 point) =>
        RectTransform.WorldRect.Contains(point) && GetInParents<Canvas>() is not null
            && UiNodeState.Of(Transform).Clip.Contains(point);
}
