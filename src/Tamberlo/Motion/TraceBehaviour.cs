namespace Tamberlo;

/// <summary>A pickup that bursts out in a random direction, homes in on a target and reports its arrival.</summary>
public class TraceBehaviour : PoolableObject
{
    float currentAcc;
    Vector3 velocity;
    Vector3 delta;

    /// <summary>Whether the target lay to the right at the last check.</summary>
    bool? face;

    /// <summary>The least and the greatest burst speed.</summary>
    public Vector2 explodeForceRandomRange { get; set; }

    public float acc { get; set; }

    /// <summary>Keeps a flight to a point in the x-y plane.</summary>
    public bool is2D { get; set; }

    public float destroyRange { get; set; } = 0.5f;

    /// <summary>The seconds after which a flight points straight at a moving target.</summary>
    public float fixAngleSuckDuration { get; set; } = 1f;

    float BurstSpeed => Rng.Cosmetic.Range(explodeForceRandomRange.X, explodeForceRandomRange.Y);

    /// <summary>When the target is destroyed on the way, <paramref name="onEnd"/> gets the pickup's own position.</summary>
    public void StartTrace(Transform target, Action<SceneObject, Vector3>? onEnd) =>
        RoutineManager.Instance?.StartRoutine(FlyAfter(target, onEnd));

    public void StartTrace(Vector3 target, Action<SceneObject, Vector3>? onEnd, bool isRelitiveSpeed = false) =>
        RoutineManager.Instance?.StartRoutine(FlyTo(target, onEnd, isRelitiveSpeed ? Screen.Height : 1f));

    IEnumerator FlyAfter(Transform target, Action<SceneObject, Vector3>? onEnd)
    {
        (face, currentAcc, velocity) = (null, acc, (Direction(Rng.Cosmetic.InsideUnitSphere) * BurstSpeed).WithZ(0f));
        float elapsed = 0f;
        while (!target.Owner.IsDestroyed)
        {
            float dt = Time.Delta;
            elapsed += dt;
            currentAcc += dt;
            Accelerate(target.Position, flat: true, dt);
            Vector3 heading = Vector3.Lerp(Direction(velocity), Direction(delta), Maths.Clamp01(elapsed / fixAngleSuckDuration));
            velocity = Direction(heading) * velocity.Length();

            if (MoveAndPass(dt, destroyRange)) break;
            yield return null;
            if (IsWithinReach(Time.Delta)) break;
        }

        if (!target.Owner.IsDestroyed) transformCache.Position = target.Position;
        yield return null;
        onEnd?.Invoke(Owner, (target.Owner.IsDestroyed ? transformCache : target).Position);
    }

    IEnumerator FlyTo(Vector3 target, Action<SceneObject, Vector3>? onEnd, float speedScale)
    {
        Vector3 burst = is2D ? Rng.Cosmetic.InsideUnitCircle.WithZ(0f) : Rng.Cosmetic.InsideUnitSphere;
        (face, currentAcc, velocity) = (null, acc * speedScale, Direction(burst) * BurstSpeed * speedScale);
        do
        {
            Accelerate(target, is2D, GlobalTimer.deltaTime);
            if (MoveAndPass(GlobalTimer.deltaTime, destroyRange * speedScale)) break;
            yield return null;
        }
        while (!IsWithinReach(GlobalTimer.deltaTime));

        transformCache.Position = target;
        yield return null;
        onEnd?.Invoke(Owner, target);
    }

    void Accelerate(Vector3 target, bool flat, float dt)
    {
        delta = target - transformCache.Position;
        if (flat) delta.Z = 0f;
        velocity += Direction(delta) * currentAcc * dt;
    }

    /// <summary>True when the pickup has crossed the target sideways, closer than <paramref name="range"/>.</summary>
    bool MoveAndPass(float dt, float range)
    {
        transformCache.Position += velocity * dt;
        bool side = delta.X >= 0f;
        bool crossed = face == !side;
        face = side;
        return crossed && delta.Length() < range;
    }

    bool IsWithinReach(float dt) => delta.Length() <= MathF.Max(velocity.Length() * dt, destroyRange);

    static Vector3 Direction(Vector3 v) => v.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
}
