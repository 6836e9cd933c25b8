namespace Turretry;

/// <summary>Turns a sideways drag on a lobby page into a change of tab.</summary>
public sealed class UI_NavSlide : Component
{
    public enum LockType { None, X, Y }

    const float GapUnit = 0.5625f * Screen.Height;
    const float _startTransitionGap = 0.05f * GapUnit, _transitionGap = 0.2f * GapUnit;
    const float lockAngle = 20f * Maths.DegToRad;
    const float PreviewReach = 20f;

    static readonly WorldLocal<UI_NavSlide?> live = new();

    public bool allowDrag = true;

    readonly List<UI_NavSlideDetecter> detecters = [];
    bool isNavItemSlideActive = true;
    bool isDraging;
    LockType lockType;
    Vector2 startPos, delta;
    Tween sequence;

    public static UI_NavSlide? Instance => live.Value;

    UI_NavigationBar Bar => field ??= UI_NavigationBar.instance;
    PointerState Pointer => Owner.World.Pointer;
    float ClampedDelta => lockType == LockType.X ? delta.X : 0f;

    /// <summary>From 0 where a swipe is recognised to 1 where it turns the page, with the sign of the drag.</summary>
    float Ratio => MathF.CopySign(Maths.InverseLerp(_startTransitionGap, _transitionGap, MathF.Abs(ClampedDelta)), ClampedDelta);

    bool CanSwipe => isNavItemSlideActive && allowDrag && Bar.Owner.IsActive
        && !Bar.CheckIsInAvaliablePage() && !ViewController.Instance.HasOverlayPageLive();

    public void RegisterDetecter(UI_NavSlideDetecter detecter) => detecters.Add(detecter);

    public void UnRegisterDetecter(UI_NavSlideDetecter detecter) => detecters.Remove(detecter);

    public void SetNavItemSlideActive(bool active) => isNavItemSlideActive = active;

    public void SwitchUIInput(bool isOn) => Owner.World.Ui.Input.Enabled = isOn;

    /// <summary>The pages do not slide under the finger: the tab bar moves the notch, so this only starts afresh.</summary>
    public void MoveItem(int targetIndex)
    {
        sequence.Kill();
        sequence = Tween.Sequence();
    }

    /// <summary>Nothing has slid with the finger, so there is nothing to put back.</summary>
    public void Reset() { }

    public void TweenBackSlideItem() { }

    protected override void OnWake() => live.Value = this;

    protected override void OnUpdate()
    {
        if (!isDraging && Pointer.WasPressed && CanSwipe && !detecters.Exists(static region => region.isInside))
            (isDraging, startPos) = (true, Pointer.Position);
        if (!isDraging) return;
        if (!CanSwipe)
        {
            EndDrag(turnsPage: false);
            return;
        }

        delta = Pointer.Position - startPos;
        if (lockType == LockType.None && delta.Length() > _startTransitionGap)
            lockType = MathF.Cos(lockAngle) > MathF.Abs(delta.X) / delta.Length() ? LockType.Y : LockType.X;

        if (!Pointer.IsHeld)
        {
            EndDrag(turnsPage: MathF.Abs(ClampedDelta) > _transitionGap);
        }
        else if (lockType == LockType.X)
        {
            SwitchUIInput(false);
            Bar.Preview(-MathF.CopySign(PreviewReach * Ease.OutCirc.Evaluate(MathF.Abs(Ratio)), Ratio));
            Bar.RefreshSlideState(ClampedDelta);
            UI_NavSlideHint.Instance.SetView(Ratio);
        }
    }

    // Every way out of a swipe comes through here, so the controls are never left switched off.
    void EndDrag(bool turnsPage)
    {
        if (turnsPage && ClampedDelta > 0f) Bar.MoveToPerious();
        else if (turnsPage) Bar.MoveToNext();
        else if (lockType == LockType.X) UI_NavSlideHint.Instance.TweenBack();

        Bar.Preview(0f);
        (isDraging, lockType, startPos, delta) = (false, LockType.None, Vector2.Zero, Vector2.Zero);
        SwitchUIInput(true);
    }
}
