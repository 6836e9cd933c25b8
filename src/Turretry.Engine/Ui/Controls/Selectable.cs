namespace Turretry.Engine;

public enum NavigationMode { None, Horizontal, Vertical, Automatic, Explicit }

public readonly record struct Navigation(NavigationMode Mode)
{
    public static Navigation Default => new(NavigationMode.Automatic);
}

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>
/// A control. Its whole rectangle takes the pointer; how it looks is up to whoever reads its <see cref="State"/>.
/// </summary>
public class Selectable : Component, IRaycastTarget, IHoverHandler, IPressHandler
{
    public bool Interactable { get; set; } = true;
    public bool RaycastTarget { get; set; } = true;
    public Navigation Navigation { get; set; } = Navigation.Default;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Its own switch and those of the groups above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowInteraction(Transform);

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : !IsHovered ? ControlState.Normal
        : IsPressed ? ControlState.Pressed : ControlState.Hovered;

    public void Select() => Owner.World.Ui.Input.Selected = Owner;

    public virtual void OnPointerEnter() => IsHovered = true;

    public virtual void OnPointerExit() => IsHovered = false;

    public virtual void OnPointerDown() => IsPressed = true;

    public virtual void OnPointerUp() => IsPressed = false;

    public virtual void OnPointerClick() { }

    // A pooled control may be put away and taken out again under a pointer that never moved.
    protected internal override void OnEnable() => IsHovered = Owner.World.Ui.Input.IsOver(Owner);

    protected internal override void OnDisable() => IsHovered = IsPressed = false;
}
