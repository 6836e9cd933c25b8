/*
 * Writes the chosen margins into the offsets of the element's rect transform each time
 * OnBeforeShow is called. The modify flags decide which edges are written, and AutoGuessFixTarget
 * sets them from the directions in which the anchors stretch. SetModifyValueFromRectTransform goes
 * the other way and takes the margins from the present offsets.
 */
namespace Plexane;

/// <summary>Sets chosen margins of an element before it shows and after it has glided into a parent.</summary>
public sealed class ViewMarginFixer : ViewElementLifeCycle
{
    /// <summary>Insets from the parent's edges.</summary>
    public sealed class Margin
    {
        public bool modifyTop = true, modifyBottom = true, modifyRight = true, modifyLeft = true;
        public float top, bottom, right, left;
    }

    public bool RebuildLayoutAfterFix;
    public Margin margin = new();

    public override void OnBeforeShow() => ApplyModifyValue();

    public void ApplyModifyValue()
    {
        RectTransform rect = RectTransform;
        rect.OffsetMin = new Vector2(margin.modifyLeft ? margin.left : rect.OffsetMin.X,
            margin.modifyBottom ? margin.bottom : rect.OffsetMin.Y);
        // OffsetMax grows outwards, so an inset is negated: a right margin of 20 gives an X of
        // -20. An edge whose flag is off keeps its offset.
        rect.OffsetMax = new Vector2(margin.modifyRight ? -margin.right : rect.OffsetMax.X,
            margin.modifyTop ? -margin.top : rect.OffsetMax.Y);
    }

    /// <summary>Chooses the edges along which the anchors stretch.</summary>
    public void AutoGuessFixTarget(AnchorPresets anchor = AnchorPresets.UnKnown)
    {
        if (Stretch(anchor == AnchorPresets.UnKnown ? RectTransform.GetAnchorPresets() : anchor) is not var (across, down))
            return;
        margin.modifyLeft = margin.modifyRight = across;
        margin.modifyTop = margin.modifyBottom = down;
    }

    public void SetModifyValueFromRectTransform()
    {
        AutoGuessFixTarget();
        // Without a stretched direction the margins keep their numbers, though the guess above may
        // have switched their flags off.
        if (Stretch(RectTransform.GetAnchorPresets()) is not var (across, down) || !(across || down)) return;
        (margin.left, margin.right) = across ? (RectTransform.OffsetMin.X, -RectTransform.OffsetMax.X) : (0f, 0f);
        (margin.bottom, margin.top) = down ? (RectTransform.OffsetMin.Y, -RectTransform.OffsetMax.Y) : (0f, 0f);
    }

    /// <summary>
    /// The ranges rely on the declaration order of AnchorPresets. Null means no answer and leaves
    /// the flags alone, whereas (false, false) switches them off.
    /// </summary>
    static (bool Across, bool Down)? Stretch(AnchorPresets anchor) => anchor switch
    {
        <= AnchorPresets.BottomRight => (false, false),
        >= AnchorPresets.VertStretchLeft and <= AnchorPresets.VertStretchCenter => (false, true),
        >= AnchorPresets.HorStretchTop and <= AnchorPresets.HorStretchBottom => (true, false),
        AnchorPresets.StretchAll => (true, true),
        _ => null,
    };
}
