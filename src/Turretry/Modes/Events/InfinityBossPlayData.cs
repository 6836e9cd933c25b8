/*
 * Keeps one boss on the field at a time. StepField checks the current boss each frame and calls
 * BringNextBoss when there is none alive, which pays for the last one and spawns a stronger one.
 */
namespace Turretry;

/// <summary>One boss after another, each stronger than the last. It pays a merge stone for every boss destroyed.</summary>
public sealed class InfinityBossPlayData(EventSetting.Bosses setting) : EventMode(setting)
{
    const float BossesPerHueTurn = 23f;

    public EnemyBoss? currentBoss { get; private set; }

    /// <summary>With the one on the field.</summary>
    public int bossCount { get; private set; }

    protected override Currency.Type RewardType => Currency.Type.MergeStone;
    protected override string TitleTerm => "Event/Ev_Boss";
    protected override string AnalyticsTag => "InfinityBoss";
    protected override int Score => bossCount;
    protected override float StartHue => setting.bgColorOffset;

    public override void OnGameValueReset()
    {
        bossCount = 0;
        base.OnGameValueReset();
    }

    protected override void StepField()
    {
        // A null, a destroyed boss and a dead one all fail the pattern, so each of them brings on
        // the next.
        if (currentBoss is not { IsDestroyed: false, isAlive: true }) BringNextBoss();
        StepEnemies();
    }

    void BringNextBoss()
    {
        // Payment for a boss comes with its successor. The first call finds a count of 0 and pays
        // nothing.
        if (bossCount > 0) enemyManager.AddRewardCatche(RewardType, 1);
        CameraController.Instance.SetCameraBG(setting.bgColorOffset + bossCount / BossesPerHueTurn);

        // The count rises before it is multiplied: with bossPowerInverval at 20, the first boss
        // has level 20 and the second 40.
        float unitHP = gameFormulaSetting.GetEnemyHpBase(++bossCount * setting.bossPowerInverval);
        int hp = Maths.CeilToInt(EnemyBoss.Blocks * unitHP);
        currentBoss = (EnemyBoss)EnemyManager.SpawnEnemy(
            enemyManager.enemyBossTemplate, new Vector3(0f, setting.topY, 0f), hp, coin: 0, unitHP);
    }
}
