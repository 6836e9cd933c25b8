namespace Turretry;

/// <summary>Lights a graphic while the mouse is over a control.</summary>
public sealed class HoverLight(Selectable control, Graphic light) : Component
{
    const float Strength = 0.12f;
    const float Seconds = 0.08f;

    protected override void OnEnable() => light.Color = Color.Clear;

    protected override void OnLateUpdate()
    {
        float wanted = control.State == ControlState.Hovered ? Strength : 0f;
        light.Color = Color.White.WithAlpha(Maths.MoveTowards(light.Color.A, wanted, Strength * Time.RealDelta / Seconds));
    }
}
