namespace Turretry;

public enum Side { Left, Right, Top, Bottom }

// These make a template's root a view element. Every way out starts from the present pose, so an element that leaves
// the moment it shows is never seen.
public static partial class Kit
{
    const float InSeconds = 0.26f;
    const float OutSeconds = 0.17f;

    // An element is put away this long before its out clip ends.
    const float PutAwayEarly = 0.05f;

    /// <summary>The element fades while the window in it, or the element itself, springs up.</summary>
    public static SceneObject Pops(this SceneObject element, SceneObject? window = null) => element.Transitions(
        enter => enter.Fade(element, 0f, 1f, 0.14f).Scale(window ?? element, 0.7f, 1f, InSeconds, Ease.OutBack),
        leave => leave.Fade(element, null, 0f, OutSeconds).Scale(window ?? element, null, 0.85f, OutSeconds, Ease.InQuad));

    public static SceneObject Fades(this SceneObject element, float seconds = 0.18f) => element.Transitions(
        enter => enter.Fade(element, 0f, 1f, seconds),
        leave => leave.Fade(element, null, 0f, seconds));

    /// <summary>The element fades while the panel in it, or the element itself, comes from a side and goes back there.</summary>
    public static SceneObject SlidesFrom(this SceneObject element, Side side, float distance = 360f, SceneObject? panel = null)
    {
        Vector2 away = distance * side switch
        {
            Side.Left => -Vector2.UnitX,
            Side.Right => Vector2.UnitX,
            Side.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        return element.Transitions(
            enter => enter.Fade(element, 0f, 1f, 0.14f).Move(panel ?? element, away, Vector2.Zero, InSeconds, Ease.OutCubic),
            leave => leave.Fade(element, null, 0f, OutSeconds).Move(panel ?? element, null, away / 2f, OutSeconds, Ease.InQuad));
    }

    /// <summary>With motions of its own, which run whatever the time scale.</summary>
    public static SceneObject Transitions(this SceneObject element, Action<AnimationClip> enter, Action<AnimationClip> leave)
    {
        // An element finds its clips, and from them its durations, by these endings.
        AnimationClip coming = new("Element_In"), going = new("Element_Out");
        enter(coming);
        leave(going);
        going.Lasting(going.Length + PutAwayEarly);
        return element.With(new Animator(new AnimatorState("In", coming), new AnimatorState("Out", going)) { InRealTime = true })
            .With(new ViewElement());
    }

    /// <summary>All pages share one instance of the element.</summary>
    public static SceneObject Unique(this SceneObject element)
    {
        element.Require<ViewElement>().IsUnique = true;
        return element;
    }
}
