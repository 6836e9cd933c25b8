namespace Turretry.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its object is first active in a scene; it is enabled and
/// disabled with its object; it starts once, before its first update. A failing callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    internal readonly Callbacks Overridden;
    internal Callbacks Listed;
    internal bool HasStarted;
    internal int RoutineEpoch;
    bool enabled = true;
    bool isAwake, isWaking;

    protected Component() => Overridden = CallbackTable.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public RectTransform RectTransform => Owner.RectTransform;
    public string Name => Owner.Name;
    public bool IsDestroyed { get; private set; }
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null) Refresh();
        }
    }

    /// <summary>Lower orders update first; equal ones in the order in which they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFixedUpdate() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnOverlayDraw() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnAppFocus(bool focused) { }
    protected internal virtual void OnAppPause(bool paused) { }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the routine up to its first wait at once and returns its handle, or null when it has already ended.
    /// It stops when this component's object is deactivated or destroyed.
    /// </summary>
    public Routine? StartRoutine(IEnumerator body) => Owner.World.Routines.Start(this, body);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component from its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        End();
        Owner.Remove(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (isAwake) Guarded(static c => c.OnDestroy());
    }

    internal void Refresh()
    {
        if (isWaking) return;
        if (!isAwake && !IsDestroyed && Owner.IsActive)
        {
            isAwake = isWaking = true;
            Guarded(static c => c.OnWake());
            isWaking = false;
        }

        bool live = enabled && !IsDestroyed && Owner.IsActive;
        if (live == IsActiveAndEnabled) return;
        IsActiveAndEnabled = live;
        if (live)
        {
            Owner.World.Components.Add(this);
            Guarded(static c => c.OnEnable());
        }
        else
        {
            Guarded(static c => c.OnDisable());
        }
    }

    internal void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
