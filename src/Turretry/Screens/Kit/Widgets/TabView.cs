/*
 * Each late update moves one number, raised, toward 1 for a selected tab or 0 for another, and
 * Show turns it into the tab's sizes, places and colours. Callers only set Selected and Locked;
 * the next late update picks them up.
 */
namespace Turretry;

/// <summary>One tab of a tab bar. The selected one widens and rises; a locked one hides behind a padlock.</summary>
public sealed class TabView : Component
{
    const float Seconds = 0.16f;

    public required Button Button { get; init; }
    public required SceneObject Dot { get; init; }
    public required Image Icon { get; init; }
    public required Label Label { get; init; }
    public required Piece Plate { get; init; }
    public required SceneObject Padlock { get; init; }
    public required LayoutItem Share { get; init; }

    public bool Selected { get; set; }
    public bool Locked { get; set; }

    float raised;

    /// <summary>
    /// Enabling jumps to the end state, so a tab that appears does not play its slide.
    /// </summary>
    protected override void OnEnable() => Show(raised = Selected ? 1f : 0f);

    /// <summary>
    /// The step crosses the whole range in 0.16 seconds, and a choice reversed midway turns back
    /// from where it stands.
    /// </summary>
    protected override void OnLateUpdate() =>
        Show(raised = Maths.MoveTowards(raised, Selected ? 1f : 0f, Time.RealDelta / Seconds));

    void Show(float progress)
    {
        float t = Ease.InOutSine.Evaluate(progress);
        Share.Flexible = Maths.Lerp(200, 280, t);
        Plate.Color = Color.White.WithAlpha(t);
        Plate.RectTransform.AnchoredPosition = new Vector2(0, Maths.Lerp(40, 119, t));

        // The selected tab does not grow under the pointer.
        float hover = Button.State == ControlState.Hovered && !Selected ? 1.08f : 1f;
        Icon.RectTransform.AnchoredPosition = new Vector2(0, Maths.Lerp(120, 168, t));
        Icon.Transform.LocalScale = new Vector3(Maths.Lerp(112f / 168f, 1f, t) * hover);
        Icon.Color = Color.White.WithAlpha(Locked ? 0.25f : 1f);

        Label.RectTransform.AnchoredPosition = new Vector2(0, Maths.Lerp(38, 52, t));
        Label.Transform.LocalScale = new Vector3(Maths.Lerp(32f / 48f, 1f, t));
        Label.Color = Locked ? Palette.Gray.Face : Color.Lerp(Palette.White.Face, Color.White, t);
        Padlock.SetActive(Locked);
    }
}
