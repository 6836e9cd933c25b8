/*
 * Tests the two steps that make an opposing line-up: drawing random units up to a battle point
 * target, and giving units cells that mirror each other across column 2. Both involve chance, so
 * the tests check bounds and symmetry over many rounds or seeds, not fixed layouts.
 */
using CsCheck;

namespace Turretry.Tests;

public sealed class LineUpTests
{
    [Theory]
    [InlineData(70)]
    [InlineData(199)]
    [InlineData(200)]
    [InlineData(700)]
    [InlineData(1200)]
    [InlineData(20000)]
    public void A_generated_line_up_just_reaches_its_target_and_fits_the_board(int target)
    {
        using var game = new RulesWorld();
        Assert.Empty(LineUps.GenerateRandomMergableStatusData(0));

        for (int round = 0; round < 50; round++)
        {
            MergableStatusData[] units = LineUps.GenerateRandomMergableStatusData(target);
            Assert.InRange(units.Length, 1, 15);

            // Each of up to three phases may overshoot by one unit, or by one of its levels.
            int largestStep = target < 200 ? 15 : 103;
            // A target of 70 may end anywhere from 70 to 85, and one of 700 from 700 to 700 + 3 ×
            // 103 = 1009, but never below the target.
            Assert.InRange(LineUps.GetBattlePoint(units), target, target + (target < 200 ? 1 : 3) * largestStep);
        }
    }

    [Fact]
    public void Odd_ones_out_take_the_centre_column_lowest_level_first()
    {
        using var world = new TestWorld();
        MergableStatusData[] units = [new("A", 3, 0, 0), new("B", 1, 0, 0), new("A", 1, 0, 0), new("A", 2, 0, 0)];

        MergableStatusData[] placed = LineUps.SortMergableStatusCoordinate(units);

        Assert.Equal([new("A", 1, 2, 0), new("B", 1, 2, 1)], placed[..2]);
        // Kind A has three units, so its level 1 goes to the centre and levels 2 and 3 form the
        // pair. Which column they get isn't fixed, only that they mirror each other: column 1
        // would answer to 4 - 1 = 3.
        Assert.Equal(placed[2] with { level = 3, x = 4 - placed[2].x }, placed[3]);
        // The input keeps its old cells, so sorting must work on copies.
        Assert.All(units, unit => Assert.Equal((0, 0), (unit.x, unit.y)));
    }

    [Fact]
    public void Any_units_get_a_cell_each_and_stand_symmetrically_but_for_one() =>
        Gen.Select(Gen.Int[0, 8].Array[0, 25], Gen.Long).Sample((kinds, seed) =>
        {
            using var world = new TestWorld(clock => new Platform { Clock = clock, Seed = seed });
            MergableStatusData[] placed = LineUps.SortMergableStatusCoordinate(
                kinds.Select(kind => new MergableStatusData($"{kind}", 1, 0, 0)));

            HashSet<(int X, int Y)> cells = [.. placed.Select(unit => (unit.x, unit.y))];
            Assert.Equal(kinds.Order().Select(kind => $"{kind}"), placed.Select(unit => unit.typeKey).Order());
            // The set merges shared cells, so a full count proves that no two units overlap and
            // none stands outside the board.
            Assert.Equal(kinds.Length, cells.Count(cell => cell is { X: >= 0 and < 5, Y: >= 0 and < 5 }));
            // A unit in column 2 is its own mirror image, so only one elsewhere can lack a
            // partner, and at most one may.
            Assert.InRange(cells.Count(cell => !cells.Contains((4 - cell.X, cell.Y))), 0, 1);
        });
}
