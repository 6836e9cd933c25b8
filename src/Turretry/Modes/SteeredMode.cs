using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>A mode in which the player steers the board's units up the enemy field.</summary>
public abstract class SteeredMode : GameMode
{
    const float CameraAnchorY = -1.25f;
    const float SettleSeconds = 0.2f, EndingSeconds = 0.5f;

    // The field rushes until the nearest enemy is at BrakingLine + BrakingDistance, and has slowed down by BrakingLine.
    const float BrakingLine = 3f, BrakingDistance = 3f;

    static readonly WorldLocal<Player?> formation = new();

    [Inject] protected MergeController mergeController = null!;
    [Inject] protected EnemyManager enemyManager = null!;
    [Inject] protected GameFormulaSetting gameFormulaSetting = null!;

    /// <summary>The world speed while no enemy is near.</summary>
    public float topWorldSpeed = 10f;

    /// <summary>The formation of the current or the last run.</summary>
    public static Player? player
    {
        get => formation.Value;
        set => formation.Value = value;
    }

    protected static bool IsWipedOut => player?.IsAlive() != true;

    static bool IsPointerHeld => World.Current.Pointer.IsHeld;

    public override void OnGameValueReset() => enemyManager.ClearCurrencyCache();

    public override void OnGameEnd()
    {
        player?.RecoverSelf();
        enemyManager.ClearAllEnemy();
        enemyManager.ClearAllSpawnData();
        BulletManager.ClearAllBullet();
    }

    public Player SetupPlayer()
    {
        Player units = player = ObjectPoolManager.GetObject(playerTemplate, Vector3.Zero, Quaternion.Identity, null);
        units.SetupPlayer(PlayerType.Player, true, mergeController.ExtractCurrentMergableStatus(), true);
        units.transformCache.LocalScale = new Vector3(Player.BattleScale);
        units.SetAsMainPlayer();
        return units;
    }

    protected void ResetField()
    {
        battleEnvironmentManager.ShowSceneRoot(isPvP: false);
        EnemyManager.worldSpeed = 0f;
        BulletManager.ClearAllBullet();
        AnchorCamera(CameraAnchorY);
    }

    /// <summary>Forms up, waits for the player to take the helm, and ends as the firing starts.</summary>
    /// <param name="startSpeed">The world speed at which the fight begins.</param>
    /// <param name="heldPointerStarts">A pointer that is already down starts the fight without the hint.</param>
    protected IEnumerator Opening(float startSpeed, bool heldPointerStarts)
    {
        yield return RoutineScheduler.Sleep(SettleSeconds);
        Player units = SetupPlayer();
        units.SetFiring(false);
        yield return units.EntranceAnimationTask();
        if (units.SnapMergable_X()) yield return RoutineScheduler.Sleep(SettleSeconds);
        if (units.SnapMergable_Y()) yield return RoutineScheduler.Sleep(SettleSeconds);
        Time.Scale = 1f;

        if (!heldPointerStarts || !IsPointerHeld) yield return AwaitFirstTouch();
        EnemyManager.worldSpeed = startSpeed;
        units.SetFiring(true);
    }

    protected void StepEnemies()
    {
        enemyManager.UpdateAllEnemy();
        enemyManager.UpdateAllEnemySpawnData();
    }

    /// <summary>Sets the world speed: <paramref name="fightSpeed"/> among enemies, faster over open ground.</summary>
    protected void PaceField(float fightSpeed)
    {
        float open = enemyManager.GetIsAnyEnemyInSight() ? 0f : Maths.Clamp01((NearestEnemyY() - BrakingLine) / BrakingDistance);
        EnemyManager.worldSpeed = fightSpeed + (topWorldSpeed - fightSpeed) * open;
    }

    /// <summary>Ends the run after the formation is wiped out.</summary>
    protected IEnumerator Defeat(Action? beforeReport = null)
    {
        player?.SetFiring(false);
        EnemyManager.worldSpeed = 0f;
        battleEnvironmentManager.PlayLevelFailedPar();
        yield return EndingPause();
        beforeReport?.Invoke();
        gamePlayController.FailedGamePlay();
        battleEnvironmentManager.HideSceneRoot();
    }

    protected static IEnumerator EndingPause()
    {
        yield return FreezeAndEaseBack();
        yield return RoutineScheduler.Sleep(EndingSeconds);
    }

    static IEnumerator AwaitFirstTouch()
    {
        ViewController pages = ViewController.Instance;
        pages.ShowOverlayViewPage(TutorialInput);
        while (IsPointerHeld) yield return null;
        while (pages.IsOverlayTransition) yield return null;
        while (!IsPointerHeld && !PlayerSetting.Instance.isAuto) yield return null;
        if (pages.IsOverPageLive(TutorialInput)) pages.LeaveOverlayViewPage(TutorialInput, ignoreTransition: true);
    }

    static float NearestEnemyY()
    {
        float nearest = float.PositiveInfinity;
        IReadOnlyList<Enemy> enemies = EnemyManager.allEnemies;
        for (int i = 0; i < enemies.Count; i++)
            nearest = MathF.Min(nearest, enemies[i].transformCache.Position.Y - enemies[i].transformCache.LocalScale.Y);

        IReadOnlyList<EnemyManager.EnemySpawnData> records = EnemyManager.allEnemySpawnData;
        for (int i = 0; i < records.Count; i++) nearest = MathF.Min(nearest, records[i].pos.Y - records[i].size);
        return nearest;
    }
}
