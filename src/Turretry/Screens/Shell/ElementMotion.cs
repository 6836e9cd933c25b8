namespace Turretry;

/// <summary>
/// Turns a template's root into a view element that comes and goes in the game's manner. Every way out starts from the
/// present pose, so an element that leaves the moment it shows is never seen.
/// </summary>
public static class ElementMotion
{
    const float FadeIn = 0.16f, Out = 0.18f;

    public static SceneObject FadesIn(this SceneObject root) => root.Plays(Appear(root), Vanish(root));

    /// <summary>The root (its dimmer, say) fades while <paramref name="panel"/>, or else the root, springs up.</summary>
    public static SceneObject PopsIn(this SceneObject root, SceneObject? panel = null) => root.Plays(
        Appear(root).Scale(panel ?? root, 0.7f, 1f, 0.26f, Ease.OutBack),
        Vanish(root).Scale(panel ?? root, null, 0.85f, Out, Ease.InQuad));

    /// <summary>The root fades while <paramref name="panel"/>, or else the root, comes from (x, y) away; y runs down.</summary>
    public static SceneObject SlidesIn(this SceneObject root, float x, float y, SceneObject? panel = null) => root.Plays(
        Appear(root).Move(panel ?? root, new Vector2(x, -y), Vector2.Zero, 0.26f, Ease.OutCubic),
        Vanish(root).Move(panel ?? root, null, new Vector2(x, -y) / 2f, Out, Ease.InQuad));

    /// <summary>For an element that animates itself.</summary>
    public static SceneObject SwitchesOn(this SceneObject root) =>
        root.With(new ViewElement { transition = ViewElement.TransitionType.ActiveSwitch });

    /// <summary>With clips of its own, whose names end in "_In" and "_Out"; <paramref name="idle"/> follows the first.</summary>
    public static SceneObject Plays(this SceneObject root, AnimationClip show, AnimationClip leave, AnimationClip? idle = null)
    {
        List<AnimatorState> states = [new("In", show, idle is null ? null : "Loop"), new("Out", leave)];
        if (idle is not null) states.Add(new AnimatorState("Loop", idle));
        return root.With(new Animator(states) { InRealTime = true }).With(new ViewElement());
    }

    /// <summary>One instance for all pages, made at the start.</summary>
    public static SceneObject Unique(this SceneObject element)
    {
        element.Require<ViewElement>().IsUnique = true;
        return element;
    }

    static AnimationClip Appear(SceneObject root) => new AnimationClip("Element_In").Fade(root, 0f, 1f, FadeIn);

    // An element is put away a twentieth of a second before its out clip ends.
    static AnimationClip Vanish(SceneObject root) => new AnimationClip("Element_Out").Fade(root, null, 0f, Out).Lasting(Out + 0.05f);
}
