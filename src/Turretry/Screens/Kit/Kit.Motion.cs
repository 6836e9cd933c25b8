namespace Turretry;

// These move a piece inside an element; the element's own animator is for its way in and out.
public static partial class Kit
{
    /// <summary>Springs up from nothing whenever it is switched on. Rising delays stagger a page's pieces.</summary>
    public static SceneObject SpringsUp(this SceneObject piece, float delay = 0f) =>
        piece.Playing(new AnimationClip("PopIn").Scale(piece, 0f, 1f, 0.32f, Ease.OutBack, delay));

    /// <summary>Fades in from a little lower whenever it is switched on.</summary>
    public static SceneObject FloatsUp(this SceneObject piece, float delay = 0f) => piece.Playing(new AnimationClip("RiseIn")
        .Move(piece, new Vector2(0, -60), Vector2.Zero, 0.35f, Ease.OutCubic, delay).Fade(piece, 0f, 1f, 0.25f, delay: delay));

    public static SceneObject Pulsing(this SceneObject piece, float scale = 1.06f, float seconds = 1.2f) =>
        piece.Playing(new AnimationClip("Pulse", loops: true)
            .Scale(piece, 1f, scale, seconds / 2, Ease.InOutSine)
            .Scale(piece, null, 1f, seconds / 2, Ease.InOutSine, seconds / 2));

    public static SceneObject Bobbing(this SceneObject piece, float height = 14f, float seconds = 2.2f) =>
        piece.Playing(new AnimationClip("Bob", loops: true)
            .Move(piece, Vector2.Zero, new Vector2(0, height), seconds / 2, Ease.InOutSine)
            .Move(piece, null, Vector2.Zero, seconds / 2, Ease.InOutSine, seconds / 2));

    /// <summary>Shakes for attention every so often.</summary>
    public static SceneObject Wiggling(this SceneObject piece, float every = 2.4f) =>
        piece.Playing(new AnimationClip("Wiggle", loops: true)
        .Turn(piece, 0f, 10f, 0.08f).Turn(piece, null, -10f, 0.14f, Ease.InOutSine, 0.08f)
        .Turn(piece, null, 0f, 0.3f, Ease.OutBack, 0.22f).Lasting(every));

    public static SceneObject Spinning(this SceneObject piece, float seconds = 2f) =>
        piece.Playing(new AnimationClip("Spin", loops: true).Turn(piece, 0f, -360f, seconds, Ease.Linear));

    /// <summary>Plays a clip, whatever the time scale, each time the object is switched on.</summary>
    public static SceneObject Playing(this SceneObject piece, AnimationClip clip) =>
        piece.With(new Animator(new AnimatorState(clip.Name, clip)) { FirstState = clip.Name, InRealTime = true });
}
