/*
 * Runs short-lived texts that come from a pool and return to it by themselves. Being enabled
 * restarts the tweens that the template attached and sets the clock to zero, and the update hands
 * the label back once its time is over. The two templates differ in size, style, lifetime and
 * tweens, but share one builder.
 */
namespace Turretry;

/// <summary>A pooled text over the field that plays its tweens and puts itself away.</summary>
public sealed class FloatingLabel : PoolableObject
{
    const int OverEverything = 100;

    /// <summary>A gain that pops up, rises and fades.</summary>
    public static readonly Template<FloatingLabel> Rising = new("FloatingLabel", () =>
        Build(size: 0.5f, Styles.Button, seconds: 1f, out WorldText text)
            .With(new TweenAnimation(() => text.Transform.TweenScale(1f, 0.3f).From(0.3f).SetEase(Ease.OutBack)))
            .With(new TweenAnimation(() => text.Transform.TweenLocalMoveY(1.1f, 1f).From(0.2f).SetEase(Ease.OutCubic)))
            .With(new TweenAnimation(() => text.TweenAlpha(0f, 0.35f).From(1f).SetDelay(0.65f))));

    /// <summary>A digit of the count before a duel, stamped on the middle of the field.</summary>
    public static readonly Template<FloatingLabel> CountDown = new("CountDownLabel", () =>
        Build(size: 3.2f, Styles.Hero.Gold(), seconds: 0.5f, out WorldText text)
            .With(new TweenAnimation(() => text.Transform.TweenScale(1f, 0.25f).From(1.9f).SetEase(Ease.OutBack)))
            .With(new TweenAnimation(() => text.TweenAlpha(0f, 0.14f).From(1f).SetDelay(0.36f))));

    public required WorldText labelText;
    /// <summary>
    /// Lifetime in seconds, which the tweens have to fit. The rising label ends its fade at 0.65 +
    /// 0.35 = 1, the countdown digit at 0.36 + 0.14 = 0.5.
    /// </summary>
    public float cleanTime;

    float counter;

    public void SetText(string text) => labelText.Text = text;

    protected override void OnEnable()
    {
        // Components of another kind turn into null in the cast and are skipped.
        foreach (Component component in Owner.Components) (component as TweenAnimation)?.Play();
        // A label from the pool still carries its last count, and without the reset it would be
        // put away on its first update.
        counter = 0f;
    }

    protected override void OnUpdate()
    {
        counter += Time.Delta;
        if (counter > cleanTime) RecoverSelf();
    }

    /// <summary>
    /// The text sits on a child, and the tweens move and scale that child, so the label's own
    /// position stays where its user put it.
    /// </summary>
    static SceneObject Build(float size, TextStyle style, float seconds, out WorldText text) => new SceneObject("FloatingLabel")
        .Holding(new SceneObject("Text")
            .With(new WorldText { Style = style, Size = size, SortingOrder = OverEverything }, out text))
        .With(new FloatingLabel { labelText = text, cleanTime = seconds });
}
