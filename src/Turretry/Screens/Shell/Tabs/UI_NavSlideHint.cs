/*
 * Shows how far a swipe has come, with a bubble and an arrow at each side edge of the screen.
 * During a sideways drag UI_NavSlide first has the bar set the slide state and then calls SetView,
 * frame by frame; TweenBack ends the show and switches the canvas off. The last ratio is kept
 * between calls, so the arrow is animated only on reaching or leaving the full ratio.
 */
namespace Turretry;

/// <summary>
/// The bubble that swells from the screen's edge during a swipe, and its arrow once the swipe would turn the page.
/// </summary>
public sealed class UI_NavSlideHint : SceneSingleton<UI_NavSlideHint>
{
    public enum SlideState { Normal, NotAvaliable }

    const float scrollDistance = 20f;
    const float bobNotAvaliableAlpha = 0.5f;
    const float tweenBackDuration = 0.25f, tweenOutDuration = 0.5f, ArrowSeconds = 0.15f;
    /// <summary>
    /// The width scale at which a bubble rests, a hundredth of its drawn width.
    /// </summary>
    const float Flat = 0.01f;

    static readonly Color hintArrowColorFrom = Color.White.WithAlpha(0f), hintArrowColorTo = Color.White;

    readonly record struct Edge(Transform Bob, CanvasGroup BobAlpha, Image Arrow);

    Canvas canvas = null!;
    RectTransform rectangle = null!;
    Edge[] edges = [];
    float lastNormalizedRatio;
    SlideState slideState;

    /// <summary>A canvas of its own, between the full pages and the overlays.</summary>
    public static SceneObject Build()
    {
        var hint = new UI_NavSlideHint { canvas = new Canvas { SortingOrder = 1, Enabled = false } };
        // Left first, then right: SetView picks the edges by these positions.
        hint.edges = [BuildEdge(0f), BuildEdge(1f)];
        // Bubble and arrow are siblings, so squeezing the bubble's width does not squeeze the
        // arrow.
        SceneObject root = Kit.Group("Hint", hint.edges.SelectMany(edge => (SceneObject[])[edge.Bob.Owner, edge.Arrow.Owner]));
        hint.rectangle = root.RectTransform;
        return SceneObject.Ui("SwipeHint").Holding(root).With(hint.canvas).With(hint);
    }

    /// <summary>
    /// Only stored here; the next SetView applies it to the bubble's alpha and the arrow.
    /// </summary>
    public void SetSlideState(SlideState targetState) => slideState = targetState;

    /// <param name="normalizedRatio">From -1 (dragged left, so the right bubble shows) to 1.</param>
    public void SetView(float normalizedRatio)
    {
        // A new swipe may begin while TweenBack still runs. That tween switches the canvas off at
        // its end, so it is finished before the canvas is switched on.
        if (rectangle.IsTweening()) CompleteTweens();
        canvas.Enabled = true;
        float ratio = Math.Clamp(normalizedRatio, -1f, 1f);
        // The curve rises fast at first: a ratio of 0.5 gives a swell of about 0.87, and -0.5
        // gives -0.87, which swells the right bubble instead.
        float swell = MathF.CopySign(Ease.OutCirc.Evaluate(MathF.Abs(ratio)), ratio);
        rectangle.AnchoredPosition = new Vector2(scrollDistance * swell, 0f);
        Shape(edges[0], swell, showsArrow: ratio >= 0f);
        Shape(edges[1], -swell, showsArrow: ratio < 0f);

        // Exact comparison works because the clamp returns exactly 1 or -1 at the ends. A jump
        // from one end straight to the other counts as staying full.
        bool isFull = MathF.Abs(ratio) == 1f, wasFull = MathF.Abs(lastNormalizedRatio) == 1f;
        if (isFull && !wasFull && slideState != SlideState.NotAvaliable) TweenOutArror();
        if (wasFull && !isFull) TweenBackArror();
        lastNormalizedRatio = ratio;
    }

    public void TweenOutArror()
    {
        // Both arrows are animated, but Shape has enabled only the one on the swelling side.
        foreach ((_, _, Image arrow) in edges)
        {
            // An earlier fade must end first, or it would go on writing over the starting colour.
            CompleteTweens(arrow);
            arrow.Color = hintArrowColorFrom;
            arrow.TweenColor(hintArrowColorTo, ArrowSeconds).SetEase(Ease.OutCubic);
            arrow.Transform.TweenScale(1f, ArrowSeconds).From(0f).SetEase(Ease.OutBack);
        }
    }

    public void TweenBackArror()
    {
        foreach ((_, _, Image arrow) in edges)
        {
            CompleteTweens(arrow);
            arrow.TweenAlpha(0f, ArrowSeconds).SetEase(Ease.OutSine);
        }
    }

    public void TweenBack()
    {
        CompleteTweens();
        // Cleared so that the next swipe to reach the full ratio brings its arrow out again.
        lastNormalizedRatio = 0f;
        rectangle.TweenAnchoredX(0f, tweenBackDuration).SetEase(Ease.OutCubic).OnComplete(() => canvas.Enabled = false);
        Flatten(tweenBackDuration, Ease.OutCubic);
    }

    public void TweenOut(float sign) => Flatten(tweenOutDuration, Ease.InCubic);

    void Flatten(float seconds, Ease arrowEase)
    {
        foreach ((Transform bob, _, Image arrow) in edges)
        {
            arrow.TweenAlpha(0f, seconds).SetEase(arrowEase);
            bob.TweenScaleX(Flat, seconds).SetEase(Ease.OutCubic);
        }
    }

    void Shape(Edge edge, float swell, bool showsArrow)
    {
        // The far side gets a negative swell, which the clamp turns into no width at all.
        edge.Bob.LocalScale = new Vector3(Maths.Clamp01(swell), 1f, 1f);
        edge.BobAlpha.Alpha = slideState == SlideState.NotAvaliable ? bobNotAvaliableAlpha : 1f;
        edge.Arrow.Enabled = showsArrow;
    }

    void CompleteTweens()
    {
        rectangle.CompleteTweens();
        foreach ((Transform bob, _, Image arrow) in edges)
        {
            bob.CompleteTweens();
            CompleteTweens(arrow);
        }
    }

    static void CompleteTweens(Image arrow)
    {
        // Colour tweens belong to the image and scale tweens to its transform, so both have to be
        // completed.
        arrow.CompleteTweens();
        arrow.Transform.CompleteTweens();
    }

    /// <param name="side">0 for the left edge, 1 for the right. Half of the bubble lies off the screen.</param>
    static Edge BuildEdge(float side)
    {
        Vector2 anchor = new(side, 0.5f);
        // 1 on the left edge and -1 on the right, so one offset serves both: the bubble's is -45
        // or 45, the arrow's 34 or -34.
        float inward = 1f - 2f * side;
        var art = new Sketch(300, 620, bleed: 0);
        art.Oval(150, 310, 148, 308, 0, Palette.Ink).Oval(150, 310, 142, 302, 0, Palette.Sky.Lit(0.55f))
            .Oval(150, 312, 136, 294, 0, art.Fade(Palette.Sky.Face, Palette.Blue.Shade));

        SceneObject bob = Kit.Tinted(art.ToSprite(), Color.White).Anchored(anchor, -inward * 45f, 0, 300, 620)
            .With(new CanvasGroup { Alpha = bobNotAvaliableAlpha }, out CanvasGroup alpha);
        bob.Transform.LocalScale = new Vector3(Flat, 1f, 1f);
        Kit.Picture(Shapes.Chevron, out Image arrow).Anchored(anchor, inward * 34f, 0, 84, 84).Turned(side == 0f ? 180f : 0f);
        arrow.Color = hintArrowColorFrom;
        return new Edge(bob.Transform, alpha, arrow);
    }
}
