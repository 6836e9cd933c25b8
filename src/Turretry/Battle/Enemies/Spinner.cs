/*
 * Takes the angle from the clock instead of adding up steps, so spinners of equal speed stay
 * aligned.
 */
namespace Turretry;

/// <summary>Keeps its object turning.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Transform.LocalRotation = Rotations.AboutZ((float)(Time.Now * degreesPerSecond % 360));
}
