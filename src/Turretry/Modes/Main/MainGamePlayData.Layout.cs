/*
 * Builds the enemies of one main level. SpawnLevelEnemies makes a noise grid, merges it into
 * squares and records each square as spawn data, with hit points and coins scaled to its size. The
 * boss or the gold cube is spawned at once above the wall and kept in a property, which the other
 * half of the class reads when the level ends. The level number alone settles the number of rows,
 * the special enemy and which behaviours may appear.
 */
using static Turretry.EnemyManager;

namespace Turretry;

// Lays out a level from its number: a wall of blocks, with a boss every tenth level and a gold cube half-way between.
public sealed partial class MainGamePlayData
{
    const int Columns = 7, MostRows = 40;
    const float ShootingChance = 0.2f, MovingChance = 0.2f, ShootingLine = 0.75f, ShootingHpFactor = 0.75f;
    const float BossLevelCoinFactor = 1.5f, GoldLevelHpFactor = 0.75f, GoldCoinFactor = 1.5f;

    static readonly Vector2 FirstCell = new(-3f, 20f);

    /// <summary>Where the boss or the gold cube starts.</summary>
    public float topY { get; private set; }

    /// <summary>
    /// Set only on levels divisible by ten. SpawnLevelEnemies clears it and gold first, so that an
    /// earlier level's enemy is not taken for this one's.
    /// </summary>
    public Enemy? boss { get; private set; }
    public Enemy? gold { get; private set; }

    /// <summary>Does all its work in its first step.</summary>
    public IEnumerator SpawnLevelEnemies(int level, Action? action)
    {
        (boss, gold) = (null, null);
        bool isBossLevel = level % 10 == 0, isGoldLevel = level % 10 == 5;
        // Rows grow by five every five levels: level 1 has 5, level 12 has 15, and from level 36
        // on the limit of 40 holds.
        int rows = Math.Min(Maths.CeilToInt(level / 5f) * 5, MostRows);
        topY = rows + (isBossLevel || isGoldLevel ? 37f : 32f);

        float[,] grid = PatternAgent.GetPerlinNoisedArray(new Vector2Int(Columns, rows), isBossLevel || isGoldLevel);
        List<PatternData> squares = PatternAgent.GetMergedPatternData(grid, level switch { <= 20 => 1, <= 60 => 2, _ => 3 });
        float unitHP = gameFormulaSetting.GetEnemyHpBase(level) * (isGoldLevel ? GoldLevelHpFactor : 1f);
        float coinBase = gameFormulaSetting.GetEnemyCoinBase(level) * (isBossLevel && level >= 20 ? BossLevelCoinFactor : 1f);

        foreach (PatternData square in squares)
        {
            int hp = Maths.CeilToInt(unitHP * square.scale), coin = Maths.CeilToInt(coinBase * square.scale);
            // A square without hit points is left out, which leaves a gap in the wall.
            if (hp <= 0) continue;

            // Both lots are drawn for every square, whatever becomes of it.
            bool guardsBoss = isBossLevel && square.position.Y > ShootingLine * rows;
            // Squares near the boss shoot without luck: level 20 has 20 rows, so those above 15
            // do. Gold levels have no shooters.
            bool shoots = level > 10 && (Rng.Value < ShootingChance || guardsBoss) && !isGoldLevel;
            // As nothing shoots on a gold level, every square there moves from level 25 on.
            bool moves = level > 20 && (Rng.Value < MovingChance || isGoldLevel) && !shoots;

            // A shooter is weaker but pays more: 100 hit points and 30 coins become 75 and 40.
            if (shoots) Record(EnemyType.Shooting, hp * ShootingHpFactor, coin / ShootingHpFactor);
            else if (!moves) Record(EnemyType.Normal, hp, coin);
            else
            {
                // A moving square becomes two enemies in the same place that share its points and
                // coins. Each half is rounded up, so 5 points give 3 and 3.
                Record(EnemyType.Moving, hp / 2f, coin / 2f);
                Record(EnemyType.Normal, hp / 2f, coin / 2f);
            }

            void Record(EnemyType type, float points, float coins) => enemyManager.CreateEnemySpawnData(type,
                (FirstCell + square.position).WithZ(0f), Maths.CeilToInt(points), unitHP, Maths.CeilToInt(coins), square.size);
        }

        if (isBossLevel)
        {
            float ratio = gameFormulaSetting.GetBossChokeRatio(level);
            boss = AtTop(enemyManager.enemyBossTemplate, unitHP * EnemyBoss.Blocks * ratio, coinBase * EnemyBoss.Blocks * ratio);
        }
        if (isGoldLevel) gold = AtTop(enemyManager.enemyGoldTemplate, unitHP, coinBase * GoldCoinFactor);
        // Runs once the whole level is laid out; GamePlay passes null.
        action?.Invoke();
        yield break;

        Enemy AtTop(Template<Enemy> template, float points, float coins) =>
            SpawnEnemy(template, new Vector3(0f, topY, 0f), Maths.CeilToInt(points), Maths.CeilToInt(coins), unitHP);
    }
}
