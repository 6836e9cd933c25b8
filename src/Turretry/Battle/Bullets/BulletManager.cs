using System.Runtime.InteropServices;

namespace Turretry;

/// <summary>Moves all live bullets, once a frame.</summary>
public sealed class BulletManager : SceneSingleton<BulletManager>
{
    public const float WallX = 3.5f;
    public const float TopY = 15f;

    // A removed bullet leaves a hole until the next pass: removing is then immediate, and never disturbs a pass.
    static readonly WorldLocal<List<Bullet?>> slots = new(() => []);

    /// <summary>The live bullets in the order of their launch, as a copy.</summary>
    public static List<Bullet> bulletLists => [.. slots.Value.OfType<Bullet>()];

    public static int LiveCount => slots.Value.Count - CollectionsMarshal.AsSpan(slots.Value).Count((Bullet?)null);

    public static void RegistBullet(Bullet bullet)
    {
        // The first bullet brings the manager into being.
        _ = Instance;
        RemoveBullet(bullet);
        bullet.Slot = slots.Value.Count;
        slots.Value.Add(bullet);
    }

    public static void RemoveBullet(Bullet bullet)
    {
        if (bullet.Slot != Bullet.Unlisted) slots.Value[bullet.Slot] = null;
        bullet.Slot = Bullet.Unlisted;
    }

    /// <summary>What the cleared bullets burst into stays live.</summary>
    public static void ClearAllBullet()
    {
        List<Bullet?> live = slots.Value;
        for (int i = 0, count = live.Count; i < count; i++) live[i]?.RecoverSelf();
    }

    protected override void OnUpdate()
    {
        List<Bullet?> live = slots.Value;
        CloseHoles(live);
        float seconds = GlobalTimer.deltaTime;
        for (int i = 0, count = live.Count; i < count; i++)
            if (live[i] is { } bullet && !TryAdvance(bullet, seconds)) bullet.RecoverSelf();
    }

    static bool TryAdvance(Bullet bullet, float seconds)
    {
        bullet.lifeTimeCounter += seconds;
        Vector3 position = bullet.transformCache.Position;
        Vector2 heading = bullet.Heading, step = heading * seconds * bullet.speed;

        float nextX = position.X + step.X;
        if (MathF.Abs(nextX) >= WallX)
        {
            if (!bullet.isBouncable) return false;
            if (heading.X * nextX > 0f)
            {
                bullet.SetAngle(new Vector2(-heading.X, heading.Y).ToAngle());
                step.X = -step.X;
            }
        }

        if (position.Y + step.Y > TopY || bullet.lifeTimeCounter >= bullet.lifeTime) return false;
        bullet.transformCache.Position = position + step.WithZ(0f);
        return true;
    }

    static void CloseHoles(List<Bullet?> live)
    {
        int kept = 0;
        for (int i = 0; i < live.Count; i++)
            if (live[i] is { IsDestroyed: false } bullet) live[bullet.Slot = kept++] = bullet;
        live.RemoveRange(kept, live.Count - kept);
    }
}
