/*
 * Turns the gaps between the screen's edges and its safe area into insets on the owner's
 * rectangle. OnEnable waits for the end of the frame before the first update; from then on
 * OnLateUpdate updates whenever the safe area differs from the one last applied. SetPaddingValue
 * updates at once if the component is active and enabled. Each path ends in UpdateRect, which
 * records the safe area it used.
 */
namespace Plexane;

/// <summary>Keeps a page root inside the chosen edges of the screen's safe area.</summary>
public sealed class SafePadding : Component
{
    public enum EdgeEvaluationMode { Off, On }

    public sealed class PerEdgeValues
    {
        /// <summary>
        /// Off is the default, so new values give no inset until an edge is switched on.
        /// </summary>
        public EdgeEvaluationMode left, bottom, top, right;
        public float influence = 1f, influenceLeft = 1f, influenceBottom = 1f, influenceTop = 1f, influenceRight = 1f;
    }

    public enum Orientation { Portrait, LandscapeLeft }

    public enum SupportedOrientations { Single, Dual }

    public SupportedOrientations orientationType;

    /// <summary>The values in use, however the screen is turned.</summary>
    public PerEdgeValues portraitOrDefaultPaddings = new();

    public PerEdgeValues landscapePaddings = new();

    /// <summary>Moves the top and right insets to the opposite edges.</summary>
    public bool flipPadding;

    Rect appliedSafeArea;

    public static Rect ScreenSafeAreaRelative => ToScreenRelativeRect(Screen.SafeArea);
    public Rect SafeAreaRelative => ScreenSafeAreaRelative;

    public static Rect ToScreenRelativeRect(Rect absoluteRect) =>
        new(absoluteRect.Min / Screen.Size, absoluteRect.Size / Screen.Size);

    public static Orientation GetCurrentOrientation() =>
        Screen.Size.X > Screen.Size.Y ? Orientation.LandscapeLeft : Orientation.Portrait;

    /// <summary>Every top-level canvas is as large as the screen.</summary>
    public Rect GetCanvasRect() => Screen.Bounds;

    public void SetPaddingValue(PerEdgeValues values)
    {
        portraitOrDefaultPaddings = values;
        UpdateRectBase();
    }

    public void UpdateRectBase()
    {
        if (IsActiveAndEnabled) UpdateRect();
    }

    public void DelayedUpdate() => StartRoutine(UpdateAtEndOfFrame());

    public void UpdateRect()
    {
        if (Transform is not Turretry.Engine.RectTransform) return;
        appliedSafeArea = Screen.SafeArea;
        PerEdgeValues edges = portraitOrDefaultPaddings;
        Vector2 size = GetCanvasRect().Size;
        // On a 1000 by 2000 screen with a safe area from (0, 100) to (1000, 2000), below is (0,
        // 100) and above is (0, 0).
        Vector2 below = SafeAreaRelative.Min * size, above = (Vector2.One - SafeAreaRelative.Max) * size;

        float left = Inset(edges.left, below.X, edges.influenceLeft),
            bottom = Inset(edges.bottom, below.Y, edges.influenceBottom);
        float right = Inset(edges.right, above.X, edges.influenceRight), top = Inset(edges.top, above.Y, edges.influenceTop);
        // The arguments run left, top, right, bottom: flipped, the right inset lands on the left
        // edge, the top one on the bottom, and the other two edges get 0.
        if (flipPadding) Owner.Filling(right, 0f, 0f, top);
        else Owner.Filling(left, top, right, bottom);

        // A gap of 100 with influences 0.5 and 1 gives 50. A screen size of zero makes the gap 0 /
        // 0, which is NaN, and counts as no inset.
        float Inset(EdgeEvaluationMode mode, float gap, float influence) =>
            mode == EdgeEvaluationMode.On && !float.IsNaN(gap) ? gap * edges.influence * influence : 0f;
    }

    protected override void OnEnable() => DelayedUpdate();

    protected override void OnLateUpdate()
    {
        // Only a changed safe area is noticed here; after editing the padding values in place,
        // call UpdateRectBase.
        if (Screen.SafeArea != appliedSafeArea) UpdateRect();
    }

    IEnumerator UpdateAtEndOfFrame()
    {
        yield return Yielders.EndOfFrame;
        UpdateRectBase();
    }
}
