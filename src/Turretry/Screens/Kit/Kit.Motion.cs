namespace Turretry;

public enum Side { Left, Right, Top, Bottom }

// Pops, Fades and SlidesFrom make an object a view element. The rest move a piece inside one.
public static partial class Kit
{
    const float InSeconds = 0.28f;
    const float OutSeconds = 0.16f;

    /// <summary>The element fades while the window in it, or the element itself, springs up.</summary>
    public static SceneObject Pops(this SceneObject element, SceneObject? window = null) => element.Transitions(
        enter => enter.Fade(element, 0f, 1f, 0.14f).Scale(window ?? element, 0.7f, 1f, InSeconds, Ease.OutBack),
        leave => leave.Fade(element, null, 0f, OutSeconds, Ease.InQuad).Scale(window ?? element, null, 0.85f, OutSeconds, Ease.InQuad));

    public static SceneObject Fades(this SceneObject element, float seconds = 0.2f) => element.Transitions(
        enter => enter.Fade(element, 0f, 1f, seconds),
        leave => leave.Fade(element, null, 0f, seconds));

    /// <summary>Comes in from a side and goes back there; by default from a whole screen away.</summary>
    public static SceneObject SlidesFrom(this SceneObject element, Side side, float? distance = null)
    {
        Vector2 away = side switch
        {
            Side.Left => -Vector2.UnitX,
            Side.Right => Vector2.UnitX,
            Side.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        away *= distance is { } length ? new Vector2(length) : Screen.Size;
        return element.Transitions(
            enter => enter.Move(element, away, Vector2.Zero, InSeconds, Ease.OutCubic),
            leave => leave.Move(element, null, away, 0.22f, Ease.InCubic));
    }

    /// <summary>Makes an object a view element with motions of its own.</summary>
    public static SceneObject Transitions(this SceneObject element, Action<AnimationClip> enter, Action<AnimationClip> leave)
    {
        // An element finds its clips, and from them its durations, by these endings.
        AnimationClip coming = new("Page_In"), going = new("Page_Out");
        enter(coming);
        leave(going);

        // The first group is the one that pages and fades use; the gate is a second.
        element.GetOrAdd<CanvasGroup>();
        return element.With(new Animator(new AnimatorState("In", coming), new AnimatorState("Out", going)))
            .With(new ViewElement())
            .With(new CanvasGroup(), out CanvasGroup gate)
            .With(new DeafWhileLeaving(gate));
    }

    /// <summary>All pages share one instance of the element.</summary>
    public static SceneObject Unique(this SceneObject element)
    {
        element.Require<ViewElement>().IsUnique = true;
        return element;
    }

    /// <summary>Springs up from nothing whenever it is switched on. Rising delays stagger a page's pieces.</summary>
    public static SceneObject PopsIn(this SceneObject piece, float delay = 0f) =>
        piece.Playing(new AnimationClip("PopIn").Scale(piece, 0f, 1f, 0.32f, Ease.OutBack, delay));

    /// <summary>Fades in from a little lower whenever it is switched on.</summary>
    public static SceneObject RisesIn(this SceneObject piece, float delay = 0f) => piece.Playing(new AnimationClip("RiseIn")
        .Move(piece, new Vector2(0, -60), Vector2.Zero, 0.35f, Ease.OutCubic, delay).Fade(piece, 0f, 1f, 0.25f, delay: delay));

    public static SceneObject Pulsing(this SceneObject piece, float scale = 1.06f, float seconds = 1.2f) =>
        piece.Playing(new AnimationClip("Pulse", loops: true)
            .Scale(piece, 1f, scale, seconds / 2, Ease.InOutSine).Scale(piece, null, 1f, seconds / 2, Ease.InOutSine, seconds / 2));

    public static SceneObject Bobbing(this SceneObject piece, float height = 14f, float seconds = 2.2f) =>
        piece.Playing(new AnimationClip("Bob", loops: true)
            .Move(piece, Vector2.Zero, new Vector2(0, height), seconds / 2, Ease.InOutSine)
            .Move(piece, null, Vector2.Zero, seconds / 2, Ease.InOutSine, seconds / 2));

    /// <summary>Shakes for attention every so often.</summary>
    public static SceneObject Wiggling(this SceneObject piece, float every = 2.4f) => piece.Playing(new AnimationClip("Wiggle", loops: true)
        .Turn(piece, 0f, 10f, 0.08f).Turn(piece, null, -10f, 0.14f, Ease.InOutSine, 0.08f)
        .Turn(piece, null, 0f, 0.3f, Ease.OutBack, 0.22f).Lasting(every));

    public static SceneObject Spinning(this SceneObject piece, float seconds = 2f) =>
        piece.Playing(new AnimationClip("Spin", loops: true).Turn(piece, 0f, -360f, seconds, Ease.Linear));

    /// <summary>Plays a clip, whatever the time scale, each time the object is switched on.</summary>
    public static SceneObject Playing(this SceneObject piece, AnimationClip clip) =>
        piece.With(new Animator(new AnimatorState(clip.Name, clip)) { FirstState = clip.Name, InRealTime = true });
}
