/*
 * Each Dispatch raycasts the pointer, updates the hovered chain, then handles one of press,
 * release or drag, and lastly the wheel. A hit is rarely the handler itself, so Nearest climbs
 * from it to an object with an enabled handler, and Send calls the handlers on that object. A
 * press is remembered until release, when it becomes a click unless a drag took over.
 */
namespace Turretry.Engine;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and wheel turns on interface objects.</summary>
public sealed class InputDispatcher
{
    /// <summary>
    /// Measured from where the press began. Up to this distance the movement sends nothing and the
    /// release can still click.
    /// </summary>
    const float DragThreshold = 18f;

    readonly UiSystem ui;
    /// <summary>
    /// The object hit and all its ancestors. The two lists swap roles at each dispatch, so the last
    /// chain can be compared without new lists.
    /// </summary>
    List<SceneObject> hovered = [], wasHovered = [];
    /// <summary>
    /// The first receives the up and the click; the second is the object actually hit, from which a
    /// drag handler is sought.
    /// </summary>
    SceneObject? pressed, pressHit;
    IDragHandler? dragging;
    Vector2 pressPosition;

    internal InputDispatcher(UiSystem ui) => this.ui = ui;

    /// <summary>Switching it off gives up the press in progress, without a click.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsDragging => dragging is not null;

    public SceneObject? Selected
    {
        get;
        set
        {
            // The field changes before either handler runs, so both see the new selection.
            if (field == value) return;
            (SceneObject? previous, field) = (field, value);
            Send<ISelectHandler>(previous, static handler => handler.OnDeselect());
            Send<ISelectHandler>(value, static handler => handler.OnSelect());
        }
    }

    /// <summary>The object that a press at this position would go to.</summary>
    public SceneObject? PressTargetAt(Vector2 position) => Nearest<IPressHandler>(Listening(ui.Raycast(position)));

    /// <summary>Whether the pointer is over the object or something below it.</summary>
    public bool IsOver(SceneObject target) => hovered.Contains(target);

    internal void Dispatch(PointerState pointer)
    {
        SceneObject? hit = Enabled && pointer.IsInside ? Listening(ui.Raycast(pointer.Position)) : null;
        // During a drag nothing counts as hovered, so controls passed on the way do not light up.
        Hover(dragging is null ? hit : null);

        if (pointer.WasPressed) Press(hit, pointer.Position);
        else if (!Enabled || !pointer.IsHeld) Release(Enabled ? hit : null);
        else Drag(pointer.Position - pressPosition);

        if (pointer.Wheel != 0f)
            Send<IWheelHandler>(Nearest<IWheelHandler>(hit), static handler => handler.OnWheel(World.Current.Pointer.Wheel));
    }

    /// <summary>
    /// Leaves are sent before enters. Moving between two children of one panel sends the panel
    /// neither, as it is in both chains.
    /// </summary>
    void Hover(SceneObject? hit)
    {
        (hovered, wasHovered) = (wasHovered, hovered);
        hovered.Clear();
        for (Transform? node = hit?.Transform; node is not null; node = node.Parent) hovered.Add(node.Owner);

        foreach (SceneObject left in wasHovered)
            if (!hovered.Contains(left)) Send<IHoverHandler>(left, static handler => handler.OnPointerExit());
        foreach (SceneObject entered in hovered)
            if (!wasHovered.Contains(entered)) Send<IHoverHandler>(entered, static handler => handler.OnPointerEnter());
    }

    void Press(SceneObject? hit, Vector2 position)
    {
        (pressHit, pressed, pressPosition) = (hit, Nearest<IPressHandler>(hit), position);
        // Every drag handler up the chain is asked to catch. If one was in flight, as a fast
        // ScrollView is, the press only stops it and clicks nothing; pressHit stays, so a drag can
        // still follow.
        for (SceneObject? node = Nearest<IDragHandler>(hit); node is not null; node = NextDragHandler(node))
            if (node.Require<IDragHandler>().Catch()) pressed = null;
        // Pressing anything that cannot be selected, or empty space, clears the selection.
        Selected =
            pressed?.Get<Selectable>() is { IsInteractable: true, Navigation.Mode: not NavigationMode.None } ? pressed : null;
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown());
    }

    void Drag(Vector2 moved)
    {
        if (dragging is null && moved.Length() > DragThreshold && Nearest<IDragHandler>(pressHit) is { } owner)
        {
            // The innermost handler is asked first, then those above: a sideways row declines a
            // vertical move and its column takes it. Clearing pressHit afterwards means they are
            // asked once per press, even if all decline.
            for (SceneObject? node = owner; node is not null && dragging is null; node = NextDragHandler(node))
                if (node.Require<IDragHandler>() is var handler && handler.WantsDrag(moved)) BeginDrag(handler, node);
            pressHit = null;
        }
        Send(dragging, static handler => handler.OnDrag());
    }

    void BeginDrag(IDragHandler handler, SceneObject owner)
    {
        // Another object's press ends here with an up but no click. This must precede setting
        // dragging, which Release clears. A slider that is both pressed and dragged keeps its
        // press.
        if (pressed != owner) Release(null);
        dragging = handler;
        Send(dragging, static handler => handler.OnBeginDrag());
    }

    /// <summary>
    /// State is cleared before the handlers run, so they see no press or drag in progress. With the
    /// pointer idle this finds nothing to send.
    /// </summary>
    void Release(SceneObject? hit)
    {
        (SceneObject? target, IDragHandler? dragged) = (pressed, dragging);
        (pressed, pressHit, dragging) = (null, null, null);
        Send<IPressHandler>(target, static handler => handler.OnPointerUp());
        Send(dragged, static handler => handler.OnEndDrag());
        if (dragged is null && target is not null && Nearest<IPressHandler>(hit) == target)
            Send<IPressHandler>(target, static handler => handler.OnPointerClick());
    }

    /// <summary>
    /// The raycast has already chosen the hit, so a group that ignores presses still covers what
    /// lies beneath it.
    /// </summary>
    static SceneObject? Listening(SceneObject? hit) => CanvasGroup.IgnorePresses(hit?.Transform) ? null : hit;

    static SceneObject? NextDragHandler(SceneObject below) => Nearest<IDragHandler>(below.Transform.Parent?.Owner);

    static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (Transform? node = from?.Transform; node is not null; node = node.Parent)
            foreach (Component component in node.Owner.Components)
                if (component is T && component.IsActiveAndEnabled) return node.Owner;
        return null;
    }

    static void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        // The length is read again on each pass, since a handler may change the components. A null
        // target makes the comparison false and sends nothing.
        for (int i = 0; i < target?.Components.Length; i++) Send(target.Components[i] as T, call);
    }

    static void Send<T>(T? handler, Action<T> call) where T : class
    {
        try
        {
            // Checked at each call, as an earlier handler may have disabled this one. A failure is
            // logged, so the remaining handlers still run.
            if (handler is Component { IsActiveAndEnabled: true }) call(handler);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
