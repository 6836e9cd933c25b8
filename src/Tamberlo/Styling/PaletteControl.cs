/*
 * Turns pointer and selection events into one state and paints that state's colours. The event
 * handlers only set flags; OnUpdate derives the state from them and repaints when it or the
 * palette differs from what was last applied. The ApplyTo methods paint without recording the
 * state, so their colours stay until the next change is noticed or the component is enabled again.
 */
namespace Tamberlo;

/// <summary>Follows a control's state and gives its gradient and shadows the palette's colours for it.</summary>
public sealed class PaletteControl : Component, IHoverHandler, IPressHandler, ISelectHandler
{
    public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    /// <summary>
    /// With lastSelectionState, records what ApplyCurrentState last painted; OnUpdate compares
    /// against both.
    /// </summary>
    SelectablePalette? lastPalette;
    SelectionState lastSelectionState;
    bool isPointerInside, isPointerDown, hasSelection;

    public Gradient? gradient { get; init; }
    public Image? shadowImage { get; init; }
    public Shadow? shadowComponent { get; init; }
    public required SelectablePalette palette { get; set; }

    /// <summary>The control on the same object, unless another is given.</summary>
    public Selectable selectable { get => field ??= Owner.Require<Selectable>(); init; }

    /// <summary>
    /// The order is the priority: a selected control under the pointer shows Selected, and
    /// Highlighted only appears when nothing above it holds.
    /// </summary>
    public SelectionState currentSelectionState => !selectable.Interactable ? SelectionState.Disabled
        : isPointerDown ? SelectionState.Pressed
        : hasSelection ? SelectionState.Selected
        : isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    public void OnSelectionStateChagne(SelectionState state) => palette.ChangeColor(
        state switch
        {
            SelectionState.Highlighted => palette.GetHighlightedColor(),
            SelectionState.Pressed => palette.GetPressedColor(),
            SelectionState.Selected => palette.GetSelectedColor(),
            SelectionState.Disabled => palette.GetDisabledColor(),
            _ => palette.GetNormalColor(),
        },
        shadowImage, shadowComponent, gradient);

    public void SetPalette(SelectablePalette palette)
    {
        this.palette = palette;
        ApplyCurrentState();
    }

    public void ApplyToNormal() => OnSelectionStateChagne(SelectionState.Normal);

    public void ApplyToHighlighted() => OnSelectionStateChagne(SelectionState.Highlighted);

    public void ApplyToPressed() => OnSelectionStateChagne(SelectionState.Pressed);

    public void ApplyToSelected() => OnSelectionStateChagne(SelectionState.Selected);

    public void ApplyToDisabled() => OnSelectionStateChagne(SelectionState.Disabled);

    /// <summary>
    /// Clears the flags without painting; the new colours come with the next OnUpdate or OnEnable.
    /// </summary>
    public void InstantClearState() => isPointerInside = isPointerDown = hasSelection = false;

    public void OnPointerDown() => isPointerDown = true;

    public void OnPointerUp() => isPointerDown = false;

    public void OnPointerEnter() => isPointerInside = true;

    public void OnPointerExit() => isPointerInside = false;

    public void OnSelect() => hasSelection = true;

    public void OnDeselect() => hasSelection = false;

    protected override void OnEnable()
    {
        isPointerDown = false;
        // Paints without comparing, so the colours are right before the first OnUpdate.
        ApplyCurrentState();
    }

    protected override void OnDisable() => InstantClearState();

    protected override void OnUpdate()
    {
        // Comparing the palette as well catches one assigned straight to the property, without
        // SetPalette.
        if (currentSelectionState != lastSelectionState || palette != lastPalette) ApplyCurrentState();
    }

    void ApplyCurrentState()
    {
        (lastSelectionState, lastPalette) = (currentSelectionState, palette);
        OnSelectionStateChagne(lastSelectionState);
    }
}
