namespace Turretry;

/// <summary>
/// Drops a bullet in its first frame and then <see cref="time"/> more, one every <see cref="duration"/> seconds.
/// </summary>
public sealed class SpawnBulletOnTick : BulletPart
{
    int timeCounter;
    float counter;
    bool isEnable;

    public int time { get; init; } = 3;
    public float duration { get; init; } = 1f;
    public required Template<Bullet> spawnBulletTemplate { get; init; }

    public override void OnInit(Bullet owner)
    {
        base.OnInit(owner);
        (timeCounter, counter, isEnable) = (0, 0f, true);
    }

    // A parked bullet stays active, and would go on dropping bullets at its parking place.
    public override void OnRecovery() => isEnable = false;

    protected override void OnUpdate()
    {
        if (time < timeCounter) isEnable = false;
        if (!isEnable) return;

        counter += GlobalTimer.deltaTime;
        if (counter <= duration * timeCounter) return;
        timeCounter++;
        Spawn(spawnBulletTemplate, TurretBase.angle_default);
    }
}
