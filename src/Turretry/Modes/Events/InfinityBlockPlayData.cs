namespace Turretry;

/// <summary>Row after row of blocks, each row stronger than the last. It pays the coins of the blocks destroyed.</summary>
public sealed class InfinityBlockPlayData(EventSetting.Blocks setting) : EventMode(setting)
{
    const float lineLnterval = 1f;
    const int Columns = 7, CoinFactor = 2;
    const float RowsPerHueTurn = 317f, HeightPerDisplayUnit = 0.2f;

    /// <summary>Scrolled since the last row.</summary>
    public float distance { get; private set; }

    public int lineCount { get; private set; }

    protected override Currency.Type RewardType => Currency.Type.Coin;
    protected override string TitleTerm => "Event/Ev_Enemy";
    protected override string AnalyticsTag => "InfinityBlock";
    protected override int Score => lineCount;
    protected override float StartHue => setting.colorOffset;

    public override void OnGameValueReset()
    {
        (distance, lineCount) = (0f, 0);
        base.OnGameValueReset();
    }

    protected override void StepField()
    {
        CameraController.Instance.SetCameraBG(setting.colorOffset + (distance + lineCount) / RowsPerHueTurn);
        StepEnemies();

        distance += GlobalTimer.deltaTime * FallingObject.fallingSpeed * EnemyManager.worldSpeed;
        if (distance < lineLnterval) return;
        distance -= lineLnterval;
        SpawnRow(++lineCount);
    }

    void SpawnRow(int row)
    {
        int level = Maths.CeilToInt(setting.levelUpRatio * row);
        int hp = Maths.CeilToInt(gameFormulaSetting.GetEnemyHpBase(level));
        int coin = CoinFactor * Maths.CeilToInt(gameFormulaSetting.GetEnemyCoinBase(level));
        float wave = setting.tightCurve.Evaluate(setting.tightSpeed * row % 1f);
        float growth = Maths.Lerp(1f, setting.tightMaxHeight, Maths.Clamp01(row / setting.tightMaxHeight_line));
        float unitHP = MathF.Ceiling(HeightPerDisplayUnit * hp / (wave * growth));

        // The row starts as far down as the field has already gone past its turn, which keeps the rows evenly apart.
        Vector3 first = setting.spawnOffset + Vector3.UnitY * (setting.topY - distance);
        for (int column = 0; column < Columns; column++)
            enemyManager.CreateEnemySpawnData(EnemyManager.EnemyType.Normal, first + Vector3.UnitX * column, hp, unitHP, coin);
    }
}
