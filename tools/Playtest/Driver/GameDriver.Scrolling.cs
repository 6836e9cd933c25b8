/*
 * Brings a control into view as a player would, by turning the wheel or dragging at the middle of
 * a list. Both ScrollTo overloads rely on TryScrollTo, which gathers the active lists around the
 * item and repeats Stroke on each until it reports no progress. Strokes play frames, so game time
 * passes.
 */
namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Brings a control as near to the middle of its lists as they allow.</summary>
    public GameDriver ScrollTo(string name)
    {
        TryScrollTo(Locate(name).Owner.RectTransform, evenIfInView: true);
        return this;
    }

    public GameDriver ScrollTo(RectTransform item)
    {
        TryScrollTo(item, evenIfInView: true);
        return ShownPart(item).IsEmpty ? throw Stuck($"No scrolling shows {PathOf(item.Owner)}.") : this;
    }

    /// <summary>True when a list moved.</summary>
    bool TryScrollTo(RectTransform item, bool evenIfInView = false)
    {
        const int MostStrokes = 200;
        World.MakeCurrent();
        if (!evenIfInView && ShownPart(item).Contains(item.WorldRect.Center)) return false;

        Stack<ScrollView> outermostFirst = [];
        // Pushed from the inside out, so the outermost list pops first; an inner list may need its
        // help before Stroke can grip it.
        for (Transform? above = item.Parent; above is not null; above = above.Parent)
            if (above.Owner.Get<ScrollView>() is { IsActiveAndEnabled: true } view) outermostFirst.Push(view);

        int strokes = 0;
        foreach (ScrollView view in outermostFirst)
            while (strokes < MostStrokes && Stroke(view, item)) strokes++;
        // Also false when all 200 strokes, shared by the lists, are used up.
        return strokes is > 0 and < MostStrokes;
    }

    // By the wheel where it can be; a row inside a column hands the wheel on, and has to be dragged.
    bool Stroke(ScrollView view, RectTransform item)
    {
        const float NearEnough = 60f, SettleSeconds = 0.5f;
        Rect window = ShownPart(view.Viewport);
        if (window.IsEmpty || World.Ui.Raycast(window.Center)?.Transform.IsAtOrBelow(view.Transform) != true) return false;

        Vector2 start = view.Content.AnchoredPosition;
        // Clamped to the list's range, so an item near the end stops at a small shift. Drags are
        // cut to half the window: at width 800, a shift of 1000 drags 400 first and leaves the
        // rest to later strokes.
        Vector2 shift = view.Clamp(start + window.Center - item.WorldRect.Center) - start;
        Vector2 grip = Flipped(window.Center);
        if (view.Vertical && MathF.Abs(shift.Y) > NearEnough)
            Move(grip).Wheel(-shift.Y / ScrollView.WheelStep);
        else if (view.Horizontal && MathF.Abs(shift.X) > NearEnough)
            Drag(grip, grip + Vector2.UnitX * Math.Clamp(shift.X, -window.Width / 2, window.Width / 2));
        else
            return false;

        Wait(SettleSeconds);
        return Vector2.Distance(start, view.Content.AnchoredPosition) > 1f;
    }
}
