/*
 * Draws the interface and finds what lies under the pointer, walking the same object trees in
 * opposite orders. Both first refill the layers from Canvases by SortingOrder; Draw then goes from
 * back to front, Raycast from front to back until something is hit. The UiNodeState handed down is
 * a struct, so each child changes its own copy and its siblings are unaffected. A canvas that
 * sorts by itself is skipped in its parent's walk, because Enter returns true for it.
 */
namespace Turretry.Engine;

/// <summary>A world's interface: its canvases, their layout and their input.</summary>
public sealed class UiSystem
{
    readonly List<Canvas> layers = [];

    internal UiSystem() => Input = new InputDispatcher(this);

    public InputDispatcher Input { get; }

    internal List<Canvas> Canvases { get; } = [];
    internal List<LayoutController> Layouts { get; } = [];

    /// <summary>The foremost object that takes the pointer at a canvas position.</summary>
    public SceneObject? Raycast(Vector2 point)
    {
        SortLayers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            Transform top = layers[i].Transform;
            if (top.Owner.Get<Raycaster>() is { Enabled: true } && Hit(top, UiNodeState.Of(top), point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Brings every layout up to date now, instead of after the late updates.</summary>
    public void UpdateLayouts() => LayoutController.Settle(Layouts);

    internal void Draw(DrawList list)
    {
        SortLayers();
        foreach (Canvas layer in layers) Draw(list, layer.Transform, UiNodeState.Of(layer.Transform));
    }

    static void Draw(DrawList list, Transform node, UiNodeState state)
    {
        if (state.IsHidden || state.Alpha <= 0f || state.Clip.IsEmpty) return;
        // Remembered because the clip must be popped exactly when it was pushed, after the
        // children are drawn.
        bool clips = state.Clip != list.Clip;
        if (clips) list.PushClip(state.Clip);

        foreach (Component component in node.Owner.Components)
            if (component is Graphic { Enabled: true } graphic) graphic.Render(list, state.Alpha);
        foreach (Transform child in node.Children)
        {
            UiNodeState inner = state;
            if (child.Owner.IsActive && !inner.Enter(child.Owner)) Draw(list, child, inner);
        }
        if (clips) list.PopClip();
    }

    static SceneObject? Hit(Transform node, UiNodeState state, Vector2 point)
    {
        // Only the clip prunes the walk, not the node's own rectangle, so a child that sticks out
        // of its parent can still be hit.
        if (state.IsHidden || !state.BlocksRaycasts || !state.Clip.Contains(point)) return null;
        // Children are drawn after their parent, the last one on top, so they are tried last to
        // first and before the node itself.
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            Transform child = node.GetChild(i);
            UiNodeState inner = state;
            if (child.Owner.IsActive && !inner.Enter(child.Owner) && Hit(child, inner, point) is { } hit) return hit;
        }
        foreach (Component component in node.Owner.Components)
            if (component is IRaycastTarget { RaycastTarget: true } && component.Enabled)
                return node.Owner.RectTransform.Contains(point) ? node.Owner : null;
        return null;
    }

    // An insertion sort: stable, and free of allocation.
    void SortLayers()
    {
        layers.Clear();
        foreach (Canvas canvas in Canvases)
        {
            if (!canvas.IsLayer) continue;
            // Orders 0, 5, 0 become 0, 0, 5: among equals the later canvas goes behind none of the
            // earlier ones, and is drawn over them.
            int index = layers.Count;
            while (index > 0 && layers[index - 1].SortingOrder > canvas.SortingOrder) index--;
            layers.Insert(index, canvas);
        }
    }
}
