/*
 * Checks how a level number is turned into a wall of spawn records, with a boss or gold cube
 * behind it on some levels. LayOut runs the real level layout on a new MainGamePlayData, and the
 * tests then read the shared static lists of records and live enemies. The expected hit points and
 * coins are worked out from the same formula settings the game holds. The last test feeds
 * PatternAgent directly, without a level.
 */
using static Turretry.EnemyManager;

namespace Turretry.Tests;

public sealed class LevelLayoutTests : FieldFixture
{
    GameFormulaSetting Formulas => Game.System<GameFormulaSetting>();

    /// <summary>
    /// The top line lies 12 above the wall, which starts at 20, and 5 higher on the fifth levels:
    /// level 1 gives 20 + 5 + 12 = 37, level 10 gives 20 + 10 + 12 + 5 = 47.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 37, 1, false, false)]
    [InlineData(10, 10, 47, 1, false, false)]
    [InlineData(15, 15, 52, 1, false, false)]
    [InlineData(20, 20, 57, 1, true, false)]
    [InlineData(25, 25, 62, 2, false, true)]
    [InlineData(60, 40, 77, 2, true, true)]
    [InlineData(61, 40, 72, 3, true, true)]
    public void The_level_decides_the_size_of_the_wall_and_what_is_in_it(
        int level, int rows, int topY, int largest, bool shooting, bool moving)
    {
        MainGamePlayData mode = LayOut(level);

        // Moving blocks share a square with a standing one, so counting them would cover those
        // cells twice.
        List<EnemySpawnData> wall = [.. allEnemySpawnData.Where(record => record.template != EnemyTemplates.Moving)];
        // Breaks each square into unit cells, starting from its lower left one. Size 2 centred on
        // (0.5, 20.5) has its corner at (0, 20) and gives x 0 and 1 in rows 20 and 21.
        IEnumerable<(float, float)> cells =
            from record in wall
            from i in Enumerable.Range(0, (int)(record.size * record.size))
            let corner = record.pos - new Vector3((record.size - 1f) / 2f)
            select (corner.X + i % (int)record.size, corner.Y + i / (int)record.size);
        // Comparing the full sorted list catches gaps, overlaps and cells outside the seven
        // columns alike.
        Assert.Equal(from x in Enumerable.Range(-3, 7) from y in Enumerable.Range(20, rows) select ((float)x, (float)y), cells.Order());

        Assert.Equal((topY, largest), ((int)mode.topY, (int)wall.Max(record => record.size)));
        Assert.Equal((shooting, moving), (Records(EnemyTemplates.Shooting).Any(), Records(EnemyTemplates.Moving).Any()));
        Assert.Equal((level % 10 == 0, level % 10 == 5), (mode.boss is EnemyBoss, mode.gold is EnemyGold));
        Assert.Equal(level % 5 == 0 ? 1 : 0, allEnemies.Count(enemy => enemy.Transform.Position.Y == topY));
    }

    [Fact]
    public void A_boss_level_ends_in_shooting_blocks_and_a_boss_of_49_units()
    {
        MainGamePlayData mode = LayOut(20);
        (float unit, float coin) = (Formulas.GetEnemyHpBase(20), Formulas.GetEnemyCoinBase(20) * 1.5f);

        Assert.Equal(Maths.CeilToInt(unit * 49f * Formulas.GetBossChokeRatio(20)), mode.boss!.hp);
        // The wall fills rows 20 to 39, so these are the last four rows.
        Assert.All(allEnemySpawnData.Where(record => record.pos.Y > 35f), record => Assert.Same(EnemyTemplates.Shooting, record.template));
        Assert.All(allEnemySpawnData.Where(record => record.pos.Y == 20f), record =>
        {
            // A shooting block has three quarters of the hit points and pays correspondingly more.
            // The first row stands at a tenth of full strength, and rounding up happens both
            // before and after the factor.
            float factor = record.template == EnemyTemplates.Shooting ? 0.75f : 1f;
            Assert.Equal(Maths.CeilToInt(MathF.Ceiling(unit * 0.1f) * factor), record.hp);
            Assert.Equal(Maths.CeilToInt(MathF.Ceiling(coin * 0.1f) / factor), record.coin);
        });
    }

    [Fact]
    public void A_late_gold_level_splits_every_square_into_a_moving_and_a_standing_half()
    {
        MainGamePlayData mode = LayOut(25);
        float unit = Formulas.GetEnemyHpBase(25) * 0.75f;

        Assert.Equal((Maths.CeilToInt(unit), Maths.CeilToInt(Formulas.GetEnemyCoinBase(25) * 1.5f)), (mode.gold!.hp, mode.gold.coin));
        Assert.Equal(Records(EnemyTemplates.Normal).Select(r => (r.pos.X, r.hp, r.coin)),
            Records(EnemyTemplates.Moving).Select(r => (r.pos.X, r.hp, r.coin)));
        // The weakest record is half of a first-row square: a tenth of the unit, rounded up, then
        // halved and rounded up again.
        Assert.Equal(Maths.CeilToInt(MathF.Ceiling(unit * 0.1f) / 2f), allEnemySpawnData.Min(record => record.hp));
    }

    [Fact]
    public void The_grid_rises_from_nothing_and_mirrors_and_a_square_is_as_strong_as_its_cells()
    {
        float[,] grid = PatternAgent.GetPerlinNoisedArray(new Vector2Int(7, 20), isSymmetry: true);
        for (int x = 0; x < 7; x++)
            for (int y = 0; y < 20; y++)
            {
                Assert.Equal(grid[6 - x, y], grid[x, y]);
                // Rows fade in with the square root of y / 5: row 0 is 0, row 1 about 0.45 of full
                // strength, and row 5 onwards is full.
                Assert.Contains(grid[x, y], new[] { 0.25f, 0.5f, 0.75f }.Select(full => full * MathF.Min(1f, MathF.Sqrt(y / 5f))));
            }

        float[,] four = { { 0.5f, 0.5f }, { 0.75f, 0.75f } };
        List<PatternData>[] packings = [.. Enumerable.Range(0, 500).Select(_ => PatternAgent.GetMergedPatternData(four, 3))];
        // Merging is left to chance, so the count over 500 tries is held to a range around one in
        // five.
        Assert.InRange(packings.Count(squares => squares.Count == 1), 70, 130);
        PatternData merged = packings.First(squares => squares.Count == 1)[0];
        Assert.Equal((new Vector2(0.5f), 8.32f), (merged.position, MathF.Round(merged.scale, 2)));
    }

    static IEnumerable<EnemySpawnData> Records(Template<Enemy> kind) => allEnemySpawnData.Where(record => record.template == kind);

    static MainGamePlayData LayOut(int level)
    {
        var mode = ApplicationController.Instance.CreateInstance<MainGamePlayData>(inject: true);
        int calls = 0;
        // MoveNext returning false at once means the whole layout is done in one call, so the
        // lists are complete when this returns.
        Assert.False(mode.SpawnLevelEnemies(level, () => calls++).MoveNext());
        Assert.Equal(1, calls);
        return mode;
    }
}
