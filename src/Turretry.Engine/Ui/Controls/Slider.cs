namespace Turretry.Engine;

/// <summary>A value from 0 to 1, shown as the width of a fill. With <see cref="Draggable"/> the pointer sets it.</summary>
public sealed class Slider : Component, IRaycastTarget, IPressHandler, IDragHandler
{
    static readonly TweenChannel ValueChannel = TweenChannel.OfFloat<Slider>(s => s.Value, (s, value) => s.Value = value);

    /// <summary>Stretched over that share of its parent's width, and hidden at 0.</summary>
    public RectTransform? FillRect { get; init; }

    /// <summary>The least width of a fill that shows at all, so that round ends keep their shape.</summary>
    public float MinFillWidth { get; set; }

    public bool Draggable { get; init; }
    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
            if (field == value) return;
            field = value;
            ShowValue();
            OnValueChanged.Invoke(value);
        }
    }

    bool IRaycastTarget.RaycastTarget => Draggable;

    public Tween TweenValue(float to, float seconds) => Tween.To(this, ValueChannel, new Vector4(to), seconds);

    void IPressHandler.OnPointerDown() => FollowPointer();

    bool IDragHandler.WantsDrag(Vector2 movedSoFar) => Draggable;

    void IDragHandler.OnDrag() => FollowPointer();

    protected internal override void OnEnable() => ShowValue();

    void FollowPointer()
    {
        Rect track = (FillRect?.Parent as RectTransform ?? RectTransform).WorldRect;
        if (Draggable) Value = Maths.InverseLerp(track.X, track.Max.X, Owner.World.Pointer.Position.X);
    }

    void ShowValue()
    {
        if (FillRect is null) return;
        (FillRect.AnchorMin, FillRect.AnchorMax) = (Vector2.Zero, new Vector2(Value, 1f));
        FillRect.OffsetMin = Vector2.Zero;
        FillRect.OffsetMax = new Vector2(MinFillWidth * (1f - Value), 0f);
        FillRect.Owner.SetActive(Value > 0f);
    }
}
