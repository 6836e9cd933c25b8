/*
 * Replaces a label's text, either directly or with an animation of scale and opacity.
 * SetTextAnimation and PlayAnimation run Punch, while SetNumberAnimation runs Count, which starts
 * a new punch for each whole number it shows. Both routines run on RoutineManager, not on this
 * component, so their handles are kept here to stop an old run before a new one and to stop both
 * on destruction.
 */
using System.Globalization;

namespace Tamberlo;

/// <summary>
/// Changes the label on its object at once, with a punch, or by counting. It goes on while the object is switched off.
/// </summary>
public sealed class JuicyText : Component
{
    public enum ScaleTarget { Self, Parent }

    Shadow? shadow;
    /// <summary>
    /// Taken once in OnWake, before any fade, so that repeated punches do not fade an already faded
    /// colour.
    /// </summary>
    Color initShadowColor;
    Routine? textRoutine, numberRoutine;

    public ScaleTarget scaleTarget { get; init; }
    public Vector3 startScale { get; init; } = new(2f);
    public float animationDuration { get; init; } = 0.5f;
    public EaseStyle animationEaseType { get; init; } = EaseStyle.CubicEaseOut;
    public ParticleSystem? _particleToPlay { get; init; }
    public bool isChangeOpacity { get; init; } = true;
    public EaseStyle numberEaseType { get; init; } = EaseStyle.CubicEaseInOut;

    public RectTransform _transform => RectTransform;
    public Label textComponent => field ??= Owner.Require<Label>();
    public bool isHasShadow => shadow is not null;

    public void SetTextInstant(string text) => textComponent.Text = text;

    public void ClearTextInstant() => SetTextInstant("");

    public void SetTextColor(Color color) => textComponent.Color = color;

    public Routine? SetTextAnimation(string text, bool isPlayParticle = true) =>
        SetTextAnimation(text, startScale, animationDuration, animationEaseType, isPlayParticle);

    /// <summary>An assigned effect plays whatever <paramref name="isPlayParticle"/> says.</summary>
    public Routine? SetTextAnimation(
        string text, Vector3 startScale, float animationDuration, EaseStyle animationEaseType, bool isPlayParticle)
    {
        // Two punches at once would both write the scale and the colour in each frame.
        textRoutine?.Stop();
        _particleToPlay?.Play();
        // Punch itself sets the text, so without a RoutineManager the result is null and the label
        // keeps its old text.
        return textRoutine = RoutineManager.Instance?.StartRoutine(Punch(text, startScale, animationDuration, animationEaseType));
    }

    public Routine? PlayAnimation(
        Vector3 startScale, float animationDuration, EaseStyle animationEaseType, bool isPlayParticle = true) =>
        SetTextAnimation(textComponent.Text, startScale, animationDuration, animationEaseType, isPlayParticle);

    /// <summary>Counts from the number shown, or from 0 when the text is not a bare number.</summary>
    public Routine? SetNumberAnimation(
        int number, float numberDuration, string extraTextInFront = "", string extraTextInEnd = "", float delay = 0f)
    {
        // Held apart from textRoutine, because each number shown restarts the punch and must not
        // stop the count.
        numberRoutine?.Stop();
        return numberRoutine = RoutineManager.Instance?.StartRoutine(Count());

        IEnumerator Count()
        {
            if (delay != 0f) yield return new WaitSeconds(delay);
            // Read after the delay, so a text set meanwhile is the start. "12 pts" does not parse
            // and counts from 0.
            int start = int.TryParse(textComponent.Text, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
            int shown = start;
            for (float progress = 0f; progress <= 1f && numberDuration > 0f;)
            {
                progress += Time.Delta / numberDuration;
                int next = Maths.FloorToInt(EaseUtility.EasedLerp(start, number, MathF.Min(progress, 1f), numberEaseType));
                // Showing restarts the punch and the particles, so frames that stay on the same
                // whole number are skipped.
                if (next != shown) Show(shown = next);
                yield return null;
            }
            // Lands on the exact target, also when a duration of 0 skips the loop.
            Show(number);
        }

        void Show(int value) =>
            SetTextAnimation(extraTextInFront + value.ToString(CultureInfo.InvariantCulture) + extraTextInEnd);
    }

    protected override void OnWake()
    {
        shadow = Get<Shadow>();
        initShadowColor = shadow?.Color ?? default;
    }

    protected override void OnDestroy()
    {
        textRoutine?.Stop();
        numberRoutine?.Stop();
    }

    IEnumerator Punch(string text, Vector3 from, float seconds, EaseStyle ease)
    {
        SetTextInstant(text);
        for (float elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            ShowPunch(elapsed / seconds, from, ease);
            yield return null;
        }
        // The loop can overshoot: 0.2 s frames over 0.5 s give 0.4, 0.8 and 1.2. This settles it
        // at 1.
        ShowPunch(1f, from, ease);
    }

    void ShowPunch(float progress, Vector3 from, EaseStyle ease)
    {
        float eased = EaseUtility.EasedLerp(0f, 1f, progress, ease);
        Transform scaled = scaleTarget == ScaleTarget.Parent ? Transform.Parent ?? Transform : Transform;
        // The punch ends at scale one, whatever scale the object had before.
        scaled.LocalScale = Vector3.Lerp(from, Vector3.One, eased);
        textComponent.Color = textComponent.Color.WithAlpha(isChangeOpacity ? eased : 1f);
        // The shadow keeps its own opacity as the ceiling: an alpha of 0.5 at progress 0.4 gives
        // 0.2.
        shadow?.Color = initShadowColor.WithAlpha(initShadowColor.A * (isChangeOpacity ? Maths.Clamp01(progress) : 1f));
    }
}
