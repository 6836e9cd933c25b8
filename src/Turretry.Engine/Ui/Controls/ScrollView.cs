namespace Turretry.Engine;

/// <summary>Moves its content, a child, by drag and by wheel, with inertia and springy ends. Pair it with a mask.</summary>
public sealed class ScrollView : Component, IRaycastTarget, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 220f;

    const float SpeedLeftAfterASecond = 0.06f;
    const float SpringRate = 14f;
    const float LongestPull = 260f;
    const float WheelRate = 16f;
    const float RestSpeed = 8f;
    const float CatchSpeed = 300f;

    Vector2 lastPointer, wheelLeft;

    public required RectTransform Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }
    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>0 with the content's left or bottom end in view, 1 with its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (Vector2 min, Vector2 max) = Limits();
            Vector2 at = Content.AnchoredPosition;
            return new Vector2(Maths.InverseLerp(max.X, min.X, at.X), Maths.InverseLerp(max.Y, min.Y, at.Y));
        }
        set
        {
            (Vector2 min, Vector2 max) = Limits();
            JumpTo(max + (min - max) * value);
        }
    }

    bool IRaycastTarget.RaycastTarget => true;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The nearest anchored position of the content that leaves no gap at an end.</summary>
    public Vector2 Clamp(Vector2 position)
    {
        (Vector2 min, Vector2 max) = Limits();
        return position + (Vector2.Clamp(position, min, max) - position) * Axes;
    }

    public void JumpTo(Vector2 position)
    {
        StopMovement();
        Content.AnchoredPosition += (Clamp(position) - Content.AnchoredPosition) * Axes;
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    bool IDragHandler.WantsDrag(Vector2 movedSoFar) => MathF.Abs(movedSoFar.X) > MathF.Abs(movedSoFar.Y) ? Horizontal : Vertical;

    bool IDragHandler.Catch()
    {
        bool wasFlying = (Velocity * Axes).Length() > CatchSpeed;
        Velocity = Vector2.Zero;
        return wasFlying;
    }

    void IDragHandler.OnBeginDrag()
    {
        StopMovement();
        (IsDragging, lastPointer) = (true, LocalPointer());
    }

    // Step by step from where the content is, so that it may be grabbed past an end, moved or locked during a drag.
    void IDragHandler.OnDrag()
    {
        if (!IsDragging) return;
        Vector2 pointer = LocalPointer(), inside = Clamp(Content.AnchoredPosition);
        Vector2 wanted = inside + PullFor(Content.AnchoredPosition - inside) + (pointer - lastPointer) * Axes;
        lastPointer = pointer;
        inside = Clamp(wanted);
        Vector2 position = inside + StretchFor(wanted - inside);
        if (Time.RealDelta > 0f)
            Velocity = Vector2.Lerp(Velocity, (position - Content.AnchoredPosition) / Time.RealDelta, Share(20f));
        Content.AnchoredPosition = position;
    }

    void IDragHandler.OnEndDrag() => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        // A row that passes under the pointer must not bring the scrolling of its column to a halt.
        if (!Vertical && Transform.Parent?.Owner.GetInParents<ScrollView>() is { Vertical: true, Enabled: true } column)
        {
            ((IWheelHandler)column).OnWheel(notches);
            return;
        }
        if (IsDragging) return;

        Velocity = Vector2.Zero;
        Vector2 step = WheelStep * notches * (Vertical ? -Vector2.UnitY : Axes);
        wheelLeft = Clamp(Content.AnchoredPosition + wheelLeft + step) - Content.AnchoredPosition;
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnLateUpdate()
    {
        if (IsDragging) return;
        Vector2 wheeled = wheelLeft.Length() < 0.5f ? wheelLeft : wheelLeft * Share(WheelRate);
        wheelLeft -= wheeled;
        Vector2 position = Content.AnchoredPosition + wheeled + Velocity * Axes * Time.RealDelta;

        Vector2 overshoot = position - Clamp(position);
        Velocity *= overshoot == Vector2.Zero ? MathF.Pow(SpeedLeftAfterASecond, Time.RealDelta) : 1f - Share(2f * SpringRate);
        if (Velocity.Length() < RestSpeed) Velocity = Vector2.Zero;
        Content.AnchoredPosition = position - (overshoot.Length() < 0.5f ? overshoot : overshoot * Share(SpringRate));
    }

    static Vector2 StretchFor(Vector2 pull) => pull * LongestPull / (Vector2.Abs(pull) + new Vector2(2f * LongestPull));

    static Vector2 PullFor(Vector2 stretch) =>
        stretch * 2f * LongestPull / Vector2.Max(new Vector2(LongestPull) - Vector2.Abs(stretch), Vector2.One);

    static float Share(float rate) => 1f - MathF.Exp(-rate * Time.RealDelta);

    Vector2 LocalPointer() => Viewport.InverseTransformPoint(Owner.World.Pointer.Position.WithZ(0)).XY();

    // Content smaller than the view rests where its pivot says.
    (Vector2 Min, Vector2 Max) Limits()
    {
        Vector2 spare = Viewport.Size - Content.Size;
        Vector2 flushLow = Content.AnchoredPosition + Viewport.Rect.Min - (Content.LocalPosition.XY() + Content.Rect.Min);
        Vector2 max = flushLow + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        return (max + Vector2.Min(spare, Vector2.Zero), max);
    }
}
