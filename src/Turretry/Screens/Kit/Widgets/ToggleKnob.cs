/*
 * Each late update moves the knob at a constant speed toward 34 or -34, as toggle.isOn says, while
 * the hue changes at once.
 */
namespace Turretry;

/// <summary>Slides a toggle's knob to the side that its state calls for.</summary>
public sealed class ToggleKnob(UI_ToggleButton toggle, Recolourable colour) : Component
{
    const float Travel = 34f;
    const float Speed = 620f;

    bool hasSettled;

    protected override void OnEnable() => hasSettled = false;

    protected override void OnLateUpdate()
    {
        float wanted = toggle.isOn ? Travel : -Travel;
        Vector2 at = RectTransform.AnchoredPosition;
        // The first update after enabling places the knob outright; later ones slide it, the full
        // 68 units in about 0.11 seconds.
        at.X = hasSettled ? Maths.MoveTowards(at.X, wanted, Speed * Time.RealDelta) : wanted;
        RectTransform.AnchoredPosition = at;
        colour.Hue = toggle.isOn ? Palette.White : Palette.Gray;
        hasSettled = true;
    }
}
