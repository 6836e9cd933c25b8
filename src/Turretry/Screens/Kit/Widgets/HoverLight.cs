/*
 * Eases a white overlay's alpha towards the control's state on real time, so game speed does not
 * affect it.
 */
namespace Turretry;

/// <summary>Lights a graphic while the mouse is over a control.</summary>
public sealed class HoverLight(Selectable control, Graphic light, float strength = 0.12f) : Component
{
    const float Seconds = 0.08f;

    protected override void OnEnable() => light.Color = Color.Clear;

    protected override void OnLateUpdate()
    {
        float wanted = control.State == ControlState.Hovered ? strength : 0f;
        // Scaling by strength makes a full fade last 0.08 seconds at any strength.
        light.Color = Color.White.WithAlpha(Maths.MoveTowards(light.Color.A, wanted, strength * Time.RealDelta / Seconds));
    }
}
