namespace Turretry;

/// <summary>One way in which an enemy moves. A template's own parts also move the records that wait to become one.</summary>
public class MovementBase : TransformCacheBase
{
    public static Vector3 Step(MovementBase[] parts, Vector3 position, float worldSpeed)
    {
        foreach (MovementBase part in parts) position = part.GetGeneratedPosition(position, worldSpeed);
        return position;
    }

    public virtual void Init() { }

    public virtual Vector3 GetGeneratedPosition(Vector3 position, float worldSpeed) => position;

    public virtual Vector3 GetSpawnOffset(Vector3 position) => position;
}

public sealed class FallingObject : MovementBase
{
    public const float destroyY = Enemy.destroyY;
    public const float fallingSpeed = 1.5f;

    [Inject] GamePlayController gamePlayController = null!;

    public float speedRatio { get; init; } = 1f;

    public override Vector3 GetGeneratedPosition(Vector3 position, float worldSpeed) =>
        position with { Y = position.Y - speedRatio * fallingSpeed * GlobalTimer.deltaTime * worldSpeed };

    /// <summary>What falls faster starts higher.</summary>
    public override Vector3 GetSpawnOffset(Vector3 position) => position with { Y = position.Y * speedRatio };

    protected override void OnStart() => ApplicationController.Instance.ResolveInjection(this);

    protected override void OnUpdate()
    {
        if (!gamePlayController.isGaming || transformCache.Position.Y >= destroyY) return;
        if (Get<PoolableObject>() is { } pooled) pooled.RecoverSelf();
        else Destroy();
    }
}

/// <summary>Goes from wall to wall, whatever the world's speed.</summary>
public sealed class BounceXMovement : MovementBase
{
    public float xSpeed { get; init; } = 1f;

    /// <summary>0 until <see cref="Init"/>, so that waiting records keep their column.</summary>
    public int currentDirection { get; set; }

    public override void Init() => currentDirection = Rng.Value <= 0.5f ? 1 : -1;

    public override Vector3 GetGeneratedPosition(Vector3 position, float worldSpeed)
    {
        float x = position.X + xSpeed * currentDirection * GlobalTimer.deltaTime;
        if (MathF.Abs(x) > Enemy.SideLimit) (x, currentDirection) = (MathF.CopySign(Enemy.SideLimit, x), -currentDirection);
        return position with { X = x };
    }
}
