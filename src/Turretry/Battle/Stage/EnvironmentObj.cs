namespace Turretry;

/// <summary>One tile of scenery, centred on its object.</summary>
public sealed class EnvironmentObj(SceneryZone zone, int variant) : TransformCacheBase
{
    public const float fallingSpeed = 1.5f;

    public SceneryZone Zone => zone;

    /// <summary>Laid out when first drawn, and the same in every game.</summary>
    public SceneryLayout Layout => field ??= new SceneryLayout(zone, variant);

    public void UpdatePosition()
    {
        transformCache.Position -= new Vector3(0f, GlobalTimer.deltaTime * fallingSpeed * EnemyManager.worldSpeed, 0f);
        if (transformCache.Position.Y < BattleEnvironmentManager.envObjRecycleLine)
            BattleEnvironmentManager.PushEnvObjToTail(this);
    }
}
