namespace Turretry.Engine;

/// <summary>
/// Draws the graphics below it in tree order. The outermost canvas covers the screen; one inside it is drawn in its place
/// in the tree unless it overrides the sorting. A disabled canvas hides its subtree.
/// </summary>
public sealed class Canvas : Component
{
    public bool OverrideSorting { get; set; }
    public int SortingOrder { get; set; }

    public Canvas Root => Transform.Parent?.Owner.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Whether it is drawn by its own order rather than as part of another canvas.</summary>
    internal bool IsLayer => OverrideSorting || Root == this;

    protected internal override void OnEnable()
    {
        Owner.World.Ui.Canvases.Add(this);
        if (Root != this) return;
        RectTransform.AnchorMin = RectTransform.AnchorMax = RectTransform.Pivot = new Vector2(0.5f);
        RectTransform.Size = Screen.Size;
        Transform.Position = Screen.Bounds.Center.WithZ(0);
    }

    protected internal override void OnDisable() => Owner.World.Ui.Canvases.Remove(this);
}

/// <summary>Lets the pointer reach what its canvas draws. An outermost or sorting canvas without one takes no input.</summary>
public sealed class Raycaster : Component;
