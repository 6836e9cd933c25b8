namespace Turretry;

/// <summary>A tween that a template carries, to be played from its start whenever the object is used.</summary>
public sealed class TweenAnimation(Func<Tween> start) : Component
{
    Tween running;

    public void Play()
    {
        running.Kill();
        running = start();
    }

    protected override void OnDisable() => running.Kill();
}
