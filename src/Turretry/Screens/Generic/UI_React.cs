namespace Turretry;

/// <summary>Dips a control while it is held.</summary>
public sealed class UI_React : Component, IPressHandler, IHoverHandler
{
    public enum ReactStyle { None = -1, ScaleDown }

    const float ReleaseSeconds = 0.2f;

    /// <summary>What is scaled; null for the control itself.</summary>
    public Transform? root;

    public ReactStyle reactStyle = ReactStyle.ScaleDown;
    public float scaleDownPressed = 0.95f;

    Selectable? button;
    Tween tween;

    public bool isPress { get; private set; }

    Transform Root => root ?? Transform;

    public void Press()
    {
        if (button is not { IsInteractable: true }) return;
        isPress = true;
        if (reactStyle != ReactStyle.ScaleDown) return;
        tween.Kill();
        Root.LocalScale = new Vector3(scaleDownPressed);
    }

    /// <summary>Also for a control that was disabled under the pointer, which would otherwise stay small.</summary>
    public void Release()
    {
        if (!isPress) return;
        isPress = false;
        if (reactStyle != ReactStyle.ScaleDown) return;
        tween.Kill();
        tween = Root.TweenScale(1f, ReleaseSeconds).From(scaleDownPressed).InRealTime();
    }

    void IPressHandler.OnPointerDown() => Press();

    void IPressHandler.OnPointerUp() => Release();

    void IHoverHandler.OnPointerEnter() { }

    void IHoverHandler.OnPointerExit() => Release();

    protected override void OnWake() => button = Get<Selectable>();

    protected override void OnDisable()
    {
        Release();
        tween.Complete();
    }
}
