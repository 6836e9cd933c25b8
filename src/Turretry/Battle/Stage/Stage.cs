/*
 * Assembles the camera and the battle stage as scene objects. Build makes the scenery tiles first,
 * then hangs them and the single-instance effects under one root. The same tile objects go to
 * StageRenderer, which paints the active ones, and to BattleEnvironmentManager, which receives
 * them as roots and groups. The scenes start inactive, so one has to be switched on before scenery
 * shows.
 */
namespace Turretry;

/// <summary>Builds the main scene's camera and battle stage.</summary>
public static class Stage
{
    const int TilesPerZone = 3;

    static readonly Template<PoolableParticleSystem> EnemyHit = PoolableParticleSystem.TemplateOf("EnemyHit");
    static readonly Template<PoolableParticleSystem> EnemyDie = PoolableParticleSystem.TemplateOf("EnemyDie");

    /// <summary>
    /// The settings are read when the template's function runs, not when this field is set up. The
    /// coin gets one sorting order more than its trail.
    /// </summary>
    static readonly Template<TraceBehaviour> CoinTrace = new("CoinTrace", () => new SceneObject("")
        .With(new TraceBehaviour
        {
            explodeForceRandomRange = StageSetting.Current.coinBurstSpeed,
            acc = StageSetting.Current.coinAcceleration,
            fixAngleSuckDuration = StageSetting.Current.coinHomingSeconds,
        })
        .With(new TrailRenderer
        {
            Sprite = Sprite.Named("fx/Trail"), Color = Color.Hex(0xFFC629, 0.6f), Width = 0.3f, Seconds = 0.1f,
            Additive = true, SortingOrder = FieldOrder.Coins,
        })
        .With(new SpriteRenderer
        {
            Sprite = Sprite.Named("icons/Coin"), Size = new Vector2(0.5f), SortingOrder = FieldOrder.Coins + 1,
        }));

    /// <summary>
    /// StageRenderer reads the hue of the main camera's background to choose the scene's tone, so
    /// the colour set here matters beyond the camera.
    /// </summary>
    public static SceneObject BuildCamera()
    {
        CameraSetting setting = StageSetting.Current.camera;
        return new SceneObject("MainCamera").Moved(0f, 0f, CameraController.CameraZ)
            .With(new Camera { OrthographicSize = 7f, FieldOfView = setting.fieldOfView, Background = setting.bgBaseColor })
            .With(new CameraController());
    }

    public static SceneObject Build()
    {
        // Spread into arrays so that each tile is built once; a lazy query would build new tiles
        // for each reader, and the renderer would paint others than the manager holds.
        EnvironmentOjbGroup[] zones = [.. SceneryZone.ZoneNames.Select(name =>
            new EnvironmentOjbGroup([.. Enumerable.Range(0, TilesPerZone).Select(variant => Tile(name, variant))]))];
        EnvironmentObj[] zoned = [.. zones.SelectMany(zone => zone.envObjs)];
        // The normal scene has the zone and variant of the first grouped tile, but is an object of
        // its own and can be switched separately.
        EnvironmentObj normal = Tile(SceneryZone.ZoneNames[0], 0), arena = Tile(SceneryZone.ArenaName, 0);

        // Holding has to come before the manager is added: its out arguments fill the environment
        // and effect variables that the manager is given.
        return new SceneObject("Stage")
            .Holding(
                normal.Owner.Named("NormalScene").Inactive(),
                arena.Owner.Named("PvPScene").Inactive(),
                new SceneObject("Environment").Holding(zoned.Select(tile => tile.Owner)).Inactive()
                    .As(out SceneObject environment),
                Effect("BossDie", out ParticleSystem bossDie),
                Effect("GoldDie", out ParticleSystem goldDie),
                Effect("UnitDie", out ParticleSystem unitDie),
                Effect("LevelComplete", out ParticleSystem levelComplete),
                Effect("LevelFailed", out ParticleSystem levelFailed))
            .With(new StageRenderer([normal, arena, .. zoned]))
            .With(new BattleEnvironmentManager
            {
                normalSceneRoot = normal.Owner,
                pvpSceneRoot = arena.Owner,
                environmentRoot = environment.Transform,
                envGroups = zones,
                isABTestZoning = StageSetting.Current.isABTestZoning,
                enemyHitPar = EnemyHit,
                enemyDiePar = EnemyDie,
                traceBehaviour = CoinTrace,
                bossDiePar = bossDie,
                goldDiePar = goldDie,
                mergableDiePar = unitDie,
                levelCompletePar = levelComplete,
                levelFailedPar = levelFailed,
            });
    }

    /// <summary>
    /// SceneryZ is also the depth at which StageRenderer measures the edges of the view.
    /// </summary>
    static EnvironmentObj Tile(string zone, int variant) => new SceneObject($"{zone}{variant}")
        .Moved(0f, 0f, BattleEnvironmentManager.SceneryZ).Add(new EnvironmentObj(SceneryZone.Named(zone), variant));

    static SceneObject Effect(string name, out ParticleSystem system) =>
        new SceneObject(name).With(new ParticleSystem(name), out system);
}
