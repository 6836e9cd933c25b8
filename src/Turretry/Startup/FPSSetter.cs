namespace Turretry;

/// <summary>Pins the target frame rate for as long as its scene is loaded.</summary>
public sealed class FPSSetter : Component
{
    public int fps = 30;

    protected override void OnUpdate() => World.Current.TargetFrameRate = fps;
}
