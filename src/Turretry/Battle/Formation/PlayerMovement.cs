namespace Turretry;

/// <summary>
/// Steers the player's formation during a run: after the pointer, or in auto play toward the lowest enemy in sight.
/// </summary>
public sealed class PlayerMovement : TransformCacheBase
{
    const float screenRatio = (float)Screen.Width / Screen.Height;
    const float defaultScreenRatio = 3f / 7f;
    const float RestingPointerHeight = 0.3f;
    const float AutoSmooth = 0.975f;
    const float AutoLowestY = -4f;
    const float AutoHighestY = 5f;

    [Inject] GamePlayController gamePlayController = null!;

    /// <summary>Half the width and half the height of the area that it may move in.</summary>
    public Vector2 movementRange { get; init; } = new(3.5f, 2.2f);

    /// <summary>Chosen so that the formation sits under the mouse.</summary>
    public Vector2 movementSensitive { get; init; } = new(1f, 3.4f);

    /// <summary>The share of the way that is left after a sixtieth of a second.</summary>
    public float movementSmooth { get; init; } = 0.3f;

    public float yAnchor { get; init; } = -1.5f;
    public float zAnchor { get; init; }

    /// <summary>The y aimed at while the pointer is at its resting height.</summary>
    public float inputYoffset { get; init; } = 1f;

    /// <summary>The leftmost and the rightmost occupied column, counted from the middle one.</summary>
    public Vector2 inputSizeOffset { get; set; }

    public bool isAuto => PlayerSetting.Instance.isAuto;

    public void SetSize(float x, float y) => inputSizeOffset = new Vector2(x, y);

    protected override void OnEnable() => ApplicationController.Instance.ResolveInjection(this);

    protected override void OnUpdate()
    {
        if (!gamePlayController.isGaming) return;
        Vector2 position = transformCache.Position.XY();
        PointerState pointer = Owner.World.Pointer;

        if (isAuto) position = new Vector2(float.Lerp(position.X, AutoTargetX(), Blend(AutoSmooth)), yAnchor);
        else if (pointer.IsInside) position = Vector2.Lerp(position, PointerTarget(pointer.Position), Blend(movementSmooth));
        transformCache.Position = position.WithZ(zAnchor);
    }

    float AutoTargetX()
    {
        Vector3? lowest = null;
        IReadOnlyList<Enemy> enemies = EnemyManager.allEnemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (!enemies[i].isAlive) continue;
            Vector3 place = enemies[i].transformCache.Position;
            if (place.Y > AutoLowestY && place.Y < (lowest?.Y ?? AutoHighestY)) lowest = place;
        }
        return lowest is { } target ? WithinWalls(target.X) : 0f;
    }

    Vector2 PointerTarget(Vector2 canvas)
    {
        Vector2 viewport = Camera.Main?.CanvasToViewport(canvas) ?? canvas / Screen.Size;
        Vector2 reach = (viewport - new Vector2(0.5f, RestingPointerHeight)) * movementSensitive * movementRange * 2f;
        return new Vector2(
            WithinWalls(screenRatio * reach.X / defaultScreenRatio),
            Maths.Clamp(inputYoffset + reach.Y, -movementRange.Y, movementRange.Y));
    }

    float WithinWalls(float x)
    {
        Vector2 overhang = inputSizeOffset * transformCache.LocalScale.X;
        return Maths.Clamp(x, -movementRange.X - overhang.X + 0.5f, movementRange.X - overhang.Y - 0.5f);
    }

    static float Blend(float smooth) => Maths.Clamp01(1f - MathF.Pow(smooth, 60f * GlobalTimer.deltaTime));
}
